namespace Grimvale.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with its top pointing along its flight.</summary>
    Flight,

    /// <summary>Level, like something lying on the floor.</summary>
    Up,
}
