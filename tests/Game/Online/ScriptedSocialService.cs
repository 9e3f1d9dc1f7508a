/*
 * Plays the platform's sign-in, friends and scores, answering within the call except for the
 * friend list. LoadFriends only keeps its callback; DeliverFriends fills Friends and then runs it,
 * so a load must come before the delivery.
 */
namespace Grimvale.Tests;

/// <summary>A social service with two friends, of whom one has a score. It keeps the friend list back until it is told.</summary>
internal sealed class ScriptedSocialService(bool admits = true) : ISocialService
{
    private Action<bool>? friendsLoaded;

    public SocialUser? LocalUser { get; private set; }

    public IReadOnlyList<SocialUser>? Friends { get; private set; }

    public void DeliverFriends()
    {
        Friends = [new("g-2", "Bo"), new("g-3", "Cy")];
        friendsLoaded!(true);
    }

    public void Authenticate(Action<bool>? done)
    {
        LocalUser = admits ? new SocialUser("g-1", "Ann") : null;
        done?.Invoke(admits);
    }

    public void LoadFriends(Action<bool> done) => friendsLoaded += done;

    /// <summary>
    /// The stranger is no friend, so the caller has to leave that score out; g-3 is Cy.
    /// </summary>
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<SocialScore>?>? done) =>
        done?.Invoke([new("stranger", 9), new("g-3", 7)]);

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }

    public void ReportScore(long score, string leaderboardId, Action<bool>? done) => done?.Invoke(true);

    public void ReportProgress(string achievementId, double progress, Action<bool>? done) => done?.Invoke(true);
}
