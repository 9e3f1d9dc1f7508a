/*
 * Checks which tune plays and when, from the page and map down to the sound source. The page
 * manager turns a music state into a tune, the music manager holds that tune and its source, and
 * the switches in the profile decide whether anything is heard. PlayCount on a source tells a
 * restart from a tune that merely goes on playing.
 */
using static Grimvale.Game.MusicManager.MusicType;

namespace Grimvale.Tests;

public sealed class SoundManagerTests : ProfileTest
{
    private static MusicManager Music => MusicManager.Instance();
    private static SceneUIManager Pages => SceneUIManager.Instance();

    [Fact]
    public void ATuneChosenWithMusicOffStartsWhenItIsSwitchedOn()
    {
        // The choice is remembered although nothing sounds: the source exists and waits for the
        // switch.
        Profile.MusicOn = false;
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_ShopAudioState);
        Assert.Equal((Music_ShopUIAudio, false), (Music.PlayingMusicType, Music.Source!.IsPlaying));

        Profile.MusicOn = true;
        // Switching on what is already on must not start the tune again, so PlayCount stays at 1.
        Profile.MusicOn = true;

        Assert.Equal((true, true, 1), (Music.Source.IsPlaying, Music.Source.Loop, Music.Source.PlayCount));
    }

    [Fact]
    public void AStateRestartsItsTuneOnlyAfterAReset()
    {
        Profile.m_GameMapIndex = 3;
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        var first = Music.Source;
        // Asking for the state already set keeps the same source. Only the reset makes the manager
        // forget it, so that the third call builds a new one.
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        Assert.Same(first, Music.Source);

        Pages.ResetMusicPlayerState();
        Pages.SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        // The old source is looked for only after a frame has passed, when it must be gone.
        Host.Step();

        Assert.Equal((false, true, Music_BossBgMusic), (first.Exists(), Music.Source!.IsPlaying, Music.PlayingMusicType));
    }

    /// <summary>
    /// A battle's tune depends on the map, so maps 3 and 5 differ. OptionUI asks for none, which
    /// joins to an empty string.
    /// </summary>
    [Theory]
    [InlineData(SceneUIManager.SceneUI.ShopUI, 1, "ShopUIAudio")]
    [InlineData(SceneUIManager.SceneUI.ExchangeUI, 1, "ExchangeUIAudio")]
    [InlineData(SceneUIManager.SceneUI.BattleUI, 3, "BossBgMusic")]
    [InlineData(SceneUIManager.SceneUI.BattleUI, 5, "Map03_01")]
    [InlineData(SceneUIManager.SceneUI.OptionUI, 1, "")]
    public void APageOnItsWayHasItsTuneRenderedAhead(SceneUIManager.SceneUI page, int map, string tune)
    {
        var preloader = new TunesAsked();
        Host.Provide<ITunePreloader>(preloader);
        Profile.m_GameMapIndex = map;

        SceneUIManager.PaintAhead(page);

        Assert.Equal(tune, string.Join(",", preloader.Asked));
    }

    [Fact]
    public void AnActorsSoundRestartsOnlyWhenForcedAndObeysTheSwitch()
    {
        var folder = Scene.Create("Audio");
        var source = folder.AddChild("Dead").Add(new SoundSource { Clip = new SoundClip("Dead", 1f, () => []) });
        var sounds = new AudioPlayer();
        sounds.AddAudio(folder.Transform, "Dead");
        // The folder has no child of this name, and neither adding nor playing it may throw.
        sounds.AddAudio(folder.Transform, "Missing");

        sounds.PlaySound("Missing", force: true);
        // Counted in order: the first call plays, the second is ignored as the sound is still
        // running, the forced third restarts it, and the last is silenced by the switch. That
        // makes 2.
        sounds.PlaySound("Dead", force: false);
        sounds.PlaySound("Dead", force: false);
        sounds.PlaySound("Dead", force: true);
        Profile.SoundOn = false;
        sounds.PlaySound("Dead", force: true);

        Assert.Equal(2, source.PlayCount);
    }

    private sealed class TunesAsked : ITunePreloader
    {
        public List<string> Asked { get; } = [];

        public void Render(SoundClip tune) => Asked.Add(tune.Name);
    }
}
