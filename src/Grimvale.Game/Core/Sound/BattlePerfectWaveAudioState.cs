namespace Grimvale.Game;

/// <summary>The jingle after a perfect wave, which dips in its first half and swells in its second.</summary>
public sealed class BattlePerfectWaveAudioState : MusicPlayerState
{
    private const float DippedVolume = 0.3f;
    private const float EasingPerFrame = 0.03f;

    private float perfectWaveAudioStartTime = -1f;
    private float perfectWaveAudioLength = -1f;

    public override void OnEnter()
    {
        var music = MusicManager.Instance();
        music.PlayMusic(MusicManager.MusicType.Music_PerfectWaveAudio, loop: false);
        perfectWaveAudioStartTime = Clock.Time;
        perfectWaveAudioLength = music.CurMusicLength;
        music.Source?.Volume = 1f;
    }

    public override void Update()
    {
        var elapsed = Clock.Time - perfectWaveAudioStartTime;
        if (elapsed <= perfectWaveAudioLength && MusicManager.Instance().Source is { } source)
            source.Volume = NextVolume(source.Volume, elapsed, perfectWaveAudioLength);
    }

    /// <summary>The volume a frame later, so long after the jingle began.</summary>
    public static float NextVolume(float volume, float elapsed, float length) =>
        Maths.Lerp(volume, elapsed < length / 2 ? DippedVolume : 1f, EasingPerFrame);
}
