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
}
