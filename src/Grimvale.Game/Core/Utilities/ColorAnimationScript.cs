namespace Grimvale.Game;

/// <summary>Eases its renderer's colour from where it is to an end colour and back, over and over. Alpha is left alone.</summary>
public sealed class ColorAnimationScript : Component
{
    private static readonly string[] ColorProperties = [Material.TintColor, Material.MainColor, "_texBase"];

    /// <summary>Seconds for one cycle there and back.</summary>
    public float m_AnimPeriod = 1f;
    public Color m_StartColor;
    public Color m_EndColor;

    private Cycle? cycle;
    private float? playedFor;

    /// <summary>Prepares the cycle, starting from the material's present colour.</summary>
    public void SetColorAnimation()
    {
        if (GetComponent<Renderer>() is not { Enabled: true, SharedMaterial: { } material } renderer)
        {
            Log.Error($"ERROR: - {Transform.Root.Object.Name} | {Object.Name} 's Renderer is not enabled!!!");
            return;
        }

        var property = Array.Find(ColorProperties, material.HasProperty);
        if (property is null)
            Log.Error($"ColorAnimationScript.SetColorAnimation() ERROR!!!{m_StartColor}");
        else if (playedFor is null)
            m_StartColor = material.GetColor(property);
        else if (cycle is not null)
            m_StartColor = cycle.Start; // The material shows a colour from the middle of the cycle, which must not stick.

        cycle = new Cycle(renderer, property ?? Material.TintColor, m_StartColor, m_EndColor, m_AnimPeriod);
    }

    public void PlayColorAnimation()
    {
        if (cycle is not null)
            playedFor ??= 0f;
    }

    /// <summary>Stops, leaving the colour where it is.</summary>
    public void StopColorAnimation() => playedFor = null;

    protected override void OnStart() => SetColorAnimation();

    protected override void OnAnimate()
    {
        if (cycle is null || playedFor is null)
            return;

        playedFor += Clock.Delta;
        var share = Maths.SmoothStep(Maths.PingPong(playedFor.Value / cycle.Period * 2f, 1f));
        var material = cycle.Renderer.Material;
        material.SetColor(cycle.Property, Color.Lerp(cycle.Start, cycle.End, share).WithAlpha(material.GetColor(cycle.Property).A));
    }

    private sealed record Cycle(Renderer Renderer, string Property, Color Start, Color End, float Period);
}
