/*
 * Gathers the sound sources once at the start, then waits out a pause, plays a random one and
 * draws the next pause; with no sources it does nothing.
 */
namespace Grimvale.Game;

/// <summary>Now and then plays one of the sounds on and below its object; they count as music.</summary>
public sealed class EnvironmentAudio : Component
{
    private const int ShortestPause = 5;
    private const int LongestPause = 10;

    public int m_NextEnvironmentAudioPlayInterval = ShortestPause;

    private List<SoundSource> m_EnvironmentAudios = [];
    private float m_LastEnvironmentAudioPlayTime;

    protected override void OnStart()
    {
        m_EnvironmentAudios = Object.GetComponentsInChildren<SoundSource>();
        m_LastEnvironmentAudioPlayTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (m_EnvironmentAudios.Count == 0 || Clock.Time - m_LastEnvironmentAudioPlayTime < m_NextEnvironmentAudioPlayInterval)
            return;

        var chance = Host.Current.EffectsRandom;
        var source = m_EnvironmentAudios[chance.Next(m_EnvironmentAudios.Count)];
        // With music off the turn passes in silence, and a new pause starts as usual.
        if (GameApp.Profile.MusicOn)
            source.Play();
        // The upper bound of Next is exclusive, so the + 1 gives whole seconds from 5 to 10.
        m_NextEnvironmentAudioPlayInterval = chance.Next(ShortestPause, LongestPause + 1);
        m_LastEnvironmentAudioPlayTime = Clock.Time;
    }
}
