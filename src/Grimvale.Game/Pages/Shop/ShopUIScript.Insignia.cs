namespace Grimvale.Game;

public partial class ShopUIScript
{
    private const int InsigniaWidth = 75;
    private const int InsigniaHeight = 52;
    private const int InsigniaPerRow = 3;

    private static readonly int[] FirstLevelsOfRanks =
        [3, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 115, 130, 145, 160, 175, 190, 205, 230];

    /// <summary>The normal, pressed and disabled cells of a level's rank insignia; all empty below the first rank.</summary>
    public static Rect[] GetJunjieIconTexture(int player_level)
    {
        var rank = Array.FindLastIndex(FirstLevelsOfRanks, first => first <= player_level);
        if (rank < 0)
            return new Rect[3];

        var (row, column) = Math.DivRem(rank, InsigniaPerRow);
        var insignia = new Rect(column * 2 * InsigniaWidth, row * InsigniaHeight, InsigniaWidth, InsigniaHeight);
        return [insignia, insignia.Offset(InsigniaWidth, 0), insignia];
    }
}
