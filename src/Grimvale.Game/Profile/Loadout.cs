namespace Grimvale.Game;

/// <summary>Turns equipment numbers from a file or from another player into equipment that exists.</summary>
public static class Loadout
{
    public const WeaponType DefaultWeapon = WeaponType.Beretta_33;
    public const Avatar.AvatarSuiteType DefaultSuite = Avatar.AvatarSuiteType.Driver;

    public static bool IsWeapon(WeaponType weapon) => weapon != WeaponType.NoGun && Enum.IsDefined(weapon);

    /// <summary>The known weapons in slot order, or the default weapon when none is left.</summary>
    public static List<WeaponType> UsableWeapons(IEnumerable<WeaponType> weapons) =>
        [.. weapons.Where(IsWeapon).DefaultIfEmpty(DefaultWeapon)];

    public static Avatar.AvatarSuiteType UsableSuite(int suite) =>
        Enum.IsDefined((Avatar.AvatarSuiteType)suite) ? (Avatar.AvatarSuiteType)suite : DefaultSuite;
}
