namespace Grimvale.Content;

/// <summary>The body of every enemy type, and what the plants grow.</summary>
public sealed class Bestiary : IContentModule
{
    public const string ThornPath = Folder + "SporeThorn";
    public const string PodPath = Folder + "SporeChild";

    private const string Folder = "Grimvale/Enemies/";
    private const string MaterialFolder = "Grimvale/FBX/Materials/";

    private static readonly OrderedDictionary<EnemyType, Func<Monster>> Monsters = new()
    {
        [EnemyType.E_ZOMBIE] = () => new Shambler(),
        [EnemyType.E_BOOMER] = () => new Gasbomb(),
        [EnemyType.E_SWAT] = () => new SecurityGuard(),
        [EnemyType.E_LAVA] = () => new Pyro(),
        [EnemyType.E_INFECTER] = () => new Putridifier(),
        [EnemyType.E_SPIDER] = () => new IronDynamo(),
        [EnemyType.E_HUNTER] = () => new Stalker(),
        [EnemyType.E_LASER] = () => new Atomizer(isBoss: false),
        [EnemyType.E_BATCHER] = () => new Butcher(isBoss: false),
        [EnemyType.E_TRACKER] = () => new Destroyer(isBoss: false),
        [EnemyType.E_TURRETER] = () => new Annihilator(isBoss: false),
        [EnemyType.E_SPORE] = () => new CorpseFlower(),
        [EnemyType.E_VAMPIREDOG] = () => new BloodHound(),
        [EnemyType.E_HUNTER_II] = () => new Ripper(),
        [EnemyType.E_SPORE_II] = () => new CorpseBud(),
        [EnemyType.E_BATCHER_Boss] = () => new Butcher(isBoss: true),
        [EnemyType.E_LASER_Boss] = () => new Atomizer(isBoss: true),
        [EnemyType.E_TRACKER_Boss] = () => new Destroyer(isBoss: true),
        [EnemyType.E_TURRETER_Boss] = () => new Annihilator(isBoss: true),
    };

    // The skins that three of the bodies wear as bosses of the boss rush.
    private static readonly (string Name, uint Tint, uint Glow)[] BossSkins =
    [
        ("ZombieLavaBoss", 0xFFD8C0, 0x381000),
        ("ZombieHunterBoss", 0xFFA090, 0x300408),
        ("ZombieInfecterBoss", 0x90E0FF, 0x041C38),
    ];

    /// <summary>Every type with a body of its own; the configurable boss borrows one.</summary>
    public static IEnumerable<EnemyType> Types => Monsters.Keys;

    public static string PathOf(EnemyType type) => Folder + type;

    /// <summary>The name that the enemy table gives a type, for art that is painted with no game running.</summary>
    public static string NameOf(EnemyType type) =>
        ConfigTables.Rows("EnemyConfig").Single(row => row[0] == type.ToString("D"))[1];

    /// <summary>A new template of a type's body, free to be changed.</summary>
    public static SceneObject Create(EnemyType type)
    {
        var root = SceneObject.Template(type.ToString());
        Monsters[type]().Build(root);
        return root;
    }

    public void Register(ResourceCatalog catalog)
    {
        foreach (EnemyType type in Types)
            catalog.Add(PathOf(type), () => Create(type));
        foreach (var (name, tint, glow) in BossSkins)
            catalog.Add(MaterialFolder + name, () => new Material(name) { Color = Color.Hex(tint), Glow = Color.Hex(glow) });
        catalog.AddTemplate(ThornPath, Sprouts.Thorn);
        catalog.AddTemplate(PodPath, Sprouts.Pod);
    }
}
