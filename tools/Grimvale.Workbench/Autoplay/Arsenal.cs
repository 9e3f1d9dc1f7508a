namespace Grimvale.Workbench;

/// <summary>What a player can tell of a gun from the shop's figures and a few shots.</summary>
public static class Arsenal
{
    /// <summary>The share of a fan's further bullets that find something to hit.</summary>
    private const float StrayShare = 0.5f;
    private const float BarrelLength = 1.5f;

    /// <summary>Damage in a second.</summary>
    public static float PowerOf(WeaponType gun) =>
        GameApp.Tables.GetWeaponCfg(gun) is { } row ? row.dmg / row.rpm * (1 + StrayShare * (GunTable.Of(gun).Fan.Count - 1)) : 0;

    public static float ReachOf(WeaponType gun) => GunTable.Of(gun).Range + BarrelLength;
}
