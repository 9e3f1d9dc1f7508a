/*
 * Builds the props of a filling station, a car wash and a shop. Each method stacks shapes on a new
 * Prop's Body and closes with the area it blocks, except Groceries, which blocks nothing, and
 * Tanker, which hands its Prop to Roadworthy to finish. Aisle and Groceries seed a Random and pick
 * colours through Packet, so one seed gives the same goods each time. FruitTable uses its seed
 * only to shift the order of its fruit.
 */
namespace Grimvale.Content;

// Forecourts and shop floors.
public static partial class Props
{
    /// <summary>
    /// The order matters: besides the random picks, the prize bears, balloons and wheel cabins take
    /// colours from here by index, up to index 4. Keep at least five entries.
    /// </summary>
    private static readonly Pigment[] Packets = [Red, Yellow, 0x48A0D8, 0x58B878, 0xF08838, Linen, 0xB068C8];

    /// <summary>An island with two pumps and a lamp between them, which runs along x.</summary>
    public static Prop FuelPumps(Pigment brand)
    {
        var prop = new Prop();
        prop.Body.Block(default, (5, .2, 1.4), Chalk, .08).Block(default, (.16, 2.7, .16), Steel)
            .Box((0, 2.7, 0), (1.3, .14, .4), brand).Box((0, 2.6, 0), (1.1, .1, .44), Glow(0xFFFFE8));
        // The builder kept here is mirrored, so all that is added through it, the hose and the lit
        // display too, appears on both pumps. It starts at .2, the top of the island.
        MeshBuilder pump = prop.Body.Mirrored().At((1.3, .2, 0)).Block(default, (1, .7, .65), brand, .05)
            .Block((0, .7, 0), (1, .65, .6), Chalk, .05).Block((0, 1.35, 0), (1.08, .14, .7), brand)
            .Tube(.05, .05, Rubber, (.5, 1.1, 0), (.75, .7, -.2), (.7, .25, -.4), (.35, .65, -.38));
        pump.Back(-.3).Patch((0, 1.05), (.75, .4), Iron).Row(2, (0, .16, 0)).Patch((0, .97), (.55, .09), Glow(0xFFB020));
        prop.Body.Mirrored().Cylinder((2.25, .55, 0), .12, .7, Yellow, sides: 6);
        return prop.Blocks((5, 1.4)).Glows((0, 2.6, 0), 2.4, 0xF0F8FF).Shines(Wash(0xF0F8FF, .7), 6);
    }

    /// <summary>A fuel lorry, 9 long, with its nose to -z.</summary>
    public static Prop Tanker(Pigment brand)
    {
        var prop = new Prop();
        // The three bands have a radius of 1.08 against the tank's 1.05, so they stand .03 proud
        // of it and are not hidden inside.
        prop.Body.Block((0, .3, 0), (2, .35, 9), Iron).Block((0, .4, -3.5), (2.3, 1, 2), brand, .15)
            .Block((0, 1.4, -3.4), (2.1, .6, 1.6), Glass, top: .85).Block((0, 2, -3.4), (1.9, .12, 1.45), brand, .05)
            .Rod((0, 1.35, -2.2), (0, 1.35, 4.4), 1.05, 0xC8D0D4, sides: 12)
            .Row(3, (0, 0, 2.2)).Rod((0, 1.35, -1.4), (0, 1.35, -.8), 1.08, brand, sides: 12)
            .Cylinder((0, 2.45, -1.1), .32, .16, Steel);
        return Roadworthy(prop, (2.3, 9), lightsOn: true);
    }

    /// <summary>The brushes of a car wash, one to each side of a way along z.</summary>
    public static Prop WashBrushes()
    {
        var prop = new Prop();
        prop.Body.Mirrored().Block((2.5, 0, 0), (.4, 2.1, .5), Chalk, .05).Box((2.2, 2.05, 0), (.9, .14, .3), Chalk);
        // The bands are .44 high and .44 apart, so they stack without gaps from .13 to 1.89.
        for (int band = 0; band < 4; band++)
            prop.Body.Mirrored().Cylinder((2, .35 + band * .44, 0), .5, .44, band % 2 == 0 ? Blue : 0xE85C88, .38, 7);
        // Two round areas, and not one box, keep the way between the brushes open, 3.2 wide.
        return prop.BlocksRound(.6, (-2.2, 0)).BlocksRound(.6, (2.2, 0));
    }

    /// <summary>A piece of low, stepped shelving that is stocked on both sides.</summary>
    public static Prop Aisle(int seed)
    {
        var prop = new Prop();
        var random = new Random(seed);
        // Three boxes stand inside one another, each taller and thinner than the last, so their
        // tops at .3 and .85 form the shelves.
        prop.Body.Block(default, (PieceLength, .3, 1.5), Linen).Block(default, (PieceLength, .85, .85), Linen)
            .Block(default, (PieceLength, 1.45, .14), MedicalGreen);
        // Six packets go on each of two shelves. Number 8, for example, is on shelf 1 in column 2,
        // at x -.24, y .85 and z .25.
        for (int i = 0; i < 12; i++)
        {
            int shelf = i / 6;
            Xyz size = (random.Between(.3, .44), random.Between(.3, .48), .28);
            // About one place in seven stays empty. The half turn repeats the packet on the other
            // side, so both sides carry the same stock.
            if (random.Next(7) > 0)
                prop.Body.Around(2).Block((i % 6 * .49 - 1.22, .3 + shelf * .55, .58 - shelf * .33), size, random.Packet());
        }
        return prop.Blocks((PieceLength, 1.5));
    }

