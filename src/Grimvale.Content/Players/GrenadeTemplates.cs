/*
 * Registers three grenades and three blasts. For a grenade, Pineapple or Canister draws the body,
 * and Build adds what all of them share: the fittings on top, the collider, the physics body,
 * GrenadeItem and a blinking lamp. A blast is an effect that destroys itself, with a sound on the
 * same object. BattleRegistry fetches the frag and storm templates by the public paths.
 */
namespace Grimvale.Content;

/// <summary>The three hand grenades and their blasts.</summary>
public sealed class GrenadeTemplates : IContentModule
{
    public const string FragPath = "Grimvale/PlayerBuff/FragGrenade";
    public const string StormPath = "Grimvale/PlayerBuff/StormGrenade";
    public const string FragBlastPath = "Grimvale/PlayerBuff/FragGrenadeExplode";
    public const string StormBlastPath = "Grimvale/PlayerBuff/StormGrenadeExplode";

    private const int Steel = 0x9AA3AC, DarkSteel = 0x2B323A;
    /// <summary>
    /// The collider is one sphere for either body; 0.28 lies between the pineapple's 0.24 across
    /// and 0.29 upwards.
    /// </summary>
    private const float Radius = 0.28f;
    private const float BlinkSeconds = 0.3f;
    private const string Lamp = "Lamp";

    public void Register(ResourceCatalog catalog)
    {
        // The body is drawn inside the lambda because Build adds parts to the builder it receives;
        // a shared one would gather them again at each run.
        catalog.AddTemplate(FragPath, root => Build(root, Pineapple(0x5F7F35, band: 0xE8C23A), Fx.Hostile));
        catalog.AddTemplate(PlayerEffects.Grenade, root => Build(root, Pineapple(0xD9701E, band: DarkSteel), Fx.Gunfire));
        catalog.AddTemplate(StormPath, root => Build(root.AddEffect(Fx.Crackle(Fx.Electric, 0.5f)), Canister(), Fx.Electric));

        AddBlast(catalog, PlayerEffects.GrenadeExplosion, Fx.Explosion(3.5f), BattleSounds.Explosion);
        AddBlast(catalog, FragBlastPath, Fx.Explosion(4.5f) + Fx.ShockRing(Fx.Gunfire, 10, 0.5f), BattleSounds.Explosion);
        AddBlast(
            catalog,
            StormBlastPath,
            Fx.Explosion(Fx.Electric, 4.5f) + Fx.Lightning(Fx.Electric, 6) + Fx.ShockRing(Fx.Electric, 10, 0.5f),
            BattleSounds.BigExplosion);
    }

    private static void AddBlast(ResourceCatalog catalog, string path, Effect blast, Sfx sound) =>
        catalog.AddTemplate(path, root => sound.AttachTo(root.AddEffect(blast, autoDestruct: true)));

    private static void Build(SceneObject root, MeshBuilder model, Color lamp)
    {
        model.Cylinder((0, .31, 0), .1, .14, Steel, sides: 6);
        model.Beam((0, .38, -.04), (0, .3, .24), (.1, .04), Steel).Beam((0, .3, .24), (0, -.04, .32), (.1, .04), Steel);
        model.Ring((.17, .32, 0), .08, .03, 0xD8DDE2, sides: 6, turn: (90, 0, 0));
        model.AddTo(root);

        root.Layer = PhysicsLayer.PLAYER_WEAPON;
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new Body { Mass = 1, Bounce = 0.08f, Friction = 12, Tumble = 160 });
        root.AddComponent<GrenadeItem>();

        root.AddChild(Lamp).AddSlug(lamp, Vector3.Up * 1.4f, 1.4f);
        // Alpha goes from 1 to 0 at 0.15 seconds and back to 1 at 0.3, so the loop has no jump.
        // The track finds the lamp by its name, so child and track share the constant.
        var blink = new MaterialTrack(Lamp, "_TintColor.a", new Curve(new(0, 1), new(BlinkSeconds / 2, 0), new(BlinkSeconds, 1)));
        // The clip is listed under GrenadeThrow.BlinkClip and no default is named, so that name is
        // the handle by which to play it.
        root.Add(new AnimationPlayer
        {
            Clips = [AnimationClip.OfMaterials(GrenadeThrow.BlinkClip, WrapMode.Loop, blink)],
        });
    }

    private static MeshBuilder Pineapple(Pigment shell, Pigment band)
    {
        var model = new MeshBuilder();
        model.Sphere(0, (.24, .29, .24), shell.Darker(.45));
        // Seven columns of two blocks, at heights -.13 and .04, leave gaps in which the darker
        // core shows.
        model.Around(7).Row(2, (0, .17, 0)).Box((0, -.13, .2), (.15, .13, .1), shell);
        return model.Cylinder((0, .18, 0), .21, .07, band, top: .16);
    }

    private static MeshBuilder Canister()
    {
        var model = new MeshBuilder();
        model.Cylinder(0, .19, .4, Pigment.Glow(0x6CC8FF));
        // The two caps sit at -.21 and .21, just over the ends of the .4 high tube.
        model.Row(2, (0, .42, 0)).Cylinder((0, -.21, 0), .25, .12, DarkSteel);
        model.Around(4).Box((0, 0, .2), (.09, .4, .08), Steel);
        return model;
    }
}
