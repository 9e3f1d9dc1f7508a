namespace Grimvale.Game;

public static partial class MiscPlugin // PENDING
{
    public static int GetActiveSignal() => 0; // PENDING
}
