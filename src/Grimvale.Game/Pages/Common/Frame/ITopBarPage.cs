namespace Grimvale.Game;

/// <summary>A page whose top bar shows the player's balances.</summary>
public interface ITopBarPage
{
    /// <summary>Builds the bar anew, or removes it.</summary>
    void SetupAroundUI(bool bShow);
}
