namespace Grimvale.Game;

/// <summary>Pulses the colour of its renderer from a start colour to an end colour and back.</summary>
public sealed class AvatarEffect01 : Component
{
    private const string ClipName = "LightMapColorAnimation";
    private const int ClipLayer = 2;

    public Color m_StartColor;
    public Color m_EndColor;

    /// <summary>Seconds for one pulse there and back.</summary>
    public float m_AnimPeriod = 1f;

    /// <summary>Ends the pulse at full colour and takes it off its renderer.</summary>
    public void Remove()
    {
        if (GetComponent<AnimationPlayer>() is { } animation)
        {
            animation.Stop(ClipName);
            animation.Destroy();
            GetComponent<Renderer>()?.Material.Color = m_EndColor;
        }

        Enabled = false;
        Destroy();
    }

    // Not at creation, so that colours set just after adding the component are the ones that count.
    protected override void OnStart()
    {
        var animation = GetComponent<AnimationPlayer>() ?? Object.AddComponent<AnimationPlayer>();
        var state = animation.AddClip(AnimationClip.OfMaterials(
            ClipName,
            WrapMode.Once,
            Track('r', m_StartColor.R, m_EndColor.R),
            Track('g', m_StartColor.G, m_EndColor.G),
            Track('b', m_StartColor.B, m_EndColor.B),
            Track('a', m_StartColor.A, m_EndColor.A)));
        state.Layer = ClipLayer;
        state.Wrap = WrapMode.Loop;
        animation.Play(ClipName);
    }

    private MaterialTrack Track(char channel, float start, float end) =>
        new("", $"{Material.MainColor}.{channel}", new Curve(new(0f, start), new(m_AnimPeriod / 2f, end), new(m_AnimPeriod, start)));
}
