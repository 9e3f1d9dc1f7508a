/*
 * Builds the screens that follow the choice of a map: a grid of stages, the two difficulties of a
 * boss, or a grid of waves. Stages and waves count from 1, but their button ids carry zero-based
 * numbers, which HandleScreens turns back. GetMaxMapCfg tells how far the player has come, and the
 * star count tells whether a stage is open. Stages and bosses fill the shared content group, while
 * the waves have their own group and put just their back button in the shared one.
 */
namespace Grimvale.Game;

// The screens on which a stage, a boss's difficulty or a wave is picked.
public sealed partial class ChoosePointsUIScript
{
    private const int EliteStage = 12;
    private const int BottomHalfStart = 50;
    private const int AllWaves = 50;

    private static readonly Color EliteInk = new(1, 0.92156863f, 1, 1);
    private static readonly Vector2 BackButton = new(55, 15);

    private UIGroupControl? m_ChooseWaveGroup;

    /// <summary>The top half has stages 1 to 9 and the bottom half 51 to 69; each ends with an elite stage.</summary>
    public void SetupChoosePointsUI(bool bShow, bool bIsTopHalf)
    {
        if (OpenContent(bShow) is not { } screen)
            return;

        // These values stand if GetMaxMapCfg leaves them alone. With currentStage 0 no slot is
        // marked as current, because no point equals -1.
        var (currentStage, waves) = (0, 1);
        gameState.GetMaxMapCfg(mapIndex, ref currentStage, ref waves, bIsTopHalf);
        var (first, pages) = bIsTopHalf ? (0, 1) : (BottomHalfStart, 2);
        // With ten slots to a page, the top half runs from point 0 to 9 and the bottom half from
        // 50 to 50 + 2 * 10 - 1 = 69.
        var last = first + pages * SlotGrid.SlotsPerPage - 1;
        SlotGrid.Build(screen, pages, dotsY: 160, slot =>
        {
            var point = first + slot.Index;
            // The last slot is the elite one. In the top half it stands at point 9 but carries
            // point 11, so it starts stage 12; in the bottom half it keeps its own point, 69.
            if (point == last)
                AddEliteSlot(slot, bIsTopHalf ? EliteStage - 1 : point);
            else if (StarsOf(point) < 0)
                slot.Lock();
            else
                slot.Offer(Controls.kIDChoosePointsBegin + point, point + 1, point == currentStage - 1, StarsOf(point));
        });
        screen.Button(Controls.kIDChoosePointBack, CommonAtlas.Back, BackButton);
    }

    public void SetupChoosePointsUI_Boss(bool bShow)
    {
        if (OpenContent(bShow) is not { } screen)
            return;

        screen.Image(MapDetailAtlas.Panel, at: (99, 107));
        screen.CenteredText("Take on elite bosses for epic rewards!", Fonts.Size18, PanelInk, at: (210, 135, 560, 80));
        screen.Text("DIFFICULTY", Fonts.Size27, PanelInk, at: (395, 455, 560, 80));
        // The difficulties are stages 1 and 2 of the boss map, so their clicks take the same path
        // as those of ordinary stages.
        screen.Button(Controls.kIDChoosePointsBegin, StageAtlas.NormalBoss, at: (199, 270));
        screen.Button(Controls.kIDChoosePointsBegin + 1, StageAtlas.HardBoss, at: (495, 270));
        screen.Button(Controls.kIDChoosePointBack, CommonAtlas.Back, BackButton);
    }

    /// <summary>The waves of the chosen stage, in whole pages of ten; all are open once the stage is won.</summary>
    public void SetupChooseWaveUI(bool bShow)
    {
        // The old group goes first, so a second call replaces the screen and doesn't stack another
        // on it. With false, nothing more is built.
        if (m_ChooseWaveGroup is not null)
            m_UIManager.Remove(m_ChooseWaveGroup);
        m_ChooseWaveGroup = bShow ? m_UIManager.Group(PageBuilding.FullScreen) : null;
        if (m_ChooseWaveGroup is not { } screen)
            return;

        var (currentStage, openWaves) = (1, 1);
        gameState.GetMaxMapCfg(mapIndex, ref currentStage, ref openWaves, true);
        // A stage before the current one is won, so its waves are all opened; for the current
        // stage the limit from GetMaxMapCfg stands.
        if (pointsIndex < currentStage)
            openWaves = AllWaves;
        var waves = GameApp.Tables.GetMaxWavesOfPoints(mapIndex, pointsIndex);
        screen.Block();
        // Whole-number division: 30 waves make 3 pages. The count has to be a multiple of ten for
        // each wave to have a slot.
        SlotGrid.Build(screen, waves / SlotGrid.SlotsPerPage, dotsY: 170, slot =>
        {
            // With 7 of 20 waves open, 1 to 7 are offered, 7 is marked as current and 8 onwards
            // are locked. The final wave is not marked even when it is reached.
            var (wave, id) = (slot.Index + 1, Controls.kIDChooseWavesBegin + slot.Index);
            if (wave > openWaves)
                slot.Lock();
            else
                slot.Offer(id, wave, isCurrent: wave == openWaves && wave != waves, StarsOf(slot.Index));
        });
        (m_uiGroup.Group ?? m_uiGroup.Open()).Button(Controls.kIDChooseWaveBack, CommonAtlas.Back, BackButton);
    }

    /// <summary>Clears the content group and, if it is to be shown, covers the page for a new screen.</summary>
    private uiGroup? OpenContent(bool bShow)
    {
        var screen = m_uiGroup.Renew(bShow);
        screen?.Block();
        screen?.Shade(CommonAtlas.Backdrop);
        return screen;
    }

    private int StarsOf(int point) => gameState.GetBattleStarByMapPointIndex(mapIndex, point);

    private void AddEliteSlot(SlotGrid.Slot slot, int point)
    {
        slot.Page.Button(Controls.kIDChoosePointsBegin + point, StageAtlas.EliteSlot, slot.Corner);
        slot.Caption("Elite", Fonts.Size27, EliteInk, x: 23);
        if (!slot.ShowStars(StarsOf(EliteStage - 1)))
            Log.Warning("No Star!");
    }
}
