namespace Grimvale.Game;

/// <summary>The battles started on one map in a day.</summary>
public sealed class PointsRecord
{
    /// <summary>The number of starts by stage.</summary>
    public OrderedDictionary<int, int> PointsInfo { get; private set; } = [];

    /// <summary>The highest stage that was started; null before the first start.</summary>
    public int? MaxPoints { get; private set; }

    internal void CountStart(int point)
    {
        MaxPoints = Math.Max(MaxPoints ?? point, point);
        PointsInfo.Increase(point);
    }

    internal string? Write() => MaxPoints is { } max ? $"{RecordText.Write(max)}\t{RecordText.Counts(PointsInfo)}" : null;

    /// <exception cref="FormatException">A number is malformed; none of the starts is kept then.</exception>
    internal void Read(string maxPoints, string starts)
    {
        MaxPoints = null;
        PointsInfo = [];
        MaxPoints = RecordText.Read<int>(maxPoints);
        var counts = new OrderedDictionary<int, int>();
        foreach (var parts in RecordText.SplitEntries(starts).Where(parts => parts.Length == 2))
            counts[parts.IntAt(0)] = parts.IntAt(1);

        PointsInfo = counts;
    }
}
