namespace Grimvale.Ui;

/// <summary>
/// Gathers the turns of a wheel into whole notches, for controls that move a page or an icon at a time: a wheel that
/// reports fractions of a notch then steps as one that clicks.
/// </summary>
internal struct WheelNotches
{
    // A wheel that reports tenths adds up to a hair below a whole notch.
    private const float Slack = 0.001f;

    private float rest;

    /// <summary>Adds a turn and returns the whole notches it completes; turning back drops what was gathered the other way.</summary>
    public int Take(float turn)
    {
        if (rest != 0 && MathF.Sign(turn) != MathF.Sign(rest))
            rest = 0;

        rest += turn;
        var whole = MathF.Truncate(rest + MathF.Sign(rest) * Slack);
        rest -= whole;
        return (int)whole;
    }
}
