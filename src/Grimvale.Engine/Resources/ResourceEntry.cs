namespace Grimvale.Engine;

/// <summary>One resource of a catalog.</summary>
public sealed class ResourceEntry(string path, Type type, Func<object> build)
{
    private readonly Lazy<object> value = new(() => build() switch
    {
        Material material => material.Freeze(),
        var other => other,
    });

    public string Path => path;
    public Type Type => type;
    public object Value => value.Value;

    /// <summary>Whether it has been asked for, and so is held for good.</summary>
    public bool IsBuilt => value.IsValueCreated;
}
