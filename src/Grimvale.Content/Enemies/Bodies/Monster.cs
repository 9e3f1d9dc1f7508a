namespace Grimvale.Content;

/// <summary>The design of one enemy: its skeleton, looks, clips and cries, and how they make a template.</summary>
internal abstract class Monster(Physique physique)
{
    protected const double IdleSeconds = 2, DeathSeconds = 1.1;

    private const float BarClearance = .45f, Density = 2;
    private const float ShadowSpread = 3.8f, ShadowHeight = .07f, ShadowStrength = .65f;

    // A radius in world units: the maps leave only a little more room than this round their waypoints.
    private const float WidestWalker = .85f;

    protected abstract Rig Rig { get; }

    /// <summary>The name of the child that draws the body.</summary>
    protected virtual string SkinName => "Body";

    /// <summary>Each enemy of the kind wears one of these.</summary>
    protected abstract Action<MeshBuilder>[] Looks { get; }

    /// <summary>What is worn in their place on the hospital maps.</summary>
    protected virtual Action<MeshBuilder>[] WardLooks => [];

    protected virtual (string Name, Sfx Sound)[] Sounds => [];

    public void Build(SceneObject root)
    {
        float scale = physique.LocalScale, radius = physique.Radius * scale, height = physique.Height * scale;
        root.Layer = PhysicsLayer.ENEMY;
        root.Transform.LocalScale = new Vector3(physique.RootScale);
        root.AddComponent<CapsuleCollider>()
            .Stand(physique.IsRooted ? radius : MathF.Min(radius, WidestWalker / physique.RootScale), height);
        if (!physique.IsRooted)
            root.Add(new Body { Mass = Density * physique.Radius * physique.Height * MathF.Pow(physique.Stature, 3) });

        AddSkin(root);
        root.AddShadow(radius * ShadowSpread, ShadowHeight / physique.RootScale, ShadowStrength);
        root.AddHealthBar(height + BarClearance / physique.RootScale, MathF.Max(1, radius * physique.RootScale * 2))
            .Transform.LocalScale = new Vector3(1 / physique.RootScale);
        root.AddSounds(Sounds);
        root.Add(new AnimationPlayer { Clips = [.. Clips()], DefaultClip = AnimationName.ENEMY_IDLE });
        Equip(root);
    }

    protected abstract IEnumerable<AnimationClip> Clips();

    /// <summary>Adds the further children that the kind's rules look for.</summary>
    protected virtual void Equip(SceneObject root) { }

    protected AnimationClip Once(string name, double seconds, Func<double, Pose> motion) =>
        Rig.Clip(name, seconds, t => Sized(motion(t)), WrapMode.Once);

    protected AnimationClip Loop(string name, double seconds, Func<double, Pose> motion) =>
        Rig.Loop(name, seconds, t => Sized(motion(t)));

    protected AnimationClip Idle(Func<double, Pose> motion) => Loop(AnimationName.ENEMY_IDLE, IdleSeconds, motion);

    protected AnimationClip Death(Func<double, Pose> motion) =>
        Rig.Clip(AnimationName.ENEMY_DEATH1, DeathSeconds, t => Sized(motion(t)), WrapMode.ClampForever);

    /// <summary>The seconds for two strides, given in the model's units, that keep the feet from sliding at a speed.</summary>
    protected double Pace(double stride, double speed) => 2 * stride * physique.Stature / speed;

    protected static double Wave(double phase) => Math.Sin(phase * Math.Tau);

    /// <summary>The last touch to every pose of every clip.</summary>
    protected virtual Pose Finish(Pose pose) => pose;

    private static Mesh ToMesh(Action<MeshBuilder> look)
    {
        var model = new MeshBuilder();
        look(model);
        return model.DarkenBelow(.7).ToMesh();
    }

    private Pose Sized(Pose pose)
    {
        Bone root = Rig.Bones[0];
        Vector3 shift = pose.LocalPosition(root) * (physique.LocalScale - 1);
        return Finish(pose).Move(root, shift.X, shift.Y, shift.Z).Scale(root, physique.LocalScale);
    }

    private void AddSkin(SceneObject root)
    {
        Mesh[] looks = Array.ConvertAll(Looks, ToMesh), wardLooks = Array.ConvertAll(WardLooks, ToMesh);
        SkinnedRenderer skin = Rig.Skin(root, SkinName, looks[0]);
        skin.Reach *= physique.LocalScale;
        skin.Bones[0].LocalPosition *= physique.LocalScale;
        skin.Bones[0].LocalScale *= physique.LocalScale;
        if (looks.Length + wardLooks.Length > 1)
            root.Add(new EnemyLooks { Skin = skin, Usual = looks, Ward = wardLooks });
    }
}
