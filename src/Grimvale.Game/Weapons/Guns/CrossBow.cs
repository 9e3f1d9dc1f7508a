namespace Grimvale.Game;

/// <summary>A pair of crossbows with two bolts to a shot; the left one's start further ahead.</summary>
public sealed class CrossBow(GunTraits traits) : Gun(traits)
{
    protected override void Prepare(WeaponBulletScript bullet)
    {
        bullet.Rot = Heading;
        if (!bRightGun)
            bullet.Transform.TranslateLocal(Vector3.Up * Traits.Advance);
    }
}
