namespace Grimvale.Workbench;

/// <summary>Tells what a collider belongs to.</summary>
internal static class ColliderExtensions
{
    /// <summary>The nearest such component on the collider's object or above it.</summary>
    public static T? PartOf<T>(this Collider collider) where T : Component
    {
        for (var part = collider.Transform; part is not null; part = part.Parent)
        {
            if (part.Object.GetComponent<T>() is { } whole)
                return whole;
        }

        return null;
    }
}
