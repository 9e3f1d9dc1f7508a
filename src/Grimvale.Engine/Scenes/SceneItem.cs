using System.Diagnostics.CodeAnalysis;

namespace Grimvale.Engine;

/// <summary>Something that can be destroyed: it then tests as gone, yet keeps its fields and can be called.</summary>
public abstract class SceneItem
{
    /// <summary>False once the frame in which it was destroyed has ended.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True from the call that destroys it; searches no longer return it.</summary>
    public bool IsDoomed { get; internal set; }

    internal abstract SceneGraph? Graph { get; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which the delay (game seconds) runs out.</summary>
    public void Destroy(float delay = 0f) => Graph?.Destroy(this, delay);
}

/// <summary>Tests for references that may be null or destroyed.</summary>
public static class SceneItemExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsAlive: true };

    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
