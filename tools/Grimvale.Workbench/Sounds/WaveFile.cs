/*
 * Writes a complete header and then the samples, already interleaved by channel; the sizes are
 * worked out beforehand from the sample count, so nothing is patched afterwards.
 */
namespace Grimvale.Workbench;

/// <summary>Writes samples as a WAV file of 32-bit floats, so that what passes full scale stays visible.</summary>
internal static class WaveFile
{
    private const short FloatFormat = 3;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 26 for the format chunk, 12 for fact and 8 for
        // the data heading, plus the samples.
        writer.Write(50 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        // No format extension follows, but its length field makes the chunk 18 bytes.
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        // Counts samples per channel: 96 stereo values give 48.
        writer.Write(samples.Length / channels);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
