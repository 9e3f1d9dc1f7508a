namespace Grimvale.Content;

// Paint, stains and litter, which nothing bumps into.
public static partial class Props
{
    public static Prop Blood(int seed = 1) => Splash(Wash(Gore, .8), seed);

    public static Prop Slime(int seed = 2) => Splash(Wash(0x4C7C24, .7), seed).Shines(Wash(Venom, .15), 2.6);

    /// <summary>A slick of oil. The film of colour on it and its glint keep it from reading as a hole.</summary>
    public static Prop Oil(int seed = 3)
    {
        Prop prop = Splash(Wash(0x0C0C12, .45), seed);
        prop.Floor.Haze((-.1, .08), (.95, .65), Wash(0x6A48A0, .26), .3).Haze((.14, -.06), (.65, .45), Wash(0x2C8C90, .24), .3)
            .Stroke(.035, Wash(0xD0D8E8, .35), (-.25, .3), (.05, .36), (.3, .3));
        return prop;
    }

    /// <summary>Where something bleeding was dragged.</summary>
    public static Prop BloodTrail()
    {
        Prop prop = Blood(5);
        foreach (double side in (double[])[-.18, .14])
            prop.Floor.Stroke(.2, Wash(Gore, .55), (side, .5), (side + .2, 1.4), (side + .1, 2.3), (side + .5, 3.2 + side * 2));
        return prop;
    }

    /// <summary>
    /// Standing water, which reads from above by being darker than the ground round it, with a damp rim, a patch of
    /// the evening sky caught in it and a glint along its far edge.
    /// </summary>
    public static Prop Puddle(int seed = 4)
    {
        var prop = new Prop();
        prop.Floor.Mark(Wash(0x08090C, .14), Blot(default, 1.2, seed)).Mark(Wash(0x1C2638, .46), Blot(default, 1, seed))
            .Haze((.06, .08), (1.9, 1.4), Wash(0x7A8EBC, .42), .45).Haze((.14, .18), (.8, .45), Wash(0xB8C8E8, .3), .3)
            .Stroke(.06, Wash(0xE8F0FF, .6), (-.42, .5), (-.1, .62), (.22, .6), (.44, .5))
            .Stroke(.04, Wash(0xE8F0FF, .4), (.05, -.42), (.38, -.32));
        return prop;
    }

    public static Prop Crack()
    {
        var prop = new Prop();
        Pigment dark = Wash(0x0C0C10, .36);
        prop.Floor.Stroke(.06, dark, (-1.5, .1), (-.9, -.15), (-.5, .15), (0, 0), (.5, .3), (.9, .2), (1.5, .55))
            .Stroke(.045, dark, (0, 0), (.15, -.45), (.55, -.6), (.7, -1)).Stroke(.035, dark, (-.5, .15), (-.6, .6), (-.35, .85));
        return prop;
    }

    public static Prop Papers()
    {
        var prop = new Prop();
        foreach (Site sheet in (Site[])[(0, 0, 15), (.55, .3, 70), (-.5, .6, -30)])
        {
            prop.Floor.At((sheet.X, sheet.Z, 0), (0, 0, sheet.Yaw)).Patch(default, (.3, .4), 0xC8C4B4)
                .Row(3, (0, -.09, 0)).Patch((0, .1), (.2, .03), 0x6A6A6A);
        }
        return prop;
    }

    public static Prop Leaves(Pigment colour)
    {
        var (prop, random) = (new Prop(), new Random(6));
        for (int i = 0; i < 12; i++)
            prop.Floor.Spot(random.Near(1.1), (.26, .14), colour.Darker(random.Between(0, .45)), 4, random.Between(0, 180));
        return prop;
    }

    public static Prop Tufts(Pigment colour, Pigment? flowers = null)
    {
        var (prop, random) = (new Prop(), new Random(7));
        for (int i = 0; i < 3; i++)
        {
            Xy at = random.Near(.6);
            MeshBuilder tuft = prop.Body.At((at.X, 0, at.Y), (0, i * 50, 0)).Shaded(.4);
            tuft.Around(3).Cone((.04, 0, 0), (.17, .3 + i * .05, 0), .06, colour, 3);
            if (flowers is { } petals)
                tuft.Shaded(0).Box((0, .34, 0), (.13, .06, .13), petals);
        }
        return prop;
    }

