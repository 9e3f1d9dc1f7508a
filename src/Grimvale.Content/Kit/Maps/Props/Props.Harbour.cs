/*
 * Builds boats, quay fittings and landmarks as Prop objects made of simple shapes. A method
 * creates a Prop, chains shapes onto its Body or Floor and returns it, in many cases after setting
 * a footprint or lights. Placement calls such as At and Mirrored act on the shapes that follow
 * them in the chain, so their order matters. Both boats start from Hull, which has already set the
 * haze, deck and footprint, and add what stands above the deck at .7.
 */
namespace Grimvale.Content;

// Boats and quays. Boats lie with their bows to -z.
public static partial class Props
{
    private const int Rope = 0xC0A870;

    public static Prop Motorboat(Pigment paint)
    {
        Prop prop = Hull(paint);
        prop.Body.Block((0, .7, .1), (1.7, .6, 2.2), Glass, top: (.85, .7)).Block((0, 1.3, .2), (1.6, .12, 1.8), Chalk, .05)
            .Block((0, .7, 2.1), (1.6, .25, .6), paint, .08).Block((0, .3, 2.9), (.5, .8, .5), Iron, .1);
        return prop;
    }

    /// <summary>A yacht with its sail up, which is too tall for the middle of a fight.</summary>
    public static Prop Sailboat(Pigment paint)
    {
        Prop prop = Hull(paint);
        // The sail's foot is at 1.4 and its peak 4.4 higher, at 5.8, just under the mast's top at
        // 6. The painted band's outer corners follow the sloping edge, which is near 2.67 at
        // height .5 and 2.34 at height 1.
        prop.Body.Block((0, .7, .3), (1.2, .35, 2), Chalk, .1).Rod((0, .7, -.8), (0, 6, -.8), .07, Steel)
            .At((0, 1.4, -.8), (0, 35, 0)).Profile(default, .05, Linen, (.1, 0), (3, 0), (.1, 4.4))
            .Profile(default, .08, paint, (.1, .5), (2.66, .5), (2.32, 1), (.1, 1));
        return prop;
    }

    /// <summary>A piece of a quay's edge, with a rope slung between posts.</summary>
    public static Prop QuayEdge()
    {
        var prop = new Prop();
        prop.Floor.Patch((0, .6), (PieceLength, .9), Wash(0x04101C, .5));
        // One post stands at the -x end, and the rope's other end needs the post of the next
        // piece. The tube is half a rope, which Mirrored completes at x 0.
        prop.Body.Block(default, (PieceLength, .2, .5), Bark).Cylinder((-PieceEnd, .55, 0), .22, 1.1, Wood)
            .Cylinder((-PieceEnd, .85, 0), .26, .16, Rope).Mirrored()
            .Tube(.05, .05, Rope, (PieceEnd, .88, 0), (.7, .62, 0), (0, .56, 0));
        return prop.Blocks((PieceLength, .5));
    }

    public static Prop Lifebuoy()
    {
        var prop = new Prop();
        prop.Body.Ring((0, .12, 0), .42, .13, 0xF06C20, 8).Around(4).Box((0, .12, .41), (.16, .29, .3), Chalk);
        return prop;
    }

    public static Prop RopeCoil()
    {
        var prop = new Prop();
        // The radii shrink by .13, a little less than the rope's thickness of .14, so the turns
        // touch.
        prop.Body.Ring((0, .07, 0), .45, .07, Rope).Ring((0, .12, 0), .32, .07, Rope).Ring((0, .16, 0), .19, .07, Rope, 8)
            .Tube(.06, .06, Rope, (.45, .07, 0), (.7, .07, -.5), (1.3, .07, -.6));
        return prop;
    }

    /// <summary>A great anchor on a plinth.</summary>
    public static Prop Anchor()
    {
        const int Bronze = 0xC89840;
        var prop = new Prop();
        prop.Body.Lathe(default, 12, Stone, (1.7, 0), (1.7, .25), (1.4, .25), (1.4, .5), (0, .5));
        prop.Body.At((0, .55, -.4), (30, 0, 0)).Block(default, (.26, 2, .26), Bronze, .05)
            .Box((0, 1.6, 0), (1.2, .2, .22), Bronze)
            .Ring((0, 2.2, 0), .24, .08, Bronze, 8, (90, 0, 0))
            .Mirrored().Tube(.16, .11, Bronze, (0, .05, 0), (.55, .2, 0), (.95, .65, 0))
            .Cone((.88, .55, 0), (1.15, 1.1, 0), .26, Bronze, 4);
        return prop.BlocksRound(1.7).Shines(Wash(Lamplight, .5), 5);
    }

    public static Prop Lighthouse()
    {
        var prop = new Prop();
        prop.Body.Dome(default, (3.2, 1, 3.2), Stone, 7).Cylinder((0, 8.1, 0), 1.7, .25, Iron, sides: 10)
            .Cylinder((0, 8.8, 0), .9, 1.2, Glow(0xFFF0B0), sides: 10).Cone((0, 9.4, 0), (0, 10.5, 0), 1.3, Red, 10);
        // A band's top radius is the foot radius of the next, 1.83 for the first pair, so the
        // tower tapers without steps. The fifth band ends at height 8, where the fixed heights of
        // the gallery and lamp take over.
        for (int band = 0; band < 5; band++)
            prop.Body.Cylinder((0, .8 + band * 1.6, 0), 2 - band * .17, 1.6, band % 2 == 0 ? Chalk : Red, 1.83 - band * .17, 10);
        return prop.Glows((0, 8.8, -1), 7, Lamplight).Shines(Wash(Lamplight, .7), 8);
    }

    private static Prop Hull(Pigment paint)
    {
        Xy[] deck = [(-1.1, 2.7), (1.1, 2.7), (1.25, 0), (.9, -1.9), (0, -3.3), (-.9, -1.9), (-1.25, 0)];
        var prop = new Prop();
        prop.Floor.Haze(default, (4, 8), Wash(0x04101C, .55), .6);
        // One outline serves three layers: a hull from 0 to .5 at .94 scale, a wider rim from .5
        // to .7, and planking at .84 scale that leaves the rim showing.
        prop.Body.Top(.25).At(default, scale: .94).Prism(default, .5, paint, deck);
        prop.Body.Top(.6).Prism(default, .2, Chalk, deck);
        prop.Body.Top(.7).At(default, scale: .84).Mark(0xB08858, deck);
        return prop.Blocks((2.4, 5.6));
    }
}
