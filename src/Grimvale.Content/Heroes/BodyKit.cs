/*
 * Offers the bone frames of a humanoid and ready-made garments built on them. The garment methods
 * add shapes to the shared mesh builder and return the kit, so a suit can chain them. Positions
 * are relative to a bone's frame, and many sizes are chosen to lie just outside the body part
 * beneath, so a change to Torso, Arms or Legs can let the body poke through the clothes.
 */
namespace Grimvale.Content;

/// <summary>The frames and stock garments from which a suit makes its body and its gear. Limb frames build both sides.</summary>
internal sealed class BodyKit
{
    private readonly MeshBuilder model;
    private readonly HumanoidRig rig;

    public BodyKit(MeshBuilder model, HumanoidRig rig)
    {
        this.model = model;
        this.rig = rig;
        Chest = model.On(rig.Chest).At((0, .25, 0));
        // Half the torso's depth of 0.4, which puts the front and back frames on its surface.
        Front = Chest.Front(.2);
        Back = Chest.Back(.2);
        Hips = model.On(rig.Pelvis);
    }

    /// <summary>The middle of the torso, which is 0.56 wide, 0.58 high and 0.4 deep.</summary>
    public MeshBuilder Chest { get; }

    public MeshBuilder Front { get; }

    public MeshBuilder Back { get; }

    public MeshBuilder Hips { get; }

    public MeshBuilder Shoulders => Both(rig.RightArm.Upper);

    /// <summary>
    /// Not mirrored, for gear worn on one side only.
    /// </summary>
    public MeshBuilder LeftShoulder => model.On(rig.LeftArm.Upper);

    public MeshBuilder Forearms => Both(rig.RightArm.Lower);

    public MeshBuilder Thighs => Both(rig.RightLeg.Upper);

    public MeshBuilder Shins => Both(rig.RightLeg.Lower);

    public MeshBuilder Feet => Both(rig.RightLeg.End);

    public BodyKit Torso(Pigment colour)
    {
        Chest.Box(0, (.54, .58, .4), colour, .06, top: (1.12, 1));
        return this;
    }

    public BodyKit Arms(Pigment sleeve, Pigment forearm, Pigment hand)
    {
        Shoulders.Box((0, -.1, 0), (.19, .39, .2), sleeve, .055, top: (1.2, 1.2));
        Forearms.Box((0, -.11, 0), (.17, .3, .18), forearm, .04);
        // The small second box is the thumb; the mirroring puts it on the opposite side of the
        // other hand.
        Both(rig.RightArm.End).Shaded(.12).Box(0, (.19, .19, .21), hand, .055).Box((-.08, .06, .06), (.07, .06, .12), hand);
        return this;
    }

    /// <summary>
    /// Without shins the trousers' colour runs on down, and without soles the shoe's colour is
    /// darkened. The soles reach 0.02 below the shoes.
    /// </summary>
    public BodyKit Legs(Pigment trousers, Pigment shoes, Pigment? shins = null, Pigment? soles = null)
    {
        Hips.Box((0, .04, 0), (.52, .22, .35), trousers);
        Thighs.Box((0, -.13, 0), (.22, .37, .25), trousers, .045, top: (1.1, 1.15));
        Shins.Box((0, -.11, 0), (.2, .28, .22), shins ?? trousers);
        Feet.Box((0, -.015, .055), (.24, .17, .38), shoes, .06, top: (.92, .85))
            .Box((0, -.095, .055), (.24, .05, .38), soles ?? shoes.Darker(.5));
        return this;
    }

    public BodyKit Belt(Pigment strap, Pigment? buckle = null)
    {
        // Wider and deeper than the hips' 0.52 by 0.35, so the strap shows; the buckle stands out
        // 0.02 further.
        Hips.Box((0, .12, 0), (.57, .09, .43), strap);
        if (buckle is { } metal)
            Hips.Box((0, .12, .22), (.13, .11, .03), metal);
        return this;
    }

    public BodyKit Cuffs(Pigment colour, double size = .21)
    {
        // The default radius is about 0.13, just beyond the forearm's corners at 0.124; a size
        // under 0.2 would let them through.
        Forearms.Cylinder((0, -.2, 0), size * .62, .09, colour);
        return this;
    }

    public BodyKit BootTops(Pigment colour)
    {
        Shins.Box((0, -.09, 0), (.24, .09, .26), colour, top: (1.1, 1.1));
        return this;
    }

