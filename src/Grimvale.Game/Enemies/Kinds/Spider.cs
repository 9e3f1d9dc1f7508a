/*
 * Alternates between moving and resting, with bStop telling which. Act flips the phase by the
 * clock, tints the skin and shows the circle only at rest. The circle is more than a sign:
 * IsProtected reads whether it is active, so showing or hiding it switches the protection too.
 */
namespace Grimvale.Game;

/// <summary>A biter that comes in bursts; between them it rests in a circle of light where nothing hurts it.</summary>
public sealed class Spider : Enemy
{
    /// <summary>
    /// One object serves all spiders, so anything stored in it would be shared between them.
    /// </summary>
    public static readonly EnemyState SPIDER_CATCHING_STATE = new SpiderCatchingState();

    private const float MoveTime = 2.5f;
    private const float StopTime = 3f;
    private const float NearestStop = 3f;
    private const float BiteRange = 1.5f;
    private const float StunTime = 0.4f;
    private const float KnockBack = 1.5f;

    private static readonly Color MovingTint = Color.Hex(0xFFA6A6);
    private static readonly Color StoppedTint = Color.Hex(0xCCCCCC);

    private SceneObject LightCircle = null!;
    private Renderer skin = null!;
    private float phaseBeginTime;

    public Spider() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public bool bStop { get; private set; }

    protected override bool IsProtected => LightCircle.Active;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        skin = Child<Renderer>("Zombie_Spider");
        LightCircle = Child(nameof(LightCircle));
        // The circle starts active though bStop is false, so the spider is protected until its
        // first Act hides it.
        LightCircle.SetActiveWithChildren(true);
        attackRange = BiteRange;
        phaseBeginTime = Clock.Time;
    }

    public override EnemyState EnterSpecialState(float deltaTime) => SPIDER_CATCHING_STATE;

    public override void OnAttack()
    {
        BeginAttack();
        player.Hurt(attackDamage);
        player.OnHitBack(StunTime, KnockBack, PlayerPosition - GetPosition());
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.Armoured;

    protected override void RemoveEffects() => LightCircle.SetActiveWithChildren(false);

    protected override void Act(float deltaTime)
    {
        var elapsed = Clock.Time - phaseBeginTime;
        // A rest ends after 3 seconds wherever the player is. A move ends after 2.5 seconds only
        // if he is more than 3 away: with him at distance 2 the spider keeps moving, and rests
        // once he gets farther off.
        var isPhaseOver = bStop ? elapsed >= StopTime : elapsed >= MoveTime && SqrDistanceFromPlayer > NearestStop * NearestStop;
        if (isPhaseOver)
        {
            bStop = !bStop;
            phaseBeginTime = Clock.Time;
            skin.Material.SetColor(Material.TintColor, bStop ? StoppedTint : MovingTint);
        }

        // Comparing first means the circle and its children are switched only on a change.
        if (LightCircle.Active != bStop)
            LightCircle.SetActiveWithChildren(bStop);
        if (bStop && Camera.Main is { } camera)
            LightCircle.Transform.LookAt(camera.Transform.Position);
    }
}
