namespace Grimvale.Desktop;

/// <summary>What one camera sees, in drawing order: solid surfaces first, then the rest by order and from far to near.</summary>
public sealed class DrawQueue
{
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
        var nearness = Vector3.Dot(view.Position - renderer.Bounds.Center, view.Rotation * Vector3.Forward);
        for (var index = first; index < items.Count; index++)
        {
            var material = items[index].Material;
            if (material.Tint.A <= 0f)
                continue;

            var layered = IsBlended(material) || !material.DepthTest;
            sequence.Add(layered ? (true, material.Order, nearness, index) : (false, 0, -nearness, index));
        }
    }
}
