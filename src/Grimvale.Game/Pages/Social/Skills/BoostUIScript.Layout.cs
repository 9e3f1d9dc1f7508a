/*
 * Draws the skills page from the player's profile: a paged list of skill cards, and a detail panel
 * with the selected skill's effects, price and buttons. Nothing is updated in place; after a
 * change the setup methods run again and rebuild their groups from the current levels. A card
 * carries its skill in its control id, which React turns back into m_SelectedSkillType before it
 * opens the detail panel. The group slots are created in OnStart, so no setup method may run
 * before that.
 */
using static Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Game;

// The list of skills and the detail panel.
public sealed partial class BoostUIScript
{
    private const float ColumnWidth = 272;
    private const float ItemHeight = 171;
    private const int ItemsPerColumn = 2;
    private const float RowHeight = 20;
    private const float RowWidth = 200;

    private static readonly Color BonusColor = new(0, 1, 0, 1);

    /// <summary>What the detail panel and the questions dim.</summary>
    private static readonly Rect DetailArea = new(347, 78, 548, 352);

    private GroupSlot skillList = null!;
    private GroupSlot m_uiShopItemDetail = null!;
    private UIScrollPageView? m_BoostSkillPageView;

    public void SetupBoostSkillUI(bool bShow)
    {
        // The list has a slot of its own, so it is closed here even when the tab is only being
        // hidden. When shown, it is opened again below, after the background it lies on.
        skillList.Close();
        if (Content.Renew(bShow) is not { } tab)
            return;

        tab.Image(ShopAtlas.ListGround, at: (340, 70, 560, 363));
        AddPreviewDragArea(tab, kIDPlayerRotateShowControl);
        SetupSkillPageView();
        MyFlurry.EnterUI_ShopSkill();
    }

