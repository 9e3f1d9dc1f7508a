namespace Grimvale.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes by which it is reached and left.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A smooth function through keys given in the order of time; it is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Length => keys[^1].Time;

    public static Curve Linear(float fromTime, float from, float toTime, float to)
    {
        var slope = toTime > fromTime ? (to - from) / (toTime - fromTime) : 0f;
        return new Curve(new(fromTime, from, slope, slope), new(toTime, to, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time >= b.Time)
                continue;

            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            var bend = t * (1f - t) * span * (a.OutSlope * (1f - t) - b.InSlope * t);
            return Maths.Lerp(a.Value, b.Value, Maths.SmoothStep(t)) + bend;
        }

        return keys[^1].Value;
    }
}
