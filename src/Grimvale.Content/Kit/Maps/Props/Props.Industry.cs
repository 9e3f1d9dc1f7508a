/*
 * Builds machines, tanks, containers and plant structures as Prop objects, from a desk up to a
 * cooling tower. Shapes are chained onto a Body or Floor, with Row, Around and Mirrored repeating
 * what follows them, and the finished Prop gets its footprint and effects where it has them.
 * Control panels take their lamp colours from the shared Indicators table, stepping through it by
 * index. Trefoil paints the radiation sign on whatever face it is given, which lets the tank lid
 * and the floor sign share it.
 */
namespace Grimvale.Content;

// Machinery and yards.
public static partial class Props
{
    private const int Coolant = 0x40D8F0;

    /// <summary>
    /// Readers step through this by 3 or by 2 and wrap at its length. Five entries share no divisor
    /// with either step, so all of them get used; a length of six would leave some out.
    /// </summary>
    private static readonly Pigment[] Indicators = [0x48E878, 0xFFC030, 0x48E878, 0xFF4438, Coolant];

    public static Prop ControlDesk()
    {
        var prop = new Prop();
        // The outline is the desk's side view, as depth and height, drawn out to 2.8 wide. The two
        // panels below are fitted to its slopes, so moving a point means working out their angles
        // again.
        prop.Body.Profile(default, 2.8, 0x64707C, (-.45, 0), (-.6, .75), (.2, 1), (.3, 1.6), (.55, 1.6), (.55, 0));
        // The desktop rises .25 over .8, which is about 17.4 degrees, and its middle is at depth
        // -.2 and height .88.
        MeshBuilder desk = prop.Body.At((0, .88, -.2), (-17.4, 0, 0)).Top(0).Patch(default, (2.6, .66), Iron);
        // Integer division gives seven columns of two lamps. Lamp 5 is in column 2, lower index
        // row 1, at (-.35, .14), and takes colour 15 % 5 = 0.
        for (int i = 0; i < 14; i++)
            desk.Patch((i / 2 * .35 - 1.05, i % 2 * .28 - .14), (.18, .14), Glow(Indicators[i * 3 % Indicators.Length]));
        // The screen slope leans .1 over .6, about 9.5 degrees. The row of three repeats the trace
        // together with its screen.
        prop.Body.At((0, 1.3, .245), (9.5, 0, 0)).Back(0).Row(3, (.88, 0, 0)).Patch((-.88, 0), (.76, .46), Glow(0x14485C))
            .Stroke(.04, Glow(Coolant), (-1.2, -.1), (-1, .1), (-.85, -.05), (-.58, .15));
        return prop.Blocks((2.8, 1.1)).Shines(Wash(Coolant, .35), 3, (0, -.8));
    }

    /// <summary>A piece of a tall wall of cabinets, for <see cref="MapBuilder.Run"/>.</summary>
    public static Prop CabinetWall()
    {
        var prop = new Prop();
        // The pipe runs from end to end of the piece so that it carries on into the next one.
        prop.Body.Block((0, 0, .7), (PieceLength, 6, .6), 0x444C58).Rod((-PieceEnd, 3.5, .2), (PieceEnd, 3.5, .2), .28, 0xB86028);
        // The row steps by PieceEnd from -PieceEnd / 2, which sets the two cabinets evenly about
        // the middle. The kept builder still holds that row, so the nine lamps drawn below appear
        // on both.
        MeshBuilder doors = prop.Body.Row(2, (PieceEnd, 0, 0)).At((-PieceEnd / 2, 0, 0)).Block(default, (1.38, 2.7, .9), 0x58646E)
            .Back(-.45).Patch((0, 1.75), (1.1, 1.5), Rubber).Patch((0, .5), (1.1, .5), Iron);
        for (int i = 0; i < 9; i++)
            doors.Patch((i % 3 * .32 - .32, 1.3 + i / 3 * .45), (.2, .1), Glow(Indicators[i * 2 % Indicators.Length]));
        // This footprint names the WALL layer, where the other props here leave the layer to its
        // default.
        return prop.Blocks((PieceLength, .9), layer: PhysicsLayer.WALL);
    }

