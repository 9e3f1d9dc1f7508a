using SkiaSharp;

namespace Grimvale.Content;

public static partial class Kit
{
    /// <summary>An outlined icon, white unless a tone is given.</summary>
    public static Art Symbol(Icon icon, Tone? tone = null) => canvas => Symbol(IconShapes.Of(icon), tone)(canvas);

    /// <summary>An icon of one's own, drawn on a square of 24 units.</summary>
    public static Art Symbol(SKPath shape, Tone? tone = null) => Emblem(canvas =>
    {
        canvas.Outlined(shape.Moved(0, 0.6f), Ink.Outline, 1.1f);
        canvas.Outlined(shape, (tone ?? Tone.Silver).Fill, 1.1f);
        canvas.Bevel(shape, 0.6f, 0.3f);
    });

    /// <summary>An icon in one flat colour, for a stencil or a watermark.</summary>
    public static Art Stencil(Icon icon, SKColor color) => Emblem(canvas => canvas.Fill(IconShapes.Of(icon), color));

    /// <summary>An icon on a coloured tile: a skill, a power-up, a mode.</summary>
    public static Art Tile(Icon icon, Tone tone) =>
        Framed(Fill(Brush.Vertical(tone.Base, tone.Deep)) + Rays(tone.Light.Alpha(0.7f)).Scaled(1.4f), tone)
        + Symbol(icon).Scaled(0.68f);

    /// <summary>A rating star, or the hollow where one is still to be earned.</summary>
    public static Art Star(bool earned = true) => Emblem(canvas =>
    {
        const float CenterY = 13;
        var star = IconShapes.Of(Icon.Star);
        canvas.Outlined(star, earned ? Tone.Cash.Fill : Brush.Vertical(Ink.Gunmetal, Ink.Hex(0x3A444F)), 1.2f);
        var facet = Shape.Polygon(12, CenterY, 12, 0, 16.2f, 7.2f);
        for (var point = 0; point < 5; point++)
        {
            var shaded = facet.Rotated(point * 72, 12, CenterY);
            canvas.Clip(star, c => c.Fill(shaded, earned ? Tone.Cash.Deep.Alpha(0.4f) : Ink.White.Alpha(0.06f)));
        }
    });

    /// <summary>A row of stars, the first <paramref name="earned"/> of them gold.</summary>
    public static Art Stars(int earned, int total = 3) => canvas => canvas.Grid(total, 1, (index, _) => Star(index < earned));

    /// <summary>A brass padlock.</summary>
    public static Art Lock() => Emblem(canvas =>
    {
        canvas.Outlined(Shape.Svg("M7.5 12V7a4.5 4.5 0 0 1 9 0v5").Thick(2.8f), Tone.Silver.Fill, 1.1f);
        var body = Shape.Rect(3.5f, 10.5f, 17, 12.5f, 2.5f);
        canvas.Outlined(body, Tone.Amber.Fill, 1.1f);
        canvas.Bevel(body, 0.8f);
        canvas.Fill(Shape.Circle(12, 15.3f, 2).With(Shape.Polygon(11.2f, 16, 12.8f, 16, 13.3f, 20.3f, 10.7f, 20.3f)), Ink.Outline);
    });

    /// <summary>The cash icon: a gold coin before a stack of them.</summary>
    public static Art Cash() => Emblem(canvas =>
    {
        var edge = Brush.Horizontal(Tone.Cash.Deep, Tone.Cash.Base, Tone.Cash.Deep);
        for (var y = 18.5f; y > 4; y -= 3.4f)
        {
            canvas.Outlined(Shape.Rect(10.5f, y - 1, 13, 5, 2.6f), edge, 0.7f);
            canvas.Fill(Shape.Oval(17, y + 0.6f, 6.2f, 1.7f), Tone.Cash.Light);
        }

        canvas.Draw(Coin(), -1.6f, 2.6f, 22, 22);
    });

    public static Art Coin() => Emblem(canvas =>
    {
        canvas.Outlined(Shape.Circle(12, 12, 11), Tone.Cash.Fill, 1.1f);
        canvas.Fill(Shape.Circle(12, 12, 8.4f), Brush.Vertical(Tone.Amber.Base, Tone.Cash.Base));
        var sign = Typeface.Text.Outline("$", 16);
        sign = sign.Moved(12 - sign.TightBounds.MidX, 12 - sign.TightBounds.MidY);
        canvas.Stroke(sign.Moved(0, 0.4f), Tone.Amber.Deep, 1.3f);
        canvas.Fill(sign, Tone.Cash.Light);
    });

