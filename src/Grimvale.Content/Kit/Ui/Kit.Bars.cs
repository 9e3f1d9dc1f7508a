namespace Grimvale.Content;

public static partial class Kit
{
    private const float BarRim = 3;

    /// <summary>The empty trough of a progress bar.</summary>
    public static Art BarBack() => canvas =>
        Recess(canvas, Shape.Slant(canvas.Bounds.Inset(1.2f), BarLean(canvas)), Ink.Outline, Ink.Gunmetal);

    /// <summary>The full bar, for a cell of the trough's size; <paramref name="segments"/> divides it with notches.</summary>
    public static Art BarFill(Tone tone, int segments = 1) => canvas =>
    {
        var box = canvas.Bounds.Inset(MathF.Min(BarRim, canvas.Height * 0.18f));
        var lean = BarLean(canvas) * box.Height / canvas.Height;
        var shape = Shape.Slant(box, lean);
        canvas.Fill(shape, tone.Fill);
        canvas.Clip(shape, Fill(Ink.White.Alpha(0.22f)).Part(0, 0, 1, 0.42f));
        for (var i = 1; i < segments; i++)
        {
            var x = box.Left + (box.Width - lean) * i / segments;
            canvas.Stroke(Shape.Line(x + lean, box.Top, x, box.Bottom), Ink.Outline.Alpha(0.6f), 1.2f);
        }
    };

    /// <summary>The groove of a scroll bar, upright or lying as the cell is.</summary>
    public static Art ScrollTrack() =>
        canvas => Recess(canvas, Shape.Rect(canvas.Bounds.Inset(1), canvas.Side / 2), Ink.Outline, Ink.Night);

    public static Art ScrollThumb() => canvas =>
    {
        var shape = Shape.Rect(canvas.Bounds.Inset(1.5f), canvas.Side / 2);
        canvas.Outlined(shape, Brush.Diagonal(Tone.Amber.Light, Tone.Amber.Base), 1);
        canvas.Bevel(shape, 1);
    };

    /// <summary>The dot that stands for one page of a list.</summary>
    public static Art PageDot(bool current) => canvas =>
    {
        var (radius, tone) = current ? (0.36f, Tone.Amber) : (0.26f, Tone.Neutral);
        canvas.Outlined(Shape.Circle(canvas.MidX, canvas.MidY, canvas.Side * radius), tone.Fill, 1.2f);
    };

    private static float BarLean(Canvas canvas) => canvas.Height * 0.3f;
}