    /// <summary>A wall screen that hangs above head height.</summary>
    public static Prop AlarmScreen(string text, Pigment colour)
    {
        var prop = new Prop();
        // The two bars lie at 1.57 and 3.23, both .83 from the screen's middle at 2.4. The text
        // goes at z -.28, just in front of the face at -.25.
        prop.Body.Box((0, 2.4, 0), (8.4, 2.4, .5), Iron, .1).Back(-.25).Patch((0, 2.4), (8, 2), Glow(colour.Darker(.7)))
            .Row(2, (0, 1.66, 0)).Patch((0, 1.57), (7.6, .08), Glow(colour));
        return prop.Says(text, (0, 2.4, -.28), (7.2, 1.2), colour.Lighter(.3)).Shines(colour.Faded(.8), 6, (0, -1.5));
    }

    /// <summary>An open pool of glowing fuel rods, 7.5 across.</summary>
    public static Prop ReactorCore()
    {
        var prop = new Prop();
        // The outline climbs the outside, crosses the rim at .9 and goes down the inside, which
        // leaves an open basin. The widest disc has a radius of 2.9, slightly more than the wall's
        // at that height, so no gap shows round the pool.
        prop.Body.Lathe(default, 16, 0x707C88, (3.75, 0), (3.6, .7), (3.4, .9), (2.9, .9), (2.8, .3))
            .Top(.4).Spot(default, 5.8, Glow(0x147C94), 16).Spot(default, 4.8, Glow(0x24B0C8), 16)
            .Spot(default, 3.2, Glow(0x78ECF4), 16);
        prop.Body.Around(8).Block((0, 0, 3.4), (.8, 1.1, 1.1), Yellow, .1, top: .8).Top(1.1).Row(2, (0, .36, 0))
            .Patch((0, 3.22), (.5, .16), Rubber);
        // A rod is centred at .8 and .9 tall, so it ends at 1.25, and its lit cap begins just
        // below that.
        prop.Body.Around(10).Cylinder((0, .8, 1.95), .17, .9, Iron, sides: 6)
            .Cylinder((0, 1.3, 1.95), .13, .12, Glow(0xB8FFD0), sides: 6);
        prop.Body.Lathe(default, 8, Steel, (1, .4), (.85, .9), (.6, 1)).Cylinder((0, 1.4, 0), .52, .9, Glow(0xC8FFFF))
            .Lathe(default, 8, Iron, (.52, 1.8), (.8, 1.85), (.7, 2.1), (0, 2.2)).Around(4)
            .Beam((.8, .8, 0), (.68, 1.9, 0), .12, Iron);
        return prop.BlocksRound(3.8).Shines(Wash(Coolant, .9), 9).Glows((0, 1.4, 0), 6, Coolant)
            .Emits(Fx.Motes(Fx.Electric, 2.2f, 10), (0, .6, 0));
    }

    public static Prop Turbine(Pigment colour)
    {
        var prop = new Prop();
        prop.Body.Block(default, (4.2, .3, 1.9), Iron).Rod((-1.9, .85, 0), (.6, .85, 0), .8, colour, sides: 10)
            .Rod((.6, .85, 0), (1.3, .85, 0), .8, colour, .45, 10).Block((1.6, .3, 0), (.8, 1, 1.2), Steel, .08)
            .Row(3, (1, 0, 0)).Rod((-1.75, .85, 0), (-1.6, .85, 0), .87, colour.Darker(.4), sides: 10);
        // Back counts x the other way, so -1.6 lands on the steel block at x 1.6, whose front is
        // at z -.6.
        prop.Body.Back(-.6).Spot((-1.6, .9), .45, Chalk).Patch((-1.55, .95), (.22, .04), Red, 45);
        return prop.Blocks((4.2, 1.9));
    }

