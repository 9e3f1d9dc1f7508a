/*
 * Builds ward furniture, clinic fittings and field hospital pieces as Prop objects. The methods
 * stack shapes on a Body or Floor and finish with a footprint, light or text where the piece has
 * one. Many take a builder already moved to a face, such as Back or Top, and keep drawing on it,
 * so a face's offset must match the solid behind it. The colours declared here are shared with the
 * other parts of the class, and Cross draws the medical sign for both the tent and the ground
 * marking.
 */
namespace Grimvale.Content;

// Wards, theatres and field hospitals.
public static partial class Props
{
    private const int Linen = 0xE8ECEC;
    private const int Screen = 0x48E8B0;

    /// <summary>A bed with its foot to the front, and a drip beside it.</summary>
    public static Prop Bed(Pigment blanket, bool bloodied = false)
    {
        var prop = new Prop();
        MeshBuilder body = prop.Body;
        // The head is at +z, with the pillow and the taller end board. The drip stand at x 1 lies
        // outside the footprint, which ends at x .7.
        body.Box((0, .45, 0), (1.3, .12, 2.5), Steel).Block((0, .5, 0), (1.2, .22, 2.4), Linen, .08)
            .Block((0, .52, -.38), (1.28, .26, 1.55), blanket, .08).Box((0, .79, .8), (.8, .16, .45), Linen, .07)
            .Block((0, 0, 1.26), (1.35, 1.2, .08), 0xB0BCC4).Block((0, 0, -1.26), (1.35, .85, .08), 0xB0BCC4)
            .Block((1, 0, 1), (.05, 1.9, .05), Steel).Box((1, 1.9, 1), (.45, .04, .04), Steel)
            .Box((1.18, 1.68, 1), (.18, .32, .08), Red);
        // The stain lies at .78, the top of the blanket (.52 + .26), so it must move if the
        // blanket's height changes.
        if (bloodied)
            body.Top(.78).Mark(Gore, Blot((.1, -.2), .42, 7));
        return prop.Blocks((1.4, 2.6));
    }

    /// <summary>A folding screen, which runs along x.</summary>
    public static Prop Curtain(Pigment cloth)
    {
        var prop = new Prop();
        // Even folds turn by -32 degrees and odd ones by +32, and the odd ones are darker so that
        // the zigzag shows. A panel .4 wide covers about .34 along x when turned, a little more
        // than the step of .32, so no gaps open.
        for (int fold = 0; fold < 8; fold++)
            prop.Body.Block((fold * .32 - 1.12, .25, 0), (.4, 1.35, .04), cloth.Darker(fold % 2 * .12), turn: (0, fold % 2 * 64 - 32, 0));
        prop.Body.Box((0, 1.64, 0), (2.7, .06, .06), Steel).Mirrored().Block((1.32, 0, 0), (.06, 1.64, .06), Steel);
        return prop.Blocks((2.7, .3));
    }

    public static Prop Monitor()
    {
        var prop = new Prop();
        // The trace is drawn in the tilted frame of the screen's box, at -.125, which is half the
        // box's depth of .25.
        prop.Body.Block(default, (.75, .8, .6), 0xB8C0C4, .05).At((0, 1.1, 0), (20, 0, 0)).Box(default, (.8, .6, .25), Iron)
            .Back(-.125)
            .Stroke(.035, Glow(Screen), (-.32, 0), (-.1, 0), (-.04, .2), (.04, -.18), (.1, 0), (.32, 0));
        return prop.BlocksRound(.45).Shines(Wash(Screen, .3), 2.2);
    }

    public static Prop Wheelchair()
    {
        var prop = new Prop();
        // Turning the ring by 90 degrees about z stands it up as a wheel. Its outer radius, .38 +
        // .045, about equals its centre height of .42, so it meets the ground.
        prop.Body.Box((0, .5, 0), (.62, .08, .6), 0x34548C).Box((0, .85, .3), (.62, .6, .07), 0x34548C, turn: (8, 0, 0))
            .Mirrored().Ring((.38, .42, .1), .38, .045, Rubber, turn: (0, 0, 90))
            .Beam((.32, .7, -.2), (.32, .05, -.5), .05, Steel)
            .Box((.34, .72, 0), (.08, .05, .55), Steel);
        return prop.BlocksRound(.45);
    }

    public static Prop Seats(Pigment colour)
    {
        var prop = new Prop();
        prop.Body.Box((0, .36, 0), (3, .08, .12), Iron).Mirrored().Block((1.2, 0, 0), (.08, .36, .6), Iron);
        // Starting again from prop.Body drops the Mirrored used for the legs. The row then puts
        // seats at x -1.2, -.4, .4 and 1.2, .1 apart.
        prop.Body.Row(4, (.8, 0, 0)).Box((-1.2, .47, 0), (.7, .12, .66), colour)
            .Box((-1.2, .82, .33), (.7, .6, .1), colour, turn: (10, 0, 0));
        return prop.Blocks((3.1, .8));
    }

