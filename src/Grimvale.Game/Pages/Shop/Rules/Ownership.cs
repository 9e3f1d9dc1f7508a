namespace Grimvale.Game;

/// <summary>How the player stands to a gun or a suit piece.</summary>
public enum Ownership
{
    NotOwned,
    InReserve,

    /// <summary>Carried or worn.</summary>
    InUse,
}
