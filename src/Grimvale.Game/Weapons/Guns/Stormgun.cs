namespace Grimvale.Game;

/// <summary>A gun that fires a wide fan of shimmering bolts.</summary>
public sealed class Stormgun(GunTraits traits) : Gun(traits)
{
    protected override void OnLaunched(WeaponBulletScript bullet, int place)
    {
        var shimmer = bullet.GetComponent<ColorAnimationScript>();
        shimmer?.SetColorAnimation();
        shimmer?.PlayColorAnimation();
    }
}
