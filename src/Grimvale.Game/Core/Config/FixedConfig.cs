/*
 * Loads the game's tables into public collections and finds rows in them by type or by position.
 * LoadFixedConfig runs the loaders one after another, and each replaces its own collection, so a
 * reload drops changes made to the rows in memory. Most tables go through ReadTable, which turns
 * each text row into a record with the given function; enemies are read by a loop of their own
 * because they are keyed by type. The cell numbers in the loaders are the column order of the text
 * tables, and the two must change together.
 */
namespace Grimvale.Game;

/// <summary>The game's fixed data: waves, guns, enemies, power-ups, suits, money packs, achievements and ranks.</summary>
public sealed partial class FixedConfig
{
    /// <summary>The resource folder of the tables.</summary>
    public const string Folder = "Grimvale/Config/";

    // Stands for the product-id prefix, which is a setting, in the achievement table's ids.
    private const string ProductIdPlaceholder = "{prefix}";

    /// <summary>
    /// Position plus 1 is the gun's WeaponType number: one literal name for 1, then the enum's own
    /// names for 2 to 21, which makes 21 in all.
    /// </summary>
    private static readonly string[] DefaultWeaponNames =
    [
        "Beretta 33", .. Enumerable.Range(2, 20).Select(type => ((WeaponType)type).ToString()),
    ];

    public List<WeaponCfg> weapons = [];
    /// <summary>
    /// Keyed by the enemy type number, the first cell of the row.
    /// </summary>
    public Dictionary<int, EnemyCfg> enemyCfgs = [];
    public List<PowerUPSCfg> powerUpsCfgs = [];
    public List<AvatarCfg> avatarCfgs = [];
    public List<GameCenterArchievementsCfg> GCArchievementCfgs = [];

    public void LoadFixedConfig()
    {
        LoadWavesConfig();
        LoadDefaultWeaponConfigData();
        LoadEnemyConfigData();
        LoadPowerUPSConfigData();
        LoadAvatarConfigData();
        LoadIAPConfigData();
        LoadGCArchievementData();
    }

    /// <summary>
    /// The first row of that type, or null when the table has none.
    /// </summary>
    public WeaponCfg? GetWeaponCfg(WeaponType weapon_type) => weapons.Find(row => row.type == weapon_type);

    /// <summary>
    /// The index is a place in the table, not a WeaponType number, and one out of range throws.
    /// </summary>
    public WeaponCfg GetWeaponCfg(int index) => weapons[index];

    public EnemyCfg? GetEnemyCfg(int enemy_type) => enemyCfgs.GetValueOrDefault(enemy_type);

    public PowerUPSCfg? GetPowerUPSCfg(ItemType type) => powerUpsCfgs.Find(row => row.type == type);

    public PowerUPSCfg GetPowerUPSCfg(int index) => powerUpsCfgs[index];

    public AvatarCfg GetAvatarCfg(int index) => avatarCfgs[index];

    /// <summary>
    /// Searches from the end, so of two rows with the same suit and part the later one wins, while
    /// guns and power-ups take the earlier.
    /// </summary>
    public AvatarCfg? GetAvatarCfg(Avatar.AvatarSuiteType avatar_suite_type, Avatar.AvatarType avatar_type) =>
        avatarCfgs.FindLast(row => row.suiteType == avatar_suite_type && row.avtType == avatar_type);

    /// <summary>The achievement with that id, or the table's first row when no row has it.</summary>
    public GameCenterArchievementsCfg? GetGCArchievementCfg(string id) =>
        GCArchievementCfgs.Find(row => row.id == id) ?? GCArchievementCfgs.FirstOrDefault();

    public void LoadWeaponConfigData() => LoadDefaultWeaponConfigData();

    /// <summary>
    /// Cells 0 to 10 make up the 11 that are asked for; a new column needs both a higher count and
    /// a line here. Only a 1 in the last cell marks a gun as new.
    /// </summary>
    public void LoadDefaultWeaponConfigData() => weapons = ReadTable("WeaponConfig", 11, row => new WeaponCfg
    {
        type = (WeaponType)row.Int(0),
        name = row.Text(1),
        mClass = row.Int(2),
        dmg = row.Int(3),
        rpm = row.Float(4),
        spd = row.Float(5),
        levelLimit = row.Int(6),
        priceType = row.Text(7),
        price = row.Int(8),
        introduction = row.Text(9),
        bNewWeapon = row.Int(10) == 1,
    });

