namespace Grimvale.Game;

public abstract partial class Weapon // PENDING
{
    public abstract WeaponType GetWeaponType(); // PENDING
    public virtual void StopFire() { } // PENDING
}
