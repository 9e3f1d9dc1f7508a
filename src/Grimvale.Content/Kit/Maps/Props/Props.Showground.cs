/*
 * Builds fairground rides, stalls and the furniture of a sports ground. Equal parts are repeated
 * by the builder with Row, Around and Mirrored, while loops serve where the colour or the place
 * changes from one copy to the next. Colours come from a parameter, a local list or the shared
 * Packets. Balloons, Confetti, Grandstand, ClubBadge, Football and Crater return without blocking
 * any ground; the others block their footprint.
 */
namespace Grimvale.Content;

// Funfairs and sports grounds.
public static partial class Props
{
    /// <summary>
    /// Wrapped in Glow it colours the bulbs themselves, and in Wash the light that PopcornCart
    /// throws.
    /// </summary>
    private const int Bulb = 0xFFE8A0;

    /// <summary>A ride of giant cups round a teapot, 7 across.</summary>
    public static Prop Teacups()
    {
        Pigment[] glazes = [0xF078A0, 0x48B8D0, Yellow, 0x78C860, 0xB078E0];
        var prop = new Prop();
        prop.Body.Cylinder((0, .15, 0), 3.5, .3, Red, sides: 20).Top(.3).Spot(default, 6.5, Chalk, 20);
        // Each painted wedge spans about 18 of the 36 degrees between copies, so colour and chalk
        // share the floor equally.
        prop.Body.Around(10).Top(.33).Mark(0x7C48A8, (0, 0), (0, 3.25), (1, 3.09));
        prop.Body.Around(20).Box((0, .34, 3.38), .14, Glow(Bulb));
        prop.Body.Sphere((0, 1.05, 0), (.95, .8, .95), Linen, 10).Dome((0, 1.72, 0), (.5, .25, .5), Blue)
            .Sphere((0, 2.05, 0), .14, Yellow, 6)
            .Tube(.24, .11, Linen, (.7, .9, 0), (1.15, 1.2, 0), (1.4, 1.7, 0)).Ring((-1, 1.2, 0), .38, .09, Blue, 8, (90, 0, 0));
        foreach ((int index, Pigment glaze) in glazes.Index())
        {
            // The first turn spreads the cups round the teapot; the second, after the step out of
            // 2.3, spins each on its own spot so that the handles point different ways. Cup 2 is
            // 144 degrees round and turned by 100 more. The 72 fits five glazes, so another count
            // needs another angle.
            MeshBuilder cup = prop.Body.At(default, (0, index * 72, 0)).At((0, .3, 2.3), (0, index * 50, 0));
            // The outline gives radius and height. It climbs the outside to the rim and comes back
            // down inside to .45, which leaves the cup hollow. The dark disc at .5 reaches the
            // inner wall and closes it as the seat well.
            cup.Lathe(default, 10, glaze, (.4, 0), (.72, .3), (.82, .8), (.7, .8), (.6, .45))
                .Ring((.9, .48, 0), .22, .07, Chalk, 6, (90, 0, 0)).Top(.5).Spot(default, 1.3, glaze.Darker(.45), 10)
                .Spot(default, .4, Chalk);
        }
        return prop.BlocksRound(3.5).Shines(Wash(0xFFC8A0, .7), 8);
    }

    public static Prop BumperCar(Pigment paint)
    {
        var prop = new Prop();
        // The star lies on the bonnet, whose top is at .25 + .45 = .7 and whose middle is at z
        // -.45.
        prop.Body.Block(default, (1.5, .28, 2.1), Rubber, .13).Block((0, .25, -.45), (1.25, .45, 1), paint, .2)
            .Block((0, .25, .4), (1.25, .2, 1), paint.Darker(.5)).Block((0, .25, .8), (1.25, .7, .3), paint, .12)
            .Ring((0, .78, .1), .18, .04, Iron, 6, (50, 0, 0)).Rod((0, .9, .85), (0, 1.9, .85), .03, Steel, sides: 4)
            .Box((0, 1.9, .85), .12, Glow(0x80D0FF)).Top(.7).Star((0, -.45), .5, Chalk);
        return prop.Blocks((1.5, 2.1));
    }

    /// <summary>A shooting gallery with bears to be won.</summary>
    public static Prop PrizeBooth(Pigment paint)
    {
        var prop = new Prop();
        prop.Body.Block(default, (3, .7, 1.6), paint, .06).Block((0, .7, .65), (3, .95, .2), paint.Darker(.4))
            .Row(6, (.56, 0, 0)).Box((-1.4, 1.7, .65), .14, Glow(Bulb));
        prop.Body.Back(-.8).Row(5, (.6, 0, 0)).Patch((-1.2, .35), (.28, .58), Chalk);
        // The targets lie on the front face of the rear wall, .65 less half its depth of .2.
        prop.Body.Back(.55).Row(3, (.95, 0, 0)).Spot((-.95, 1.27), .62, Chalk, 10).Spot((-.95, 1.27), .42, Red, 10)
            .Spot((-.95, 1.27), .18, Chalk);
        for (int i = 0; i < 3; i++)
        {
            // The bears take entries 1 to 3, so the array must keep at least four.
            Pigment fur = Packets[i + 1];
            prop.Body.At((i * .95 - .95, .7, -.35)).Dome(default, (.26, .36, .22), fur, 6).Sphere((0, .46, 0), .2, fur, 6)
                .Box((0, .43, -.19), .1, Rubber).Mirrored().Box((.15, .65, 0), (.13, .13, .07), fur);
        }
        return prop.Blocks((3, 1.6));
    }

