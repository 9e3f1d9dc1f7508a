using System.Collections;
using System.Reflection;

namespace Grimvale.Engine;

/// <summary>
/// A copy of some objects of state as they stand, which can put each of them back, in place: every field of every object
/// reached from them, and the contents of every array and collection, so that whoever holds one of them sees it as it was.
/// </summary>
/// <remarks>
/// It walks into the fields of the objects whose type is state, as the caller tells, and into the arrays and collections
/// that they hold; any other object is kept by reference and not looked into. Objects made after the copy are dropped with
/// the fields and collections that came to hold them.
/// </remarks>
public sealed class StateShot
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Func<Type, bool> isState;
    private readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object Owner, FieldInfo[] Fields, object?[] Values)> objects = [];
    private readonly List<(object Collection, object?[] Items)> collections = [];

    private StateShot(Func<Type, bool> isState) => this.isState = isState;

    /// <param name="isState">Whether the fields of an object of the type are looked into.</param>
    public static StateShot Take(IEnumerable<object> roots, Func<Type, bool> isState)
    {
        var shot = new StateShot(isState);
        foreach (var root in roots)
            shot.Visit(root);
        return shot;
    }

    /// <summary>Puts every object back as it was: the fields first, so that a key is hashed as it was when it is put back.</summary>
    public void Restore()
    {
        foreach (var (owner, fields, values) in objects)
        {
            for (var index = 0; index < fields.Length; index++)
                fields[index].SetValue(owner, values[index]);
        }

        foreach (var (collection, items) in collections)
            Refill(collection, items);
    }

    private void Visit(object? value)
    {
        if (value is null or string or Delegate || value.GetType().IsPrimitive || value.GetType().IsEnum)
            return;

        var type = value.GetType();
        if (type.IsValueType)
        {
            // A struct is put back whole with the field that holds it, or the collection; what it refers to is looked into.
            foreach (var field in Fields(type, all: true))
                Visit(field.GetValue(value));
            return;
        }

        if (!seen.Add(value))
            return;

        if (value is Array array)
        {
            var items = new object?[array.Length];
            array.CopyTo(items, 0);
            collections.Add((array, items));
            foreach (var item in items)
                Visit(item);
        }
        else if (CollectionOf(type) is { } collection && !IsReadOnly(collection, value) && value is IEnumerable enumerable)
        {
            var items = enumerable.Cast<object?>().ToArray();
            collections.Add((value, items));
            foreach (var item in items)
                Visit(item);
        }

        if (!isState(type))
            return;

        var fields = Fields(type, all: false);
        var values = fields.Select(field => field.GetValue(value)).ToArray();
        objects.Add((value, fields, values));
        foreach (var field in values)
            Visit(field);
    }

    private static void Refill(object collection, object?[] items)
    {
        if (collection is Array array)
        {
            Array.Copy(items, array, items.Length);
            return;
        }

        var type = CollectionOf(collection.GetType())!;
        type.GetMethod(nameof(ICollection<object>.Clear))!.Invoke(collection, null);
        var add = type.GetMethod(nameof(ICollection<object>.Add))!;
        foreach (var item in items)
            add.Invoke(collection, [item]);
    }

    /// <summary>The collection interface of a type that can be emptied and filled again, or null.</summary>
    private static Type? CollectionOf(Type type) =>
        type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>));

    private static bool IsReadOnly(Type collection, object value) =>
        (bool)collection.GetProperty(nameof(ICollection<object>.IsReadOnly))!.GetValue(value)!;

    /// <summary>
    /// The fields of a struct, or those that a class of state declares and inherits from classes of state: a collection it
    /// derives from is put back by its contents.
    /// </summary>
    private FieldInfo[] Fields(Type type, bool all)
    {
        if (fieldsOf.TryGetValue(type, out var known))
            return known;

        List<FieldInfo> fields = [];
        for (var at = type; at is not null && at != typeof(object) && (all || isState(at)); at = at.BaseType)
            fields.AddRange(at.GetFields(InstanceFields));
        return fieldsOf[type] = [.. fields];
    }
}
