/*
 * Show turns the candidates into looks and draws a selectable card for each, on the panel itself
 * or on pages of two. Looks, cards and card ids run in the same order, so an index handed to
 * HandleSelectBtn marks the card and becomes the place from which Choice reads. Show must come
 * before either.
 */
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The panel on which the player picks the piece whose look the worn one is to take.</summary>
internal sealed class LookPicker(UIManager manager) : GroupSlot(manager)
{
    private const string Explanation = "Transmogrification allows you to change the appea-\nrance of a piece of equipped armor "
        + "to that of another piece you own(The stats of the gear remain unchanged).";

    private const int CardsPerPage = 2;
    private const float CardPitch = 295, DotPitch = 30;

    private static readonly Rect PageArea = new(160, 80, 635, 485);

    private readonly List<UISelectButton> cards = [];
    private List<ArmorGear> looks = [];
    private int TransmogrifyItemIndex;

    /// <summary>
    /// Needs at least one look: with an empty list the index is out of range and this throws, but
    /// then the panel has no confirm button either.
    /// </summary>
    public ArmorGear Choice => looks[TransmogrifyItemIndex];

    public void Show(IEnumerable<Avatar> candidates)
    {
        // OfType drops a candidate whose row is null, so indexes count the rows found and not the
        // candidates.
        looks = [.. candidates.Select(piece => GameApp.Tables.GetAvatarCfg(piece.SuiteType, piece.AvtType))
            .OfType<FixedConfig.AvatarCfg>().Select(row => new ArmorGear(row))];
        // Emptied before drawing because AddCards numbers the ids by cards.Count.
        cards.Clear();

        var panel = Open();
        panel.Block();
        panel.Shade(CommonAtlas.Backdrop);
        panel.Image(ShopPanelAtlas.Looks, at: (130, 105));
        panel.CenteredParagraph("Transmogrify", at: (380, 516, 200, 29));
        if (looks.Count == 0)
            panel.CenteredParagraph("No armor available for transmogrification.", at: (168, 300, 625, 50));
        else
            AddChoice(panel);
        panel.Button(kIDDetailClose, ShopAtlas.Cancel, at: (230, 85));
    }

    public void HandleSelectBtn(int index)
    {
        TransmogrifyItemIndex = index;
        foreach (var (place, card) in cards.Index())
            card.Set(place == index);
    }

    private void AddChoice(uiGroup panel)
    {
        if (looks.Count <= CardsPerPage)
            AddCards(panel, looks, new Vector2(183, 285));
        else
            AddPages(panel);
        HandleSelectBtn(0);
        panel.Paragraph(Explanation, at: (208, 182, 555, 90));
        panel.Button(kIDTransmogrifyOk, ShopAtlas.Confirm, at: (542, 85));
    }

    private void AddPages(uiGroup panel)
    {
        var view = panel.PagedList(PageArea, PageArea.Width);
        foreach (var pair in looks.Chunk(CardsPerPage))
        {
            var page = UIUtils.BuildUIGroupControl(0, new Rect(Vector2.Zero, PageArea.Size));
            AddCards(page, pair, new Vector2(23, 205));
            view.Add(page);
        }

        // Computed after the pages are added, to centre the dots: 5 looks make 3 pages, and the
        // dots begin at 485 - 15 * 3 = 440.
        var dotsX = 485 - DotPitch / 2 * view.PageCount;
        panel.PageDots(view, ShopAtlas.Dot, ShopAtlas.CurrentDot, at: (dotsX, 160, 100, 20), DotPitch);
        panel.Decal(CommonAtlas.ArrowLeft, at: (120, 317));
        panel.Decal(CommonAtlas.ArrowRight, at: (805, 317));
    }

    private void AddCards(IControlList page, IEnumerable<ArmorGear> pieces, Vector2 corner)
    {
        foreach (var piece in pieces)
        {
            // The corner is a copy, so each page starts at its left place; the second card stands
            // at 23 + 295 = 318.
            cards.Add(ShopCards.DrawLook(page, corner, (int)SelectBtnBegin + cards.Count, piece));
            corner.X += CardPitch;
        }
    }
}
