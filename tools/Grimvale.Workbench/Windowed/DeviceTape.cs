using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// What the sound device gets while a tour plays the desktop game in its window. The game's own speakers play into a
/// file in place of a card: the sound library is pointed at a configuration of the tape's own through the C environment,
/// which the game in this process reads, and a sound server that is not there, so that a desktop's never gets the
/// tour's sound; both are set back when the tape is disposed. The device is held to the game's frames
/// (<see cref="FrameLockstep"/>), so that it gets the same over the same frames on every run however fast it pulls.
/// The tour listens over some frames at fixed moments, and once the game has closed its device, each channel's level
/// over them and the clips that the mixer heard go into the record.
/// </summary>
internal sealed partial class DeviceTape : IDisposable
{
    private const string Configuration = "ALSA_CONFIG_PATH", Server = "PULSE_SERVER";

    private readonly DirectoryInfo folder;
    private readonly string file;
    private readonly (string Name, string? Value)[] before;
    private readonly List<Listening> listenings = [];
    private Listening? listening;

    // The first sample of the mix that was not silent, which is also the first that the device got.
    private long firstSound = -1;

    private DeviceTape(DirectoryInfo folder)
    {
        (this.folder, file) = (folder, Path.Combine(folder.FullName, "device.raw"));
        before = [.. new[] { Configuration, Server }.Select(name => (name, Marshal.PtrToStringUTF8(OwnDisplay.GetNativeVariable(name))))];
        Lockstep.Mixed += OnMixed;
        Lockstep.Followed += OnFollowed;
    }

    /// <summary>What holds the device to the game's frames, for <see cref="DesktopGame.Play(GameOptions, FrameSource, FrameLockstep?)"/>.</summary>
    public FrameLockstep Lockstep { get; } = new();

    /// <summary>Points the sound library at a file of the tape's own, for a game that opens its device from now on.</summary>
    public static DeviceTape Start()
    {
        var tape = new DeviceTape(Directory.CreateTempSubdirectory("grimvale-device-"));
        var configuration = Path.Combine(tape.folder.FullName, "asound.conf");
        File.WriteAllText(configuration,
            $"pcm.!default {{\n type file\n slave.pcm {{ type null }}\n file \"{tape.file}\"\n format \"raw\"\n}}\n");
        _ = OwnDisplay.SetNativeVariable(Configuration, configuration, overwrite: 1);
        _ = OwnDisplay.SetNativeVariable(Server, Path.Combine(tape.folder.FullName, "no-server"), overwrite: 1);
        return tape;
    }

    /// <summary>Steps so many frames and listens to them: what the device got over them goes into the record at the end.</summary>
    public void Listen(WindowHands hands, string moment, int frames)
    {
        listening = new Listening(moment, hands.Host.Clock.FrameCount + 1);
        hands.Step(frames);
        listening.Last = hands.Host.Clock.FrameCount;
        listenings.Add(listening);
        listening = null;
    }

