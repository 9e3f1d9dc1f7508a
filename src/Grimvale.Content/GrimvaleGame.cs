namespace Grimvale.Content;

/// <summary>Starts the game on a host; the desktop window, the workbench and the tests all come through here.</summary>
public static class GrimvaleGame
{
    /// <summary>All of the game's content, for <see cref="HostOptions"/>. Every host of the process may share it.</summary>
    public static ResourceCatalog Catalog { get; } = ResourceCatalog.FromModules(typeof(GrimvaleGame).Assembly);

    /// <summary>Makes the host current and has its first frame load the login scene.</summary>
    public static void Start(Host host)
    {
        host.MakeCurrent();

        // The application hears of every file that cannot be written, from the first frame on, to say it.
        GameApp.GetInstance();
        Layers.ApplyMatrix();
        Scene.Load(SceneNames.GameLogin);
    }
}
