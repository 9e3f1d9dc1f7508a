namespace Grimvale.Game;

/// <summary>Makes guns from their numbers.</summary>
public sealed class WeaponFactory
{
    public static WeaponFactory GetInstance() => Host.Current.Singleton<WeaponFactory>();

    /// <summary>A new gun, not yet in anyone's hand; null for a number that is no gun.</summary>
    public Weapon? CreateWeapon(WeaponType wType) => GunTable.Find(wType) is not { } spec ? null : wType switch
    {
        WeaponType.RemingtonPipe => new Shotgun(spec),
        WeaponType.Kalashnikov_II => new Kalashnikov_II(spec),
        WeaponType.ZombieBusters => new ZombieBusters(spec),
        WeaponType.Volcano => new Volcano(spec),
        WeaponType.Hellfire => new Hellfire(spec),
        WeaponType.BigFirework => new BigFirework(spec),
        WeaponType.Stormgun => new Stormgun(spec),
        WeaponType.MassacreCannon => new MassacreCannon(spec),
        WeaponType.DoubleSnake => new DoubleSnake(spec),
        WeaponType.Longinus => new Longinus(spec),
        WeaponType.CrossBow => new CrossBow(spec),
        WeaponType.Messiah => new Messiah(spec),
        WeaponType.Ion_Cannon or WeaponType.Ion_CannonII => new IonCannon(spec),
        _ => new Gun(spec),
    };

    public SceneObject? CreateWeaponModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModel(string weaponName, Vector3 pos, Quaternion rotation) => null;

    public SceneObject? CreateWeapon2DModelMask(string weaponName, Vector3 pos, Quaternion rotation) => null;
}
