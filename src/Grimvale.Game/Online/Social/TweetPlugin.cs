namespace Grimvale.Game;

/// <summary>Sharing by short message, which sends nothing on this platform.</summary>
public static class TweetPlugin
{
    public static bool CanTweet() => true;

    public static void SendMsg(string msg) { }

    public static void FollowUser(string name) { }
}
