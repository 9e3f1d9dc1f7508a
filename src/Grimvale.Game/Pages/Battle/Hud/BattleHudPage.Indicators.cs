using System.Globalization;

namespace Grimvale.Game;

// The arrows to distant characters and survival exits, and the read-out at the top right.
public abstract partial class BattleHudPage
{
    private const float IndicatorSeconds = 0.05f;

    private readonly Dictionary<Cell, List<UIImage>> arrowPools = [];
    private readonly List<(SurvivalModeExitDoor Door, UIAnimationControl Arrow)> m_SurvivalModeExitDoors = [];
    private UIGroupControl arrowLayer = null!;
    private GroupSlot m_EnemiesLeftInfoGroup = null!;
    private UIText? readOut;
    private float m_LastIndicatorUpdateTime;

    /// <summary>Points an arrow at each distant character of interest; the argument is not used.</summary>
    public abstract void SetupEnemiesDirectionUI(bool bShow);

    /// <summary>Shows the share of a survival wave that is still to be killed.</summary>
    public void SetupEnemiesLeftInfoUI(bool bShow)
    {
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

        m_SurvivalModeExitDoors.ForEach(exit => arrowLayer.Remove(exit.Arrow));
        m_SurvivalModeExitDoors.Clear();
        foreach (var door in doors.GetComponentsInChildren<SurvivalModeExitDoor>().Where(door => door.Object.Active))
            m_SurvivalModeExitDoors.Add((door, arrowLayer.Flipbook(BattleAtlas.ExitArrow, Vector2.Zero, interval: 0.1f)));
        SetupSurvivalModeLeaveArrowUI(true);
    }

    public void SetupSurvivalModeLeaveArrowUI(bool bShow)
    {
        if (!bShow)
            return;

        foreach (var (door, arrow) in m_SurvivalModeExitDoors)
        {
            arrow.Visible = false;
            ArrowFor(door.Transform.Position, EdgeArrow.NearDistance)?.Place(arrow, BattleAtlas.ExitArrow[0].Size);
        }
    }

    protected void PointAtExitsOfClearedMap()
    {
        if (gameState.m_bIsSurvivalMode && !gameScene.GetEnemies().Values.Any(enemy => enemy.HP > 0))
            ShowSurvivalModeIndicatorUI();
    }

    /// <summary>Shows one arrow of a kind for each target that is further away than <paramref name="near"/>, and no others.</summary>
    protected void ShowDirection(Cell kind, IEnumerable<Vector3> targets, float near)
    {
        if (!arrowPools.TryGetValue(kind, out var pool))
            arrowPools[kind] = pool = [];

        var shown = 0;
        foreach (var target in targets)
        {
            if (ArrowFor(target, near) is not { } arrow)
                continue;

            if (shown == pool.Count)
                pool.Add(arrowLayer.Decal(kind, Vector2.Zero));
            arrow.Place(pool[shown++], kind.Size);
        }

        for (var spare = shown; spare < pool.Count; spare++)
            pool[spare].Visible = false;
    }

    protected void UpdateIndicators()
    {
        if (Clock.Time - m_LastIndicatorUpdateTime <= IndicatorSeconds)
            return;

        m_LastIndicatorUpdateTime = Clock.Time;
        SetupEnemiesDirectionUI(true);
        if (gameState.m_bIsSurvivalMode)
            SetupEnemiesLeftInfoUI(m_DesktopGroup.IsOpen);
        else if (MapKinds.IsStory(Director.MapIndex))
            SetupPointsWavesInfoUI(m_DesktopGroup.IsOpen);
        SetupSurvivalModeLeaveArrowUI(true);
    }

    private EdgeArrow? ArrowFor(Vector3 target, float near) =>
        EdgeArrow.Towards(target - PlayerPosition, player.GetRespawnTransform(), near);

    private void ShowReadOut(bool bShow, string text)
    {
        const int shift = AutoUIResolution.RightAnchored;
        if (!bShow)
        {
            m_EnemiesLeftInfoGroup.Close();
        }
        else if (m_EnemiesLeftInfoGroup.IsOpen)
        {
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
