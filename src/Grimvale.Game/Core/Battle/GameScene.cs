namespace Grimvale.Game;

/// <summary>The battle world of the loaded map: its player, companion, enemies, map objects and counters.</summary>
public sealed partial class GameScene
{
    private const int SceneNamePrefixLength = 9;

    /// <summary>Whether the battle page has shown its opening camera zoom.</summary>
    public bool m_bMapStartZoomShow;

    /// <summary>Set by the player on being hit, and cleared when a wave starts.</summary>
    public bool waveWounded;

    private readonly GameState gameState = GameApp.Profile;
    private readonly OrderedDictionary<string, Enemy> enemyList = [];

    // The enemies that a step began with; those added during it wait for the next.
    private readonly List<string> steppedEnemies = [];
    private Player player = null!;
    private BaseCameraScript camera = null!;
    private string sceneName = "";
    private int sceneIndex;

    public static bool IsSinglePlayer => GameApp.Profile.m_eGameMode.m_ePlayMode == PlayMode.E_Console;

    /// <summary>The map's wave director, which registers itself a frame after the scene starts.</summary>
    public OzuTriggerScript? OzuTrigger { get; set; }

    public PlayingState PlayingState { get; set; }

    public ObjectPool HitBloodObjectPool { get; } = new();

    public float GetDifficultyFactor => 1f;

    private static BattleUIScript? BattlePage => SceneUIManager.Instance().GetPage<BattleUIScript>();

    private OzuTriggerScript Director => OzuTrigger ?? throw new InvalidOperationException("The map has no wave director.");

    public Player GetPlayer() => player;

    public BaseCameraScript GetCamera() => camera;

    /// <summary>The enemies by id, corpses included.</summary>
    public OrderedDictionary<string, Enemy> GetEnemies() => enemyList;

    public Enemy? GetEnemyByID(string enemyID) => enemyList.GetValueOrDefault(enemyID);

    public int GetSceneIndex() => sceneIndex;

    public string GetSceneName() => sceneName;

    /// <summary>Does nothing: maps are loaded as scenes.</summary>
    public void LoadMap(int map_index) { }

    /// <summary>Does nothing: enemies take their strength from the map and stage.</summary>
    public void UpdateDifficultyLevel(float difficultyFactor) { }

    /// <summary>Builds the battle from the loaded scene and opens its page.</summary>
    public void Init(int index)
    {
        sceneIndex = index;
        sceneName = Scene.Name[Math.Min(SceneNamePrefixLength, Scene.Name.Length)..];

        // The last battle may have ended while a hit had collisions paused.
        Layers.ApplyMatrix();
        CreateSceneData();
        if (GameApp.Templates.hitBlood is { } hitBlood)
            HitBloodObjectPool.Init("HitBlood", hitBlood, initNum: 3, life: 0.4f);

        camera = FindCamera();
        CreatePlayers();
        ArmVoiceTimers();
        gameState.m_IsPassStage = false;
        gameState.SaveExchangeInfo();
        SceneUIManager.Instance().ChangeSceneUI(
            IsSinglePlayer ? SceneUIManager.SceneUI.BattleUI : SceneUIManager.SceneUI.NBattleUI, bFadeOut: IsSinglePlayer);
    }

    /// <summary>One step of the battle.</summary>
    public void DoLogic(float deltaTime)
    {
        player.DoLogic(deltaTime);
        steppedEnemies.Clear();
        steppedEnemies.AddRange(enemyList.Keys);

        // In network play each enemy is stepped by the player who owns it.
        if (IsSinglePlayer)
        {
            foreach (var id in steppedEnemies)
                GetEnemyByID(id)?.DoLogic(deltaTime);
        }

        if (FriendPlayer is not null)
            StepCompanion(FriendPlayer, deltaTime);

        quest?.DoLogic();
        if (quest is { QuestCompleted: true })
        {
            PlayingState = PlayingState.GameWin;
            player.GetWeapon().StopFire();
        }

        HitBloodObjectPool.DoLogic();
    }

    private static BaseCameraScript FindCamera()
    {
        var holder = Scene.Find(BaseCameraScript.ObjectName);
        if (holder?.GetComponent<TPSSimpleCameraScript>() is { Enabled: true } thirdPerson)
            return thirdPerson;

        return holder?.GetComponent<TopWatchingCameraScript>() ?? throw new InvalidOperationException("The map has no camera.");
    }

    private static void ArmVoiceTimers()
    {
        var timers = TimerManager.GetInstance();
        timers.SetTimer(TimerName.Player_KillCorpse_Audio, 10f, doAtStart: true);
        timers.SetTimer(TimerName.Player_BigCorpseCreate_Audio, 15f, doAtStart: true);
        timers.SetTimer(TimerName.Player_CorpseCreate_Audio, 25f, doAtStart: true);
    }

    private void CreatePlayers()
    {
        // Stored first, because the player's set-up asks the battle world for it.
        player = new Player();
        player.Init(false);
        var friend = gameState.m_BattleFriends.FirstOrDefault() ?? gameState.GetDefaultFriendPlayer();
        ImportFriendPlayer(friend ?? gameState.GenerateDefaultFriendPlayer());
        camera.Init(player.GetTransform());

        // Both start out facing the camera.
        player.GetTransform().RotateLocal(0, 180, 0);
        FriendPlayer?.GetTransform().RotateLocal(0, 180, 0);
    }
}
