/*
 * Assembles the long guns from GunKit's grips, stocks, magazines and barrels, adding the plain
 * parts in one chain and then the repeated or turned ones through a frame. Spans run from back to
 * front, and neighbouring ones often overlap a little, which hides the joints. GunTemplate runs
 * the method named in Armoury on an empty mesh, and Halo on a second one that can turn by itself.
 * A gun's front end and its Tip in Armoury belong together, since the flash is placed by the Tip.
 */
using static Grimvale.Content.GunKit;

namespace Grimvale.Content;

/// <summary>The guns that are fired from the shoulder.</summary>
internal static class Rifles
{
    private static readonly Pigment Sand = 0xC8A868, Navy = 0x34548C, Teal = 0x2AA6A0;

    /// <summary>
    /// The magazine's length of .3 puts its foot at .08 - .3 = -.22, and its top at .08 is buried
    /// in the receiver, whose underside is at .05. The receiver's back at -.12 likewise overlaps
    /// the stock, which starts at -.1.
    /// </summary>
    public static void Carbine(MeshBuilder gun) => gun
        .Grip(Polymer)
        .Stock(-.1, Sand)
        .Slab((-.12, .36), (.05, .23), .13, Blued)
        .Plate(.13, (.1, .24), (.15, .195), Steel)
        .Magazine(.2, .3, Steel, .04)
        .Slab((.35, .7), (.08, .24), .15, Sand, .035)
        .Vents(.15, (.39, .67), 5, (.135, .19))
        .Handle((-.06, .3), .22, Polymer)
        .Pipe((.68, .9), .17, .032, Blued)
        .Profile(0, .035, Polymer, (.72, .18), (.77, .33), (.8, .33), (.81, .18))
        .Muzzle((.87, .98), .17, .048, Polymer);

    public static void Submachine(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Slab((-.12, .5), (.05, .24), .14, Navy, .03)
            .Plate(.14, (-.04, .3), (.16, .19), Ceramic)
            .Magazine(.21, .38, Blued, .07, .085)
            .Slab((.36, .58), (.03, .15), .16, Polymer, .03)
            .Pipe((.5, .62), .17, .045, Steel)
            .Muzzle((.6, 1), .17, .07, Blued)
            .Coils((.64, .96), 3, .17, .074, Polymer)
            .Slab((.02, .18), (.235, .34), .09, Polymer)
            .Plate(.09, (.06, .14), (.28, .31), Pigment.Glow(Red))
            .Slab((-.38, -.33), (-.03, .22), .13, Polymer);
        // The rods of the wire stock run back to -.34, just inside the butt pad, whose front is at
        // -.33; shorter ones would leave the pad floating.
        gun.Mirrored().Rod((.045, .18, -.1), (.045, .18, -.34), .018, Chrome).Rod((.045, .09, -.1), (.045, .02, -.34), .018, Chrome);
    }

    /// <summary>
    /// The curve of .17 carries the magazine's foot forwards, so its back corner lies at z .37 and
    /// height .08 - .36 = -.28.
    /// </summary>
    public static void Partisan(MeshBuilder gun) => gun
        .Grip(Walnut)
        .Stock(-.1, Wood, Blued)
        .Slab((-.12, .4), (.05, .21), .13, Blued)
        .Pipe((-.1, .38), .2, .058, Polymer)
        .Plate(.13, (0, .2), (.13, .15), Steel)
        .Magazine(.2, .36, 0xC8501E, .17, .13)
        .Slab((.39, .68), (.06, .18), .15, Wood, .03)
        .Pipe((.41, .64), .22, .055, Wood)
        .Slab((.54, .6), (.05, .285), .158, Red, .03)
        .Pipe((.64, .82), .22, .026, Steel)
        .Bit((.8, .84), (.13, .24), .05, Blued)
        .Pipe((.66, 1.02), .15, .03, Blued)
        .Profile(0, .035, Blued, (.92, .16), (.95, .29), (.98, .29), (.98, .16))
        .Muzzle((1, 1.08), .15, .044, Steel);

    public static void Gauss(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Stock(-.1, Ceramic, Navy)
            .Profile(0, .16, Ceramic, (-.13, .05), (-.13, .24), (.36, .26), (.48, .21), (.48, .08), (.38, .03))
            .Vents(.16, (.02, .34), 4, (.12, .19), Cyan)
            .Slab((.22, .36), (-.1, .06), .11, Navy)
            .Pipe((.46, 1.2), .16, .032, Cyan)
            .Coils((.52, 1.02), 4, .16, .082, Copper)
            .Scope((-.04, .36), .25, Navy, Cyan);
        // A cluster of 2 makes an upper and a lower rail, half a turn apart. They stay at least
        // .04 from the axis, clear of the glowing rod's radius of .032, and reach 1.3, just past
        // the Tip at 1.28.
        gun.Cluster(2, .16).Profile(0, .07, Navy, (.44, .075), (.44, .115), (1.14, .115), (1.3, .04), (1.12, .045), (1.08, .075));
    }