    public static Prop Rubble(Pigment colour)
    {
        // Lumps of several shapes and tones, half sunk and tipped every way, with grit round them, so that a heap
        // reads as broken stuff and not as a pile of dice.
        var (prop, random) = (new Prop(), new Random(8));
        prop.Floor.Haze(default, 2.4, colour.Faded(.35));
        for (int i = 0; i < 9; i++)
            prop.Floor.Spot(random.Near(1), random.Between(.05, .1), colour.Darker(.2), 5);
        for (int i = 0; i < 7; i++)
        {
            (Xy at, double size) = (random.Near(.7), random.Between(.12, .34));
            Pigment tone = i % 3 == 0 ? colour.Lighter(.18) : colour.Darker(i * .04);
            Xyz turn = (random.Between(-30, 30), random.Between(0, 360), random.Between(-30, 30));
            if (i % 2 == 0)
                prop.Body.Box((at.X, size * .2, at.Y), (size * 1.5, size * .75, size), tone, turn: turn);
            else
                prop.Body.Wedge((at.X, size * .25, at.Y), (size * 1.2, size * .8, size * 1.3), tone, turn: turn);
        }
        return prop;
    }

    public static Prop Manhole()
    {
        var prop = new Prop();
        prop.Floor.Spot(default, 1.4, 0x26282C, 14).Spot(default, 1.2, 0x5A5852, 14).Spot(default, .95, 0x44423E, 14)
            .Row(4, (0, .18, 0)).Patch((0, -.27), (.65, .06), 0x26282C);
        return prop;
    }

    public static Prop Skid()
    {
        var prop = new Prop();
        prop.Floor.Row(2, (1.5, .2, 0))
            .Stroke(.28, Wash(0x0A0A0E, .35), (-2.2, -7), (-2.1, -5), (-1.7, -3), (-1.2, -1.4), (-.7, 0));
        return prop;
    }

    /// <summary>A zebra crossing over a road that runs along z.</summary>
    public static Prop Crossing(int stripes = 8)
    {
        var prop = new Prop();
        prop.Floor.Row(stripes, (1.1, 0, 0)).Patch((-.55 * (stripes - 1), 0), (.6, 2.2), Wash(Chalk, .6));
        return prop;
    }

    public static Prop Arrow(Pigment colour)
    {
        var prop = new Prop();
        prop.Floor.Mark(colour.Faded(.6), (-.14, -1), (.14, -1), (.14, .2), (.5, .2), (0, 1.1), (-.5, .2), (-.14, .2));
        return prop;
    }

    /// <summary>A painted ring.</summary>
    public static Prop Circle(double radius, double width, Pigment colour)
    {
        const int Sides = 40;
        var prop = new Prop();
        prop.Floor.Stroke(width, colour, [.. Enumerable.Range(0, Sides + 1)
            .Select(i => Math.SinCos(Math.Tau * i / Sides)).Select(angle => (Xy)(angle.Cos * radius, angle.Sin * radius))]);
        return prop;
    }

    /// <summary>Words on the ground.</summary>
    public static Prop Stencil(string text, Xy size, Pigment colour) => new Prop()
        .Says(text, (0, .035, 0), size, colour.Faded(.55), 90);

    /// <summary>A piece of a painted line, of which only a share is painted if it is dashed.</summary>
    public static Prop Line(Pigment colour, double width = .16, double share = 1)
    {
        var prop = new Prop();
        prop.Floor.Patch(default, (PieceLength * share, width), colour.Faded(.7));
        return prop;
    }

    public static Prop HazardLine()
    {
        var prop = new Prop();
        prop.Floor.Patch(default, (PieceLength, .5), Wash(Yellow, .8))
            .Row(4, (.75, 0, 0)).Mark(Wash(Rubber, .9), (-1.5, -.25), (-1.15, -.25), (-.8, .25), (-1.15, .25));
        return prop;
    }

    private static Prop Splash(Pigment colour, int seed)
    {
        var (prop, random) = (new Prop(), new Random(seed));
        prop.Floor.Mark(colour, Blot(default, .65, seed)).Mark(colour.Darker(.25), Blot((.05, 0), .35, seed + 1));
        for (int i = 0; i < 7; i++)
            prop.Floor.Spot(random.Near(1.15), random.Between(.07, .24), colour, 6);
        return prop;
    }
}
