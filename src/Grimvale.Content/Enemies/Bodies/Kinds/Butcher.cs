/*
 * Animates and draws a giant whose weapon hangs on a bone of its own. The cleaver bone belongs to
 * the root, and Finish makes it follow the right hand after the base class has finished the pose,
 * so Clips need only place the hand through Carry or Swung. Equip finds the same bone by its path
 * and gives it the trigger box and the trail, and Slaughterman draws the blade there, so all three
 * move as one and share one set of coordinates.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A pig-headed giant in an apron, with a cleaver as long as he is.</summary>
internal sealed class Butcher : Biped
{
    private const double Speed = 2, SwingSeconds = 1.5;

    // The shares of the swing's clip between which the rules let the blade hurt, and its headings then.
    private const double SweepStart = 20.0 / 62, SweepEnd = 33.0 / 62, DrawnBack = 115, Spent = -80;

    private static readonly Gait Lumber = Gait.Stomp with { Stride = 1.35, Lean = 4, Sway = 7 };

    private readonly bool isBoss;
    private readonly Bone cleaver;

    public Butcher(bool isBoss) : base(
        new Physique(.58f, 2.1f, Stature: 1.3f).Enlarged(isBoss ? 1.3f : 1),
        new Proportions { Leg = .48, Hips = .5, Torso = .9, Shoulders = 1.2, Arm = .76, Hunch = .14 })
    {
        this.isBoss = isBoss;
        cleaver = Rig.Add("Bip01 Prop1", Rig.Root, Rig.RightArm.End.Position);
    }

    protected override Action<MeshBuilder>[] Looks => [Slaughterman];

    protected override (string, Sfx)[] Sounds => Cries.Mutant(new Voice("Butcher", isBoss ? 54 : 68, Rasp: .8f, Size: 1.3f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Carry(Standing(Lumber), 0);
        // Draws back to 125 first, eases to 115 for the start of the sweep, then runs on past -80
        // to -95 before returning to rest.
        Func<double, Pose> around = KeyPoses.Through(
            (0, rest), (SweepStart * .8, Swung(DrawnBack + 10)), (SweepStart, Swung(DrawnBack)),
            (SweepEnd, Swung(Spent)), (.68, Swung(Spent - 15)), (1, rest));
        yield return Idle(t => Carry(Standing(Lumber, t), t));
        yield return Stride(AnimationName.ENEMY_RUN01, Lumber, Speed, Carry);
        // Inside the sweep the heading itself is interpolated and the arm set anew, 17.5 at the
        // middle, so the blade turns evenly instead of by blended poses. The open bounds leave
        // both ends to the key poses, which hold the same two headings.
        yield return Once(AnimationName.ENEMY_ATTACK, SwingSeconds, t => t is > SweepStart and < SweepEnd
            ? Swung(double.Lerp(DrawnBack, Spent, (t - SweepStart) / (SweepEnd - SweepStart)))
            : around(t));
        Func<double, Pose> fall = KeyPoses.Fall(Rig, rest, thickness: .9);
        yield return Death(t => fall(t).Turn(Rig.RightArm.End, 85 * t));
    }

    protected override Pose Finish(Pose pose) => base.Finish(pose).Follow(cleaver, Rig.RightArm.End);

    protected override void Equip(SceneObject root)
    {
        SceneObject prop = root.Find(cleaver.Path)!;
        // Spans z from -.3 to 1.4, which takes in the handle from -.25 and the blade up to its end
        // at 1.4; a change of length in Slaughterman has to be matched here.
        prop.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0, .55f), Size = new Vector3(.8f, .6f, 1.7f) });
        prop.AddChild("BatcherAxTail", new Vector3(0, 0, .4f)).Add(new Batcher_EffectTrail
        {
            m_height = isBoss ? 1.8f : 1.4f,
            m_TrailMaterial = EffectMaterials.Of(EffectSprite.Beam),
            m_startColor = Fx.Hostile.WithAlpha(0),
            m_endColor = Fx.Hostile,
        });
    }

    private Pose Carry(Pose pose, double phase) =>
        Hold(pose, Rig.RightArm, (.82, .95 + .04 * Wave(phase * 2), .36), (-38 + 5 * Wave(phase), 38, 20));

    /// <summary>
    /// Carries the hand round in an arc as the heading falls. At 115 the angle is 89 degrees and
    /// the hand is out to the right, at about (1.05, .85, -.02); at -80 the angle is -28 and the
    /// hand is ahead and across, at about (-.49, .85, 1.21).
    /// </summary>
    private Pose Swung(double heading)
    {
        double thrust = .15 - heading / 600;
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(heading * .6 + 20));
        Pose pose = Lunge(Standing(Lumber), thrust, 10, heading * .55 - 22).Turn(Rig.LeftArm.Upper, 0, 0, -35);
        return Hold(pose, Rig.RightArm, (sin * 1.05, .85, cos * 1.05 + thrust), (4, heading, 0));
    }

    private void Slaughterman(MeshBuilder model)
    {
        Pigment skin = isBoss ? 0xC04838 : 0xF0A098, apron = isBoss ? 0x34303C : 0xEEEADC;
        MeshBuilder face = Head(model, skin).At((0, .1, 0)).FierceEyes(isBoss ? 0xFFE040 : 0xFF3020);
        face.Rod((0, -.15, 0), (0, -.15, .16), .14, skin.Darker(.12), sides: 8).Front(.16).Mirrored()
            .Spot((.055, -.15), (.05, .1), Pitch, 5);
        face.Mirrored().Cone((.24, .14, -.2), (.5, .32, -.02), .14, skin.Darker(.12), 4);
        MeshBuilder head = model.On(Rig.Head);
        head.At((0, -.04, .27)).Underbite(.62, skin);
        if (isBoss)
            head.Cylinder((0, .72, -.04), .25, .3, Ivory).At((0, .95, -.04)).Around(3)
                .Sphere((0, 0, .15), (.26, .19, .26), 0xFFFFFF, 6);
        else
            head.Profile((0, .58, -.02), .26, apron, (-.28, 0), (.26, 0), (.2, .2), (0, .14), (-.22, .2))
                .Box((0, .63, -.02), (.28, .05, .55), Blood);

        MeshBuilder chest = Trunk(model, skin, Leather, (.92, .66), flare: 1.15);
        chest.Profile(0, .78, apron, (.2, .66), (.36, .62), (.6, .22), (.6, -.1), (.52, -.46), (.2, -.4))
            .Box((0, .04, .12), (.98, .09, 1), Blood).Mirrored().Box((.3, .6, 0), (.1, .27, .69), apron);
        // Tilts follow the apron's profile: from (.36, .62) to (.6, .22) it leans atan(.24 / .4),
        // 31 degrees, and from (.6, -.1) to (.52, -.46) atan(.08 / .36), 12.5. Both origins are
        // the middles of those stretches, so a changed profile needs them worked out again.
        chest.At((0, .42, .48), (-31, 0, 0)).Stain((.15, -.04), .28, Blood).Stain((-.2, .08), .14, Blood);
        chest.At((0, -.28, .56), (12.5, 0, 0)).Stain((-.12, .04), .26, Blood);
        chest.At((-.56, -.02, .2), (0, 0, -10)).Row(3, (0, -.19, .02)).Sphere(0, (.07, .11, .07), 0xB04838, 4);
        chest.Back(.33).Scar((0, .4), .4, 60, Blood);
        Legs(model, Leather, Leather, Pitch, .33);
        Arms(model, skin, skin, isBoss ? Brass : skin.Darker(.15), .3);

        MeshBuilder blade = model.On(cleaver).Rod((0, 0, -.25), (0, 0, .45), .06, Leather)
            .Box((-.16, 0, .9), (.56, .07, 1), isBoss ? Brass : Steel.Darker(.2)).Box((-.48, 0, .9), (.1, .04, 1), 0xFFFFFF);
        blade.Top(.035).Spot((0, 1.26), .12, Pitch, 6).Stain((-.27, .85), .36, Blood);
    }
}
