namespace Grimvale.Game;

/// <summary>A scrolling list of characters that can be rebuilt without rising above the dialogs opened since.</summary>
internal sealed class Roster(Rect area)
{
    private const float RowSpacing = 4;
    private const float RowIconSide = 62;

    private static readonly Rect DragArea = new(362, 50, 598, 373);
    private static readonly Rect RowArea = new(0, 0, 435, 72);
    private static readonly Vector2 RowIconCentre = new(38, 35);

    private UIScrollView? list;

    /// <summary>Holds the list and its bar; the page adds it to its content, and may add more after each rebuild.</summary>
    public UIGroupControl Root { get; } = UIUtils.BuildUIGroupControl(0, PageBuilding.FullScreen);

    public int RowCount => list?.GetControlsCount() ?? 0;

    /// <summary>From 0 at the top to 1 at the end.</summary>
    public float Position
    {
        get => list?.ScrollPosV ?? 0;
        set
        {
            list?.ScrollPosV = value;
            list?.ScrollBar?.SetScrollPercent(value);
        }
    }

    /// <summary>A suit's head in a square box: shrunk in proportion if it is larger, else filling the box.</summary>
    public static void AddHead(IControlList target, Avatar.AvatarSuiteType suite, Vector2 centre, float side)
    {
        var cell = ShopUIScript.GetAvatarIconTexture(suite, Avatar.AvatarType.Head);
        var longer = Math.Max(cell.Width, cell.Height);
        var size = longer > side ? cell.Size * (side / longer) : new Vector2(side, side);
        target.Decal(cell, new Rect(centre - size / 2, size));
    }

    public static void AddRowHead(UIGroupControl row, FriendUserData character, Vector2 corner) =>
        AddHead(row, character.UsableHeadSuite, corner + RowIconCentre, RowIconSide);

    /// <summary>Lights a row up if it is the previewed one, else makes it a button that lights up while pressed.</summary>
    public static void AddShowButton(UIGroupControl row, ControlId id, Cell lit, Vector2 corner, bool isPreviewed)
    {
        if (isPreviewed)
            row.Decal(lit, corner);
        else
            row.Button(id, new ButtonCells(FriendsAtlas.Sheet.Blank, lit), corner);
    }

    public void Clear()
    {
        Root.Clear();
        list = null;
    }

    /// <summary>Makes a new list, scrolled to the top, with a row for each character.</summary>
    public void Rebuild(IEnumerable<FriendUserData> characters, Action<UIGroupControl, int, FriendUserData> fillRow)
    {
        Clear();
        list = Root.ScrollList(area, RowSpacing).DraggedIn(DragArea);
        Root.ScrollBar(list, FriendsAtlas.ScrollTrack, FriendsAtlas.ScrollThumb, at: (860, 105));
        foreach (var (index, character) in characters.Index())
        {
            var row = UIUtils.BuildUIGroupControl(0, RowArea);
            fillRow(row, index, character);
            list.Add(row);
        }
    }
}
