namespace Grimvale.Game;

/// <summary>The application: it owns the profile for the whole run and the battle world for as long as a map is loaded.</summary>
public sealed class GameApp
{
    /// <summary>The name of the object that carries <see cref="GameScript"/> in every scene.</summary>
    public const string DriverName = "GameApp";

    /// <summary>The name of the object that carries <see cref="GameConfigScript"/>.</summary>
    public const string RegistryName = "GameConfig";

    /// <summary>The file in the save folder that marks a run as the first.</summary>
    public const string PromotionMarker = "VideoLink.dat";

    private GameConfigScript? gameConfig;
    private GameState? gameState;
    private GameScene? scene;
    private bool m_bLoadMap;

    public GameApp() =>
        Host.Current.Files.Failed += (paths, failed, failure) => SaveNotices.Current.CouldNotWrite(paths, failed, failure);

    /// <summary>Short for the current application's profile.</summary>
    public static GameState Profile => GetInstance().GetGameState();

    /// <summary>Short for the battle world, for code that runs only in a battle.</summary>
    public static GameScene Battle => GetInstance().GetGameScene() ?? throw new InvalidOperationException("No battle is loaded.");

    /// <summary>Short for the scene's template registry, for code that runs only in a battle.</summary>
    public static GameConfigScript Templates =>
        GetInstance().GetGameConfig() ?? throw new InvalidOperationException("The scene has no template registry.");

    /// <summary>Short for the fixed tables.</summary>
    public static FixedConfig Tables => ConfigManager.Instance().GetFixedConfig();

    private static string ProfilePath => Utils.SavePath() + "/" + Constant.UserDataFileName;

    public static GameApp GetInstance() => Host.Current.Singleton<GameApp>();

    /// <summary>The profile, which is loaded on first use.</summary>
    public GameState GetGameState()
    {
        if (gameState is null)
        {
            // Stored before it loads, because loading calls back for it.
            gameState = new GameState();
            SaveFiles.TellOfPreferences();
            Load();
            gameState.Init();
            gameState.TakeAsSaved();
            gameState.LoadOwedLevelUp();
        }

        return gameState;
    }

    public GameConfigScript? GetGameConfig() => gameConfig.OrNull();

    /// <summary>The battle world; null outside battle scenes.</summary>
    public GameScene? GetGameScene() => scene;

    /// <summary>Says whether the next scene to load is a battle map.</summary>
    public void SetLoadMap(bool bLoadMap) => m_bLoadMap = bLoadMap;

    /// <summary>Takes over a scene that has just been loaded.</summary>
    public void Init()
    {
        InputState.Current.MultiTouch = true;
        gameConfig = Scene.Find(RegistryName)?.GetComponent<GameConfigScript>() ?? gameConfig;
        ConfigManager.Instance();
        GetGameState();
        scene = m_bLoadMap ? new GameScene() : null;
        scene?.Init(Scene.Index - 1);
    }

    public void Loop(float deltaTime) => scene?.DoLogic(deltaTime);

    public void Save() => GetGameState().Save(ProfilePath);

    /// <summary>
    /// Plays a step that changes several files, such as collecting a battle or a purchase, whole or not at all, also when
    /// its own code throws part way (<see cref="StepScope"/>): then the profile and today's statistics are put back as the
    /// step found them, its files do not land, the error is logged and the player is told, by the step's name from
    /// <see cref="SaveCatalog.Steps"/>.
    /// </summary>
    /// <returns>False when the step threw, and nothing of it is left.</returns>
    public static bool RunStep(string step, Action play) =>
        Host.Current.Steps.Run(play, TakeState, exception =>
        {
            Log.Exception(exception);
            SaveNotices.Current.TellEachTime(SaveCatalog.StepUndone(step));
        });

    /// <summary>What a step may change in memory: the profile, with all that it holds, today's statistics and the looks.</summary>
    private static StateShot TakeState() =>
        StateShot.Take([Profile, GameCollectionInfoManager.Instance().GetCurrentInfo(), DbUtils.grifyDictionary], IsState);

    /// <summary>The game's own records, but not its components, which belong to their scene.</summary>
    private static bool IsState(Type type) => type.Assembly == typeof(GameApp).Assembly && !typeof(SceneItem).IsAssignableFrom(type);

    /// <summary>Saves a profile that has changed since it was last saved or loaded, as the game quits.</summary>
    public void SaveIfChanged()
    {
        if (gameState?.IsChangedSinceSave == true)
            Save();
    }

    public void Load()
    {
        if (SafeFile.Exists(ProfilePath))
        {
            GetGameState().Load(ProfilePath);
            return;
        }

        if (!Utils.CheckAlreadyFile(PromotionMarker))
            Utils.FileSaveString(PromotionMarker, "0");
        GameState.m_enPromotionType = Utils.CheckAlreadyFile(PromotionMarker) ? PromotionType.TypeA : PromotionType.TypeB;
    }

    public void RemoveUserDataFile() => Utils.DeleteFile(Constant.UserDataFileName);
}
