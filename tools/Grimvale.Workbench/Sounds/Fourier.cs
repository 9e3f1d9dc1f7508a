namespace Grimvale.Workbench;

/// <summary>A fast Fourier transform of real samples, for spectra and spectrograms.</summary>
internal static class Fourier
{
    /// <summary>The least power of two that holds so many samples.</summary>
    public static int SizeFor(int samples) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(samples, 2));

    /// <summary>
    /// The power in each frequency bin from 0 to half the sample rate of the samples, padded with silence to
    /// <paramref name="size"/>, a power of two; with <paramref name="window"/>, tapered at both ends first.
    /// </summary>
    public static double[] Power(ReadOnlySpan<float> samples, int size, bool window)
    {
        var (real, imaginary) = (new double[size], new double[size]);
        var length = Math.Min(samples.Length, size);
        for (var i = 0; i < length; i++)
            real[i] = samples[i] * (window ? 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / length) : 1);

        Transform(real, imaginary);
        var power = new double[size / 2 + 1];
        for (var bin = 0; bin < power.Length; bin++)
            power[bin] = (real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) / size;
        return power;
    }

    private static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            var (stepReal, stepImaginary) = (Math.Cos(angle), Math.Sin(angle));
            for (var start = 0; start < n; start += length)
            {
                var (turnReal, turnImaginary) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (start + k, start + k + length / 2);
                    var oddReal = real[b] * turnReal - imaginary[b] * turnImaginary;
                    var oddImaginary = real[b] * turnImaginary + imaginary[b] * turnReal;
                    (real[b], imaginary[b]) = (real[a] - oddReal, imaginary[a] - oddImaginary);
                    (real[a], imaginary[a]) = (real[a] + oddReal, imaginary[a] + oddImaginary);
                    (turnReal, turnImaginary) = (turnReal * stepReal - turnImaginary * stepImaginary, turnReal * stepImaginary + turnImaginary * stepReal);
                }
            }
        }
    }
}
