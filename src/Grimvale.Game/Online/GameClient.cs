namespace Grimvale.Game;

public static partial class GameClient // PENDING
{
    public static PropUtils prop => Host.Current.Singleton<PropUtils>(); // PENDING
    public static void SetUserData() { } // PENDING
    public static void SendDailyCollectionInfo(string data) => prop.SetProp(GameCollectionInfoManager.StatusKey, 0); // PENDING
    public static void SetFriendUserExternExp(int externExp, string uuid, string deviceId) { } // PENDING
}