    public static Prop PopcornCart()
    {
        var prop = new Prop();
        prop.Body.Block((0, .3, 0), (2.2, .65, 1.1), Red, .08).Block((-.4, .95, 0), (1.1, .6, .9), Glow(0xF0D078))
            .Block((-.4, 1.55, 0), (1.4, .3, 1.2), Red, top: .4).Row(2, (.4, 0, 0))
            .Block((.45, .95, 0), (.22, .32, .22), Chalk, top: 1.3);
        // The turn stands the wheel on its edge. Its middle is as high as its radius, so it just
        // touches the ground.
        prop.Body.Around(2).Cylinder((0, .45, .6), .45, .08, Yellow, sides: 10, turn: (90, 0, 0));
        return prop.Blocks((2.2, 1.3)).Shines(Wash(Bulb, .5), 4);
    }

    public static Prop Balloons()
    {
        var prop = new Prop();
        prop.Body.Block(default, .25, Iron);
        for (int i = 0; i < 4; i++)
        {
            // Even balloons hang at 1.5 and odd ones at 1.95, which keeps neighbours apart. The
            // string ends in the middle of its balloon, so no gap can show.
            Xyz knot = (.36, 1.5 + i % 2 * .45, 0);
            prop.Body.At(default, (0, i * 90, 0)).Rod(default, knot, .012, Chalk, sides: 3)
                .Sphere(knot, (.27, .33, .27), Packets[i], 7);
        }
        return prop;
    }

    public static Prop BigTop(Pigment canvas)
    {
        // This must be even, or two panels of one colour would meet where the ring closes.
        const int Gores = 16;
        // Half is half a panel's width. Sixteen panels at radius 5.5 need 5.5 × tan 11.25°, about
        // 1.094, so 1.1 just closes the wall. Work it out again if Radius or Gores changes.
        const double Radius = 5.5, Half = 1.1;
        var prop = new Prop();
        for (int i = 0; i < Gores; i++)
        {
            Pigment colour = i % 2 == 0 ? canvas : Chalk;
            // The eaves hang .25 further out, where the same sum gives about 1.144, hence the
            // extra .05. All the roof panels meet in one point at height 6.
            prop.Body.At(default, (0, 360.0 * i / Gores, 0)).Block((0, 0, Radius - .1), (Half * 2, 2.6, .1), colour)
                .Polygon(colour, (-Half - .05, 2.6, Radius + .25), (Half + .05, 2.6, Radius + .25), (0, 6, 0))
                .Box((Half, 2.6, Radius + .25), .2, Glow(Bulb));
        }

        // The mast ends at 7.3, where the flag is fixed. The entrance is only a glowing shape just
        // outside the wall, so the tent is blocked all the way round.
        prop.Body.Block((0, 5.8, 0), (.1, 1.5, .1), Steel).Prism((0, 7.3, 0), .05, Yellow, (0, 0), (0, -.7), (1.3, -.35))
            .Back(-Radius - .02).Mark(Glow(0xD89C48), (-1, 0), (1, 0), (.2, 2.3), (-.2, 2.3));
        return prop.BlocksRound(Radius).Shines(Wash(Lamplight, .9), 5, (0, -Radius - 1));
    }

