/*
 * Builds what stands on a hospital's roof and in its mortuary and kitchen. Each method makes one
 * Prop, builds its Body from the floor up, then lays flat patches and spots on the faces, so most
 * heights given to Top, Front or Back repeat the sum of the shapes below and must change with
 * them. All but Helipad, which is meant to be crossed, block their area. Nothing is random here,
 * and stains and food use fixed seeds for their outlines.
 */
namespace Grimvale.Content;

// A hospital's roof, mortuary and kitchen.
public static partial class Props
{
    /// <summary>
    /// Track uses this too, for its rails.
    /// </summary>
    private const int Stainless = 0xB4C0C8;

    /// <summary>An air ambulance with its nose to -z.</summary>
    public static Prop Helicopter()
    {
        var prop = new Prop();
        // The second, glassy sphere reaches z -2 where the hull ends at -1.9, so it breaks through
        // the hull as a canopy.
        prop.Body.Sphere((0, 1.25, 0), (1.1, .95, 1.9), Red, 10).Sphere((0, 1.36, -.85), (.88, .7, 1.15), 0x34607C, 10)
            .Block((0, 1.9, .4), (.9, .45, 1.7), Chalk, .15).Rod((0, 1.5, 1.4), (0, 1.7, 5), .42, Chalk, .16)
            .Profile((0, 1.6, 4.8), .12, Red, (-.4, 0), (.3, -.4), (.7, 1.1), (.3, 1.1)).Box((0, 1.7, 4.1), (1.6, .07, .4), Red)
            .Box((.16, 2, 5.1), (.05, 1.3, .14), Iron, turn: (35, 0, 0)).Cylinder((0, 2.5, .2), .16, .4, Iron);
        // One blade and its yellow tip are repeated four times about the mast. The turn of 30
        // degrees sets the cross of blades askew to the hull.
        prop.Body.At((0, 2.65, .2), (0, 30, 0)).Around(4).Box((0, 0, 1.8), (.24, .04, 3.4), Iron)
            .Box((0, 0, 3.6), (.25, .05, .3), Yellow);
        prop.Body.Mirrored().Tube(.07, .07, Steel, (1, .3, -1.7), (1, .08, -1.3), (1, .08, 1.4))
            .Row(2, (0, 0, 1.4)).Rod((1, .08, -.7), (.6, .6, -.7), .06, Steel);
        // The disc and the cross get the same centre and must move together.
        Cross(prop.Body.Mirrored().Side(1.09).Spot((.2, 1.25), .8, Chalk, 10), (.2, 1.25), .55, MedicalGreen);
        // One area covers the hull and another the tail; the sweep of the blades stays open.
        return prop.Blocks((2.2, 3.8)).Blocks((.8, 3.4), (0, 3.5));
    }

    /// <summary>The paint and the ring of lamps of a landing place, 13 across.</summary>
    public static Prop Helipad()
    {
        var prop = new Prop();
        // The bar reaches x 1.2 and the posts begin at 1.05, so they overlap and read as one
        // letter H.
        prop.Floor.Patch(default, (2.4, .7), Chalk).Mirrored().Patch((1.4, 0), (.7, 4.4), Chalk);
        prop.Body.Around(12).Dome((0, 0, 6.5), .2, Glow(0x60F090), 6);
        return prop.Shines(Wash(0xC0FFD8, .45), 9);
    }

    public static Prop AirHandler()
    {
        var prop = new Prop();
        prop.Body.Block(default, (2.8, 1.15, 1.6), Stainless, .08).Back(-.8).Row(4, (0, .2, 0)).Patch((0, .3), (2.3, .08), Iron);
        MeshBuilder fan = prop.Body.Mirrored().At((.68, 1.15, 0)).Cylinder(default, .6, .2, Steel, sides: 10);
        fan.Top(.1).Spot(default, 1.02, Rubber, 10);
        // The five blades lie at .13, a little above the dark disc at .1, so that they show on it.
        // Both heights count from the fan's own middle and not from the floor.
        fan.Around(5).Top(.13).Mark(Steel, (0, 0), (-.08, .46), (.22, .4));
        return prop.Blocks((2.8, 1.6));
    }

