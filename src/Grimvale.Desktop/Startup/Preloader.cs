namespace Grimvale.Desktop;

/// <summary>Builds the battles' resources behind the title page, so that a first shot or a first boss stalls no frame.</summary>
public static class Preloader
{
    // Atlases and tunes are left until they are used: all of them together would take too much memory.
    private const int LargestTextureArea = 512 * 512;
    private const float LongestClipSeconds = 8f;

    public static Thread Start(ResourceCatalog catalog)
    {
        var thread = new Thread(() => Run(catalog)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Preloader" };
        thread.Start();
        return thread;
    }

    private static void Run(ResourceCatalog catalog)
    {
        foreach (var entry in catalog.Entries.Where(entry => entry.Type == typeof(SceneObject) || entry.Type == typeof(SoundClip)))
            Prepare(() => entry.Value);
    }

    private static void Prepare(Func<object> build)
    {
        try
        {
            foreach (var part in ResourceParts.Of(build()))
            {
                if (part is Texture texture && texture.Width * texture.Height <= LargestTextureArea)
                    _ = texture.Pixels;
                else if (part is SoundClip { Length: <= LongestClipSeconds } clip)
                    _ = clip.Samples;
            }
        }
        catch (Exception)
        {
            // A builder keeps its failure, and throws it again where the game asks for the resource and can log it.
        }
    }
}