    public static Prop FerrisWheel()
    {
        const int Cars = 10;
        const double Radius = 5.5, Axle = 7;
        var prop = new Prop();
        prop.Body.Block(default, (7, .4, 3), Red).Around(2).Mirrored().Beam((2.8, 0, 1), (0, Axle, .5), .3, Chalk);
        // Around repeats about the upright axis, so the frame is tipped by 90 degrees to make the
        // rings and spokes stand up.
        MeshBuilder wheel = prop.Body.At((0, Axle, 0), (90, 0, 0)).Cylinder(default, .7, 1.3, Glow(Bulb))
            .Ring(default, Radius, .11, Glow(0xF078A0), 20).Ring(default, Radius * .55, .08, Glow(0x48B8D0), 20);
        wheel.Around(Cars).Box((0, 0, Radius / 2), (.1, .1, Radius), Chalk);
        for (int i = 0; i < Cars; i++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * i / Cars);
            // The cabins are placed from the Body and not through the tipped wheel, so they hang
            // upright at every angle. Cabin 0 is at the top; cabin 5 hangs from 7 - 5.5 = 1.5, and
            // its floor, 1.1 lower, comes to .4, level with the platform.
            prop.Body.At((sin * Radius, Axle + cos * Radius, -.3)).Block((0, -1.1, 0), (.9, .55, .9), Packets[i % 5], top: 1.3)
                .Block((0, -.15, 0), (1.2, .3, 1.2), Chalk, top: .2);
        }
        return prop.Blocks((7, 3)).Shines(Wash(0xF078A0, .8), 8, (0, -2));
    }

    public static Prop Confetti()
    {
        var prop = new Prop();
        var random = new Random(2);
        for (int i = 0; i < 14; i++)
            prop.Floor.Patch(random.Near(1.2), (.16, .09), random.Packet(), i * 47);
        return prop;
    }

    /// <summary>A piece of a stand, whose rows of seats climb away behind a low wall.</summary>
    public static Prop Grandstand(Pigment seats)
    {
        var prop = new Prop();
        for (int row = 0; row < 7; row++)
        {
            // Each tier is solid from the ground up and .6 higher than the one before: row 0 ends
            // at .6 and row 6 at 4.2. The seats below start from the same sum.
            MeshBuilder tier = prop.Body.At((0, 0, 1.6 + row * 1.2)).Block(default, (PieceLength, .6 + row * .6, 1.2), Stone);
            // Rows 2 and 5 are pale, as stripes across the stand.
            Pigment colour = row % 3 == 2 ? Chalk : seats;
            tier.Row(3, (.9, 0, 0))
                .Profile((-.9, .6 + row * .6, 0), .72, colour, (-.25, 0), (-.25, .2), (.25, .2), (.45, .6), (.5, 0));
        }
        return prop;
    }

    /// <summary>A piece of a low wall of advertisements.</summary>
    public static Prop Hoarding(string text, Pigment colour)
    {
        var prop = new Prop();
        // The board is .06 short of the piece, which leaves a thin joint between neighbours, while
        // the cap runs the full length.
        prop.Body.Block(default, (PieceLength - .06, 1.05, .4), colour).Block((0, 1.05, 0), (PieceLength, .07, .46), Chalk);
        return prop.Says(text, (0, .56, -.22), (2.6, .62), Chalk).Blocks((PieceLength, .5));
    }

    /// <summary>A goal that is open to the front.</summary>
    public static Prop Goal()
    {
        var prop = new Prop();
        prop.Body.Box((0, 2.2, 0), (6.1, .16, .16), Chalk).Mirrored().Block((3, 0, 0), (.16, 2.2, .16), Chalk)
            .Beam((3, 2.2, 0), (3, 0, 1.4), .08, Chalk);
        prop.Body.Row(15, (.4, 0, 0)).Beam((-2.8, 2.2, 0), (-2.8, 0, 1.4), .025, Linen);
        // Each cord is .36 lower and .23 further back than the last, the slope of the net from 2.2
        // at the bar to the ground at z 1.4.
        prop.Body.Row(6, (0, -.36, .23)).Box((0, 1.9, .2), (6, .025, .025), Linen);
        return prop.Blocks((6.2, 1.5), (0, .7));
    }

    /// <summary>A shield with a star, painted on the turf.</summary>
    public static Prop ClubBadge(Pigment left, Pigment right)
    {
        // Only the half with x from 0 up is listed; the other comes from mirroring, so both meet
        // along x 0.
        Xy[] half = [(0, 2.6), (2.2, 2), (2, -.8), (0, -2.9)];
        var prop = new Prop();
        // The enlarged pale shape goes first and stays visible as a border round the halves. The
        // star goes last, across the seam.
        prop.Floor.At(default, scale: 1.1).Mirrored().Mark(Wash(Chalk, .6), half);
        prop.Floor.At(default, scale: (-1, 1, 1)).Mark(Wash(left, .8), half);
        prop.Floor.Mark(Wash(right, .8), half).Star((0, .2), 2.8, Wash(Yellow, .85));
        return prop;
    }

    public static Prop Football()
    {
        var prop = new Prop();
        // The dark spheres are almost wholly sunk in the ball and stand out by .02 or less, which
        // leaves only round patches showing.
        prop.Body.Sphere((0, .28, 0), .28, Chalk).Sphere((0, .46, 0), .12, Rubber, 5).Around(5)
            .Sphere((0, .35, .17), .11, Rubber, 4);
        return prop;
    }

    /// <summary>Where something heavy came down.</summary>
    public static Prop Crater()
    {
        var prop = new Prop();
        prop.Floor.Haze(default, 6, Wash(0x201810, .7), .4).Mark(0x4C3C28, Blot(default, 1.9, 6))
            .Mark(0x241C14, Blot(default, 1.2, 8));
        // The clods are turned by 25 degrees within each copy, so they lie askew to the rim all
        // the way round.
        prop.Body.Around(7).Block((0, 0, 1.7), (.7, .2, .4), Earth, top: .6, turn: (0, 25, 0));
        return prop;
    }
}
