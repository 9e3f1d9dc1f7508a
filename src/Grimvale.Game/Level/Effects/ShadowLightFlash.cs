/*
 * Holds two public settings, which start at 1 and 0.1.
 */
namespace Grimvale.Game;

public sealed partial class ShadowLightFlash : Component // PENDING
{
    public float MaxAlpha = 1, FrameTime = 0.1f; // PENDING
}
