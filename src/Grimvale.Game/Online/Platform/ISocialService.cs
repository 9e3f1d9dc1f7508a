namespace Grimvale.Game;

/// <summary>A platform's sign-in, friends, leaderboards and achievements. It calls back on the game's thread.</summary>
public interface ISocialService
{
    /// <summary>Who is signed in, or null.</summary>
    SocialUser? LocalUser { get; }

    /// <summary>The friends as last loaded, or null.</summary>
    IReadOnlyList<SocialUser>? Friends { get; }

    void Authenticate(Action<bool>? done);

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportScore(long score, string leaderboardId, Action<bool>? done);

    void ReportProgress(string achievementId, double progress, Action<bool>? done);

    void LoadFriends(Action<bool> done);

    void LoadScores(string leaderboardId, Action<IReadOnlyList<SocialScore>?>? done);
}

/// <summary>An account of the social service.</summary>
public sealed record SocialUser(string Id, string Name);

/// <summary>An entry of a leaderboard.</summary>
public sealed record SocialScore(string UserId, long Value);
