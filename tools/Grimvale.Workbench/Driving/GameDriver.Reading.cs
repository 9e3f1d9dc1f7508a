namespace Grimvale.Workbench;

// What the pages drew in the last frame, read back through their controls. Places are on the game's screen.
public sealed partial class GameDriver
{
    private const float Slack = 0.01f;

    /// <summary>The visible controls of a kind, bottom first, members after their container.</summary>
    public IReadOnlyList<T> Shown<T>()
        where T : UIControl => Read(static () => UIInspector.VisibleControls().OfType<T>().ToList());

    /// <summary>The topmost visible control with this id, of any kind, or null.</summary>
    public UIControl? Control(ControlId id) => Shown<UIControl>().LastOrDefault(control => control.Id == id.Value);

    /// <summary>The topmost visible control of a kind whose rectangle holds the point, or null.</summary>
    public T? At<T>(float x, float y)
        where T : UIControl => Shown<T>().LastOrDefault(control => control.Rect.Contains(new Vector2(x, y)));

    /// <summary>The text of the topmost label that holds the point and draws something, or null.</summary>
    public string? TextAt(float x, float y) =>
        Shown<UIGlyphControl>().LastOrDefault(text => text.Rect.Contains(new Vector2(x, y)) && IsDrawn(text))?.GetText();

    /// <summary>The drawn texts whose middle lies in the area, from the top line down and then from the left.</summary>
    public IReadOnlyList<string> TextsIn(Rect area) => InReadingOrder(Shown<UIGlyphControl>().Where(text => area.Contains(text.Rect.Center)));

    /// <summary>The drawn texts among the members of a container, such as a row of a list, in reading order.</summary>
    public IReadOnlyList<string> TextsOf(UIControl container) =>
        InReadingOrder(Read(() => UIInspector.VisibleControls((IControlList)container).OfType<UIGlyphControl>().ToList()));

    /// <summary>Which of the cells the members of a container drew in the last frame, from the left.</summary>
    public IReadOnlyList<Cell> CellsOf(UIControl container, IReadOnlyCollection<Cell> cells) =>
    [
        .. Read(() => UIInspector.VisibleControls((IControlList)container).ToList())
            .Select(member => (member.Rect.X, Cell: CellOf(member, cells)))
            .Where(drawn => drawn.Cell is not null)
            .OrderBy(drawn => drawn.X)
            .Select(drawn => drawn.Cell!.Value),
    ];

    /// <summary>The drawn texts whose middle lies in the band, from the left, as a line of a table is read.</summary>
    public IReadOnlyList<string> TextsAlong(Rect band) =>
    [
        .. Shown<UIGlyphControl>()
            .Where(text => band.Contains(text.Rect.Center) && IsDrawn(text))
            .OrderBy(text => text.Rect.X)
            .Select(text => text.GetText()),
    ];

    /// <summary>The control's sprites that the last frame drew, bottom first.</summary>
    public IReadOnlyList<Sprite> Drawn(UIControl control) => Read(() =>
    {
        var own = control is UIControlVisible visible ? visible.Sprites.ToHashSet<Sprite>() : [];
        return UIInspector.DrawnSprites().Where(own.Contains).ToList();
    });

    /// <summary>Whether the last frame drew any of it.</summary>
    public bool IsDrawn(UIControl? control) => control is not null && Drawn(control).Count > 0;

    /// <summary>Whether the last frame drew the cell, or a piece of it, for the control.</summary>
    public bool Draws(UIControl control, Cell cell) => CellOf(control, [cell]) is not null;

    /// <summary>Which of the cells the control drew in the last frame, the first if it drew more, or null.</summary>
    public Cell? CellOf(UIControl control, IEnumerable<Cell> cells)
    {
        var drawn = Drawn(control);
        return Read(() => cells.Cast<Cell?>().FirstOrDefault(cell => drawn.Any(sprite => Shows(sprite, cell!.Value))));
    }

    /// <summary>
    /// How far a bar's fill reaches, from 0 to 1 of its width, as the last frame drew it: the first sprite of a bar is its
    /// background, and the others cover the fill.
    /// </summary>
    public float FillOf(UIProgressBarBase bar)
    {
        var fill = Drawn(bar).Where(sprite => sprite != bar.Sprites[0] && sprite.Size.X > 0).ToList();
        if (fill.Count == 0)
            return 0;

        var reach = fill.Max(sprite => sprite.Position.X + sprite.Size.X / 2);
        return Math.Clamp((reach - bar.Rect.X) / bar.Rect.Width, 0, 1);
    }

    /// <summary>
    /// The number that pictures of digits spell in the area, as the last frame drew them from the left: the cell at index d
    /// of <paramref name="digits"/> is the digit d. Empty when none is drawn there.
    /// </summary>
    public string DigitsIn(Rect area, IReadOnlyList<Cell> digits) => Read(() => string.Concat(UIInspector.DrawnSprites()
        .Where(sprite => area.Contains(sprite.Position))
        .Select(sprite => (sprite.Position.X, Digit: digits.Index().FirstOrDefault(digit => Shows(sprite, digit.Item), (-1, default)).Index))
        .Where(drawn => drawn.Digit >= 0)
        .OrderBy(drawn => drawn.X)
        .Select(drawn => (char)('0' + drawn.Digit))));

    private List<string> InReadingOrder(IEnumerable<UIGlyphControl> texts) =>
    [
        .. texts.Where(IsDrawn)
            .OrderByDescending(text => MathF.Round(text.Rect.Center.Y))
            .ThenBy(text => text.Rect.X)
            .Select(text => text.GetText()),
    ];

    /// <summary>How far the one shown bar that draws this cell as its fill reaches, as <see cref="FillOf(UIProgressBarBase)"/>.</summary>
    /// <exception cref="DriverException">No bar, or more than one, draws it.</exception>
    public float FillOf(Cell fill) => Shown<UIProgressBarBase>().Where(bar => Draws(bar, fill)).ToList() is [var bar]
        ? FillOf(bar)
        : throw new DriverException($"Not one bar shows {fill} as its fill.");

    // A bar's fill or a cropped picture shows a part of its cell from the cell's own corner.
    private static bool Shows(Sprite sprite, Cell cell)
    {
        var (area, shown) = (AutoUI.AutoRect(cell.Rect), sprite.TextureRect);
        return sprite.Material == cell.Material && shown.X >= area.X && shown.Y >= area.Y
            && shown.XMax <= area.XMax + Slack && shown.YMax <= area.YMax + Slack;
    }
}
