namespace Grimvale.Content;

// Buildings. The origin is the middle of the front wall, and the building lies behind it, towards +z.
public static partial class Props
{
    private const int Slate = 0x464C5C;

    public static Prop Villa(Pigment walls, Pigment roof)
    {
        var prop = new Prop();
        MeshBuilder body = prop.Body;
        body.Block((0, 0, 3.5), (8, 4.8, 7), walls).Block((0, 0, 3.5), (8.15, .5, 7.15), Stone)
            .Box((0, 2.6, 3.5), (8.15, .14, 7.15), Chalk)
            .Block((5.9, 0, 3.4), (3.8, 2.6, 5.6), walls.Darker(.08)).Block((-2.4, 5, 4.5), (.8, 2.6, .8), 0x8C5444);
        Roof(body.At((0, 4.8, 3.5)), (8, 7), 2.3, roof, walls);
        Roof(body.At((5.9, 2.6, 3.4), (0, 90, 0)), (5.6, 3.8), 1.1, roof, walls);
        Roof(body.At((0, 2.4, -.6), (0, 90, 0)), (1, 2.2), .7, roof, Chalk);
        body.Mirrored().Block((.95, 0, -1), (.2, 2.4, .2), Chalk);
        body.Block((0, 0, -.6), (2.5, .14, 1.3), Stone).Back(-.08).Patch((0, 1.1), (1.3, 2.1), Chalk)
            .Patch((0, 1.05), (1, 1.9), roof.Darker(.3));
        body.Back(.6).Patch((-5.9, 1.05), (3, 2.1), Chalk).Row(4, (0, .48, 0)).Patch((-5.9, .35), (2.8, .05), Steel);
        for (int i = 0; i < 5; i++)
            Window(body.Back(0), i < 3 ? (i * 2.6 - 2.6, 3.7) : ((i - 3.5) * 5.2, 1.55), lit: i is 0 or 2 or 4, boarded: i == 3);
        Shrub(body.Mirrored().At((2.7, 0, -.5), scale: .75), Leaf, 0xF0A0C0);
        return prop.Blocks((8.2, 7.2), (0, 3.5), PhysicsLayer.WALL).Shines(Wash(Lamplight, .8), 4.5, (0, -1.5));
    }

    /// <summary>A shop 8 wide, with an awning, a lit sign and flats above.</summary>
    public static Prop Shop(string name, Pigment walls, Pigment accent, int storeys = 2)
    {
        Prop prop = Block((8, 7), 3.9 + (storeys - 1) * 2.4, walls);
        prop.Body.Back(0).Patch((0, 1.2), (7.2, 2.3), Iron).Patch((2.5, 1.1), (1.3, 2), Glass)
            .Row(2, (2.4, 0, 0)).Patch((-2.2, 1.35), (2.2, 1.5), Glow(accent.Mix(Lamplight, .6).Darker(.3)));
        // The awning reaches out less far than the hero is wide, so that a camera above never hides him under it.
        for (int stripe = 0; stripe < 9; stripe++)
            prop.Body.Box((stripe * .8 - 3.2, 2.4, -.3), (.8, .08, .8), stripe % 2 == 0 ? accent : Chalk, turn: (-22, 0, 0));
        prop.Body.Box((0, 3.25, -.1), (6, .95, .2), 0x1C1E26);
        for (int i = 0; i < (storeys - 1) * 3; i++)
        {
            int flat = i + name.Length;
            Window(prop.Body.Back(0), (i % 3 * 2.5 - 2.5, 4.9 + i / 3 * 2.4), lit: flat % 3 == 0, boarded: flat % 4 == 1);
        }
        return prop.Says(name, (0, 3.25, -.22), (5.4, .8), accent.Lighter(.45))
            .Shines(accent.Mix(Lamplight, .5).Faded(.7), 5, (0, -1.5));
    }

    /// <summary>A plain block with rows of windows, and a name over its door if it has one.</summary>
    public static Prop Offices(Pigment walls, double width, int storeys, string? name = null, Pigment? accent = null)
    {
        const double Storey = 2.6, Bay = 2.4;
        Prop prop = Block((width, 8), storeys * Storey + .8, walls);
        int bays = (int)(width / Bay);
        for (int i = 0; i < bays * storeys; i++)
        {
            Xy at = ((i % bays - (bays - 1) / 2.0) * Bay, 1.7 + i / bays * Storey);
            Window(prop.Body.Back(0), at, lit: TileNoise.Hash(i, storeys) < .4f);
        }

        if (name is null)
            return prop;

        Pigment colour = accent ?? Red;
        prop.Body.Block((0, 0, -.1), (4.6, 2.6, .3), Iron).Box((0, 3.05, -.5), (9, 1.1, 1.1), colour, .06)
            .Back(-.25).Mirrored().Patch((1.05, 1.2), (1.9, 2.2), Glow(0xA8D0D4));
        return prop.Says(name, (0, 3.05, -1.07), (8.2, .85), Chalk).Shines(Wash(0xC0F0FF, .8), 6, (0, -2));
    }

