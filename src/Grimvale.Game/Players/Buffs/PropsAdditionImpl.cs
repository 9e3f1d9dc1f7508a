using static Grimvale.Game.enPropsAdditionType;

namespace Grimvale.Game;

/// <summary>A received buff: while it lasts, a fixed value replaces one base value of its item.</summary>
public sealed class PropsAdditionImpl
{
    public const long DefaultLifetime = 86_400;

    private const float WeaponDamage = 1300;

    private PropsAddition m_propsAddition = new();
    private long m_lMaxSecSustainTime = 86_400_000;
    private long m_lBeginSustainTime;
    private BuffState m_iUseState = BuffState.E_UnEquip;

    /// <summary>Whether the buff's item is in use.</summary>
    public enum BuffState
    {
        E_Equip,
        E_UnEquip,
    }

    /// <summary>A begin time of 0 means now, and a lifetime of 0 one day.</summary>
    public void Init(PropsAddition props, long beginTime, long maxSustainTime, BuffState buffState)
    {
        m_propsAddition = props;
        ResetBeginTime(beginTime);
        ResetMaxSustainTime(maxSustainTime == 0 ? DefaultLifetime : maxSustainTime);
        ChangeUseState(buffState);
    }

    public PropsAddition GetPropsAddition() => m_propsAddition;

    public BuffState GetUseState() => m_iUseState;

    public void ChangeUseState(BuffState state) => m_iUseState = state;

    public void ResetBeginTime(long beginTime) => m_lBeginSustainTime = beginTime == 0 ? UtilsEx.getNowDateSeconds() : beginTime;

    public void ResetMaxSustainTime(long seconds) => m_lMaxSecSustainTime = seconds;

    /// <summary>Whether the buff is active at an epoch second; -1 means now.</summary>
    public bool CheckAgeing(long nowTime)
    {
        var age = (nowTime == -1 ? UtilsEx.getNowDateSeconds() : nowTime) - m_lBeginSustainTime;
        return age >= 0 && age < m_lMaxSecSustainTime;
    }

    /// <summary>The seconds that are left, or -1 when the buff is not active.</summary>
    public long GetEffectiveTime()
    {
        var now = UtilsEx.getNowDateSeconds();
        return CheckAgeing(now) ? m_lBeginSustainTime + m_lMaxSecSustainTime - now : -1;
    }

    /// <summary>The value that takes the place of the item's base value.</summary>
    public float GetEffect(float baseValue)
    {
        var (head, body) = m_propsAddition.PropsType switch
        {
            E_AttackAdditive => (0.20f, 0.25f),
            E_DefenceAdditive or E_HpAdditive => (0.25f, 0.35f),
            E_SpeedAdditive => (0.22f, 0.25f),
            E_AttackSpeedAdditive => (0.12f, 0.15f),
            E_StaminaAdditive => (0.17f, 0.20f),
            E_ExpAdditive or E_CashAdditive => (0.27f, 0.30f),
            _ => (baseValue, baseValue),
        };
        return m_propsAddition.PropsPart switch
        {
            enPropsAdditionPart.E_Avatar_Head => head,
            enPropsAdditionPart.E_Avatar_Body => body,
            enPropsAdditionPart.E_Weapon when m_propsAddition.PropsType == E_Damage => WeaponDamage,
            _ => baseValue,
        };
    }

    /// <summary>The six numbers that the profile saves.</summary>
    public override string ToString() => RecordText.Join<long>(',',
    [
        (int)m_propsAddition.PropsType,
        (int)m_propsAddition.PropsPart,
        m_propsAddition.Level,
        m_lBeginSustainTime,
        m_lMaxSecSustainTime,
        (int)m_iUseState,
    ]);
}
