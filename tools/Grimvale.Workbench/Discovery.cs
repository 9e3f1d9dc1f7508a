namespace Grimvale.Workbench;

/// <summary>Finds the workbench's verbs, gallery sections, lint checks and measures, so that adding one touches no list.</summary>
internal static class Discovery
{
    /// <summary>One new instance of every class here that is a <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
