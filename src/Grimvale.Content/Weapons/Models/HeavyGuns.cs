/*
 * Builds the meshes of the heavy weapons from coloured parts, with z along the line of fire.
 * Armoury refers to the gun methods, and GunTemplate runs them on an empty mesh and enlarges the
 * result. Calls that add a part return the gun and can be chained, while Cluster, Row, At and
 * Mirrored return a frame that repeats or moves what is added to it, so the code starts from gun
 * again after using one. When a barrel's length changes, the gun's Tip in Armoury has to follow.
 */
using static Grimvale.Content.GunKit;

namespace Grimvale.Content;

/// <summary>The launchers and cannons.</summary>
internal static class HeavyGuns
{
    /// <summary>
    /// Coils with a count of 1 fills its whole span, so the first call makes one sleeve; 2 over .4
    /// to .54 makes bands .047 thick with an equal gap. The rocket's nose ends at 1.08, so the Tip
    /// at 1 lies inside it.
    /// </summary>
    public static void RocketLauncher(MeshBuilder gun) => gun
        .Grip(Walnut)
        .Pipe((-.42, .62), .19, .105, Olive)
        .Pipe((-.6, -.4), .19, .16, Blued, .1)
        .Pipe((-.2, .16), .19, .12, Wood)
        .Coils((-.24, .2), 1, .19, .112, Polymer)
        .Coils((.4, .54), 2, .19, .11, Yellow)
        .Pipe((.6, .68), .19, .13, Blued)
        .Pipe((.68, .8), .19, .07, Red, .15)
        .Pipe((.8, .86), .19, .15, Ceramic)
        .Pipe((.86, 1.08), .19, .15, Red, .02)
        .Rod((0, .1, .34), (0, -.1, .36), .04, Walnut)
        .Scope((.06, .34), .29, Blued, Cyan);

    public static void RotaryGun(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Slab((-.26, .3), (.03, .3), .25, Red, .045)
            .Pipe((-.36, -.24), .16, .085, Blued)
            .Vents(.25, (-.18, .1), 4, (.12, .23), Ember)
            .Handle((-.14, .26), .29, Steel)
            .Drum(.3, -.07, .15, .22, Olive, Brass)
            .Pipe((.28, .44), .14, .15, Blued)
            .Pipe((.68, .73), .14, .145, Red)
            .Pipe((.94, 1.02), .14, .145, Blued);
        // Heights inside a cluster are measured from its axis, so the barrels sit .088 off the
        // line at .14. Their outer edge is at .124, inside the .145 rings that hold the bundle.
        gun.Cluster(6, .14).Muzzle((.42, 1.1), .088, .036, Steel);
    }

    public static void FlameThrower(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Slab((-.2, .36), (.05, .2), .15, Blued)
            .Pipe((-.3, .16), .29, .115, Orange)
            .Sphere((0, .29, -.3), (.115, .115, .08), Orange)
            .Sphere((0, .29, .16), (.115, .115, .08), Orange)
            .Coils((-.22, .08), 2, .29, .12, Polymer)
            .Tube(.025, .025, Red, (0, .3, .22), (0, .35, .34), (0, .3, .46), (0, .19, .5))
            .Pipe((.34, .9), .14, .045, Brass)
            .Pipe((.52, .84), .14, .08, Steel)
            .Vents(.152, (.55, .81), 4, (.12, .16), Ember, 0)
            .Muzzle((.86, 1.02), .14, .06, Polymer, .115, Ember)
            .Rod((0, .06, .3), (0, -.18, .38), .07, Red, sides: 8)
            .Tube(.014, .014, Copper, (0, .02, .4), (0, .02, .9), (0, 0, 1.02), (0, .04, 1.07))
            .Cone((0, .04, 1.06), (0, .12, 1.13), .026, Cyan, 5);
    }

    public static void Neutron(MeshBuilder gun)
    {
        var core = Pigment.Glow(0x5CFFC8);
        gun.Grip(Polymer)
            .Slab((-.34, .2), (.04, .29), .2, Yellow, .04)
            .Slab((-.4, -.3), (.02, .31), .21, Polymer, .03)
            .Handle((-.24, .12), .28, Polymer)
            .Sphere((0, .17, .36), .15, core, 10)
            .Pipe((.18, .25), .17, .16, Blued)
            .Pipe((.47, .58), .17, .16, Blued, .1)
            .Slab((.54, .98), (.1, .24), .13, Yellow, .025)
            .Vents(.13, (.6, .94), 5, (.135, .205), Polymer, -28)
            .Muzzle((.96, 1.12), .17, .085, Blued, .06, core);
        gun.Cluster(4, .17).Bit((.22, .5), (.14, .175), .04, Steel);
        // The three marks turn about a hub at z -.08 and height .165, to 0, 120 and 240 degrees,
        // and Sides repeats them on the other side.
        for (var blade = 0; blade < 3; blade++)
            gun.Sides(.2).At((-.08, .165, 0), (0, 0, 120 * blade)).Mark(Polymer, (0, .012), (-.042, .078), (.042, .078));
    }

