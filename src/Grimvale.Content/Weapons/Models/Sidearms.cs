/*
 * Shapes the smaller guns part by part on the MeshBuilder that the caller passes in, and returns
 * nothing else. A gun whose parts are placed one by one is a single chain; one with mirrored,
 * clustered or side parts goes back to gun for each such group, so that a group's placement
 * doesn't reach the next. Details on a flank repeat the width of the body they lie on, so the two
 * numbers must change together.
 */
using static Grimvale.Content.GunKit;

namespace Grimvale.Content;

/// <summary>The guns that are carried in pairs.</summary>
internal static class Sidearms
{
    /// <summary>
    /// The slabs share the heights from .12 to .13, which leaves no slit between them. The vents
    /// and the plate take .125 from the upper slab, not .11 from the lower.
    /// </summary>
    public static void Pistol(MeshBuilder gun) => gun
        .Grip(Walnut)
        .Slab((-.09, .42), (.06, .13), .11, Blued)
        .Slab((-.11, .46), (.12, .23), .125, Chrome)
        .Muzzle((.44, .52), .175, .036, Blued)
        .Vents(.125, (-.08, .05), 4, (.14, .21), Blued)
        .Plate(.125, (.14, .26), (.175, .21), Polymer)
        .Box((0, .2, -.125), (.035, .07, .035), Blued, turn: (-35, 0, 0))
        .Sights((-.08, .44), .23, Red);

    public static void MachinePistol(MeshBuilder gun) => gun
        .Grip(Polymer)
        .Box((0, -.22, -.06), (.07, .2, .09), Steel, turn: (14, 0, 0))
        .Slab((-.14, .38), (.06, .24), .14, Blued)
        .Slab((.19, .39), (.03, .15), .16, Yellow)
        .Slab((-.08, .3), (.23, .27), .1, Yellow, .01)
        .Vents(.16, (.21, .37), 3, (.05, .13), Polymer, -25)
        .Plate(.14, (-.08, .12), (.17, .2), Hole)
        .Pipe((.38, .43), .17, .06, Steel)
        .Muzzle((.42, .56), .17, .036, Polymer)
        .Sights((-.13, .37), .245, Steel);

    /// <summary>
    /// The profile's points walk round the outline, so their order matters. The four from (.36,
    /// .04) to (.22, .05) dip to -.1 and make the block under the barrel part of the same piece.
    /// </summary>
    public static void Hornet(MeshBuilder gun) => gun
        .Grip(Polymer, Orange)
        .Profile(0, .15, Orange, (-.2, .05), (-.22, .2), (-.14, .24), (.36, .24), (.46, .18), (.44, .05),
            (.36, .04), (.34, -.1), (.24, -.1), (.22, .05))
        .Vents(.15, (-.17, .13), 3, (.075, .215), Polymer, -20)
        .Slab((-.1, .34), (.235, .29), .11, Brass)
        .Vents(.11, (-.07, .31), 8, (.25, .275), Walnut, 0)
        .Plate(.15, (.22, .38), (.14, .18), Polymer)
        .Handle((.14, .4), .25, Polymer)
        .Muzzle((.44, .6), .15, .045, Blued, .055);

    public static void Revolver(MeshBuilder gun)
    {
        gun.Grip(Ceramic, Brass)
            .Slab((-.08, .26), (.05, .25), .09, Brass)
            .Pipe((.03, .21), .15, .095, Blued)
            .Slab((.25, .64), (.11, .24), .1, Chrome)
            .Bit((.02, .62), (.24, .262), .045, Brass)
            .Vents(.1, (.44, .6), 3, (.185, .22), Blued)
            .Pipe((.25, .52), .09, .03, Brass)
            .Muzzle((.62, .68), .18, .045, Brass)
            .Box((0, .25, -.09), (.035, .11, .04), Blued, turn: (-45, 0, 0))
            .Sights((0, .63), .26, Red);
        // The cluster turns about y .15, the axis of the blued pipe. Its bits reach .097 from
        // there, .002 beyond the pipe's radius of .095, so that they show on its surface.
        gun.Cluster(6, .15).Bit((.06, .19), (.07, .097), .035, Hole);
        gun.Sides(.1).Star((-.018, -.04), .085, Brass);
    }

    /// <summary>
    /// The pipes join at matching radii: the steel one starts at .12, the red one's radius, and
    /// narrows to .06, while the rear one widens from .08 to .122 and so just covers the red one's
    /// edge.
    /// </summary>
    public static void NailGun(MeshBuilder gun) => gun
        .Grip(Polymer, Red)
        .Pipe((-.14, .2), .2, .12, Red)
        .Pipe((-.19, -.13), .2, .08, Polymer, .122)
        .Coils((-.06, .1), 2, .2, .126, Ceramic)
        .Pipe((.2, .36), .2, .12, Steel, .06)
        .Slab((.3, .48), (.13, .25), .08, Blued)
        .Cone((0, .2, .48), (0, .2, .6), .025, Chrome)
        .Beam((0, .15, .38), (0, -.2, .06), (.06, .11), Yellow, .012)
        .Slab((-.15, .1), (-.25, -.16), .13, Polymer)
        .Plate(.13, (-.1, .04), (-.22, -.19), Cyan);

    public static void ArcPistol(MeshBuilder gun)
    {
        gun.Grip(0x27407C, Steel)
            .Profile(0, .14, 0x3868CC, (-.16, .1), (-.12, .25), (.14, .28), (.22, .22), (.22, .07), (-.08, .05))
            .Pipe((.2, .46), .17, .04, Cyan)
            .Coils((.23, .42), 3, .17, .08, Copper)
            .Sphere((0, .17, .5), .05, Cyan)
            .Profile(0, .025, Chrome, (-.1, .25), (-.18, .35), (.08, .27));
        // The two copies face each other across y .17, the height of the cyan pipe, and their
        // outline is measured from that axis.
        gun.Cluster(2, .17).Profile(0, .05, Chrome, (.18, .08), (.2, .125), (.48, .13), (.62, .055), (.47, .095));
        gun.Sides(.14).Mark(Pigment.Glow(Yellow), (-.1, .2), (.03, .13), (.03, .17), (.17, .14), (0, .23), (0, .19));
    }

    public static void HandCrossbow(MeshBuilder gun)
    {
        gun.Grip(Walnut, Brass)
            .Slab((-.14, .52), (.06, .17), .1, Wood)
            .Slab((-.12, .04), (.15, .23), .115, Brass)
            .Slab((.42, .54), (.04, .185), .13, Brass)
            .Plate(.1, (.08, .38), (.1, .125), Walnut)
            .Scope((-.13, .12), .21, Blued, Cyan);
        // Only one half is written. The point (.29, .2, .27) ends the tube, centres the ball and
        // starts the thin rod, so change it in all three. That rod ends at x 0, where it meets its
        // mirror image.
        gun.Mirrored()
            .Tube(.04, .02, Red, (.04, .14, .48), (.17, .16, .45), (.27, .19, .34), (.29, .2, .27))
            .Sphere((.29, .2, .27), .03, Brass, 5)
            .Rod((.29, .2, .27), (0, .19, .04), .009, Ceramic, sides: 3)
            .Rod((.03, .195, .06), (.03, .195, .56), .014, Ceramic, sides: 4)
            .Cone((.03, .195, .55), (.03, .195, .68), .036, Chrome, 4);
    }
}
