namespace Grimvale.Game;

/// <summary>A gun that fires forwards and backwards at once.</summary>
public sealed class DoubleSnake(GunSpec spec) : Gun(spec)
{
    public const string FrontLightPath = GunSpec.FloorLightName + "/GunFire_ShadowLight_Front";
    public const string BackLightPath = GunSpec.FloorLightName + "/GunFire_ShadowLight_Back";

    protected override void Shoot(float heading)
    {
        base.Shoot(heading);
        Launch(FiringHand.Model.TransformPoint(Spec.Muzzle with { Z = -Spec.Muzzle.Z }), heading + 180);
        CreateBulletShell(true);
    }
}
