namespace Grimvale.Game;

public sealed partial class FixedConfig
{
    private const int StoryPoints = 12;
    private const int StoryWaves = 3;
    private const int BossMapPoints = 5;
    private const int OtherMapWaves = 5;

    private static readonly WaveLoader[] WaveLoaders =
    [
        WaveLoader.Story(1, reportsPairs: true, timesReport: " ERROR: - "),
        WaveLoader.Story(2),
        WaveLoader.Endless(3, points: 5),
        WaveLoader.Endless(4, points: 5),
        WaveLoader.Survival(Constant.SURVIVALMODE_MAPINDEX),
        WaveLoader.Endless(5, points: 10),
        WaveLoader.Story(6),
        WaveLoader.Story(7, timesReport: "ERROR: - ", reportsThirdWaveTimes: true),
        WaveLoader.Survival(Constant.SURVIVALMODE_MAP2INDEX),
    ];

    public List<NPCWaveCfg> waves = [];

    public void LoadWavesConfig()
    {
        waves = [];
        var text = Utils.GetTextAsset(Folder + "waves");
        if (text.Length == 0)
            return;

        var rows = WaveLoader.SplitRows(text);
        foreach (var loader in WaveLoaders)
        {
            loader.Load(rows, waves);
            if (loader.Map == 1)
                Log.Message($"2 - Waves1 Count: {waves.Count}");
        }
    }

    public void LoadMap1020Config(string text) =>
        WaveLoader.Endless(Constant.BOSS2_MAP20, points: 5, waves: 69).Load(WaveLoader.SplitRows(text), waves);

    public NPCWaveCfg? GetNPCWaveConfig(int mapIndex, int pointsIndex, int waveIndex)
    {
        Log.Message($"{mapIndex} mapIndex   {pointsIndex}pointsIndex   {waveIndex}waveIndex");
        Log.Message($"{waves.Count}");
        return waves.Find(wave => wave.mapIndex == mapIndex && wave.pointsIndex == pointsIndex && wave.waveIndex == waveIndex);
    }

    public int GetMaxPointsOfMap(int mapIndex) => mapIndex is 3 or 4 or 5 ? BossMapPoints : StoryPoints;

    public int GetMaxWavesOfPoints(int mapIndex, int pointsIndex) => MapKinds.IsStory(mapIndex) ? StoryWaves : OtherMapWaves;
}
