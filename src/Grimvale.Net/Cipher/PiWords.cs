using System.Collections.Immutable;
using System.Numerics;

namespace Grimvale.Net;

/// <summary>The fraction of pi as 32-bit words, from which the cipher's initial tables are taken.</summary>
public static class PiWords
{
    private const int WordBits = 32;

    /// <summary>Extra low bits that absorb the rounding of the series.</summary>
    private const int GuardBits = 64;

    public static ImmutableArray<uint> Compute(int count)
    {
        // Machin's formula, in fixed point.
        BigInteger one = BigInteger.One << ((count * WordBits) + GuardBits);
        BigInteger pi = ((16 * ArcCotangent(5, one)) - (4 * ArcCotangent(239, one))) >> GuardBits;
        return [.. Enumerable.Range(1, count).Select(word => (uint)((pi >> ((count - word) * WordBits)) & uint.MaxValue))];
    }

    private static BigInteger ArcCotangent(int x, BigInteger one)
    {
        BigInteger sum = BigInteger.Zero;
        BigInteger power = one / x;
        for (int divisor = 1; !power.IsZero; divisor += 2)
        {
            sum += power / divisor;
            power /= -x * x;
        }

        return sum;
    }
}
