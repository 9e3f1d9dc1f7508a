namespace Grimvale.Game;

/// <summary>The quick pulse of a muzzle's light on the floor.</summary>
public sealed class ShadowLightFlash : TintPulse
{
    public float MinAlpha;
    public float MaxAlpha = 1f;
    public float FrameTime = 0.1f;

    protected override Curve CreatePulse() => new(new(0, MinAlpha), new(FrameTime / 2, MaxAlpha), new(FrameTime, MinAlpha));
}
