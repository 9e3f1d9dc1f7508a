using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>One of the battles over which the mix is judged.</summary>
public sealed record Battle(string Name, Mission Mission, WeaponType? Gun = null)
{
    /// <summary>A new player on map 1, the Volcano on map 5, the Tomahawk in survival, a shotgun on map 7, a submachine gun on map 3.</summary>
    public static readonly Battle[] Five =
    [
        new("map1_new", new(1, 1)),
        new("map5_volcano", new(5, 1), WeaponType.Volcano),
        new("survival_tomahawk", new(101, 3), WeaponType.Tomahawk),
        new("map7_shotgun", new(7, 1), WeaponType.RemingtonPipe),
        new("map3_smg", new(3, 1), WeaponType.Barrett_P90),
    ];
}

/// <summary>
/// The real game played headless by the auto-player, and the real mixer rendering what its sound sources play, music
/// included, one frame's samples after each frame, as they reach the sound device.
/// </summary>
public sealed class BattleTape
{
    private const int FrameSamples = SoundClip.SampleRate / HostClock.FramesPerSecond;

    private readonly Mixer mixer = new(rendersAtOnce: true);
    private readonly List<float> stereo = [];
    private readonly List<int> voices = [];
    private readonly List<float> musicGains = [];
    private readonly List<float> effectsBus = [], musicBus = [];

    private BattleTape(Battle battle) => Battle = battle;

    public Battle Battle { get; }

    public BattleReport? Report { get; private set; }

    /// <summary>Left and right, one after the other, scaled as the speakers scale them.</summary>
    public float[] All => [.. stereo];

    /// <summary>The voices heard in each frame.</summary>
    public IReadOnlyList<int> Voices => voices;

    /// <summary>The lowest gain that the music got in each frame.</summary>
    public IReadOnlyList<float> MusicGains => musicGains;

    /// <summary>Left and right together.</summary>
    public float[] Mono => [.. Enumerable.Range(0, stereo.Count / 2).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 2)];

    /// <summary>The effects alone and the music alone, each in mono, as they reach the device.</summary>
    public float[] Effects => [.. effectsBus];

    public float[] Music => [.. musicBus];

    public MixMeter Meter => mixer.Meter;

    public float Seconds => (float)voices.Count / HostClock.FramesPerSecond;

    /// <summary>Plays the battle for at most so many seconds of fighting.</summary>
    public static BattleTape Record(Battle battle, float seconds, int seed = 1)
    {
        var tape = new BattleTape(battle);
        var sortie = new Sortie(battle.Mission) { Gun = battle.Gun, Seed = seed, Seconds = seconds, OnBattle = tape.Follow };
        tape.Report = sortie.Play();
        return tape;
    }

    /// <summary>How far the music was turned down at a moment of the tape, in dB.</summary>
    public double MusicCutAt(double seconds) => musicGains.Count == 0
        ? 0
        : -SoundFigures.Decibels(musicGains[Math.Clamp((int)(seconds * HostClock.FramesPerSecond), 0, musicGains.Count - 1)]);

    /// <summary>The second at which the twenty seconds begin in which most voices were heard.</summary>
    public float Busiest(float seconds = 20)
    {
        var span = Math.Min(voices.Count, (int)(seconds * HostClock.FramesPerSecond));
        var (best, sum) = (0, voices.Take(span).Sum());
        for (var (frame, bestSum) = (span, sum); frame < voices.Count; frame++)
        {
            sum += voices[frame] - voices[frame - span];
            if (sum > bestSum)
                (best, bestSum) = (frame - span + 1, sum);
        }

        return (float)best / HostClock.FramesPerSecond;
    }

    /// <summary>Left and right from a second on, for so many seconds or to the end.</summary>
    public float[] Stereo(float start, float seconds)
    {
        var first = 2 * (int)(start * SoundClip.SampleRate);
        return [.. stereo.Skip(first).Take(2 * (int)(seconds * SoundClip.SampleRate))];
    }

    private void Follow(GameDriver game)
    {
        var block = new Vector2[FrameSamples];
        mixer.Buses = (effects, music) =>
        {
            for (var i = 0; i < effects.Length; i++)
            {
                effectsBus.Add((effects[i].X + effects[i].Y) / 2 * Speakers.DeviceGain);
                musicBus.Add((music[i].X + music[i].Y) / 2 * Speakers.DeviceGain);
            }
        };
        game.AfterFrame = () =>
        {
            if (GameApp.GetInstance().GetGameScene() is null)
                return;

            mixer.Follow(game.Host);
            mixer.Mix(block);
            foreach (var sample in block)
            {
                stereo.Add(sample.X * Speakers.DeviceGain);
                stereo.Add(sample.Y * Speakers.DeviceGain);
            }

            voices.Add(mixer.Meter.Voices);
            musicGains.Add(mixer.Meter.MusicGain);
        };
    }
}
