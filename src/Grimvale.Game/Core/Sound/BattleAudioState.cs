/*
 * Picks a battle's tune from its map index and hands it to MusicManager when the state is entered.
 * Ahead names the candidates from the profile's index alone, before the battle's scene is there to
 * ask. Both rely on TuneOf, where null means that the map has no tune of its own.
 */
using static Grimvale.Game.MusicManager;

namespace Grimvale.Game;

/// <summary>A battle: loops the tune of its map.</summary>
public sealed class BattleAudioState : MusicPlayerState
{
    private static readonly MusicType[] NetworkTunes =
        [MusicType.Music_Map01_01Audio, MusicType.Music_Map02_01Audio, MusicType.Music_Map03_01Audio];

    public override void OnEnter()
    {
        // In single play the scene's trigger, if present, overrides the profile's index, and the
        // result may be null; then PlayMusic is not called.
        var tune = GameScene.IsSinglePlayer
            ? TuneOf(GameApp.GetInstance().GetGameScene()?.OzuTrigger?.MapIndex ?? GameApp.Profile.m_GameMapIndex)
            : TuneOf(GameApp.Profile.m_GameMapIndex) ?? NetworkTunes[Host.Current.EffectsRandom.Next(NetworkTunes.Length)];
        if (tune is not null)
            Instance().PlayMusic(tune.Value, loop: true);
    }

    /// <summary>The tunes that the battle now being loaded may play.</summary>
    public static IEnumerable<MusicType> Ahead() =>
        TuneOf(GameApp.Profile.m_GameMapIndex) is { } tune ? [tune] : GameScene.IsSinglePlayer ? [] : NetworkTunes;

    private static MusicType? TuneOf(int mapIndex) => mapIndex switch
    {
        1 or 7 or Constant.SURVIVALMODE_MAPINDEX => MusicType.Music_Map01_01Audio,
        2 or Constant.SURVIVALMODE_MAP2INDEX => MusicType.Music_Map02_01Audio,
        3 or 4 => MusicType.Music_BossBgMusic,
        5 or 6 => MusicType.Music_Map03_01Audio,
        _ => null,
    };
}
