namespace Grimvale.Content;

/// <summary>The bar that floats over anything with hit points.</summary>
public static class HealthBar
{
    private const float Thickness = .13f, Border = .035f;
    private const int Order = 10;

    /// <summary>
    /// Adds the child "BloodRect" with its fill "blood_01", which shrinks towards its left end and takes a "_TintColor".
    /// </summary>
    public static SceneObject AddHealthBar(this SceneObject root, float height, float width = 1.1f)
    {
        SceneObject bar = root.AddChild("BloodRect", new Vector3(0, height, 0));
        bar.AddComponent<BloodRect>();

        var frame = new MeshBuilder().Patch(0, (width + 2 * Border, Thickness + 2 * Border), ((Pigment)0x0C0E12).Faded(.85));
        frame.AddTo(bar.AddChild("frame"), Overlay(Order));

        // The bar's own y axis points down the screen, so this shades the lower edge.
        var fill = new MeshBuilder()
            .Patch((width / 2, -Thickness / 6), (width, Thickness * 2 / 3), 0xFFFFFF)
            .Patch((width / 2, Thickness / 3), (width, Thickness / 3), 0xB0B0B0);
        Material red = Overlay(Order + 1).SetColor(Material.TintColor, Color.Hex(0xF03028));
        fill.AddTo(bar.AddChild("blood_01", new Vector3(-width / 2, 0, 0)), red);
        return bar;
    }

    private static Material Overlay(int order) => new("Health bar", blend: Blend.Alpha) { DepthTest = false, Order = order };
}
