using System.Globalization;

namespace Grimvale.Game;

/// <summary>What one kind of takings is multiplied by, and the text that counts up to it.</summary>
internal sealed class LootMultiplier
{
    private const float StepPerTick = 0.5f;

    private UIText? label;
    private float shown = 1;

    public float Target { get; private set; } = 1;

    // In decimal, which holds the seven digits of a float as they read: floor(4.45f × 100) in floats is 444.
    private decimal Percent => (decimal)shown * 100;

    /// <summary>As a view is built: in its shortest form, "x123.45%".</summary>
    private string Text => string.Create(CultureInfo.InvariantCulture, $"x{Percent:0.#####}%");

    /// <summary>As it counts up: in whole percents, cut off.</summary>
    private string CountedText => string.Create(CultureInfo.InvariantCulture, $"x{decimal.Floor(Percent)}%");

    public void Reset(float value) => shown = Target = value;

    // Rounded, or 1.2 + 3 + 0.2 would fall just short of 4.4 and cost the player a coin.
    public void Raise(float amount) => Target = MathF.Round(Target + amount, 4);

    public void AddTo(IControlList view, float x) =>
        label = view.Text(Text, Fonts.Size27, Constant.TextCommonColor, at: (x, 425, 200, 40));

    public void CountUp()
    {
        if (shown >= Target)
            return;

        shown = MathF.Min(shown + StepPerTick, Target);
        label?.SetText(CountedText);
    }
}
