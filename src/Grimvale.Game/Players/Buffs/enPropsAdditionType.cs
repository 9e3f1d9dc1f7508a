namespace Grimvale.Game;

/// <summary>The value that a buff raises.</summary>
public enum enPropsAdditionType
{
    E_None,
    E_Damage,
    E_AttackAdditive,
    E_DefenceAdditive,
    E_SpeedAdditive,
    E_HpAdditive,
    E_AttackSpeedAdditive,
    E_StaminaAdditive,
    E_ExpAdditive,
    E_CashAdditive,
    E_Last,
}
