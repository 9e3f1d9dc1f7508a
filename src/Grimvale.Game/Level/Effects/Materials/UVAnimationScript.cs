/*
 * Shifts the texture offset with the clock, on the axes switched on.
 */
namespace Grimvale.Game;

/// <summary>Scrolls its object's texture.</summary>
public class UVAnimationScript : Component
{
    public bool u = true;
    public bool v = true;
    public float scrollSpeed = 1f;

    /// <summary>The offset at time 0.</summary>
    protected float phase;

    protected override void OnUpdate()
    {
        // Keeps the fraction: time 2.75 at speed 1 with phase 0.5 gives 0.25.
        var offset = (Clock.Time * scrollSpeed + phase) % 1f;
        if (u || v)
            Object.Require<Renderer>().Material.TextureOffset = new Vector2(u ? offset : 0, v ? offset : 0);
    }
}
