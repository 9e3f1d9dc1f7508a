namespace Grimvale.Game;

/// <summary>The game's own short way to the social service, which opens nothing on this platform.</summary>
public static class MyGameCenter
{
    public static GameCenter.GameCenterState state =>
        Host.Current.Find<LoggedIn>() is null ? GameCenter.GameCenterState.None : GameCenter.GameCenterState.Success;

    public static void Login() { }

    public static void ShowAchievement() { }

    public static void ShowLeaderboard() { }

    public static void LoginGameCenter(bool flag) => Host.Current.Provide(new LoggedIn());

    private sealed class LoggedIn;
}
