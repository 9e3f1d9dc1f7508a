namespace Grimvale.Game;

/// <summary>The four buttons of a paused battle, whose ids the page chooses and handles.</summary>
public sealed class PauseMenu(UIManager manager) : GroupSlot(manager)
{
    public Cell Panel { get; init; } = PauseAtlas.Panel;

    public static void SwitchMusic()
    {
        GameApp.Profile.MusicOn = !GameApp.Profile.MusicOn;
        GameApp.GetInstance().Save();
    }

    public static void SwitchSound()
    {
        GameApp.Profile.SoundOn = !GameApp.Profile.SoundOn;
        GameApp.GetInstance().Save();
    }

    /// <summary>Builds the menu anew, with the switches as the profile has them.</summary>
    public void Show(ControlId resume, ControlId surrender, ControlId music, ControlId sound)
    {
        var menu = Open();
        menu.Image(PauseAtlas.Backdrop, BattleScreen.Whole, shift: AutoUIResolution.Unshifted);
        menu.Image(Panel, at: (290, 90));
        menu.Button(resume, PauseAtlas.Resume, at: (320, 400));
        menu.Button(surrender, PauseAtlas.Surrender, at: (320, 305));
        menu.Button(music, Switch(PauseAtlas.Music, GameApp.Profile.MusicOn), at: (320, 210));
        menu.Button(sound, Switch(PauseAtlas.Sound, GameApp.Profile.SoundOn), at: (320, 114));
    }

    private static ButtonCells Switch(ButtonCells on, bool isOn) => isOn ? on : new ButtonCells(on.Pressed, on.Normal);
}
