using System.Globalization;

namespace Grimvale.Content;

/// <summary>
/// One instrument's line in a <see cref="Tune"/>. The pattern repeats; it has a word for each step: a degree of the
/// scale counted from 0 (several joined by "+"), "x" for degree 0, "-" to hold the note and "." to rest.
/// A "|" only marks a bar for the reader.
/// </summary>
public sealed record Track(Instrument Instrument, float Gain, string Pattern)
{
    public int StepsPerBar { get; init; } = 8;
    public int Octave { get; init; }

    /// <summary>Whether degrees count from the bar's chord instead of the key.</summary>
    public bool FollowsChords { get; init; }

    /// <summary>The bars in which it plays.</summary>
    public Range Bars { get; init; } = ..;

    /// <summary>The level of an echo three quarters of a beat later.</summary>
    public float Echo { get; init; }

    internal IEnumerable<(int Step, int Degree, int Steps)> Notes(int barCount)
    {
        var words = Pattern.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var (firstBar, bars) = Bars.GetOffsetAndLength(barCount);
        for (var i = 0; i < bars * StepsPerBar; i++)
        {
            var word = words[i % words.Length];
            if (word is "." or "-")
                continue;

            var steps = 1 + words.Skip(i % words.Length + 1).TakeWhile(next => next == "-").Count();
            foreach (var degree in word.Split('+'))
                yield return (firstBar * StepsPerBar + i, degree == "x" ? 0 : int.Parse(degree, CultureInfo.InvariantCulture), steps);
        }
    }
}
