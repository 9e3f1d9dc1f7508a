namespace Grimvale.Tests;

/// <summary>What a character is seen to wear, as the materials of its meshes.</summary>
internal static class Attire
{
    public static HashSet<string> On(Player character) =>
        [.. Costume.MeshesOf(character.PlayerObject).Where(mesh => mesh.Enabled).Select(mesh => mesh.SharedMaterial!.Name)];

    public static HashSet<string> Of(Avatar head, Avatar body, string bodyFolder = Costume.PlainFolder) =>
        [.. MaterialsOf(head, Costume.PlainFolder), .. MaterialsOf(body, bodyFolder)];

    private static IEnumerable<string> MaterialsOf(Avatar piece, string folder) =>
        piece.MatPathList.Select(name => Resources.Get<Material>(folder + name).Name);
}
