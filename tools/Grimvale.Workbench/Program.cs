namespace Grimvale.Workbench;

internal static class Program
{
    private static int Main() => 0; // PENDING
}
