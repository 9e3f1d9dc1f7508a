namespace Grimvale.Game;

/// <summary>A single ion cannon: the flash is its charge, and the bullet leaves when that is over.</summary>
public abstract class IonCannon(GunTraits traits) : Gun(traits)
{
    public override void Fire(float deltaTime)
    {
        StartFlash();
        lastShootTime = Clock.Time;
    }

    public void FireRealBullet()
    {
        Launch(MuzzlePoint, Heading);
        PlayShotSound();
    }

    protected override void OnFlashOver()
    {
        if (FiringHand.Flash is not null)
            FireRealBullet();
    }
}

/// <summary>The first ion cannon, with the shorter charge.</summary>
public sealed class CannonI(GunTraits traits) : IonCannon(traits);

/// <summary>The second ion cannon.</summary>
public sealed class CannonII(GunTraits traits) : IonCannon(traits);
