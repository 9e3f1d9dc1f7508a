/*
 * Shows the next entry of a texture array each time its throttle falls due, going back to the
 * first after the last.
 */
namespace Grimvale.Game;

/// <summary>Shows textures in turn, like a flip book.</summary>
public class AnimationSwapTexture : Component
{
    public Texture[] textures = [];
    public float frameTime = 0.025f;

    private Throttle frameTimer;
    private int texIndex;

    protected override void OnDisable() => frameTimer = default;

    protected override void OnUpdate()
    {
        if (!frameTimer.IsDue(frameTime) || textures.Length < 2)
            return;

        // Steps before showing, so entry 1 comes first.
        texIndex = (texIndex + 1) % textures.Length;
        Object.Require<Renderer>().Material.Texture = textures[texIndex];
    }
}
