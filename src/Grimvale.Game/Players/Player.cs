using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

/// <summary>One fighting character: the local player, the sidekick, or the local copy of another room user's character.</summary>
public sealed partial class Player
{
    public static readonly PlayerState IDLE_STATE = new PlayerIdleState();
    public static readonly PlayerState RUN_STATE = new PlayerRunState();
    public static readonly PlayerState SHOOT_STATE = new PlayerShootState();
    public static readonly PlayerState RUNSHOOT_STATE = new PlayerRunAndShootState();
    public static readonly PlayerState GOTHIT_STATE = new PlayerGotHitState();
    public static readonly PlayerState HITBACK_STATE = new PlayerHitBackState();
    public static readonly PlayerState DEAD_STATE = new PlayerDeadState();
    public static readonly PlayerState FORCEIDLE_STATE = new PlayerForceIdleState();

    private const string VoiceFolder = "Grimvale/Audio/RealPersonSound/";
    private const int Nobody = -1;
    private const int Everybody = -1;

    public EPlayerState epState;

    /// <summary>The character's team in a network battle.</summary>
    public int m_iNGroupID;

    /// <summary>Whether this is the copy of another user's character.</summary>
    public bool m_bIsNetControl = true;

    /// <summary>The room user who last killed this character.</summary>
    public int m_iKillerID = Nobody;

    // Init sets these, and it is called right after construction.
    private SceneObject playerObject = null!;
    private Transform playerTransform = null!;
    private Transform respawnTrans = null!;
    private BaseCameraScript gameCamera = null!;
    private Collider collider = null!;
    private PlayerState playerState = null!;

    private readonly AudioPlayer audioPlayer = new();
    private CharacterMover? charController;

    public SceneObject PlayerObject
    {
        get => playerObject;
        set => playerObject = value;
    }

    /// <summary>Whether this is the sidekick.</summary>
    public bool FriendPlayer { get; set; }

    /// <summary>What the character aims at: itself when there is nothing.</summary>
    public Transform EnemyTarget { get; set; } = null!;

    /// <summary>The character's controller; the sidekick has none.</summary>
    public InputController? InputController { get; private set; }

    public float Exp { get; set; }

    public int Level { get; set; }

    public int Gold { get; set; }

    public int Dollor { get; set; }

    public Vector3 LastHitPosition { get; set; }

    public Vector3 HitPoint { get; set; }

    /// <summary>The bomb spot that the player stands in or arms.</summary>
    public BombSpot? BombSpot { get; set; }

    private static GameState Profile => GameApp.Profile;

    private static GameScene Battle => GameApp.Battle;

    private static PlayMode Mode => Profile.m_eGameMode.m_ePlayMode;

    private static bool IsNetworkPlay => !GameScene.IsSinglePlayer;

    private static bool IsPlayerVersusPlayer => Profile.m_eGameMode.IsVersus;

    private static SceneObject? Page => SceneUIManager.Instance().GetSceneUIObject().OrNull();

    private bool IsLocalPlayer => this == Battle.GetPlayer();

    /// <summary>The line to the other players. A copy has none: what it sent would be taken for news of the local player.</summary>
    private GameSetup? Peers => IsNetworkPlay && !m_bIsNetControl ? GameSetup.Instance : null;

    public Transform GetTransform() => playerTransform;

    public Collider GetCollider() => collider;

    public Transform GetRespawnTransform() => respawnTrans;

    public PlayerState GetState() => playerState;

    /// <summary>Changes state, also to the current one. A dead character stays dead until its HP has been raised.</summary>
    public void SetState(PlayerState state)
    {
        if (playerState == DEAD_STATE && hp <= 0)
            return;

        playerState?.OnExit(this);
        playerState = state;
        state.OnEnter(this);
    }

    /// <summary>One logic tick. Copies run their timers and their gun, but no state.</summary>
    public void DoLogic(float deltaTime)
    {
        if (IsLocalPlayer || this == Battle.GetFriendPlayer())
            playerState.NextState(this, deltaTime);
        if (m_bCirculationAttack && weapon.CouldMakeNextShoot())
            weapon.PullTrigger();

        UpdateBloodRect();
        UpdateInvincibility(deltaTime);
        UpdateFaint(deltaTime);
        LeadSidekick();
        UpdateAttackBoost();
        UpdateDragSpeed(deltaTime);
        UpdateHitFlash(deltaTime);
        UpdateGuiHp(deltaTime);
        UpdatePowerBuff();
        weapon.DoLogic(deltaTime);
        UpdateStamina(deltaTime);
        ActiveSkillImpl?.Update(deltaTime);
        UpdateHailMaryEffect(deltaTime);
    }

    /// <summary>Runs the map's bomb spots and notes the last that the player stands in or arms.</summary>
    public void CheckBombSpot()
    {
        BombSpot = null;
        foreach (var spot in Battle.GetBombSpots())
        {
            spot.DoLogic();
            if (spot.CheckInSpot() || spot.isInstalling())
                BombSpot = spot;
        }
    }

    /// <summary>Takes the character and its gun's projectiles out of the world.</summary>
    public void Clear()
    {
        weapon.Clear();
        playerObject.Destroy();
    }

    /// <summary>A chance roll, exact to one in ten thousand.</summary>
    private static bool Roll(float chance)
    {
        const int Sides = 10_000;
        return Rng.Range(0, Sides) < chance * Sides;
    }

    private void Report(NPlayerDataType kind, float value) => Peers?.ReqSyncPlayerInfo(kind, value, Everybody);

    private void Report(NPlayerDataType kind) => Peers?.ReqSyncPlayerData(kind);

    private void Say(string line, int takes)
    {
        if (Profile.SoundOn)
            AudioManager.PlayMusicOnce(VoiceLine(line, takes), playerTransform);
    }

    // The take is drawn like a mere look, so that the sound switch never changes how a battle goes.
    private static string VoiceLine(string line, int takes) =>
        $"{VoiceFolder}{line}/{line.TrimEnd('_')}_{Host.Current.EffectsRandom.Next(takes)}";

    /// <summary>Makes an effect that goes about with the character, <paramref name="height"/> above its feet.</summary>
    private SceneObject Attach(string path, float height = 0f)
    {
        var effect = Resources.Instantiate(path, playerTransform.Position, Quaternion.Identity);
        effect.Transform.SetParent(playerTransform);
        effect.Transform.LocalPosition = Vector3.Up * height;
        return effect;
    }

    private static void Remove(ref SceneObject? effect)
    {
        effect?.Destroy();
        effect = null;
    }
}
