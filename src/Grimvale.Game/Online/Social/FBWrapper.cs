/*
 * Answers each question about the social network with a constant and lets each request return
 * without effect, so callers need no platform check of their own. Nothing is remembered between
 * calls: Login changes no later status. Friend details are built from the index alone, so index 3
 * gives "friendid:3", with no check against GetFriendCount.
 */
namespace Grimvale.Game;

/// <summary>The bridge to the social network, which gives fixed answers on this platform.</summary>
public static class FBWrapper
{
    public static int Status() => 2;

    public static int BuddyStatus() => -1;

    public static int StatusForPermission() => -1;

    public static int StatusCheckPermission() => -1;

    public static void ResumeSession() { }

    public static void Login() { }

    public static void LoginTimeout() { }

    public static void Logout() { }

    public static void GetInfo(out string id, out string name) => (id, name) = ("myid", "myname");

    public static int GetFriendCount() => 5;

    public static void GetFriendInfo(int index, out string id, out string name) =>
        (id, name) = ($"friendid:{index}", $"friendname:{index}");

    public static void PublishFeedDialog(string title) { }

    public static void PushFeedNoDialog(string message, string attachment) { }

    public static void AskPermissionDialog(string permission) { }

    public static void FBCheckPermission(string permission) { }
}
