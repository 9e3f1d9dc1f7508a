/*
 * Fills one list with the waves of the maps and answers lookups by map, stage and wave.
 * LoadWavesConfig empties the list, reads the text once and hands it to one loader per map, each
 * with its own idea of how many stages and waves to expect. The loaders share the list, so it has
 * to be reset before a full load and not between maps.
 */
namespace Grimvale.Game;

public sealed partial class FixedConfig
{
    private const int StoryPoints = 12;
    private const int StoryWaves = 3;
    private const int BossMapPoints = 5;
    private const int OtherMapWaves = 5;

    public List<NPCWaveCfg> waves = [];

    /// <summary>Reads the wave table anew, map by map; each map's loader reads the whole text.</summary>
    public void LoadWavesConfig()
    {
        // A new list rather than a cleared one: a holder of the old list keeps the old waves. If
        // the text turns out empty, the list stays empty and lookups give null.
        waves = [];
        var text = Utils.GetTextAsset(Folder + "waves");
        if (text.Length == 0)
            return;

        // The order counts where two entries have the same map, stage and wave, because
        // GetNPCWaveConfig returns the first it meets.
        LoadMap1Config(text);
        LoadMap2Config(text);
        LoadMap3Config(text);
        LoadMap4Config(text);
        LoadSurvivalModeMapConfig(text);
        LoadMap5Config(text);
        LoadMap6Config(text);
        LoadMap7Config(text);
        LoadSurvivalModeMap2Config(text);
    }

    public void LoadMap1Config(string text)
    {
        Load(WaveLoader.Story(1, reportsPairs: true, timesReport: " ERROR: - "), text);
        // The count covers the whole list; it is map 1's alone only because LoadWavesConfig runs
        // this loader first.
        Log.Message($"2 - Waves1 Count: {waves.Count}");
    }

    public void LoadMap2Config(string text) => Load(WaveLoader.Story(2), text);

    public void LoadMap3Config(string text) => Load(WaveLoader.Endless(3, points: 5), text);

    public void LoadMap4Config(string text) => Load(WaveLoader.Endless(4, points: 5), text);

    public void LoadMap5Config(string text) => Load(WaveLoader.Endless(5, points: 10), text);

    public void LoadMap6Config(string text) => Load(WaveLoader.Story(6), text);

    public void LoadMap7Config(string text) => Load(WaveLoader.Story(7, timesReport: "ERROR: - ", reportsThirdWaveTimes: true), text);

    public void LoadSurvivalModeMapConfig(string text) => Load(WaveLoader.Survival(Constant.SURVIVALMODE_MAPINDEX), text);

    public void LoadSurvivalModeMap2Config(string text) => Load(WaveLoader.Survival(Constant.SURVIVALMODE_MAP2INDEX), text);

    /// <summary>
    /// Not among the loaders that LoadWavesConfig runs, so that load does not bring in this map's
    /// waves.
    /// </summary>
    public void LoadMap1020Config(string text) => Load(WaveLoader.Endless(Constant.BOSS2_MAP20, points: 5, waves: 69), text);

    /// <summary>
    /// Splits the text afresh on each call and passes the current list, so a loader must run after
    /// LoadWavesConfig has replaced it.
    /// </summary>
    private void Load(WaveLoader loader, string text) => loader.Load(WaveLoader.SplitRows(text), waves);

    public NPCWaveCfg? GetNPCWaveConfig(int mapIndex, int pointsIndex, int waveIndex)
    {
        Log.Message($"{mapIndex} mapIndex   {pointsIndex}pointsIndex   {waveIndex}waveIndex");
        Log.Message($"{waves.Count}");
        // A linear search on all three numbers; null when no entry matches, which callers have to
        // handle.
        return waves.Find(wave => wave.mapIndex == mapIndex && wave.pointsIndex == pointsIndex && wave.waveIndex == waveIndex);
    }

    public int GetMaxPointsOfMap(int mapIndex) => mapIndex is 3 or 4 or 5 ? BossMapPoints : StoryPoints;

    /// <summary>
    /// The stage plays no part: a story map gives 3 for each of its stages, another map 5.
    /// </summary>
    public int GetMaxWavesOfPoints(int mapIndex, int pointsIndex) => MapKinds.IsStory(mapIndex) ? StoryWaves : OtherMapWaves;
}