    public static Prop TownHall()
    {
        const int Marble = 0xD8D0BC;
        Prop prop = Offices(0xB08C70, 18, 2);
        prop.Body.Block((0, 0, -1.2), (10, .15, 2.8), Stone).Box((0, 3.9, -1), (9, .9, 2.2), Marble)
            .Block((0, 6, 2), (3.6, 4, 3.6), Marble)
            .Block((0, 10, 2), (4.2, 2.6, 4.2), 0x4C9484, top: .05)
            .Row(4, (2.6, 0, 0)).Lathe((-3.9, 0, -1.6), 8, Marble, (.5, 0), (.5, .4), (.34, .5), (.3, 3.3), (.48, 3.5));
        Roof(prop.Body.At((0, 4.35, -1), (0, 90, 0)), (2.2, 9), 1.4, 0x4C9484, Marble);
        prop.Body.Back(-.03).Patch((0, 1.5), (2, 2.9), 0x54341E).Patch((0, 1.5), (.08, 2.9), Rubber);
        prop.Body.Back(.2).Spot((0, 8.2), 2.6, Iron, 14).Spot((0, 8.2), 2.3, Glow(0xFFE8B0), 14)
            .Stroke(.14, Iron, (.5, 8.6), (0, 8.2), (-.1, 9.1));
        return prop.Says("TOWN HALL", (0, 3.9, -2.12), (6, .7), 0x54402E).Shines(Wash(Lamplight, .9), 6, (0, -3));
    }

    /// <summary>A flat-roofed shell with a cornice and roof clutter.</summary>
    private static Prop Block(Xy plan, double height, Pigment walls)
    {
        var prop = new Prop();
        MeshBuilder middle = prop.Body.At((0, 0, plan.Y / 2));
        middle.Block(default, (plan.X, height, plan.Y), walls)
            .Block((0, height, 0), (plan.X + .3, .35, plan.Y + .3), walls.Lighter(.2))
            .Block((plan.X / 5, height + .35, 0), (1.6, .8, 1.2), Steel).Top(height + .35)
            .Patch(default, (plan.X - .6, plan.Y - .6), Slate);
        middle.Mirrored().Block((plan.X / 2 - .15, 0, -plan.Y / 2), (.45, height, .3), walls.Darker(.18));
        return prop.Blocks(plan, (0, plan.Y / 2), PhysicsLayer.WALL);
    }

    /// <summary>A pitched roof in courses of tiles, with its ridge along x.</summary>
    private static void Roof(MeshBuilder eaves, Xy plan, double rise, Pigment tiles, Pigment gable)
    {
        const int Courses = 5;
        double run = plan.Y / 2, reach = run + .4;
        eaves.Profile(default, plan.X, gable, (-run, 0), (run, 0), (0, rise))
            .Box((0, rise + .12, 0), (plan.X + .7, .16, .3), tiles.Darker(.3));
        for (int i = 0; i < Courses; i++)
        {
            double low = reach * (Courses - i) / Courses, high = reach * (Courses - i - 1) / Courses;
            Xyz lip = (0, rise * (1 - low / run) + .16, low), head = (0, rise * (1 - high / run) + .06, high);
            eaves.Around(2).Beam(lip, head, (plan.X + .6, .12), tiles.Darker(i % 2 * .1));
        }
    }

    private static void Window(MeshBuilder wall, Xy at, bool lit, bool boarded = false)
    {
        MeshBuilder window = wall.At((at.X, at.Y, 0)).Patch(default, (1.35, 1.45), Chalk)
            .Patch(default, (1.13, 1.23), lit ? Glow(0xF4B858) : Glass).Patch(default, (.07, 1.23), Chalk)
            .Patch(default, (1.13, .07), Chalk);
        if (boarded)
            window.Patch((0, .25), (1.7, .28), Wood, 14).Patch((0, -.25), (1.7, .28), 0x7C5430, -10);
    }
}
