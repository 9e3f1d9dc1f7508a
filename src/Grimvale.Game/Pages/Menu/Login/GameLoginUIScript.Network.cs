/*
 * Runs the online login as a chain of routines that wait by yielding and then start the next.
 * LogIn checks the connection and the server's version, then a first or a resumed login leads to
 * Facebook, Game Center or straight on, and FetchProfile loads the server's copy of the profile
 * before the page changes. The steps share gameState and isFirstLogin. A failed sign-in leads back
 * to the login choice.
 */
using System.Globalization;
using FriendStatus = Grimvale.Game.GameCenterPlugin.LoadFriendStatus;
using Status = Grimvale.Game.GameClient.GetServerDataStatus;

namespace Grimvale.Game;

// The login to the game server and to a social service. Only the network dialog starts it, and an ordinary start never asks.
public sealed partial class GameLoginUIScript
{
    private const float PatienceSeconds = 5;
    private const float SignInSeconds = FacebookOperator.facebookLoginTimeOut;

    /// <summary>There was no profile at the start, or another page asked for a new login.</summary>
    private bool isFirstLogin;

    /// <summary>
    /// Any status but Loading ends this wait, a failure too, so a caller that needs the result has
    /// to check the status first.
    /// </summary>
    private static Wait Answer(string statusKey) => Wait.Until(() => GameClient.StatusOf(statusKey) != Status.Loading);

    /// <summary>
    /// Ends when the condition holds or the time is up and does not tell which, so callers test the
    /// outcome again afterwards.
    /// </summary>
    private static Wait Within(float seconds, Func<bool> condition)
    {
        var deadline = Clock.Time + seconds;
        return Wait.Until(() => condition() || Clock.Time > deadline);
    }

    /// <summary>
    /// A version that did not arrive or does not parse counts as not ahead, and so does an equal
    /// one. The invariant culture makes the point the decimal separator whatever the device's
    /// language.
    /// </summary>
    private static bool ServerIsAhead() =>
        GameClient.StatusOf(ServerKeys.AppVersionStatus) == Status.Done
        && float.TryParse(GameClient.prop.GetString(ServerKeys.AppVersion), CultureInfo.InvariantCulture, out var version)
        && version > float.Parse(Constant.AppVersion, CultureInfo.InvariantCulture);

    private static void LoadBoundFriends(string service)
    {
        GameClient.GetUserFriendListInServer(service);
        // The list starts again with the default friend alone, so friends of an earlier sign-in do
        // not remain in it.
        gameState.m_Friends = [gameState.GenerateDefaultFriendPlayer()];
        SceneUIManager.Instance().LoadFriendFromServer();
    }

    private IEnumerable<Wait> LogIn()
    {
        yield return Within(PatienceSeconds, NetPlugin._IsNetworkConnected);
        if (!NetPlugin._IsNetworkConnected())
        {
            SetupNetworkDialogUI(true);
            yield break;
        }

        GameClient.Login(gameState.DeviceID, "");
        yield return Answer(ServerKeys.LoginStatus);
        GameClient.GetAppVersion();
        yield return Answer(ServerKeys.AppVersionStatus);
        if (ServerIsAhead())
            SetupNewVersionDialogUI(true);
        else if (isFirstLogin)
            SignInForTheFirstTime();
        else
            ResumeSignIn();
    }

    private void SignInForTheFirstTime()
    {
        if (gameState.m_bReLogin || !MiscPlugin.IsOS4_1Up())
        {
            SetupGameLoginUI(true);
            return;
        }

        RememberLoginType(GameLoginType.LoginType_GameCenter);
        GameClient.Login(gameState.DeviceID, "");
        StartRoutine(SignInToGameCenter());
    }

    private void ResumeSignIn()
    {
        if (gameState.LoginType == GameLoginType.LoginType_Facebook)
            StartRoutine(SignInToFacebook());
        else if (gameState.LoginType == GameLoginType.LoginType_GameCenter)
            StartRoutine(SignInToGameCenter());
        else
            Route();
    }

