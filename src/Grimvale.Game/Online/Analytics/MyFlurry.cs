/*
 * Turns game events into analytics records. Each public void method packs its arguments, if it has
 * any, into a dictionary and passes it to Report, which takes the event's name from the calling
 * method and hands both to the host's IAnalytics. The three buff events first split one id into a
 * kind and a number, through GetPropsAdditionByBuffid and GetWorAIDByPropsID. The class keeps no
 * state of its own, so it asks for no order of calls.
 */
using System.Runtime.CompilerServices;

namespace Grimvale.Game;

/// <summary>One operation for each event worth counting. They go nowhere without an <see cref="IAnalytics"/>.</summary>
public static class MyFlurry
{
    /// <summary>
    /// Shared by the events that carry the player's level, so that the key is spelled alike in all
    /// of them.
    /// </summary>
    private const string PlayerLevel = "Player_Level";
    /// <summary>
    /// The width of an id block: 0 to 199 are heads, 200 to 399 are bodies, and 400 upwards are
    /// guns.
    /// </summary>
    private const int IdsPerKind = 200;
    private const int HeadKind = 0;
    private const int BodyKind = 1;
    /// <summary>
    /// Also the upper bound in GetWorAIDByPropsID, so a kind added after this one must take over
    /// that role.
    /// </summary>
    private const int WeaponKind = 2;

    /// <summary>
    /// An event without parameters sends an empty dictionary, not null; its name is all that it
    /// tells.
    /// </summary>
    public static void InitFlurry() => Report([]);

    public static void ClickCoopModeBtnTimes() => Report([]);

    public static void PlayCoopModeTimes() => Report([]);

    public static void EnterUI_IAP() => Report([]);

    public static void EnterUI_Shop() => Report([]);

    public static void EnterUI_ShopWeapon() => Report([]);

    public static void EnterUI_ShopAvatar() => Report([]);

    public static void EnterUI_ShopSkill() => Report([]);

    public static void EndLocalBattle() => Report([]);

    public static void StartBattle_SurvivalMode() => Report([]);

    public static void EndPVEMode() => Report([]);

    public static void BuyIAP(string iapName, int player_level) =>
        Report(new() { ["IAP"] = iapName, [PlayerLevel] = player_level });

    public static void Battle_Event(int mapIndex, int pointsIndex) =>
        Report(new() { ["map"] = mapIndex, ["point"] = pointsIndex });

    public static void BuyPowerUPS(string name, int player_level) =>
        Report(new() { ["Item"] = name, [PlayerLevel] = player_level });

    public static void BuyWeapon(int weapon_id) => Report(new() { ["Gun"] = weapon_id });

    public static void EquipWeapon(int weapon_id) => Report(new() { ["Gun"] = weapon_id });

    public static void BuyAvatar(int avatar_id) => Report(new() { ["Armor"] = avatar_id });

    public static void EquipAvatar(int avatar_id) => Report(new() { ["Armor"] = avatar_id });

    public static void BuySkill(int skill_id) => Report(new() { ["Skill"] = skill_id });

    public static void UseSkill(int skill_id) => Report(new() { ["Skill"] = skill_id });

    public static void UpgradeSkill(int skill_id, int skill_level) =>
        Report(new() { ["Skill"] = skill_id, ["Skill_Level"] = skill_level });

    public static void UseGold(string useMoneyType) => Report(new() { ["Type"] = useMoneyType });

    public static void UseVoltgem(string useCrystalType) => Report(new() { ["Type"] = useCrystalType });

    public static void UsePowerUPS(int player_level) => Report(new() { [PlayerLevel] = player_level });

    public static void StartBattle(string battle_type) => Report(new() { ["Fight_Type"] = battle_type });

    public static void StartBattle_Local(int level_id) => Report(new() { ["Level"] = level_id });

    public static void LocalBattleWin(int level_id, int player_level) =>
        Report(new() { ["Level"] = level_id, [PlayerLevel] = player_level });

    public static void LocalBattleLose(int level_id, int player_level) =>
        Report(new() { ["Level"] = level_id, [PlayerLevel] = player_level });

    public static void EndSurvivalMode(int wave_count) => Report(new() { ["Waves"] = wave_count });

    public static void StartBattle_PVPMode(int player_level) => Report(new() { [PlayerLevel] = player_level });

    public static void EndPVPMode(int player_level, int kill_count, int death_count) =>
        Report(new() { [PlayerLevel] = player_level, ["Kills"] = kill_count, ["Deaths"] = death_count });

    public static void StartBattle_PVEMode(int player_level) => Report(new() { [PlayerLevel] = player_level });

    public static void Battle_PVEMode_Win(int player_level, int boss_id) =>
        Report(new() { [PlayerLevel] = player_level, ["Boss"] = boss_id });

    public static void Battle_PVEMode_Lose(int player_level, int boss_id) =>
        Report(new() { [PlayerLevel] = player_level, ["Boss"] = boss_id });

    public static void EnterUI_PVPMode(int player_level) => Report(new() { [PlayerLevel] = player_level });

    public static void EnterUI_PVEMode(int player_level) => Report(new() { [PlayerLevel] = player_level });

    public static void LevelUp(int player_level) => Report(new() { [PlayerLevel] = player_level });

    /// <summary>
    /// The three buff events send the same parameters for the same id and differ only in the event
    /// name.
    /// </summary>
    public static void GetBuff(int buffID) => Report(GetPropsAdditionByBuffid(buffID));

    public static void UseBuff(int buffID) => Report(GetPropsAdditionByBuffid(buffID));

    public static void RenewBuff(int buffID) => Report(GetPropsAdditionByBuffid(buffID));

    /// <summary>What a timed power-up is on: a head (kind 0), a body (1) or a gun (2), and its number.</summary>
    public static (int Kind, int Number) GetWorAIDByPropsID(int id)
    {
        // The cap keeps ids from 600 upwards among the guns: 650 / 200 is 3, capped to 2, which
        // leaves the number 650 - 400 = 250.
        var kind = Math.Min(id / IdsPerKind, WeaponKind);
        // A negative id needs its own answer because integer division rounds toward zero: -5 / 200
        // is 0 and would pass for a head.
        return id < 0 ? (-1, -1) : (kind, id - kind * IdsPerKind);
    }

    /// <summary>
    /// Id 203, for example, gives "Buff_ID" 203 and "Avatar_Body" with the name of suit 3.
    /// </summary>
    public static Dictionary<string, object> GetPropsAdditionByBuffid(int buffID)
    {
        var (kind, number) = GetWorAIDByPropsID(buffID);
        // The kind picks both the key and the enum that names the number. A number that the enum
        // does not define comes out as digits, and kind -1 falls to the last arm.
        var (key, name) = kind switch
        {
            HeadKind => ("Avatar_Head", ((Avatar.AvatarSuiteType)number).ToString()),
            BodyKind => ("Avatar_Body", ((Avatar.AvatarSuiteType)number).ToString()),
            WeaponKind => ("Weapon", ((WeaponType)number).ToString()),
            _ => ("Wrong ID", "Wrong ID"),
        };
        return new() { ["Buff_ID"] = buffID, [key] = name };
    }

    /// <summary>
    /// The compiler fills in eventName with the calling member's name, so LevelUp records
    /// "LevelUp". Callers must leave it out, and renaming a public method renames its event.
    /// </summary>
    private static void Report(Dictionary<string, object> parameters, [CallerMemberName] string eventName = "") =>
        Host.Current.Find<IAnalytics>()?.Record(eventName, parameters);
}
