namespace Grimvale.Content;

// Graves and monuments.
public static partial class Props
{
    private const int Tombstone = 0xA0A8AC;
    private const int Earth = 0x4A382A;
    private const int Moss = 0x54743C;

    /// <summary>A robed figure on a pedestal, with wings if it is an angel.</summary>
    public static Prop Statue(Pigment figure, bool winged = false)
    {
        var prop = new Prop();
        prop.Body.Block(default, (2.2, .25, 2.2), Stone, .05).Block((0, .25, 0), (1.4, .7, 1.4), Stone, .05)
            .Block((0, .95, 0), (1.6, .15, 1.6), 0xB0ACA0).Back(-.7).Patch((0, .6), (.8, .34), 0xB08C3C);
        MeshBuilder body = prop.Body.At((0, 1.1, 0));
        body.Block(default, (.85, .75, .7), figure, .1, top: .62).Block((0, .7, 0), (.56, .52, .42), figure, .1, top: (1.25, 1))
            .Block((0, 1.22, -.04), .46, figure.Lighter(.12), .1).Beam((-.38, 1.12, 0), (-.2, .75, -.32), .18, figure)
            .Beam((.36, 1.1, 0), winged ? (.2, .75, -.32) : (.66, 1.7, -.15), .18, figure);
        Xy[] wing = [(.1, .7), (.5, .25), (.62, .7), (.88, .62), (.85, 1.05), (1.15, 1.7), (.45, 1.45)];
        if (winged)
            body.Mirrored().Prism((0, 0, .28), .1, figure, wing);
        else
            body.Cylinder((.68, 1.82, -.16), .08, .26, figure, .16, 6).Cone((.68, 1.95, -.16), (.68, 2.3, -.16), .13, Yellow);
        return prop.Blocks(2);
    }

    /// <summary>A headstone at the origin, of one of three shapes, and its mound in front.</summary>
    public static Prop Grave(int shape)
    {
        var prop = new Prop();
        MeshBuilder stone = prop.Body.Block(default, (1.1, .18, .5), 0x747C84).At(default, (6, shape * 5 - 5, shape * 5 - 4));
        if (shape == 1)
            stone.Block(default, (.28, 1.5, .24), Tombstone).Box((0, 1.05, 0), (.95, .27, .25), Tombstone);
        else if (shape == 2)
            stone.Block(default, (.55, 1.3, .4), Tombstone, top: .7).Block((0, 1.3, 0), (.42, .3, .32), Tombstone, top: .05);
        else
            Headstone(stone);
        prop.Body.Dome((0, 0, -1.05), (.55, .2, .9), 0x64503C, 8);
        prop.Floor.Haze((0, -.8), (2, 3), Wash(Earth, .7), .5);
        return prop.BlocksRound(.4);
    }

    /// <summary>A grave that its tenant has left.</summary>
    public static Prop OpenGrave()
    {
        var prop = new Prop();
        Headstone(prop.Body.At((0, 0, 1.2), (16, 10, 12)));
        prop.Floor.Haze(default, (3.4, 4), Wash(Earth, .9), .6).Patch(default, (1.1, 2), 0x0A0C08)
            .Haze(default, (1.1, 1.9), Glow(0x58B420));
        prop.Body.Dome((1.15, 0, 0), (.55, .4, .95), Earth, 7).Beam((1.15, .3, 0), (1.35, 1.4, .2), .06, Wood)
            .At((-1.1, .08, -.2), (0, 16, 0)).Top(0)
            .Prism(default, .12, 0x6C4830, (-.2, -.9), (.2, -.9), (.4, .4), (.24, .9), (-.24, .9), (-.4, .4));
        return prop.BlocksRound(.4, (0, 1.2)).Shines(Wash(Venom, .6), 3.5);
    }

    public static Prop Tomb()
    {
        var prop = new Prop();
        prop.Body.Block(default, (1.7, .2, 2.9), 0x747C84).Block((0, .2, 0), (1.35, .65, 2.5), Tombstone).Top(.85)
            .Patch(default, (1.1, 2.2), Rubber);
        MeshBuilder lid = prop.Body.At((.12, .86, .05), (0, 9, 0)).Block(default, (1.5, .2, 2.65), 0xA4ACB2, .07).Top(.2);
        lid.Patch(default, (.2, 1.7), Slate).Patch((0, .35), (.85, .2), Slate).Mark(Moss, Blot((-.35, -.9), .26, 1));
        return prop.Blocks((1.6, 2.8));
    }

    public static Prop Candles()
    {
        var prop = new Prop();
        for (int i = 0; i < 4; i++)
        {
            double height = .2 + i * .09;
            prop.Body.At(default, (0, i * 95, 0)).Block((.2, 0, 0), (.11, height, .11), Chalk)
                .Cone((.2, height, 0), (.2, height + .18, 0), .06, Glow(0xFFD060), 4);
        }
        return prop.Glows((0, .5, 0), 1.3, Lamplight).Shines(Wash(0xFFA848, .8), 3);
    }

