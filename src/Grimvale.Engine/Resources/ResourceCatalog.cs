using System.Collections.Concurrent;
using System.Reflection;

namespace Grimvale.Engine;

/// <summary>
/// Builders by path and type, each run once on first use. Hosts on several threads share a catalog,
/// so a builder touches no host and nobody changes what it has built.
/// </summary>
public sealed class ResourceCatalog
{
    // The scene that was just left is often the next one again: a battle and its menus, or a battle replayed.
    private const int OpenedScenesKept = 3;

    private readonly ConcurrentDictionary<(string Key, Type Type), ResourceEntry> entries = new();
    private readonly List<SceneDefinition> scenes = [];
    private readonly List<SceneDefinition> opened = [];

    public IEnumerable<ResourceEntry> Entries => entries.Values.OrderBy(entry => entry.Path, StringComparer.Ordinal);
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>A catalog of every <see cref="IContentModule"/> in an assembly.</summary>
    public static ResourceCatalog FromModules(Assembly assembly)
    {
        var catalog = new ResourceCatalog();
        var modules = assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentModule)));
        foreach (var type in modules.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentModule)Activator.CreateInstance(type, nonPublic: true)!).Register(catalog);
        return catalog;
    }

    /// <summary>Registers a template, material, texture, mesh, sound clip or text. Paths ignore case.</summary>
    public void Add<T>(string path, Func<T> build) where T : class
    {
        if (!entries.TryAdd(KeyOf<T>(path), new ResourceEntry(path, typeof(T), build)))
            throw new ArgumentException($"{typeof(T).Name} '{path}' is registered twice.", nameof(path));
    }

    /// <summary>Registers a template named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> fill) => Add(path, () => Filled(Path.GetFileName(path), fill));

    /// <summary>Registers a scene; <paramref name="fill"/> adds its root objects as children.</summary>
    public void AddScene(string name, int index, Action<SceneObject> fill)
    {
        if (scenes.Any(scene => scene.Name == name || scene.Index == index))
            throw new ArgumentException($"Scene '{name}' or its index {index} is registered twice.", nameof(name));
        scenes.Add(new SceneDefinition(name, index, () => Filled(name, fill)));
    }

    /// <summary>
    /// The contents of a scene that a host loads. The catalog keeps those of the last few scenes opened, and lets older
    /// ones go, to be built again when they are loaded once more.
    /// </summary>
    public SceneObject Open(SceneDefinition scene)
    {
        var contents = scene.Contents;
        lock (opened)
        {
            opened.Remove(scene);
            opened.Insert(0, scene);
            for (var i = opened.Count - 1; i >= OpenedScenesKept; i--)
            {
                opened[i].Forget();
                opened.RemoveAt(i);
            }
        }

        return contents;
    }

    public bool Contains<T>(string path) where T : class => entries.ContainsKey(KeyOf<T>(path));

    public T? Find<T>(string path) where T : class => (T?)entries.GetValueOrDefault(KeyOf<T>(path))?.Value;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"Missing {typeof(T).Name}: {path}");

    /// <summary>Something that builders have in common, such as a mesh or a sprite texture, built once for this catalog.</summary>
    public T Shared<T>(string key, Func<T> build) where T : class =>
        (T)entries.GetOrAdd(KeyOf<T>(key), _ => new ResourceEntry(key, typeof(T), build)).Value;

    private static (string, Type) KeyOf<T>(string path) => (path.ToUpperInvariant(), typeof(T));

    private static SceneObject Filled(string name, Action<SceneObject> fill)
    {
        var root = SceneObject.Template(name);
        fill(root);
        return root;
    }
}
