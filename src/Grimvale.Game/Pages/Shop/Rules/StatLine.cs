using System.Globalization;

namespace Grimvale.Game;

/// <summary>One figure of an item, as its card and its details print it.</summary>
public readonly record struct StatLine(string Label, string Value)
{
    public Color Color { get; init; } = Color.White;

    public bool IsBuffed { get; private init; }

    public static StatLine Buffed(string label, string value) => new(label, value) { Color = Color.Green, IsBuffed = true };

    /// <summary>Seven digits at most, which hides the rounding errors of single precision.</summary>
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Percent(float fraction) => Number(fraction * 100) + "%";
}
