/*
 * Builds a one-eyed captain whose hat is assembled on one tilted base and whose parrot is a small
 * group with its own placement beside the chest.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A corsair captain with a red beard, a great black hat and a parrot.</summary>
internal sealed class PirateSuit : Suit
{
    private static readonly Pigment Hair = 0xC4501E, Coat = 0xB82230, Feathers = 0x38C84A;

    public override void Head(HeadKit head)
    {
        head.Bare(Tan).Nape(Hair, .55).Beard(Hair, .24).Middle.Ring((-.39, -.15, .02), .05, .014, Gold, 6, (0, 0, 90));
        // One eye is drawn at x -.135 and the patch takes the matching place at .135; the strap
        // crosses there at about y .014, close to the patch's centre.
        head.Face.Eye((-.135, 0), (.15, .17), Black).Stroke(.03, Black, (-.2, .2), (.25, -.05))
            .Spot((.135, 0), .18, Black).Brows(Hair, 18);
    }

    public override void Hat(HeadKit head)
    {
        MeshBuilder hat = head.Middle.At((0, .22, 0), (-12, 0, 0)).Dome(0, (.42, .3, .42), Black, 8);
        // Gold and black share a centre at z .31, but black is .12 thick against .09 and has the
        // smaller outline, so gold shows as an edging. The black front is at .31 + .06 = .37,
        // where the skull goes, and its eye sockets sit .01 further out.
        hat.Prism((0, 0, .31), .09, Gold, (-.62, -.02), (.62, -.02), (.36, .18), (.2, .42), (-.2, .42), (-.36, .18))
            .Prism((0, 0, .31), .12, Black, (-.53, 0), (.53, 0), (.32, .15), (.17, .38), (-.17, .38), (-.32, .15))
            .Front(.37).Patch((0, .13), (.3, .035), White, 25).Patch((0, .13), (.3, .035), White, -25).Spot((0, .22), .17, White)
            .Mirrored().Front(.01).Spot((.035, .22), .045, Black, 5);
        hat.Mirrored().Beam((.55, .08, .28), (0, .08, -.5), (.2, .06), Black);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Coat).Arms(Coat, Coat, Tan).Cuffs(Gold, .24).Legs(White, Black, Black).BootTops(Leather).CoatTails(Coat);
        body.ShirtFront(White).Buttons(Gold, .16).Belt(Black, Gold).Pauldrons(Gold, .2);
        body.Chest.At((-.52, .3, -.04), (0, -25, 0))
            .Sphere((0, .1, 0), (.09, .13, .1), Feathers, 6).Sphere((0, .26, .03), .08, Red, 6)
            .Cone((0, .26, .09), (0, .21, .19), .04, Gold, 4).Beam((0, .05, -.05), (0, -.14, -.24), (.08, .03), 0x2E7AE8);
    }
}
