namespace Grimvale.Game;

/// <summary>The standard dialog's panel and buttons, and the strips of the loading screen.</summary>
public static class DialogAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/Dialog01");

    public static readonly Cell LoadingTitleStrip = Sheet.Add(960, 74);
    public static readonly Cell LoadingFootStrip = Sheet.Add(960, 19);
    public static readonly Cell Panel = Sheet.Add(515, 301);

    public static readonly ButtonCells Ok = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Yes = Sheet.AddButton(191, 62, disabled: true);
    public static readonly ButtonCells No = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Later = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Bank = Sheet.AddButton(191, 62);
    public static readonly ButtonCells GiveUp = Sheet.AddButton(191, 62);
    public static readonly ButtonCells ReviveForVoltgem = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Retry = Sheet.AddButton(204, 75);
    public static readonly ButtonCells GetSiblingGame = Sheet.AddButton(223, 65);

    /// <summary>The ground of one newly unlocked item.</summary>
    public static readonly Cell UnlockSlot = Sheet.Add(168, 153);

    public static readonly Cell NowLoading = Sheet.Add(190, 16);

    /// <summary>A shade with blurred edges, to stretch over only a part of the page.</summary>
    public static readonly Cell SoftShade = Sheet.Add(68, 44);

    /// <summary>Dims the page behind a dialog, and makes the loading screen's bands.</summary>
    public static readonly Cell Shade = Sheet.AddSolid(Color.Black.WithAlpha(0.72f));
}
