/*
 * Builds playground, park and golf pieces as Prop objects. The methods chain shapes onto a Body or
 * Floor, repeat them with Mirrored, Around and Row, and return the Prop, some with a footprint and
 * some without. GolfFlag extends the Prop that Flag returns, while the others start from a new
 * one. Pond and Bunker have irregular shapes that come from seeds, so the same arguments give the
 * same layout.
 */
namespace Grimvale.Content;

// Playgrounds and golf courses.
public static partial class Props
{
    private const int Blue = 0x3878C8;
    private const int Sand = 0xC8B078;

    public static Prop Swings()
    {
        var prop = new Prop();
        // One leg becomes four through Around and Mirrored. The bar is placed before them so that
        // it is drawn once.
        prop.Body.Rod((-2.1, 2.2, 0), (2.1, 2.2, 0), .09, Yellow).Around(2).Mirrored().Rod((2.2, 0, .8), (2, 2.2, 0), .09, Red);
        foreach (int side in (int[])[-1, 1])
        {
            // The frame's origin is on the bar, so the seat and chains turn about it as a real
            // swing would. The sign of side sends one seat forward and the other back by 14
            // degrees.
            prop.Body.At((side * .9, 2.2, 0), (side * 14, 0, 0)).Box((0, -1.7, 0), (.85, .08, .4), Blue)
                .Mirrored().Box((.36, -.85, 0), (.04, 1.7, .04), Steel);
        }
        return prop.Blocks((4.4, 1.5));
    }

    /// <summary>A climbing tower whose chute comes down to the front.</summary>
    public static Prop Slide()
    {
        var prop = new Prop();
        // The chute falls from the platform at 1.2 to .2, and its side rails follow the same slope
        // .1 higher. The flat run-out continues from there to z -2.05.
        prop.Body.Box((0, 1.2, 1.2), (1.5, .12, 1.5), Wood).Block((0, 2.1, 1.2), (1.8, .7, 1.8), Red, top: .05)
            .Beam((0, 1.2, .5), (0, .2, -1.4), (.9, .08), Yellow).Box((0, .18, -1.7), (.9, .08, .7), Yellow)
            .Mirrored().Beam((.48, 1.3, .5), (.48, .3, -1.4), (.1, .26), Blue).Box((.7, 1.55, 1.2), (.06, .45, 1.3), MedicalGreen)
            .Row(2, (0, 0, 1.4)).Block((.7, 0, .5), (.14, 2.1, .14), Blue);
        return prop.Blocks((1.5, 4));
    }

    public static Prop Roundabout()
    {
        var prop = new Prop();
        // A painted sector spans 60 degrees, from (0, 1.45) to (1.25, .72), so three of them
        // alternate with equal sectors of bare red. Height .3 is the disc's top, .18 + .12.
        prop.Body.Cylinder((0, .18, 0), 1.5, .24, Red, sides: 12).Cylinder((0, .6, 0), .14, 1, Steel)
            .Around(3).Top(.3).Mark(Yellow, (0, 0), (0, 1.45), (.72, 1.25), (1.25, .72));
        prop.Body.Around(6).Tube(.05, .05, Chalk, (0, .95, 0), (0, .95, 1.2), (0, .3, 1.3));
        return prop.BlocksRound(1.5);
    }

    public static Prop Seesaw()
    {
        var prop = new Prop();
        // Shapes after At share the 14 degree tilt about the pivot at .6. The plank's low end
        // drops by about .44 and stays clear of the ground.
        prop.Body.Block(default, (.7, .55, .5), Blue, top: (.3, 1)).At((0, .6, 0), (0, 0, 14)).Box(default, (3.6, .1, .4), Yellow)
            .Mirrored().Box((1.55, .08, 0), (.55, .08, .5), Red).Box((1.15, .25, 0), (.06, .4, .06), Steel)
            .Box((1.15, .45, 0), (.07, .07, .5), Steel);
        return prop;
    }

    public static Prop Sandcastle()
    {
        var prop = new Prop();
        prop.Body.Block(default, (.8, .3, .8), Sand).Block((0, .3, 0), (.4, .35, .4), Sand, top: .7)
            .Cylinder((1, .16, -.3), .16, .32, Red, .22).Box((-.9, .06, -.5), (.14, .05, .6), Blue, turn: (0, 30, 0))
            .Around(4).Cylinder((.4, .22, .4), .18, .44, Sand, .12, 6);
        return prop;
    }

    public static Prop Hopscotch()
    {
        Pigment[] chalks = [0xF098B8, 0xF0E078, 0x88D0F0];
        var prop = new Prop();
        for (int row = 0; row < 6; row++)
        {
            // Rows 2 and 5 are pairs. Mirrored gives them a square on either side at .42, and with
            // squares .76 wide a gap of .08 is left between them.
            bool pair = row % 3 == 2;
            MeshBuilder squares = pair ? prop.Floor.Mirrored() : prop.Floor;
            squares.At((pair ? .42 : 0, row * .84 - 2.1, 0))
                .Stroke(.07, chalks[row % 3], (-.38, -.38), (.38, -.38), (.38, .38), (-.38, .38), (-.38, -.38));
        }
        return prop;
    }

