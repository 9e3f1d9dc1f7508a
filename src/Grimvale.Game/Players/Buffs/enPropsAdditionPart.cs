namespace Grimvale.Game;

/// <summary>The kind of item that a buff is bound to.</summary>
public enum enPropsAdditionPart
{
    E_Avatar_Head,
    E_Avatar_Body,
    E_Weapon,
    E_Last,
}
