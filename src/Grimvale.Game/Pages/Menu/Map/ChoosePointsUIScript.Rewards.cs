namespace Grimvale.Game;

// What the player is given and told on arriving at the map page.
public sealed partial class ChoosePointsUIScript
{
    private const int DailyCash = 500;
    private const int DaysPerVoltgem = 3;

    /// <summary>No map has a cool-down of its own length.</summary>
    public static long GetMapsCDTimeLength(int mapIndex) => 0;

    /// <summary>Gives the day's login reward; it looks only once in a run of the game.</summary>
    public void CheckDailyBonus()
    {
        var check = Host.Current.Singleton<DailyBonusCheck>();
        if (check.m_bShowDailyBonus)
            return;

        check.m_bShowDailyBonus = true;
        var (streak, reward) = (0, "");
        var given = GameApp.RunStep(SaveCatalog.Steps.DailyReward, () =>
        {
            streak = gameState.GetDailyBonus();
            if (streak < 1 || !NetPlugin._IsNetworkConnected())
                return;

            reward = GiveDailyReward(streak);
            GameApp.GetInstance().Save();
        });
        if (!given || streak < 1)
            return;

        if (reward.Length == 0)
        {
            SetupDailyBonusDialogUI(true, "You must be online to receive your daily bonus.");
            return;
        }

        SetupDailyBonusDialogUI(true, $"You have logged in {streak} days in a row.\nDaily Login Reward: {reward}");
        GameCollectionInfoManager.Instance().Send();
    }

    /// <summary>Tells which map the last battle opened, if it did.</summary>
    public void PassTIPShow()
    {
        if (!DbUtils.passed)
            return;

        var opened = DbUtils.passedPoints == CampaignMap.LastStage ? CampaignMap.Of(DbUtils.passedMap).Next() : null;
        (DbUtils.passed, DbUtils.passedMap, DbUtils.passedPoints) = (false, 0, 0);
        if (opened is not null)
            m_DialogUI.Show($"You have unlocked {opened.Name}!");
    }

    private static string GiveDailyReward(int streak)
    {
        if (streak % DaysPerVoltgem == 0)
        {
            gameState.AddDollor(1);
            return "1 crystal.";
        }

        gameState.AddGold(DailyCash);
        return $"{DailyCash} cash.";
    }

    private void PayHireEarnings()
    {
        var earnings = gameState.BeHiredMoney;
        if (earnings <= 0)
            return;

        m_DialogUI.Show($"Your character was hired out for {earnings} cash yesterday! The system took a cut of 25%.");
        gameState.BeHiredMoney = 0;
        gameState.AddGold(earnings);
    }

    private sealed class DailyBonusCheck
    {
        public bool m_bShowDailyBonus;
    }
}
