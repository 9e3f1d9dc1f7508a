/*
 * Builds props for map scenery by adding shapes to a new Prop's Body, in calls that pass a placing
 * frame down the chain, so that a Row, Mirrored or Around repeats the shapes after it. The chain
 * on the Prop itself then sets what it blocks, the glow and light it gives and the flames it
 * emits. Dimensions are written out in each step, so a lamp, patch or footprint must be moved by
 * hand when the shape beneath it changes. Drum is shared by Drums and Brazier, and Shroud starts
 * from the prop that Blood returns.
 */
namespace Grimvale.Content;

// Street furniture and what people left behind.
public static partial class Props
{
    public static Prop Lantern(Pigment? light = null)
    {
        // Without a light the lantern takes Lamplight, and the pane, the halo and the pool of
        // light all derive from this one colour.
        Pigment colour = light ?? Lamplight;
        var prop = new Prop();
        prop.Body.Lathe(default, 6, Iron, (.26, 0), (.22, .5), (.09, .7), (.07, 2.9), (.2, 3))
            .Block((0, 3, 0), (.3, .48, .3), Glow(colour.Lighter(.45)), top: 1.5)
            .Block((0, 3.48, 0), (.42, .2, .42), Iron, top: .15);
        return prop.BlocksRound(.25).Glows((0, 3.25, 0), 2.4, colour).Shines(colour.Faded(.95), 5.5);
    }

    /// <summary>A work light on a mast, which shines to its front.</summary>
    public static Prop Floodlight(Pigment colour)
    {
        var prop = new Prop();
        prop.Body.Block(default, (.8, .45, .8), Yellow, .08).Block(default, (.12, 3, .12), Steel);
        // The heads tilt together in one frame. A box .26 deep has its -z face at -.13, which is
        // where Back puts the lit patch, so the two numbers must change together.
        prop.Body.At((0, 3, 0), (-25, 0, 0)).Mirrored().Box((.36, 0, 0), (.62, .5, .26), Iron)
            .Back(-.13).Patch((-.36, 0), (.52, .4), Glow(colour.Lighter(.6)));
        // The pool of light is moved 3 towards -z, the side that the lit patches face.
        return prop.BlocksRound(.45).Glows((0, 3, -.3), 2.6, colour).Shines(colour.Faded(.85), 6, (0, -3));
    }

    public static Prop Bench()
    {
        var prop = new Prop();
        prop.Body.Row(3, (0, 0, .21)).Box((0, .5, -.24), (2.1, .07, .17), Wood);
        // The second slat sits .24 higher and .05 further back, so the backrest leans with the
        // iron side frames.
        prop.Body.Row(2, (0, .24, .05)).Box((0, .76, .32), (2.1, .18, .06), Wood);
        prop.Body.Mirrored()
            .Profile((.85, 0, 0), .1, Iron, (-.33, 0), (-.3, .46), (.3, .46), (.4, 1.08), (.47, 1.08), (.4, 0), (0, .35));
        return prop.Blocks((2.1, .8));
    }

    public static Prop Hydrant()
    {
        var prop = new Prop();
        // The last radius is 0, which closes the cap. A single rod through the middle, from -.32
        // to .32, makes the outlets on both sides.
        prop.Body.Lathe(default, 8, Red, (.26, 0), (.18, .12), (.18, .6), (.26, .64), (.16, .82), (0, .92))
            .Rod((-.32, .45, 0), (.32, .45, 0), .09, Steel);
        return prop.BlocksRound(.25);
    }

    public static Prop Bin(Pigment colour)
    {
        var prop = new Prop();
        // The bag at x = .7 stands beside the bin, mostly outside the round footprint of .45. That
        // radius just covers the foot of the bin, whose corners are .62 × .707 = .44 from the
        // middle.
        prop.Body.Block(default, (.62, .95, .62), colour, top: 1.2).Block((0, .95, 0), (.82, .1, .82), colour.Lighter(.15), .04)
            .Sphere((.7, .26, -.1), (.36, .3, .34), 0x24282E, 6).Cone((.7, .5, -.1), (.76, .74, -.1), .1, 0x24282E, 4);
        return prop.BlocksRound(.45);
    }

    public static Prop Dumpster()
    {
        var prop = new Prop();
        // One lid lies flat over the left half. The other is turned up by 28 degrees, so that the
        // heap at x = .55 shows beneath it.
        prop.Body.Block((0, .1, 0), (2.2, 1.1, 1.2), 0x35664C, .06, top: 1.08).Box((-.58, 1.26, 0), (1.14, .1, 1.34), Iron)
            .Box((.58, 1.5, .1), (1.14, .08, 1.3), Iron, turn: (28, 0, 0)).Sphere((.55, 1.2, -.2), (.42, .24, .34), 0x8C8C80, 6);
        return prop.Blocks((2.3, 1.3));
    }

