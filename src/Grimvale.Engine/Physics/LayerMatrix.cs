namespace Grimvale.Engine;

/// <summary>Which of the 32 layers touch which; at first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool Touch(int layerA, int layerB) => (ignored[layerA] & (1 << layerB)) == 0;

    /// <summary>The mask of the layers that a layer touches.</summary>
    public int MaskOf(int layer) => ~ignored[layer];

    public void Set(int layerA, int layerB, bool touch)
    {
        SetRow(layerA, layerB, touch);
        SetRow(layerB, layerA, touch);
    }

    /// <summary>Lets a layer touch the given layers and no others.</summary>
    public void Restrict(int layer, params ReadOnlySpan<int> touched)
    {
        for (var other = 0; other < ignored.Length; other++)
            Set(layer, other, touched.Contains(other));
    }

    private void SetRow(int row, int column, bool touch) =>
        ignored[row] = touch ? ignored[row] & ~(1 << column) : ignored[row] | (1 << column);
}
