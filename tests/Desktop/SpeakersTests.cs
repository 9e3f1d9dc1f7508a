using System.Buffers.Binary;
using System.Diagnostics;
using Grimvale.Desktop;
using Raylib_cs;

namespace Grimvale.Tests;

public sealed class SpeakersTests
{
    /// <summary>What the window library says as it opens the default ALSA output, and as it finds no device.</summary>
    public static TheoryData<string[], bool, string> Openings => new()
    {
        {
            ["I:AUDIO: Device initialized successfully", "I:    > Backend:       miniaudio | ALSA",
             "I:    > Format:        32-bit IEEE Floating Point -> 32-bit IEEE Floating Point", "I:    > Channels:      2 -> 1",
             "I:    > Sample rate:   44100 -> 48000", "I:    > Periods size:  1440"],
            true, "Sound plays on the default output of ALSA, at 48000 Hz in 1 channel."
        },
        {
            ["W:miniaudio: [ALSA] snd_pcm_open failed", "W:AUDIO: Failed to initialize playback device"],
            false, "The game plays without sound: no sound device opened (miniaudio: [ALSA] snd_pcm_open failed; AUDIO: Failed to initialize playback device)."
        },
        { ["I:AUDIO: Device closed successfully"], false, "The game plays without sound: no sound device opened (the library gave no reason)." },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void TheLogNamesTheDeviceOrWhyThereIsNone(string[] said, bool opened, string account)
    {
        var messages = said.Select(line => (line[0] == 'W' ? TraceLogLevel.Warning : TraceLogLevel.Info, line[2..])).ToList();

        Assert.Equal(account, Speakers.Account(messages, opened));
    }

    /// <summary>
    /// What the device gets, per channel and tone, of the workbench's two tones through the real speakers, in dB against
    /// the tone as its clip holds it: the mix as it is, at the master gain, the low tone from the right; no more than half
    /// a decibel off, which is what the device's change of rate costs at most.
    /// </summary>
    public static TheoryData<string, float, int, double> Heard => new()
    {
        { "the low tone on the left", SpeakersVerb.LowHertz, 0, SoundFigures.Decibels(0.4 * Mixer.MasterGain) },
        { "the low tone on the right", SpeakersVerb.LowHertz, 1, SoundFigures.Decibels(Mixer.MasterGain) },
        { "the high tone on the left", SpeakersVerb.HighHertz, 0, SoundFigures.Decibels(Mixer.MasterGain) },
        { "the high tone on the right", SpeakersVerb.HighHertz, 1, SoundFigures.Decibels(Mixer.MasterGain) },
    };

    private static readonly Lazy<(string Account, int Rate, float[][] Channels)> Played = new(PlayThroughAFile);

    /// <summary>
    /// The tones as the device plays them, where it writes into a file: the sound library is pointed at a configuration of
    /// its own whose default output is one, with no card behind it. Two tones are all that it holds, and nothing else.
    /// </summary>
    [Theory]
    [MemberData(nameof(Heard))]
    public void TheDeviceGetsTheMixAsItIs_InBothChannels_AtItsPitch(string what, float hertz, int channel, double decibels)
    {
        var (_, rate, channels) = Played.Value;
        var samples = channels[channel];

        var heard = SoundFigures.Decibels(ToneLevel(samples, hertz, rate) / SpeakersVerb.Level);
        Assert.True(Math.Abs(heard - decibels) < 0.5, $"{what}: {heard:0.00} dB, not {decibels:0.00}");
        var tones = new[] { SpeakersVerb.LowHertz, SpeakersVerb.HighHertz }.Sum(tone => Math.Pow(ToneLevel(samples, tone, rate), 2) / 2);
        var whole = samples.Average(sample => sample * (double)sample);
        Assert.InRange(whole / tones, 0.999, 1.001);
    }

    /// <summary>The level of a tone in the samples, from their correlation with a wave of its pitch.</summary>
    private static double ToneLevel(float[] samples, double hertz, int rate)
    {
        var (real, imaginary) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var phase = 2 * Math.PI * hertz * i / rate;
            (real, imaginary) = (real + samples[i] * Math.Cos(phase), imaginary + samples[i] * Math.Sin(phase));
        }

        return 2 * Math.Sqrt(real * real + imaginary * imaginary) / samples.Length;
    }

    /// <summary>The line that tells of the device opened, as the player's log gets it, is the rate and the channels that the device plays.</summary>
    [Fact]
    public void TheLineOfTheDeviceOpenedIsWhatItPlays()
    {
        var (account, rate, channels) = Played.Value;

        Assert.Equal($"Sound plays on the default output of ALSA, at {rate} Hz in {channels.Length} channels.", account);
    }

    /// <summary>
    /// What the speakers said of the device, the middle half of what the device got while the tones played, each channel
    /// apart, and the device's rate.
    /// </summary>
    private static (string Account, int Rate, float[][] Channels) PlayThroughAFile()
    {
        var folder = Directory.CreateTempSubdirectory("grimvale-device-");
        try
        {
            var (configuration, file) = (Path.Combine(folder.FullName, "asound.conf"), Path.Combine(folder.FullName, "device.wav"));
            File.WriteAllText(configuration, $"pcm.!default {{\n type file\n slave.pcm {{ type null }}\n file \"{file}\"\n format \"wav\"\n}}\n");
            var start = new ProcessStartInfo("dotnet", [typeof(SpeakersVerb).Assembly.Location, "speakers", "--seconds", "2"])
            {
                RedirectStandardOutput = true,
                // A sound server, where a desktop has one, would be tried before the sound library: this one is not there.
                Environment = { ["ALSA_CONFIG_PATH"] = configuration, ["PULSE_SERVER"] = Path.Combine(folder.FullName, "no-server") },
            };
            using var player = Process.Start(start)!;
            var said = player.StandardOutput.ReadToEnd();
            player.WaitForExit();
            Assert.True(player.ExitCode == 0, said);
            var (rate, channels) = Read(File.ReadAllBytes(file));
            return (said.Trim(), rate, channels);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A WAV file of two channels as the sound library writes it: it calls the device's samples 32-bit integers, but they
    /// are the floats that the device was opened with.
    /// </summary>
    private static (int Rate, float[][] Channels) Read(byte[] wave)
    {
        var (channels, rate) = (BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(22)), BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(24)));
        Assert.Equal(2, channels);
        var data = wave.AsSpan(44);
        var samples = new float[data.Length / 4];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(4 * i)..]);

        // Silence comes before the tones, while the player sets them up, and after them, as the device is closed.
        var (first, last) = (Array.FindIndex(samples, sample => sample != 0) / 2, Array.FindLastIndex(samples, sample => sample != 0) / 2);
        var (from, length) = (first + (last - first) / 4, (last - first) / 2);
        Assert.True(length > rate / 2, $"The device got {last - first} samples of the tones.");
        return (rate, [.. Enumerable.Range(0, 2).Select(channel => Enumerable.Range(from, length).Select(i => samples[2 * i + channel]).ToArray())]);
    }
}
