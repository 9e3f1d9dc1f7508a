namespace Grimvale.Game;

/// <summary>How a gun lights the floor at a shot.</summary>
public enum FloorLightKind
{
    /// <summary>One pulse that lasts as long as the flash.</summary>
    Pulse,

    /// <summary>One pulse at the light's own pace, which outlasts the flash.</summary>
    Afterglow,

    /// <summary>On for as long as the flash, wherever its pulse happens to be.</summary>
    Flicker,

    /// <summary>A pulse in network play only.</summary>
    NetworkPulse,
    None,
}