    public static Prop Transformer()
    {
        var prop = new Prop();
        // Mirrored and Row together make four cooling fins on either side. The insulators that
        // follow start at 1.4, the top of the casing (.2 + 1.2).
        prop.Body.Block(default, (2.6, .2, 2), Stone).Block((0, .2, 0), (1.8, 1.2, 1.3), 0x6C8478, .08)
            .Mirrored().Row(4, (0, 0, .3)).Block((1.05, .35, -.45), (.35, .9, .08), 0x50645C);
        prop.Body.Row(3, (.55, 0, 0))
            .Lathe((-.55, 1.4, 0), 6, 0xB06C48, (.1, 0), (.2, .15), (.08, .25), (.2, .4), (.07, .5), (0, .75));
        prop.Body.Back(-.65).Mark(Yellow, (-.42, .5), (.42, .5), (0, 1.22))
            .Stroke(.07, Rubber, (.05, 1), (-.07, .8), (.07, .78), (-.04, .58));
        return prop.Blocks((2.6, 2));
    }

    /// <summary>A freight container, 5.5 long along z.</summary>
    public static Prop Container(Pigment colour)
    {
        var prop = new Prop();
        // Nine ribs from z -2.4 to 2.4 stand .05 proud of the sides, which gives the corrugated
        // look.
        prop.Body.Block(default, (2.3, 1.9, 5.5), colour).Row(9, (0, 0, .6))
            .Block((0, .1, -2.4), (2.4, 1.86, .26), colour.Darker(.14));
        // Around(2) draws the doors at both ends, at half the length of 5.5.
        prop.Body.Around(2).Front(2.75).Patch((0, .95), (.05, 1.8), Rubber).Mirrored().Row(2, (.45, 0, 0))
            .Patch((.3, .95), (.06, 1.7), Steel);
        return prop.Blocks((2.4, 5.5));
    }

    /// <summary>A storage tank with the radiation sign on its lid.</summary>
    public static Prop StorageTank(Pigment colour, double radius, double height)
    {
        var prop = new Prop();
        // The lid's flat top has a radius of .8 times the tank's, and the sign must fit on it.
        // With radius 2 and height 3, the lid is 3.2 across at height 3.25 and the sign 2.4.
        prop.Body.Lathe(default, 14, colour, (radius, 0), (radius, height), (radius * .8, height + .25), (0, height + .25))
            .Cylinder((0, .15, 0), radius + .15, .3, Iron, sides: 14)
            .Cylinder((0, height * .65, 0), radius + .03, .3, Yellow, sides: 14);
        Trefoil(prop.Body.Top(height + .25), radius * 1.2, 1);
        return prop.BlocksRound(radius + .1);
    }

    public static Prop RadiationSign(double size)
    {
        var prop = new Prop();
        Trefoil(prop.Floor, size, .65);
        return prop;
    }

    /// <summary>A basin of glowing waste, 7 by 4.</summary>
    public static Prop WastePit()
    {
        var prop = new Prop();
        // The half turn of Around(2) makes four walls from two. They leave an opening of 6.9 by
        // 3.9, and the waste sheet is .2 larger both ways, so its edges are hidden in the walls.
        prop.Body.Around(2).Block((0, 0, 2.2), (7.9, .5, .5), Stone, .06).Block((3.7, 0, 0), (.5, .5, 4.1), Stone, .06)
            .Top(.5).Row(8, (.95, 0, 0)).Patch((-3.3, 2.2), (.48, .36), Yellow);
        prop.Body.Top(.2).Patch(default, (7.1, 4.1), Glow(0x3C8C1C)).Mark(Glow(0x64C024), Blot((-1.2, 0), 1.6, 1))
            .Mark(Glow(0x64C024), Blot((1.6, .1), 1.4, 2)).Mark(Glow(0xA8F048), Blot((-1.4, .2), .7, 3));
        prop.Body.Row(3, (1.7, 0, .5)).Dome((-.9, .2, -1), .22, Glow(0xC0FF70), 6);
        // The drum is tilted and starts below the surface at .2, so it looks half sunk.
        Drum(prop.Body.At((2.2, -.2, .2), (35, 60, 0)), Yellow, Iron);
        return prop.Blocks((7.9, 4.9)).Shines(Wash(Venom, .8), 7).Emits(Fx.Motes(Fx.Toxic, 2, 8), (0, .4, 0));
    }

