using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>The sound device, playing what a mixer gives it.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>Makes up for the library's pan law, which plays a centred stream at 0.69 of its level.</summary>
    private const float Volume = 1.4f;

    /// <summary>The level at which the library plays each channel of a centred stream.</summary>
    private const float CentredLevel = 0.6875f;

    /// <summary>What the device gets of each sample of the mix.</summary>
    public const float DeviceGain = Volume * CentredLevel;

    private readonly Raylib_cs.AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    // Held here so that the collector leaves it alone while the device calls it.
    private readonly FillBlock fill;

    private Speakers()
    {
        fill = (block, length) => Mixer.Mix(new Span<Vector2>(block, (int)length));
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.SetAudioStreamVolume(stream, Volume);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBlock(void* block, uint length);

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? TryOpen()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }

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
