using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Plays one profile at random, closing the window now and then, and reports defects, traps and damaged saves.</summary>
public sealed class Monkey(GameDriver game, Random random, MonkeyReport report)
{
    private const int LongestHoursAway = 48;

    // After so many frames in one place the monkey looks for the way out; it is trapped if that takes as long as the second.
    private const int MenuPatience = 1_200;
    private const int BattlePatience = 7_200;
    private const int FramesToGetOut = 3_600;
    private const int LogLinesShown = 8;

    private Antics antics = new(game, random);
    private SceneUI? place;
    private int framesInPlace;

    private int Patience => place is SceneUI.BattleUI or SceneUI.NBattleUI ? BattlePatience : MenuPatience;

    /// <summary>Whether the window is closed at random moments too, and not only after a fault.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>How long the window stays open on average between random closes.</summary>
    public int MeanFramesPerRun { get; init; } = 9_000;

    /// <summary>Runs exactly so many frames, and then looks at what quitting leaves on disk.</summary>
    public void Play(int frames)
    {
        var isSound = true;
        for (var frame = 0; frame < frames; frame++)
        {
            // A close would end the look for a way out, and a lasting trap would go unseen.
            var closes = Restarts && random.Next(MeanFramesPerRun) == 0 && framesInPlace <= Patience;
            isSound = Attempt(!isSound || closes ? Restart : Step);
            report.Count(game);
        }

        Attempt(Restart);
    }

    /// <summary>Closes the window for good, with the game that it shows, and reports what fails on the way out.</summary>
    public void Close(IDisposable window)
    {
        place = game.Page ?? place;
        Attempt(window.Dispose, ", closing the window");
    }

    private bool Attempt(Action action, string doing = "")
    {
        try
        {
            action();
            return true;
        }
        catch (DriverException fault)
        {
            // A restart puts right what one run of the game has come to; a defect that comes back is not cured by another.
            return !report.Meet(place, doing, fault.Message);
        }
    }

    private void Step()
    {
        antics.Act(wantsOut: framesInPlace > Patience);
        game.Step();

        // Pausing and resuming for ever is no way out of a battle.
        var now = game.Page == SceneUI.GamePauseUI ? SceneUI.BattleUI : game.Page ?? place;
        (place, framesInPlace) = (now, now == place ? framesInPlace + 1 : 0);
        if (framesInPlace > Patience + FramesToGetOut)
        {
            // Should the window stay open, the monkey looks for the way out once more before it counts the trap again.
            framesInPlace = 0;
            var buttons = string.Join(' ', Reach.Buttons().Select(button => button.Id));
            var texts = string.Join(" | ", UIInspector.VisibleTexts().Where(text => text.Length > 0).Distinct().Take(12));
            var lastLines = string.Join(" | ", game.Host.Log.Recent.TakeLast(LogLinesShown));
            throw new DriverException(
                $"Trapped at time scale {Clock.Scale}, with the buttons [{buttons}] and the texts [{texts}], after [{lastLines}].");
        }
    }

    private void Restart()
    {
        (antics, framesInPlace) = (new Antics(game, random), 0);
        game.Restart(TimeSpan.FromHours(random.Next(2) * random.Next(LongestHoursAway)), SaveCheck.Verify);
    }
}
