namespace Grimvale.Game;

/// <summary>Plays one tune at a time, on an object that hangs on the main camera and so ends with its scene.</summary>
public sealed class MusicManager
{
    private const string Folder = "Grimvale/Audio/";

    private SceneObject? m_MusicObj;

    /// <summary>The game's tunes.</summary>
    public enum MusicType
    {
        Music_No = 0,
        Music_Map01_01Audio = 1,
        Music_Map01_01_Loop_Audio = 2,
        Music_Map02_01Audio = 3,
        Music_Map02_01_Loop_Audio = 4,
        Music_PerfectWaveAudio = 5,
        Music_ExchangeUIAudio = 6,
        Music_GameFirstBegin = 7,
        Music_ShopUIAudio = 8,
        Music_CartoonAudio = 9,
        Music_ChoosePointsUIAudio = 10,
        Music_TopicAudio01 = 11,
        Music_TopicAudio02 = 12,
        Music_Map03_01Audio = 13,
        Music_BossBgMusic = 14,
    }

    /// <summary>The tune last asked for, even if it is missing or paused.</summary>
    public MusicType PlayingMusicType { get; set; }

    /// <summary>The length in seconds of the last tune that was found.</summary>
    public float CurMusicLength { get; set; }

    /// <summary>The source of the present tune, if there is one.</summary>
    public SoundSource? Source => m_MusicObj.OrNull()?.GetComponent<SoundSource>();

    public static MusicManager Instance() => Host.Current.Singleton<MusicManager>();

    public static string GetMusicPath(MusicType type) => Folder + type switch
    {
        MusicType.Music_Map01_01Audio => "Map01_01",
        MusicType.Music_Map01_01_Loop_Audio => "Map01_01_Loop_Audio",
        MusicType.Music_Map02_01Audio => "Map02_01",
        MusicType.Music_Map02_01_Loop_Audio => "Map02_01_Loop_Audio",
        MusicType.Music_PerfectWaveAudio => "PerfectWaveAudio",
        MusicType.Music_ExchangeUIAudio => "ExchangeUIAudio",
        MusicType.Music_ShopUIAudio => "ShopUIAudio",
        MusicType.Music_CartoonAudio => "CartoonAudio",
        MusicType.Music_ChoosePointsUIAudio => "ChoosePointsUIAudio",
        MusicType.Music_TopicAudio01 => "TopicAudio01",
        MusicType.Music_TopicAudio02 => "TopicAudio02",
        MusicType.Music_Map03_01Audio => "Map03_01",
        MusicType.Music_BossBgMusic => "BossBgMusic",
        _ => "GameFirstBegin",
    };

    /// <summary>
    /// Has the host render these tunes in the background, where it can, while what will play them loads: a tune takes a
    /// while to make, and one that is not ready when it is played joins in late.
    /// </summary>
    public static void RenderAhead(IEnumerable<MusicType> tunes)
    {
        if (Host.Current.Find<ITunePreloader>() is not { } preloader)
            return;

        foreach (var tune in tunes)
        {
            if (Resources.Find<SceneObject>(GetMusicPath(tune))?.GetComponent<SoundSource>()?.Clip is { IsRendered: false } clip)
                preloader.Render(clip);
        }
    }

    /// <summary>Replaces the tune. With music switched off it waits, paused, for the switch.</summary>
    public void PlayMusic(MusicType type, bool loop)
    {
        PlayingMusicType = type;
        m_MusicObj?.Destroy();
        m_MusicObj = null;
        if (Resources.Find<SceneObject>(GetMusicPath(type)) is not { } template)
            return;

        m_MusicObj = Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        m_MusicObj.Transform.SetParent(Camera.Main?.Transform);
        m_MusicObj.Transform.LocalPosition = new Vector3(0, 0, 2);
        if (Source is not { } source)
            return;

        (source.Loop, source.IsMusic) = (loop, true);
        source.Play();
        CurMusicLength = source.Clip?.Length ?? 0f;
        if (!GameApp.Profile.MusicOn)
            source.Pause();
    }

    /// <summary>Applies the profile's music switch to the present tune.</summary>
    public void ChangeMusicOption()
    {
        if (Source is not { } source)
            return;

        if (!GameApp.Profile.MusicOn)
            source.Pause();
        else if (!source.IsPlaying)
            source.Play();
    }
}
