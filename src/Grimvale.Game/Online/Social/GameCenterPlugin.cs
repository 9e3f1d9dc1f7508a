/*
 * Turns the social service's callbacks into values that can be polled. Login and LoadFriends each
 * reset a progress value, start a request and let its callback store the outcome, which
 * LoginStatus and GetLoadFriendStatus then report. Account and friend queries read the service
 * directly, while score and achievement submissions return fixed answers.
 */
namespace Grimvale.Game;

/// <summary>The social game service as the login page polls it. Without such a service nobody is ever signed in.</summary>
public static class GameCenterPlugin
{
    /// <summary>The first of the login statuses that mean failure.</summary>
    public const int LoginRefused = 2;

    public enum LoadFriendStatus
    {
        LOADFRIEND_LOADING,
        LOADFRIEND_DONE_LOADING,
        LOADFRIEND_ERROR,
        LOADFRIEND_DONE,
    }

    private static Progress Shared => Host.Current.Singleton<Progress>();

    public static void Initialize() { }

    public static void Uninitialize() { }

    public static bool IsSupported() => true;

    public static bool IsLogin() => Outside.Social?.LocalUser is not null;

    /// <summary>Begins a sign-in; false if there is no service to ask.</summary>
    public static bool Login()
    {
        // The status is 0 while the answer is awaited, 1 after success and LoginRefused after
        // failure. It is reset before the request, so that an answer given at once is not
        // overwritten.
        var progress = Shared;
        progress.Login = 0;
        Outside.Social?.Authenticate(success => progress.Login = success ? 1 : LoginRefused);
        return Outside.Social is not null;
    }

    public static int LoginStatus() => Shared.Login;

    public static string GetAccount() => Outside.Social?.LocalUser?.Id ?? "";

    public static string GetName() => Outside.Social?.LocalUser?.Name ?? "";

    public static bool SubmitScore(string category, int score) => false;

    public static int SubmitScoreStatus(string category, int score) => 0;

    public static bool SubmitAchievement(string category, int percent) => false;

    public static int SubmitAchievementStatus(string category, int percent) => 0;

    public static bool OpenLeaderboard(string? category = null) => false;

    public static bool OpenAchievement() => false;

    public static void LoadFriends()
    {
        // Without a signed-in user GameCenter.LoadFriends would never call back, and the status
        // would stay at loading for good.
        if (!IsLogin())
            return;

        var progress = Shared;
        progress.Friends = LoadFriendStatus.LOADFRIEND_LOADING;
        GameCenter.LoadFriends(success =>
            progress.Friends = success ? LoadFriendStatus.LOADFRIEND_DONE : LoadFriendStatus.LOADFRIEND_ERROR);
    }

    public static LoadFriendStatus GetLoadFriendStatus() => Shared.Friends;

    /// <summary>
    /// Gives -1 when there is no service or no friend list, which sets that case apart from an
    /// empty list's 0.
    /// </summary>
    public static int GetFriendCount() => Outside.Social?.Friends?.Count ?? -1;

    /// <summary>
    /// An index outside the list gives an empty string and does not throw.
    /// </summary>
    public static string GetFriendAccount(int index) => Outside.Social?.Friends?.ElementAtOrDefault(index)?.Id ?? "";

    private sealed class Progress
    {
        public int Login;
        public LoadFriendStatus Friends = LoadFriendStatus.LOADFRIEND_DONE;
    }
}
