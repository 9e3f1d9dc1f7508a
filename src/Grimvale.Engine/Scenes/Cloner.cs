/*
 * Builds the whole new tree first and fills in component fields afterwards. CopyTree makes the
 * objects and components and notes each in a map from original to copy; Clone then goes through
 * the component pairs and passes their fields through CopyValue, which consults that map. The map
 * must be complete by then, or a reference to an object later in the tree would lead back to the
 * original. The result is a template, so no component callbacks run.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimvale.Engine;

/// <summary>Copies a tree of objects by the rule given at <see cref="ClonedAttribute"/>.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Declared members only: reflection does not return a base class's private fields, so
    /// ClonedFields climbs the classes itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source, parent: null);
        foreach (var (original, copy) in cloner.components)
        {
            foreach (var field in FieldsByType.GetOrAdd(original.GetType(), ClonedFields))
                field.SetValue(copy, cloner.CopyValue(field.GetValue(original)));
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = SceneObject.Template(source.Name);
        (copy.Tag, copy.Layer, copy.Active, copy.SurvivesLoad) = (source.Tag, source.Layer, source.Active, source.SurvivesLoad);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Transform.Link(parent);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        // A doomed component gets no entry in the map, so a field that refers to it goes on
        // pointing at the original.
        foreach (var component in source.Components.Where(component => !component.IsDoomed))
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            CopyTree(child.Object, copy.Transform);
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null => null,
        Array { Rank: 1 } array => CopyItems((IList)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            CopyItems((IList)Activator.CreateInstance(type, list)!),
        _ => copies.GetValueOrDefault(value, value),
    };

    private IList CopyItems(IList items)
    {
        // The shallow copy already holds value types, so an int[] stops at index 0; null elements
        // do not stop the loop.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    private static FieldInfo[] ClonedFields(Type type)
    {
        if (type == typeof(SceneItem))
            return [];

        // Object in Component has an internal setter and stays out, so a copy keeps the owner that
        // Add gave it. Enabled has accessor bodies and no backing field, so only the mark on its
        // field gets it copied.
        var backingFields = type.GetProperties(Declared)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => $"<{property.Name}>k__BackingField")
            .ToHashSet();
        var own = type.GetFields(Declared)
            .Where(field => field.IsPublic || backingFields.Contains(field.Name) || field.IsDefined(typeof(ClonedAttribute)));
        return [.. ClonedFields(type.BaseType!), .. own];
    }
}
