namespace Grimvale.Desktop;

/// <summary>Says in one line, meant for the player, why the game can't start.</summary>
public sealed class StartupException(string message) : Exception(message);
