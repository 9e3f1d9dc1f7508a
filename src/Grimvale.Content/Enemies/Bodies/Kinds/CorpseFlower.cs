/*
 * Builds an open flower whose mouth pulses apart from its petals. The constructor adds a mouth
 * bone under the head, Swaying scales that bone on top of the base class's sway, and Bloom draws
 * the petals on the head but the gullet, teeth and tongue on the mouth.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A ruff of spotted red petals round a gullet full of teeth, with its tongue out.</summary>
internal sealed class CorpseFlower : Plant
{
    private const double Neck = 2.2;

    private static readonly Pigment Green = 0x4C9438, Petal = 0xD8283C;

    private readonly Bone mouth;

    /// <summary>
    /// Neck goes to both the base class and the mouth, so the two change together.
    /// </summary>
    public CorpseFlower() : base(height: 3.6f, Neck) => mouth = Rig.Add("Mouth", Head, (0, Neck, 0));

    protected override Action<MeshBuilder>[] Looks => [Bloom];

    protected override (string, Sfx)[] Sounds => Cries.Plant(new Voice("Flower", 72, Rasp: 1, Size: 1.7f));

    protected override Pose Swaying(double phase) => base.Swaying(phase).Scale(mouth, 1 + .12 * Wave(phase * 3));

    private void Bloom(MeshBuilder model)
    {
        Undergrowth(model, Green, Pigment.Glow(0xFFB030));
        Leaf(model.On(Roots).Around(7).At((0, .4, .5), (4, 0, 0)), 2, 1.1, Green.Darker(.15));
        model.On(Stem).Tube(.65, .4, Green, 0, (0, .7, -.3), (0, 1.3, -.35), (0, 1.8, -.1));

        // Petals and gullet hang on different bones and must tilt by the same angle, or the mouth
        // would no longer face out of the ruff.
        Xyz facing = (30, 0, 0);
        MeshBuilder bloom = model.On(Head).At(0, facing).Sphere((0, -.2, 0), (.85, .55, .85), Green);
        MeshBuilder petals = bloom.Around(6).At((0, .1, .55), (-8, 0, 0));
        Leaf(petals, 1.45, 1.35, Petal);
        petals.Top(.045).Spot((-.22, .65), .26, Ivory, 6).Spot((.27, .8), .2, Ivory, 6).Spot((0, 1.12), .17, Ivory, 6);
        // Turned by half of the 60 degree step between six petals, so the dark ones fill the gaps,
        // .15 lower than the front row.
        Leaf(bloom.At(0, (0, 30, 0)).Around(6).At((0, -.05, .6)), 1.5, .8, Petal.Darker(.45));

        MeshBuilder gullet = model.On(mouth).At(0, facing).Ring((0, .4, 0), .72, .22, 0xF8A038, 12);
        gullet.Top(.38).Spot(0, 1.4, 0x38081C, 12).Spot(0, .45, Pigment.Glow(0xB8F038));
        gullet.Around(10).Cone((0, .48, .66), (0, .72, .28), .12, Ivory, 4);
        gullet.Tube(.17, .07, Brain, (0, .35, 0), (0, .85, .25), (.1, .95, .8), (.25, .7, 1.25));
    }
}
