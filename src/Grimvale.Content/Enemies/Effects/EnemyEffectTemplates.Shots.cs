/*
 * Builds what enemies fire: solid projectiles, muzzle flashes, the laser beam and the flame jets.
 * The flying shots go through Projectile first, which sets the layer, the trigger collider and the
 * glow, and then add their own mesh, tracer and sound. Beam and Flame add no collider here and
 * take their lengths from the gameplay classes, so that the picture fits the reach. Meshes are put
 * together in a MeshBuilder and reach the object only with AddTo.
 */
using System.Runtime.InteropServices;

namespace Grimvale.Content;

// Bullets, bombs, shells, the beam and the flames.
public sealed partial class EnemyEffectTemplates
{
    /// <summary>
    /// A plain field will do, because only Beam reads it, and Beam runs when a template is built. A
    /// slot that used it directly in the table might read it before it is set.
    /// </summary>
    private static readonly Color BeamColor = Color.Hex(0xFF2A6A);

    /// <summary>Makes the object a projectile, with a pool of light that shows where over the floor it is.</summary>
    private static void Projectile(SceneObject root, Color color, float radius, Effect effect)
    {
        root.Layer = PhysicsLayer.ENEMY_BULLETS;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        // Flash and glow grow with the collider: a radius of 0.25 gives a flash of 1.25 and a glow
        // of 2.
        root.AddEffect(Fx.Flash(color, radius * 5) + effect + Fx.FloorGlow(color, radius * 8).Attached());
    }

    /// <summary>A muzzle flash along the object's up axis.</summary>
    private static void Flash(SceneObject root, Color color, float length) => root.AddMuzzleFlash(color, Vector3.Up * length);

    private static void SwatBullet(SceneObject root)
    {
        Projectile(root, Fx.Hostile, 0.25f, Fx.Orb(Fx.Hostile, 0.75f));
        // The slug lies along the local up axis, as muzzle flashes do, whereas Rocket points along
        // z; whatever turns the object must fit that axis.
        root.AddSlug(Fx.Hostile, Vector3.Up * 1.5f, 0.8f);
        root.AddChild("tracer").AddTracer(Fx.Hostile, 0.35f, 0.3f);
        Sound(root, GunSounds.Pistol, 0.35f, 0.75f);
    }

    /// <summary>
    /// The size is a diameter: 0.55 gives a collider radius of 0.275.
    /// </summary>
    private static void Ion(SceneObject root, Color color, float size)
    {
        Projectile(root, color, size / 2, Fx.Crackle(color, size * 1.2f));
        new MeshBuilder().Sphere(0, (size * 0.3, size * 0.3, size * 0.45), Glowing(Fx.Hot(color))).AddTo(root);
        root.AddChild("tracer").AddTracer(color, size, 0.35f);
        Sound(root, GunSounds.Plasma, 0.22f, 0.8f);
    }

    private static void GasBomb(SceneObject root, Color color)
    {
        Projectile(root, color, 0.4f, Fx.SmokeTrail(color.Shade(0.7f), 0.8f, 14).At(0, -0.3f, -0.5f)
            + Fx.Shield(color, 0.62f)
            + Fx.Motes(color, 0.4f, 5, EffectSprite.Bubble, 0.35f));

        // A skull that looks up and ahead, so that the battle camera sees its face.
        var model = new MeshBuilder();
        var skull = model.At(0, turn: (-55, 0, 0));
        skull.Box((0, 0.06, 0), (0.56, 0.44, 0.44), Glowing(Fx.Hot(color).Shade(0.85f)), bevel: 0.1);
        skull.Box((0, -0.22, 0.06), (0.34, 0.2, 0.3), Glowing(color.Shade(0.8f)));
        // The eyes lie on the skull's front face, at half its depth of 0.44. The teeth below use
        // 0.21, the front of the jaw: 0.06 + 0.3 / 2.
        skull.Front(0.22).Mirrored().Spot((0.115, 0.05), 0.17, 0x14200A);
        skull.Front(0.21).Mirrored().Patch((0.055, -0.25), (0.035, 0.13), 0x14200A);
        model.AddTo(root);
        Sound(root, BattleSounds.Spit, 0.4f);
    }