    private IEnumerable<Wait> SignInToFacebook()
    {
        const string StatusKey = "FacebookLoginStatus";
        var results = FacebookOperator.prop;
        FacebookOperator.FacebookStatus();
        FacebookOperator.Resume();
        // 0 means no answer yet and 1 means success. A timeout leaves 0, which fails the test
        // below just as a refusal does.
        yield return Within(SignInSeconds, () => results.GetInt(StatusKey) != 0);
        if (results.GetInt(StatusKey) != 1)
        {
            FailToSignIn("Login facebook error!");
            yield break;
        }

        gameState.FacebookID = results.GetString("FacebookId");
        gameState.FacebookName = results.GetString("FacebookName");
        gameState.FacebookFriendList = results.GetObject("FacebookFriends") as List<string> ?? [];
        LoadBoundFriends("facebook");
        StartRoutine(FetchProfile());
    }

    private IEnumerable<Wait> SignInToGameCenter()
    {
        GameCenterPlugin.Initialize();
        GameCenterPlugin.Login();
        yield return Within(SignInSeconds, () => GameCenterPlugin.IsLogin() || GameCenterPlugin.LoginStatus() >= GameCenterPlugin.LoginRefused);
        if (!GameCenterPlugin.IsLogin())
        {
            FailToSignIn("Login GameCenter error!");
            yield break;
        }

        (gameState.GameCenterID, gameState.GameCenterName) = (GameCenterPlugin.GetAccount(), GameCenterPlugin.GetName());
        GameCenterPlugin.LoadFriends();
        // Friends are optional here: an error or five seconds without an answer sets the error
        // flag for the friends page, and the login goes on.
        yield return Within(PatienceSeconds, () => GameCenterPlugin.GetLoadFriendStatus() >= FriendStatus.LOADFRIEND_ERROR);
        var arrived = GameCenterPlugin.GetLoadFriendStatus() == FriendStatus.LOADFRIEND_DONE;
        FriendsUIScript.m_bLoadingGameCenterFriendsError = !arrived;
        if (arrived)
            TakeGameCenterFriends();
        StartRoutine(FetchProfile());
    }

    private static void TakeGameCenterFriends()
    {
        // Enumerable.Range throws on a negative count, so that becomes 0. A count of 3 asks for
        // the accounts 0, 1 and 2; a count of 0 empties the list and sends no request.
        var count = Math.Max(GameCenterPlugin.GetFriendCount(), 0);
        gameState.GameCenterFriendList = [.. Enumerable.Range(0, count).Select(GameCenterPlugin.GetFriendAccount)];
        if (count > 0)
            LoadBoundFriends("gamecenter");
    }

    private IEnumerable<Wait> FetchProfile()
    {
        if (gameState.UUID.Length == 0)
        {
            SetupGameLoginUI(true);
            yield break;
        }

        GameClient.GetUserData();
        yield return Answer(ServerKeys.UserDataStatus);
        var results = GameClient.prop;
        // Only a finished request with code 0 replaces the local profile; after any other answer
        // the player goes on with what is already loaded.
        if (GameClient.StatusOf(ServerKeys.UserDataStatus) == Status.Done && results.GetInt(ServerKeys.UserDataCode) == 0)
        {
            gameState.LoadData(results.GetString(ServerKeys.UserData), isFriendData: false);
            gameState.ExternExp = results.GetInt(ServerKeys.UserExternExp);
            gameState.BeHiredMoney = results.GetInt(ServerKeys.UserHiredMoney);
        }

        if (isFirstLogin && !gameState.m_bReLogin)
            SetupCartoonUI(true);
        else
            Route();
    }

    private void FailToSignIn(string message)
    {
        SetupGameLoginUI(true);
        MiscPlugin.ShowMessageBox1("Network Error", message, "OK");
    }
}
