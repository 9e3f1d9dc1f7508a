namespace Grimvale.Game;

/// <summary>The list of one shop tab: columns of two cards. Built again, it returns to the column that it showed.</summary>
/// <param name="dotsX">Where the page dots begin.</param>
internal sealed class CardList(float dotsX, float dotPitch)
{
    private const float ColumnWidth = 272, SlotHeight = 171, Indent = 3;

    private static readonly Rect TouchArea = new(35, 30, 185, 111);

    private UIScrollPageView? view;

    /// <summary>Adds the list; <paramref name="fill"/> draws a row's content on the card whose slot has the given corner.</summary>
    public void Build<T>(uiGroup tab, IReadOnlyList<T> rows, Action<IControlList, Vector2, T> fill)
    {
        var page = view?.PageIndex ?? 0;
        view = tab.PagedList(at: (352, 80, 2 * ColumnWidth, 2 * SlotHeight), ColumnWidth);
        view.SetClip(AutoUI.AutoRect(new Rect(350, 80, 550, 360)));
        foreach (var pair in rows.Index().Chunk(2))
        {
            var column = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, ColumnWidth, 2 * SlotHeight));
            foreach (var (index, row) in pair)
            {
                var slot = new Vector2(Indent, index % 2 == 0 ? SlotHeight : 0);
                column.Decal(ShopAtlas.Card, slot + new Vector2(0, 10));
                fill(column, slot, row);
                column.Hotspot((int)ShopUIScript.Controls.kIDShopItemBegin + index, TouchArea.Offset(slot.X, slot.Y));
            }

            view.Add(column);
        }

        tab.PageDots(view, ShopAtlas.Dot, ShopAtlas.CurrentDot, at: (dotsX, 50, 100, 20), dotPitch);
        if (page > 0)
            view.PageIndex = page;
        tab.Decal(ShopAtlas.LeftRail, at: (330, 60));
        tab.Decal(ShopAtlas.RightRail, at: (882, 62));
    }
}
