/*
 * Builds railway stock, trackside pieces and scrap. Each method starts a Prop, adds solid shapes
 * to its Body and flat marks to its Floor, and returns it with the area it blocks and the light it
 * casts. Hopper, LogWagon and Locomotive start from Bogies, which has already set the underframe,
 * the wheels and the blocked area, so they add only what rides above. Track blocks nothing.
 * ScrapHeap draws from a Random with a fixed seed, so the same radius and height give the same
 * heap.
 */
namespace Grimvale.Content;

// Railways and scrap. Rolling stock runs along x.
public static partial class Props
{
    private const int Rust = 0x8C4C2C;

    /// <summary>A piece of railway line, flat enough to walk over.</summary>
    public static Prop Track()
    {
        var prop = new Prop();
        // The four sleepers start at -1.125, half of their 2.25 span, which centres them on the
        // piece.
        prop.Floor.Patch(default, (PieceLength, 3), Wash(0x201C1C, .35)).Row(4, (.75, 0, 0))
            .Patch((-1.125, 0), (.34, 2.4), 0x40302A);
        prop.Body.Around(2).Block((0, 0, .8), (PieceLength, .14, .12), Stainless);
        return prop;
    }

    /// <summary>An open wagon, 6 long, heaped with coal or ore.</summary>
    public static Prop Hopper(Pigment paint, Pigment load)
    {
        Prop prop = Bogies();
        prop.Body.Block((0, .65, 0), (5.7, .85, 2), paint).Row(3, (1.7, 0, 0)).Dome((-1.7, 1.5, 0), (1.15, .45, .82), load, 7);
        // The body ends at .65 + .85 = 1.5, so the heaps and this dark bed both sit at 1.5; change
        // them together. The bed leaves a .15 rim of paint on each side.
        prop.Body.Top(1.5).Patch(default, (5.4, 1.7), load.Darker(.3));
        prop.Body.Around(2).Row(6, (1.1, 0, 0)).Block((-2.75, .65, 1.02), (.14, .88, .12), paint.Darker(.3));
        return prop;
    }

    public static Prop LogWagon()
    {
        Prop prop = Bogies();
        (double Y, double Z)[] logs = [(.95, -.62), (.95, 0), (.95, .62), (1.47, -.31), (1.47, .31)];
        // Three logs lie .62 apart and two rest in the gaps above. The paler rod is thinner but
        // .03 longer at each end, so it shows as sawn wood inside a ring of bark.
        foreach ((double y, double z) in logs)
            prop.Body.Rod((-2.7, y, z), (2.7, y, z), .32, Wood, sides: 7).Rod((-2.73, y, z), (2.73, y, z), .25, Sand, sides: 7);
        prop.Body.Around(2).Mirrored().Block((1.8, .6, 1), (.14, 1.1, .12), Red);
        return prop;
    }

    /// <summary>
    /// The long hood points to -x, the end with the headlamp, and the cab stands at +x. The light
    /// falls at x -5.5, ahead of the nose at -2.8.
    /// </summary>
    public static Prop Locomotive(Pigment paint)
    {
        Prop prop = Bogies();
        prop.Body.Block((-.8, .65, 0), (4, 1.05, 1.5), paint, .18).Block((1.95, .65, 0), (1.7, 1.6, 2), paint, .08)
            .Block((1.95, 2.25, 0), (1.9, .12, 2.15), Chalk, .05).Cylinder((-1.9, 1.9, 0), .24, .5, Iron, .3)
            .Box((-2.82, 1.3, 0), (.1, .35, .5), Glow(0xFFF2C0)).Around(2).Box((0, .7, 1.03), (6, .14, .08), Yellow);
        prop.Body.Top(1.7).Row(2, (1.1, 0, 0)).Spot((-.8, 0), .9, Iron, 10).Spot((-.8, 0), .3, Steel);
        // On a Back face x counts the other way, so the window at -1.95 lands on the cab at 1.95,
        // and the slats below, from -.6 to 2.2, land on the hood.
        prop.Body.Back(-1).Patch((-1.95, 1.75), (1.2, .6), Glow(0xF4B858));
        prop.Body.Back(-.75).Row(8, (.4, 0, 0)).Patch((-.6, 1.2), (.16, .5), paint.Darker(.45));
        return prop.Shines(Wash(0xFFF0C0, .9), 4, (-5.5, 0));
    }

    public static Prop Signal(Pigment aspect)
    {
        var prop = new Prop();
        prop.Body.Block(default, (.5, .4, .5), Stone).Block(default, (.12, 2.2, .12), Chalk)
            .Block((0, 1.9, 0), (.55, 1, .3), Iron, .08)
            .Back(-.15).Spot((0, 2.62), .32, Glow(aspect)).Spot((0, 2.18), .32, Glass);
        return prop.BlocksRound(.3).Glows((0, 2.6, -.2), 1.8, aspect).Shines(aspect.Faded(.6), 4);
    }