    /// <summary>
    /// Writes what the device got at each moment listened to, once the game has closed it: the sound library's account
    /// of the device from the game's log, then a line for each moment.
    /// </summary>
    public void Write(Chronicle chronicle, string gameLog)
    {
        if (listenings.Count == 0)
            return;

        var account = File.ReadLines(gameLog).Select(line => AccountLine().Match(line)).FirstOrDefault(match => match.Success);
        chronicle.Note($"hears what the sound device got: {(account is null ? "the game's log names no sound device" : account.Groups[1].Value)}");
        var rate = account is { Groups: [_, _, { Success: true } hertz] } ? int.Parse(hertz.Value, CultureInfo.InvariantCulture) : 0;
        var device = File.Exists(file) ? Samples(File.ReadAllBytes(file)) : [];
        var deviceSound = device.AsSpan().IndexOfAnyExcept(Vector2.Zero);
        foreach (var heard in listenings)
        {
            var level = "nothing, the game fed its speakers no frame";
            if (Lockstep.FirstFrame is { } start && rate > 0)
            {
                // The sound of frame f is the mix's from sample (f − start) · SamplesPerFrame on.
                var (from, to) = (DeviceSample(heard.First - start, rate, deviceSound), DeviceSample(heard.Last + 1 - start, rate, deviceSound));
                level = Level(device, from, to);
            }

            var clips = heard.Clips.Count == 0 ? "nothing"
                : string.Join(", ", heard.Clips.OrderBy(clip => clip.Key, StringComparer.Ordinal).Select(clip =>
                    clip.Value.Most > 1 ? $"{clip.Key} ({clip.Value.Frames}, {clip.Value.Most} at once)" : $"{clip.Key} ({clip.Value.Frames})"));
            chronicle.HeardAtTheDevice(heard.Last, $"{heard.Moment} over frames {heard.First}-{heard.Last}: {level}; heard {clips}");
        }
    }

    public void Dispose()
    {
        foreach (var (name, value) in before)
        {
            if (value is null)
                _ = OwnDisplay.UnsetNativeVariable(name);
            else
                _ = OwnDisplay.SetNativeVariable(name, value, overwrite: 1);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The device's sample at which the mix's sample for the start of a frame arrives. Before the mix, the device played
    /// silence for as long as it took the game to begin its stream, so the device's first sound stands for the mix's:
    /// the library's converter interpolates between two samples of the mix, and the first that it takes from the mix's
    /// first sound is the one that follows the mix's last silent sample, at the device's rate.
    /// </summary>
    private long DeviceSample(int frame, int rate, long deviceSound)
    {
        if (firstSound < 0 || deviceSound < 0)
            return -1;

        var silence = deviceSound - (((firstSound - 1) * rate) + SoundClip.SampleRate - 1) / SoundClip.SampleRate;
        return silence + ((long)frame * FrameLockstep.SamplesPerFrame * rate / SoundClip.SampleRate);
    }

    /// <summary>Each channel's level over the samples, as their root mean square in dB of full scale.</summary>
    private static string Level(Vector2[] device, long from, long to)
    {
        if (from < 0)
            return "silence";
        if (to > device.Length)
            return $"the device got {device.Length - from} of the {to - from} samples";

        var (left, right) = (0.0, 0.0);
        for (var i = from; i < to; i++)
            (left, right) = (left + (device[i].X * (double)device[i].X), right + (device[i].Y * (double)device[i].Y));
        return $"left {Decibels(left / (to - from))}, right {Decibels(right / (to - from))}";

        static string Decibels(double meanSquare) =>
            meanSquare == 0 ? "silent" : (10 * Math.Log10(meanSquare)).ToString("0.0", CultureInfo.InvariantCulture) + " dB";
    }

    /// <summary>The device's samples, as the file holds them: floats of left and right, one after the other.</summary>
    private static Vector2[] Samples(byte[] raw)
    {
        var samples = new Vector2[raw.Length / 8];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = new Vector2(
                BinaryPrimitives.ReadSingleLittleEndian(raw.AsSpan(8 * i)), BinaryPrimitives.ReadSingleLittleEndian(raw.AsSpan((8 * i) + 4)));
        }

        return samples;
    }

    private void OnMixed(long first, ReadOnlySpan<Vector2> block)
    {
        if (firstSound < 0 && block.IndexOfAnyExcept(Vector2.Zero) is var sound and >= 0)
            firstSound = first + sound;
    }

    private void OnFollowed(int frame, Mixer mixer)
    {
        if (listening is not { } heard)
            return;

        foreach (var clip in mixer.Heard().CountBy(name => name))
        {
            var (frames, most) = heard.Clips.GetValueOrDefault(clip.Key);
            heard.Clips[clip.Key] = (frames + 1, Math.Max(most, clip.Value));
        }
    }

    [GeneratedRegex(@"((?:Sound plays|The game plays without sound).*?(?:at (\d+) Hz.*)?)$")]
    private static partial Regex AccountLine();

    /// <summary>Frames listened to, and for each clip heard in them, in how many frames and the most voices of it at once.</summary>
    private sealed class Listening(string moment, int first)
    {
        public string Moment => moment;

        public int First => first;

        public int Last { get; set; }

        public Dictionary<string, (int Frames, int Most)> Clips { get; } = [];
    }
}
