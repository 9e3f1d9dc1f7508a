namespace Grimvale.Game;

/// <summary>What a gun switches to show its muzzle flash.</summary>
public enum FlashKind
{
    /// <summary>The renderers of the flash object and its children.</summary>
    Renderers,

    /// <summary>The emitters of the flash object and its children.</summary>
    Particles,
}