    /// <summary>The voltgem icon: a cut blue gem with a spark in it.</summary>
    public static Art Voltgem() => Emblem(canvas =>
    {
        var tone = Tone.Voltgem;
        canvas.Outlined(Shape.Polygon(6, 2.5f, 18, 2.5f, 23.5f, 9.5f, 12, 23, 0.5f, 9.5f), tone.Base, 1.1f);
        canvas.Fill(Shape.Polygon(6, 2.5f, 18, 2.5f, 17, 9.5f, 7, 9.5f), tone.Light);
        canvas.Fill(Shape.Polygon(6, 2.5f, 7, 9.5f, 0.5f, 9.5f), tone.Light.Mix(tone.Base, 0.5f));
        canvas.Fill(Shape.Polygon(7, 9.5f, 17, 9.5f, 12, 23), Brush.Vertical(tone.Base.Lighter(0.2f), tone.Base));
        canvas.Fill(Shape.Polygon(17, 9.5f, 23.5f, 9.5f, 12, 23), tone.Deep);
        canvas.Fill(Shape.Polygon(7, 9.5f, 0.5f, 9.5f, 12, 23), tone.Base.Mix(tone.Deep, 0.45f));
        canvas.Draw(Stencil(Icon.Bolt, Ink.White).Glowing(tone.Deep, 0.7f), 4.5f, 3.5f, 15, 15);
    });

    /// <summary>The dark currency's icon: a cluster of violet shards.</summary>
    public static Art DarkShard() => Emblem(canvas =>
    {
        Art shard = c =>
        {
            c.Outlined(Shape.Polygon(12, 0.5f, 17, 7, 15.5f, 20, 12, 23.5f, 8.5f, 20, 7, 7), Tone.Dark.Fill, 1.1f);
            c.Fill(Shape.Polygon(12, 0.5f, 17, 7, 15.5f, 20, 12, 23.5f, 12.6f, 8.5f), Tone.Dark.Deep.Alpha(0.7f));
            c.Fill(Shape.Polygon(12, 0.5f, 12.6f, 8.5f, 7, 7), Ink.White.Alpha(0.5f));
        };
        shard.Scaled(0.72f).Rotated(-35).Moved(-5.6f, 3.6f)(canvas);
        shard.Scaled(0.66f).Rotated(38).Moved(5.8f, 4.4f)(canvas);
        shard(canvas);
    });

    /// <summary>A small slanted tag: NEW, SALE, EQUIPPED.</summary>
    public static Art Badge(string text, Tone? tone = null) => Heading(text, tone ?? Tone.Danger);

    /// <summary>A tilted starburst sticker with a word or two on it.</summary>
    public static Art Burst(string text, Tone? tone = null) => canvas =>
    {
        var radius = canvas.Side / 2 - 2;
        var shape = Shape.Star(canvas.MidX, canvas.MidY, radius, radius * 0.8f, 14);
        canvas.Outlined(shape, (tone ?? Tone.Danger).Fill);
        canvas.Bevel(shape, 1.2f);
        Caption(text, radius * 0.8f).Centered(radius * 1.55f, radius * 1.2f).Rotated(-12)(canvas);
    };

    /// <summary>A round metal badge with any picture in it: a rank, a place, a count.</summary>
    public static Art Medal(Art face, Tone? tone = null) => canvas =>
    {
        var (shades, radius) = (tone ?? Tone.Amber, canvas.Side / 2 - 2);
        var disc = Shape.Circle(canvas.MidX, canvas.MidY, radius);
        canvas.Outlined(disc, shades.Fill);
        canvas.Bevel(disc, 1.2f);
        Recess(canvas, Shape.Circle(canvas.MidX, canvas.MidY, radius * 0.8f), shades.Deep.Darker(0.5f), shades.Deep);
        face.Centered(radius * 1.25f, radius * 1.25f)(canvas);
    };

    // Emblems are drawn on the icons' square, with room round it for the outline.
    private static Art Emblem(Art art) =>
        art.Centered(IconShapes.Size, IconShapes.Size).Fitted(IconShapes.Size + 3.5f, IconShapes.Size + 3.5f);
}
