/*
 * Turns a weapon number into a gun object in two steps. CreateWeapon first looks the number up in
 * GunTable, and a number without an entry ends there with null. The switch then picks the class
 * and hands it the traits found, so a new gun needs both a table entry and an arm here; with the
 * entry alone, the last arm still gives null. Class and number names can differ: Ion_CannonSub
 * makes a CannonIISub. The result has no owner, models or sounds until Weapon.Init binds it to a
 * player, which must come before GunOn, since that attaches the model Init creates.
 */
namespace Grimvale.Game;

/// <summary>Makes guns from their numbers.</summary>
public sealed class WeaponFactory
{
    /// <summary>
    /// Asks the current host for the factory instead of keeping it in a static field here, so
    /// Host.Current must be set before the first call.
    /// </summary>
    public static WeaponFactory GetInstance() => Host.Current.Singleton<WeaponFactory>();

    /// <summary>A new gun, not yet in anyone's hand; null for a number that is no gun.</summary>
    public Weapon? CreateWeapon(WeaponType wType) => GunTable.Find(wType) is not { } traits ? null : wType switch
    {
        WeaponType.Beretta_33 => new Beretta_33(traits),
        WeaponType.GrewCar_15 => new GrewCar_15(traits),
        WeaponType.UZI_E => new UZI_E(traits),
        WeaponType.RemingtonPipe => new RemingtonPipe(traits),
        WeaponType.Springfield_9mm => new Springfield_9mm(traits),
        WeaponType.Kalashnikov_II => new Kalashnikov_II(traits),
        WeaponType.Barrett_P90 => new Barrett_P90(traits),
        WeaponType.ParkerGaussRifle => new ParkerGaussRifle(traits),
        WeaponType.ZombieBusters => new ZombieBusters(traits),
        WeaponType.SimonovPistol => new SimonovPistol(traits),
        WeaponType.BarrettSplitIII => new BarrettSplitIII(traits),
        WeaponType.Tomahawk => new Tomahawk(traits),
        WeaponType.SimonoRayRifle => new SimonoRayRifle(traits),
        WeaponType.Volcano => new Volcano(traits),
        WeaponType.Hellfire => new Hellfire(traits),
        WeaponType.Nailer => new Nailer(traits),
        WeaponType.NeutronRifle => new NeutronRifle(traits),
        WeaponType.BigFirework => new BigFirework(traits),
        WeaponType.Stormgun => new Stormgun(traits),
        WeaponType.Lightning => new Lightning(traits),
        WeaponType.MassacreCannon => new MassacreCannon(traits),
        WeaponType.DoubleSnake => new DoubleSnake(traits),
        WeaponType.Longinus => new Longinus(traits),
        WeaponType.CrossBow => new CrossBow(traits),
        WeaponType.Messiah => new Messiah(traits),
        WeaponType.Ion_Cannon => new CannonI(traits),
        WeaponType.Ion_CannonII => new CannonII(traits),
        WeaponType.Ion_CannonSub => new CannonIISub(traits),
        _ => null,
    };

    public SceneObject? CreateWeaponModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModelMask(string weaponName, Vector3 pos, Quaternion rotation) => null;
}
