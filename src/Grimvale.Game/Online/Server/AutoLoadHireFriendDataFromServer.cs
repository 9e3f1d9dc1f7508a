/*
 * Turns a fetched candidate into a companion named "MERC", or removes the entry from
 * HireFriendListResult. PlayerListLoader calls Take with the current index and moves on only when
 * it returns true.
 */
namespace Grimvale.Game;

/// <summary>Adds the server's hire candidates to the profile, and strikes those who cannot be hired from the list.</summary>
public sealed class AutoLoadHireFriendDataFromServer()
    : PlayerListLoader(ServerKeys.HireListStatus, ServerKeys.CandidateStatus, ServerKeys.CandidateData)
{
    public static bool LoadFriendDatasOver => IsOver<AutoLoadHireFriendDataFromServer>();

    protected override int Count => GameClient.HireFriendListResult.Count;

    protected override string UuidAt(int index) => GameClient.HireFriendListResult[index].uuid;

    protected override void Request(FriendUserData player) => GameClient.GetHireFriendUserData(player);

    protected override bool Take(int index, GameState? saved)
    {
        var (profile, uuid) = (GameApp.Profile, UuidAt(index));
        // A null saved game also stands for a failed request, so that candidate is struck too.
        if (saved is null || string.IsNullOrWhiteSpace(uuid) || uuid == profile.UUID || IsHired(uuid))
        {
            // The next entry slides into this index, so false keeps the index: when B is removed
            // at 1 from A, B, C, the next request is for C, again at 1.
            GameClient.HireFriendListResult.RemoveAt(index);
            return false;
        }

        profile.AddHireFriend(Companion("MERC", uuid, saved));
        return true;
    }

    private static bool IsHired(string uuid) => GameApp.Profile.GetHiredFriends().Exists(hire => hire.Friend.m_UUID == uuid);
}
