/*
 * Gives each test its own current Host, which the test drives with Step and which Dispose closes
 * before deleting its folder.
 */
namespace Grimvale.Tests;

/// <summary>A bare host, with an empty catalog and data folder, for the length of one test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host = new Host(new HostOptions(Folder, Catalog));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("grimvale-").FullName;
    protected ResourceCatalog Catalog { get; } = new();
    protected Host Host { get; }

    /// <summary>
    /// The check for defects comes last, so the folder is gone even when it fails. A test that
    /// provokes defects must take them itself.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.TakeDefects());
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
