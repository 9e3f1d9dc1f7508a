namespace Grimvale.Desktop;

/// <summary>
/// The textures' copies on the graphics card, each as fine as the window shows it. When the window's size changes so much
/// that a copy is too coarse or needlessly fine, the old copy is drawn until the texture has been painted again in the
/// background, and then replaced.
/// </summary>
internal sealed class TextureCopies : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> copies;
    private readonly Dictionary<Texture, Task?> outdated = new(ReferenceEqualityComparer.Instance);
    private float windowScale = 1;

    public TextureCopies(bool fineFiltering, int idleFrames) => copies = new(
        texture => Checked(texture, new(texture, fineFiltering, windowScale)),
        texture => LastingCopies.Keeps(texture) ? int.MaxValue : idleFrames);

    public int Count => copies.Count;

    public bool Contains(Texture texture) => copies.Contains(texture);

    public GpuTexture Get(Texture texture) => copies.Get(texture);

    /// <summary>The pixels to a logical unit that pictures for the screen are painted with for the window.</summary>
    public int Density => ScreenDensity.Needed(windowScale);

    /// <summary>Follows the window's pixels to a unit of the game's screen.</summary>
    public void Follow(float scale)
    {
        if (scale == windowScale)
            return;

        windowScale = scale;
        foreach (var (texture, copy) in copies.Entries)
            Checked(texture, copy);
    }

    public void EndFrame()
    {
        copies.EndFrame();
        if (outdated.Count == 0)
            return;

        foreach (var (texture, painting) in outdated.ToList())
        {
            if (!copies.Contains(texture) || painting is { IsFaulted: true })
                outdated.Remove(texture);
            else if (painting is { IsCompleted: true })
            {
                outdated.Remove(texture);
                copies.Refresh(texture);
            }
            else if (painting is null)
            {
                var density = Density;
                outdated[texture] = Task.Run(() =>
                {
                    texture.Forget();
                    _ = texture.PixelsAt(density);
                });
            }
        }
    }

    /// <summary>Whether a texture is being painted afresh in the background, whose new copy a later frame takes up.</summary>
    public bool IsRepainting => outdated.Values.Any(painting => painting is { IsCompleted: false });

    public void Dispose() => copies.Dispose();

    private GpuTexture Checked(Texture texture, GpuTexture copy)
    {
        if (texture.Finest > 1 && copy.Density != ScreenDensity.At(texture.Finest, windowScale))
            outdated.TryAdd(texture, null);
        return copy;
    }
}
