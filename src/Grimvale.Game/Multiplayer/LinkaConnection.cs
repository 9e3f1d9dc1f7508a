namespace Grimvale.Game;

public sealed partial class LinkaConnection // PENDING
{
    public static void DebugMsg(string text, int level, bool writeToText = true) { } // PENDING
}
