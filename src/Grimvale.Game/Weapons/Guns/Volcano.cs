namespace Grimvale.Game;

/// <summary>A rotary gun whose six barrels fire in turn.</summary>
public sealed class Volcano(GunTraits traits) : Gun(traits)
{
    public static readonly Vector3 FlashCentre = new(0.17f, -0.05f, 2.035f);

    private const int Barrels = 6;
    private const int ShotsPerShell = 3;
    private const float BarrelRadius = 0.2f;

    /// <summary>Radians from one barrel to the next, which scatters them unevenly round the circle.</summary>
    private const float BarrelStep = 60f;

    protected override void Shoot(float heading)
    {
        var (sin, cos) = MathF.SinCos((shootTimes - 1) % Barrels * BarrelStep);
        var barrel = new Vector3(sin, cos, 0) * BarrelRadius;
        FiringHand.Flash?.Transform.LocalPosition = FlashCentre + barrel;
        Launch(MuzzlePoint + barrel, heading);
        if (shootTimes % ShotsPerShell == 0)
            CreateBulletShell(true);
    }
}