    private static void Rocket(SceneObject root)
    {
        // The 0.45 counts for the flash and the glow only, since the collider is narrowed below.
        // That step needs the collider that Projectile adds, so it must come later.
        Projectile(root, Fx.Hostile, 0.45f, (Fx.SmokeTrail(Fx.Dust, 0.5f, 22) + Fx.Orb(Fx.Hostile, 0.8f)).At(0, 0, -0.65f));

        // It flies at the height of a hat: a slim collider slung below it meets the head, yet passes lamp posts.
        var collider = root.GetComponent<SphereCollider>()!;
        (collider.Center, collider.Radius) = (Vector3.Down * 0.45f, 0.18f);

        var rocket = new MeshBuilder();
        rocket.Rod((0, 0, -0.45), (0, 0, 0.25), 0.22, 0xC8C2B4, sides: 8);
        rocket.Cone((0, 0, 0.25), (0, 0, 0.75), 0.25, Glowing(Fx.Hostile), sides: 8);
        rocket.Box((0, 0, -0.4), (0.85, 0.05, 0.3), 0xB0242C).Box((0, 0, -0.4), (0.05, 0.85, 0.3), 0xB0242C);
        rocket.AddTo(root);
        Sound(root, GunSounds.Rocket, 0.45f, 0.8f);
    }

    private static void TrackerFlash(SceneObject root) => root.AddEffect(
        Fx.Smoke(Fx.Dust, 4, 0.7f) + Fx.Flash(Fx.Hostile, 2.5f) + Fx.FloorLight(Fx.Hostile, 6)
            + Fx.Sparks(Fx.Hostile).Towards(Vector3.Up, 35),
        autoDestruct: true);

    private static void Cannonball(SceneObject root)
    {
        Projectile(root, Fx.Hostile, 0.35f, Fx.SmokeTrail(Fx.Soot, 0.5f, 14) + Fx.Shield(Fx.Hostile, 0.55f));
        var ball = new MeshBuilder();
        ball.Sphere(0, 0.32, 0x34303A);
        // The spikes start at 0.26, inside the ball's radius of 0.32, which hides their bases. Six
        // go round and a seventh stands on top.
        ball.Around(6).Cone((0, 0, 0.26), (0, 0, 0.55), 0.11, Glowing(Fx.Hostile), sides: 4);
        ball.Cone((0, 0.26, 0), (0, 0.52, 0), 0.11, Glowing(Fx.Hostile), sides: 4);
        ball.AddTo(root);
        root.AddChild("tracer").AddTracer(Fx.Hostile, 0.5f, 0.3f);
        Sound(root, GunSounds.Magnum, 0.2f, 0.55f);
    }

    private static void Beam(SceneObject root)
    {
        const float Width = 1.7f;
        root.AddEffect(Fx.Charge(BeamColor, 1.3f) + Fx.FloorGlow(BeamColor, 4));
        Sound(root, BattleSounds.Charge, pitch: 0.85f);

        var line = root.AddChild(LaserBeam.LineName)
            .AddBeam(BeamColor, Vector3.Up * LaserBeam.ModelLength, Width / LaserBeam.FullWidth);
        var impact = root.AddChild(LaserBeam.ImpactName);
        // A quarter turn about x takes up to forward, so the line built along up runs ahead, and
        // the sparks sent down fly back along the beam.
        line.Transform.LocalRotation = impact.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        impact.AddEffect(Fx.Orb(BeamColor, 1.6f) + Fx.Sparks(BeamColor, 3).Towards(Vector3.Down, 80).Repeating(12));
        // The loop sits on the line, so it starts when that child appears, apart from the charging
        // sound on the root.
        Sound(line, LoopSounds.Beam, 0.27f, 0.7f);

        // The line is scaled differently along x and z, yet the beam should be round.
        var mesh = line.GetComponent<MeshRenderer>()!.Mesh!;
        var squash = new Vector3(1, 1, LaserBeam.FullWidth / LaserBeam.Depth);
        // The span gives references to the list's own vertices, so the change is made in place;
        // the list must not grow meanwhile.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex.Position *= squash;
        mesh.Commit();
    }

    private static void Flame(SceneObject root, float reach)
    {
        const float MuzzleAhead = 1.5f;
        // The jet starts 1.5 ahead, so the reach must be greater than that. A reach of 8.5 leaves
        // 7, at which the particle rate is unchanged; longer jets get more, to stay as dense.
        // Dividing by 1.3 offsets the scaling by 1.3.
        var length = reach - MuzzleAhead;
        var jet = Fx.FlameJet(Fx.Fire, length / 1.3f).Scaled(1.3f).With(style => style with { Rate = style.Rate * length / 7 });

        // Attached, so that the flame of a turning boss stays on the strip that it burns.
        root.AddEffect(jet.Attached() + Fx.Flash(Fx.Fire, 3, 0.25f));
        Sound(root, LoopSounds.Flame, 0.32f, 0.7f);
    }

    /// <summary>
    /// Packs the colour into 0xRRGGBB for the pigment, dropping alpha: 255, 42, 106 becomes
    /// 0xFF2A6A.
    /// </summary>
    private static Pigment Glowing(Color color)
    {
        Color32 bytes = color;
        return Pigment.Glow(bytes.R << 16 | bytes.G << 8 | bytes.B);
    }
}
