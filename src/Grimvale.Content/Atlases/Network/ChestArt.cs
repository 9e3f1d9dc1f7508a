/*
 * Paints the boss rush chest, shut, pressed and through its opening, with the frame, badge and
 * arrow that go with it. Chest turns a degree of opening from 0 to 1 into a picture, so the still
 * and moving versions share one drawing. It stacks rays, lid, glow, box and lock, and the lid's
 * place in that stack changes halfway. Lid and the box get their wood and bands from Planks, while
 * RaisedLid shows the inside.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Paints the chests of a boss rush, shut and opening.</summary>
internal sealed class ChestArt : IContentModule
{
    /// <summary>
    /// Left + Width / 2 is 83, the middle of the 166 units the chest is drawn in. The lock, glow
    /// and shadow use 83 directly, so they have to move along with these two.
    /// </summary>
    private const float Left = 27;
    private const float Width = 112;

    /// <summary>Where the lid meets the box.</summary>
    private const float Seam = 132;

    private static readonly Tone Wood = Tone.Of(Ink.Hex(0x8A4B22));

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(ChestAtlas.Sheet, sheet =>
    {
        sheet.Paint(ChestAtlas.Frame, Kit.Panel("") + Kit.Well().At(30, 76, 712, 258)
            + Kit.Glow(Ink.Amber.Alpha(0.22f)).At(40, 130, 692, 200));
        sheet.Paint(ChestAtlas.Closed.Normal, Chest(0));
        sheet.Paint(ChestAtlas.Closed.Pressed, Chest(0).Brightened(1.3f).Glowing(Ink.Gold));
        // The first frame is already a little open, since Closed shows 0, and the last is exactly
        // 1. Four frames would give 0.25, 0.5, 0.75 and 1.
        sheet.Paint(ChestAtlas.Opening, frame => Chest((frame + 1f) / ChestAtlas.Opening.Count));
        // The badge pulses: frame 2 has full size, frames 1 and 3 have 0.94 of it, and frame 0 has
        // 0.88.
        sheet.Paint(ChestAtlas.MaxBadge, frame => Kit.Burst("Max", Tone.Confirm).Scaled(1 - 0.06f * Math.Abs(frame - 2)));
        sheet.Paint(ChestAtlas.Arrow, Kit.Symbol(Icon.ArrowRight, Tone.Confirm));
    });

    private static Art Chest(float open) => canvas =>
    {
        canvas.Fill(Shape.Oval(83, 187, 66, 8), Ink.Shadow, blur: 3);
        canvas.Draw(Kit.Rays(Ink.Gold.Alpha(0.8f * open)), 0, 0, 166, 166);
        // Past halfway the lid has swung back, so it is drawn before the box and stands behind it.
        // Up to halfway it is drawn after the box, lifted by at most 15.
        if (open > 0.5f)
            RaisedLid(canvas, 58 * open);
        if (open > 0)
            canvas.Fill(Shape.Oval(83, Seam - 6, 50, 26 * open), Tone.Cash.Light, blur: 7);
        Planks(canvas, Shape.Rect(Left, Seam, Width, 54, 4), Seam, 54);
        if (open <= 0.5f)
            Lid(canvas, Seam - 30 * open);

        // The lock comes last because it spans the seam and must cover both the lid and the box.
        canvas.Outlined(Shape.Rect(72, Seam - 4, 22, 27, 4), Tone.Cash.Fill, 2);
        canvas.Fill(Shape.Circle(83, Seam + 7, 3.5f).With(Shape.Rect(81.5f, Seam + 8, 3, 9)), Ink.Outline);
    };

    private static void Lid(Canvas canvas, float bottom)
    {
        const float height = 42;
        // The rounded rectangle is twice the lid's height and cut off at the bottom, so the upper
        // corners are round and the lower edge is straight. The lid overhangs the box by 2 on
        // either side.
        var dome = Shape.Rect(Left - 2, bottom - height, Width + 4, 2 * height, 26).Within(Shape.Rect(0, 0, 166, bottom));
        Planks(canvas, dome, bottom - height, height);
    }

    private static void RaisedLid(Canvas canvas, float height)
    {
        var top = Seam - 8 - height;
        // The top edge is 10 wider on each side than the bottom one, so the lid seems to lean
        // towards the viewer.
        var inside = Shape.Polygon(Left - 4, top, Left + Width + 4, top, Left + Width - 6, Seam - 8, Left + 6, Seam - 8);
        canvas.Outlined(inside, Brush.Vertical(Wood.Deep.Darker(0.4f), Wood.Base), 5);
        canvas.Stroke(inside, Tone.Cash.Fill, 5);
        canvas.Outlined(Shape.Polygon(Left + 6, Seam - 8, Left + Width - 6, Seam - 8, Left + Width, Seam, Left, Seam), Tone.Cash.Fill);
    }

    /// <summary>
    /// top and height must describe the same span as body, because grooves, bands and rivets are
    /// placed by them and then mostly cut to body.
    /// </summary>
    private static void Planks(Canvas canvas, SKPath body, float top, float height)
    {
        canvas.Outlined(body, Wood.Fill, 2.5f);
        canvas.Grain(body, 0.12f);
        // Grooves come every 14 units and stop short of the bottom band: the box gets them at 146,
        // 160 and 174, the shut lid at 104 and 118.
        for (var y = top + 14; y < top + height - 6; y += 14)
            canvas.Fill(Shape.Rect(0, y, 166, 1.2f).Within(body), Ink.Black.Alpha(0.4f));

        var bands = Shape.Rect(Left + 12, top, 12, height)
            .With(Shape.Rect(Left + Width - 24, top, 12, height), Shape.Rect(0, top + height - 7, 166, 7));
        canvas.Outlined(bands.Within(body), Tone.Cash.Fill, 1);
        canvas.Rivet(Left + 18, top + height / 2, 2.2f);
        canvas.Rivet(Left + Width - 18, top + height / 2, 2.2f);
        canvas.Bevel(body);
    }
}
