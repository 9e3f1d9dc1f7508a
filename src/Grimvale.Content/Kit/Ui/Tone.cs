using SkiaSharp;

namespace Grimvale.Content;

/// <summary>A colour with a meaning, in the three shades that give a shape depth.</summary>
public sealed record Tone(SKColor Light, SKColor Base, SKColor Deep)
{
    public static readonly Tone Neutral = new(0x8593A1, 0x4A5561, 0x252C34);
    public static readonly Tone Amber = new(0xFFCB4F, 0xE08C0B, 0x7D4304);
    public static readonly Tone Confirm = new(0xA5E655, 0x4CA524, 0x1F5512);
    public static readonly Tone Danger = new(0xFF7D5E, 0xCB2F24, 0x66120F);
    public static readonly Tone Cash = new(0xFFF2A6, 0xFFC529, 0xB06E06);
    public static readonly Tone Voltgem = new(0x9BEBFF, 0x1C9EEC, 0x0B458F);
    public static readonly Tone Dark = new(0xD9A6FF, 0x8B3FE0, 0x3C1573);
    public static readonly Tone Silver = new(0xFFFFFF, 0xE2E9EF, 0x9AA8B5);
    public static readonly Tone Muted = new(0xCFD7DD, 0xA2AFBB, 0x545B61);

    private Tone(int light, int middle, int deep)
        : this(Ink.Hex(light), Ink.Hex(middle), Ink.Hex(deep))
    {
    }

    /// <summary>The shading of a shape lit from above.</summary>
    public Brush Fill => Brush.Vertical(Light, Base, Base.Mix(Deep, 0.55f));

    /// <summary>The shades of any other colour.</summary>
    public static Tone Of(SKColor color) => new(color.Lighter(0.45f), color, color.Darker(0.5f));
}
