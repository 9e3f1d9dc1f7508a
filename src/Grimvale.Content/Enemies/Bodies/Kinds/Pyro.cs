/*
 * Builds a fire-breathing biped from the overrides that Monster.Build calls in a fixed order:
 * Looks, which runs Furnace to draw the mesh, then Sounds, Clips and Equip. Equip looks up the
 * chest bone's object by its path, so it relies on the skin having been made first. Breathing in
 * and breathing out are separate clips that share the exhale pose.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A walking furnace with two chimneys, which draws a long breath and lets it out alight.</summary>
internal sealed class Pyro() : Biped(
    new Physique(.55f, 2.05f, Stature: 1.2f), new Proportions { Hips = .44, Torso = .78, Shoulders = 1.06, Arm = .74, Hunch = .2 })
{
    private const double Speed = 1.8;
    private const float FlameLength = 5;

    // Counted in the root's units, not the model's: with Stature 1.2 and RootScale 1, a height of
    // 1.35 lies 1.125 up the unscaled model.
    private static readonly Vector3 Mouth = new(0, 1.35f, 1);
    private static readonly Pigment Clinker = 0x6A3A34, Scald = 0xD8482A;
    private static readonly Pigment Ember = Pigment.Glow(0xFF8A1C), Blaze = Pigment.Glow(0xFFE060);
    private static readonly Gait Trudge = Gait.Stomp with { Stride = 1.3 };

    protected override string SkinName => "Zombie_Lava";

    protected override Action<MeshBuilder>[] Looks => [Furnace];

    protected override (string, Sfx)[] Sounds => Cries.Armoured(new Voice("Pyro", 78, Rasp: 1, Size: 1.15f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Standing(Trudge);
        Pose inhale = Lunge(rest, -.12, -34).Scale(Rig.Chest, 1.16).Turn(Rig.Head, -25).TurnBoth(Rig.RightArm.Upper, 10, 0, 50);
        Pose exhale = Lunge(rest, .18, 26, drop: .1).TurnBoth(Rig.RightArm.Upper, 35, 0, 20);
        yield return Idle(t => Standing(Trudge, t));
        yield return Stride(AnimationName.ENEMY_RUN01, Trudge, Speed);
        // The breath is full at .8 * .45 = .36 s, and the clip ends half way to exhale, which
        // shortens the step into the attack loop.
        yield return Once("AttackIdle01", .45, KeyPoses.Through((0, rest), (.8, inhale), (1, inhale.Towards(exhale, .5))));
        // The head's waves run one and three whole cycles, so the loop closes without a jump.
        yield return Loop(AnimationName.ENEMY_ATTACK, .5, t => exhale.Copy().Turn(Rig.Head, 0, 7 * Wave(t), 4 * Wave(t * 3)));
        yield return Death(KeyPoses.Fall(Rig, rest, forwards: true, thickness: .7));
    }

    protected override void Equip(SceneObject root)
    {
        root.AddChild("LavaFireEffect", Mouth).AddEffect(Fx.FlameJet(Fx.Fire, FlameLength), emitting: false);
        root.AddChild("FiringPos", Mouth);
        // These offsets sit just above the chimney mouths that Furnace draws at (.46, 1.1, -.4)
        // and its mirror image, so move both together.
        foreach (int side in (int[])[-1, 1])
            root.Find(Rig.Chest.Path)!.AddChild("Flue", new Vector3(side * .46f, 1.2f, -.4f)).AddEffect(Fx.Flames(Fx.Fire, .4f));
    }

    private void Furnace(MeshBuilder model)
    {
        MeshBuilder face = Head(model, Scald, .9).FierceEyes(0xFFF080);
        face.Spot((0, -.16), (.36, .18), Ember).Spot((0, -.17), (.22, .1), Blaze, 6);
        model.On(Rig.Head).At((0, -.03, .27)).Underbite(.58, Clinker);
        model.On(Rig.Head).Top(.54).Stroke(.05, Ember, (0, .2), (.07, .06), (-.05, -.05), (.04, -.2))
            .Stroke(.04, Blaze, (.07, .06), (.2, 0));

        MeshBuilder chest = Trunk(model, Clinker, Iron, (.76, .62), flare: 1.25);
        // The plate's face lies at .31 + .08 / 2 = .35, where the grate goes. Its slots step from
        // x -.16 to .161, which centres them.
        chest.Box((0, .2, .31), (.52, .4, .08), Iron).Front(.35).At((-.16, .2, 0)).Row(4, (.107, 0, 0)).Patch(0, (.07, .3), Ember);
        chest.Back(.31).Stroke(.06, Ember, (0, .56), (-.08, .36), (.08, .22), (-.04, .04));
        chest.Mirrored().Tube(.12, .12, Iron, (.25, .2, -.3), (.4, .55, -.42), (.46, 1.05, -.4))
            .Cylinder((.46, 1.1, -.4), .13, .18, Brass.Darker(), top: .2, sides: 6).At((.46, 0, -.4)).Top(1.19)
            .Spot(0, .28, Blaze, 6);
        Legs(model, Clinker, Scald, Iron, .3);
        Arms(model, Scald, Clinker, Ember, .27, swell: 1.15);
    }
}
