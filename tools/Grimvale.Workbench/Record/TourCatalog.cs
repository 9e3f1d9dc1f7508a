namespace Grimvale.Workbench;

/// <summary>Finds the tours of the record by themselves: each tour class with a constructor without arguments, and each set's tours.</summary>
internal static class TourCatalog
{
    public static List<IRecordedTour> All()
    {
        var types = typeof(TourCatalog).Assembly.GetTypes().Where(type => !type.IsAbstract && !type.IsInterface).ToList();
        return
        [
            .. types.Where(type => type.IsAssignableTo(typeof(IRecordedTour)) && type.GetConstructor(Type.EmptyTypes) is not null)
                .Select(type => (IRecordedTour)Activator.CreateInstance(type)!),
            .. types.Where(type => type.IsAssignableTo(typeof(ITourSet)) && type.GetConstructor(Type.EmptyTypes) is not null)
                .SelectMany(type => ((ITourSet)Activator.CreateInstance(type)!).Tours),
        ];
    }

    /// <summary>The tours whose name contains one of the comma-separated parts, or all of them without any.</summary>
    /// <exception cref="Desktop.StartupException">None has such a name.</exception>
    public static List<IRecordedTour> Select(IReadOnlyList<IRecordedTour> tours, string? filter)
    {
        var ordered = tours.OrderBy(tour => tour.Name, StringComparer.Ordinal).ToList();
        if (string.IsNullOrEmpty(filter))
            return ordered;

        var wanted = filter.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var chosen = ordered.FindAll(tour => wanted.Any(part => tour.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        return chosen.Count > 0
            ? chosen
            : throw new Desktop.StartupException($"No tour matches '{filter}' among {string.Join(", ", ordered.Select(tour => tour.Name))}.");
    }
}
