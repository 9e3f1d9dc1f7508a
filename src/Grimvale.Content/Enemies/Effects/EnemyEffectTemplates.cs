/*
 * Ties the enemies' effect templates to the fields of the game's config. A table of slots holds,
 * for one effect, its name, the config field it fills and the step that builds it. Register enters
 * the builders in the catalog under Folder plus the name; Fill later fetches the objects by the
 * same paths and assigns them, so the catalog must have been through Register first. The two
 * flames are registered apart from the table, under paths that belong to EnemySkillStingOut, and
 * Fill gives them no config field.
 */
namespace Grimvale.Content;

/// <summary>What enemies shoot, spray and leave behind. Their shots are red, violet or sickly, never the guns' amber.</summary>
public sealed partial class EnemyEffectTemplates : IContentModule
{
    private const string Folder = "Grimvale/Effect/Enemy/";

    /// <summary>
    /// Method groups and lambdas here run only when a template is built, but the arguments of Once
    /// are evaluated while this table is being set up. A colour used there must be ready by then,
    /// as Sap is by being a property. Names must differ, since they make the catalog paths. To add
    /// an effect, one entry is enough for both Register and Fill.
    /// </summary>
    private static readonly Slot[] Slots =
    [
        new("HitBlood", (config, it) => config.hitBlood = it, root => root.AddEffect(Fx.IchorHit(Fx.Ichor).Within(0.4f))),
        new("DeadBlood", (config, it) => config.deadBlood = it, Once(Fx.IchorBurst(Fx.Ichor))),
        new("FloorBlood", (config, it) => config.deadFoorblood = it, Once(Fx.Splat(Fx.Ichor.Shade(0.6f)))),
        new("BigFloorBlood", (config, it) => config.deadFoorblood2 = it, Once(Fx.Splat(Fx.Ichor.Shade(0.45f), 4))),
        new("BoomerBurst", (config, it) => config.boomerBurst = it, BoomerBurst),
        new("BoomerExplosion", (config, it) => config.boomerExplosion = it, BoomerExplosion),
        new("RipperSlam", (config, it) => config.HunterIIAttackParticles = it, RipperSlam),

        new("SwatFlash", (config, it) => config.swatGunFire = it, root => Flash(root, Fx.Hostile, 1.3f)),
        new("SwatBullet", (config, it) => config.swatBullet = it, SwatBullet),
        new("HunterFlash", (config, it) => config.hunterGunFire = it, Once(Fx.MuzzleFlash(Fx.Arcane))),
        new("HunterBullet", (config, it) => config.hunterBullet = it, root => Ion(root, Fx.Arcane, 0.55f)),
        new("HunterBulletRed", (config, it) => config.hunterBulletRed = it, root => Ion(root, Fx.Hostile, 0.75f)),
        new("GasBomb", (config, it) => config.infecterBullet = it, root => GasBomb(root, Fx.Toxic)),
        new("GasBombBlue", (config, it) => config.infecterBulletBlue = it, root => GasBomb(root, Color.Hex(0x30D8E0))),
        new("TrackerFlash", (config, it) => config.trackerGunFire = it, TrackerFlash),
        new("TrackerShell", (config, it) => config.trackerShells = it, Rocket),
        new("TurreterFlash", (config, it) => config.turreterGunFire = it, root => Flash(root, Fx.Hostile, 1.6f)),
        new("TurreterShell", (config, it) => config.turreterCannonShells = it, Cannonball),
        new("LaserBeam", (config, it) => config.zombieLaserLine = it, Beam),

        new("SporeStirring", (config, it) => config.SporeParticles01 = it, SporeStirring),
        new("ThornMark", (config, it) => config.SporeParticles02 = it, ThornMark),
        new("PodBurst", (config, it) => config.SporeParticles04 = it, Once(Fx.IchorBurst(Sap))),
        new("SporeEruption", (config, it) => config.SporeParticles06 = it, SporeEruption),
        new("PodBlast", (config, it) => config.SporeParticles07 = it, PodBlast),
        new("SporeDeath", (config, it) => config.SporeParticles08 = it, SporeDeath),
        new("SporePollen", (config, it) => config.SporeParticles10 = it, SporePollen),
        new("PodCircle", (config, it) => config.SporeParticles11 = it, PodCircle),
    ];

    public void Register(ResourceCatalog catalog)
    {
        foreach (var slot in Slots)
            catalog.AddTemplate(Folder + slot.Name, slot.Build);
        // Path and reach come from the same class, so the drawn flame keeps to the skill's length.
        catalog.AddTemplate(EnemySkillStingOut.ShortFlamePath, root => Flame(root, EnemySkillStingOut.ShortReach));
        catalog.AddTemplate(EnemySkillStingOut.LongFlamePath, root => Flame(root, EnemySkillStingOut.LongReach));
    }

    /// <summary>Enters the templates in a scene's registry.</summary>
    internal static void Fill(GameConfigScript config, ResourceCatalog catalog)
    {
        foreach (var slot in Slots)
            slot.Assign(config, catalog.Get<SceneObject>(Folder + slot.Name));
        // The beam's two textures are set directly, as they are not scene objects and so cannot be
        // slots.
        config.zombieLaserLineTex1 = EffectMaterials.TextureOf(EffectSprite.Bolt);
        config.zombieLaserLineTex2 = EffectMaterials.TextureOf(EffectSprite.Beam);
    }

    /// <summary>
    /// The effect is made once and captured, so repeated builds share it; autoDestruct lets the
    /// object go when the effect is over.
    /// </summary>
    private static Action<SceneObject> Once(Effect effect) => root => root.AddEffect(effect, autoDestruct: true);

    /// <summary>A sound that plays whenever the object appears.</summary>
    private static void Sound(SceneObject target, Sfx sound, float volume = 0.5f, float pitch = 1f)
    {
        (sound with { Volume = volume, Pitch = pitch, PitchVariation = 0.06f }).AttachTo(target);
        // Added after the sound is attached. The shared Sfx keeps its own settings, because "with"
        // makes a copy: Erupt serves at pitch 0.55 in one effect and at 1 in another.
        target.AddComponent<EffectSound>();
    }

    private sealed record Slot(string Name, Action<GameConfigScript, SceneObject> Assign, Action<SceneObject> Build);
}