    public static Prop Pumpkin()
    {
        var prop = new Prop();
        prop.Body.Around(5).Sphere((.14, .3, 0), (.27, .3, .22), 0xE0741C, 6);
        prop.Body.Block((0, .55, 0), (.08, .16, .08), Moss).At((0, .36, -.38), (25, 0, 0)).Back(0)
            .Mark(Glow(0xFFE070), (-.2, -.08), (0, -.2), (.2, -.08), (0, -.12)).Mirrored()
            .Mark(Glow(0xFFE070), (.04, 0), (.2, 0), (.15, .12));
        return prop.Shines(Wash(0xFF9030, .5), 2.2);
    }

    public static Prop Bones()
    {
        const int Ivory = 0xD0C8B0;
        var prop = new Prop();
        prop.Body.Block(default, (.3, .27, .3), Ivory, .08).Beam((.3, .04, -.3), (.85, .04, .1), .07, Ivory)
            .Beam((.35, .06, .15), (.75, .06, -.35), .07, Ivory).Back(-.15).Mirrored().Spot((.06, .15), .08, Rubber, 5);
        return prop;
    }

    /// <summary>A family vault; like other buildings it lies behind its origin.</summary>
    public static Prop Crypt()
    {
        var prop = new Prop();
        prop.Body.Block((0, 0, 1.8), (4.4, .25, 4.8), 0x747C84).Block((0, 0, 2), (3.6, 2.5, 3.8), Tombstone)
            .Mirrored().Cylinder((1.45, 1.35, -.2), .22, 2.3, 0xB0B6BA);
        Roof(prop.Body.At((0, 2.5, 1.7), (0, 90, 0)), (4.2, 3.8), 1.1, Slate, Tombstone);
        Arch(prop.Body.Back(.1), (0, .25), (1.5, 2), Glow(0x4C9C28)).Row(5, (.26, 0, 0)).Patch((-.52, 1.1), (.07, 1.7), Rubber);
        return prop.Blocks((4.2, 4.6), (0, 1.8), PhysicsLayer.WALL).Shines(Wash(Venom, .6), 4.5, (0, -1));
    }

    public static Prop Chapel()
    {
        Pigment walls = 0x787C84, stained = Glow(0x4868D0);
        var prop = new Prop();
        MeshBuilder body = prop.Body;
        body.Block((0, 0, 6), (18, 4.6, 8), walls.Darker(.1)).Block((0, 0, 3), (6, 8, 6), walls)
            .Block((0, 8, 3), (6.6, .4, 6.6), Tombstone)
            .Block((0, 8.4, 3), (5.6, 6, 5.6), Slate, top: .02).Block((0, 14, 3), (.25, 2, .25), Yellow)
            .Box((0, 15.3, 3), (1.2, .25, .25), Yellow)
            .Block((0, 0, -.6), (5, .12, 1.4), Tombstone);
        Roof(body.At((0, 4.6, 6)), (18, 8), 3.4, Slate, walls);
        body.Mirrored().Block((2.8, 0, 0), (.9, 5, 1.2), walls.Darker(.2), top: (.8, .4))
            .Row(2, (2.9, 0, 0)).Block((5.9, 0, 1.8), (.6, 4, 1), walls.Darker(.2), top: (.8, .4));
        MeshBuilder front = Arch(Arch(body.Back(0), default, (3.4, 4), 0xB4B0B8), default, (2.7, 3.5), 0x54341E);
        front.Patch((0, 1.6), (.2, 3.2), Glow(0xFFB848)).Spot((0, 5.7), 2.8, 0xB4B0B8, 12).Spot((0, 5.7), 2.3, stained, 12)
            .Star((0, 5.7), 2, Glow(0xFFC860));
        MeshBuilder aisle = body.Back(2).Mirrored().Row(2, (2.9, 0, 0));
        Cross(Arch(Arch(aisle, (4.5, 1), (1.5, 2.9), 0xB4B0B8), (4.5, 1.15), (1.15, 2.55), stained), (4.5, 2.4), 1, Glow(0xFFC860));
        return prop.Blocks((6.4, 6.6), (0, 2.8), PhysicsLayer.WALL).Blocks((18, 8.4), (0, 5.8), PhysicsLayer.WALL)
            .Shines(Wash(Lamplight, .6), 6, (0, -1.5)).Shines(stained.Faded(.45), 5, (-6, 0))
            .Shines(stained.Faded(.45), 5, (6, 0));
    }

    private static void Headstone(MeshBuilder frame) => frame
        .Prism(default, .22, Tombstone, (-.42, 0), (.42, 0), (.42, .85), (.3, 1.08), (0, 1.18), (-.3, 1.08), (-.42, .85))
        .Back(-.11).Patch((0, .85), (.36, .12), Slate).Row(2, (0, .15, 0)).Patch((0, .48), (.54, .05), Slate);

    /// <summary>Paints a pointed arch that stands on a point.</summary>
    private static MeshBuilder Arch(MeshBuilder wall, Xy foot, Xy size, Pigment colour)
    {
        Vector2[] outline = [new(-.5f, 0), new(.5f, 0), new(.5f, .65f), new(.33f, .86f), new(0, 1), new(-.33f, .86f), new(-.5f, .65f)];
        return wall.Mark(colour, Array.ConvertAll(outline, point => (Xy)(foot.Vector + point * size.Vector)));
    }
}
