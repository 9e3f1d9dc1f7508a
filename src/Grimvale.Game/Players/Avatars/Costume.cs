using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>Dresses a character model, in battle or in a preview, by switching its costume meshes and their materials.</summary>
public static class Costume
{
    public const string PlainFolder = "Grimvale/Avatar/";
    public const string TransmogrifyFolder = "Grimvale/Avatar_Transmogrify/";
    public const string ShadowName = "shadow";
    public const string RaptorianHead = "Raptorian_head";
    public const string RaptorianHatPath = BoneName.ENEMY_AIMED_PATH + "/Raptorian_hat";

    /// <summary>The renderers directly under a character, but for its shadow and its name tag.</summary>
    public static IEnumerable<Renderer> MeshesOf(SceneObject character) => character.Transform.Children
        .Where(child => child.Object.Name != ShadowName)
        .SelectMany(child => child.Object.GetComponents<Renderer>())
        .Where(mesh => mesh is not TextRenderer);

    public static IEnumerable<Renderer> MeshesOf(SceneObject character, Avatar piece) =>
        MeshesOf(character).Where(mesh => piece.MeshPathList.Contains(mesh.Object.Name));

    /// <summary>The player's entry for the look of a piece, such as "Head|Pirate"; empty when there is none.</summary>
    public static string StoredLook(AvatarSuiteType suite, AvatarType part) =>
        DbUtils.grifyDictionary.GetValueOrDefault($"{part}|{suite}") ?? "";

    /// <summary>The look that the player has chosen for a piece.</summary>
    public static AvatarLook LookOf(Avatar piece) => LookOf(piece, StoredLook(piece.SuiteType, piece.AvtType));

    /// <summary>The look that an entry gives a piece; one that names no suit leaves it plain.</summary>
    public static AvatarLook LookOf(Avatar piece, string entry)
    {
        // By name alone: the parser would also take a number, or a list of names that it combines into another suit.
        if (entry.Split('|') is [_, var name] && Enum.GetNames<AvatarSuiteType>().Contains(name))
            return new AvatarLook(new Avatar(Enum.Parse<AvatarSuiteType>(name), piece.AvtType), IsTransmogrified: true);

        return new AvatarLook(piece);
    }

    /// <summary>Shows these pieces and nothing else.</summary>
    public static void Dress(SceneObject character, params IEnumerable<AvatarLook> looks) =>
        Dress(character, Resources.Find<Material>, looks);

    /// <summary>Shows these pieces and nothing else, in the materials that a function finds by path.</summary>
    public static void Dress(SceneObject character, Func<string, Material?> findMaterial, params IEnumerable<AvatarLook> looks)
    {
        foreach (var mesh in MeshesOf(character))
            mesh.Enabled = false;

        var showsRaptorianHat = false;
        foreach (var (piece, isTransmogrified) in looks)
        {
            foreach (var mesh in MeshesOf(character, piece))
            {
                var material = piece.MatPathList[piece.MeshPathList.IndexOf(mesh.Object.Name)];
                mesh.Enabled = true;
                mesh.SharedMaterial = findMaterial((isTransmogrified ? TransmogrifyFolder : PlainFolder) + material);
                showsRaptorianHat |= material == RaptorianHead;
            }
        }

        character.Find(RaptorianHatPath)?.SetActiveWithChildren(showsRaptorianHat);
    }
}
