namespace Grimvale.Game;

// Experience, level and the hit points and stamina that follow from them.
public sealed partial class GameState
{
    public const int MaxLevel = 50;

    private const int BaseHp = 100;
    private const float BaseStamina = 100;
    private const int StaminaFriendIndex = 3;
    private const float FriendStaminaBonus = 5;

    /// <summary>The experience gathered within the current level.</summary>
    public int exp;
    public int m_TotalExp;
    public int m_IsLevelUp;
    public bool m_LevelUp;
    public bool m_FinishedLevelupAnimation = true;

    /// <summary>The level before the last battle, which a level-up reward counts from.</summary>
    public int m_iPlayerLastLevel;
    public float m_SinewResumeSpeed;

    private int m_Level = 1;

    public int Level
    {
        get => m_Level;
        set => m_Level = Math.Clamp(value, 1, MaxLevel);
    }

    public int TotalExp => m_TotalExp;

    /// <summary>The shop has a level-up dialog still to show.</summary>
    public bool LEVEL_UP
    {
        get => m_LevelUp;
        set => m_LevelUp = value;
    }

    /// <summary>
    /// Owes the reward of the levels gained since <see cref="m_iPlayerLastLevel"/>, if any, until the shop pays it. Called in
    /// the frame of the experience that gained them, so that the raised level and the owed reward land together.
    /// </summary>
    public void OweLevelUpReward()
    {
        if (m_iPlayerLastLevel >= 1 && m_Level > m_iPlayerLastLevel)
            OwedLevelUp.Owe(m_iPlayerLastLevel);
    }

    /// <summary>Leaves no level-up reward pending, in memory or on the disk: the shop has paid it, or a results page opens.</summary>
    public void ClearLevelUp()
    {
        LEVEL_UP = false;
        OwedLevelUp.Settle();
    }

    /// <summary>Takes up a reward that was still owed when the game last ended, for the next shop entry to pay.</summary>
    internal void LoadOwedLevelUp()
    {
        if (OwedLevelUp.Read(m_Level) is { } fromLevel)
            (m_iPlayerLastLevel, LEVEL_UP) = (fromLevel, true);
    }

    /// <summary>Extra stamina per second from a power-up in the current battle.</summary>
    public float SinewResumeSpeed
    {
        get => m_SinewResumeSpeed;
        set => m_SinewResumeSpeed = value;
    }

    /// <summary>The experience needed to pass a level.</summary>
    public static int CalcLevelExp(int level) => level * level * 10 + 100;

    public int GetPlayerLevel() => m_Level;

    public float GetPlayerExpNextLevelPercent() => Math.Clamp((float)exp / CalcLevelExp(m_Level), 0, 1);

    /// <summary>Adds experience and raises the level; the caller saves.</summary>
    public void AddExp(int experience)
    {
        m_TotalExp += experience;
        var total = (long)exp + experience;
        while (m_Level < MaxLevel && total >= CalcLevelExp(m_Level))
        {
            total -= CalcLevelExp(m_Level);
            Level++;
        }

        exp = (int)Math.Min(total, CalcLevelExp(m_Level) - 1);
        MyFlurry.LevelUp(m_Level);
        Today.AddExp(experience);
        RefreshDailyCounters();
    }

    /// <summary>The hit points that a level adds to the base: 99 at level 1, 1999 at level 50.</summary>
    public int GetLevelHpAffect(int level) => level * level * 1900 / 2499 + 99;

    public float CalcMaxHp() => BaseHp + GetLevelHpAffect(m_Level) + WornBonus(bonus => bonus.m_HpAdditive);

    public float CalcMaxStamina() =>
        BaseStamina + WornBonus(bonus => bonus.m_StaminaAdd) + (m_SelectFriendIndex == StaminaFriendIndex ? FriendStaminaBonus : 0);

    public bool GetNeedShowLevelupAnimation() => m_IsLevelUp == 1;

    public void SetNeedShowLevelupAnimation(int flag)
    {
        if (flag is not (0 or 1))
        {
            Log.Message("SetNeedShowLevelupAnimation(int) is wrong parameter!!!");
            return;
        }

        m_IsLevelUp = flag;
    }

    private float WornBonus(Func<Avatar.AvatarProperty, float> bonus) => WornPieces()
        .SelectMany(piece => Config.avatarCfgs.Where(row => row.suiteType == piece.SuiteType && row.avtType == piece.AvtType))
        .Sum(row => bonus(row.prop));
}
