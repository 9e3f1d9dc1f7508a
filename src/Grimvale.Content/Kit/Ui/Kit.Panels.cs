using SkiaSharp;

namespace Grimvale.Content;

public static partial class Kit
{
    /// <summary>A framed gunmetal panel; a title gets a bar 44 high at the top.</summary>
    public static Art Panel(string? title = null, Tone? accent = null) => canvas =>
    {
        var tone = accent ?? Tone.Amber;
        var cut = MathF.Min(22, canvas.Side * 0.14f);
        var rim = MathF.Min(9, canvas.Side * 0.055f);
        var outer = canvas.Bounds.Inset(3, 2, 3, 5);
        var inner = outer.Inset(rim);
        canvas.Shadow(Shape.Cut(outer, cut));
        Metal(canvas, Shape.Cut(outer, cut), Ink.Hex(0x4B5560), Ink.Hex(0x262D35));
        Recess(canvas, Shape.Cut(inner, cut - rim * 0.55f), Ink.Hex(0x222931), Ink.Gunmetal);
        PanelTrim(canvas, outer, cut, rim, tone);
        if (title is not null)
        {
            canvas.Clip(Shape.Cut(inner, cut - rim * 0.55f), TitleBar(title, tone).At(inner.Left, inner.Top, inner.Width, 44));
        }
    };

    /// <summary>The panel of the game's standard dialogs: a plain panel with a faint skull stamped in its middle.</summary>
    public static Art DialogPanel() => Panel() + Stencil(Icon.Skull, Ink.Black.Alpha(0.16f)).Centered(210, 210);

    /// <summary>A plain raised plate, for a row, a strip or a small box.</summary>
    public static Art Plate(bool rivets = false) => canvas =>
    {
        var box = canvas.Bounds.Inset(1.5f);
        Metal(canvas, Shape.Cut(box, CornerCut(canvas)), Ink.Hex(0x39424C), Ink.Hex(0x1D2329));
        if (rivets)
        {
            canvas.Rivet(box.Right - 9, box.Top + 9);
            canvas.Rivet(box.Left + 9, box.Bottom - 9);
        }
    };

    /// <summary>A dark hollow that holds a number, a name or a list.</summary>
    public static Art Well() =>
        canvas => Recess(canvas, Shape.Cut(canvas.Bounds.Inset(1.5f), CornerCut(canvas)), Ink.Night, Ink.Gunmetal);

    /// <summary>A see-through dark plate, for what lies over the battle or a picture.</summary>
    public static Art Glass(float opacity = 0.62f, Tone? edge = null) => canvas =>
    {
        var shape = Shape.Cut(canvas.Bounds.Inset(1), CornerCut(canvas));
        canvas.Fill(shape, Brush.Vertical(Ink.Gunmetal.Alpha(opacity), Ink.Outline.Alpha(opacity)));
        var line = edge?.Base ?? Ink.Silver.Alpha(0.35f);
        canvas.Stroke(shape, Brush.Vertical(line, line.Alpha(0.2f)), 1.2f);
    };

    /// <summary>
    /// The ground of one item in a list or grid, lit from behind in its tone; a selected card has a glowing border.
    /// </summary>
    public static Art Card(Tone? tone = null, bool selected = false) => canvas =>
    {
        var shades = tone ?? (selected ? Tone.Amber : Tone.Neutral);
        var shape = Shape.Cut(canvas.Bounds.Inset(3), CornerCut(canvas));
        canvas.Outlined(shape, Brush.Vertical(Ink.Plate, Ink.Gunmetal));
        canvas.Fill(shape, Brush.Glow(shades.Base.Alpha(selected ? 0.5f : 0.34f)));
        canvas.Wear(shape);
        canvas.Stroke(shape, Brush.Vertical(shades.Light.Mix(shades.Base, 0.5f), shades.Deep), 1.5f);
        if (selected)
        {
            Highlight(shades)(canvas);
        }
    };

    /// <summary>A glowing border with nothing inside, to lay over the chosen card.</summary>
    public static Art Highlight(Tone? tone = null) => canvas =>
    {
        var shades = tone ?? Tone.Amber;
        var shape = Shape.Cut(canvas.Bounds.Inset(3), CornerCut(canvas));
        canvas.InnerGlow(shape, shades.Base.Alpha(0.7f), 7);
        canvas.Stroke(shape, shades.Base, 3, 1);
        canvas.Stroke(shape, Brush.Vertical(shades.Light.Lighter(0.4f), shades.Light), 2);
    };

