namespace Grimvale.Game;

/// <summary>The share of a battle's takings that the results page shows and converts.</summary>
public static class TakingsOffer
{
    public const float SurvivalCashShare = 0.1f;

    /// <summary>
    /// A survival run's cash is cut to a tenth, and its experience is whole; a lost battle's cash and experience are
    /// each cut by the share lost with a death; a won one's are whole.
    /// </summary>
    public static (float Cash, float Exp) Of(float cash, float exp, bool isSurvival, bool isDead) =>
        isSurvival ? (cash * SurvivalCashShare, exp)
        : isDead ? (cash * (1 - DbUtils.diedPercent), exp * (1 - DbUtils.diedPercent))
        : (cash, exp);

    /// <summary>The profile's takings as the results page offers them, which are its record's until the page cuts them.</summary>
    public static (float Cash, float Exp) Of(GameState record) =>
        Of(record.m_BattleGold, record.m_BattleExp, record.m_bIsSurvivalMode, record.isDead);

    /// <summary>An amount as the page writes it: its whole part.</summary>
    public static int Shown(float amount) => (int)amount;
}
