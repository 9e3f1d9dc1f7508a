using System.CommandLine;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// Plays two tones through the sound device, by the game's own speakers and mixer: a low one from the right, at 0.4 of its
/// level on the left, and one two octaves higher in the middle, each at half of full volume.
/// </summary>
internal sealed class SpeakersVerb : IVerb
{
    public const float LowHertz = 441, HighHertz = 4 * LowHertz, Level = 0.5f;

    /// <summary>Where the low tone plays, to the right of a camera at the origin that looks along z.</summary>
    public static readonly Vector3 LowPlace = new(10, 0, 0);

    private readonly Option<float> seconds = new("--seconds") { Description = "Play so many seconds of sound.", DefaultValueFactory = _ => 3 };

    public Command Describe()
    {
        var command = new Command("speakers", "Play a low tone from the right and a high one in the middle through the sound device.") { seconds };
        command.SetAction(given => Run(given.GetValue(seconds)));
        return command;
    }

    /// <summary>A second of whole waves, so that the tone loops seamlessly.</summary>
    private static SoundClip Tone(float hertz)
    {
        var clip = new SoundClip($"{hertz} Hz", 1f, () =>
            [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => Level * MathF.Sin(2 * MathF.PI * hertz * i / SoundClip.SampleRate))]);

        // The speakers' mixer renders a clip that is not ready beside the game and leaves it out until then.
        _ = clip.Samples;
        return clip;
    }

    private static int Run(float seconds)
    {
        var folder = Directory.CreateTempSubdirectory("grimvale-speakers-");
        try
        {
            using var host = new Host(new HostOptions(folder.FullName, new ResourceCatalog()));
            host.MakeCurrent();
            Scene.Create("Camera").AddComponent<Camera>().Object.Tag = Camera.MainTag;
            var low = Scene.Create("Low").Add(new SoundSource { Clip = Tone(LowHertz), Loop = true, Positional = true, PlayOnCreate = true });
            low.Transform.Position = LowPlace;
            Scene.Create("High").Add(new SoundSource { Clip = Tone(HighHertz), Loop = true, PlayOnCreate = true });
            host.Step();

            using var speakers = Speakers.TryOpen(out var account);
            Console.WriteLine(account);
            if (speakers is null)
                return 1;

            // The device takes the samples at its own pace, which is the time that they take to play.
            speakers.Follow(host);
            var end = speakers.Mixer.Meter.Samples + (long)(seconds * SoundClip.SampleRate);
            while (speakers.Mixer.Meter.Samples < end)
                Thread.Sleep(10);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
