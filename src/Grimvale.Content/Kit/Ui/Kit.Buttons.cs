/*
 * Builds the looks of the pressable controls, mostly as a ButtonArt of a normal and a pressed Art.
 * Each Art is a function that works out its sizes from the canvas when it paints, so one art fits
 * cells of different sizes. Square and round keys share Key and PaintKey, which take the outline
 * as a function; glass buttons and tabs get their bodies from Lens and TabFace. The face or
 * caption goes on after the body.
 */
using SkiaSharp;

namespace Grimvale.Content;

public static partial class Kit
{
    /// <summary>A chunky key with a caption and, if given, an icon before it.</summary>
    public static ButtonArt Button(string text, Tone? tone = null, Icon? icon = null) => Button(Legend(text, icon), tone);

    public static ButtonArt Button(Icon icon, Tone? tone = null) => Button(Symbol(icon).Scaled(0.82f), tone);

    /// <summary>A key with any picture on its face; the picture sinks with the key.</summary>
    public static ButtonArt Button(Art face, Tone? tone = null) =>
        Key(face, tone ?? Tone.Neutral, box => Shape.Cut(box, MathF.Min(13, MathF.Min(box.Width, box.Height) * 0.24f)));

    public static ButtonArt RoundButton(Icon icon, Tone? tone = null) => RoundButton(Symbol(icon).Scaled(0.72f), tone);

    /// <summary>
    /// The oval is fitted to each box PaintKey hands it, so a cell that is not square gives an
    /// ellipse.
    /// </summary>
    public static ButtonArt RoundButton(Art face, Tone? tone = null) => Key(face, tone ?? Tone.Neutral, Shape.Oval);

    /// <summary>A see-through round button for the battle, which lights up while held.</summary>
    public static ButtonArt GlassButton(Art face, Tone? tone = null) =>
        new(Lens(null) + face.Scaled(0.58f), Lens(tone ?? Tone.Amber) + face.Scaled(0.54f));

    /// <summary>A card that is pressed as a whole.</summary>
    public static ButtonArt CardButton(Art face, Tone? tone = null) => new(Card(tone) + face, Card(tone, selected: true) + face);

    /// <summary>A tab; the pressed look is the chosen one.</summary>
    public static ButtonArt Tab(string text, Icon? icon = null) =>
        new(TabFace(text, icon, chosen: false), TabFace(text, icon, chosen: true));

    /// <summary>A tick box; the pressed look is the ticked one.</summary>
    public static ButtonArt CheckBox() => new(Well().Inset(2), Well().Inset(2) + Symbol(Icon.Check, Tone.Confirm));

    /// <summary>A sliding switch; the pressed look is on.</summary>
    public static ButtonArt Switch() => new(
        Well() + Button("OFF").Normal.Part(0, 0, 0.6f, 1),
        Well() + Button("ON", Tone.Confirm).Normal.Part(0.4f, 0, 0.6f, 1));

    /// <summary>A bare arrowhead, to turn pages or scroll.</summary>
    public static ButtonArt ArrowButton(Icon arrow) => ButtonArt.From(Symbol(arrow, Tone.Amber));

    /// <summary>A key of the keyboard, for hints.</summary>
    public static Art KeyCap(string key) => canvas =>
    {
        var (box, radius) = (canvas.Bounds.Inset(1.5f), canvas.Side * 0.2f);
        // The insets go left, top, right, bottom. The large one below leaves the key's front
        // showing: with a Side of 40 it is 6.8, against 1.2 above.
        var top = box.Inset(canvas.Side * 0.06f, canvas.Side * 0.03f, canvas.Side * 0.06f, canvas.Side * 0.17f);
        canvas.Outlined(Shape.Rect(box, radius), Brush.Vertical(Ink.Silver, Ink.Steel), 1.2f);
        canvas.Fill(Shape.Rect(top, radius * 0.8f), Brush.Vertical(Ink.White, Ink.Silver));
        canvas.Draw(face => face.Fill(Letters(face, key, Typeface.Text, face.Height * 0.8f, Align.Center).Letters, Ink.Gunmetal), top);
    };

