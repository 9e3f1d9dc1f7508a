using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>What the plants send up through the ground: thorns, and pods that burst.</summary>
internal static class Sprouts
{
    // The rules shrink a thorn's root to a tenth and leave it so; its clips do the growing.
    private const double GrownThorn = 10, HiddenThorn = .01;

    // Pods are planted this far above the ground, in their own units.
    private const double PodFloat = .35;

    public static void Thorn(SceneObject root)
    {
        var rig = new Rig();
        Bone thorn = rig.Add("Thorn", null, 0);
        Pigment bark = 0x6C9830;
        var model = new MeshBuilder().Dome(0, (.75, .25, .75), 0x4C3828, 7)
            .Tube(.42, 0, bark, 0, (.1, .9, 0), (0, 1.7, .1), (-.2, 2.5, 0));
        model.Around(4).Tube(.2, 0, bark, (0, 0, .3), (0, .55, .65), (0, 1.25, .7));
        model.Recolour((at, colour) => colour.Mix(0xF03848, Math.Clamp(at.Y / 1.3 - .45, 0, 1)))
            .AddTo(rig.Skeleton(root)[0].Object);

        Pose Sized(double size) => new Pose(rig).Scale(thorn, size).Turn(thorn, 0, size * 9);
        Pose hidden = Sized(HiddenThorn), grown = Sized(GrownThorn), overshot = Sized(GrownThorn * 1.2);
        root.Add(new AnimationPlayer
        {
            PlayOnCreate = false,
            Clips =
            [
                rig.Clip("Thorn_ZoomIn", .6, KeyPoses.Through((0, hidden), (.5, overshot), (1, grown)), WrapMode.ClampForever),
                rig.Clip("Thorn_ZoomOut", .7, KeyPoses.Through((0, grown), (1, hidden)), WrapMode.ClampForever),
            ],
        });
        root.AddSounds(("Born", BattleSounds.Erupt with { Volume = .2f, Pitch = 1.4f, PitchVariation = .15f }));
    }

    public static void Pod(SceneObject root)
    {
        var rig = new Rig();
        Bone pod = rig.Add("Pod", null, (0, -PodFloat, 0));
        var model = new MeshBuilder().Sphere((0, .7, 0), (.7, .68, .7), 0xB03898, 10)
            .Tube(.16, .04, 0x4C9438, (0, 1.3, 0), (.05, 1.65, .1), (.3, 1.8, .15));
        model.Around(5).Wedge((0, .15, .75), (.55, .3, .8), 0x4C9438)
            .At((0, .7, 0), (-20, 0, 0)).Sphere((0, 0, .62), .15, Pigment.Glow(0xFFE850), 5)
            .At(0, (-30, 0, 0)).Cone((0, 0, .6), (0, 0, 1), .09, Ivory, 3);

        // Pods are planted unturned, so the face is on the side of the camera.
        model.At((0, .7, 0), (-32, 180, 0)).At((0, .05, .68), scale: 1.4).FierceEyes(0xFFF0A0).Maw((0, -.17), (.3, .14));
        model.AddTo(rig.Skeleton(root)[0].Object);

        AnimationClip throb = rig.Loop(AnimationName.ENEMY_IDLE, .5, t =>
            new Pose(rig).Scale(pod, Vector3.One + new Vector3(.1f, -.1f, .1f) * MathF.Sin((float)t * MathF.Tau)));
        root.Layer = PhysicsLayer.SCENE_OBJECT;
        root.Add(new SphereCollider { Radius = .7f, Center = new Vector3(0, .5f, 0) });
        root.Add(new AnimationPlayer { Clips = [throb], DefaultClip = throb.Name });
        root.AddSounds(("Born", BattleSounds.Spit with { Volume = .3f }), (AudioName.DEAD, BattleSounds.Splat));
    }
}