    /// <summary>Replaces the gun table by a built-in list of the first 21 guns, all alike.</summary>
    public void SetDefaultWeaponConfigData() => weapons = [.. DefaultWeaponNames.Select((name, index) => new WeaponCfg
    {
        type = (WeaponType)(index + 1),
        name = name,
        mClass = 1,
        dmg = 1,
        rpm = 1,
        spd = 0.1f,
        price = 1000,
        levelLimit = index == 0 ? 0 : 1,
    })];

    /// <summary>
    /// An empty text is logged and does not stop the load; the dictionary has been replaced by
    /// then, so no old enemies remain.
    /// </summary>
    public void LoadEnemyConfigData()
    {
        enemyCfgs = [];
        var text = Utils.GetTextAsset(Folder + "EnemyConfig");
        if (text.Length == 0)
            Log.Message("ConfigManager.LoadFixedConfig.LoadEnemyConfigDate ERROR!!! EnemyConfig.txt file not exist!!");

        foreach (var row in TableRow.Split(text, 9))
        {
            // Assigned by key rather than added, so a repeated type number replaces the earlier
            // row instead of throwing.
            enemyCfgs[row.Int(0)] = new EnemyCfg
            {
                type = row.Int(0),
                name = row.Text(1),
                hp = row.Int(2),
                attack = row.Float(3),
                walkSpeed = row.Float(4),
                attackFrequency = row.Float(5),
                attackRange = row.Float(6),
                lootCash = row.Int(7),
                lootExp = row.Int(8),
            };
        }
    }

    /// <summary>
    /// The table numbers item types from 1 and the enum value is one less: a 1 in the first cell
    /// becomes (ItemType)0. Here any number but 0 sets bNew. bNewPowerUps has no column and keeps
    /// its default, false.
    /// </summary>
    public void LoadPowerUPSConfigData() => powerUpsCfgs = ReadTable("PowerUPSConfig", 13, row => new PowerUPSCfg
    {
        type = (ItemType)(row.Int(0) - 1),
        name = row.Text(1),
        priceType = row.Text(2),
        price = row.Int(3),
        introduction = row.Text(4),
        stamina = row.Int(5),
        hp = row.Float(6),
        keepTime = row.Float(7),
        damagePercent = row.Float(8),
        damage = row.Float(9),
        attackAdd = row.Float(10),
        bNew = row.Int(11) != 0,
        staminaSpeedAdd = row.Float(12),
    });

    /// <summary>
    /// Suit types are also counted from 1 in the table, so a 3 becomes (AvatarSuiteType)2. The part
    /// is a head only when its cell reads exactly "head"; any other text makes it a body.
    /// </summary>
    public void LoadAvatarConfigData() => avatarCfgs = ReadTable("AvatarConfig", 17, row => new AvatarCfg
    {
        suiteType = (Avatar.AvatarSuiteType)(row.Int(0) - 1),
        name = row.Text(1),
        m_Class = row.Int(2),
        prop = new Avatar.AvatarProperty
        {
            m_AttackAdditive = row.Float(3),
            m_DefenceAdditive = row.Float(4),
            m_SpeedAdditive = row.Float(5),
            m_HpAdditive = row.Float(6),
            m_AttackSpeedAdditive = row.Float(7),
            m_StaminaAdd = row.Float(8),
            m_ExpAdditive = row.Float(9),
            m_GoldAdditive = row.Float(10),
        },
        priceType = row.Text(11),
        price = row.Int(12),
        levelLimit = row.Int(13),
        avtType = row.Text(14) == "head" ? Avatar.AvatarType.Head : Avatar.AvatarType.Body,
        introduction = row.Text(15),
        bNewAvatar = row.Int(16) == 1,
    });

    /// <summary>
    /// The placeholder is swapped for the prefix while loading, so GetGCArchievementCfg has to be
    /// given the full id. With a prefix of "p.", the cell "{prefix}a1" is stored as "p.a1".
    /// </summary>
    public void LoadGCArchievementData() =>
        GCArchievementCfgs = ReadTable("GCArchievementConfig", 4, row => new GameCenterArchievementsCfg
        {
            id = row.Untrimmed(0).Replace(ProductIdPlaceholder, GameSettings.Current.ProductIdPrefix),
            name = row.Untrimmed(1),
            introduction = row.Untrimmed(2),
            score = row.Int(3),
        });

    /// <summary>
    /// The spread runs the reader over the rows at once, so a cell that cannot be read fails during
    /// loading and not at a later lookup. Rows keep their order in the text, on which the lookups
    /// by index depend.
    /// </summary>
    private static List<T> ReadTable<T>(string name, int cellCount, Func<TableRow, T> read) =>
        [.. TableRow.Split(Utils.GetTextAsset(Folder + name), cellCount).Select(read)];
}
