namespace Grimvale.Game;

/// <summary>The skills page's cards, detail panel and buttons and, on a sheet of their own, the skills' icons.</summary>
public static class SkillsAtlas
{
    private const int IconsPerRow = 4;

    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/SkillsUI");
    public static readonly Sheet IconSheet = new("Grimvale/UI/Materials/SkillIcons", 512, 304);

    public static readonly Cell Details = Sheet.Add(483, 357);
    public static readonly Cell Card = Sheet.Add(265, 153);
    public static readonly Cell LearnedCard = Sheet.Add(265, 153);
    public static readonly Cell CurrentMarker = Sheet.Add(151, 112);
    public static readonly Cell TabStrip = Sheet.Add(621, 54);
    public static readonly ButtonCells Tab = Sheet.AddButton(134, 54);
    public static readonly ButtonCells Learn = Sheet.AddButton(191, 63);
    public static readonly ButtonCells Upgrade = Sheet.AddButton(191, 63);
    public static readonly ButtonCells Activate = Sheet.AddButton(191, 63);

    /// <summary>In the order of <see cref="enSkillType"/>.</summary>
    public static readonly IReadOnlyList<Cell> Icons =
    [
        .. Enumerable.Range(0, SkillCatalogue.Count)
            .Select(index => IconSheet.Cell(110 * (index % IconsPerRow), 100 * (index / IconsPerRow), 110, 100)),
    ];

    /// <summary>An empty cell for what is no skill.</summary>
    public static Cell IconOf(enSkillType type) =>
        SkillCatalogue.Contains(type) ? Icons[type - enSkillType.FastRun] : IconSheet.Cell(0, 0, 0, 0);
}
