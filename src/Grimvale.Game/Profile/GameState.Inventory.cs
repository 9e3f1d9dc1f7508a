using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

// Weapons, armour, power-ups and skills. The tables are handed out live, and no operation here takes money.
public sealed partial class GameState
{
    public const int WeaponNotOwned = -1;
    public const int WeaponInReserve = 0;
    public const int WeaponCarried = 1;


    /// <summary>The state of each weapon; one without an entry is not owned.</summary>
    public OrderedDictionary<WeaponType, int> weaponInfo = [];

    /// <summary>The carried weapons in slot order.</summary>
    public List<WeaponType> battleWeapons = [];
    public OrderedDictionary<ItemType, int> m_PowerUPS = [];

    /// <summary>The owned armour pieces, true for those that are worn.</summary>
    public OrderedDictionary<Avatar, bool> Avatars = [];
    public List<Skill> m_Skilles = [];
    public enSkillType m_CurSkillType = enSkillType.FastRun;
    public bool weaponsInited;

    public OrderedDictionary<WeaponType, int> GetWeaponInfo() => weaponInfo;

    public List<WeaponType> GetBattleWeapons() => battleWeapons;

    /// <summary>A new list of the owned weapons.</summary>
    public List<WeaponType> GetWeapons() =>
        [.. weaponInfo.Where(entry => entry.Value is WeaponInReserve or WeaponCarried).Select(entry => entry.Key)];

    /// <summary>Called when the player character is set up; the weapon tables need no preparation.</summary>
    public void InitWeapons()
    {
    }

    public void BuyWeapon(WeaponType weapon, string priceType)
    {
        if (AchievementForOwning(weapon) is { } achievement)
            UnlockOnce(achievement);

        MyFlurry.BuyWeapon((int)weapon);
        if (priceType is not (PriceType.Gold or PriceType.Dollor))
            return;

        weaponInfo[weapon] = WeaponInReserve;
        SaveProfile();
        if (priceType == PriceType.Dollor)
            GameClient.SetUserData();
    }

    /// <summary>Gives up a weapon in reserve; a carried one stays.</summary>
    public void RemoveWeapon(WeaponType weapon)
    {
        if (weaponInfo.GetValueOrDefault(weapon, WeaponNotOwned) == WeaponInReserve)
            weaponInfo[weapon] = WeaponNotOwned;

        SaveProfile();
    }

    public OrderedDictionary<ItemType, int> GetPowerUPS() => m_PowerUPS;

    public void AddPowerUPS(ItemType item, int count = 1) => m_PowerUPS.Increase(item, count);

    /// <summary>Takes one of a power-up from the stock, which never goes below none; the caller saves.</summary>
    public void SpendPowerUp(ItemType item) => m_PowerUPS[item] = Math.Max(0, m_PowerUPS.GetValueOrDefault(item) - 1);

    public void BuyPowerUPS(ItemType item, int count = 1)
    {
        AddPowerUPS(item, count);
        MyFlurry.BuyPowerUPS(Config.GetPowerUPSCfg(item)?.name ?? item.ToString(), m_Level);
        SaveAndPush();
    }

    public OrderedDictionary<Avatar, bool> GetAvatars() => Avatars;

    public int GetAvatarHeadID() => WornSuite(AvatarType.Head);

    public int GetAvatarBodyID() => WornSuite(AvatarType.Body);

    public void BuyAvatar(AvatarSuiteType suite, AvatarType part)
    {
        Avatars.Add(new Avatar(suite, part), false);
        var otherPart = part == AvatarType.Head ? AvatarType.Body : AvatarType.Head;
        if (AchievementForOwning(suite) is { } achievement && OwnedPiece(suite, otherPart) is not null)
            UnlockOnce(achievement);

        MyFlurry.BuyAvatar((int)suite);
        SaveAndPush();
    }