    /// <summary>A picture cropped to the card's outline, in a metal frame.</summary>
    public static Art Framed(Art picture, Tone? tone = null) => canvas =>
    {
        var shape = Shape.Cut(canvas.Bounds.Inset(4), CornerCut(canvas));
        canvas.Fill(shape, Ink.Gunmetal);
        canvas.Clip(shape, picture);
        canvas.InnerGlow(shape, Ink.Shadow, 6);
        canvas.Stroke(shape, Ink.Outline, 6.5f);
        canvas.Stroke(shape, (tone ?? Tone.Neutral).Fill, 3.5f);
    };

    /// <summary>A slanted coloured strip.</summary>
    public static Art Ribbon(Tone tone) => canvas =>
    {
        var shape = Shape.Slant(canvas.Bounds.Inset(2), canvas.Height * 0.28f);
        canvas.Outlined(shape, tone.Fill);
        canvas.Grain(shape);
        canvas.Bevel(shape, 1.2f);
    };

    /// <summary>A dark band that fades out at both ends, to carry a message across the screen.</summary>
    public static Art Band(Tone? tone = null) => canvas =>
    {
        var dark = Ink.Night.Alpha(0.85f);
        canvas.Fill(Brush.Horizontal(dark.Alpha(0), dark, dark, dark, dark.Alpha(0)));
        var rule = Divider((tone ?? Tone.Amber).Base);
        canvas.Draw(rule, 0, 0, canvas.Width, 3);
        canvas.Draw(rule, 0, canvas.Height - 3, canvas.Width, 3);
    };

    /// <summary>Raised, worn sheet metal of any outline.</summary>
    public static void Metal(Canvas canvas, SKPath shape, SKColor top, SKColor bottom)
    {
        canvas.Outlined(shape, Brush.Vertical(top, bottom), 1.4f);
        canvas.Wear(shape);
        canvas.Bevel(shape, 1.3f, 0.28f);
    }

    /// <summary>A hollow of any outline, sunk into what is painted under it.</summary>
    public static void Recess(Canvas canvas, SKPath shape, SKColor top, SKColor bottom)
    {
        canvas.Stroke(shape.Moved(0, 0.9f), Ink.White.Alpha(0.16f), 1.6f);
        canvas.Fill(shape, Brush.Vertical(top, bottom));
        canvas.Wear(shape, 0.7f);
        canvas.InnerGlow(shape, Ink.Shadow, MathF.Min(10, shape.Bounds.Height * 0.14f));
        canvas.Stroke(shape, Ink.Outline, 1.4f);
    }

    private static float CornerCut(Canvas canvas) => MathF.Min(13, canvas.Side * 0.22f);

    private static void PanelTrim(Canvas canvas, SKRect outer, float cut, float rim, Tone tone)
    {
        var lampWidth = outer.Width * 0.32f;
        var lamp = Shape.Slant(SKRect.Create(outer.MidX - lampWidth / 2, outer.Top + rim * 0.3f, lampWidth, rim * 0.4f), 2);
        canvas.Fill(lamp, tone.Base, 3);
        canvas.Fill(lamp, Brush.Horizontal(tone.Base, tone.Light.Lighter(0.4f), tone.Base));
        var stripes = SKRect.Create(outer.Left + cut + 4, outer.Top + 1.5f, MathF.Min(84, outer.Width * 0.2f), rim - 2.8f);
        var tape = Shape.Slant(stripes, stripes.Height);
        canvas.Hazard(tape, 12);
        canvas.Hazard(tape.Rotated(180, outer.MidX, outer.MidY), 12);
        foreach (var y in (float[])[outer.Top + cut + 8, outer.Bottom - cut - 8])
        {
            canvas.Rivet(outer.Left + rim / 2, y, rim * 0.26f);
            canvas.Rivet(outer.Right - rim / 2, y, rim * 0.26f);
        }
    }

    private static Art TitleBar(string title, Tone tone) =>
        Fill(Brush.Vertical(Ink.Night, Ink.Gunmetal)) + Glow(tone.Base.Alpha(0.3f)).Part(0, 0.2f, 1, 0.8f)
        + Divider(tone.Base).Part(0, 0.95f, 1, 0.05f) + Caption(title, 27, tone).Inset(22, 4);
}
