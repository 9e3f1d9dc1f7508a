/*
 * Turns a weapon type into a tree of scene objects under a given root, with the model in Body and
 * the flash, lights and special parts added round it. Build makes a short-lived instance whose
 * constructor looks up the traits and the look and works out the root's scale, and Fill then adds
 * the parts. That scale would distort whatever hangs from the root, so Part divides places and
 * sizes by it. Flashes and floor lights are created dark.
 */
namespace Grimvale.Content;

/// <summary>Builds a gun's template: its model, and the flash, floor light, sounds and moving parts that the rules look for.</summary>
internal sealed class GunTemplate
{
    public const string BodyName = "Body";

    private readonly SceneObject root;
    private readonly GunTraits traits;
    private readonly GunLook look;
    private readonly float scale;

    private GunTemplate(SceneObject root, WeaponType type)
    {
        (this.root, traits, look) = (root, GunTable.Of(type), Armoury.Looks[type]);

        // The rules fix the muzzle in the model's space, so the root is scaled until that point lies at the barrel's end.
        scale = type switch
        {
            WeaponType.Hellfire or WeaponType.Longinus => 1,
            WeaponType.Volcano => look.Muzzle.Z / Volcano.FlashCentre.Z,
            _ => look.Muzzle.Z / traits.Muzzle.Z,
        };
    }

    private Vector3 FlashReach => Vector3.Forward * 1.2f * look.Punch;

    public static SceneObject Build(SceneObject root, WeaponType type)
    {
        new GunTemplate(root, type).Fill();
        return root;
    }

    private static SceneObject Sculpt(SceneObject holder, Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        mesh.AddTo(holder);
        return holder;
    }

    /// <summary>
    /// Nine keys go from 0 to 360 degrees in steps of 45. The steps are needed because 0 and 360
    /// degrees are the same rotation, so those two keys alone would show no turning. The path
    /// starts at the object that carries the player; an empty one means that object itself.
    /// </summary>
    private static AnimationPlayer Spinner(string clip, string path, float seconds, bool playOnCreate)
    {
        const int Steps = 8;
        Quaternion[] turn = [.. Enumerable.Range(0, Steps + 1).Select(step => Quaternion.Euler(0, 0, 360f * step / Steps))];
        var spin = new AnimationClip(clip, seconds, WrapMode.Loop) { Bones = [new(path) { Rotations = turn }] };
        return new AnimationPlayer { Clips = [spin], DefaultClip = clip, PlayOnCreate = playOnCreate };
    }

    private void Fill()
    {
        root.Transform.LocalScale = new Vector3(scale);
        SceneObject body = Sculpt(Part(BodyName, Vector3.Zero), look.Model);
        // Multiplied, not assigned, because Part has already stored 1 / scale here. The body ends
        // up 1.2 times its modelled size, which brings the modelled barrel end to look.Muzzle.
        body.Transform.LocalScale *= GunLook.Size;
        SceneObject flash = AddFlash();
        AddFloorLights();
        root.AddSounds((Weapon.ShootSound, look.Sound), ("Reload", GunSounds.Reload));

        switch (traits.Type)
        {
            case WeaponType.Hellfire:
                Part(Hellfire.FlamePath, look.Muzzle).AddEffect(Fx.FlameJet(look.Shine, Hellfire.Reach - 3), emitting: false);
                break;
            case WeaponType.MassacreCannon:
                // The barrels hang from the body, which is already enlarged, so their height is
                // the plain Tip.Y. Their mesh is built round y 0, so the clip turns them about
                // their own axis.
                Sculpt(body.AddChild("Barrels", Vector3.Up * look.Tip.Y), HeavyGuns.MassacreBarrels);
                root.Add(Spinner("Spin", BodyName + "/Barrels", .4f, playOnCreate: false));
                Part(MassacreCannon.GlowName, look.Muzzle).AddEffect(Fx.Orb(look.Shine.WithAlpha(.6f), .3f), emitting: false);
                break;
            case WeaponType.Messiah:
                Sculpt(Part(Messiah.HaloPath, look.Muzzle with { Z = .78f }), Rifles.Halo)
                    .Add(Spinner(Messiah.HaloClip, "", 2, playOnCreate: true));
                break;
            case WeaponType.DoubleSnake:
                // The muzzle is at z .78 * 1.2 = .936, so the child goes 1.872 back from the front
                // flash, to -.936, and its reach is negated to point backwards.
                Unlit(flash.AddChild("Back", Vector3.Back * look.Muzzle.Z * 2).AddMuzzleFlash(look.Shine, -FlashReach));
                break;
            case WeaponType.Ion_Cannon or WeaponType.Ion_CannonII:
                flash.AddComponent<ParticleSystem>();
                flash.AddComponent<StayInHand>();
                body.AddComponent<StayInHand>();
                break;
        }
    }

    private SceneObject AddFlash()
    {
        SceneObject flash = Part(traits.FlashPath, look.Muzzle);
        return traits.Flash == FlashKind.Particles
            ? flash.AddEffect(Fx.MuzzleFlash(look.Shine).Scaled(look.Punch), emitting: false)
            : Unlit(flash.AddMuzzleFlash(look.Shine, FlashReach));
    }

    /// <summary>
    /// The first light lies half a unit beyond the muzzle and the next as far behind the grip:
    /// 1.436 and then -1.436 for DoubleSnake. A third would land on the first.
    /// </summary>
    private void AddFloorLights()
    {
        var ahead = look.Muzzle.Z + .5f;
        foreach (string path in traits.LightPaths)
        {
            SceneObject light = Unlit(Part(path, Vector3.Forward * ahead).AddFloorLight(look.Shine, 3.2f * look.Punch));
            light.AddComponent<ShadowLightFlash>();
            ahead = -ahead;
        }
    }

    /// <summary>
    /// The part must already carry a Renderer, or this throws.
    /// </summary>
    private static SceneObject Unlit(SceneObject part)
    {
        part.GetComponent<Renderer>()!.Enabled = false;
        return part;
    }

    /// <summary>A child, or a child in a folder, that is placed and sized in world units.</summary>
    private SceneObject Part(string path, Vector3 place)
    {
        // Only a path of exactly two segments uses a folder, which is created once and then
        // shared; any other path hangs its last segment straight from the root.
        SceneObject parent = path.Split('/') is [var folder, _] ? root.Find(folder) ?? root.AddChild(folder) : root;
        // At a scale of .5, a place 1 unit ahead is stored as 2, and the root halves it again.
        SceneObject part = parent.AddChild(Path.GetFileName(path), place / scale);
        part.Transform.LocalScale = new Vector3(1 / scale);
        return part;
    }
}
