namespace Grimvale.Game;

/// <summary>The flip book of a muzzle flash.</summary>
public sealed class GunFireFrame : AnimationSwapTexture;
