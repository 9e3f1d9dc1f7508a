namespace Grimvale.Game;

/// <summary>Marks a muzzle flash that its gun scales; it does nothing itself.</summary>
public sealed class GunFireFrameZoom : Component;
