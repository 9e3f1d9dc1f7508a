/*
 * Registers the looks of player buffs under the PlayerEffects keys. Looks made of particles alone
 * go in as finished Effect values, while those with child objects or settings of their own go in
 * as methods that fill a root object. Shield, invincibility, dodge and stun each draw a mesh and
 * pass it to AddSpinner, which hangs it on a child and adds a looping clip that turns it.
 * Invincibility and dodge first make an Upright child, and the clip's path must then lead through
 * it.
 */
using static Grimvale.Content.Effect;

namespace Grimvale.Content;

/// <summary>The effects that a character wears: sprint, healing, shields, the attack boost, the dodge and the stun.</summary>
public sealed class BuffTemplates : IContentModule
{
    private const string Spinner = "Spinner";

    private static readonly Color Wind = Color.Hex(0x8CE4FF);
    private static readonly Color Gold = Color.Hex(0xFFD24A);
    private static readonly Color Rage = Color.Hex(0xFF4A1E);

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddEffect(PlayerEffects.SprintBurst, (Fx.DustRing(1.1f) + Fx.ShockRing(Wind, 2.2f)).Within(0.75f));
        catalog.AddEffect(PlayerEffects.Sprint, Slipstream());
        // At binds before the plus, so only the crosses and their floor light drop by 1.8; the
        // ring keeps the origin.
        catalog.AddEffect(PlayerEffects.FirstAid, Healing(crosses: 14).At(0, -1.8f, 0) + Fx.ShockRing(Fx.Healing, 2.2f, 0.6f));
        catalog.AddEffect(PlayerEffects.Revive, Fx.Aura(Gold) + Fx.Charge(Fx.Healing, 1.8f).At(0, 0.8f, 0) + Fx.ShockRing(Gold, 3, 0.8f));
        catalog.AddEffect(PlayerEffects.Assault, Fury());
        catalog.AddTemplate(PlayerEffects.HailMary, root => root.AddEffect(Healing(crosses: 3), emitting: false));
        catalog.AddTemplate(PlayerEffects.Shield, BuildShield);
        catalog.AddTemplate(PlayerEffects.Invincible, BuildInvincibility);
        catalog.AddTemplate(PlayerEffects.FancyFootwork, BuildDodge);
        catalog.AddTemplate(PlayerEffects.Vertigo, BuildStun);
    }

    // What is not attached stays behind, and so draws the runner's way.
    private static Effect Slipstream() =>
        Light(EffectSprite.Glow, new()
        {
            Rate = 45,
            Life = 0.35f,
            Size = 1.3f,
            Growth = 0.3f,
            Colors = Fx.Swelling(Wind.WithAlpha(0.25f)),
        })
        + Light(EffectSprite.Star, new()
        {
            Rate = 30,
            Life = (0.3f, 0.55f),
            Size = (0.25f, 0.5f),
            Radius = (0.3f, 0.7f),
            Colors = Fx.Cooling(Wind),
        })
        + Fx.SmokeTrail(Fx.Dust.WithAlpha(0.5f), 0.45f, 12).At(0, -0.7f, 0)
        + Fx.FloorGlow(Wind, 3.2f).Attached();

    /// <summary>
    /// The start delays widen with the count, so that the crosses do not rise in one lump: 14 of
    /// them start within 0.7 seconds, 3 within 0.15. Attached covers the whole sum, so the floor
    /// light follows the character too.
    /// </summary>
    private static Effect Healing(int crosses) => (Matter(EffectSprite.Plus, new()
    {
        Burst = crosses,
        Delay = (0, crosses * 0.05f),
        Life = (0.7f, 0.95f),
        Size = (0.4f, 0.65f),
        Offset = Vector3.Up * 0.7f,
        Radius = (0.55f, 1),
        Spread = 90,
        Gravity = -5,
        Rotation = 0,
        Colors = Fx.Swelling(Fx.Healing),
    }) + Fx.FloorLight(Fx.Healing, 4, 0.8f)).Attached();

    private static Effect Fury() => Fx.Aura(Rage, 1, EffectSprite.Glow) + Light(EffectSprite.Tongue, new()
    {
        Rate = 26,
        Life = (0.4f, 0.6f),
        Size = (0.55f, 0.8f),
        Growth = 0.4f,
        Stretch = 1.5f,
        Offset = Vector3.Up * 0.3f,
        Radius = (0.6f, 0.75f),
        Spread = 90,
        Gravity = -7,
        Rotation = 0,
        Attached = true,
        Colors = Fx.Swelling(Rage),
    });

    private static void BuildShield(SceneObject root)
    {
        var plates = new MeshBuilder();
        var plate = plates.Around(3).Front(1.1);
        plate.Mark(Pigment.Glow(Fx.Electric).Faded(.55), (0, .5), (.42, .85), (.42, 1.55), (-.42, 1.55), (-.42, .85));
        // The stroke takes the five corners of the plate and then the first one again, which
        // closes the outline.
        plate.Stroke(.07, Pigment.Glow(Wind), (0, .5), (.42, .85), (.42, 1.55), (-.42, 1.55), (-.42, .85), (0, .5));

        var field = root.AddChild("Field");
        // The clip sits on the field and turns only its Spinner child, so the particles added to
        // the field itself do not turn with the plates.
        AddSpinner(field, plates, seconds: 2.2f);
        field.AddEffect(Fx.Shield(Fx.Electric, 1.45f).At(0, 1.05f, 0) + Fx.FloorGlow(Fx.Electric, 4).Attached());
    }

    private static void BuildInvincibility(SceneObject root)
    {
        var hoops = new MeshBuilder();
        hoops.Around(2).Ring((0, 1.05, 0), 1.25, .05, Pigment.Glow(Gold), sides: 20, turn: (24, 0, 0));
        var holder = Upright(root);
        AddSpinner(root, hoops, seconds: 0.9f, holder);
        // The particles hang on the holder and not on the root, because they need the same pitch
        // correction as the hoops.
        holder.AddEffect(Fx.Shield(Gold, 1.5f).At(0, 1.05f, 0) + Fx.Aura(Gold, 1.3f));
    }

    private static void BuildDodge(SceneObject root)
    {
        // Both the turn and the fade last this long, so the whirl reaches zero alpha just as it
        // completes its round.
        const float Seconds = 0.45f;
        var whirl = new MeshBuilder();
        // Three pairs of ribbons narrow with height. The height also sets the starting angle, 36,
        // 114 and 192 degrees, so that the pairs do not stand in line. Each ribbon has seven
        // points 0.33 radians apart, about 113 degrees in all, and runs to negative angles, so
        // that its thin end trails the turn.
        foreach (var (height, radius) in new[] { (.3, 1.1), (.95, .95), (1.6, .8) })
        {
            whirl.At(0, (0, height * 120, 0)).Around(2).Tube(
                .09, .01, Pigment.Glow(Wind), [.. Enumerable.Range(0, 7).Select(i => OnCircle(-i * .33, radius, height))]);
        }

        var holder = Upright(root);
        var fade = new MaterialTrack($"{holder.Name}/{Spinner}", "_TintColor.a", new Curve(new(0, 1), new(Seconds, 0)));
        AddSpinner(root, whirl, Seconds, holder, fade);
    }

    /// <summary>
    /// Angle zero lies on +Z and a quarter turn on +X, the same sense as a positive turn about Y.
    /// </summary>
    private static Xyz OnCircle(double radians, double radius, double height) =>
        (Math.Sin(radians) * radius, height, Math.Cos(radians) * radius);

    private static void BuildStun(SceneObject root)
    {
        var stars = new MeshBuilder();
        stars.Around(4).At((0, 2.45, .6), (30, 0, 0)).Top(0).Star((0, 0), .5, Pigment.Glow(Gold));
        stars.Ring((0, 2.42, 0), .6, .025, Pigment.Glow(0xFFF4C8).Faded(.6), sides: 16);
        AddSpinner(root, stars, seconds: 0.8f);
    }

    /// <summary>The player pitches these effects by 270 degrees, so their content hangs on a child that pitches back.</summary>
    private static SceneObject Upright(SceneObject root)
    {
        var holder = root.AddChild("Upright");
        // 270 and 90 degrees make a full turn, which leaves the content upright.
        holder.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        return holder;
    }

    /// <summary>Gives <paramref name="owner"/> a default clip in which the model turns once round.</summary>
    private static void AddSpinner(
        SceneObject owner, MeshBuilder model, float seconds, SceneObject? holder = null, params MaterialTrack[] fades)
    {
        // The model goes under the holder if there is one, but the player always sits on the
        // owner, so the track's path starts from the owner: "Spinner" or "Upright/Spinner".
        model.AddTo((holder ?? owner).AddChild(Spinner), new Material(Spinner, blend: Blend.Alpha));
        // Nine keys from 0 to 360 degrees in steps of 45. The keys between are needed, since 0 and
        // 360 are the same orientation and would give no motion by themselves; that sameness also
        // lets the loop close without a jump.
        var turn = new BoneTrack(holder is null ? Spinner : $"{holder.Name}/{Spinner}")
        {
            Rotations = [.. Enumerable.Range(0, 9).Select(step => Quaternion.Euler(0, step * 45, 0))],
        };
        var clip = new AnimationClip("Spin", seconds, WrapMode.Loop) { Bones = [turn], Materials = fades };
        owner.Add(new AnimationPlayer { Clips = [clip], DefaultClip = clip.Name });
    }
}
