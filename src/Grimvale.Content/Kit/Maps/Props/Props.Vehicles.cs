/*
 * Builds vehicles in two steps: Car, Van and Bus shape a body, then hand it to Roadworthy, which
 * fits the running parts from the width and length alone. PoliceCar and Wreck add to a finished
 * Car, and Ambulance to a finished Van, so they rely on the heights and half widths of those
 * bodies. Beacons adds roof lamps with their light and returns the same prop. Since the nose
 * points to -z, Back addresses the nose and Front the tail.
 */
namespace Grimvale.Content;

// Vehicles, with their noses to -z.
public static partial class Props
{
    public static Prop Car(Pigment paint, bool lightsOn = false)
    {
        var prop = new Prop();
        MeshBuilder body = prop.Body;
        // The body's top is at .3 + .72 = 1.02, and the cabin starts at 1 so that no gap shows
        // between them. Later patches on the bonnet use that 1.02.
        body.Block((0, .3, 0), (2, .72, 4.3), paint, .2, top: (.96, .97))
            .Block((0, 1, .3), (1.76, .58, 2.4), Glass, top: (.84, .66))
            .Block((0, 1.55, .3), (1.56, .12, 1.68), paint.Lighter(.08), .05);
        // The pillars follow the glass edges, so they depend on its taper. In front the glass
        // starts at z = .3 - 1.2 = -.9 and ends at .3 - 1.2 × .66 = -.49, close to the beam's -.88
        // and -.48.
        body.Mirrored().Beam((.87, 1, -.88), (.73, 1.58, -.48), .1, paint).Beam((.87, 1, 1.48), (.73, 1.58, 1.08), .14, paint)
            .Beam((.87, 1, .3), (.73, 1.58, .3), .1, paint).Box((1.06, 1.08, -.65), (.2, .14, .1), paint);
        // This frame lies on the windscreen: 1.29 is midway up the glass, -.7 midway along its
        // slope, and .41 back over .58 up makes 35 degrees.
        body.At((0, 1.29, -.7), (35, 0, 0)).Back(0).Patch((.3, 0), (.16, .6), 0x5C7C9C, -25)
            .Patch((.05, 0), (.06, .6), 0x5C7C9C, -25);
        body.Top(1.02).Mirrored().Patch((.45, -1.45), (.05, .9), paint.Darker(.3));
        return Roadworthy(prop, (2, 4.3), lightsOn);
    }

    public static Prop PoliceCar()
    {
        Prop prop = Car(0x2A3040, lightsOn: true);
        // The side narrows to .96 at the top, so at y = .66, halfway up, it lies at .98. A plane
        // at .99 keeps the panel just outside the paint.
        prop.Body.Mirrored().Side(.99).Patch((.1, .66), (1.9, .34), Chalk).Star((0, .66), .3, Yellow);
        prop.Body.Block((0, 1.6, .3), (1.5, .09, 1.6), Chalk);
        // The lamps are .18 high, so a centre of 1.78 rests them on the roof panel, whose top is
        // at 1.6 + .09 = 1.69.
        return Beacons(prop, (0, 1.78, .2));
    }

    /// <summary>A car that is burning out.</summary>
    public static Prop Wreck()
    {
        Prop prop = Car(0x3C3432);
        // The bonnet is thrown up by 48 degrees, and the embers lie at 1.03, just above the body's
        // top of 1.02.
        prop.Body.Box((0, 1.4, -1.25), (1.6, .06, 1.1), 0x3A2C28, turn: (48, 0, 6)).Top(1.03)
            .Patch((0, -1.5), (1.4, .9), Glow(0xE05A14));
        prop.Floor.Haze((0, -.6), (5.5, 6.5), Wash(0x08080A, .7), .4);
        return prop.Emits(Fx.Flames(Fx.Fire, 1.3f), (0, 1, -1.6)).Shines(Wash(0xFF7A28, 1.1), 6, (0, -1.6));
    }

