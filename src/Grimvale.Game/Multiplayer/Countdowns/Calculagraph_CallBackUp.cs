namespace Grimvale.Game;

/// <summary>Called on every frame of a countdown; the seconds left may be 0 or less.</summary>
public delegate void Calculagraph_CallBackUp(float secondsLeft);
