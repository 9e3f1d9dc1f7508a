/*
 * Builds wall, fence and kerb pieces that stand in a line along x. Each is laid out around its
 * middle, with its ends at plus and minus PieceEnd, and the spacing of posts, stones and wires is
 * chosen so that the pattern carries on in the next piece. WindowWall adds a window to a RoomWall.
 * Hedge and BrickWall draw from a Random with a fixed seed, so equal arguments give equal pieces.
 */
namespace Grimvale.Content;

// Pieces for MapBuilder.Run and Enclose.
public static partial class Props
{
    /// <summary>
    /// Half a piece, 1.5, and so the x at which one piece meets the next.
    /// </summary>
    private const double PieceEnd = PieceLength / 2;

    public static Prop Kerb(Pigment colour)
    {
        var prop = new Prop();
        // Two stones of 1.46 are centred at -.75 and .75. That leaves a joint of .04 in the middle
        // and, from .02 at each end, the same joint between two pieces.
        prop.Body.Shaded(.4).Row(2, (PieceEnd, 0, 0)).Block((-PieceEnd / 2, 0, 0), (PieceEnd - .04, .1, .3), colour);
        return prop;
    }

    public static Prop Hedge(double height = 1.2)
    {
        var (prop, random) = (new Prop(), new Random(1));
        Pigment green = 0x44843C;
        // The body is .3 longer than the piece, so it runs .15 into each neighbour and hides the
        // seam.
        prop.Body.Shaded(.45).Block(default, (PieceLength + .3, height, 1.1), green, .22);
        for (int i = 0; i < 7; i++)
        {
            // Remainders spread the tufts without using random numbers: x goes from -1.3 to 1.28,
            // the height drops by 0, .08 or .16, and z alternates between -.25 and .25.
            Xyz at = (-1.3 + i * .43, height - .1 - i % 3 * .08, (i % 2 - .5) * .5);
            prop.Body.Box(at, (.5, .32, .5), green.Lighter(random.Between(0, .1)), top: .6, turn: (i * 5 - 15, i * 37, 8));
        }
        return prop.Blocks((PieceLength, 1.1));
    }

    public static Prop PicketFence()
    {
        var prop = new Prop();
        // Pales stand from -1.25 to 1.25. The next piece's first pale is then at 1.75, which keeps
        // the step of .5 across the joint.
        prop.Body.Row(6, (.5, 0, 0)).Prism((-1.25, 0, 0), .07, Chalk, (-.13, 0), (.13, 0), (.13, .95), (0, 1.15), (-.13, .95));
        prop.Body.Row(2, (0, .45, 0)).Box((0, .3, .07), (PieceLength, .11, .07), 0xB8B6B0);
        return prop.Blocks((PieceLength, .4));
    }

    /// <summary>Spiked railings on a plinth, with a pier at one end.</summary>
    public static Prop IronFence(Pigment stone, double height = 2)
    {
        var prop = new Prop();
        // With a pier at the -x end only, joined pieces don't double it, but the last piece of a
        // run has none at its far end.
        prop.Body.Block(default, (PieceLength, .45, .45), stone).Block((-PieceEnd, 0, 0), (.6, height, .6), stone)
            .Block((-PieceEnd, height, 0), (.78, .26, .78), stone.Lighter(.15), top: .55);
        // The bars start on the plinth at .45 and are height - .5 long, so the height must be more
        // than .5.
        prop.Body.Row(6, (.42, 0, 0)).Block((-1.05, .45, 0), (.09, height - .5, .09), Iron, top: .35);
        prop.Body.Box((0, height - .5, 0), (PieceLength, .08, .08), Iron);
        return prop.Blocks((PieceLength, .6));
    }

    public static Prop BrickWall(Pigment colour, double height = 1.2)
    {
        var (prop, random) = (new Prop(), new Random(2));
        prop.Body.Block(default, (PieceLength, height, .6), colour);
        prop.Body.Row(3, (1, 0, 0)).Block((-1, height, 0), (.96, .14, .76), colour.Mix(Stone, .7));
        // A height of 1.2 gives six darker bricks on each face. Their number and the order of the
        // draws decide the pattern, so an added draw changes all that follow.
        for (int i = 0; i < height * 5; i++)
        {
            // Rows are .26 apart, starting at .15. At 1.2 high, (int)4.6 gives rows 0 to 3, the
            // highest at .93, whose brick ends at 1.03, below the top.
            Xy at = (random.Between(-1.2, 1.2), .15 + random.Next((int)(height / .26)) * .26);
            // The wall's face is at .3, and each brick lies .001 further out than the last, so
            // that bricks which overlap don't share a plane.
            prop.Body.Around(2).Front(.3 + i * .001).Patch(at, (.5, .2), colour.Darker(random.Between(.15, .4)));
        }
        return prop.Blocks((PieceLength, .6), layer: PhysicsLayer.WALL);
    }

