namespace Grimvale.Game;

/// <summary>One enemy: it wraps a body in the scene and steps through the shared <see cref="EnemyState"/>s.</summary>
public partial class Enemy
{
    public static readonly EnemyState IDLE_STATE = new IdleState();
    public static readonly EnemyState CATCHING_STATE = new CatchingState();
    public static readonly EnemyState ATTACK_STATE = new AttackState();
    public static readonly EnemyState DEAD_STATE = new DeadState();
    public static readonly EnemyState FORCEIDLE_STATE = new ForceIdleState();

    /// <summary>The value of a timer or a start time that is not running.</summary>
    protected internal const float Idle = -1f;

    private const float DefaultDetectionRange = 150f;
    private const string VoiceLines = "Grimvale/Audio/RealPersonSound/";

    public SceneObject enemyObject = null!;

    /// <summary>The network id; -1 outside network play.</summary>
    public int enemyID = -1;

    protected Transform enemyTransform = null!;
    protected AnimationPlayer animation = null!;
    protected GameConfigScript gConfig = null!;
    protected GameScene gameScene = null!;
    protected Player player = null!;
    protected float detectionRange;

    private EnemyState state = IDLE_STATE;
    private BloodRect? bloodRect;
    private EnemyVoice? voice;

    public string Name { get; set; } = "";
    public EnemyType EnemyType { get; set; }
    public EnemySpawnScript? Spawn { get; set; }
    public AudioPlayer Audio { get; } = new();
    public float DetectionRange => detectionRange;

    /// <summary>The clip played while chasing.</summary>
    public string RunAnimationName { get; protected set; } = AnimationName.ENEMY_RUN1;

    public Transform GetTransform() => enemyTransform;

    public Vector3 GetPosition() => enemyTransform.Position;

    public EnemyState GetState() => state;

    public void SetState(EnemyState newState) => state = newState;

    /// <summary>Binds the enemy to its body and loads its stats; <see cref="EnemyType"/> must be set before.</summary>
    public virtual void Init(SceneObject gObject)
    {
        gameScene = GameApp.Battle;
        gConfig = GameApp.Templates;
        player = gameScene.GetPlayer();
        target = player.EnemyTarget;
        enemyObject = gObject;
        enemyTransform = gObject.Transform;
        animation = gObject.GetComponent<AnimationPlayer>() ?? throw Lacks(nameof(AnimationPlayer));
        bloodRect = gObject.Find(nameof(BloodRect))?.GetComponent<BloodRect>();
        bloodRect?.SetBloodPercent(1f);
        detectionRange = DefaultDetectionRange;
        criticalAttacked = false;

        voice = CreateVoice();
        voice?.Register(Audio, enemyTransform);
        SayLine(TimerName.Player_CorpseCreate_Audio, "CorpseAppear/CorpseAppear_", takes: 3);

        animation.Wrap = WrapMode.Loop;
        animation.Play(AnimationName.ENEMY_IDLE);
        state = IDLE_STATE;
        lastPathFindingTime = Clock.Time;
        SetBaseConfig();
    }

    /// <summary>One step of an enemy that this machine simulates.</summary>
    public virtual void DoLogic(float deltaTime)
    {
        state.NextState(this, deltaTime, player);
        RemoveExceptionPositionEnemy();
        RunSpeedChange(deltaTime);
        ShowHealth();
        if (HP > 0)
            Act(deltaTime);
    }

    /// <summary>One step of a boss-rush enemy that another machine simulates.</summary>
    public virtual void CopyDoLogic(float deltaTime) { }

    public virtual bool OnSpecialState(float deltaTime) => false;

    /// <summary>The kind's own state to go on in, if it has one; asked on every step of a chase.</summary>
    public virtual EnemyState? EnterSpecialState(float deltaTime) => null;

    public void UpdateBloodRect()
    {
        const float LeastShownShare = 0.01f;
        if (HP / MAXHP < LeastShownShare)
            HideHealth();
        else
            ShowHealth();
    }

    /// <summary>Takes the enemy out of the battle and destroys its body.</summary>
    public void Clear()
    {
        if (!enemyObject.Exists())
            return;

        RemoveEffects();
        gameScene.GetEnemies().Remove(enemyObject.Name);
        enemyObject.Destroy();
    }

    /// <summary>What the kind does on each step of its life, after its state has had its turn.</summary>
    protected virtual void Act(float deltaTime) { }

    /// <summary>The kind's cries; null for a silent kind.</summary>
    protected virtual EnemyVoice? CreateVoice() => null;

    /// <summary>Ends the effects that the kind keeps outside its body; runs at its death and again at its removal.</summary>
    protected virtual void RemoveEffects() { }

    /// <summary>A child that the kind's body must have.</summary>
    internal SceneObject Child(string path) => enemyObject.Find(path) ?? throw Lacks(path);

    /// <summary>A component that a child of the kind's body must have.</summary>
    internal T Child<T>(string path) where T : class => Child(path).GetComponent<T>() ?? throw Lacks($"{typeof(T).Name} on {path}");

    protected void ShowHealth() => bloodRect?.SetBloodPercent(HP / MAXHP);

    private void HideHealth() => bloodRect?.Object.SetActiveWithChildren(false);

    private InvalidOperationException Lacks(string what) => new($"The body '{enemyObject.Name}' of {EnemyType} has no {what}.");

    private void SayLine(int slot, string line, int takes)
    {
        var timers = TimerManager.GetInstance();
        if (!timers.Ready(slot) || !GameApp.Profile.SoundOn)
            return;

        AudioManager.PlayMusicOnce(VoiceLines + line + Host.Current.EffectsRandom.Next(takes), enemyTransform);
        timers.Do(slot);
    }
}
