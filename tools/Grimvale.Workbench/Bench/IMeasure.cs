namespace Grimvale.Workbench;

/// <summary>Some of the benchmark's figures.</summary>
internal interface IMeasure
{
    /// <summary>Measures run by this, then by name.</summary>
    int Order => 0;

    void Take(Bench bench);
}
