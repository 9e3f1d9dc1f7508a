namespace Grimvale.Server;

/// <summary>The bounds that keep one client from costing more than its own connection.</summary>
public static class Limits
{
    public const int Connections = 1024;
    public const int NicknameLength = 256;
    public const int VariablesPerOwner = 16;
    public const int LocksPerMember = 16;
    public const int LockKeyLength = 256;

    /// <summary>As many room records as surely fit into one packet.</summary>
    public const int RoomsPerPage = 32;

    /// <summary>Bytes waiting for a client that does not read.</summary>
    public const int UnsentBytes = 2 * 1024 * 1024;

    // The flood limit is a budget of inflated bytes, with a surcharge per packet: about 400 battle messages a second.
    public const int PacketSurcharge = 256;
    public const int BudgetPerSecond = 128 * 1024;
    public const int BudgetBurst = 512 * 1024;

    /// <summary>Longer than the 30 s after which a client gives up, so that it is the client that notices first.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(45);
}
