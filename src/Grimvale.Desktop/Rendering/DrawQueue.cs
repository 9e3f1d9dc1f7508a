namespace Grimvale.Desktop;

/// <summary>
/// What one camera sees, in drawing order: solid surfaces first, then the rest by order and from far to near. Solid ones go
/// from near to far, plain ones before textured ones and those that surround the camera last, so that as few pixels as can
/// be are painted twice: software GL skips a pixel that a nearer surface already covers.
/// </summary>
public sealed class DrawQueue
{
    // The ranks of solid surfaces. Textured ones are mostly the ground, on which the plain ones stand; one around the camera is
    // a sky or a backdrop, which hides nothing.
    private const int Plain = 0;
    private const int Textured = 1;
    private const int Surrounding = 2;

    private readonly List<DrawItem> items = [];
    private readonly List<(bool Layered, int Order, float Nearness, int Index)> sequence = [];

    public int Count => sequence.Count;

    public DrawItem this[int place] => items[sequence[place].Index];

    public static bool IsBlended(Material material) => material.Blend != Blend.Opaque || material.Tint.A < 1f;

    public void Fill(Camera camera, IReadOnlyList<Renderer> renderers)
    {
        items.Clear();
        sequence.Clear();
        var view = camera.Viewpoint;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.Sees(renderers[i]))
                Add(renderers[i], view);
        }

        sequence.Sort();
    }

    private void Add(Renderer renderer, in Viewpoint view)
    {
        var first = items.Count;
        renderer.Collect(view, items);

        // One distance for the whole renderer, so that its items keep the order in which it gave them.
        var bounds = renderer.Bounds;
        var nearness = Vector3.Dot(view.Position - bounds.Center, view.Rotation * Vector3.Forward);
        var surrounds = bounds.Contains(view.Position);
        for (var index = first; index < items.Count; index++)
        {
            var material = items[index].Material;
            if (material.Tint.A <= 0f)
                continue;

            if (IsBlended(material) || !material.DepthTest)
                sequence.Add((true, material.Order, nearness, index));
            else
                sequence.Add((false, surrounds ? Surrounding : material.Texture is null ? Plain : Textured, -nearness, index));
        }
    }
}
