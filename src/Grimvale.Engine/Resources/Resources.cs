namespace Grimvale.Engine;

/// <summary>The current host's resources: templates, materials, textures, meshes, sound clips and texts, by path.</summary>
public static class Resources
{
    /// <summary>A resource that should exist; a missing one is logged as a defect and gives null.</summary>
    public static T? Load<T>(string path) where T : class => Host.Current.Resources.Load<T>(path);

    /// <summary>A resource that may rightly be absent.</summary>
    public static T? Find<T>(string path) where T : class => Host.Current.Resources.Find<T>(path);

    /// <summary>A resource that the caller cannot do without; a missing one throws.</summary>
    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"Missing {typeof(T).Name}: {path}");

    public static SceneObject Instantiate(string path) => Scene.Instantiate(Get<SceneObject>(path));

    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation) =>
        Scene.Instantiate(Get<SceneObject>(path), position, rotation);
}
