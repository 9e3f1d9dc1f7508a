namespace Grimvale.Game;

/// <summary>Other applications: all count as installed, and none can be started.</summary>
public static class InstalledAppPlugin
{
    public static bool Check(string bundleIdentifier) => true;

    public static bool Run(string bundleIdentifier, string parameter) => false;
}
