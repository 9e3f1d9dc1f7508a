using System.Globalization;

namespace Grimvale.Game;

/// <summary>What one kind of takings is multiplied by, and the text that counts up to it.</summary>
internal sealed class LootMultiplier
{
    private const float StepPerTick = 0.5f;

    private UIText? label;
    private float shown = 1;

    public float Target { get; private set; } = 1;

    private string Text => string.Create(CultureInfo.InvariantCulture, $"x{shown * 100:0.##}%");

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
        label?.SetText(Text);
    }
}