    public static Prop Skylight()
    {
        var prop = new Prop();
        // The glass narrows to .05 of its depth, which makes a ridge along x. Each bar climbs from
        // the foot at z .98 to the ridge at z 0, and the half turn gives the other slope its four.
        prop.Body.Block(default, (3, .4, 2.2), Steel).Block((0, .4, 0), (2.7, .5, 1.9), Glow(0xD8B068), top: (.95, .05))
            .Around(2).Row(4, (.88, 0, 0)).Beam((-1.32, .42, .98), (-1.32, .93, 0), .09, Iron);
        return prop.Blocks((3, 2.2)).Shines(Wash(Lamplight, .7), 4.6);
    }

    public static Prop SolarPanel()
    {
        var prop = new Prop();
        // The tilt holds for all that follows in the chain, so the two rows of four cells lie in
        // the sloping plane of the panel. The foot comes before it and stays upright.
        prop.Body.Block(default, (2.2, .4, .3), Iron).At((0, .55, 0), (-20, 0, 0)).Box(default, (2.8, .08, 1.7), Stainless)
            .Top(.04)
            .Row(4, (.67, 0, 0)).Row(2, (0, .8, 0)).Patch((-1, -.4), (.6, .73), 0x284888);
        return prop.Blocks((2.8, 1.6));
    }

    /// <summary>A piece of a bank of cold drawers, so many high.</summary>
    public static Prop ColdDrawers(int rows)
    {
        var prop = new Prop();
        // The height is .15 more than .7 a row, so 3 rows give 2.25. The patches on the top below
        // repeat this sum. The half turn puts drawers on both faces.
        prop.Body.Block(default, (PieceLength, rows * .7 + .15, 1.2), Steel).Around(2).Front(.6)
            .Row(3, (.98, 0, 0)).Row(rows, (0, .7, 0)).Patch((-.98, .44), (.86, .6), Stainless)
            .Patch((-.98, .34), (.36, .07), Iron).Patch((-.98, .56), (.24, .13), Linen);
        prop.Body.Top(rows * .7 + .15).Row(3, (.98, 0, 0)).Patch((-.98, 0), (.86, 1), 0x707C88);
        // This one names the wall layer for its blocked area, where the other props here leave the
        // layer to the default.
        return prop.Blocks((PieceLength, 1.2), layer: PhysicsLayer.WALL);
    }

    /// <summary>A steel table with someone under a sheet, or with the stain of one who has got up.</summary>
    public static Prop Slab(bool occupied)
    {
        var prop = new Prop();
        // The stain is painted in both cases; when the slab is occupied the sheet lies over it.
        prop.Body.Block(default, (.6, .75, 1.4), Steel).Block((0, .75, 0), (1.3, .14, 2.7), Stainless, .05)
            .Top(.89).Patch(default, (1.08, 2.48), 0x8494A0).Mark(Gore, Blot((0, .2), .5, 3));
        if (occupied)
        {
            // The sheet ends at z -.95 and the feet stick out beyond it. The tag comes before the
            // mirror, so it hangs on one foot only.
            prop.Body.Block((0, .89, -.1), (.9, .3, 1.7), Linen, .12, top: .75).Dome((0, .89, .9), (.34, .4, .32), Linen, 7)
                .Box((.24, 1.1, -1.14), (.12, .16, .02), Yellow).Mirrored()
                .Block((.17, .89, -1.05), (.2, .36, .15), 0x88A870, .04);
        }
        return prop.Blocks((1.3, 2.7));
    }

    public static Prop Coffin()
    {
        Xy[] lid = [(-.32, -1.2), (.32, -1.2), (.58, .55), (.34, 1.2), (-.34, 1.2), (-.58, .55)];
        var prop = new Prop();
        // A prism is placed by its middle, so the case fills 0 to .6 and the lid .6 to .72. Both
        // use one outline, and the lid's shift of .08 and turn of 9 degrees leave the coffin ajar.
        prop.Body.Top(.3).Prism(default, .6, 0x5C3820, lid);
        prop.Body.At((.08, .66, 0), (0, 9, 0)).Top(0).Prism(default, .12, 0x84542C, lid).Front(.06)
            .Patch((0, .4), (.36, .5), 0xC8A040);
        return prop.Blocks((1.1, 2.4));
    }

