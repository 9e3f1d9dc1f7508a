namespace Grimvale.Content;

/// <summary>The music and the sounds that the game makes from a path rather than carries on an actor.</summary>
public sealed class SoundTemplates : IContentModule
{
    private const string Folder = "Grimvale/Audio/";
    private const float MusicVolume = 0.34f;
    private const int DeathCries = 8;

    public void Register(ResourceCatalog catalog)
    {
        AddMusic(catalog, Tunes.Title, "TopicAudio01", "TopicAudio02");
        AddMusic(catalog, Tunes.Outbreak, "CartoonAudio", "GameFirstBegin");
        AddMusic(catalog, Tunes.CampaignMap, "ChoosePointsUIAudio");
        AddMusic(catalog, Tunes.Shop, "ShopUIAudio");
        AddMusic(catalog, Tunes.Results, "ExchangeUIAudio");
        AddMusic(catalog, Tunes.Streets, "Map01_01", "Map01_01_Loop_Audio");
        AddMusic(catalog, Tunes.Wards, "Map02_01", "Map02_01_Loop_Audio");
        AddMusic(catalog, Tunes.Reactor, "Map03_01");
        AddMusic(catalog, Tunes.Boss, "BossBgMusic");
        AddMusic(catalog, Tunes.PerfectWave, "PerfectWaveAudio");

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

    private static void AddMusic(ResourceCatalog catalog, Tune tune, params string[] names)
    {
        var music = new Sfx(tune.ToClip(names[0])) { Volume = MusicVolume, Positional = false };
        foreach (var name in names)
            Add(catalog, name, music);
    }

    private static void Add(ResourceCatalog catalog, string name, Sfx sound) => catalog.AddTemplate(Folder + name, root => sound.AttachTo(root));
}
