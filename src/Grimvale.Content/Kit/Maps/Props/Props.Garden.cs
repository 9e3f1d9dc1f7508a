namespace Grimvale.Content;

// Plants and garden things.
public static partial class Props
{
    private const int Bark = 0x54402E;
    private const int Water = 0x2E9CB4;

    /// <summary>About 4 units tall: keep it to the edges of a fight.</summary>
    public static Prop Tree(Pigment leaves)
    {
        var prop = new Prop();
        prop.Body.Lathe(default, 6, Bark, (.42, 0), (.24, .4), (.18, 2.4));
        MeshBuilder crown = prop.Body.Shaded(.45).Sphere((0, 3.3, 0), (1.05, .85, 1.05), leaves.Lighter(.1), 7);
        for (int i = 0; i < 5; i++)
            crown.At(default, (0, i * 72, 0)).Sphere((.85, 2.5 + i % 2 * .25, 0), (.8, .66, .8), leaves.Darker(i % 3 * .1), 6);
        return prop.BlocksRound(.35);
    }

    public static Prop Pine()
    {
        var prop = new Prop();
        prop.Body.Cylinder((0, .5, 0), .22, 1, Bark, sides: 5);
        for (int tier = 0; tier < 4; tier++)
        {
            prop.Body.At(default, (0, tier * 25, 0)).Shaded(.45)
                .Cone((0, .8 + tier * .95, 0), (0, 2.7 + tier * .85, 0), 1.6 - tier * .3, ((Pigment)0x2C5C44).Lighter(tier * .03), 7);
        }
        return prop.BlocksRound(.6);
    }

    public static Prop DeadTree()
    {
        var prop = new Prop();
        prop.Body.Tube(.42, .1, Bark, (0, -.1, 0), (.12, 1.1, 0), (-.12, 2.1, .1), (.15, 3.2, 0));
        for (int i = 0; i < 4; i++)
        {
            prop.Body.At((0, i * .42, 0), (0, i * 115, 0), 1 - i * .1)
                .Tube(.16, .02, Bark, (0, 1.3, 0), (.8, 1.7, .1), (1.15, 2.4, -.1), (1.75, 2.7, 0))
                .Cone((.8, 1.7, .1), (1.4, 1.9, .7), .07, Bark, 4);
        }
        prop.Body.Around(4).Cone((0, .25, 0), (1, -.05, .2), .22, Bark, 4);
        return prop.BlocksRound(.45);
    }

    public static Prop Bush(Pigment leaves, Pigment? blossom = null)
    {
        var prop = new Prop();
        Shrub(prop.Body, leaves, blossom);
        return prop.BlocksRound(.7);
    }

    public static Prop Planter(Pigment pot)
    {
        var prop = new Prop();
        prop.Body.Block(default, (.85, .6, .85), pot, .06, top: 1.25).Top(.6).Patch(default, .8, 0x3A2C22);
        prop.Body.Shaded(.45).Sphere((0, 1, 0), .5, Leaf, 7).Sphere((0, 1.6, 0), .3, 0x508C40, 6);
        return prop.BlocksRound(.55);
    }

    public static Prop FlowerBed(Pigment petals)
    {
        var (prop, random) = (new Prop(), new Random(3));
        prop.Body.Block(default, (3.2, .12, 1.3), Stone).Top(.12).Patch(default, (2.95, 1.05), 0x3C2C22);
        for (int i = 0; i < 12; i++)
        {
            Xyz at = (-1.25 + i / 2 * .5 + random.Between(-.08, .08), .12, (i % 2 - .5) * .52);
            prop.Body.At(at, (0, i * 31, 0)).Block(default, (.42, .16, .42), Leaf, top: .5)
                .Box((0, .22, 0), (.19, .08, .19), petals.Lighter(random.Between(0, .4)));
        }
        return prop;
    }

    public static Prop Rock()
    {
        var prop = new Prop();
        prop.Body.Block(default, (1.5, .95, 1.2), 0x7C7E80, .25, top: .65, turn: (4, 0, 6))
            .Block((.8, 0, -.4), .6, 0x6C6E72, .15, .7, (0, 30, 0));
        return prop.BlocksRound(.75);
    }

    public static Prop Fountain()
    {
        const int Marble = 0xCCC6B8;
        var prop = new Prop();
        prop.Body.Lathe(default, 16, Marble,
                (2.75, 0), (2.75, .14), (2.5, .16), (2.5, .55), (2.62, .6), (2.62, .72), (2.2, .72), (2.2, .4))
            .Lathe(default, 10, Marble, (.7, .4), (.34, .8), (.3, 1.15), (1.15, 1.5), (1.2, 1.66), (1, 1.66), (.95, 1.55))
            .Lathe(default, 8, Marble, (.26, 1.5), (.14, 2), (.5, 2.2), (.5, 2.28), (.12, 2.3), (.2, 2.5), (0, 2.75));
        prop.Body.Top(.5).Spot(default, 4.5, Glow(0x24849C), 16).Spot(default, 3.7, Glow(Water), 16)
            .Spot(default, 1.9, Glow(0x54BCCC), 12);
        prop.Body.Top(1.6).Spot(default, 2, Glow(0x54BCCC), 10);
        prop.Body.Around(6).Tube(.05, .08, Glow(0xA4E0EC), (1.05, 1.66, 0), (1.4, 1.5, 0), (1.62, .5, 0))
            .Top(.52).Spot((1.62, 0), .62, Glow(0x74CCDC)).Spot((1.62, 0), .3, Glow(0xD0F4F8));
        return prop.BlocksRound(2.65).Shines(Wash(0x60D0F0, .55), 6);
    }

