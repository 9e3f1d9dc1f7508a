/*
 * Each value is a key of the Pages table, where ChangeNextSceneUI finds the object name, script
 * and atlases; a value without an entry there leaves the present page standing.
 */
namespace Grimvale.Game;

public sealed partial class SceneUIManager
{
    /// <summary>The ids of the game's pages.</summary>
    public enum SceneUI
    {
        LoginUI = 1000,
        ShopUI = 2000,
        BattleUI = 3000,
        GamePauseUI = 4000,
        ChoosePointsUI = 5000,
        FriendUI = 6000,
        OptionUI = 7000,
        ExchangeUI = 8000,
        GameStartUI = 9000,
        FriendsHireUI = 10000,
        BoostUI = 11000,
        NExchangUI = 12000,
        NBattleUI = 13000,
        NNetworkUI = 14000,
        OperatorUI = 15000,
    }
}