    /// <summary>A round pond with stones, lilies and ducks.</summary>
    public static Prop Pond(double radius)
    {
        var prop = new Prop();
        // The fixed seed makes ponds of equal radius identical. Stones draw from it before lilies
        // and ripples, so an added or moved draw changes what comes after it.
        var random = new Random(3);
        MeshBuilder water = prop.Body.Top(.1).Spot(default, radius * 2, Glow(0x1C4C58), 18)
            .Spot(default, radius * 1.6, Glow(0x246474), 18);
        // The count grows with the rim, about .9 apart at any size. A radius of 3 gives 21 stones;
        // the cast drops the fraction, and a radius under 1/7 gives none.
        int stones = (int)(radius * 7);
        for (int i = 0; i < stones; i++)
        {
            Xyz size = (random.Between(.45, .65), random.Between(.22, .4), .4);
            // The double 360.0 keeps the division from being cut to whole degrees. A stone is set
            // at the rim's distance and then turned about the centre.
            prop.Body.At(default, (0, 360.0 * i / stones, 0)).Dome((0, 0, radius), size, ((Pigment)Stone).Darker(i % 3 * .12), 5);
        }

        for (int i = 0; i < 5; i++)
        {
            // The distances passed are well short of the radius, to keep lilies and ripples off
            // the stones.
            Xy lily = random.Near(radius * .55), ripple = random.Near(radius * .5);
            water.Spot(lily, .7, 0x58A048).Spot(lily, .22, 0xF0A0C0, 5).Patch(ripple, (.8, .04), Glow(0x5CA0AC));
        }

        // Row comes after At, so the line of ducks follows the turned frame. They sit at .1, the
        // water's height.
        prop.Body.At((-.6, .1, -radius * .3), (0, 60, 0)).Row(3, (.25, 0, .8)).Dome(default, (.2, .24, .3), Yellow, 6)
            .Sphere((0, .32, -.2), .13, Yellow, 5).Cone((0, .3, -.3), (0, .3, -.46), .06, 0xF06C20, 4);
        return prop.BlocksRound(radius + .3).Shines(Wash(Water, .3), radius + 2);
    }

    public static Prop PicnicTable()
    {
        var prop = new Prop();
        prop.Body.Box((0, .8, 0), (2.4, .1, 1), Wood).Around(2).Box((0, .45, .85), (2.4, .09, .35), Wood)
            .Mirrored().Beam((.9, 0, .95), (.9, .8, .25), .12, Bark);
        // Two red patches set corner to corner and repeated three by two make a chequered cloth of
        // six columns and four rows, filling 1.2 by 1.
        prop.Body.Top(.85).Patch(default, (1.2, 1), Chalk).Row(3, (.4, 0, 0)).Row(2, (0, .5, 0))
            .Patch((-.5, -.37), (.2, .25), Red).Patch((-.3, -.12), (.2, .25), Red);
        return prop.Blocks((2.4, 2));
    }

    public static Prop GolfCart(Pigment roof)
    {
        var prop = new Prop();
        prop.Body.Block((0, .2, 0), (1.3, .4, 2.4), Chalk, .1).Block((0, .5, -.85), (1.25, .35, .7), Chalk, .12)
            .Block((0, .6, .15), (1.15, .16, .6), Sand).Block((0, .7, .5), (1.15, .5, .14), Sand)
            .Block((0, 1.7, .1), (1.35, .1, 1.5), roof, .04).Cylinder((.2, 1, 1), .2, .9, Red, sides: 6)
            .Mirrored().Row(2, (0, 0, 1.3)).Block((.58, .6, -.55), (.06, 1.1, .06), Iron)
            .Cylinder((.62, .26, -.65), .26, .22, Rubber, turn: (0, 0, 90));
        return prop.Blocks((1.4, 2.4));
    }

    public static Prop Flag(Pigment colour)
    {
        var prop = new Prop();
        prop.Body.Block(default, (.06, 2.1, .06), Chalk).Prism((0, 2.1, 0), .04, colour, (0, 0), (0, -.65), (1, -.32));
        return prop;
    }

    /// <summary>A hole with its flag, and a ball that never got there.</summary>
    public static Prop GolfFlag(Pigment colour)
    {
        Prop prop = Flag(colour);
        // The dark disc goes down after the pale one and is .12 narrower, which leaves a rim round
        // the hole.
        prop.Floor.Spot(default, .62, Chalk, 10).Spot(default, .5, Rubber, 10);
        prop.Body.Sphere((.9, .1, -.7), .1, Chalk, 6);
        return prop;
    }

    /// <summary>A raked patch of sand.</summary>
    public static Prop Bunker(int seed)
    {
        var prop = new Prop();
        // One seed serves all three blots so that the edges follow the same outline. The sand is
        // moved by -.12, which makes the bank wider on one side.
        prop.Floor.Mark(0x44582C, Blot(default, 3.3, seed)).Mark(0xA08858, Blot(default, 3.1, seed))
            .Mark(Sand, Blot((0, -.12), 2.9, seed)).Row(7, (0, .32, 0))
            .Stroke(.05, Wash(0x806840, .45), (-1.3, -1.1), (-.4, -.95), (.5, -1.1), (1.3, -1));
        prop.Body.At((.6, .1, .3), (0, 50, 0)).Box(default, (.06, .06, 1.7), Wood).Box((0, 0, .85), (.6, .1, .08), Iron);
        return prop;
    }
}