    public static Prop Freezer()
    {
        var prop = new Prop();
        MeshBuilder lid = prop.Body.Block(default, (3.2, .9, 1.4), Linen, .08).Box((0, .55, 0), (3.24, .16, 1.44), Blue).Top(.9)
            .Mirrored().Patch((.75, 0), (1.4, 1.1), Glow(0x78B8D8));
        // The kept builder still lies on the top at .9 and is mirrored, so these six tubs become
        // twelve, six under each lid.
        lid.Row(3, (.42, 0, 0)).Patch((.33, .25), .32, Glow(0xD8ECF4)).Patch((.33, -.25), .32, Glow(0xC888B0));
        return prop.Blocks((3.2, 1.4)).Shines(Wash(0x80D0FF, .4), 3.6);
    }

    /// <summary>A till and its belt, which runs along z.</summary>
    public static Prop Checkout()
    {
        var prop = new Prop();
        // The belt and the plate end at .9, and the goods on them start there.
        prop.Body.Block(default, (1.2, .85, 3.2), MedicalGreen, .06).Block((0, .85, .6), (.85, .05, 1.8), Rubber)
            .Block((0, .85, -1), (1.05, .05, 1), Steel).Block((.2, .9, -.4), (.6, .35, .45), Linen, top: .8)
            .Block((0, .9, .4), .3, Red).Cylinder((-.1, 1.08, 1), .12, .36, Yellow, sides: 6)
            .Block((.5, .85, -.1), (.06, 1.1, .06), Steel).Box((.5, 2, -.1), .3, Glow(0xFFB020));
        return prop.Blocks((1.2, 3.2));
    }

    public static Prop Trolley()
    {
        var prop = new Prop();
        // The basket is a solid block that widens upwards. The dark patch on its top at .42 + .45
        // = .87 makes it read as open, and the four bars cross that patch.
        prop.Body.Block((0, .42, 0), (.55, .45, .8), 0xA8B4BC, top: 1.3).Box((0, 1, .6), (.75, .07, .07), Red)
            .Block((.1, .8, .1), (.25, .25, .3), Yellow, turn: (0, 20, 0)).Top(.87).Patch(default, (.6, .9), 0x485058)
            .Row(4, (0, .2, 0)).Patch((0, -.3), (.6, .03), Steel);
        prop.Body.Mirrored().Beam((.3, .1, .35), (.34, 1, .6), .05, Steel).Box((.3, .14, 0), (.05, .05, .85), Steel)
            .Row(2, (0, 0, .75)).Box((.3, .07, -.38), (.07, .14, .14), Rubber);
        return prop.BlocksRound(.45);
    }

    /// <summary>A pyramid of tins on a round stand.</summary>
    public static Prop TinPyramid()
    {
        const int Tiers = 4;
        const double Pitch = .5;
        var prop = new Prop();
        prop.Body.Cylinder((0, .15, 0), 1.55, .3, Yellow, sides: 12);
        for (int tier = 0; tier < Tiers; tier++)
        {
            int side = Tiers - tier;
            // Half the tier's span, taken back from the centre: with 4 to a side it is -.75, so
            // tins stand at -.75, -.25, .25 and .75; the single top tin gets 0.
            double corner = (1 - side) * Pitch / 2;
            // Two rows at right angles make a square grid, 16, 9, 4 and 1 tins from the bottom up.
            // A tin is placed by its middle, so the first tier at .5 rests on the stand's top at
            // .3.
            prop.Body.Row(side, (Pitch, 0, 0)).Row(side, (0, 0, Pitch)).At((corner, .5 + tier * .4, corner))
                .Cylinder(default, .23, .4, tier % 2 == 0 ? Red : 0xF08838, sides: 6).Top(.2).Spot(default, .36, 0xC8D0D4, 6);
        }
        return prop.BlocksRound(1.55);
    }

    /// <summary>A table with four trays of fruit.</summary>
    public static Prop FruitTable(int seed)
    {
        Pigment[] fruit = [Red, Yellow, 0x78B838, 0xF08838, 0x7C4078];
        var prop = new Prop();
        prop.Body.Block(default, (2.4, .7, 2), Wood, top: 1.1);
        for (int tray = 0; tray < 4; tray++)
        {
            // The remainder picks the column and the division the row, so tray 3 lands at x .63, z
            // .52. Four trays out of five kinds never repeat a fruit. The seed must not be
            // negative, as the index would be too.
            prop.Body.At((tray % 2 * 1.25 - .62, .7, tray / 2 * 1.04 - .52)).Block(default, (1.15, .1, .94), Bark)
                .Row(3, (.35, 0, 0)).Row(2, (0, 0, .4))
                .Dome((-.35, .1, -.2), (.2, .26, .2), fruit[(tray + seed) % fruit.Length], 5);
        }
        return prop.Blocks((2.6, 2.2));
    }

    /// <summary>Packets dropped on the floor.</summary>
    public static Prop Groceries(int seed)
    {
        var prop = new Prop();
        var random = new Random(seed);
        for (int i = 0; i < 4; i++)
        {
            Xy at = random.Near(.7);
            prop.Body.Block((at.X, 0, at.Y), (.26, .12, .38), random.Packet(), turn: (0, i * 70, 0));
        }
        return prop;
    }

    /// <summary>
    /// Next leaves out its upper bound, so the index stays within the array.
    /// </summary>
    private static Pigment Packet(this Random random) => Packets[random.Next(Packets.Length)];
}
