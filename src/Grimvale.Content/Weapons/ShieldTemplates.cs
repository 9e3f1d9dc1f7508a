/*
 * Registers two templates for each of the two ion cannon shields: a short opening and the lasting
 * dome that can touch enemies. Both get their dome from AddDome, in the shine of the gun's own
 * look. In each, one length of time drives both the removal timer and the swelling, so change them
 * together. Only the lasting dome carries a trigger.
 */
namespace Grimvale.Content;

/// <summary>The domes that the ion cannons leave where their shots land.</summary>
public sealed class ShieldTemplates : IContentModule
{
    private const float OpeningSeconds = .3f;

    /// <summary>Long enough for one repeat hit on whoever stays inside.</summary>
    private const float LastingSeconds = 3.6f;
    private const float ThrobSeconds = .3f;

    /// <summary>A shield is made at the height of the bullet.</summary>
    private const float DropToFloor = 1.15f;

    public void Register(ResourceCatalog catalog)
    {
        Add(catalog, CannonShield.First, Armoury.Looks[WeaponType.Ion_Cannon].Shine, radius: 2);
        Add(catalog, CannonShield.Second, Armoury.Looks[WeaponType.Ion_CannonII].Shine, radius: 2.4f);
    }

    private static void Add(ResourceCatalog catalog, CannonShield shield, Color shine, float radius)
    {
        catalog.AddTemplate(shield.OpeningPath, root =>
        {
            root.AddEffect(Fx.Lightning(shine, radius).Within(OpeningSeconds)).Add(new RemoveTimerScript { life = OpeningSeconds });
            // With radius 2 the dome grows from .2 through 1.6 to 2.16 and settles at 2, the size
            // at which the lasting one begins.
            AddDome(root, shine, radius, OpeningSeconds, [.1f, .8f, 1.08f, 1]);
        });
        catalog.AddTemplate(shield.LastingPath, root =>
        {
            root.AddEffect(Fx.Crackle(shine.WithAlpha(.7f), radius * .45f) + Fx.FloorGlow(shine, radius * 3))
                .Add(new RemoveTimerScript { life = LastingSeconds });

            // The trigger throbs with the dome: one that never changed would not meet an enemy that is rooted to the spot.
            var throbs = Enumerable.Range(0, (int)(LastingSeconds / ThrobSeconds)).Select(beat => beat % 2 == 0 ? 1 : .96f);
            // The last size, .05, makes the dome collapse as its time runs out.
            SceneObject dome = AddDome(root, shine, radius, LastingSeconds, [.. throbs, .05f]);
            dome.Layer = PhysicsLayer.PROTECT_COVER;
            // Sits on the animated object, so its reach follows the sizes: 2 shrinks to 1.92 at
            // .96.
            dome.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            dome.AddComponent<CannonShieldEvent>();
        });
    }

    private static SceneObject AddDome(SceneObject root, Color shine, float radius, float seconds, float[] sizes)
    {
        const int Ribs = 6;
        var light = Pigment.Glow(shine);
        var dome = new MeshBuilder()
            .Dome(0, radius, light.Faded(.07), 18)
            .Ring(0, radius, .06, light.Faded(.6), 18)
            .Ring((0, radius * .71, 0), radius * .71, .025, light.Faded(.3), 18);
        // Five points at 0, 22.5, 45, 67.5 and 90 degrees lead each rib from the rim to the top.
        // At 45 it crosses the upper ring, whose .71 is about the sine of that angle.
        dome.Around(Ribs).Tube(.035, .015, light.Faded(.3),
            [.. Enumerable.Range(0, 5).Select(i => (Xyz)(Quaternion.Euler(-22.5f * i, 0, 0) * Vector3.Forward * radius))]);

        SceneObject holder = root.AddChild("Dome", Vector3.Down * DropToFloor);
        dome.AddTo(holder, new Material("Ion dome", blend: Blend.Additive));
        // The empty bone name means the holder itself, so all that hangs on it is scaled about the
        // floor point.
        var swell = new AnimationClip("Swell", seconds, WrapMode.ClampForever)
        {
            Bones = [new("") { Scales = [.. sizes.Select(size => new Vector3(size))] }],
        };
        holder.Add(new AnimationPlayer { Clips = [swell], DefaultClip = swell.Name });
        return holder;
    }
}
