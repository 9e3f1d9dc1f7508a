namespace Grimvale.Game;

/// <summary>What the key of a (key, count) reward stands for, where it is not the <see cref="ItemType"/> of a power-up.</summary>
public static class RewardKey
{
    /// <summary>Any key below 0 means the same.</summary>
    public const int Voltgems = -1;
    public const int Cash = (int)ItemType.Gold;
    public const int Experience = (int)ItemType.Exp;
    public const int FirstBuff = NetworkPlayerStatistics.FirstBuffReward;

    /// <summary>The co-op weapon that a key unlocks, if any. Its unlock flag has the weapon's name.</summary>
    public static WeaponType? UnlockedWeapon(int key) => (ItemType)key switch
    {
        ItemType.SimonovPistol => WeaponType.SimonovPistol,
        ItemType.TwinHeadSnake => WeaponType.DoubleSnake,
        ItemType.Hellfire => WeaponType.Hellfire,
        ItemType.NeutronRifle => WeaponType.NeutronRifle,
        ItemType.IonCannon => WeaponType.Ion_Cannon,
        _ => null,
    };

    /// <summary>The reward's picture; an empty cell for a key that means nothing.</summary>
    public static Cell Icon(int key) => key switch
    {
        < 0 => NetworkBattleAtlas.Voltgem,
        Cash => NetworkBattleAtlas.Cash,
        Experience => NetworkBattleAtlas.Experience,
        >= FirstBuff => GearIcons.OfBuff(key - FirstBuff),
        _ => UnlockedWeapon(key) is { } weapon ? GearIcons.Weapon(weapon) : PowerUpAtlas.Of((ItemType)key),
    };
}
