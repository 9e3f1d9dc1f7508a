namespace Grimvale.Content;

/// <summary>The frames and stock parts from which a suit makes its head and its hat. The origin is the middle of the skull.</summary>
internal sealed class HeadKit
{
    public HeadKit(MeshBuilder model, HumanoidRig rig)
    {
        Middle = model.On(rig.Head).At((0, .3, 0));
        Sides = Middle.Mirrored();
        Face = Middle.At((0, -.01, .29));
    }

    public MeshBuilder Middle { get; }

    public MeshBuilder Sides { get; }

    public MeshBuilder Face { get; }

    public HeadKit Skull(Pigment colour)
    {
        Middle.Shaded(.1).Box(0, (.66, .62, .58), colour, .08);
        return this;
    }

    /// <summary>A bare head with ears and a nose.</summary>
    public HeadKit Bare(Pigment skin)
    {
        Sides.Box((.345, -.04, .02), (.07, .15, .1), skin.Darker(.08), turn: (0, -15, 0));
        Middle.Box((0, -.09, .31), (.1, .1, .08), skin.Mix(0xD8604A, .22), top: (.6, .4));
        return Skull(skin);
    }

    /// <summary>A head wrapped in cloth but for a slit across the eyes.</summary>
    public HeadKit Masked(Pigment cloth, Pigment skin)
    {
        Face.Mark(skin, (-.25, -.07), (0, -.05), (.25, -.07), (.25, .13), (-.25, .13));
        Middle.Box((0, -.19, .02), (.69, .24, .61), cloth.Lighter(.08), .07);
        return Skull(cloth);
    }

    /// <summary>Hair round the back of the head and down the temples, to show under a hat.</summary>
    public HeadKit Nape(Pigment hair, double length = .42)
    {
        Middle.Box((0, .24 - length / 2, -.18), (.7, length, .28), hair, .06);
        Sides.Box((.33, .1, .05), (.05, .24, .2), hair);
        Middle.At((-.19, .24 - length, -.31)).Row(3, (.19, 0, 0))
            .Prism(0, .05, hair.Lighter(.04), (-.085, length * .8), (-.1, .06), (0, -.07), (.1, .06), (.085, length * .8));
        return this;
    }

    /// <summary>A full head of hair.</summary>
    public HeadKit Hair(Pigment hair, double length = .42)
    {
        Middle.Box((0, .27, -.01), (.71, .19, .64), hair, .08);
        return Nape(hair, length);
    }

    public HeadKit Moustache(Pigment hair, double droop = 12)
    {
        Sides.Box((.085, -.16, .31), (.18, .06, .05), hair, turn: (0, 0, -droop));
        return this;
    }

    public HeadKit Beard(Pigment hair, double length = .2)
    {
        Middle.Box((0, -.19 - length / 2, .17), (.4, length, .3), hair, .05, top: (1.55, 1));
        Sides.Box((.31, -.13, .14), (.08, .26, .2), hair);
        return Moustache(hair, 22);
    }

    /// <summary>Glasses with solid lenses.</summary>
    public HeadKit Shades(Pigment frame, Pigment lens)
    {
        Middle.Box((0, .05, .17), (.68, .035, .3), frame);
        Sides.Box((.14, 0, .31), (.23, .16, .04), frame, top: (1.1, 1));
        Sides.At((.14, 0, .33)).Patch(0, (.18, .11), lens).Patch((.03, .01), (.1, .022), Pigment.Glow(lens.Lighter(.6)), 55);
        return this;
    }

    /// <summary>A shell over the crown, the ears and the back of the head that leaves the face free.</summary>
    public HeadKit Helmet(Pigment colour, double drop = .4)
    {
        Middle.Shaded(.08).Box((0, .28, .1), (.76, .29, .51), colour, .12);
        Middle.Box((0, .345 - drop / 2, -.09), (.8, drop + .17, .57), colour, .13);
        return this;
    }

    /// <summary>A soft cap with a peak.</summary>
    public HeadKit Cap(Pigment colour, Pigment peak)
    {
        Middle.Box((0, .3, 0), (.73, .26, .66), colour, .1, top: (.9, .9))
            .Box((0, .215, .37), (.56, .05, .2), peak, .025, turn: (-10, 0, 0));
        return this;
    }

    /// <summary>A round hat pushed back from the brow; the frame returned stands on its brim.</summary>
    public MeshBuilder BrimmedHat(Pigment felt, Pigment band, double brim, double height, double top = .3)
    {
        return Middle.At((0, .25, -.02), (-10, 0, 0))
            .Cylinder(0, brim, .04, felt, sides: 12)
            .Cylinder((0, height / 2, 0), .37, height, felt.Lighter(.06), top, 10)
            .Cylinder((0, .065, 0), .385, .09, band, double.Lerp(.385, top + .015, .11 / height), 10);
    }

    /// <summary>A band round the brow, knotted behind with two flying ends.</summary>
    public HeadKit Headband(Pigment colour)
    {
        Middle.Box((0, .19, 0), (.72, .1, .65), colour, .035);
        Sides.Beam((.02, .19, -.32), (.2, .06, -.68), (.11, .03), colour, taper: (.5, 1));
        return this;
    }
}
