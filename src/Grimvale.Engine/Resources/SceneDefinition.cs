namespace Grimvale.Engine;

/// <summary>A loadable scene, built on first use.</summary>
public sealed class SceneDefinition(string name, int index, Func<SceneObject> build)
{
    private readonly Lock building = new();
    private SceneObject? contents;

    public string Name => name;
    public int Index => index;

    /// <summary>A template whose children become the scene's root objects; built again after <see cref="Forget"/>.</summary>
    public SceneObject Contents
    {
        get
        {
            lock (building)
                return contents ??= build();
        }
    }

    /// <summary>Lets the built contents go, for as long as nobody loads the scene.</summary>
    internal void Forget()
    {
        lock (building)
            contents = null;
    }
}
