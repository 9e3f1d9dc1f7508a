/*
 * Shapes three guns by chaining calls on the MeshBuilder that the caller passes in, which holds
 * the whole result, as nothing is returned. Slabs and pipes are placed by their reach along the
 * barrel, then by height. Mirrored, side and turned parts start again from gun, so that their
 * placement stays their own.
 */
using static Grimvale.Content.GunKit;

namespace Grimvale.Content;

/// <summary>The guns that fire a fan.</summary>
internal static class Shotguns
{
    public static void Drainpipe(MeshBuilder gun)
    {
        gun.Grip(Walnut)
            .Stock(-.08, Walnut)
            .Slab((-.1, .24), (.05, .24), .14, Blued)
            .Pipe((.22, .84), .19, .058, Copper)
            .Pipe((.22, .74), .08, .038, Steel)
            .Pipe((.28, .54), .075, .068, Wood)
            .Coils((.31, .51), 3, .075, .073, Walnut)
            .Slab((.62, .7), (.03, .26), .13, Ceramic, .035)
            .Muzzle((.8, .92), .19, .08, Steel)
            .Rod((0, .24, .1), (0, .3, .1), .018, Brass)
            .Ring((0, .31, .1), .06, .016, Red, 8);
        // Both rods end at y .12, so the red piece stands on the brass one without a gap; move
        // them together.
        gun.Mirrored().Row(3, (0, 0, .06)).Rod((.078, .12, -.02), (.078, .21, -.02), .023, Red, sides: 5)
            .Rod((.078, .09, -.02), (.078, .12, -.02), .025, Brass, sides: 5);
    }

    public static void Buster(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Stock(-.1, Polymer, Red)
            .Slab((-.12, .42), (.05, .26), .17, Red, .025)
            .Drum(.3, -.04, .15, .17, Blued, Yellow)
            .Slab((.4, .76), (.08, .27), .21, Polymer, .03)
            .Vents(.21, (.44, .72), 4, (.125, .225), Yellow, -28)
            .Handle((-.04, .34), .25, Steel)
            .Profile(0, .025, Chrome, (.56, .09), (.58, -.01), (.63, .02), (.68, -.02), (.73, .02), (.78, -.02), (.98, .07), (.8, .09));
        // Each muzzle is .055 off the middle with a radius of .056, so the two just meet.
        gun.Mirrored().At((.055, 0, 0)).Muzzle((.74, .9), .18, .056, Steel);
        // The .17 is the red slab's width and must change with it. The dark spots lie .023 to
        // either side of .04, the pale one's centre.
        gun.Sides(.17).Spot((.04, .17), .11, Ceramic).Patch((.04, .115), (.06, .04), Ceramic)
            .Spot((.017, .17), .032, Hole, 6).Spot((.063, .17), .032, Hole, 6);
    }

    public static void Stormgun(MeshBuilder gun)
    {
        Pigment cloud = 0x5668A8;
        gun.Grip(Polymer)
            .Slab((-.3, .46), (.05, .3), .2, cloud, .04)
            .Pipe((-.24, .1), .33, .075, Cyan)
            .Coils((-.28, .14), 3, .33, .088, Steel)
            .Vents(.2, (-.22, .06), 4, (.11, .22))
            .Drum(.28, .18, .15, .24, Steel, Cyan)
            .Box((0, .15, .6), (.18, .34, .22), cloud, .025, top: (2.5, .7), turn: (90, 0, 0));
        for (var prong = 0; prong < 4; prong++)
        {
            // The turns come to -30, -10, 10 and 30 degrees, a fan that is even about the barrel.
            gun.At((0, .15, .42), (0, -30 + 20 * prong, 0))
                .Pipe((.3, .5), 0, .042, Copper, .025)
                .Pipe((.41, .44), 0, .06, Chrome)
                .Sphere((0, 0, .53), .042, Cyan, 6);
        }
    }
}