    public static Prop Furnace()
    {
        var prop = new Prop();
        // The mouth is painted at -1.25, the face of the iron front. The brighter, lower patch
        // goes over the glow and the bars go last, over both.
        prop.Body.Block(default, (3.4, 2.3, 2.2), 0x8C5444, .1, top: .9).Cylinder((0, 3.1, .3), .5, 1.8, Iron)
            .Block((0, 0, -1.1), (2.2, 1.8, .3), Iron, .06).Back(-1.25).Patch((0, .9), (1.6, 1.1), Glow(0xF06818))
            .Patch((0, .6), (1.3, .45), Glow(0xFFC850)).Row(5, (.32, 0, 0)).Patch((-.64, .9), (.08, 1.1), Iron);
        return prop.Blocks((3.4, 2.4)).Shines(Wash(0xFF7A28, 1.2), 6.5, (0, -2.2)).Glows((0, .9, -1.4), 3, 0xFF7A28);
    }

    /// <summary>A round table with four stools and an unfinished meal.</summary>
    public static Prop DiningTable(Pigment stools)
    {
        var prop = new Prop();
        // The repeat by four comes after the table and the bottle, so it makes copies of the stool
        // alone.
        prop.Body.Cylinder((0, .4, 0), .12, .8, Steel, sides: 5).Cylinder((0, .82, 0), .9, .08, Linen, sides: 12)
            .Cylinder((.1, 1, 0), .07, .3, Red, sides: 5).Around(4).Cylinder((0, .45, 1.15), .3, .12, stools)
            .Block((0, 0, 1.15), (.1, .4, .1), Steel);
        prop.Body.Around(2).Top(.86).Patch((0, .48), (.7, .45), 0x8C5C34).Spot((-.1, .48), .36, Chalk)
            .Spot((-.1, .48), .22, 0xD08434).Spot((.23, .55), .14, 0x58B878);
        return prop.BlocksRound(1.25);
    }

    /// <summary>A piece of a serving counter with hot dishes.</summary>
    public static Prop Buffet()
    {
        var prop = new Prop();
        MeshBuilder top = prop.Body.Block(default, (PieceLength, .9, 1.2), 0xD06838)
            .Box((0, .8, -.75), (PieceLength, .05, .35), Steel)
            .Block((0, .9, 0), (PieceLength, .1, 1.3), Stainless).Top(1);
        foreach ((int index, Pigment dish) in ((Pigment[])[0x68A838, 0xE8C060, 0xB04428]).Index())
        {
            // Indices 0, 1 and 2 give -.95, 0 and .95.
            double x = index * .95 - .95;
            top.Patch((x, 0), (.82, .95), Iron).Patch((x, 0), (.7, .83), dish).Mark(dish.Lighter(.25), Blot((x, 0), .24, index));
        }
        return prop.Blocks((PieceLength, 1.4)).Shines(Wash(Lamplight, .35), 3);
    }

    public static Prop Stove()
    {
        var prop = new Prop();
        prop.Body.Block(default, (2.6, .95, 1.3), Stainless, .05).Back(-.65).Mirrored().Patch((.62, .4), (1, .5), Iron)
            .Patch((.62, .4), (.75, .26), Glow(0xE07828));
        // The dark disc over the larger blue one leaves a ring of flame .09 wide, so their order
        // matters.
        prop.Body.Top(.95).Patch(default, (2.4, 1.1), Iron).Row(3, (.8, 0, 0)).Spot((-.8, 0), .6, Glow(0x4888F0))
            .Spot((-.8, 0), .42, Rubber);
        // The pot stands over the first ring, and its contents lie at its top, 1.22 + .25 = 1.47.
        prop.Body.Cylinder((-.8, 1.22, 0), .42, .5, Steel).Top(1.47).Spot((-.8, 0), .7, Glow(0x78B830));
        return prop.Blocks((2.6, 1.3));
    }
}
