using static Grimvale.Game.MusicManager;

namespace Grimvale.Game;

/// <summary>A situation that simply loops one tune.</summary>
public abstract class LoopingMusicState(MusicType tune) : MusicPlayerState
{
    public override void OnEnter() => Instance().PlayMusic(tune, loop: true);
}

/// <summary>The title screen of a player without experience.</summary>
public sealed class GameStartFirstPlayState() : LoopingMusicState(MusicType.Music_CartoonAudio);

/// <summary>The title screen of a returning player.</summary>
public sealed class GameStartNotFirstPlayState() : LoopingMusicState(MusicType.Music_TopicAudio01);

/// <summary>The map selection page.</summary>
public sealed class ChoosePointsAudioState() : LoopingMusicState(MusicType.Music_ChoosePointsUIAudio);

/// <summary>The shop.</summary>
public sealed class ShopAudioState() : LoopingMusicState(MusicType.Music_ShopUIAudio);

/// <summary>The results page.</summary>
public sealed class ExchangeUIAudioState() : LoopingMusicState(MusicType.Music_ExchangeUIAudio);
