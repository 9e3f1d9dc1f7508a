namespace Grimvale.Game;

/// <summary>Makes guns from their numbers.</summary>
public sealed class WeaponFactory
{
    public static WeaponFactory GetInstance() => Host.Current.Singleton<WeaponFactory>();

    /// <summary>A new gun, not yet in anyone's hand; null for a number that is no gun.</summary>
    public Weapon? CreateWeapon(WeaponType wType) => GunTable.Find(wType) is not { } traits ? null : wType switch
    {
        WeaponType.RemingtonPipe => new Shotgun(traits),
        WeaponType.Kalashnikov_II => new Kalashnikov_II(traits),
        WeaponType.ZombieBusters => new ZombieBusters(traits),
        WeaponType.Volcano => new Volcano(traits),
        WeaponType.Hellfire => new Hellfire(traits),
        WeaponType.BigFirework => new BigFirework(traits),
        WeaponType.Stormgun => new Stormgun(traits),
        WeaponType.MassacreCannon => new MassacreCannon(traits),
        WeaponType.DoubleSnake => new DoubleSnake(traits),
        WeaponType.Longinus => new Longinus(traits),
        WeaponType.CrossBow => new CrossBow(traits),
        WeaponType.Messiah => new Messiah(traits),
        WeaponType.Ion_Cannon or WeaponType.Ion_CannonII => new IonCannon(traits),
        _ => new Gun(traits),
    };

    public SceneObject? CreateWeaponModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModelMask(string weaponName, Vector3 pos, Quaternion rotation) => null;
}
