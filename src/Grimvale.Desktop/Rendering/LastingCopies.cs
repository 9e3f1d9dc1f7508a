using System.Collections.Concurrent;

namespace Grimvale.Desktop;

/// <summary>
/// The textures that a battle may draw at any moment: once on the graphics card, their copies stay there and never go
/// idle, so that no frame of a battle waits for them to be painted again.
/// </summary>
internal static class LastingCopies
{
    private static readonly ConcurrentDictionary<Texture, bool> Lasting = new(ReferenceEqualityComparer.Instance);

    public static void Keep(Texture texture) => Lasting.TryAdd(texture, true);

    public static bool Keeps(Texture texture) => Lasting.ContainsKey(texture);
}
