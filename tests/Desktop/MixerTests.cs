using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class MixerTests : MixerTest
{
    [Fact]
    public void WhatReachesTheDeviceNeverPassesFullScale()
    {
        for (var i = 0; i < 40; i++)
            Play(_ => 1f);
        Play(_ => 1f).IsMusic = true;

        NextFrame();
        Assert.All(NextFrame(), sample => Assert.InRange(sample.X * Speakers.DeviceGain, 0.5f, 0.99f));
    }

    [Fact]
    public void ALimiterBendsNoWave_ItTurnsDownInTimeForAPeakAndGlidesBack()
    {
        var limiter = new Limiter(SoundClip.SampleRate, recoverySeconds: 0.01f);
        var signal = Enumerable.Range(0, 4000).Select(i => new Vector2(i == 1000 ? 4f : 0.5f * MathF.Sin(i * 0.05f))).ToArray();
        var (block, gains) = (signal.ToArray(), new float[signal.Length]);
        limiter.Apply(block, ceiling: 0.9f, gains);

        Assert.InRange(block.Max(sample => Math.Abs(sample.X)), 0.85f, 0.9f + 1e-6f);
        Assert.Equal(signal[1000].X * gains[1000 + Limiter.LookAhead], block[1000 + Limiter.LookAhead].X, 1e-5f);
        Assert.Equal(signal[10].X, block[10 + Limiter.LookAhead].X, 1e-6f);
        Assert.InRange(gains.Zip(gains.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001f, 1f / Limiter.LookAhead);
        Assert.Equal(1f, gains[^1], 0.01f);
    }

    [Fact]
    public void AnExplosionTurnsTheEffectsDownAndNotTheMusic()
    {
        var music = Play(seconds => 0.6f * MathF.Sin(seconds * 1000));
        (music.IsMusic, music.Volume) = (true, 0.5f);
        Settle();
        for (var i = 0; i < 6; i++)
            Play(seconds => seconds < 0.2f ? 1f : 0f);
        var loud = Enumerable.Range(0, 10).Select(_ => NextFrame()).SelectMany(block => block).ToList();

        Assert.True(Mixer.Meter.EffectsCutSamples > 0);
        Assert.Equal(0, Mixer.Meter.MusicCutSamples);
        Assert.InRange(loud.Max(sample => sample.X), 0.9f, Mixer.Ceiling);
    }

    /// <summary>
    /// The effects are limited under what the music, as loud as it is heard, leaves of the ceiling, but never to less than
    /// 0.4, so that a loud tune cannot squash the battle to a whisper.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.5f, Mixer.Ceiling - 0.24f)]
    [InlineData(0.8f, 1f, 0.4f)]
    public void TheEffectsGetWhatTheMusicLeavesOfTheCeiling_ButNeverTooLittle(float tune, float volume, float effectsCeiling)
    {
        var music = Play(seconds => tune * MathF.Sin(2 * MathF.PI * 630 * seconds));
        (music.IsMusic, music.Volume, music.Loop) = (true, volume, true);
        Settle();
        for (var i = 0; i < 6; i++)
            Play(seconds => MathF.Sin(2 * MathF.PI * 441 * seconds));
        var peak = 0f;
        Mixer.Buses = (effects, _) =>
        {
            foreach (var sample in effects)
                peak = Math.Max(peak, Math.Abs(sample.X));
        };
        for (var i = 0; i < 10; i++)
            NextFrame();

        Assert.InRange(peak, effectsCeiling - 0.03f, effectsCeiling + 0.002f);
    }

    /// <summary>
    /// A blast over a steady tone turns the effects down to the ceiling, and they come back smoothly afterwards: what is
    /// still missing of the tone halves about every 140 ms, a fifth of a second's time constant, neither pumping back at
    /// once nor staying down for seconds.
    /// </summary>
    [Fact]
    public void AfterABlastTheEffectsComeBackOverAFifthOfASecond()
    {
        const float Hertz = 630;
        var steady = Play(seconds => 0.5f * MathF.Sin(2 * MathF.PI * Hertz * seconds));
        steady.Loop = true;
        Settle();
        Scene.Create("Sound").Add(new SoundSource { Clip = Clip(0.1f, seconds => MathF.Sin(2 * MathF.PI * Hertz * seconds)), PlayOnCreate = true });
        var heard = Enumerable.Range(0, 40).SelectMany(_ => NextFrame()).Select(sample => sample.X).ToArray();
        var end = Array.FindLastIndex(heard, sample => Math.Abs(sample) > 0.5f);

        Assert.InRange(heard.Max(Math.Abs), 0.9f, Mixer.Ceiling);
        var deficits = new[] { 0.05, 0.05 + 0.2 * Math.Log(2) }.Select(after => 1 - LevelAt(end + (int)(after * SoundClip.SampleRate)) / LevelAt(heard.Length - 2 * BlockLength)).ToArray();
        Assert.InRange(deficits[0], 0.05, 0.2);
        Assert.InRange(deficits[1] / deficits[0], 0.4, 0.6);

        // The level of two frames' samples from a place on, which hold 21 whole waves of the tone.
        double LevelAt(int start) => Math.Sqrt(heard.Skip(start).Take(2 * BlockLength).Sum(sample => sample * (double)sample) / (2 * BlockLength));
    }

    [Fact]
    public void BeyondTheCapTheQuietestEffectsGiveWay_GlidingOut_AndComeBackWhenThereIsRoom()
    {
        const float Level = 0.002f;
        var sources = Enumerable.Range(1, Mixer.MostVoices + 4).Select(rank => Play(_ => Level * rank)).ToList();
        var full = Settle()[^1].X;

        Assert.Equal(Mixer.MostVoices, Mixer.Meter.Voices);
        Assert.Equal(Level * Mixer.MasterGain * Enumerable.Range(5, Mixer.MostVoices).Sum(), full, 0.001f);

        var loud = Play(_ => 0.5f);
        var joining = NextFrame().Concat(NextFrame()).Select(sample => sample.X).ToList();
        Assert.InRange(joining.Zip(joining.Skip(1), (a, b) => b - a).Min(), -0.001f, 0f);
        Assert.Equal(full + (0.5f - 5 * Level) * Mixer.MasterGain, Settle()[^1].X, 0.001f);

        loud.Destroy();
        sources[^1].Destroy();
        Assert.Equal(full - (20 - 4) * Level * Mixer.MasterGain, Settle()[^1].X, 0.001f);
    }

    /// <summary>
    /// Sounds that ended, stopped, or were destroyed while they played are let go, whether they were heard or had given
    /// way, so that a long battle does not mix ever more voices that nobody hears.
    /// </summary>
    [Fact]
    public void EveryVoiceIsLetGoOnceItsSoundIsOver()
    {
        for (var round = 0; round < 3; round++)
        {
            var sounds = Enumerable.Range(0, 2 * Mixer.MostVoices).Select(_ => Play(_ => 0.01f)).ToList();
            NextFrame();
            Assert.Equal(2 * Mixer.MostVoices, Mixer.Meter.VoicesKept);
            for (var i = 0; i < sounds.Count; i++)
            {
                if (i % 2 == 0)
                    sounds[i].Stop();
                else
                    sounds[i].Destroy();
            }

            Settle();
            Assert.Equal(0, Mixer.Meter.VoicesKept);
        }

        // One that plays to its end, a second long.
        Play(_ => 0.01f);
        LevelAfter(70);
        Assert.Equal(0, Mixer.Meter.VoicesKept);
    }

    /// <summary>
    /// A tune that takes a while to render is rendered beside the frames, which do not wait for it, and joins once it is
    /// ready: rendered on the game's thread, its start would stall the frame for as long as it takes.
    /// </summary>
    [Fact]
    public void ASoundNotYetRenderedJoinsOnceItIsReady()
    {
        using var rendering = new ManualResetEventSlim();
        var frames = Environment.CurrentManagedThreadId;
        var clip = new SoundClip("Tune", 1f, () =>
        {
            // Held back only beside the frames: on their own thread it would hold them for good.
            if (Environment.CurrentManagedThreadId != frames)
                rendering.Wait();
            return [.. Enumerable.Repeat(0.25f, SoundClip.SampleRate)];
        });
        var tune = Scene.Create("Music").Add(new SoundSource { Clip = clip, PlayOnCreate = true, IsMusic = true, Loop = true });

        Assert.Equal(0f, Settle()[^1].X);
        rendering.Set();
        // A minute only keeps a tune that is never rendered from holding the run up.
        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, TimeSpan.FromMinutes(1)), "The tune was never rendered.");
        Assert.Equal(0.25f * Mixer.MasterGain, Settle()[^1].X, 1e-4f);
    }

    // Four of one clip begun in one frame weigh what four sounds of their own would, twice one of them; begun later, or of
    // another clip, each is heard in full.
    [Fact]
    public void TheSameClipBegunSeveralTimesAtOnceIsHeardAsSoManySounds_NotAsOneSoManyTimesAsLoud()
    {
        const float Level = 0.05f;
        var first = Play(_ => Level);
        for (var i = 0; i < 3; i++)
            Scene.Create("Sound").Add(new SoundSource { Clip = first.Clip, PlayOnCreate = true });
        var together = Settle()[^1].X;
        Scene.Create("Sound").Add(new SoundSource { Clip = first.Clip, PlayOnCreate = true });
        var later = Settle()[^1].X;
        Play(_ => Level);

        Assert.Equal(2 * Level * Mixer.MasterGain, together, 0.0005f);
        Assert.Equal(3 * Level * Mixer.MasterGain, later, 0.0005f);
        Assert.Equal(4 * Level * Mixer.MasterGain, Settle()[^1].X, 0.0005f);
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        Scene.Create("Camera").AddComponent<Camera>().Object.Tag = Camera.MainTag;
        var source = Play(_ => 0.5f);
        (source.Positional, source.Transform.Position) = (true, new Vector3(10, 0, 5));
        var near = Settle()[^1];
        source.Transform.Position *= 6;

        Assert.True(near.Y > near.X * 1.5f);
        Assert.InRange(Settle()[^1].Y, 0.001f, near.Y / 4);
    }

    [Fact]
    public void TheSpeakersFollowPausingResumingRestartingAndDestruction()
    {
        var source = Play(seconds => seconds);
        var levels = new List<float> { LevelAfter(30) };
        foreach (var change in new Action[] { source.Pause, source.Play, source.Play, () => source.Destroy() })
        {
            change();
            levels.Add(LevelAfter(3));
        }

        Assert.Equal([0.4f, 0f, 0.44f, 0.04f, 0f], levels, (expected, actual) => Math.Abs(expected - actual) < 0.02f);
    }

    [Fact]
    public void ASoundCutShortGlidesOutAndOneResumedGlidesBackIn_SoNeitherClicks()
    {
        var source = Play(_ => 0.5f);
        var heard = new List<float> { LevelAfter(30) };
        var levels = new List<float>();
        foreach (var change in new Action[] { source.Pause, source.Play, source.Stop })
        {
            change();
            heard.AddRange(Enumerable.Range(0, 3).SelectMany(_ => NextFrame()).Select(sample => sample.X));
            levels.Add(heard[^1]);
        }

        var full = 0.5f * Mixer.MasterGain;
        Assert.Equal([0f, full, 0f], levels, (expected, actual) => Math.Abs(expected - actual) < 0.01f);
        Assert.InRange(LargestStep(heard), 0f, full / 100);
    }

    /// <summary>
    /// A tune paused and played again, as when the music is switched off and on or a page that paused it comes back, goes
    /// on from where it stood, give or take a frame. Its clip rises by all of its level each second, so what is heard tells
    /// the second it is at.
    /// </summary>
    [Fact]
    public void ATunePausedAndPlayedAgainGoesOnFromWhereItStood()
    {
        var tune = Play(seconds => seconds);
        tune.IsMusic = true;
        var seconds = new List<float> { LevelAfter(30) };
        foreach (var (change, frames) in new (Action, int)[] { (tune.Pause, 30), (tune.Play, 3), (tune.Pause, 3), (tune.Play, 12) })
        {
            change();
            seconds.Add(LevelAfter(frames));
        }

        Assert.Equal([0.5f, 0f, 0.55f, 0f, 0.75f], seconds.Select(level => level / Mixer.MasterGain), (expected, actual) => Math.Abs(expected - actual) < 0.02f);
    }

    /// <summary>
    /// A playing tune whose volume changes, as the jingle's dip and swell or the music's setting change it, is heard at
    /// its new volume from the next frames on, down and up again, in dB against the tune at full volume.
    /// </summary>
    [Fact]
    public void APlayingTuneIsHeardAtItsVolumeAsItChanges()
    {
        var tune = Play(_ => 0.5f);
        (tune.IsMusic, tune.Loop) = (true, true);
        var full = Settle()[^1].X;
        var decibels = new List<double>();
        foreach (var volume in new[] { 0.3f, 1f, 0.5f })
        {
            tune.Volume = volume;
            decibels.Add(SoundFigures.Decibels(Settle()[^1].X / full));
        }

        Assert.Equal(0.5f * Mixer.MasterGain, full, 1e-4f);
        Assert.Equal([-10.46, 0, -6.02], decibels, (expected, actual) => Math.Abs(expected - actual) < 0.05);
    }

    [Fact]
    public void AnEffectCrowdedOutMidwayGlidesOutToo()
    {
        for (var i = 0; i < Mixer.MostVoices; i++)
            Play(_ => 0.01f);
        var heard = new List<float> { LevelAfter(10) };
        Play(seconds => 0.3f * MathF.Sin(seconds * 100 * MathF.PI));
        heard.AddRange(Enumerable.Range(0, 3).SelectMany(_ => NextFrame()).Select(sample => sample.X));

        Assert.Equal(Mixer.MostVoices, Mixer.Meter.Voices);
        Assert.InRange(LargestStep(heard), 0f, 0.004f);
    }

    private static SoundSource Play(Func<float, float> levelAt) =>
        Scene.Create("Sound").Add(new SoundSource { Clip = Clip(1f, levelAt), PlayOnCreate = true });

    private static SoundClip Clip(float seconds, Func<float, float> levelAt)
    {
        var samples = Enumerable.Range(0, (int)Math.Round(seconds * SoundClip.SampleRate)).Select(i => levelAt((float)i / SoundClip.SampleRate));
        var clip = new SoundClip("Test", seconds, samples.ToArray);
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>The second frame from now, when all that changed has come through the limiters' delay.</summary>
    private Vector2[] Settle()
    {
        NextFrame();
        return NextFrame();
    }

    private static float LargestStep(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    private float LevelAfter(int frames) => Enumerable.Range(0, frames).Select(_ => NextFrame()).ToList()[^1][^1].X;
}
