namespace Grimvale.Game;

public sealed partial class WeaponFactory // PENDING
{
    public static WeaponFactory GetInstance() => Host.Current.Singleton<WeaponFactory>(); // PENDING
    public Weapon? CreateWeapon(WeaponType wType) => null; // PENDING
}
