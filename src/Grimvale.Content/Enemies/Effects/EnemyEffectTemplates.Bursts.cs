/*
 * Furnishes scene objects with the area effects of enemy explosions, slams and plant attacks. The
 * methods serve as build steps in this class's slot table: one is handed a root object and hangs
 * particles, decals or sounds on it. The lifetime is settled in different ways: by autoDestruct,
 * by a removal timer, or by a Within limit that ends the plants' particles before their object
 * goes. PodCircle and PodBlast belong together and take their measures from SporeChild, so that
 * warning and blast agree.
 */
namespace Grimvale.Content;

// Explosions, slams and the plants' eruptions.
public sealed partial class EnemyEffectTemplates
{
    /// <summary>The plants remove their bursts after a second.</summary>
    private const float PlantBurstSeconds = 0.95f;

    // Properties, because the slot table in another file may be set up first.
    private static Color Sap => Color.Hex(0xD8409A);

    private static Color Soil => Color.Hex(0x5A4432);

    private static void BoomerBurst(SceneObject root) => root.AddEffect(
        Fx.Flash(Fx.Toxic, 5, 0.2f) + Fx.Droplets(Fx.Ichor, 26, 11).Scaled(1.5f) + Fx.ShockRing(Fx.Toxic, 3.2f),
        autoDestruct: true);

    private static void BoomerExplosion(SceneObject root) => root
        .AddEffect(Fx.Explosion(Color.Hex(0xB8D820), 2.5f).At(0, 0.8f, 0), autoDestruct: true)
        .AddSounds((AudioName.DEAD, BattleSounds.Explosion));

    /// <summary>The ground goes on crackling for as long as the slam hurts.</summary>
    private static void RipperSlam(SceneObject root)
    {
        const float HurtSeconds = 2f;
        var blow = Fx.DustRing(2) + Fx.Debris(Fx.Dust, 12) + Fx.ShockRing(Fx.Arcane, 3) + Fx.Flash(Fx.Arcane, 4, 0.2f);
        var field = Fx.Scorch(4.5f, HurtSeconds) + Fx.Crackle(Fx.Arcane, 2.2f).At(0, 0.3f, 0) + Fx.FloorGlow(Fx.Arcane, 8);
        // The timer removes this object, not autoDestruct, and it takes the same HurtSeconds as
        // the scorch, so both run for 2 seconds.
        root.AddEffect(blow + field).Add(new RemoveTimerScript { life = HurtSeconds });
        Sound(root, BattleSounds.SmallExplosion, pitch: 0.7f);
    }

    private static void SporeStirring(SceneObject root)
    {
        // Repeating binds to the bracketed debris and smoke alone; the warning stands outside it.
        root.AddEffect(Fx.Warning(3, 1.1f) + (Fx.Debris(Soil, 3, 0.25f) + Fx.Smoke(Fx.Dust, 1)).Repeating(9));
        Sound(root, BattleSounds.Erupt, pitch: 0.55f);
    }

    private static void SporeEruption(SceneObject root)
    {
        var eruption = Fx.DustRing(3.5f) + Fx.Debris(Soil, 26, 0.55f).Scaled(1.4f) + Fx.Droplets(Sap, 14, 10) + Fx.ShockRing(Sap);
        root.AddEffect(eruption.Within(PlantBurstSeconds));
        Sound(root, BattleSounds.Erupt, 0.8f);
    }

    private static void SporePollen(SceneObject root) => root.AddEffect(
        Fx.Motes(Sap, 2.2f, 9, size: 0.35f) + Fx.Motes(Fx.Toxic, 1.6f, 3, EffectSprite.Bubble, 0.4f) + Fx.FloorGlow(Sap.WithAlpha(0.5f), 8));

    private static void SporeDeath(SceneObject root)
    {
        // The gush is raised by 1.5 as a group, while the shock ring joins afterwards and so stays
        // at the root's height.
        var gush = (Fx.IchorBurst(Sap).Scaled(1.8f) + Fx.Debris(Fx.Ichor, 20, 0.6f) + Fx.Flash(Sap, 7, 0.25f)).At(0, 1.5f, 0);
        root.AddEffect((gush + Fx.ShockRing(Sap, 6)).Within(PlantBurstSeconds));
        Sound(root, BattleSounds.Splat, 0.8f, 0.6f);
    }

    private static void ThornMark(SceneObject root)
    {
        root.AddChild("mark", Vector3.Up * 0.08f).AddDecal(EffectSprite.Warning, Fx.Hostile.WithAlpha(0.85f), size: 2.2f);
        root.AddEffect(Fx.Debris(Soil, 1, 0.4f).Scaled(0.5f).Repeating(7));
    }

    /// <summary>A ring at the blast's edge, faint until the fuse is nearly out: several of them overlap.</summary>
    private static void PodCircle(SceneObject root)
    {
        // Size is a full width, hence twice the radius.
        const float Diameter = 2 * SporeChild.BlastRadius;
        // Outlasts the fuse by 0.2 seconds, so the ring does not vanish before the blast.
        const float Life = SporeChild.FuseTime + 0.2f;
        var ring = new ParticleStyle { Burst = 1, Life = Life, Facing = ParticleFacing.Up, Level = Fx.FloorLevel };
        Color[] rising = [Sap.WithAlpha(0.1f), Sap.WithAlpha(0.14f), Sap.WithAlpha(0.2f), Fx.Hostile.WithAlpha(0.75f)];
        root.AddEffect(Effect.Light(EffectSprite.Ring, ring with { Size = Diameter, Colors = rising })
            + Fx.Debris(Soil, 6, 0.25f)
            + Fx.FloorGlow(Sap, 4));
    }

    private static void PodBlast(SceneObject root)
    {
        var blast = Fx.Fireball(Sap).Within(0.5f) + Fx.Flash(Sap, 7, 0.2f) + Fx.Droplets(Fx.Toxic, 16, 13).Scaled(1.3f);
        // Takes the radius from which PodCircle draws its ring, so a change to BlastRadius moves
        // both.
        var floor = Fx.ShockRing(Sap, SporeChild.BlastRadius) + Fx.FloorLight(Sap, 13, 0.5f);
        root.AddEffect((blast + floor).Within(PlantBurstSeconds));
        Sound(root, BattleSounds.SmallExplosion, 0.45f, 0.85f);
    }
}
