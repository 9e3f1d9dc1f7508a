namespace Grimvale.Game;

/// <summary>The options page's help panel and the items of its list.</summary>
public static class OptionsAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/OptionUI");

    public static readonly Cell HelpPanel = Sheet.Add(474, 491);
    public static readonly Cell ListPanel = Sheet.Add(378, 428);
    public static readonly Cell ScrollTrack = Sheet.Add(20, 274);
    public static readonly Cell ScrollThumb = Sheet.Add(20, 86);

    public static readonly ButtonCells Forum = Sheet.AddButton(301, 76);
    public static readonly ButtonCells Support = Sheet.AddButton(301, 75);
    public static readonly ButtonCells Team = Sheet.AddButton(301, 76);
    public static readonly ButtonCells Save = Sheet.AddButton(301, 80);
    public static readonly ButtonCells Update = Sheet.AddButton(301, 78);
    public static readonly ButtonCells Review = Sheet.AddButton(301, 74);
    public static readonly ButtonCells Story = Sheet.AddButton(301, 78);

    // A switch's normal cell shows it on, or at the second camera look; its pressed cell shows the other setting.
    public static readonly ButtonCells Music = Sheet.AddButton(301, 75);
    public static readonly ButtonCells Sound = Sheet.AddButton(301, 77);
    public static readonly ButtonCells Camera = Sheet.AddButton(301, 77);

    public static readonly ButtonCells FirstChapter = Sheet.AddButton(361, 77);
    public static readonly ButtonCells SecondChapter = Sheet.AddButton(361, 77);
}