    /// <summary>Wears a piece; when it is not owned, that part of the body stays bare.</summary>
    public void ChangeAvatar(AvatarSuiteType suite, AvatarType part)
    {
        if (WornPiece(part) is { } worn)
            Avatars[worn] = false;

        if (OwnedPiece(suite, part) is { } chosen)
            Avatars[chosen] = true;

        MyFlurry.EquipAvatar((int)suite);
        SaveProfile();
    }

    public void RemoveAvatar(AvatarSuiteType suite, AvatarType part)
    {
        if (OwnedPiece(suite, part) is { } piece)
            Avatars.Remove(piece);

        SaveProfile();
    }

    public List<Skill> GetPlayerSkilles() => m_Skilles;

    public void AddSkill(Skill skill)
    {
        AddUnlessOwned(skill);
        MyFlurry.BuySkill((int)skill.SkillType);
        SaveProfile();
    }

    public void UpdateSkill(enSkillType type, uint levels)
    {
        if (OwnedSkill(type) is { } skill)
        {
            skill.Level += levels;
            MyFlurry.UpgradeSkill((int)type, (int)skill.Level);
        }

        SaveProfile();
    }

    private static Achievement? AchievementForOwning(WeaponType weapon) => weapon switch
    {
        WeaponType.ZombieBusters => Achievement.OwnZombieBusters,
        WeaponType.Volcano => Achievement.OwnVolcano,
        WeaponType.BigFirework => Achievement.OwnBigFirework,
        WeaponType.MassacreCannon => Achievement.OwnMassacreCannon,
        _ => null,
    };

    private static Achievement? AchievementForOwning(AvatarSuiteType suite) => suite switch
    {
        AvatarSuiteType.Hacker => Achievement.OwnHackerSuit,
        AvatarSuiteType.Ninjalong => Achievement.OwnNinjalongSuit,
        AvatarSuiteType.ZombieAssassin => Achievement.OwnZombieAssassinSuit,
        AvatarSuiteType.DeathSquads => Achievement.OwnDeathSquadsSuit,
        AvatarSuiteType.Gladiator => Achievement.OwnGladiatorSuit,
        AvatarSuiteType.X800 => Achievement.OwnX800Suit,
        _ => null,
    };

    private void GiveStartingEquipment()
    {
        weaponInfo = [];
        foreach (var row in Config.weapons)
            weaponInfo[row.type] = WeaponNotOwned;

        weaponInfo[Loadout.DefaultWeapon] = WeaponInReserve;
        battleWeapons = [Loadout.DefaultWeapon];
        m_PowerUPS = [];
        AddPowerUPS(ItemType.PowerSmall, 2);
        AddPowerUPS(ItemType.HpSmall);
        AddPowerUPS(ItemType.FragGrenade);
        Avatars = new()
        {
            [new Avatar(Loadout.DefaultSuite, AvatarType.Head)] = true,
            [new Avatar(Loadout.DefaultSuite, AvatarType.Body)] = true,
        };
    }

    private IEnumerable<Avatar> WornPieces() => Avatars.Where(entry => entry.Value).Select(entry => entry.Key);

    private Avatar? WornPiece(AvatarType part) => WornPieces().FirstOrDefault(piece => piece.AvtType == part);

    private int WornSuite(AvatarType part) => (int)(WornPiece(part)?.SuiteType ?? AvatarSuiteType.Policeman);

    private Avatar? OwnedPiece(AvatarSuiteType suite, AvatarType part) =>
        Avatars.Keys.FirstOrDefault(piece => piece.SuiteType == suite && piece.AvtType == part);

    /// <summary>The record of a skill that the player has learned; null for one not learned.</summary>
    public Skill? OwnedSkill(enSkillType type) => m_Skilles.Find(skill => skill.SkillType == type);

    /// <returns>False when a skill of that type is owned already, and this one is left out.</returns>
    private bool AddUnlessOwned(Skill skill)
    {
        if (OwnedSkill(skill.SkillType) is not null)
            return false;

        m_Skilles.Add(skill);
        return true;
    }
}
