namespace Grimvale.Game;

/// <summary>The ids of one page's frame controls, and the little in which that page's frame differs from the others'.</summary>
/// <param name="FirstId">The page's id, from which the links and the other frame controls are numbered.</param>
/// <param name="Current">The link that is always lit.</param>
public sealed record FrameStyle(int FirstId, FrameLink Current)
{
    public static readonly FrameStyle Shop = new(2000, FrameLink.Shop)
    {
        ChatId = 2167,
        LevelButtonId = 2149,
        OfferId = 2047,
        StatusBarOnTop = true,
    };

    public static readonly FrameStyle Map = new(5000, FrameLink.Levels)
    {
        LevelButtonId = 5330,
        OfferId = 5334,
        AlwaysShowsMarker = true,
    };

    public static readonly FrameStyle Friends = new(6000, FrameLink.Friends) { ChatId = 6532 };

    public static readonly FrameStyle Options = new(7000, FrameLink.Options);

    public static readonly FrameStyle HireCamp = new(10000, FrameLink.Cup) { OpensChat = false };

    public static readonly FrameStyle Skills = new(11000, FrameLink.Boost) { LevelButtonId = 11153, StatusBarOnTop = true };

    public static readonly FrameStyle Hub = new(15000, FrameLink.Chat)
    {
        ChatArea = new Rect(596, 494, 85, 104),
        LevelButtonId = 15138,
        OpensChat = false,
        StatusBarOnTop = true,
    };

    public int ChatId { get; init; } = FirstId + (int)FrameLink.Chat;

    public int RankPanelCloseId => FirstId + 9;

    public int BankId => FirstId + 10;

    /// <summary>The button over the level that opens the rank panel, on a page that has one.</summary>
    public int? LevelButtonId { get; init; }

    /// <summary>The button of the discount offer's side bar, on a page that shows it.</summary>
    public int? OfferId { get; init; }

    public Rect ChatArea { get; init; } = FrameLayout.Links[(int)FrameLink.Chat].Area;

    public bool OpensChat { get; init; } = true;

    /// <summary>
    /// Whether the page builds the status bar itself, after its content; the right strip then lets touches through.
    /// </summary>
    public bool StatusBarOnTop { get; init; }

    /// <summary>Whether the level-up marker shows even when no new level is waiting to be seen.</summary>
    public bool AlwaysShowsMarker { get; init; }

    public int IdOf(FrameLink link) => link == FrameLink.Chat ? ChatId : FirstId + (int)link;

    public FrameLink? LinkWithId(int id)
    {
        var link = id == ChatId ? FrameLink.Chat : (FrameLink)(id - FirstId);
        return Enum.IsDefined(link) && IdOf(link) == id ? link : null;
    }

    public Rect AreaOf(FrameLink link) => link == FrameLink.Chat ? ChatArea : FrameLayout.Links[(int)link].Area;
}
