/*
 * Draws the eight townsfolk and hospital meshes that the rest of the class lists in Looks and
 * WardLooks. Each look first calls Citizen, which lays down the head, limbs, trunk and wounds and
 * hands back two frames, one on the chest and one on the crown of the head. The look then adds its
 * own clothes, hair or tools in those frames. Looks in a gown also call Skirt and ask for bare
 * legs.
 */
using static Grimvale.Content.DeadFaces;
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

// Who they were.
internal sealed partial class Shambler
{
    /// <summary>
    /// ChestFront is half the trunk's depth, so Citizen passes it doubled and decals placed at
    /// Front(ChestFront) lie on the cloth. Scalp is the height on the head bone from which hats and
    /// hair are measured.
    /// </summary>
    private const double ChestFront = .2, Scalp = .6;

    private static readonly Pigment Linen = 0xE8E8DC;

    private void Clerk(MeshBuilder model)
    {
        var (chest, scalp) = Citizen(model, Vacant, Rot, 0xC8D4DC, 0x4A4258);
        chest.Front(ChestFront).Mark(0x2C64C8, (-.04, .5), (.04, .5), (.1, .1), (.04, 0), (-.04, .1));
        scalp.At((.04, 0, .03), scale: 1.1).Lobes();
        scalp.Box((0, -.17, -.14), (.67, .22, .36), 0x4A3424, .04);
    }

    private void RoadWorker(MeshBuilder model)
    {
        var (chest, scalp) = Citizen(model, Stitched, Rot.Mix(0x60A890, .4), 0xF07820, 0x38507C, sleeve: 0x7C8088);
        // The band is .02 wider and deeper than the trunk of .6 by .4, so it stands .01 proud on
        // each side and does not flicker against the shirt.
        chest.Box((0, .2, 0), (.62, .08, .42), 0xF4F0B0);
        scalp.At((0, -.05, -.04), (-14, 0, 12)).Dome(0, (.37, .27, .37), 0xF4C820).Box((0, .01, .34), (.42, .04, .2), 0xE0B018)
            .Box((0, .22, 0), (.09, .12, .46), 0xE0B018)
            .Rod((-.12, .15, 0), (-.34, .5, .05), .03, Steel, sides: 4)
            .Box((-.35, .52, .05), (.16, .04, .14), Steel, turn: (0, 0, 32));
    }

    private void Granny(MeshBuilder model)
    {
        Pigment gown = 0xE070A0, hair = 0xC8C8E4;
        var (chest, scalp) = Citizen(model, Bespectacled, Rot.Lighter(.15), gown, gown, bareLegs: true);
        Skirt(model, gown);
        chest.Front(ChestFront).Stroke(.05, Linen, (-.18, .5), (-.09, .36), (.09, .36), (.18, .5));
        scalp.Box((0, -.06, -.07), (.7, .26, .58), hair, .1)
            .At((0, .1, -.24)).Row(3, (0, 0, .18)).Rod((-.2, 0, 0), (.2, 0, 0), .075, 0x38B8D8, sides: 5);
    }

    private void Punk(MeshBuilder model)
    {
        Pigment skin = Rot.Mix(0xC8D060, .5);
        // Passing the skin as the sleeve leaves the arms bare, though the trunk keeps its shirt.
        var (chest, scalp) = Citizen(model, Snarling, skin, 0x34343E, 0x9C3038, sleeve: skin);
        chest.Front(ChestFront).Star((0, .28), .3, Linen);
        chest.Mirrored().Cone((.27, .5, 0), (.36, .72, 0), .06, Steel, 4);
        scalp.Profile(0, .11, 0xF03868,
            (.26, -.03), (.34, .24), (.15, .12), (.1, .38), (-.03, .14), (-.18, .35), (-.2, .1), (-.46, .16), (-.3, -.2));
        scalp.Top(0).Scar((.17, 0), .3, 80, Pitch);
    }

