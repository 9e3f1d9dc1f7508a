namespace Grimvale.Game;

/// <summary>One piece of a suit: the meshes it shows and the materials they wear. Pieces are compared by identity.</summary>
public sealed partial class Avatar
{
    public Avatar(AvatarSuiteType suite, AvatarType part)
    {
        SuiteType = suite;
        AvtType = part;
        SetMeshAndTexture(suite, part);
    }

    public AvatarSuiteType SuiteType { get; set; }

    public AvatarType AvtType { get; set; }

    public List<string> MeshPathList { get; set; } = [];

    /// <summary>One material name for each entry of <see cref="MeshPathList"/>.</summary>
    public List<string> MatPathList { get; set; } = [];

    public void SetMeshAndTexture(AvatarSuiteType suite, AvatarType part)
    {
        MeshPathList.Clear();
        MatPathList.Clear();
        if (!Meshes.TryGetValue(suite, out var suit) || !Enum.IsDefined(part))
            return;

        foreach (var entry in part == AvatarType.Head ? suit.Head : suit.Body)
        {
            var names = entry.Split(':');
            MeshPathList.Add(names[0]);
            MatPathList.Add(names[^1]);
        }
    }
}
