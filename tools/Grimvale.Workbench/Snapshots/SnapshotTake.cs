using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>One run of a gallery section, or of a shot of the set's own, and the pictures that the set takes from it.</summary>
/// <param name="Pictures">Each picture's name in the section (a sheet's tile as "sheet/caption"), and its snapshot's name.</param>
internal sealed record SnapshotTake(string Title, Action<Gallery> Shoot, IReadOnlyList<(string Picture, string Name)> Pictures)
{
    /// <summary>The size of the pictures, and of the window that the renderer fits its textures to.</summary>
    public PixelSize Size { get; init; } = PixelSize.Logical;

    /// <summary>A take of the gallery's own section, whose pictures it renames.</summary>
    public static SnapshotTake Of<T>(params (string Picture, string Name)[] pictures) where T : IGallerySection, new() =>
        new(typeof(T).Name, gallery => new T().Shoot(gallery), pictures);

    /// <summary>A take of the set's own, whose pictures are named as the snapshots are.</summary>
    public static SnapshotTake Own(string title, Action<Gallery> shoot, params string[] names) =>
        new(title, shoot, [.. names.Select(name => (name, name))]);
}