    public BodyKit Pauldrons(Pigment colour, double size = .3)
    {
        // Starts from the torso's half width of 0.28 and moves out as the size grows: 0.3 puts the
        // middle at 0.385.
        Chest.Mirrored().Box((.28 + size * .35, .21, 0), (size, size * .6, size * 1.1), colour, size * .22, turn: (0, 0, -20));
        return this;
    }

    /// <summary>A collar, scarf or ruff under the chin.</summary>
    public BodyKit Collar(Pigment colour, double width = .6)
    {
        Chest.Box((0, .26, 0), (width, .13, .52), colour, .055);
        return this;
    }

    /// <summary>The skirts of a long coat, open at the front.</summary>
    public BodyKit CoatTails(Pigment colour, double length = .42)
    {
        // The first pair covers the back and meets in the middle, the second hangs at the sides.
        Hips.Mirrored()
            .Beam((.14, .12, -.19), (.19, .12 - length, -.33), (.28, .04), colour, taper: (1.25, 1))
            .Beam((.28, .12, -.01), (.36, .12 - length, -.07), (.04, .4), colour, taper: (1, 1.25));
        return this;
    }

    /// <summary>A closed skirt that flares from the waist.</summary>
    public BodyKit Skirt(Pigment colour, double length = .26)
    {
        // The block stands on its base, so a longer skirt lowers the hem while the waist stays at
        // 0.12.
        Hips.Block((0, .12 - length, 0), (.68, length, .54), colour, .03, top: (.82, .76));
        return this;
    }

    public BodyKit Cape(Pigment colour)
    {
        Chest.Beam((0, .27, -.22), (0, -.62, -.5), (.6, .04), colour, taper: (1.5, 1));
        // The collar covers the cape's upper edge, so a suit with a cape needs no Collar of its
        // own.
        return Collar(colour);
    }

    /// <summary>An open neck that shows a shirt and, if given, a tie.</summary>
    public BodyKit ShirtFront(Pigment shirt, Pigment? tie = null)
    {
        Front.Mark(shirt, (-.15, .24), (0, -.14), (.15, .24));
        if (tie is { } silk)
            Front.Mark(silk, (-.025, .24), (-.05, -.06), (0, -.13), (.05, -.06), (.025, .24));
        return this;
    }

    public BodyKit BowTie(Pigment colour)
    {
        // The triangle's tip is on the middle line, where its mirror image meets it as the knot.
        Chest.Mirrored().Prism((0, .19, .22), .04, colour, (0, 0), (.12, -.06), (.12, .06));
        return this;
    }

    /// <summary>
    /// At x = 0 the front is not mirrored, or the row would be drawn twice in one place. Three
    /// buttons sit at heights 0.1, -0.02 and -0.14.
    /// </summary>
    public BodyKit Buttons(Pigment colour, double x = 0)
    {
        (x == 0 ? Front : Front.Mirrored()).At((x, .1, .01)).Row(3, (0, -.12, 0)).Spot(0, .05, colour, 6);
        return this;
    }

    /// <summary>A strap from one shoulder to the other hip, before and behind.</summary>
    public BodyKit Bandolier(Pigment colour)
    {
        // At 0.43 deep, one box passes through the torso and shows 0.015 before and behind.
        Chest.Box(0, (.1, .72, .43), colour, turn: (0, 0, 38));
        return this;
    }

    /// <summary>A wrapped jacket's crossed lapels and its sash.</summary>
    public BodyKit Wrap(Pigment trim, Pigment sash)
    {
        Front.Stroke(.06, trim, (.17, .24), (0, 0)).Stroke(.06, trim, (-.17, .24), (.14, -.22));
        Hips.Beam((.14, .12, .22), (.22, -.18, .25), (.1, .03), sash);
        // Belt is included here, so calling it as well would lay two straps in one place.
        return Belt(sash);
    }

    /// <summary>A sheathed sword across the back.</summary>
    public BodyKit Sword(Pigment sheath, Pigment hilt, double tilt)
    {
        // The frame lies behind the back's surface at -0.2 and takes the tilt, so sheath, guard
        // and hilt turn as one.
        Chest.At((0, 0, -.27), (-10, 0, tilt))
            .Box((0, -.03, 0), (.09, .9, .05), sheath)
            .Cylinder((0, .43, 0), .1, .03, Hues.Gold, sides: 6)
            .Box((0, .58, 0), (.06, .28, .06), hilt);
        return this;
    }

    /// <summary>
    /// Mirrors before entering the bone, so the copy lands on the left limb; the other order would
    /// mirror within the right one.
    /// </summary>
    private MeshBuilder Both(Bone right) => model.Mirrored().On(right);
}
