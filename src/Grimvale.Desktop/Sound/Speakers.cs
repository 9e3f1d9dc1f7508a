using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>The sound device, playing what a mixer gives it.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly Raylib_cs.AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    // Held here so that the collector leaves it alone while the device calls it.
    private readonly FillBlock fill;

    private Speakers()
    {
        fill = (block, length) => Mixer.Mix(new Span<Vector2>(block, (int)length));
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBlock(void* block, uint length);

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }
}