    public static Prop Van(Pigment paint, Pigment stripe)
    {
        var prop = new Prop();
        // The load box sets the planes used below and in Ambulance: side 2.3 / 2 = 1.15, top .9 +
        // 1.4 = 2.3, tail .8 + 1.7 = 2.5.
        prop.Body.Block((0, .3, 0), (2.2, .85, 5), paint, .15).Block((0, .9, .8), (2.3, 1.4, 3.4), paint, .12)
            .Block((0, 1.1, -1.25), (2, .7, 1.3), Glass, top: (.9, .6)).Block((0, 1.78, -1.2), (1.9, .12, .95), paint, .05);
        prop.Body.Mirrored().Side(1.15).Patch((.8, 1.2), (3.1, .28), stripe);
        prop.Body.Front(2.5).Mirrored().Patch((.5, 1.8), (.7, .5), Glass);
        prop.Body.Top(2.3).Mirrored().Patch((.88, .8), (.14, 3), stripe);
        return Roadworthy(prop, (2.25, 5), lightsOn: false);
    }

    public static Prop Ambulance()
    {
        Prop prop = Van(Chalk, Red);
        Cross(prop.Body.Top(2.3), (0, .8), 1.2, MedicalGreen);
        Cross(prop.Body.Mirrored().Side(1.15), (.8, 1.78), .7, MedicalGreen);
        return Beacons(prop, (0, 2, -1.25));
    }

    public static Prop Bus(Pigment paint)
    {
        var prop = new Prop();
        prop.Body.Block((0, .35, 0), (2.6, 2, 8), paint, .22).Row(2, (0, 0, 3.4))
            .Block((0, 2.35, -1.7), (1.1, .14, 1.2), Chalk, .05);
        // Row comes after the rubber strip, so only the windows repeat, from z = -3 to 3.
        prop.Body.Mirrored().Side(1.3).Patch((0, 1.05), (7.5, .14), Rubber).Row(6, (1.2, 0, 0)).Patch((-3, 1.7), (1, .62), Glass);
        prop.Body.Around(2).Front(4).Patch((0, 1.65), (2.05, .8), Glass);
        prop.Body.Top(2.35).Row(7, (0, 1.1, 0)).Patch((0, -3.3), (2.1, .06), paint.Darker(.25));
        return Roadworthy(prop, (2.6, 8), lightsOn: false);
    }

    /// <summary>
    /// Two bars cross at the same point, each a third as wide as it is long: size 1.2 gives 1.2 by
    /// .4. A mirrored face yields a cross on both sides.
    /// </summary>
    private static void Cross(MeshBuilder face, Xy at, double size, Pigment colour) =>
        face.Patch(at, (size, size / 3), colour).Patch(at, (size / 3, size), colour);

    private static Prop Beacons(Prop prop, Xyz at)
    {
        foreach ((int side, Pigment colour) in (ReadOnlySpan<(int, Pigment)>)[(-1, 0xFF3030), (1, 0x3878FF)])
        {
            // Only the height and z of the given place count, since X is replaced by -.33 or .33.
            Xyz lamp = at with { X = side * .33f };
            prop.Body.Box(lamp, (.58, .18, .3), Glow(colour.Lighter(.15)));
            prop.Glows(lamp, 2, colour).Shines(colour.Faded(.8), 4.5, (side * 2, at.Z));
        }
        return prop;
    }

    /// <summary>Gives a body its wheels, bumpers, lamps and footprint.</summary>
    private static Prop Roadworthy(Prop prop, Xy size, bool lightsOn)
    {
        // X is the width and Y the length along z, both halved here: a car of (2, 4.3) gives 1 and
        // 2.15.
        var (side, end) = (size.X / 2, size.Y / 2);
        // Around(2) and Mirrored turn one wheel into four. The tyre's outer face is at side - .1 +
        // .34 / 2 = side + .07, which is where the hub is put.
        prop.Body.Around(2).Box((0, .42, end), (size.X - .1, .2, .2), Steel).Mirrored()
            .Cylinder((side - .1, .42, end * .62), .44, .34, Rubber, turn: (0, 0, 90))
            .Side(side + .07).Spot((end * .62, .42), .42, Steel, 6);
        prop.Body.Back(-end).Patch((0, .7), (.8, .2), Iron).Mirrored()
            .Patch((side - .38, .72), (.36, .2), lightsOn ? Glow(0xFFF2C0) : Chalk);
        prop.Body.Front(end).Mirrored().Patch((side - .38, .72), (.36, .16), Glow(0xA82018));
        prop.Floor.Haze(default, size.Vector * 1.5f, Wash(0x06060C, .5), .6);
        // Headlights shine on the ground 2.4 ahead of the nose, at z = -4.55 for a car. The
        // footprint is set whether or not they are on.
        return (lightsOn ? prop.Shines(Wash(0xFFF0C0, .9), 3.2, (0, -end - 2.4)) : prop).Blocks(size);
    }
}
