namespace Grimvale.Workbench;

// What the menu pages drew, read by the places on which a player looks: a card, a slot, a row.
public sealed partial class GameDriver
{
    /// <summary>The colour in which the last frame drew the label's letters, or null if it drew none.</summary>
    public Color? ColorOf(UIGlyphControl label) => Drawn(label) is [var first, ..] ? first.Color : null;

    /// <summary>Where the last frame drew the label's first letter, or null if it drew none.</summary>
    public Vector2? StartOf(UIGlyphControl label) => Drawn(label) is [var first, ..] ? first.Position : null;

    /// <summary>
    /// The drawn labels whose first letter lies in the area, from the top line down and then from the left: a label's
    /// rectangle may reach far beyond what it writes.
    /// </summary>
    /// <param name="over">Only what is drawn over this control, such as the shade under a dialog.</param>
    public IReadOnlyList<UIGlyphControl> LabelsIn(Rect area, UIControl? over = null) =>
    [
        .. Over(over).OfType<UIGlyphControl>()
            .Select(label => (Label: label, Start: StartOf(label)))
            .Where(found => found.Start is { } start && area.Contains(start))
            .OrderByDescending(found => MathF.Round(found.Start!.Value.Y))
            .ThenBy(found => found.Start!.Value.X)
            .Select(found => found.Label),
    ];

    /// <summary>The drawn controls that were added after the given one, and so lie over it; all of them for null.</summary>
    public IReadOnlyList<UIControl> Over(UIControl? cover)
    {
        var shown = Shown<UIControl>();
        return cover is null ? shown : [.. shown.SkipWhile(control => control != cover).Skip(1)];
    }

    /// <summary>Which of the cells the controls whose middle lies in the area drew in the last frame, bottom first.</summary>
    public IReadOnlyList<Cell> CellsIn(Rect area, IEnumerable<Cell> cells)
    {
        var candidates = cells.ToList();
        return
        [
            .. Shown<UIControlVisible>()
                .Where(control => control is not UIGlyphControl && area.Contains(control.Rect.Center))
                .Select(control => CellOf(control, candidates))
                .OfType<Cell>(),
        ];
    }

    /// <summary>The drawn controls that show one of the cells, each with the cell, from the top row down and then from the left.</summary>
    public IReadOnlyList<(UIControlVisible Control, Cell Cell)> Showing(IEnumerable<Cell> cells)
    {
        var candidates = cells.ToList();
        return
        [
            .. Shown<UIControlVisible>()
                .Select(control => (Control: control, Cell: CellOf(control, candidates)))
                .Where(found => found.Cell is not null)
                .Select(found => (found.Control, found.Cell!.Value))
                .OrderByDescending(found => MathF.Round(found.Control.Rect.Y))
                .ThenBy(found => found.Control.Rect.X),
        ];
    }
}
