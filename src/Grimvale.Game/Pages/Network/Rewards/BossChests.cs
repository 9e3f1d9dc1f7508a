using static Grimvale.Game.ItemType;

namespace Grimvale.Game;

/// <summary>What the chests after a boss rush hold.</summary>
public static class BossChests
{
    public const int Count = 5;

    private const int LowestRoomTier = 2;
    private const int MixedGroup = 5;
    private const int CashPerLevel = 10;
    private const int ExpPerLevel = 20;
    private const ItemType Voltgems = (ItemType)RewardKey.Voltgems;

    private static readonly (ItemType Item, int Weight)[] SmallItems =
        [(PowerSmall, 10), (PowerMiddle, 10), (FragGrenade, 10), (HpSmall, 10), (HpMiddle, 10), (Doping, 10)];

    private static readonly (ItemType Item, int Weight)[] MiddleItems =
    [
        (PowerMiddle, 15), (FragGrenade, 10), (StormGrenade, 5), (HpMiddle, 10), (Shield, 5),
        (Doping, 10), (NuclearCocacola, 5), (Pacemaker, 5), (Voltgems, 1),
    ];

    private static readonly (ItemType Item, int Weight)[] LargeItems =
        [(PowerSpecial, 10), (StormGrenade, 10), (HpLarge, 15), (NuclearCocacola, 10), (Shield, 10), (Voltgems, 1)];

    private static GameState Profile => GameApp.Profile;

    /// <summary>The reward tier, 2 to 4, follows the room's gear-score group; in the mixed group, that of its boss.</summary>
    public static int TierOf(LinkaRoom? room)
    {
        var group = room?.GroupId - Profile.groupBeginIndex;
        if (group == MixedGroup)
            group = room!.GetVariable(LinkaRoomVarType.E_RoomBossType).IntOr(GameSetup.BossTypeKey, 0) - Profile.groupBeginIndex;
        return group switch
        {
            MixedGroup + 2 => 3,
            MixedGroup + 3 => 4,
            _ => LowestRoomTier,
        };
    }

    /// <summary>Draws all chests. The one beside the chosen chest gets a buff, which the player just missed.</summary>
    public static List<(int Kind, int Amount)> Fill(int tier, int chosen)
    {
        var gifts = GetMap3_Type_Reward(tier, Count);
        gifts[chosen == 0 ? 1 : chosen - 1] = (RewardKey.FirstBuff + Profile.GivePropsAdditionByLevelType(tier, give: false), 1);
        return gifts;
    }

    public static List<(int Kind, int Amount)> GetMap3_Type_Reward(int mode, int GiveCount)
    {
        var table = Table(mode);
        if (table.Length == 0)
            return [((int)PowerSmall, 1)];

        return [.. Enumerable.Range(0, GiveCount).Select(_ => Gift(table[RandomGift(table)].Item))];
    }

    /// <summary>A tier's items with their chances in percent; empty for what is no tier.</summary>
    public static (ItemType Item, int Weight)[] Table(int tier) => tier switch
    {
        1 => [.. LargeItems, (Gold, 29), (Exp, 15)],
        2 => [.. SmallItems, .. WeaponsOrMoney(ItemType.SimonovPistol, TwinHeadSnake, weight: 10, gold: 10, exp: 10)],
        3 => [.. MiddleItems, .. WeaponsOrMoney(ItemType.Hellfire, ItemType.NeutronRifle, weight: 5, gold: 14, exp: 10)],
        4 when IsUnlocked(ItemType.IonCannon) is true => [.. LargeItems, (Gold, 24), (Exp, 20)],
        4 => [.. LargeItems, (ItemType.IonCannon, 5), (Gold, 20), (Exp, 19)],
        _ => [],
    };

    /// <summary>The index of a drawn entry. A roll beyond the weights' sum gives the first.</summary>
    public static int RandomGift(IReadOnlyList<(ItemType Item, int Weight)> lGiftItem) =>
        PlayerManager.RandomGift([.. lGiftItem.Select(entry => ((int)entry.Item, entry.Weight))]);

    private static (int Kind, int Amount) Gift(ItemType item) => ((int)item, item switch
    {
        Gold => Profile.Level * CashPerLevel,
        Exp => Profile.Level * ExpPerLevel,
        _ => 1,
    });

    // An unlocked weapon's chance goes to the other weapon, and once both are unlocked, to cash and experience.
    private static (ItemType, int)[] WeaponsOrMoney(ItemType first, ItemType second, int weight, int gold, int exp) =>
        (IsUnlocked(first), IsUnlocked(second)) switch
        {
            (true, true) => [(Gold, gold + weight), (Exp, exp + weight)],
            (false, false) => [(first, weight), (second, weight), (Gold, gold), (Exp, exp)],
            (true, false) => [(second, 2 * weight), (Gold, gold), (Exp, exp)],
            (false, true) => [(first, 2 * weight), (Gold, gold), (Exp, exp)],
            _ => [(Gold, gold), (Exp, exp)],
        };

    private static bool? IsUnlocked(ItemType weapon) =>
        Profile.coopDatas.TryGetValue($"{RewardKey.UnlockedWeapon((int)weapon)}", out var unlocked) ? unlocked : null;
}
