namespace Grimvale.Workbench;

/// <summary>One kind of fault that the content may have. Checks run side by side.</summary>
internal interface ILintCheck
{
    /// <summary>A line for each fault, beginning with where it is.</summary>
    IEnumerable<string> Faults(ResourceCatalog catalog);
}
