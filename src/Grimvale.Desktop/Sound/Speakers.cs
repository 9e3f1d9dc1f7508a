using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grimvale.Desktop;

/// <summary>The sound device, playing what a mixer gives it.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>
    /// The window library mixes each stream into the device with a pan law of 0.5·x·(3 − x²) for a pan x, 0.5 in the
    /// middle, and plays a stream's volume as it is given, above 1 as well; the device cuts off what passes full scale.
    /// This holds for Raylib-cs 7.0.2, the version in Directory.Packages.props against which it was measured: a new
    /// version is measured again before this gain is trusted.
    /// </summary>
    private static readonly float CentredLevel = PanLaw(0.5f);

    /// <summary>Makes up for the pan law, so that the device gets the mix as it is and never more than the mixer's ceiling.</summary>
    private static readonly float Volume = 1f / CentredLevel;

    private readonly Raylib_cs.AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    // Held here so that the collector leaves it alone while the device calls it.
    private readonly FillBlock fill;
    private readonly FrameLockstep? lockstep;

    private Speakers(FrameLockstep? lockstep)
    {
        this.lockstep = lockstep;
        Mixer = MixerFor(lockstep);
        fill = lockstep is null
            ? (block, length) => Mixer.Mix(new Span<Vector2>(block, (int)length))
            : (block, length) =>
            {
                var samples = new Span<Vector2>(block, (int)length);
                lockstep.Mixing(samples.Length);
                Mixer.Mix(samples);
                lockstep.HasMixed(samples);
            };
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.SetAudioStreamVolume(stream, Volume);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBlock(void* block, uint length);

    /// <summary>What the device gets of each sample of the mix.</summary>
    public static float DeviceGain => Volume * CentredLevel;

    public Mixer Mixer { get; }

    /// <summary>
    /// What mixes for the speakers. A player's renders a clip that is not yet rendered beside the frames, which never wait
    /// for it. Where the device waits for the frames, a clip is rendered at once rather than join in when the background is
    /// done, so that it is heard from the same frame each time.
    /// </summary>
    internal static Mixer MixerFor(FrameLockstep? lockstep) => new(rendersAtOnce: lockstep is not null);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void LibraryMessage(int level, sbyte* format, sbyte* arguments);

    /// <summary>Null where there is no sound device; <paramref name="account"/> tells the log which device opened, or why none did.</summary>
    /// <param name="lockstep">What holds the device to the game's frames, for a tool; none for a player.</param>
    public static Speakers? TryOpen(out string account, FrameLockstep? lockstep = null)
    {
        QuietenAlsa();

        // The library tells of the device only in its own messages, which the window's handler lets pass.
        List<(TraceLogLevel, string)> said = [];
        LibraryMessage hear = (level, format, arguments) =>
            said.Add(((TraceLogLevel)level, Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments)));
        Raylib.SetTraceLogCallback((delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)Marshal.GetFunctionPointerForDelegate(hear));
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitAudioDevice();
        Window.HearLibrary();
        GC.KeepAlive(hear);

        var opened = Raylib.IsAudioDeviceReady();
        account = Account(said, opened);
        return opened ? new Speakers(lockstep) : null;
    }

    /// <summary>
    /// One line from what the library said as it opened the device: the system that plays, its rate and channels; or,
    /// where it opened none, that the game plays without sound, in the library's own words of why.
    /// </summary>
    internal static string Account(IReadOnlyList<(TraceLogLevel Level, string Text)> said, bool opened)
    {
        if (opened)
        {
            var system = Detail(said, "Backend:")?.Split('|')[^1].Trim() ?? "the system";
            var rate = Detail(said, "Sample rate:")?.Split("->")[^1].Trim() ?? "?";
            var channels = Detail(said, "Channels:")?.Split("->")[^1].Trim() ?? "?";
            return $"Sound plays on the default output of {system}, at {rate} Hz in {channels} channel{(channels == "1" ? "" : "s")}.";
        }

        var complaints = said.Where(message => message.Level >= TraceLogLevel.Warning).Select(message => message.Text.Trim());
        var why = string.Join("; ", complaints);
        return $"The game plays without sound: no sound device opened ({(why.Length > 0 ? why : "the library gave no reason")}).";
    }

    private static string? Detail(IReadOnlyList<(TraceLogLevel Level, string Text)> said, string name) =>
        said.Select(message => message.Text.Trim()).FirstOrDefault(text => text.StartsWith("> " + name, StringComparison.Ordinal))
            ?[(name.Length + 2)..].Trim();

    /// <summary>Has the mixer follow the host's sound sources after its frames, as the device goes on mixing.</summary>
    public void Follow(Host host)
    {
        if (lockstep is null)
        {
            Mixer.Follow(host);
            return;
        }

        var frame = host.Clock.FrameCount;
        lockstep.Following(frame);
        Mixer.Follow(host);
        lockstep.HasFollowed(frame, Mixer);
    }

    public void Dispose()
    {
        // A device that waits for a frame holds the library's lock, which closing it takes.
        lockstep?.Release();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }

    /// <summary>The share of a stream's level that the library plays in each channel at a pan from 0 (right) to 1 (left).</summary>
    private static float PanLaw(float pan) => 0.5f * pan * (3f - pan * pan);

    /// <summary>Linux's sound library prints dozens of lines while it looks for a device that is not there.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }
}
