/*
 * The numbers are the keys of the visit counts in day files and uploads, so changing one would
 * give stored counts another meaning.
 */
namespace Grimvale.Game;

/// <summary>The screens whose visits are counted.</summary>
public enum enUIEnterIndex
{
    ChoosePointsUI = 10,
    ShopUI_Weapon = 21,
    ShopUI_Avatar = 22,
    ShopUI_PowerUPS = 23,
    ShopUI_Bank = 24,
    BoostUI_Skill = 31,
    TeamUI_Friend = 41,
    TeamUI_MERC = 42,
    MERC_UI = 50,
    OptionUI = 60,
    BattleUI_Pause = 71,
    BattleUI_Item = 72,
    BattleUI_Dead = 73,
    ExchangeUI = 80,
    OperatorUI = 90,
}