    /// <summary>A counter with two screens, and a word on its front.</summary>
    public static Prop Counter(string text, Pigment colour)
    {
        var prop = new Prop();
        // The screens' glowing patches repeat the position and tilt of their boxes, then move out
        // by .05, half a box's depth. A change to one placement needs the same change to the
        // other.
        prop.Body.Block(default, (6, 1.05, 1.1), colour, .08).Block((0, 1.05, 0), (6.3, .12, 1.4), Chalk, .05)
            .Mirrored().Box((1.7, 1.48, .25), (.85, .55, .1), Iron, turn: (15, 0, 0))
            .At((1.7, 1.48, .25), (15, 0, 0)).Back(-.05).Patch(default, (.72, .42), Glow(0x58A8E8));
        prop.Body.Top(1.17).Patch((-.3, 0), (.35, .45), 0xC8B890, 20).Patch((.3, -.1), (.35, .45), 0x9CB8D0, -15)
            .Spot((2.7, -.2), .25, Yellow);
        // The text stands .02 in front of the counter's face, which is at z -.55.
        return prop.Says(text, (0, .58, -.57), (4.4, .66), Chalk).Blocks((6.2, 1.3));
    }

    public static Prop Shelves()
    {
        Pigment[] labels = [Red, 0x48A0D8, Yellow, Linen, 0x58B878];
        var prop = new Prop();
        // The builder is kept at the cabinet's front face, half of its .8 depth, for the openings
        // and the goods. The Row below applies to its own chain, so the goods in the loop are not
        // repeated by it.
        MeshBuilder front = prop.Body.Block(default, (2.4, 1.9, .8), 0xC0C8C8).Back(-.4);
        front.Row(3, (0, .56, 0)).Patch((0, .45), (2.2, .48), 0x38444C);
        // Integer division makes i / 6 the shelf and i % 6 the place on it. Item 8 is on shelf 1
        // in place 2, at x -.18 and height .93. The factor 7 shares no divisor with the five
        // labels, so neighbours differ and all the colours appear.
        for (int i = 0; i < 18; i++)
            front.Patch((i % 6 * .36 - .9, .37 + i / 6 * .56), (.14 + i % 3 * .06, .3), labels[i * 7 % labels.Length]);
        return prop.Blocks((2.4, .8));
    }

    public static Prop VendingMachine(Pigment colour)
    {
        var prop = new Prop();
        // The two Row calls multiply into a grid of nine goods. It starts at (-.07, .85) and is
        // centred on (.15, 1.25), the middle of the window.
        prop.Body.Block(default, (1.3, 2.1, .9), colour, .08).Back(-.45).Patch((0, .32), (.9, .24), Rubber)
            .Patch((.15, 1.25), (.75, 1.3), Glow(0xD0E8F0)).Row(3, (.22, 0, 0)).Row(3, (0, .4, 0))
            .Patch((-.07, .85), (.13, .26), colour);
        return prop.Blocks((1.3, .9)).Shines(colour.Lighter(.5).Faded(.5), 3, (0, -1));
    }

    public static Prop OperatingTable()
    {
        var prop = new Prop();
        prop.Body.Block(default, (.7, .7, 1.2), Steel, top: .6).Block((0, .7, 0), (1.1, .2, 2.6), 0x3C9488, .08)
            .Block((0, .9, -.15), (.8, .24, 1.7), Linen, .1, top: .8).Dome((0, .9, .9), .27, 0x88A870, 6)
            .Tube(.08, .06, Chalk, (1.2, 0, 1.2), (1.2, 2.2, 1.2), (.6, 2.5, 1.2))
            .Dome((.5, 2.15, 1.2), (.55, .3, .55), Chalk, turn: (50, 0, 0))
            .Block((-1.3, 0, .3), (.08, .85, .08), Steel).Box((-1.3, .88, .3), (.6, .05, .9), 0xC0C8D0);
        // The lit disc shares the lamp shade's centre. A dome rises along y but Front faces along
        // z, so the disc's 140 degrees is the shade's 50 plus 90, which points it out of the open
        // side and down at the table.
        prop.Body.At((.5, 2.15, 1.2), (140, 0, 0)).Front(0).Spot(default, .9, Glow(0xFFFFE8));
        // Height 1.14 is the top of the linen block, .9 + .24.
        prop.Body.Top(1.14).Mark(Gore, Blot((0, .1), .28, 4));
        return prop.Blocks((1.3, 2.7)).Shines(Wash(0xFFFFE8, .55), 4.5);
    }

