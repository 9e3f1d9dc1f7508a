namespace Grimvale.Game;

/// <summary>The plant without thorns.</summary>
public sealed class SporeII : SporePlant;
