using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>
/// How the C library's heap, which software GL keeps its copies of textures and meshes in, hands memory back. By itself it
/// soon keeps large freed blocks on its own lists: a battle's copies, let go, then stay counted against the process, and the
/// pictures painted for the next page come on top of them.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks this large and larger are mapped by themselves, and so go back to the system once freed.</summary>
    public const int LargeBlockBytes = 256 * 1024;

    // The C library's name for the size from which blocks are mapped by themselves.
    private const int MmapThreshold = -3;

    /// <summary>
    /// Gives large blocks back to the system as soon as they are freed, from now on. Only the GNU C library is told;
    /// elsewhere this does nothing.
    /// </summary>
    /// <returns>Whether the heap took the setting.</returns>
    public static bool GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            return SetOption(MmapThreshold, LargeBlockBytes) == 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
