/*
 * Hands out bonuses tied to a head piece, a body piece or a weapon, and keeps them for the
 * profile. A draw takes an item from a fixed gift list or from the configuration rows of a class;
 * the GiveBuff overloads then find the bonus type and the buff id, and store the buff only if the
 * caller asks for it. New and restored buffs both end in TryStoreBuff, which counts, stores and
 * saves. The id packs part and item together, so SetPropsAdditionsID and GetWorAIDByPropsID must
 * stay inverse to each other. The query methods do not look into m_dictPropsAdditions.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.FixedConfig;
using static Grimvale.Game.PropsAdditionImpl;

namespace Grimvale.Game;

// Timed bonuses on armour pieces and weapons. They are received and saved, but every check answers "no buff".
public sealed partial class GameState
{
    /// <summary>
    /// Lies below the real ids, which start at 0. A draw returns it too, when it finds no row or a
    /// row without a bonus.
    /// </summary>
    public const int NoBuff = -1;

    /// <summary>
    /// Gives each part a block of ids: head 0 to 199, body 200 to 399, weapon from 400. Saved
    /// profiles hold ids built with this number, so a change would make them point to other items.
    /// </summary>
    private const int BuffIdsPerPart = 200;
    private const int HeadPart = (int)enPropsAdditionPart.E_Avatar_Head;
    private const int BodyPart = (int)enPropsAdditionPart.E_Avatar_Body;
    private const int WeaponPart = (int)enPropsAdditionPart.E_Weapon;
    private const int GiftTypeB = 3;
    private const int GiftTypeC = 4;

    /// <summary>
    /// Keyed by buff id, so an item holds one buff at most. The entries are written to the profile
    /// in the order in which they came.
    /// </summary>
    public OrderedDictionary<int, PropsAdditionImpl> m_dictPropsAdditions = [];

    /// <summary>The buff id of a head piece (part 0), body piece (1) or weapon (2).</summary>
    public int SetPropsAdditionsID(int item, int part) => part is >= HeadPart and <= WeaponPart ? item + part * BuffIdsPerPart : 0;

    public (int Part, int Item) GetWorAIDByPropsID(int id)
    {
        // Undoes SetPropsAdditionsID: 412 gives part 2 and item 412 - 400 = 12. The cap leaves the
        // weapon block open at the top, so 650 is read as weapon 250 and not as a fourth part.
        var part = Math.Min(id / BuffIdsPerPart, WeaponPart);
        return id < 0 ? (-1, -1) : (part, id - part * BuffIdsPerPart);
    }

    /// <summary>Receives a buff that lasts one day from now; an item that has one keeps it.</summary>
    public void AddPropsAddition(int id, enPropsAdditionType type, enPropsAdditionPart part)
    {
        var state = IsInUse(id) ? BuffState.E_Equip : BuffState.E_UnEquip;
        if (TryStoreBuff(id, new PropsAddition(type, part, 1), 0, 0, state))
            MyFlurry.GetBuff(id);
    }

    /// <summary>Restores a saved buff.</summary>
    public void AddPropsAddition(
        int id, enPropsAdditionType type, enPropsAdditionPart part, uint level, long beginTime, long lifetime, BuffState state) =>
        TryStoreBuff(id, new PropsAddition(type, part, level), beginTime, lifetime, state);

    public void AddGetBuffCount(int count) => Combat.iGetBuffCount += count;

    public int GetOwnBuffCount() => Combat.iGetBuffCount;

    public bool CanShowBuffPresentation() => Combat.bShowFirstBuffPresentation < 1 && Combat.iGetBuffCount > 0;

    public void ShowBuffPresentationOK()
    {
        Combat.bShowFirstBuffPresentation = 1;
        SaveProfile();
    }

    public List<(int Part, int Item)> GetLevelTypeA_Gift() =>
        Gifts(weapons: [12, 15, 16, 17, 20, 21, 22], suites: [0, 1, 2, 3, 4, 5, 6, 7, 8]);

    public List<(int Part, int Item)> GetLevelTypeB_Gift() =>
        Gifts(weapons: [1, 2, 3, 4, 6, 7, 8, 9, 10], suites: [9, 10, 11, 12, 13, 20, 21, 22, 23]);

    public List<(int Part, int Item)> GetLevelTypeC_Gift() =>
        Gifts(weapons: [5, 11, 13, 14, 18, 19, 21, 23, 24, 25], suites: [14, 15, 16, 17, 18, 19, 24, 25, 26]);

    /// <summary>Draws a buff from a level's gift list and returns its id; it is stored only when it is to be given.</summary>
    public int GivePropsAdditionByLevelType(int type, bool give)
    {
        LogWarning($"GivePropsAdditionByLevelType | type is {type}| bGive{give}");
        // A type other than 3 and 4 falls to list A, so there is a list to draw from whatever the
        // level sends.
        var gifts = type switch
        {
            GiftTypeC => GetLevelTypeC_Gift(),
            GiftTypeB => GetLevelTypeB_Gift(),
            _ => GetLevelTypeA_Gift(),
        };
        var index = Rng.Range(0, gifts.Count);
        var gift = gifts[index];
        LogWarning($"GivePropsAdditionByLevelType| _lItem count = {gifts.Count} |index {index} |kp|{gift.Part}|{gift.Item}");
        return GivePropsAddition(gift, give);

        static void LogWarning(string text) => LinkaConnection.DebugMsg(text, 1, true);
    }

    public int GivePropsAddition((int Part, int Item) gift, bool give) => gift.Part switch
    {
        HeadPart or BodyPart => GiveAvatarPropsAdditionByID(gift.Item, gift.Part, give),
        WeaponPart => GiveWeaponPropsAdditionByID((WeaponType)gift.Item, give),
        _ => NoBuff,
    };

    public int GiveWeaponPropsAdditionByID(WeaponType weapon, bool give) => GiveBuff(Config.GetWeaponCfg(weapon), give);

    public int GiveAvatarPropsAdditionByID(int suite, int part, bool give) =>
        GiveBuff(Config.GetAvatarCfg((AvatarSuiteType)suite, (AvatarType)part), give);

    public int GiveWeaponPropsAddition(int weaponClass, bool give) => GiveBuff(RandomRow(GetListClassWeapons(weaponClass)), give);

    public int GiveAvatarPropsAddition(int avatarClass, bool give) => GiveBuff(RandomRow(GetListClassAvatars(avatarClass)), give);

    public List<WeaponCfg> GetListClassWeapons(int weaponClass) => [.. Config.weapons.Where(row => row.mClass == weaponClass)];

    public List<AvatarCfg> GetListClassAvatars(int avatarClass) => [.. Config.avatarCfgs.Where(row => row.m_Class == avatarClass)];

    public PropsAdditionImpl? GetPropsAddition(int id) => null;

    public PropsAdditionImpl? CheckAgeing(int id, enPropsAdditionType type, enPropsAdditionPart part) => null;

    public int CheckAgeing(int id) => NoBuff;

    public int CheckAgeing(PropsAdditionImpl? buff) => NoBuff;

    public int CheckBuffEquip(int id) => NoBuff;

    public int CheckBuffEquip(PropsAdditionImpl? buff) => NoBuff;

    public int CheckOwnThisPropertyBuff(int id, enPropsAdditionType type, enPropsAdditionPart part) => NoBuff;

    public int CheckOwnThisPropertyBuff(PropsAdditionImpl? buff, enPropsAdditionType type, enPropsAdditionPart part) => NoBuff;

    public List<int> GetPropsAdditionsIDList() => [];

    /// <summary>
    /// A suite adds two entries, head and body, and a weapon one: the 7 weapons and 9 suites of
    /// list A make 7 + 18 = 25 gifts.
    /// </summary>
    private static List<(int Part, int Item)> Gifts(int[] weapons, int[] suites) =>
    [
        .. weapons.Select(weapon => (WeaponPart, weapon)),
        .. suites.SelectMany(suite => new[] { (HeadPart, suite), (BodyPart, suite) }),
    ];

    /// <summary>
    /// A class without rows gives null, which GiveBuff turns into NoBuff.
    /// </summary>
    private static TRow? RandomRow<TRow>(List<TRow> rows) where TRow : class =>
        rows.Count == 0 ? null : rows[Rng.Range(0, rows.Count)];

    /// <summary>
    /// A buff has one type, so the first match in this order wins: a piece with both attack and hit
    /// points gets the attack buff. Speed is the one bonus that also counts when it is negative.
    /// </summary>
    private static enPropsAdditionType BuffTypeOf(AvatarProperty bonus) => bonus switch
    {
        { m_AttackAdditive: > 0 } => enPropsAdditionType.E_AttackAdditive,
        { m_DefenceAdditive: > 0 } => enPropsAdditionType.E_DefenceAdditive,
        { m_SpeedAdditive: not 0 } => enPropsAdditionType.E_SpeedAdditive,
        { m_HpAdditive: > 0 } => enPropsAdditionType.E_HpAdditive,
        { m_AttackSpeedAdditive: > 0 } => enPropsAdditionType.E_AttackSpeedAdditive,
        { m_StaminaAdd: > 0 } => enPropsAdditionType.E_StaminaAdditive,
        { m_ExpAdditive: > 0 } => enPropsAdditionType.E_ExpAdditive,
        { m_GoldAdditive: > 0 } => enPropsAdditionType.E_CashAdditive,
        _ => enPropsAdditionType.E_None,
    };

    private int GiveBuff(WeaponCfg? row, bool give) =>
        row is null ? NoBuff : GiveBuff((int)row.type, WeaponPart, enPropsAdditionType.E_Damage, give);

    private int GiveBuff(AvatarCfg? row, bool give) =>
        row is null ? NoBuff : GiveBuff((int)row.suiteType, (int)row.avtType, BuffTypeOf(row.prop), give);

    /// <summary>
    /// Returns the id even when nothing is stored, be it because give is false or because the item
    /// already has a buff. NoBuff means that the piece has no bonus to build on.
    /// </summary>
    private int GiveBuff(int item, int part, enPropsAdditionType type, bool give)
    {
        if (type == enPropsAdditionType.E_None)
            return NoBuff;

        var id = SetPropsAdditionsID(item, part);
        if (give)
            AddPropsAddition(id, type, (enPropsAdditionPart)part);

        return id;
    }

    private bool IsInUse(int buffId) => GetWorAIDByPropsID(buffId) switch
    {
        (HeadPart, var suite) => GetAvatarHeadID() == suite,
        (BodyPart, var suite) => GetAvatarBodyID() == suite,
        (WeaponPart, var weapon) => battleWeapons.Contains((WeaponType)weapon),
        _ => false,
    };

    /// <summary>
    /// The count rises before the test for a duplicate, so it tells the buffs received and not the
    /// entries held. During a load SaveProfile does nothing, so restoring a buff does not write a
    /// half-read profile.
    /// </summary>
    private bool TryStoreBuff(int id, PropsAddition props, long beginTime, long lifetime, BuffState state)
    {
        AddGetBuffCount(1);
        var buff = new PropsAdditionImpl();
        buff.Init(props, beginTime, lifetime, state);
        if (!m_dictPropsAdditions.TryAdd(id, buff))
            return false;

        SaveProfile();
        return true;
    }
}
