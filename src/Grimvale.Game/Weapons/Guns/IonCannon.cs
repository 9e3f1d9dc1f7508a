namespace Grimvale.Game;

/// <summary>A single ion cannon: the flash is its charge, and the bullet leaves when that is over.</summary>
public sealed class IonCannon(GunTraits traits) : Gun(traits)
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
