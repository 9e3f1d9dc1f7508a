namespace Grimvale.Game;

/// <summary>The names of the scene objects that native plugins address.</summary>
public static class PluginConfigure
{
    public const string Orbel = "Orbel";
    public const string NexoControl = "NexoControl";
}
