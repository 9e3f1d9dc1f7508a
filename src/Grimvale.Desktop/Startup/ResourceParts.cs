namespace Grimvale.Desktop;

/// <summary>Finds what a resource is made of.</summary>
public static class ResourceParts
{
    /// <summary>The resource itself, and the components, meshes, materials, textures and sound clips inside it.</summary>
    public static IEnumerable<object> Of(object resource) => Children(resource).OfType<object>().SelectMany(Of).Prepend(resource);

    private static IEnumerable<object?> Children(object resource) => resource switch
    {
        SceneObject template => template.WithDescendants().SelectMany(part => part.Components),
        MeshRenderer renderer => [renderer.Mesh, .. renderer.SharedMaterials],
        SkinnedRenderer renderer => [renderer.Mesh, .. renderer.SharedMaterials],
        Renderer renderer => renderer.SharedMaterials,
        Material material => [material.Texture],
        SoundSource source => [source.Clip],
        _ => [],
    };
}
