namespace Grimvale.Engine;

/// <summary>
/// Runs each step of play that changes several things so that it changes the state and the files together or not at all,
/// also when its own code throws part way. Its files wait until it ends, as those of a frame do, and land with the frame,
/// or at once outside one. When it throws, the files it asked for are dropped, the preferences and the objects of state
/// that the game names are put back as they were when it began, so that no later save lands half of it, and the error is
/// handed to the game to log and tell.
/// </summary>
/// <remarks>
/// A step run inside another is part of it: its error ends the outer step, which is undone whole. A step should not land
/// its files itself (<see cref="FileCommit.LandNow"/>): what landed cannot be taken back.
/// </remarks>
public sealed class StepScope
{
    private readonly FileCommit files;
    private readonly Preferences preferences;
    private int depth;

    internal StepScope(FileCommit files, Preferences preferences)
    {
        this.files = files;
        this.preferences = preferences;
    }

    /// <summary>Told as each outermost step begins, before it changes anything, for a check that looks at the game there.</summary>
    public event Action? Opening;

    /// <summary>Told as each outermost step ends, with whether it was undone, before its files land.</summary>
    public event Action<bool>? Closing;

    /// <summary>Whether a step is running.</summary>
    public bool IsOpen => depth > 0;

    /// <param name="state">Copies the objects of state that the step may change, as it begins.</param>
    /// <param name="failed">Told the error of a step that was undone.</param>
    /// <returns>False when the step threw, and nothing of it is left.</returns>
    public bool Run(Action step, Func<StateShot> state, Action<Exception> failed)
    {
        if (depth > 0)
        {
            step();
            return true;
        }

        Opening?.Invoke();
        var held = files.Hold();
        var kept = preferences.Copy();
        var shot = state();
        depth++;
        files.Begin();
        var undone = false;
        try
        {
            step();
        }
        catch (Exception exception)
        {
            files.Undo(held);
            preferences.Restore(kept);
            shot.Restore();
            undone = true;
            failed(exception);
        }
        finally
        {
            depth--;
            Closing?.Invoke(undone);
            files.End();
        }

        return !undone;
    }
}
