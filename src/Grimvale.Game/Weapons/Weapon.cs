namespace Grimvale.Game;

public abstract partial class Weapon // PENDING
{
    public abstract WeaponType GetWeaponType(); // PENDING
    public virtual void StopFire() { } // PENDING
    public float Damage { get; set; } // PENDING
    public float AttackFrequency { get; set; } // PENDING
    public Vector2 Deflection { get; } // PENDING
    public bool CouldMakeNextShoot() => false; // PENDING
    public bool HaveBullets() => true; // PENDING
    public void PullTrigger() { } // PENDING
    public void DoLogic(float deltaTime) { } // PENDING
    public void FireUpdate(float deltaTime) { } // PENDING
    public void Fire(float deltaTime) { } // PENDING
    public void AutoAim(float deltaTime) { } // PENDING
    public void Clear() { } // PENDING
    public void GunOn() { } // PENDING
    public void GunOff() { } // PENDING
    public void changeReticle() { } // PENDING
    public void Init(Player owner) { } // PENDING
}
