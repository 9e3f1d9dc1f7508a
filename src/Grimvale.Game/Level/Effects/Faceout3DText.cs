namespace Grimvale.Game;

/// <summary>A pooled text that rises, fades and switches itself off, unless it serves as a label.</summary>
public sealed class Faceout3DText : Component
{
    private const float Faded = 0.05f;

    public float alpha = 1f;

    /// <summary>Lost on each frame, whatever its length.</summary>
    public float alphaFadeSpeed = 0.1f;
    public float upSpeed = 3f;

    /// <summary>Label mode: the text neither rises nor fades.</summary>
    public bool bOrientationsUnite;

    private Renderer mrender = null!;
    private Color mcolor;

    public void Init() => alpha = 1f;

    public void SetColor(Color color) => mrender.Material.Color = mcolor = color;

    public void SetOrientationsUnite(bool b) => bOrientationsUnite = b;

    protected override void OnCreate()
    {
        mrender = Object.Require<Renderer>();
        mcolor = mrender.Material.Color;
    }

    protected override void OnUpdate()
    {
        if (bOrientationsUnite)
            return;

        if (alpha <= Faded)
        {
            Object.SetActiveWithChildren(false);
            return;
        }

        alpha -= alphaFadeSpeed;
        SetColor(mcolor.WithAlpha(alpha));
        Transform.Position += Vector3.Up * upSpeed * Clock.Delta;
    }
}
