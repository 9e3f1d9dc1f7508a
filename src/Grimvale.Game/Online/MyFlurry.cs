namespace Grimvale.Game;

public static partial class MyFlurry // PENDING
{
    public static void LevelUp(int player_level) { } // PENDING
    public static void BuyWeapon(int weapon_id) { } // PENDING
    public static void BuyPowerUPS(string name, int player_level) { } // PENDING
    public static void BuyAvatar(int avatar_id) { } // PENDING
    public static void EquipAvatar(int avatar_id) { } // PENDING
    public static void BuySkill(int skill_id) { } // PENDING
    public static void UpgradeSkill(int skill_id, int skill_level) { } // PENDING
    public static void GetBuff(int buffID) { } // PENDING
    public static void InitFlurry() { } // PENDING
    public static void StartBattle(string type) { } // PENDING
    public static void StartBattle_Local(int level_id) { } // PENDING
    public static void StartBattle_PVPMode(int player_level) { } // PENDING
    public static void StartBattle_PVEMode(int player_level) { } // PENDING
    public static void EndLocalBattle() { } // PENDING
    public static void LocalBattleWin(int level_id, int player_level) { } // PENDING
    public static void LocalBattleLose(int level_id, int player_level) { } // PENDING
    public static void EndSurvivalMode(int wave_count) { } // PENDING
    public static void EndPVPMode(int player_level, int kill_count, int death_count) { } // PENDING
    public static void EndPVEMode() { } // PENDING
    public static void Battle_PVEMode_Win(int player_level, int boss_id) { } // PENDING
    public static void Battle_PVEMode_Lose(int player_level, int boss_id) { } // PENDING
}