    private void Farmer(MeshBuilder model)
    {
        Pigment denim = 0x3C68A8, straw = 0xD8B468;
        var (chest, scalp) = Citizen(model, Drooling, Rot.Darker(.08), 0xB83830, denim);
        // At .43 and .42 deep, the bib and the braces both clear the trunk's depth of .4.
        chest.Box((0, .12, 0), (.42, .36, .43), denim).Mirrored().Box((.15, .38, 0), (.08, .35, .42), denim);
        // The pairs are radius and height, from the centre out to the brim at .5 and up to the
        // crown. The band has the same nine sides and a radius of .275, just outside the .27 at
        // the crown's foot.
        scalp.At((0, -.02, -.08), (-22, 0, -8)).Lathe(0, 9, straw, (0, 0), (.5, -.02), (.27, .06), (.22, .24), (0, .26))
            .Cylinder((0, .09, 0), .275, .06, Blood, sides: 9);
    }

    private void Patient(MeshBuilder model)
    {
        Pigment gown = 0x9CDCD4;
        var (_, scalp) = Citizen(model, Drooling, Bruise, gown, gown, bareLegs: true);
        Skirt(model, gown);
        scalp.Box((0, -.08, 0), (.67, .14, .63), Linen, .04, turn: (-8, 0, 9)).At((0, .02, 0)).Lobes();
        model.On(Rig.LeftArm.Lower).Box((0, -.16, 0), (.24, .34, .24), Linen, .05);
    }

    private void Nurse(MeshBuilder model)
    {
        var (_, scalp) = Citizen(model, Stitched, Bruise.Lighter(.12), Linen, Linen, bareLegs: true);
        Skirt(model, Linen);
        // The cap is .2 deep, so its front is at .1. Two patches with one centre and swapped sizes
        // make the cross.
        scalp.Box((0, -.16, -.1), (.7, .42, .5), 0xD06828, .09)
            .At((0, .02, .08), (-25, 0, 0)).Block(0, (.42, .22, .2), Linen, top: (1.2, 1))
            .Front(.1).Patch((0, .12), (.17, .055), 0x28A058).Patch((0, .12), (.055, .17), 0x28A058);
        // The needle starts at y -.36, where the barrel ends, so change the two together.
        model.On(Rig.RightArm.End).Rod((0, 0, .12), (0, -.36, .12), .07, Pigment.Glow(0x9CF040))
            .Cone((0, -.36, .12), (0, -.66, .12), .02, Steel, 3);
    }

    private void Doctor(MeshBuilder model)
    {
        Pigment scrubs = 0x38A098;
        var (chest, scalp) = Citizen(model, Snarling, Bruise.Darker(.08), scrubs, scrubs.Darker());
        chest.Front(ChestFront).Stroke(.03, Pitch, (-.14, .52), (-.1, .3), (.05, .22), (.14, .52)).Spot((.05, .2), .1, Steel);
        scalp.Box((0, -.02, -.02), (.66, .18, .62), scrubs, .07)
            .Cylinder((.08, .04, .3), .14, .04, Steel.Lighter(), turn: (55, 0, 0));
    }

    /// <summary>
    /// It hangs from the pelvis alone, so it does not bend with the legs as they stride.
    /// </summary>
    private void Skirt(MeshBuilder model, Pigment cloth) => model.On(Rig.Pelvis)
        .Block((0, -.26, 0), (.7, .4, .56), cloth, top: .75);

    /// <summary>
    /// A null sleeve takes the shirt's colour. Bare legs still use the trouser colour for their
    /// first part, which is why gowned looks pass the gown twice; the second part then takes the
    /// skin, and the last a darker shirt instead of leather.
    /// </summary>
    private (MeshBuilder Chest, MeshBuilder Scalp) Citizen(MeshBuilder model, Action<MeshBuilder, Pigment> face,
        Pigment skin, Pigment shirt, Pigment trousers, Pigment? sleeve = null, bool bareLegs = false)
    {
        face(Head(model, skin), skin);
        Arms(model, sleeve ?? shirt, skin, skin, .21);
        Legs(model, trousers, bareLegs ? skin : trousers, bareLegs ? shirt.Darker() : Leather, .23);
        MeshBuilder chest = Trunk(model, shirt, trousers, (.6, ChestFront * 2));
        chest.Front(ChestFront).Stain((-.16, .14), .2, Blood);
        // The bared bones go over the stain at heights .24, .31 and .38, and the slight z of .02
        // lifts them clear of it.
        chest.Back(ChestFront).Stain((.05, .3), .34, Blood).At((.05, .24, .02)).Row(3, (0, .07, 0)).Patch(0, (.2, .03), Ivory);
        return (chest, model.On(Rig.Head).At((0, Scalp, 0)));
    }
}
