/*
 * Passes requests for sign-in, scores, achievements and friends on to the outside social service,
 * and joins friends with their leaderboard entries. Most requests go through Ask, which still
 * answers the caller when there is no service to use. What has been loaded is kept in one State
 * object per host, so a later request can use it or join a friend load that is under way.
 * LoadFriendScores starts two loads, for friends and scores, and merges them once both have
 * reported.
 */
namespace Grimvale.Game;

/// <summary>Scores, achievements and friends of the social service, for a player who is signed in to it.</summary>
public static class GameCenter
{
    public enum GameCenterState
    {
        None,
        Success,
        Fail,
        Error,
    }

    public static bool IsLoadedFriends => Shared.IsLoadedFriends;

    /// <summary>
    /// The service's list is copied on the first read after a successful load; later reads return
    /// that copy until another load succeeds.
    /// </summary>
    public static IReadOnlyList<SocialUser> Friends
    {
        get
        {
            if (Shared.IsReloadedFriends && Outside.Social?.Friends is { } loaded)
                Shared.Friends = [.. loaded];
            Shared.IsReloadedFriends = false;
            return Shared.Friends;
        }
    }

    private static State Shared => Host.Current.Singleton<State>();

    /// <summary>
    /// Null both without a service and without a signed-in user, so callers need one test for the
    /// two cases.
    /// </summary>
    private static ISocialService? SignedIn => Outside.Social is { LocalUser: not null } service ? service : null;

    /// <summary>
    /// Uses the service itself and not SignedIn, since nobody can be signed in before this call.
    /// </summary>
    public static void Login(Action<bool>? callback) => Ask(Outside.Social, service => service.Authenticate(callback), callback);

    public static void ShowAchievement() => SignedIn?.ShowAchievements();

    public static void ShowLeaderboard() => SignedIn?.ShowLeaderboards();

    public static void ReportScore(int score, string id, Action<bool>? callback) =>
        Ask(SignedIn, service => service.ReportScore(score, id, callback), callback);

    public static void ReportAchievementProgress(double progress, string id, Action<bool>? callback) =>
        Ask(SignedIn, service => service.ReportProgress(id, progress, callback), callback);

    public static void LoadScores(string leaderboardId, Action<IReadOnlyList<SocialScore>?>? callback) =>
        Ask(SignedIn, service => service.LoadScores(leaderboardId, callback), callback);

    /// <summary>Does nothing, and never answers, while nobody is signed in.</summary>
    public static void LoadFriends(Action<bool>? callback)
    {
        if (SignedIn is not { } service)
            return;

        // Held in a local so that the answer, which may come later, reaches the state that asked.
        var state = Shared;
        state.IsLoadingFriends = true;
        service.LoadFriends(success =>
        {
            state.IsLoadedFriends |= success;
            state.IsReloadedFriends |= success;
            state.IsLoadingFriends = false;
            var waiting = state.LoadedFriendsCallback;
            // The waiting callbacks are detached before they run, so one that registers again
            // waits for the next load.
            state.LoadedFriendsCallback = null;
            waiting?.Invoke();
            callback?.Invoke(success);
        });
    }

    /// <summary>Answers with the friends who have a score on a leaderboard; with none while nobody is signed in.</summary>
    public static void LoadFriendScores(string leaderboardId, Action<List<FriendScore>> callback, bool reloadFriends)
    {
        var state = Shared;
        var pending = new SynchronizeLock();
        pending.SetCallback(() => callback(IntegrateFriendAndScore(Friends, state.Scores.GetValueOrDefault(leaderboardId))));
        // One unlock is owed by the friends and one by the scores; each branch below must give
        // exactly one.
        pending.Lock(2);

        // Friends are fetched if a reload is asked for or if they are neither loaded nor on their
        // way. Otherwise a running load is joined, or the list at hand is used.
        if (SignedIn is not null && (reloadFriends || !(state.IsLoadedFriends || state.IsLoadingFriends)))
            LoadFriends(_ => pending.Unlock(1));
        else if (state.IsLoadingFriends)
            state.LoadedFriendsCallback += () => pending.Unlock(1);
        else
            pending.Unlock(1);

        LoadScores(leaderboardId, scores =>
        {
            // A failed load leaves the scores of an earlier one in place, and the answer is then
            // made from those.
            if (scores is not null)
                state.Scores[leaderboardId] = [.. scores];
            pending.Unlock(1);
        });
    }

    /// <summary>
    /// Keeps the order of the friends and drops those without a score: friends A, B, C with scores
    /// for C and A give A, C. Null for either list gives an empty result.
    /// </summary>
    public static List<FriendScore> IntegrateFriendAndScore(IReadOnlyList<SocialUser>? friends, IReadOnlyList<SocialScore>? scores) =>
    [
        .. from friend in friends ?? []
           let score = scores?.FirstOrDefault(entry => entry.UserId == friend.Id)
           where score is not null
           select new FriendScore(friend, score),
    ];

    /// <summary>Makes the request, or without a service answers with false or null.</summary>
    private static void Ask<T>(ISocialService? service, Action<ISocialService> request, Action<T>? callback)
    {
        if (service is not null)
            request(service);
        else
            callback?.Invoke(default!);
    }

    /// <summary>A friend and their entry on a leaderboard.</summary>
    public sealed record FriendScore(SocialUser friend, SocialScore score);

    private sealed class State
    {
        public readonly Dictionary<string, List<SocialScore>> Scores = [];
        public List<SocialUser> Friends = [];
        public bool IsReloadedFriends;
        public bool IsLoadingFriends;
        public bool IsLoadedFriends;
        public Action? LoadedFriendsCallback;
    }
}