    /// <summary>Flattened cars, one on another.</summary>
    public static Prop CrushedCars(params ReadOnlySpan<Pigment> paints)
    {
        // With no paints no car is drawn, but the area is still blocked.
        var prop = new Prop();
        for (int i = 0; i < paints.Length; i++)
        {
            // Each car starts .62 up, so the roof below, which ends at .63, just touches it. Lean
            // and yaw come from the index and not from chance: cars 0, 1 and 2 are yawed by -10, 7
            // and 4 degrees.
            MeshBuilder car = prop.Body.At((0, i * .62, 0), (i % 2 * 4 - 2, i * 37 % 20 - 10, 0))
                .Block(default, (2, .44, 4), paints[i].Mix(Rust, .25), .14).Block((0, .42, .25), (1.7, .16, 2), Glass, top: .85)
                .Block((0, .56, .25), (1.45, .07, 1.4), paints[i], turn: (0, 0, 3));
            car.Top(.44).Mark(Rust, Blot((.3, -1.3), .45, i)).Mark(Rust, Blot((-.4, 1.55), .28, i + 4));
            car.Mirrored().Box((.65, .24, -2), (.35, .16, .06), Chalk).Row(2, (0, 0, 2.5))
                .Box((.95, .16, -1.25), (.16, .34, .7), Rubber);
        }
        return prop.Blocks((2.2, 4.1));
    }

    public static Prop ScrapHeap(double radius, double height)
    {
        Pigment[] junk = [Rust, Steel, 0x486878, 0xA04434, Iron, 0xB09040];
        var prop = new Prop();
        var random = new Random(5);
        prop.Floor.Haze(default, radius * 3.2, Wash(0x2C1810, .6), .5);
        prop.Body.Cone(default, (0, height, 0), radius, 0x503C30, 8);
        // The count grows with the radius: 2 gives 24 pieces.
        for (int i = 0; i < radius * 12; i++)
        {
            // The area within a share of the radius grows with its square, so the root spreads
            // pieces evenly instead of crowding the tip. Shares run from about .14 to .92.
            double share = Math.Sqrt(random.Between(.02, .85));
            // The turn must come first, as it aims the step outward that follows. The height falls
            // with the share to stay on the cone: height 2 and share .5 give 1.1.
            MeshBuilder piece = prop.Body.At(default, (0, i * 137, 0))
                .At((0, height * (1 - share) + .1, radius * share), (random.Between(0, 50), random.Between(0, 90), 0));
            if (i % 5 == 0)
                piece.Ring(default, .34, .15, Rubber, 7);
            else
                piece.Box(default, (random.Between(.2, .9), random.Between(.1, .5), .9), junk[i % junk.Length]);
        }
        return prop.BlocksRound(radius);
    }

    /// <summary>A tracked crane whose magnet holds a car up in front of it.</summary>
    public static Prop MagnetCrane()
    {
        var prop = new Prop();
        prop.Body.Block((0, .7, .3), (2.6, 1.1, 3.2), Yellow, .15).Block((-.7, 1.8, -.4), (1.1, .9, 1.4), Glass, top: .85)
            .Block((-.7, 2.7, -.4), (1.1, .1, 1.3), Yellow).Beam((.5, 1.6, 0), (.3, 4.6, -1.8), .45, Yellow)
            .Beam((.3, 4.6, -1.8), (0, 4.2, -4), .34, Yellow).Rod((0, 4.2, -4), (0, 2.9, -4), .05, Iron)
            .Cylinder((0, 2.8, -4), .85, .3, Red, .6, 10).Mirrored().Block((1.2, 0, 0), (.7, .75, 3.8), Rubber, .25);
        // The hung car is .95 high from 1.7, so before its tilt it meets the magnet's underside at
        // 2.65. The second blocked area below covers the ground under it.
        prop.Body.At((0, 1.7, -4), (8, 70, 0)).Block(default, (1.7, .55, 3.4), 0x48A0B0, .16)
            .Block((0, .55, .2), (1.5, .4, 1.8), Glass, top: .8);
        return prop.Blocks((3.1, 3.8)).Blocks((3.4, 4), (0, -3.4));
    }

    private static Prop Bogies()
    {
        var prop = new Prop();
        // One wheel becomes eight through the half turn, the mirror and the row. The frame ends at
        // .66, just above the .65 where the bodies of Hopper and Locomotive begin.
        prop.Body.Block((0, .42, 0), (6, .24, 2.1), Iron).Around(2).Box((3.1, .55, 0), (.4, .16, .3), Steel)
            .Mirrored().Row(2, (.9, 0, 0)).Cylinder((1.4, .42, .98), .36, .2, Rust, turn: (90, 0, 0));
        return prop.Blocks((6.2, 2.2));
    }
}