    /// <summary>Rebuilds the list, which stays on its page.</summary>
    public void SetupSkillPageView()
    {
        // Read from the old list before the field is overwritten; the first build has no list and
        // starts at page 0.
        var page = m_BoostSkillPageView?.PageIndex ?? 0;
        var group = skillList.Open();
        var list = m_BoostSkillPageView = group.PagedList(at: (352, 80, 544, 342), ColumnWidth);
        // The filter drops enum values that are not skills, such as SkillLast. Nine skills in
        // chunks of two make five columns, the last with a single card.
        foreach (var skills in Enum.GetValues<enSkillType>().Where(SkillCatalogue.Contains).Chunk(ItemsPerColumn))
        {
            var column = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, ColumnWidth, ItemsPerColumn * ItemHeight));
            foreach (var (row, type) in skills.Index())
                AddCard(column, type, ItemHeight * (ItemsPerColumn - 1 - row));
            list.Add(column);
        }

        // Restored only after the loop, because the pages come from the columns added there.
        if (page > 0)
            list.PageIndex = page;
        group.PageDots(list, ShopAtlas.Dot, ShopAtlas.CurrentDot, at: (450, 50, 100, 20), pitch: 30);
        group.Image(ShopAtlas.LeftRail, at: (330, 60));
        group.Image(ShopAtlas.RightRail, at: (882, 62));
    }

    public void SetupSkillDetail(bool bShow)
    {
        if (m_uiShopItemDetail.Renew(bShow) is not { } panel)
            return;

        var (type, color) = (m_SelectedSkillType, Constant.TextCommonColor);
        panel.Image(DialogAtlas.SoftShade, DetailArea);
        panel.Image(SkillsAtlas.Details, at: (390, 92));
        AddEffects(panel);
        AddIcon(panel, type, new Vector2(560, 292));
        // At the highest level there is no next price, and the price rows are left out.
        if (NextPrice is { } price)
            AddPrice(panel, price);
        panel.CenteredText(SkillCatalogue.NameOf(type), Fonts.Size18, color, at: (500, 402, 250, 25));
        panel.Text(SkillCatalogue.DescriptionOf(type), Fonts.Size18, color, at: (433, 132, 400, 70));
        // An unlearned skill reads LV 1 here, to agree with the level 1 values from EffectsOf,
        // while its card in the list reads LV 0.
        panel.CenteredText($"LV {Math.Max(SelectedLevel, 1)}", Fonts.Size15, color, at: (505, 222, 250, 25));
        // A tap on this area closes the panel. The buttons of AddActions lie inside it and are
        // added after it; keep that order so that it does not cover them.
        panel.Hotspot(kIDSkillItemDetailClose, at: (340, 0, 620, 640));
        AddActions(panel);
    }

    private static void AddCard(UIGroupControl column, enSkillType type, float y)
    {
        column.Image(LevelOf(type) > 0 ? SkillsAtlas.LearnedCard : SkillsAtlas.Card, at: (0, y + 10));
        AddIcon(column, type, new Vector2(126, y + 77));
        column.Text(SkillCatalogue.NameOf(type), Fonts.Size15, Constant.TextCommonColor, at: (22, y + 138, RowWidth, RowHeight));
        column.Text($"LV {LevelOf(type)}", Fonts.Size15, Constant.TextCommonColor, at: (200, y + 16, RowWidth, RowHeight));
        column.Hotspot(kIDBoostItemBegin + (int)type, at: (35, y + 30, 185, 111));
    }

    private static void AddIcon(IControlList target, enSkillType type, Vector2 centre)
    {
        var icon = SkillsAtlas.IconOf(type);
        target.Image(icon, centre - icon.Size / 2);
        if (type == Profile.m_CurSkillType)
            target.Image(SkillsAtlas.CurrentMarker, centre - SkillsAtlas.CurrentMarker.Size / 2);
    }

    private static void AddPrice(uiGroup panel, SkillPrice price)
    {
        AddRow(CommonAtlas.Cash, new Rect(708, 239, 35, 21), price.Cash);
        AddRow(CommonAtlas.Voltgem, new Rect(708, 209, 35, 29), price.Crystals);
        AddRow(CommonAtlas.Dark, new Rect(708, 264, 35, 29), price.Dark);

        void AddRow(Cell icon, Rect area, int amount)
        {
            panel.Decal(icon, area);
            panel.Text($"{amount}", Fonts.Size15, Constant.TextCommonColor, at: (750, area.Y + 3, RowWidth, RowHeight));
        }
    }

    private void AddEffects(uiGroup panel)
    {
        foreach (var (row, effect) in SkillCatalogue.EffectsOf(m_SelectedSkillType, SelectedLevel).Index())
        {
            // Label and value meet at LabelEnd: with 770, the right-aligned label fills x 570 to
            // 770 and the value starts at 770. Rows step down by 20, from y 312 to 292 and so on.
            var value = new Rect(effect.LabelEnd, 312 - row * RowHeight, RowWidth, RowHeight);
            panel.RightText(effect.Label, Fonts.Size15, Constant.TextCommonColor, value.Offset(-RowWidth, 0));
            panel.Text(effect.Value, Fonts.Size13, effect.IsBonus ? BonusColor : Color.White, value);
        }
    }

    /// <summary>
    /// A lone button sits at x 542; two stand at 422 and 622. An active skill at level 3 gets both,
    /// a passive one only Upgrade, an active one at level 10 only Activate, and a passive one at
    /// level 10 none.
    /// </summary>
    private void AddActions(uiGroup panel)
    {
        if (SelectedLevel == 0)
        {
            panel.Button(kIDSkillLearn, SkillsAtlas.Learn, at: (542, 77));
            return;
        }

        var (canRise, isActive) = (SelectedLevel < SkillCatalogue.MaxLevel, SkillCatalogue.IsActive(m_SelectedSkillType));
        if (canRise)
            panel.Button(kIDSkillUpgrade, SkillsAtlas.Upgrade, at: (isActive ? 422 : 542, 77));
        if (isActive)
            panel.Button(kIDSkillActive, SkillsAtlas.Activate, at: (canRise ? 622 : 542, 77));
    }
}
