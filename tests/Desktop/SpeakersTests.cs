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
}
