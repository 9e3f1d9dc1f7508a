namespace Grimvale.Game;

/// <summary>What a task calls; <paramref name="finished"/> is true on its last call.</summary>
public delegate void CallbackFunc(object? param, object? attach, bool finished);
