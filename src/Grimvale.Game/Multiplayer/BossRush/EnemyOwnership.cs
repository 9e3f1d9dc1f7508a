namespace Grimvale.Game;

/// <summary>Whether this client runs a networked enemy or mirrors it.</summary>
public enum EnemyOwnership
{
    /// <summary>A boss whose owner is not known yet: it does not act, but takes hits.</summary>
    Unassigned = -1,
    Owned = 0,
    Copy = 1,
}
