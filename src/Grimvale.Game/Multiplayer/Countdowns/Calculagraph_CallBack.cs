namespace Grimvale.Game;

/// <summary>Called once when a countdown expires.</summary>
public delegate void Calculagraph_CallBack();
