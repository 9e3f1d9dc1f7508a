namespace Grimvale.Game;

/// <summary>Where the navigation bar and its links lie on the screen; the page frame and its art both go by this.</summary>
public static class FrameLayout
{
    public static readonly Rect Bar = new(295, 497, 607, 104);

    /// <summary>In the order of <see cref="FrameLink"/>: where each link takes touches, and how wide its lit picture is.</summary>
    public static readonly IReadOnlyList<(Rect Area, int DrawnWidth)> Links =
    [
        (new(295, 497, 77, 104), 77),
        (new(372, 497, 80, 104), 80),
        (new(452, 497, 76, 104), 76),
        (new(528, 497, 80, 104), 80),
        (new(596, 496, 80, 104), 85),
        (new(683, 497, 74, 104), 74),
        (new(757, 497, 75, 104), 75),
        (new(832, 497, 75, 104), 75),
    ];
}