    /// <summary>A tank of green fluid with a figure afloat in it.</summary>
    public static Prop SpecimenTank()
    {
        const int Figure = 0x1E4C20;
        var prop = new Prop();
        prop.Body.Cylinder((0, .25, 0), .9, .5, Iron, .8, 10).Cylinder((0, 1.25, 0), .68, 1.5, Glow(0x58C840), sides: 10)
            .Lathe(default, 10, Steel, (.8, 2), (.8, 2.16), (.4, 2.36), (0, 2.36))
            .Tube(.1, .1, Iron, (0, 2.3, 0), (0, 2.5, .6), (0, .1, 1.1));
        // The figure is flat and drawn at the front of the glass, whose radius is .68. Keeping the
        // builder lets the mirrored limbs and eyes share that plane.
        MeshBuilder glass = prop.Body.Back(-.68).Spot((0, 1.62), .42, Glow(Figure)).Patch((0, 1.2), (.36, .5), Glow(Figure));
        glass.Mirrored().Stroke(.11, Glow(Figure), (.3, 1), (.18, 1.4)).Stroke(.13, Glow(Figure), (.1, 1), (.13, .6))
            .Spot((.08, 1.63), .08, Glow(Venom));
        return prop.BlocksRound(.9).Shines(Wash(Venom, .6), 4).Glows((0, 1.2, -.7), 2.4, Wash(Venom, .7));
    }

    public static Prop MedicalTent(Pigment canvas)
    {
        var prop = new Prop();
        // The prism is centred on z, so the tent ends at 2.2 either way. The ribs stand at -2.15,
        // 0 and 2.15 and are .14 thick, which puts the front one's face at -2.22, where the
        // doorway is drawn.
        prop.Body.Shaded(.3).Prism(default, 4.4, canvas, (-2.1, 0), (2.1, 0), (1.9, 1.4), (0, 2.4), (-1.9, 1.4))
            .Row(3, (0, 0, 2.15)).Prism((0, 0, -2.15), .14, canvas.Darker(.3), (1.98, 1.42), (0, 2.47), (-1.98, 1.42), (0, 2.3));
        prop.Body.Back(-2.22).Mark(Glow(0xD89C48), (-.8, 0), (.8, 0), (.15, 1.7), (-.15, 1.7));
        // The roof falls 1 over a run of 1.9, which is 27.8 degrees, and (.95, 1.9) is the middle
        // of the slope. The extra .01 lifts the disc off the canvas, and Mirrored signs both
        // slopes.
        Cross(prop.Body.Mirrored().At((.95, 1.91, -1.05), (0, 0, -27.8)).Top(0).Spot(default, 1.5, Chalk, 12), default, 1, MedicalGreen);
        return prop.Blocks((4.2, 4.4)).Shines(Wash(Lamplight, .7), 3.5, (0, -3));
    }

    /// <summary>A green cross in a white disc, painted on the ground.</summary>
    public static Prop MedicalCross(double size)
    {
        var prop = new Prop();
        // Spot hands back the floor builder, so Cross paints over the disc it has just laid. The
        // cross takes about two thirds of the disc's width.
        Cross(prop.Floor.Spot(default, size, Wash(Chalk, .55), 28), default, size * .66, MedicalGreen);
        return prop;
    }

    /// <summary>Spore pods, and the creepers that spread from them.</summary>
    public static Prop Growth()
    {
        const int Vine = 0x4C6C2C;
        var prop = new Prop();
        prop.Floor.Haze(default, 5.5, Wash(0x24301C, .7), .35).Mark(Wash(0x48284C, .8), Blot(default, 1.5, 5));
        // Seven arms 51 degrees apart fill 357 degrees, nearly a full circle. The scale cycles
        // through 1, .82 and .64 to break the regularity.
        for (int i = 0; i < 7; i++)
        {
            MeshBuilder arm = prop.Body.At(default, (0, i * 51, 0), 1 - i % 3 * .18);
            arm.Top(.05).Stroke(.13, Vine, (0, .6), (.3, 1.3), (.2, 1.9), (.5, 2.4), (.9, 2.45), (1, 2.15))
                .Spot((.6, 1.4), (.6, .28), Leaf, 4, 20).Spot((-.05, 2), (.5, .24), Leaf, 4, -30);
            arm.Shaded(0).Polygon(Vine, (0, .3, .3), (-.38, .22, .85), (0, .08, 1.45), (.38, .22, .85));
            // Arms 0, 2, 4 and 6 carry a pod. The pod's top is at .5 + .62 = 1.12, so the small
            // glowing ball centred at 1.08 pokes out of it.
            if (i % 2 == 0)
                arm.Shaded(.5).Sphere((.42, .5, .2), (.42, .62, .42), 0x7C4078, 7)
                    .Sphere((.42, 1.08, .2), .14, Glow(0x88C838), 5);
        }
        return prop.BlocksRound(.8).Shines(Wash(Venom, .3), 3.6);
    }
}