    public static void Firework(MeshBuilder gun)
    {
        gun.Grip(Wood, Brass).Slab((-.14, .36), (.03, .1), .12, Wood).Coils((-.1, .56), 1, .22, .1, Polymer)
            .Pipe((-.08, -.01), .22, .2, Brass).Pipe((.5, .57), .22, .2, Brass)
            .Tube(.014, .014, Ceramic, (0, .22, -.36), (0, .25, -.48), (0, .35, -.52))
            .Sphere((0, .36, -.52), .035, Gleam, 5);
        Pigment[] papers = [Red, 0x2C7CDC, 0x34B060];
        // The step of 120 degrees suits three tubes; a fourth paper would turn 360 and cover the
        // first. The tubes' centres are .1 from the axis and so .173 apart, just under their width
        // of .176, which closes the bundle.
        for (var tube = 0; tube < papers.Length; tube++)
        {
            var frame = gun.At((0, .22, 0), (0, 0, 120 * tube));
            frame.Pipe((-.38, .8), .1, .088, papers[tube])
                .Coils((.1, .4), 2, .1, .091, Ceramic)
                .Pipe((.8, 1.04), .1, .108, Yellow, 0);
        }
    }

    /// <summary>
    /// Builds only the housing. GunTemplate hangs MassacreBarrels from the body as an object of its
    /// own, so that it can spin while the housing stays still. The housing ends at .48 and the
    /// barrels start at .46, which covers the joint.
    /// </summary>
    public static void Massacre(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Slab((-.3, .4), (.05, .34), .24, 0x5C4A6C, .05)
            .Slab((-.36, -.27), (.02, .3), .18, Polymer)
            .Vents(.24, (-.2, .14), 4, (.14, .26), Ember, -28)
            .Slab((.2, .38), (-.14, .07), .2, Brass, .025)
            .Vents(.2, (.22, .36), 3, (-.1, .02), Walnut, 0)
            .Pipe((.36, .48), .2, .19, Polymer);
        gun.Row(4, (0, 0, .14)).Cone((0, .33, -.16), (0, .46, -.21), .045, Chrome, 4);
    }

    /// <summary>The massacre cannon's spinning barrels, about their axis.</summary>
    public static void MassacreBarrels(MeshBuilder rotor)
    {
        rotor.Pipe((.46, .9), 0, .06, Ember).Pipe((.7, .77), 0, .175, Red);
        rotor.Cluster(3, 0).Pipe((.46, .9), .095, .062, Steel).Muzzle((.88, 1.02), .095, .078, Polymer, bore: Ember);
    }

    public static void IonCannon(MeshBuilder gun) => Cannon(gun, Ceramic, 0x2C8CC8, Cyan, claws: 3);

    public static void IonCannonII(MeshBuilder gun)
    {
        Cannon(gun, Blued, Brass, Ember, claws: 4);
        gun.Mirrored().At((.15, 0, 0)).Pipe((-.1, .2), .17, .05, Ember).Coils((-.14, .24), 3, .17, .062, Brass);
        gun.Profile(0, .035, Brass, (-.12, .34), (-.22, .5), (-.04, .47), (.24, .34));
    }

    /// <summary>
    /// The glowing ball ends at .78 and the claws at .88, so a Tip at .8 lies between the claws,
    /// just ahead of the ball.
    /// </summary>
    private static void Cannon(MeshBuilder gun, Pigment shell, Pigment trim, Pigment charge, int claws)
    {
        gun.Grip(Polymer, trim)
            .Pipe((-.24, -.12), .21, .09, trim, .155)
            .Pipe((-.12, .3), .21, .155, shell)
            .Slab((-.08, .26), (.33, .385), .09, trim)
            .Slab((-.1, .36), (.04, .1), .13, Polymer)
            .Pipe((.3, .56), .21, .1, charge)
            .Coils((.29, .57), 3, .21, .14, trim)
            .Muzzle((.56, .66), .21, .15, shell, .11, charge)
            .Sphere((0, .21, .72), .06, charge)
            .Vents(.3, (-.06, .24), 4, (.18, .24), charge, 0);
        // The claws stand evenly round the axis, 120 degrees apart for 3 and 90 for 4, and their
        // points lean in from .2 to .1 off it.
        gun.Cluster(claws, .21).Profile(0, .07, shell, (.44, .14), (.48, .2), (.7, .21), (.88, .1), (.68, .14));
    }
}
