namespace Grimvale.Content;

/// <summary>Heaps of voltgems and cash, for the bank and the offers.</summary>
internal static class Treasure
{
    private const float Piece = 30;

    /// <summary>A pyramid with so many pieces in its bottom row, in a pool of light.</summary>
    public static Art Heap(Art piece, Tone tone, int bottomRow) => Kit.Glow(tone.Base.Alpha(0.55f)) + Pile(piece, bottomRow);

    public static Art Voltgems(int bottomRow) => Heap(Kit.Voltgem(), Tone.Voltgem, bottomRow);

    public static Art Coins(int bottomRow) => Heap(Kit.Coin(), Tone.Cash, bottomRow);

    /// <summary>A wrapped box with coins and voltgems spilt at its foot.</summary>
    public static Art GiftBag() =>
        Kit.Rays(Ink.Gold.Alpha(0.5f)) + Kit.Symbol(Icon.Gift, Tone.Danger).Part(0.12f, 0.06f, 0.76f, 0.76f)
        + Pile(Kit.Coin(), 2).Part(0.02f, 0.55f, 0.48f, 0.42f) + Pile(Kit.Voltgem(), 2).Part(0.5f, 0.55f, 0.48f, 0.42f);

    private static Art Pile(Art piece, int bottomRow)
    {
        const float Across = Piece * 0.66f, Down = Piece * 0.5f;
        var (width, height) = (Piece + (bottomRow - 1) * Across, Piece + (bottomRow - 1) * Down);
        Art pile = canvas =>
        {
            var tilt = new Random(bottomRow);
            for (var row = 0; row < bottomRow; row++)
            {
                for (var place = 0; place <= row; place++)
                {
                    var x = (width - Piece) / 2 + (place - row / 2f) * Across;
                    canvas.Draw(piece.Rotated(tilt.Next(-22, 23)), x, row * Down, Piece, Piece);
                }
            }
        };
        return pile.Fitted(width, height).Scaled(0.92f);
    }
}
