/*
 * Runs the common shot, then launches one more bullet from a point behind the model and drops a
 * second shell.
 */
namespace Grimvale.Game;

/// <summary>A gun that fires forwards and backwards at once.</summary>
public sealed class DoubleSnake(GunTraits traits) : Gun(traits)
{
    public const string FrontLightPath = GunTraits.FloorLightName + "/GunFire_ShadowLight_Front";
    public const string BackLightPath = GunTraits.FloorLightName + "/GunFire_ShadowLight_Back";

    protected override void Shoot(float heading)
    {
        base.Shoot(heading);
        // X and Y stay, while a Z of 2.518 becomes -2.518.
        Launch(FiringHand.Model.TransformPoint(Traits.Muzzle with { Z = -Traits.Muzzle.Z }), heading + 180);
        CreateBulletShell(true);
    }
}
