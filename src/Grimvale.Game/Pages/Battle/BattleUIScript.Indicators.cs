/*
 * Draws arrows towards things that are out of sight and a short text on the battle's progress.
 * UpdateIndicators drives it all at a limited rate: it places the arrows for enemies, companion
 * and exits, then picks the text by mode. Each arrow comes from ArrowFor, whose null means that
 * none is needed. Arrow images are kept and reused between refreshes, so each refresh must also
 * hide those it doesn't place.
 */
using System.Globalization;

namespace Grimvale.Game;

// The arrows to distant enemies, the companion and survival exits, and the read-out at the top right.
public sealed partial class BattleUIScript
{
    private const float IndicatorSeconds = 0.05f;

    /// <summary>
    /// Serves as a pool: it grows to the largest number of arrows needed at once and is not cut
    /// back.
    /// </summary>
    private readonly List<UIImage> m_EnemiesDirection = [];
    private readonly List<(SurvivalModeExitDoor Door, UIAnimationControl Arrow)> m_SurvivalModeExitDoors = [];
    private UIGroupControl arrowLayer = null!;
    private GroupSlot m_EnemiesLeftInfoGroup = null!;
    private UIImage? m_FriendDirImg;
    private UIText? readOut;
    private float m_LastIndicatorUpdateTime;

    /// <summary>Points an arrow at each distant enemy; the argument is not used.</summary>
    public void SetupEnemiesDirectionUI(bool bShow)
    {
        var shown = 0;
        foreach (var enemy in gameScene.GetEnemies().Values)
        {
            if (ArrowFor(enemy.GetTransform().Position - PlayerPosition) is not { } arrow)
                continue;

            if (shown == m_EnemiesDirection.Count)
                m_EnemiesDirection.Add(arrowLayer.Decal(BattleAtlas.EnemyArrow, Vector2.Zero));
            arrow.Place(m_EnemiesDirection[shown++], BattleAtlas.EnemyArrow.Size);
        }

        // Hides what an earlier refresh left over: with five arrows in the pool and three in use,
        // those at 3 and 4 vanish.
        for (var spare = shown; spare < m_EnemiesDirection.Count; spare++)
            m_EnemiesDirection[spare].Visible = false;
    }

    /// <summary>Shows the share of a survival wave that is still to be killed.</summary>
    public void SetupEnemiesLeftInfoUI(bool bShow)
    {
        // Held as a float so that the division below keeps its fraction. With 30 + 10 enemies and
        // 13 killed, 27 / 40 is shown as 67.5%.
        float total = Director.AllEnemiesOfCurWave + Director.GenExternEnemiesCountOfCurWave;
        var percent = 100 * Math.Clamp((total - gameScene.CurWaveKilled) / total, 0, 1);
        ShowReadOut(bShow, string.Create(CultureInfo.InvariantCulture, $"{percent:0.##}%"));
    }

    public void SetupPointsWavesInfoUI(bool bShow)
    {
        var waves = GameApp.Tables.GetMaxWavesOfPoints(Director.MapIndex, Director.PointsIndex);
        ShowReadOut(bShow, $"{Director.WaveIndex}/{waves}");
    }

    /// <summary>Gives each exit door that is open by now an arrow.</summary>
    public void ShowSurvivalModeIndicatorUI()
    {
        if (GameApp.Templates.SurvivalModeExitDoor_Parent.OrNull() is not { } doors)
            return;

        // Old arrows must leave the layer before the list is cleared, since the list holds the
        // references needed to remove them.
        m_SurvivalModeExitDoors.ForEach(exit => arrowLayer.Remove(exit.Arrow));
        m_SurvivalModeExitDoors.Clear();
        // Doors are judged at this moment, so one that opens later gets its arrow at the next
        // call.
        foreach (var door in doors.GetComponentsInChildren<SurvivalModeExitDoor>().Where(door => door.Object.Active))
            m_SurvivalModeExitDoors.Add((door, arrowLayer.Flipbook(BattleAtlas.ExitArrow, Vector2.Zero, interval: 0.1f)));
        // Places the new arrows at once; they were created at zero and would otherwise sit there
        // until the next refresh.
        SetupSurvivalModeLeaveArrowUI(true);
    }

    public void SetupSurvivalModeLeaveArrowUI(bool bShow)
    {
        if (!bShow)
            return;

        foreach (var (door, arrow) in m_SurvivalModeExitDoors)
        {
            // Hidden first, so that the arrow stays hidden if ArrowFor returns null.
            arrow.Visible = false;
            ArrowFor(door.Transform.Position - PlayerPosition)?.Place(arrow, BattleAtlas.ExitArrow[0].Size);
        }
    }

    private EdgeArrow? ArrowFor(Vector3 offset) => EdgeArrow.Towards(offset, player.GetRespawnTransform());

    private void UpdateIndicators()
    {
        // Limits the work below to about 20 refreshes a second, whatever the frame rate.
        if (Clock.Time - m_LastIndicatorUpdateTime <= IndicatorSeconds)
            return;

        m_LastIndicatorUpdateTime = Clock.Time;
        if (GameScene.IsSinglePlayer)
            SetupEnemiesDirectionUI(true);
        PointAtCompanion();
        // Survival shows the share of enemies left and story maps show the wave; on other maps the
        // text is not touched.
        if (gameState.m_bIsSurvivalMode)
            SetupEnemiesLeftInfoUI(m_DesktopGroup.IsOpen);
        else if (MapKinds.IsStory(Director.MapIndex))
            SetupPointsWavesInfoUI(m_DesktopGroup.IsOpen);
        SetupSurvivalModeLeaveArrowUI(true);
    }

    private void PointAtCompanion()
    {
        if (gameScene.GetFriendPlayer() is not { } companion)
            return;

        // Created when a companion is first found, so a battle without one never gets this image.
        m_FriendDirImg ??= arrowLayer.Decal(BattleAtlas.FriendArrow, Vector2.Zero);
        m_FriendDirImg.Visible = false;
        var offset = companion.GetTransform().Position - PlayerPosition;
        // The height difference is removed, so the arrow depends on the distance over the ground
        // alone.
        ArrowFor(offset with { Y = 0 })?.Place(m_FriendDirImg, BattleAtlas.FriendArrow.Size);
    }

    private void ShowReadOut(bool bShow, string text)
    {
        const int shift = AutoUIResolution.RightAnchored;
        if (!bShow)
        {
            m_EnemiesLeftInfoGroup.Close();
        }
        else if (m_EnemiesLeftInfoGroup.IsOpen)
        {
            // While the group is open just the text changes, which avoids rebuilding plate and
            // text at each refresh.
            readOut?.SetText(text);
        }
        else
        {
            var group = m_EnemiesLeftInfoGroup.Open();
            group.Decal(BattleAtlas.WaveReadOut, at: (867, 574), shift: shift);
            readOut = group.CenteredText(text, Fonts.Size18, Constant.TextCommonColor, at: (811, 578, 200, 25), shift: shift);
        }
    }
}
