namespace Grimvale.Game;

/// <summary>Makes a light flicker at one of three rhythms.</summary>
public sealed class SceneAlphaAnimationEffect : TintPulse
{
    protected override Curve CreatePulse()
    {
        var (peak, end) = Host.Current.EffectsRandom.Next(100) switch
        {
            < 33 => (0.5f, 1f),
            < 66 => (0.3f, 0.8f),
            _ => (0.5f, 0.7f),
        };
        return new Curve(new(0, 0), new(peak, 1), new(end, 0));
    }
}
