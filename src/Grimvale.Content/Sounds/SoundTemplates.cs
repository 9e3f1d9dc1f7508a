namespace Grimvale.Content;

/// <summary>The music and the sounds that the game makes from a path rather than carries on an actor.</summary>
public sealed class SoundTemplates : IContentModule
{
    private const string Folder = "Grimvale/Audio/";
    private const float MusicVolume = 0.40f;
    private const int DeathCries = 8;

    /// <summary>Each tune, and the names under which the game plays it; the first names its clip.</summary>
    public static IReadOnlyList<(Tune Tune, string[] Names)> Music =>
    [
        (Tunes.Title, ["TopicAudio01", "TopicAudio02"]),
        (Tunes.Outbreak, ["CartoonAudio", "GameFirstBegin"]),
        (Tunes.CampaignMap, ["ChoosePointsUIAudio"]),
        (Tunes.Shop, ["ShopUIAudio"]),
        (Tunes.Results, ["ExchangeUIAudio"]),
        (Tunes.Streets, ["Map01_01", "Map01_01_Loop_Audio"]),
        (Tunes.Wards, ["Map02_01", "Map02_01_Loop_Audio"]),
        (Tunes.Reactor, ["Map03_01"]),
        (Tunes.Boss, ["BossBgMusic"]),
        (Tunes.PerfectWave, ["PerfectWaveAudio"]),
    ];

    /// <summary>The folder of the templates, by whose path the game plays them.</summary>
    public static string PathOf(string name) => Folder + name;

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (tune, names) in Music)
            AddMusic(catalog, tune, names);

        Add(catalog, "ExchangeScroll", CueSounds.Scroll);
        Add(catalog, "ExchangeGetCash", CueSounds.Cash);
        Add(catalog, "ExchangeGetExp", CueSounds.Experience);
        Add(catalog, "LevelUpAudio", CueSounds.LevelUp);
        Add(catalog, "RankUpAudio", CueSounds.RankUp);
        Add(catalog, "PlayerRelive", CueSounds.Revive);
        Add(catalog, "Network/DoublekillAudio", CueSounds.Streak(2));
        Add(catalog, "Network/TriplekillAudio", CueSounds.Streak(3));
        Add(catalog, "Network/QuadrakillAudio", CueSounds.Streak(4));
        Add(catalog, "Network/MegakillAudio", CueSounds.Streak(5));
        for (var take = 1; take <= DeathCries; take++)
            Add(catalog, $"Network/BekilledAudio0{take}", Voice.Hero.Death(take));
    }

    private static void AddMusic(ResourceCatalog catalog, Tune tune, string[] names)
    {
        var music = new Sfx(tune.ToClip(names[0])) { Volume = MusicVolume, Positional = false };
        foreach (var name in names)
            Add(catalog, name, music);
    }

    private static void Add(ResourceCatalog catalog, string name, Sfx sound) => catalog.AddTemplate(PathOf(name), root => sound.AttachTo(root));
}
