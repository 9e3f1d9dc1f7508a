using static Grimvale.Game.MusicManager.MusicType;

namespace Grimvale.Tests;

public sealed class SoundManagerTests : ProfileTest
{
    private static MusicManager Music => MusicManager.Instance();
    private static SceneUIManager Pages => SceneUIManager.Instance();

    [Fact]
    public void ATuneChosenWithMusicOffStartsWhenItIsSwitchedOn()
    {
        Profile.MusicOn = false;
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_ShopAudioState);
        Assert.Equal((Music_ShopUIAudio, false), (Music.PlayingMusicType, Music.Source!.IsPlaying));

        Profile.MusicOn = true;
        Profile.MusicOn = true;

        Assert.Equal((true, true, 1), (Music.Source.IsPlaying, Music.Source.Loop, Music.Source.PlayCount));
    }

    [Fact]
    public void AStateRestartsItsTuneOnlyAfterAReset()
    {
        Profile.m_GameMapIndex = 3;
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        var first = Music.Source;
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        Assert.Same(first, Music.Source);

        Pages.ResetMusicPlayerState();
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        Host.Step();

        Assert.Equal((false, true, Music_BossBgMusic), (first.Exists(), Music.Source!.IsPlaying, Music.PlayingMusicType));
    }

    [Fact]
    public void AnActorsSoundRestartsOnlyWhenForcedAndObeysTheSwitch()
    {
        var folder = Scene.Create("Audio");
        var source = folder.AddChild("Dead").Add(new SoundSource { Clip = new SoundClip("Dead", 1f, () => []) });
        var sounds = new AudioPlayer();
        sounds.AddAudio(folder.Transform, "Dead");
        sounds.AddAudio(folder.Transform, "Missing");

        sounds.PlaySound("Missing", force: true);
        sounds.PlaySound("Dead", force: false);
        sounds.PlaySound("Dead", force: false);
        sounds.PlaySound("Dead", force: true);
        Profile.SoundOn = false;
        sounds.PlaySound("Dead", force: true);

        Assert.Equal(2, source.PlayCount);
    }
}
