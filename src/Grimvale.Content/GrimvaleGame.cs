namespace Grimvale.Content;

public static partial class GrimvaleGame // PENDING
{
    public static void Start(Host host) { } // PENDING
}
