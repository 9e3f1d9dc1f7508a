namespace Grimvale.Engine;

/// <summary>One line of text in its object's x-y plane, read when looking along the forward axis.</summary>
public sealed class TextRenderer : DynamicRenderer
{
    public string Text { get; set; } = "";
    public GridFont? Font { get; set; }

    /// <summary>The height of the line at scale 1.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The point of the line that lies on the object, in 0..1 from its bottom left.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public override Bounds Bounds => new(Transform.Position, Transform.WorldScale * (Text.Length + 1) * Size * 2);

    protected override void Build(Mesh mesh, in Viewpoint view)
    {
        if (Font is not { } font)
            return;

        var scale = Transform.WorldScale * Size;
        var (right, up) = (Transform.Right * scale.X, Transform.Up * scale.Y);
        var pen = 0f;
        foreach (var character in Text)
            pen -= font.Advance(font.Shown(character)) * Anchor.X;

        foreach (var character in Text)
        {
            var shown = font.Shown(character);
            var advance = font.Advance(shown);
            var center = right * (pen + advance / 2) + up * (0.5f - Anchor.Y);
            AddSprite(mesh, center, right / 2, up / 2, font.CellOf(shown), Color32.White);
            pen += advance;
        }
    }
}
