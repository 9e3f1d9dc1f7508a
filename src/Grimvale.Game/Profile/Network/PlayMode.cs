namespace Grimvale.Game;

/// <summary>The kind of game being played; the console mode is single-player play.</summary>
public enum PlayMode
{
    E_Console,
    E_DeathMatch,
    E_LastStand,
    E_PVE_BossRush,
}
