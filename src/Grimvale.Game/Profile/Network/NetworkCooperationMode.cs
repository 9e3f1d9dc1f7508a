namespace Grimvale.Game;

/// <summary>Whether the players of a network battle fight in teams or each alone.</summary>
public enum NetworkCooperationMode
{
    E_Team,
    E_Simple,
}