    public static Prop Mailbox()
    {
        var prop = new Prop();
        // The flag is centred at x = .2 and is .03 thick, so it starts at .185, just clear of the
        // box's side at .18.
        prop.Body.Block(default, (.12, 1, .12), Chalk).Block((0, 1, 0), (.36, .34, .6), 0x3A5C94, .1)
            .Box((.2, 1.36, .1), (.03, .3, .14), Red);
        return prop;
    }

    public static Prop TrafficCone()
    {
        var prop = new Prop();
        // The band must be a little wider than the cone that it wraps. At its lower edge, y = .33,
        // the cone's radius is .21 × (1 - .33 / .75) = .118 against the band's .125; at its upper
        // edge, y = .47, it is .078 against .085.
        prop.Body.Block(default, (.5, .06, .5), 0xC05018).Cone(default, (0, .75, 0), .21, 0xF06C20)
            .Cylinder((0, .4, 0), .125, .14, Chalk, .085, 6);
        return prop;
    }

    /// <summary>A striped trestle with a warning lamp.</summary>
    public static Prop Trestle()
    {
        var prop = new Prop();
        // One beam makes all four legs: Mirrored gives the other end and Around(2) the other side,
        // and each pair meets at the top where z is 0.
        prop.Body.Around(2).Mirrored().Beam((1, 0, .35), (1, 1.1, 0), .1, Steel);
        prop.Body.Box((0, .88, 0), (2.6, .38, .2), Chalk).Sphere((1, 1.24, 0), .14, Glow(0xFFB020), 6);
        // Front(.1) is half the board's depth of .2, and the stripes run from .69 to 1.07, exactly
        // the board's lower and upper edges (.88 ± .19). Steps of .62 end the last stripe at 1.2,
        // inside the board's 1.3.
        prop.Body.Around(2).Front(.1).Row(4, (.62, 0, 0)).Mark(Red, (-1.22, .69), (-.92, .69), (-.66, 1.07), (-.96, 1.07));
        return prop.Blocks((2.6, .6)).Glows((1, 1.24, 0), 1.1, 0xFFA020);
    }

    public static Prop Crates(Pigment? colour = null)
    {
        var prop = new Prop();
        Pigment wood = colour ?? Wood;
        // The third crate's y of 1 rests it on the first, which is full size; the second is only
        // .95 high.
        foreach ((Xyz at, int yaw, double size) in (ReadOnlySpan<(Xyz, int, double)>)
            [((-.55, 0, 0), 0, 1), ((.6, 0, .05), 10, .95), ((-.2, 1, 0), 25, .75)])
        {
            // The scale is in the frame, so the faces below are drawn for a crate of size 1 and
            // shrink with it.
            MeshBuilder crate = prop.Body.At(at, (0, yaw, 0), size).Block(default, 1, wood);
            // The top and the four sides are handled alike. At moves each side's origin to the
            // middle of its face, half a crate up and half a crate out, to match the origin of
            // Top.
            foreach (MeshBuilder face in (MeshBuilder[])[crate.Top(1), crate.Around(4).At((0, .5, .5))])
                face.Patch(default, .74, wood.Darker(.42)).Patch(default, (.98, .14), wood.Darker(.1), 45);
        }
        return prop.Blocks((2.2, 1.15));
    }

    /// <summary>Three drums, whose open tops show their contents.</summary>
    public static Prop Drums(Pigment colour, Pigment? contents = null)
    {
        var prop = new Prop();
        // A single call makes three drums, since Around repeats whatever Drum adds. At .52 from
        // the middle their centres are .52 × 1.732 = .90 apart, just over the .86 of two radii,
        // and they reach .52 + .43 = .95, the blocking radius.
        Drum(prop.Body.Around(3).At((0, 0, .52)), colour, contents ?? colour.Darker(.3));
        // Light is cast only if contents were given and they glow. Null fails the pattern, and the
        // drums then show a darker shade of their own colour.
        return (contents is { Glows: true } glow ? prop.Shines(glow.Faded(.6), 3.8) : prop).BlocksRound(.95);
    }

    public static Prop Brazier()
    {
        var prop = new Prop();
        Drum(prop.Body, 0x6A4430, Glow(0xFF8420));
        // The flames start at 1.1, the height of the drum's top.
        return prop.BlocksRound(.45).Emits(Fx.Flames(Fx.Fire, .8f), (0, 1.1, 0)).Shines(Wash(0xFF8430, 1.1), 5);
    }

