/*
 * Supplies what PlayerListLoader needs for bound friends: the ids, the request for a saved game,
 * and the way a companion is added. The base class drives it from Update and gives Take one reply
 * at a time. A friend without a saved game is passed over but stays in friendListResult.
 */
namespace Grimvale.Game;

/// <summary>Adds the player's bound friends to the profile, as companions.</summary>
public sealed class AutoLoadFriendDataFromServer()
    : PlayerListLoader(ServerKeys.FriendListStatus, ServerKeys.FriendStatus, ServerKeys.FriendData)
{
    public static bool LoadFriendDatasOver => IsOver<AutoLoadFriendDataFromServer>();

    protected override int Count => GameClient.friendListResult.Count;

    public override void StartLoad()
    {
        // Marks the loader busy, so it must come before End; in the other order a local login
        // would stay busy, waiting for a list.
        base.StartLoad();
        if (GameApp.Profile.LoginType == GameLoginType.LoginType_Local)
            End();
    }

    protected override string UuidAt(int index) => GameClient.friendListResult[index].uuid;

    protected override void Request(FriendUserData player) => GameClient.GetFriendUserData(player);

    protected override bool Take(int index, GameState? saved)
    {
        if (saved is not null)
            GameApp.Profile.AddFriend(Companion(NameOf(saved), UuidAt(index), saved));
        return true;
    }

    private static string NameOf(GameState friend)
    {
        var name = GameApp.Profile.LoginType switch
        {
            GameLoginType.LoginType_Facebook => friend.FacebookName,
            GameLoginType.LoginType_GameCenter => friend.GameCenterName,
            _ => "John",
        };
        // Replaces each UTF-16 unit outside ASCII with a star, so "Zoë" becomes "Zo*".
        return string.Concat(name.Select(letter => char.IsAscii(letter) ? letter : '*'));
    }
}