    public static Prop WireFence(double height = 2.4)
    {
        var prop = new Prop();
        prop.Body.Block((-PieceEnd, 0, 0), (.14, height + .2, .14), Steel).Block(default, (PieceLength, .25, .35), Stone)
            .Box((0, height, 0), (PieceLength, .07, .07), Steel);
        // The wires slant from -1.75 to -.75 and Mirrored crosses them into a mesh. They pass the
        // piece's ends by .25 on purpose: the last starts at .75 and the next piece's first at 3 -
        // 1.75 = 1.25, so the step of .5 holds.
        prop.Body.Around(2).Front(0).Mirrored().Row(6, (.5, 0, 0)).Stroke(.035, 0x78828C, (-1.75, .25), (-.75, height));
        return prop.Blocks((PieceLength, .4));
    }

    /// <summary>An inside wall with a coloured band, shown cut off at its height.</summary>
    public static Prop RoomWall(Pigment paint, Pigment band, double height = 1.5)
    {
        var prop = new Prop();
        // The bands are deeper than the wall's .6, so the lower one stands out by .04 and the
        // coloured one by .03 on both faces.
        prop.Body.Block(default, (PieceLength, height, .6), paint).Block(default, (PieceLength, .22, .68), band.Darker(.5))
            .Box((0, .9, 0), (PieceLength, .26, .66), band).Block((0, height, 0), (PieceLength, .08, .7), paint.Darker(.55));
        // The piers are centred on the ends, so where two pieces meet in line their piers fall in
        // the same place and cover the joint.
        prop.Body.Mirrored().Block((PieceEnd, 0, 0), (.74, height + .14, .78), paint.Darker(.15));
        return prop.Blocks((PieceLength, .7), layer: PhysicsLayer.WALL);
    }

    /// <summary>A tall <see cref="RoomWall"/> with a lit window in its front.</summary>
    public static Prop WindowWall(Pigment paint, Pigment band, Pigment light)
    {
        Prop prop = RoomWall(paint, band, 4);
        // The wall's -z face is at -.3. The iron patch is the window frame, and the four panes
        // leave it showing as bars: .1 wide upright in the middle and .08 between the rows.
        prop.Body.Back(-.3).Patch((0, 2.4), (1.9, 1.7), Iron).Mirrored().Row(2, (0, .78, 0))
            .Patch((.45, 2.01), (.8, .7), Glow(light));
        return prop.Shines(light.Faded(.25), 3.5, (0, -1.5));
    }

    public static Prop Railing(Pigment colour)
    {
        var prop = new Prop();
        // Posts stand at -1.5, 0 and 1.5, so both ends are closed and joined pieces have their end
        // posts in the same place.
        prop.Body.Row(3, (PieceEnd, 0, 0)).Block((-PieceEnd, 0, 0), (.12, 1.15, .12), colour.Darker(.2));
        prop.Body.Row(2, (0, .5, 0)).Box((0, .6, 0), (PieceLength, .09, .09), colour);
        return prop.Blocks((PieceLength, .3));
    }

    public static Prop Sandbags()
    {
        var prop = new Prop();
        for (int course = 0; course < 3; course++)
        {
            // Row comes before At, so the bags step along the piece and each turns about its own
            // middle. The second course is shifted by .25 to break the joints, and courses rise by
            // .3 with bags .34 high, so they sink into each other.
            prop.Body.Shaded(.35).Row(3, (1, 0, 0))
                .At((-1.1 + course % 2 * .25, course * .3, 0), (0, course * 5 - 5, 0))
                .Block(default, (1.02, .34, .85 - course * .1), 0xA89468, .14);
        }
        return prop.Blocks((PieceLength, .85));
    }

    /// <summary>A concrete road barrier.</summary>
    public static Prop Barrier(Pigment stripe)
    {
        var prop = new Prop();
        // The length is .15 short, which leaves a gap between barriers. The foot narrows from .9
        // to .45, just wider than the .42 of the upper part.
        prop.Body.Block(default, (PieceLength - .15, .35, .9), Stone, top: (1, .5))
            .Block((0, .35, 0), (PieceLength - .15, .75, .42), Stone, .06);
        // The stripes lie on the upper part, whose face is at .42 / 2 = .21. Four steps of .68
        // spread them from -1.3 to 1.32.
        prop.Body.Around(2).Front(.21).Row(4, (.68, 0, 0)).Mark(stripe, (-1.3, .55), (-1, .55), (-.72, .98), (-1.02, .98));
        return prop.Blocks((PieceLength, .8));
    }

    public static Prop Pipes(Pigment colour)
    {
        var prop = new Prop();
        // Both pipes run from end to end so that they meet the next piece's. The collar is .09
        // wider in radius than the large pipe, and sits above the support in the middle.
        prop.Body.Block(default, (.3, .5, 1.3), Iron)
            .Rod((-PieceEnd, .75, .25), (PieceEnd, .75, .25), .38, colour, sides: 8)
            .Rod((-PieceEnd, .6, -.4), (PieceEnd, .6, -.4), .2, Steel)
            .Rod((-.1, .75, .25), (.1, .75, .25), .47, colour.Darker(.35), sides: 8);
        return prop.Blocks((PieceLength, 1.3));
    }
}
