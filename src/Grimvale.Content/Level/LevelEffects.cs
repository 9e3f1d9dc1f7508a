/*
 * Registers effects and templates in the catalog under fixed paths, some of them taken from the
 * classes they belong to, such as the wave director and the text pool. Plain effects go in
 * directly, while those with a sound of their own are built as templates whose delegates furnish a
 * root object. The grave is the one entry with a mesh and an animation, and it removes itself on a
 * timer.
 */
namespace Grimvale.Content;

/// <summary>What map objects leave behind, the earth from which zombies rise, and the floating text.</summary>
public sealed class LevelEffects : IContentModule
{
    public const string FuelBlastPath = Folder + "JerricanExplode";
    public const string ScorchPath = Folder + "JerricanExplodeFloor";
    public const string BangPath = Folder + "JerricanExplodeAudio";
    public const string SplintersPath = Folder + "WoodExplode";

    private const string Folder = "Grimvale/Misc/";
    /// <summary>
    /// Serves as both the clip's length and the removal delay. If the two differed, the grave would
    /// vanish while still moving or linger after it had sunk.
    /// </summary>
    private const float GraveSeconds = 2.5f;

    private static readonly Color Earth = Color.Hex(0x5A4432);

    public void Register(ResourceCatalog catalog)
    {
        // The fuel blast is split over three paths, burst, floor mark and sound, where the crate
        // and the feedway each have picture and sound under one.
        catalog.AddEffect(FuelBlastPath, Fx.Explosion(4.5f) + Fx.ShockRing(Fx.Fire, 10) + Fx.Debris(Color.Hex(0xD2301E)));
        catalog.AddEffect(ScorchPath, Fx.Scorch(5, seconds: 20));
        catalog.AddTemplate(BangPath, root => BattleSounds.Explosion.AttachTo(root));
        AddLoud(catalog, SplintersPath, BattleSounds.WoodBreak, Splinters());
        AddLoud(catalog, EnergyFeedwayScript.ExplosionPath, BattleSounds.BigExplosion,
            Fx.Explosion(Fx.Electric, 4.5f) + Fx.Lightning(Fx.Electric, 5) + Fx.Debris(LevelParts.Steel.ToColor(), 18, 0.5f));
        catalog.AddTemplate(NearbyWaveDirector.GraveRockPath, Grave);
        catalog.AddTemplate(Faceout3DTextPool.TemplatePath, root =>
        {
            root.AddText();
            root.Add(new Faceout3DText { alphaFadeSpeed = 0.03f, upSpeed = 2.2f });
        });
    }

    /// <summary>A crate bursting: planks and chips thrown up, a puff of its dust, and a ring of it along the floor.</summary>
    private static Effect Splinters()
    {
        // The planks are ordinary debris restyled: stretched and turned along their flight. The
        // style's other values are kept.
        var planks = Fx.Debris(Color.Hex(0x9A6A38), 8, 0.8f)
            .With(style => style with { Stretch = 2.8f, Facing = ParticleFacing.Flight, Speed = (5, 10), Life = (0.7f, 1) });
        return planks.At(0, 0.6f, 0) + Fx.Debris(Color.Hex(0xD0A060), 18, 0.45f).At(0, 0.6f, 0)
            + Fx.Smoke(Color.Hex(0xB8A486), 6, 1.1f).At(0, 0.5f, 0) + Fx.DustRing(1.8f);
    }

    /// <summary>
    /// The sound is attached to what AddEffect returns, not to the root, so it belongs with the
    /// effect that destroys itself.
    /// </summary>
    private static void AddLoud(ResourceCatalog catalog, string path, Sfx sound, Effect effect) =>
        catalog.AddTemplate(path, root => sound.AttachTo(root.AddEffect(effect, autoDestruct: true)));

    /// <summary>A ring of broken slabs that heaves up and sinks again. Its origin is a fifth of a unit above the floor.</summary>
    private static void Grave(SceneObject root)
    {
        var rig = new Rig();
        // The bone sits 0.2 below the origin, which puts the mound's base on the floor.
        var mound = rig.Add("mound", null, (0, -.2, 0));
        var model = new MeshBuilder();
        // The profile climbs to a rim and drops again towards the middle, leaving a hollow.
        model.On(mound).Lathe(0, 9, Earth, (1.05, 0), (.7, .22), (.5, .08), (0, .08));
        model.On(mound).Around(5).Box((0, .2, .85), (.55, .16, .45), 0x77726C, turn: (35, 12, 8))
            .Box((.65, .08, 1), .2, Earth.Shade(1.3f), turn: (20, 30, 15));
        rig.Skin(root, "rubble", model.ToMesh());

        var risen = new Pose(rig);
        var sunk = risen.Copy().Move(mound, 0, -.5, 0).Scale(mound, .7);
        // Times are shares of the clip: with 2.5 seconds, the mound is up after 0.15, rests until
        // 1.75 and sinks during the last 0.75.
        var motion = KeyPoses.Through((0, sunk), (.06, risen), (.7, risen), (1, sunk));
        var heave = rig.Clip("Heave", GraveSeconds, motion, WrapMode.Once);
        root.Add(new AnimationPlayer { DefaultClip = heave.Name, Clips = [heave] });
        root.AddEffect(Fx.Debris(Earth, 12) + Fx.DustRing(1.8f) + Fx.Smoke(Fx.Dust, 4, 1.2f).At(0, 0.6f, 0));
        root.Add(new RemoveTimerScript { life = GraveSeconds });
        (BattleSounds.Erupt with { Volume = 0.3f }).AttachTo(root);
        root.AddComponent<EffectSound>();
    }
}
