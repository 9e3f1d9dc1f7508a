namespace Grimvale.Game;

/// <summary>The Boomer's halt before its charge, which the Boomer itself ends.</summary>
public sealed class BoomerPauseState : ForceIdleState;
