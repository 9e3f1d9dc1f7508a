/*
 * Runs one check that outlives scene changes, then destroys its object whatever the outcome. A
 * setting that starts with 1 removes the marker file; any other creates it.
 */
namespace Grimvale.Game;

/// <summary>Downloads the promotion switch, and keeps it as a marker file for the profile's next load.</summary>
public sealed class PromotionValidationScript : Component
{
    public const string MarkerFile = "VideoLink.dat";

    public string url = GameSettings.Current.FileServer + "/game/Qorva/PromotionConf.txt?time=";

    protected override void OnCreate() => Object.SurvivesLoad = true;

    protected override void OnStart() => StartRoutine(Check());

    private IEnumerable<Wait> Check()
    {
        var download = Download.Fresh(url);
        yield return download.Finished;

        // A failed download counts as "0", so it also creates the marker, but an existing one
        // keeps its text.
        var setting = download.Check() ? download.Text : "0";
        if (setting.StartsWith('1'))
            Utils.DeleteFile(MarkerFile);
        else if (!Utils.CheckAlreadyFile(MarkerFile))
            Utils.FileSaveString(MarkerFile, setting);
        Object.Destroy();
    }
}
