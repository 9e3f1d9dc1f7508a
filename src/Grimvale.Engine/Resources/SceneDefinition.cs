namespace Grimvale.Engine;

/// <summary>A loadable scene, built on first use.</summary>
public sealed class SceneDefinition(string name, int index, Func<SceneObject> build)
{
    private readonly Lazy<SceneObject> contents = new(build);

    public string Name => name;
    public int Index => index;

    /// <summary>A template whose children become the scene's root objects.</summary>
    public SceneObject Contents => contents.Value;
}
