namespace Grimvale.Game;

/// <summary>The social game service as the login page polls it. Without such a service nobody is ever signed in.</summary>
public static class GameCenterPlugin
{
    public enum LoadFriendStatus
    {
        LOADFRIEND_LOADING,
        LOADFRIEND_DONE_LOADING,
        LOADFRIEND_ERROR,
        LOADFRIEND_DONE,
    }

    public static void Initialize() { }

    public static void Uninitialize() { }

    public static bool IsSupported() => true;

    public static bool IsLogin() => Outside.Social?.LocalUser is not null;

    public static bool Login() => false;

    public static int LoginStatus() => 0;

    public static string GetAccount() => Outside.Social?.LocalUser?.Id ?? "";

    public static string GetName() => Outside.Social?.LocalUser?.Name ?? "";

    public static bool SubmitScore(string category, int score) => false;

    public static int SubmitScoreStatus(string category, int score) => 0;

    public static bool SubmitAchievement(string category, int percent) => false;

    public static int SubmitAchievementStatus(string category, int percent) => 0;

    public static bool OpenLeaderboard(string? category = null) => false;

    public static bool OpenAchievement() => false;

    public static void LoadFriends() { }

    public static LoadFriendStatus GetLoadFriendStatus() => LoadFriendStatus.LOADFRIEND_DONE;

    public static int GetFriendCount() => Outside.Social?.Friends?.Count ?? -1;

    public static string GetFriendAccount(int index) => Outside.Social?.Friends?.ElementAtOrDefault(index)?.Id ?? "";
}
