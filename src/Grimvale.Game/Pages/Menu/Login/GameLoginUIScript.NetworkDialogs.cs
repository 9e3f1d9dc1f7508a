/*
 * Builds the two yes-or-no questions of the online login through Ask, which takes their texts and
 * control ids. The answers come back through HandleEvent, which calls Connect to start the LogIn
 * routine, or PlayLocally to go on without a server.
 */
namespace Grimvale.Game;

// The two questions of the network login.
public sealed partial class GameLoginUIScript
{
    /// <summary>Asks whether to log in to the game server or to play locally.</summary>
    public void SetupNetworkDialogUI(bool bShow) => Ask(
        bShow, "NOTICE", "Do you want to connect to a network?", yes: Controls.kIDConnect, no: Controls.kIDPlayLocally);

    public void SetupNewVersionDialogUI(bool bShow) => Ask(
        bShow, "New Update Available", "Please download the update in order to play this game online. Download now!",
        yes: Controls.kIDDownloadUpdate, no: Controls.kIDSkipUpdate);

    private static void RememberLoginType(GameLoginType type)
    {
        gameState.LoginType = type;
        Preferences.Current.SetInt(GameState.LoginTypePreference, (int)type);
    }

    private void Ask(bool bShow, string heading, string question, Controls yes, Controls no)
    {
        // OpenPanel has already cleared the group, so with bShow false there is nothing left to
        // do.
        if (OpenPanel(bShow) is not { } screen)
            return;

        screen.CenteredText(heading, Fonts.Size27, Constant.TextCommonColor, at: (254, 405, 478, 36));
        screen.CenteredText(question, Fonts.Size15, Constant.TextCommonColor, at: (284, 250, 418, 80));
        screen.Button(no, DialogAtlas.No, at: (270, 138));
        screen.Button(yes, DialogAtlas.Yes, at: (525, 138));
    }

    private void Connect()
    {
        // The bare title replaces the question first, so its buttons are gone while the login
        // runs.
        SetupPreLoadingUI(true);
        SetupLoadingUI(true, "");
        StartRoutine(LogIn());
    }

    private void PlayLocally()
    {
        RememberLoginType(GameLoginType.LoginType_Local);
        if (isFirstLogin)
            SetupCartoonUI(true);
        else
            MenuPage.GoTo(SceneUIManager.SceneUI.ChoosePointsUI);
    }
}
