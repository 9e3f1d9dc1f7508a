using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>The model of the player's character: skeleton, clips, shadow and every costume mesh.</summary>
public static class Hero
{
    internal static readonly Wardrobe Wardrobe = new();

    private static readonly Lazy<List<AnimationClip>> Clips = new(() => new HeroClips(Wardrobe.Rig).Build());

    /// <summary>The sheen that the dark currency leaves on a transmogrified piece.</summary>
    private static readonly Color TransmogrifiedSheen = Color.Hex(0x0E0319);

    internal static IReadOnlyList<string> WeaponBones { get; } = [BoneName.WEAPON_PATH, BoneName.WEAPON_L_PATH, BoneName.WEAPON_R_PATH];

    /// <summary>A template of the hero in two pieces, either of which may be left out, with a gun in one hand or in both.</summary>
    /// <param name="stance">The gun's clip suffix: "", "_Two", "_Shotgun" or "_RPG". That idle clip is the default.</param>
    public static SceneObject Dressed(AvatarSuiteType? head, AvatarSuiteType? body, SceneObject? gun = null, string stance = "_Two")
    {
        var hero = SceneObject.Template("Hero");
        Build(hero, head, body).DefaultClip = AnimationName.PLAYER_IDLE + stance;
        if (gun is null)
            return hero;

        foreach (string bone in stance == Stance.Pistols.Suffix ? WeaponBones.Skip(1) : WeaponBones.Take(1))
        {
            Transform held = hero.Find(bone)!.AddCopy(gun).Transform;
            (held.LocalPosition, held.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }
        return hero;
    }

    internal static AnimationPlayer Build(SceneObject root, AvatarSuiteType? head, AvatarSuiteType? body, double halo = 0)
    {
        AddCostumes(root);
        AddWeaponBones(root);
        root.AddShadow(1.9, height: -.02, strength: .85, halo);
        AvatarLook[] looks = [.. Look(head, AvatarType.Head), .. Look(body, AvatarType.Body)];
        Costume.Dress(root, path => SuitMaterial(Path.GetFileName(path)), looks);
        return root.Add(new AnimationPlayer { Clips = [.. Clips.Value], DefaultClip = AnimationName.PLAYER_IDLE });
    }

    internal static Material SuitMaterial(string name, bool transmogrified = false) =>
        new Material(name) { Color = Color.White, Glow = transmogrified ? TransmogrifiedSheen : Color.Clear }
            .SetColor(Material.TintColor, Color.White.Shade(CostumeRenderer.RestingTint));

    private static AvatarLook[] Look(AvatarSuiteType? suite, AvatarType part) => suite is { } worn ? [new(new Avatar(worn, part))] : [];

    private static void AddCostumes(SceneObject root)
    {
        Transform[] skeleton = Wardrobe.Rig.Skeleton(root);
        foreach (string name in Wardrobe.ObjectNames)
            root.AddChild(name).Add(new CostumeRenderer { Bones = skeleton });

        // The hit flash reddens all that is named like a hat but restores only costume meshes, so the crest is a level down.
        SceneObject hat = skeleton[Wardrobe.Rig.Head.Index].Object.AddChild(Path.GetFileName(Costume.RaptorianHatPath));
        RaptorianSuit.Crest().AddTo(hat.AddChild("Crest"));
        root.Find("Current_head")!.Add(new RaptorianHatState { go = hat });
    }

    private static void AddWeaponBones(SceneObject root)
    {
        foreach (string path in WeaponBones)
        {
            int name = path.LastIndexOf('/');
            SceneObject bone = root.Find(path[..name])!.AddChild(path[(name + 1)..]);

            // The preview pitches paired cannons by a quarter turn on these bones, and they must still point ahead.
            if (path != BoneName.WEAPON_PATH)
                bone.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        }
    }
}