    /// <summary>A caption and the icon before it, centred as one.</summary>
    public static Art Legend(string text, Icon? icon = null, Tone? tone = null) => canvas =>
    {
        var size = MathF.Min(34, canvas.Height * 0.6f);
        var iconWidth = icon is null ? 0 : size * 1.25f;
        var margins = size * 0.4f;
        var wanted = Typeface.Caption.Measure(text.ToUpperInvariant(), size) + margins;
        // Long text is held to what the icon and margins leave. On a 200 by 40 canvas the size is
        // 24, the icon 30 and the margins 9.6, so the text gets at most 160.4 and the pair starts
        // no nearer the edge than 4.8.
        var textWidth = MathF.Min(wanted, canvas.Width - iconWidth - margins);
        var left = (canvas.Width - iconWidth - textWidth) / 2;
        if (icon is { } shown)
        {
            canvas.Draw(Symbol(shown, tone), left, 0, iconWidth, canvas.Height);
        }

        canvas.Draw(Caption(text, size, tone), left + iconWidth, 0, textWidth, canvas.Height);
    };

    private static ButtonArt Key(Art face, Tone tone, Func<SKRect, SKPath> outline) => new(
        canvas => PaintKey(canvas, face, tone, outline, pressed: false),
        canvas => PaintKey(canvas, face, tone, outline, pressed: true));

    private static void PaintKey(Canvas canvas, Art face, Tone tone, Func<SKRect, SKPath> outline, bool pressed)
    {
        var rim = Math.Clamp(canvas.Side * 0.06f, 1.5f, 4);
        var lip = Math.Clamp(canvas.Side * 0.075f, 2, 5);
        var housing = canvas.Bounds.Inset(1.5f);
        Metal(canvas, outline(housing), Ink.Hex(0x566270), Ink.Hex(0x20262D));

        var socket = housing.Inset(rim);
        var travel = pressed ? lip * 0.8f : 0;
        // In both looks the cap is as high as the socket less the lip, so pressing moves the face
        // without rescaling it. With a Side of 50 the lip is 3.75: unpressed, all of it shows
        // below the cap; pressed, the cap drops by 3 and 0.75 remains.
        var top = socket.Inset(0, travel, 0, lip - travel);
        var cap = outline(top);
        canvas.Outlined(outline(socket), pressed ? Ink.Outline : tone.Deep, 1);
        canvas.Fill(cap, pressed ? Brush.Vertical(tone.Deep.Mix(tone.Base, 0.55f), tone.Base, tone.Light) : tone.Fill);
        canvas.Grain(cap);
        if (pressed)
        {
            canvas.InnerGlow(cap, tone.Deep.Alpha(0.7f), lip);
        }
        else
        {
            var gloss = Fill(Brush.Vertical(Ink.White.Alpha(0.03f), Ink.White.Alpha(0.14f)));
            canvas.Clip(cap, gloss.At(0, top.Top, canvas.Width, top.Height * 0.47f));
            canvas.Bevel(cap, 1.3f, 0.3f);
        }

        // Drawn last and into the cap's box, so the picture lies over gloss and glow and sinks by
        // the same travel.
        canvas.Draw(face, top);
    }

    private static Art Lens(Tone? lit) => canvas =>
    {
        // The rim strokes are centred on this edge and the wider one reaches 2.5 beyond it, so
        // taking off 3 keeps it 0.5 inside the cell.
        var disc = Shape.Circle(canvas.MidX, canvas.MidY, canvas.Side / 2 - 3);
        canvas.Fill(disc, lit is null
            ? Brush.Radial(Ink.Plate.Alpha(0.6f), Ink.Night.Alpha(0.75f))
            : Brush.Radial(lit.Deep.Alpha(0.8f), lit.Base.Alpha(0.85f)));
        canvas.Stroke(disc, Ink.Outline.Alpha(0.8f), 5);
        // Painted over the wider dark stroke, which then shows 1.25 on either side.
        canvas.Stroke(disc, lit?.Fill ?? Brush.Vertical(Ink.Silver, Ink.Steel), 2.5f);
    };

    private static Art TabFace(string text, Icon? icon, bool chosen) => canvas =>
    {
        // Only the top inset differs, so the chosen tab stands 4 higher.
        var box = canvas.Bounds.Inset(2, chosen ? 2 : 6, 2, 2);
        var shape = Shape.Cut(box, CornerCut(canvas), CornerCut(canvas) * 0.35f, 0, 0);
        if (chosen)
        {
            canvas.Outlined(shape, Tone.Amber.Fill);
            canvas.Grain(shape);
            canvas.Bevel(shape);
        }
        else
        {
            Metal(canvas, shape, Ink.Hex(0x414B56), Ink.Hex(0x1D2329));
        }

        // Measured from the box, so the caption moves and grows with it: in a cell 50 high the
        // legend gets 36.8 when chosen and 33.6 when not.
        canvas.Draw(Legend(text, icon, chosen ? null : Tone.Muted), box.Inset(3, box.Height * 0.1f, 3, box.Height * 0.1f));
    };
}
