namespace Grimvale.Engine;

/// <summary>A host's view of the catalog: it has templates of its own, which game code may change.</summary>
public sealed class HostResources(ResourceCatalog catalog, HostLog log)
{
    private readonly Dictionary<(string Path, Type Type), object?> loaded = [];

    public ResourceCatalog Catalog => catalog;

    public T? Find<T>(string path) where T : class
    {
        if (!loaded.TryGetValue((path, typeof(T)), out var resource))
        {
            resource = catalog.Find<T>(path);
            loaded[(path, typeof(T))] = resource = resource is SceneObject template ? template.Clone() : resource;
        }

        return (T?)resource;
    }

    public T? Load<T>(string path) where T : class
    {
        var resource = Find<T>(path);
        if (resource is null)
            log.Write(LogLevel.Defect, $"Missing {typeof(T).Name}: {path}");
        return resource;
    }
}
