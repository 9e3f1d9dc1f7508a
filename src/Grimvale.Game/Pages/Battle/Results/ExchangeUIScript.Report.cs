/*
 * Lays out the battle's figures and a scrolling column of the enemies killed.
 * SetupExchangeReportUI opens a new view, adds the figures, then the list, then the Next button,
 * and relies on OnStart having set the profile and the friend's experience first. The figures step
 * may start the star timer, which UpdateStars then runs. A selection in the list comes back
 * through HandleEvent to SelectKill, which turns its index into an enemy type.
 */
namespace Grimvale.Game;

// The first view: the battle's figures and the pictures of what was killed.
public sealed partial class ExchangeUIScript
{
    private const string ScrollSound = "Grimvale/Audio/ExchangeScroll";
    private const float FiguresX = 520;
    private const float KillTextRight = 423;

    private static readonly Color LabelGold = Color.Hex(0xE6A329);

    /// <summary>
    /// Holds the types in the order their pictures were added, so a scroller index leads back to
    /// its type. A change to one order must be made to both.
    /// </summary>
    private List<EnemyType> m_KilledEnemyOrder = [];
    private SoundSource? m_ScrollEnemyInfoAudio;
    private UIText? m_CurKilledEnemyInfoName;
    private UIText? m_CurKilledEnemyInfoNum;
    private UIText? m_CurKilledEnemyInfo;

    public static Cell GetZombieIconTex(EnemyType enemyType, int mapIndex) =>
        KillPictureAtlas.Of(enemyType, secondLook: mapIndex is 2 or Constant.SURVIVALMODE_MAP2INDEX);

    public void SetupExchangeReportUI(bool bShow)
    {
        if (OpenView(bShow) is not { } view)
            return;

        view.Image(ExchangeAtlas.ReportTitle, at: (48, 525));
        view.Image(ExchangeAtlas.ListRailLeft, at: (32, 178));
        view.Image(ExchangeAtlas.ListRailRight, at: (413, 178));
        // Must run before the Next button is added: AddStarPanel, called in here, sets
        // m_BattleStarTimer, which decides whether that button starts visible.
        SetupExchangeBattleInfoUI(view);
        AddKillList(view);
        // The friend's part is 3% of the experience, rounded down, so 33 points give 0 and count
        // nothing, while 34 give 1.
        if (m_FrendeExternExp >= 1 && gameState.m_SelectFriendIndex >= 1)
            gameState.AddGCPlayWithNetFriendTimes();

        // Where a star dialog is to come, its OK button brings this one.
        view.Button(Controls.kIDExchangeUINext, ExchangeAtlas.Next, at: (690, 60)).Visible =
            m_BattleStarTimer is null || gameState.GetBattleStar() < StarsForBonus;
    }

    public void SetupExchangeBattleInfoUI(uiGroup group)
    {
        group.Image(ExchangeAtlas.FiguresPanel, at: (482, 128));
        AddFigure(group, 410, ("BATTLE TIME: ", LabelGold), (UtilsEx.TimeToStr_HMS((long)gameState.m_BattleTime), Color.White));
        AddFigure(group, 380, ("TARGETS DESTROYED: ", LabelGold), ($"{gameState.Killed}", Color.White));
        if (!MapKinds.IsReward(gameState.m_BattleMapId) && gameState.m_BattleMapId != MapKinds.Reactor)
        {
            AddFigure(group, 320, ($"{gameState.m_BattleWaves}", Color.White), (" WAVES CLEARED!", LabelGold));
            AddFigure(group, 290, ("PERFECT WAVES: ", LabelGold), ($"{gameState.m_BattlePerfectWaves}", Color.White));
        }

        // Without the panel the timer stays null, so Next is visible at once.
        if (!gameState.m_bIsSurvivalMode && gameState.m_IsPassStage)
            AddStarPanel(group);
    }

    /// <summary>
    /// The second text starts 5 units after the measured end of the first: a label 150 wide puts it
    /// at 520 + 150 + 5 = 675. WidthOf measures in Size18 by default, so a new font here must be
    /// passed to it too.
    /// </summary>
    private static void AddFigure(uiGroup view, float y, (string Text, Color Color) first, (string Text, Color Color) second)
    {
        view.Text(first.Text, Fonts.Size18, first.Color, at: (FiguresX, y, 400, 25));
        view.Text(second.Text, Fonts.Size18, second.Color, at: (FiguresX + WidthOf(first.Text) + 5, y, 400, 25));
    }

    private void AddKillList(uiGroup view)
    {
        var list = new UIImageScroller(AutoUI.AutoRect(new Rect(20, 20, 450, 550)), AutoUI.AutoRect(new Rect(50, 87, 379, 415)),
            countPerRow: 1, AutoUI.AutoSize(KillPictureAtlas.Kinds[0].Size), ScrollerDir.Vertical, scalable: true)
        {
            Id = (int)Controls.kIDEnemiesInfoScroll,
        };
        list.SetImageSpacing(AutoUI.AutoSize(new Vector2(0, 50)));
        m_KilledEnemyOrder = [.. gameState.m_KilledEnemyInfo.Keys];
        foreach (var picture in m_KilledEnemyOrder.Select(type => GetZombieIconTex(type, gameState.m_BattleMapId)))
            list.Add(UIUtils.BuildImage(0, new Rect(Vector2.Zero, picture.Size), picture.Material, picture, picture.Size));
        list.EnableScroll();
        list.SetMaskImage(ExchangeAtlas.ListMask.Material, AutoUI.AutoRect(ExchangeAtlas.ListMask), new Vector2(500));
        list.Show();
        view.Add(list);
        // With no kills there is no first type to describe, so the three texts are not built.
        if (m_KilledEnemyOrder is not [var first, ..])
            return;

        m_CurKilledEnemyInfoName = view.CenteredText("", Fonts.Size18, LabelGold, at: (190, 290, 300, 30));
        m_CurKilledEnemyInfoNum = view.RightText("", Fonts.Size27, Color.Hex(0xFF0000), at: (KillTextRight - 200, 245, 200, 44));
        m_CurKilledEnemyInfo = view.RightText("KILLED: ", Fonts.Size18, LabelGold, at: (0, 258, 200, 25));
        DescribeKill(first);
    }

    /// <summary>
    /// An index outside the list leaves the texts as they are, but the sound still plays.
    /// </summary>
    private void SelectKill(int index)
    {
        if (index >= 0 && index < m_KilledEnemyOrder.Count)
            DescribeKill(m_KilledEnemyOrder[index]);
        if (gameState.SoundOn)
            m_ScrollEnemyInfoAudio?.Play();
    }

    private void DescribeKill(EnemyType type)
    {
        var count = $"{gameState.m_KilledEnemyInfo.GetValueOrDefault(type)}";
        m_CurKilledEnemyInfoName?.SetText(GameApp.Tables.GetEnemyCfg((int)type)?.name ?? "");
        m_CurKilledEnemyInfoNum?.SetText(count);
        // Keeps the right-aligned label 5 units left of the number, however wide that is: a count
        // 40 wide starts at 383, and the label's box runs from 178 to 378.
        m_CurKilledEnemyInfo?.Rect = UIUtils.OnScreen(new Rect(KillTextRight - WidthOf(count, Fonts.Size27) - 205, 258, 200, 25));
    }
}