    public static void Splitter(MeshBuilder gun)
    {
        gun.Grip(Polymer)
            .Stock(-.1, Teal)
            .Slab((-.12, .42), (.05, .25), .15, Teal, .025)
            .Vents(.15, (0, .21), 3, (.11, .2), Ceramic, 0)
            .Drum(.3, -.03, .13, .13, Blued, Brass)
            .Box((0, .17, .47), (.17, .18, .17), Blued, .02, top: (1.9, .9), turn: (90, 0, 0))
            .Sights((-.08, .4), .25, Brass);
        // One barrel points straight ahead, and two turn 22 degrees outwards and sit .06 lower.
        // Their spans are counted from the pivot at z .3, so the middle one ends at .3 + .66 =
        // .96, the gun's Tip.
        for (var side = -1; side <= 1; side++)
        {
            gun.At((0, .2 - Math.Abs(side) * .06, .3), (0, side * 22, 0))
                .Pipe((.2, .56), 0, .04, Steel)
                .Coils((.32, .44), 2, 0, .052, Teal)
                .Muzzle((.54, .66), 0, .045, Brass, .062);
        }
    }

    public static void RayRifle(MeshBuilder gun)
    {
        gun.Grip(Red, Chrome)
            .Profile(0, .07, Red, (-.08, .2), (-.38, .24), (-.33, .1), (-.38, -.04), (-.08, .1))
            .Sphere((0, .18, .14), (.11, .13, .3), Chrome, 10)
            .Pipe((.1, .17), .18, .134, Red)
            .Profile(0, .025, Red, (-.06, .26), (-.12, .42), (.04, .39), (.26, .28))
            .Pipe((.38, .8), .18, .05, Ember)
            .Pipe((.78, .94), .18, .03, Chrome, .095)
            .Sphere((0, .18, .98), .045, Gleam)
            .Rod((0, .08, .3), (0, -.08, .33), .04, Red);
        // The discs shrink towards the front, with radii of .135, .118, .101 and .084, and the
        // last is still wider than the glowing rod of .05 that they sit on.
        for (var disc = 0; disc < 4; disc++)
            gun.Pipe((.45 + disc * .085, .475 + disc * .085), .18, .135 - disc * .017, Brass);
    }

    public static void TwinSnake(MeshBuilder gun)
    {
        Pigment scales = 0x3C9C4C;
        gun.Grip(Polymer, Brass).Slab((-.2, .2), (.05, .25), .15, Blued, .03).Drum(0, .2, .12, .18, Brass, scales);
        // The second frame is turned half round, so the same parts build a head that looks
        // backwards. GunTemplate puts a second flash as far behind the grip as the first is ahead,
        // which relies on the two ends being alike.
        foreach (var half in new[] { gun, gun.At(0, (0, 180, 0)) })
        {
            half.Pipe((.18, .6), .16, .065, scales)
                .Coils((.24, .5), 3, .16, .072, Yellow)
                .Profile(0, .17, scales, (.52, .15), (.54, .26), (.66, .3), (.82, .25), (.82, .21), (.64, .17))
                .Profile(0, .13, Yellow, (.52, .15), (.64, .15), (.78, .09), (.76, .05), (.58, .06))
                .Muzzle((.6, .76), .16, .03, Red);
            half.Mirrored().Cone((.055, .22, .79), (.055, .12, .8), .018, Ceramic, 4).Sphere((.075, .255, .66), .03, Ember, 5);
        }
    }

    public static void Messiah(MeshBuilder gun)
    {
        gun.Grip(Ceramic, Brass)
            .Stock(-.1, Ceramic, Brass)
            .Slab((-.12, .4), (.05, .27), .16, Ceramic, .04)
            .Bit((-.08, .36), (.27, .29), .06, Brass)
            .Pipe((.38, .46), .19, .115, Brass)
            .Pipe((.44, .8), .19, .085, Ceramic, .065)
            .Muzzle((.78, .92), .19, .065, Brass, .125, Gleam);
        gun.Sides(.16).Spot((.04, .16), .13, Brass).Star((.04, .16), .11, Gleam);
        // One wing is drawn, and Mirrored adds the other. Its root is the profile's (0, 0), which
        // At moves to the gun's side; the other points have negative z, so the wing sweeps back.
        gun.Mirrored().At((.08, .2, .38), (0, -20, -28)).Profile(0, .025, Brass,
            (0, 0), (-.06, .14), (-.36, .27), (-.27, .17), (-.35, .15), (-.23, .09), (-.28, .05), (-.16, 0));
    }

    /// <summary>The ring that turns round the Messiah's barrel.</summary>
    public static void Halo(MeshBuilder halo)
    {
        // The ring is built round the origin, so that it stays centred on the barrel when
        // GunTemplate places it there and spins it about z.
        halo.Ring(0, .2, .018, Gleam, 12, (90, 0, 0));
        halo.Cluster(4, 0).Cone((0, .2, 0), (0, .3, 0), .03, Gleam, 4);
    }

    public static void Lance(MeshBuilder gun)
    {
        Pigment crimson = 0xB4243C;
        gun.Grip(Polymer, Brass)
            .Stock(-.1, crimson, Brass)
            .Profile(0, .16, crimson, (-.13, .05), (-.15, .26), (.1, .33), (.42, .3), (.42, .06), (.3, .03))
            .Vents(.16, (-.04, .3), 4, (.14, .24), Ember, -30)
            .Pipe((.38, .52), .22, .17, Brass, .07)
            .Pipe((.5, 1.1), .22, .035, Gleam)
            .Coils((.56, .82), 3, .22, .065, crimson)
            .Sphere((0, .22, 1.1), (.05, .05, .1), Ember, 6);
        // The three blades stay .04 or more from the axis, outside the glowing rod of .035, and
        // end at 1.36. The Tip at 1.26 lies between them, beyond the ball that ends at 1.2.
        gun.Cluster(3, .22).Profile(0, .04, Chrome, (.48, .06), (.5, .1), (.88, .1), (.95, .16), (1.36, .04), (.98, .085), (.9, .06));
    }
}
