namespace Grimvale.Game;

/// <summary>What the menu pages have in common: the background, the frame, the currency icons and a few marks.</summary>
public static class CommonAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/CommonBgUI");

    public static readonly Cell Background = Sheet.Add(960, 640);
    public static readonly Cell TopStrip = Sheet.Add(960, 68);
    public static readonly Cell LeftStrip = Sheet.Add(62, 572);

    /// <summary>Lies on its side; the frame turns it upright.</summary>
    public static readonly Cell RightStrip = Sheet.Add(572, 88);

    /// <summary>The navigation bar with its eight links at rest.</summary>
    public static readonly Cell NavigationBar = Sheet.Add(607, 104);

    /// <summary>The lit look of each link, in the order of <see cref="FrameLink"/>.</summary>
    public static readonly IReadOnlyList<Cell> LitLinks = [.. FrameLayout.Links.Select(link => Sheet.Add(link.DrawnWidth, 104))];

    public static readonly Cell MorePlate = Sheet.Add(67, 31);
    public static readonly Cell OfferTile = Sheet.Add(149, 64);
    public static readonly Cell RankPanel = Sheet.Add(226, 150);
    public static readonly IReadOnlyList<Cell> LevelUpMarker = Sheet.AddSeries(3, 101, 76);
    public static readonly Cell ExperienceBack = Sheet.Add(174, 20);
    public static readonly Cell ExperienceFill = Sheet.Add(174, 20);

    public static readonly Cell Cash = Sheet.Add(50, 32);
    public static readonly Cell Voltgem = Sheet.Add(50, 36);
    public static readonly Cell Dark = Sheet.Add(50, 40);

    public static readonly Cell ArrowLeft = Sheet.Add(35, 120);
    public static readonly Cell ArrowRight = Sheet.Add(35, 120);
    public static readonly Cell SaleBadge = Sheet.Add(55, 55);
    public static readonly Cell StrikeLine = Sheet.Add(100, 5);
    public static readonly ButtonCells Back = Sheet.AddButton(187, 68);

    /// <summary>The dark ground of a screen that opens over a page.</summary>
    public static readonly Cell Backdrop = Sheet.AddSolid(Color.Hex(0x090B0E, 0.9f));

    /// <summary>Dims the page behind a dialog.</summary>
    public static readonly Cell Shade = Sheet.AddSolid(Color.Black.WithAlpha(0.7f));
}