    /// <summary>A lit swimming pool, 7 by 4, with a float in it.</summary>
    public static Prop SwimmingPool()
    {
        var prop = new Prop();
        prop.Body.Around(2).Block((0, 0, 2.2), (7.8, .3, .4), Chalk, .06).Block((3.7, 0, 0), (.4, .3, 4.1), Chalk, .06);
        MeshBuilder water = prop.Body.Top(.1).Patch(default, (7.1, 4.1), Glow(0x1C7490))
            .Patch((.1, -.2), (6.4, 3.3), Glow(Water));
        for (int i = 0; i < 9; i++)
        {
            var (x, z) = (-2.7 + i * .62, (i * 5 % 7 - 3.4) * .42);
            water.Stroke(.05, Glow(0x7CD4E0), (x - .35, z), (x - .1, z + .08), (x + .15, z), (x + .4, z + .08));
        }
        prop.Body.Top(.13).Mark(Glow(0x6C3448), Blot((-2, -.7), .75, 2));
        prop.Body.Ring((1.4, .2, .4), .45, .18, 0xF078A0).Box((-3.3, .48, 0), (2, .1, .7), 0xD8D0B0, .04);
        prop.Body.Row(2, (.6, 0, 0)).Tube(.045, .045, Steel, (2.2, .1, 1.7), (2.2, .8, 1.85), (2.2, .8, 2.25), (2.2, .3, 2.3));
        return prop.Blocks((7.8, 4.8)).Shines(Wash(0x50C8F0, .6), 7);
    }

    public static Prop Lounger(Pigment cloth)
    {
        var prop = new Prop();
        prop.Body.Block(default, (.8, .24, 1.9), Chalk).Block((0, .24, -.3), (.72, .1, 1.25), cloth, .04)
            .Box((0, .52, .6), (.72, .1, .8), cloth, .04, turn: (-35, 0, 0));
        return prop;
    }

    /// <summary>A café table under a striped parasol.</summary>
    public static Prop Parasol(Pigment cloth)
    {
        const int Panels = 8;
        var prop = new Prop();
        prop.Body.Block(default, (.08, 2.5, .08), Steel).Cylinder((0, .75, 0), .6, .07, Chalk)
            .Around(3).Cylinder((.95, .22, 0), .2, .44, Iron, .26, 6);
        for (int i = 0; i < Panels; i++)
            prop.Body.At(default, (0, i * 360 / Panels, 0))
                .Polygon(i % 2 == 0 ? cloth : Chalk, (0, 2.45, 0), (-.46, 2, 1.11), (.46, 2, 1.11));
        return prop.BlocksRound(.7);
    }

    public static Prop Flamingo()
    {
        const int Pink = 0xF0709C;
        var prop = new Prop();
        prop.Body.Block(default, (.04, .5, .04), Iron).Sphere((0, .6, 0), (.3, .16, .16), Pink, 6)
            .Tube(.06, .06, Pink, (.2, .62, 0), (.34, .8, 0), (.24, 1.05, 0), (.38, 1.1, 0))
            .Cone((.38, 1.1, 0), (.52, .98, 0), .05, Iron, 4);
        return prop;
    }

    public static Prop Barbecue()
    {
        var prop = new Prop();
        prop.Body.Lathe(default, 8, Red, (.1, .5), (.42, .68), (.5, .92), (0, .92)).Around(3)
            .Beam((.4, 0, 0), (.2, .6, 0), .06, Steel);
        prop.Body.Top(.92).Spot(default, .8, Glow(0xE86018)).Row(4, (.17, 0, 0)).Patch((-.255, 0), (.06, .62), Iron);
        return prop.BlocksRound(.45).Shines(Wash(0xFF8030, .5), 2.5);
    }

    private static void Shrub(MeshBuilder frame, Pigment leaves, Pigment? blossom)
    {
        frame.Shaded(.45).Sphere((0, .62, 0), .55, leaves.Lighter(.06), 6).Around(3).Sphere((.42, .36, 0), .46, leaves, 6);
        if (blossom is { } petals)
            frame.Around(3).Box((.2, 1.08, .12), .13, petals).Box((.62, .72, 0), .14, petals).Box((.3, .8, -.36), .12, petals);
    }
}
