namespace Grimvale.Game;

// The banners that end a battle.
public sealed partial class NBattleUIScript
{
    private const float m_Map3WinTime = 2;

    private UIEffect01? m_Effect04;
    private UIEffect01? m_Effect05;
    private Countup m_Map3WinTimer;

    protected override (Cell Words, Cell Footer) Victory => (NetworkBannerAtlas.BattleOver, NetworkBannerAtlas.BattleOverFooter);

    public void StagePassed() => EndStage(SetupStagePassedEffect);

    public void StageDefeat()
    {
        SetupPlayerDeadUI(false);
        EndStage(SetupStageDefectEffect);
    }

    public void StageTimesUp() => EndStage(SetupStageTimesupEffect);

    public void SetupStageDefectEffect() => ShowOneLineBanner(NetworkBannerAtlas.Defeat);

    public void SetupStageTimesupEffect() => ShowOneLineBanner(WaveBannerAtlas.StageLost);

    /// <summary>
    /// Announces the boss's death; the chests follow for a player who stands, and only he is bidden to claim one: a player
    /// who is down leaves the battle without them.
    /// </summary>
    public void StageShowEnd_PVE()
    {
        SetupPlayerDeadUI(false);
        m_Effect04?.Clear();
        m_Effect05?.Clear();
        var footer = player.HP > 0 ? NetworkBannerAtlas.BossDownFooter : NetworkBannerAtlas.Sheet.Blank;
        m_Effect04 = m_UIManager.PassRight(new(108, UpperRow), line => line.Decal(NetworkBannerAtlas.BossDown, at: (0, 350)));
        m_Effect05 = m_UIManager.PassLeft(new(182, LowerRow), line => line.Decal(footer, at: (0, 270)));
    }

    /// <summary>Takes the controls away two seconds later. A network battle pays in chests, so the loot is not used.</summary>
    public void Map3_Type_Win(List<(int Kind, int Amount)>? giftItem) => m_Map3WinTimer.Start();

    /// <summary>The chests take the place of a list of loot.</summary>
    public void SetupMap3WinRewardUI(bool bShow, List<(int Kind, int Amount)>? giftItem)
    {
    }

    private void UpdateBossRushEnd(float elapsed)
    {
        if (m_Map3WinTimer.Exceeds(m_Map3WinTime, elapsed))
        {
            SetupControlCoverUI(true);
            RestJoystick();
        }

        m_Effect04?.Update();
        m_Effect05?.Update();
        if (m_Effect04?.EffectOver() != true)
            return;

        m_Effect04 = null;
        if (player.HP > 0)
            SetupFloorbalance(true);
        else
            LeaveBattle();
    }
}
