namespace Grimvale.Engine;

/// <summary>A range to draw a value from, written as one number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public static Interval operator *(Interval range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(Random random) => Min == Max ? Min : float.Lerp(Min, Max, random.NextSingle());
}
