namespace Grimvale.Content;

/// <summary>The colour of a shape, written as 0xRRGGBB, and whether it shines by itself.</summary>
public readonly record struct Pigment(Vector3 Rgb, float Alpha = 1, bool Glows = false)
{
    /// <summary>A colour that neither light nor baked darkening touches.</summary>
    public static Pigment Glow(Pigment colour) => colour with { Glows = true };

    public Pigment Darker(double amount = .25) => this with { Rgb = Rgb * (1 - (float)amount) };

    public Pigment Lighter(double amount = .25) => Mix(0xFFFFFF, amount);

    public Pigment Mix(Pigment other, double amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)amount) };

    /// <summary>The same colour with another opacity, for blended and additive materials.</summary>
    public Pigment Faded(double alpha) => this with { Alpha = (float)alpha };

    public static implicit operator Pigment(int rgb) => new(new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255);

    public static implicit operator Pigment(Color colour) => new(new Vector3(colour.R, colour.G, colour.B), colour.A);

    public Color ToColor() => new(Rgb.X, Rgb.Y, Rgb.Z, Alpha);
}
