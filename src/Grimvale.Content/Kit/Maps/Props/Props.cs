namespace Grimvale.Content;

/// <summary>The library of scenery. Each call builds a prop anew, so a map keeps those that it uses often.</summary>
public static partial class Props
{
    /// <summary>The length along x of the pieces that <see cref="MapBuilder.Run"/> joins.</summary>
    public const float PieceLength = 3;

    private const int Iron = 0x2C3038;
    private const int Steel = 0x8A949E;
    private const int Stone = 0x9C988E;
    private const int Wood = 0x96683C;
    private const int Rubber = 0x1E1E22;
    private const int Glass = 0x22384C;
    private const int Chalk = 0xE4E2DA;
    private const int Yellow = 0xE8B424;
    private const int Red = 0xC23A30;
    private const int MedicalGreen = 0x24966C;
    private const int Leaf = 0x3F7A38;
    private const int Gore = 0x5C1012;
    private const int Lamplight = 0xFFC070;
    private const int Venom = 0x8CF030;

    private static Pigment Glow(Pigment colour) => Pigment.Glow(colour);

    private static Pigment Wash(Pigment colour, double alpha) => colour.Faded(alpha);

    private static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    private static Xy Near(this Random random, double reach) => (random.Between(-reach, reach), random.Between(-reach, reach));

    /// <summary>The outline of a rounded, uneven blot.</summary>
    private static Xy[] Blot(Xy at, double radius, int seed)
    {
        const int Corners = 18;
        return [.. Enumerable.Range(0, Corners).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / Corners);
            float reach = .55f + TileNoise.Smooth((float)i / Corners, 0, 6, seed) * .7f;
            return (Xy)(at.Vector + new Vector2(cos, sin) * (float)radius * reach);
        })];
    }
}
