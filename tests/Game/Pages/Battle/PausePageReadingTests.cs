using static Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

// The pause page's switches, read back through their pictures and held to the profile's options they stand for.
public sealed class PausePageReadingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // A switch shows its normal picture while its option is on and its pressed picture while it is off.
    [Theory]
    [InlineData(true, true, null, true, true)]
    [InlineData(false, true, null, false, true)]
    [InlineData(true, false, kIDGameMusicSwitch, false, false)]
    [InlineData(false, false, kIDGameSFXSwitch, false, true)]
    [InlineData(true, true, kIDGameSFXSwitch, true, false)]
    public void EachSwitchShowsItsOptionAndATapTurnsBoth(
        bool music, bool sound, GamePauseUIScript.Controls? tapped, bool musicAfter, bool soundAfter)
    {
        new Skirmish(game, setUp: profile => (profile.MusicOn, profile.SoundOn) = (music, sound)).Begin();
        game.TapKey(Key.Escape).WaitForPage(SceneUI.GamePauseUI);
        if (tapped is { } id)
            game.Click(id);

        Assert.Equal((musicAfter, soundAfter), (game.Profile.MusicOn, game.Profile.SoundOn));
        Assert.Equal(Look("music", PauseAtlas.Music, musicAfter), Shown("music", kIDGameMusicSwitch, PauseAtlas.Music));
        Assert.Equal(Look("sound", PauseAtlas.Sound, soundAfter), Shown("sound", kIDGameSFXSwitch, PauseAtlas.Sound));
    }

    private static string Look(string name, ButtonCells cells, bool on) =>
        $"the {name} switch shows {(on ? "on" : "off")}: {(on ? cells.Normal : cells.Pressed)}";

    private string Shown(string name, GamePauseUIScript.Controls id, ButtonCells cells) =>
        game.CellOf(game.Control(id)!, [cells.Normal, cells.Pressed]) is { } cell
            ? Look(name, cells, on: cell == cells.Normal)
            : $"the {name} switch shows nothing";
}
