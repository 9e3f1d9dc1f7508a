namespace Grimvale.Game;

/// <summary>The riot shotgun: its pellets fly so close together that one floor light does for all.</summary>
public sealed class ZombieBusters(GunTraits traits) : Shotgun(traits)
{
    private const int LitPellet = 1;

    protected override void OnLaunched(WeaponBulletScript bullet, int place)
    {
        bullet.showShadowLight &= place == LitPellet;
        base.OnLaunched(bullet, place);
    }
}