    public static Prop Tyres()
    {
        var prop = new Prop();
        // The step also shifts x and z a little, so the stack leans: the third tyre is .08 and .04
        // off the first.
        prop.Body.Row(3, (.04, .28, .02)).Ring((0, .16, 0), .38, .19, 0x2C2C32, 8);
        return prop.BlocksRound(.55);
    }

    public static Prop Luggage()
    {
        var prop = new Prop();
        prop.Body.Block(default, (.9, .22, .6), 0x9C4A34, .06)
            .Block((.85, 0, .35), (.6, .2, .45), 0x3C6484, .06, turn: (0, 40, 0));
        prop.Body.Top(.22).Mirrored().Patch((.24, 0), (.08, .5), Iron);
        // These pieces go into Floor rather than Body, so Scenery blends them as paint just above
        // the ground.
        prop.Floor.Patch((-.5, -.6), (.5, .4), 0xB8B0D0, 20).Patch((.3, -.7), (.2, .55), 0xC8A040, 65);
        return prop;
    }

    /// <summary>Someone under a sheet.</summary>
    public static Prop Shroud()
    {
        Prop prop = Blood(9);
        // The sheet ends at z = -.95 and the feet are centred at -1, so they stick out from under
        // it. The dome raises the sheet at the other end.
        prop.Body.Block(default, (.85, .26, 1.9), 0xB4BAB8, .1, top: (.7, .9)).Dome((0, .15, .6), (.26, .22, .28), 0xC4CAC8, 6)
            .Mirrored().Box((.15, .2, -1), (.17, .3, .14), 0x3A3028);
        prop.Body.Top(.26).Mark(Gore, Blot((.04, 0), .17, 3));
        return prop;
    }

    /// <summary>A market stall with trays of produce under a striped awning.</summary>
    public static Prop Stall(Pigment cloth)
    {
        Pigment[] produce = [Red, 0xF09428, 0x78B83C];
        var prop = new Prop();
        prop.Body.Block(default, (3, .75, 1.6), Wood).Mirrored().Block((1.45, 0, .7), (.1, 2.2, .1), Wood);
        // Six strips of .54 are centred from -1.35 to 1.35. Even ones take the cloth's colour and
        // odd ones are chalk, so the two ends differ.
        for (int stripe = 0; stripe < 6; stripe++)
            prop.Body.Box((stripe * .54 - 1.35, 2.1, .35), (.54, .06, 1.1), stripe % 2 == 0 ? cloth : Chalk, turn: (-16, 0, 0));
        foreach ((int tray, Pigment fruit) in produce.Index())
        {
            // The trays stand on the counter's top at .75, centred at -.95, 0 and .95. The two
            // Rows multiply, which sets four fruits at ±.18 in each tray.
            prop.Body.At((tray * .95 - .95, .75, -.3)).Block(default, (.85, .1, .85), 0x64442A)
                .Row(2, (.36, 0, 0)).Row(2, (0, 0, .36)).Sphere((-.18, .18, -.18), .18, fruit, 5);
        }
        return prop.Blocks((3, 1.6));
    }

    /// <summary>A board on two posts.</summary>
    public static Prop Signboard(string text, Pigment board, Pigment ink, double width = 4)
    {
        // The board and its lettering share this angle in degrees, so that the text stays parallel
        // to the board.
        const double Lean = 18;
        var prop = new Prop();
        prop.Body.Mirrored().Block((width / 2 - .3, 0, .15), (.16, 1.3, .16), Iron);
        // The box is all ink and the board's colour is a patch on its -z face, smaller by .14 each
        // way, which leaves an ink rim .07 wide.
        prop.Body.At((0, 1.3, 0), (Lean, 0, 0)).Box(default, (width, 1, .12), ink).Back(-.06)
            .Patch(default, (width - .14, .86), board);
        return prop.Says(text, (0, 1.33, -.08), (width - .4, .66), ink, Lean).Blocks((width, .4));
    }

    /// <summary>
    /// Adds to whatever frame it is given, with the foot at y = 0: a height of 1.1 centred at .55.
    /// The band is .025 wider than the drum so that it shows, and the spot is smaller than the
    /// drum's .86 width, which leaves a rim around the contents.
    /// </summary>
    private static void Drum(MeshBuilder frame, Pigment colour, Pigment top) => frame
        .Cylinder((0, .55, 0), .43, 1.1, colour).Cylinder((0, .6, 0), .455, .26, colour.Darker(.5))
        .Top(1.1).Spot(default, .68, top);
}
