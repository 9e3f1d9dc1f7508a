namespace Grimvale.Game;

public sealed partial class SceneUIManager
{
    private MusicPlayerState? m_MusicPlayerState;

    public static MusicPlayerState MusicState_GameStartFirstPlayState => Host.Current.Singleton<GameStartFirstPlayState>();
    public static MusicPlayerState MusicState_GameStartNotFirstPlayState => Host.Current.Singleton<GameStartNotFirstPlayState>();
    public static MusicPlayerState MusicState_BattleAudioState => Host.Current.Singleton<BattleAudioState>();
    public static MusicPlayerState MusicState_ChoosePointsAudioState => Host.Current.Singleton<ChoosePointsAudioState>();
    public static MusicPlayerState MusicState_ShopAudioState => Host.Current.Singleton<ShopAudioState>();
    public static MusicPlayerState MusicState_PerfectWaveAudioState => Host.Current.Singleton<BattlePerfectWaveAudioState>();
    public static MusicPlayerState MusicState_ExchangeUIAudioState => Host.Current.Singleton<ExchangeUIAudioState>();

    public MusicPlayerState? GetMusicPlayerState() => m_MusicPlayerState;

    /// <summary>The tunes that a page may start as it opens.</summary>
    private static IEnumerable<MusicManager.MusicType> TunesOf(SceneUI page) => page switch
    {
        SceneUI.LoginUI or SceneUI.GameStartUI => [MusicManager.MusicType.Music_CartoonAudio, MusicManager.MusicType.Music_TopicAudio01],
        SceneUI.ChoosePointsUI => [MusicManager.MusicType.Music_ChoosePointsUIAudio],
        SceneUI.ShopUI => [MusicManager.MusicType.Music_ShopUIAudio],
        SceneUI.ExchangeUI => [MusicManager.MusicType.Music_ExchangeUIAudio],
        SceneUI.BattleUI or SceneUI.NBattleUI => BattleAudioState.Ahead(),
        _ => [],
    };

    /// <summary>Enters a state; asking for the current one does not restart its tune.</summary>
    public void SetMusicPlayerState(MusicPlayerState state)
    {
        if (state == m_MusicPlayerState)
            return;

        m_MusicPlayerState?.OnExit();
        m_MusicPlayerState = state;
        state.OnEnter();
    }

    /// <summary>Forgets the state while its tune plays on, so that even the same state is entered anew.</summary>
    public void ResetMusicPlayerState() => m_MusicPlayerState = null;
}