    public static Prop Forklift()
    {
        var prop = new Prop();
        prop.Body.Block((0, .2, .2), (1.3, .75, 1.9), Yellow, .15).Block((0, .95, .4), (.7, .4, .5), Rubber, .08)
            .Box((0, 2, .1), (1.2, .08, 1.2), Yellow);
        // The row of two makes front and back cab posts and wheels, and Mirrored doubles them
        // across x. The forks reach z -2.1, well beyond the footprint, which ends at -1.
        prop.Body.Mirrored().Block((.4, 0, -.85), (.14, 2.2, .16), Iron).Box((.35, .1, -1.5), (.16, .06, 1.2), Steel)
            .Row(2, (0, 0, 1.05)).Block((.55, .9, -.42), (.07, 1.1, .07), Iron)
            .Cylinder((.62, .33, -.35), .34, .26, Rubber, turn: (0, 0, 90));
        return prop.Blocks((1.5, 2.2), (0, .1));
    }

    public static Prop CoolingTower()
    {
        var prop = new Prop();
        // The outline turns over the lip at 14 and comes back down to 11 at a smaller radius, so
        // the mouth has an inner wall.
        prop.Body.Lathe(default, 18, 0xB0B0AC, (7, 0), (5.6, 4), (4.5, 8), (4.1, 11), (4.4, 14), (4, 14), (3.8, 11))
            .Cylinder((0, 12, 0), 4.24, 1, Red, 4.34, 18).Cylinder((0, .5, 0), 7.1, 1, Iron, 6.8, 18);
        return prop.BlocksRound(7);
    }

    /// <summary>A lattice mast with dishes and a red lamp.</summary>
    public static Prop RadioMast()
    {
        const int Tiers = 5;
        var prop = new Prop();
        for (int tier = 0; tier < Tiers; tier++)
        {
            // A tier's upper half-width is the next one's lower half-width, so the legs join. Tier
            // 0 goes from 1.2 to 1 and tier 4 from .4 to .2, ending at height 9. The lamp and its
            // glow are fixed at 9.2 and must move if Tiers changes; beyond six tiers the width
            // would go negative.
            double low = 1.2 - tier * .2, high = low - .2, foot = tier * 1.8;
            Pigment paint = tier % 2 == 0 ? Red : Chalk;
            prop.Body.Around(4).Beam((low, foot, low), (high, foot + 1.8, high), .14, paint)
                .Beam((low, foot, low), (-high, foot + 1.8, high), .07, paint);
        }
        prop.Body.Dome((.5, 3.4, -1.1), (.85, .3, .85), Chalk, turn: (110, -25, 0)).Sphere((0, 9.2, 0), .25, Glow(0xFF3830), 6);
        return prop.Blocks(2.6).Glows((0, 9.2, 0), 2.5, 0xFF3830);
    }

    /// <summary>
    /// The opacity applies to the yellow disc alone; the hub and blades stay solid.
    /// </summary>
    private static void Trefoil(MeshBuilder face, double size, double opacity)
    {
        face.Spot(default, size, Wash(Yellow, opacity), 20).Spot(default, size * .14, Rubber);
        for (int blade = 0; blade < 3; blade++)
        {
            // The blade's points are for a sign 1 across and are scaled by size. Its corners reach
            // .44, inside the disc's radius of .5. The z scale stays 1 so that the lift of .008
            // off the disc is the same at any size.
            face.At((0, 0, .008), (0, 0, blade * 120), (size, size, 1))
                .Mark(Rubber, (-.055, .1), (.055, .1), (.22, .38), (.08, .43), (-.08, .43), (-.22, .38));
        }
    }
}
