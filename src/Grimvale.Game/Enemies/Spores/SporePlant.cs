/*
 * Drives a plant through its life, from Unborn to Gone, and gives subclasses its birthplace and
 * the direction away from it. Init puts it, tiny, where the player stands. DoLogic lets the base
 * class step, then moves the growth on: AwaitBirth bursts the ground effect and pushes players
 * aside, ZoomTo scales, and Bloom starts the timer on which PlantChildren sets out SporeChild
 * pods. OnDead turns any stage into Withering. A pod that is shot reports back through
 * OnSporeChildDead.
 */
namespace Grimvale.Game;

/// <summary>A rooted boss that bursts out under the player and keeps planting exploding children around him.</summary>
public abstract class SporePlant : Enemy, ISporeParent
{
    private const float BurstTime = 1f;
    private const float BirthTime = 1.5f;
    private const float BirthEffectHeight = 10000.399f;
    private const float AuraHeight = 1.7f;
    private const float PushRadius = 3f;
    private const float PushTime = 0.3f;
    private const float PushDistance = 2f;
    private const float ZoomRate = 4f;
    private const float ZoomTolerance = 0.05f;
    private const float PlantingInterval = 2f;
    private const int ChildrenPerPlanting = 2;
    private const float EffectLife = 1f;

    private static readonly Vector3 SmallScale = new(0.01f);
    private static readonly Vector3 NormalScale = new(0.85f);

    private Growth growth;
    private float preBornStartTime;
    private SceneObject? bornParticle;
    private SceneObject? commonParticle;
    /// <summary>
    /// PlantChildren skips a negative value; Bloom sets it to 0 and so starts the planting.
    /// </summary>
    private float m_SporeChildGenerateTimer = Idle;
    private bool bDead;

    private enum Growth
    {
        Unborn,
        Growing,
        Grown,
        Withering,
        Gone,
    }

    protected Vector3 bornPos { get; private set; }

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);

        // With no ranges it never leaves the idle state.
        detectionRange = attackRange = 0;
        bornPos = PlayerPosition;
        enemyTransform.RotateLocal(0, 180, 0);
        enemyTransform.Position = bornPos;
        enemyTransform.LocalScale = SmallScale;
        // Both clocks start here, so the birth and a Spore's first thorn marks are counted from
        // Init.
        lastAttackTime = preBornStartTime = Clock.Time;
        bornParticle = gConfig.SporeParticles01.Spawn(bornPos.WithY(BirthEffectHeight));
    }

    public override void OnAttack() => BeginAttack();

    public override void DoLogic(float deltaTime)
    {
        // The plant bursts as its hp runs out, and once more as it enters the dead state in the same step.
        if (HP <= 0 && !bDead)
        {
            bDead = true;
            Burst();
        }

        // Runs before the switch, so if OnDead is called within it, the plant begins to wither in
        // this same step.
        base.DoLogic(deltaTime);
        switch (growth)
        {
            case Growth.Unborn:
                AwaitBirth(Clock.Time - preBornStartTime);
                break;
            case Growth.Growing when ZoomTo(NormalScale, deltaTime):
                Bloom();
                break;
            case Growth.Withering when ZoomTo(SmallScale, deltaTime):
                growth = Growth.Gone;
                enemyObject.SetActiveWithChildren(false);
                break;
        }

        PlantChildren(deltaTime);
    }

    public override void OnDead()
    {
        base.OnDead();
        // A plant killed while Unborn is still at the small scale, so ZoomTo reports it done at
        // once and it goes straight to Gone without having bloomed.
        growth = Growth.Withering;
        Burst();
    }

    public void OnSporeChildDead(SporeChild child) => child.ShowBurst();

    protected override EnemyVoice CreateVoice() => EnemyVoice.Plant;

    protected override void RemoveEffects()
    {
        bornParticle?.Destroy();
        commonParticle?.Destroy();
    }

    private void Burst() => gConfig.SporeParticles08.Spawn(GetPosition()).Destroy(EffectLife);

    private void AwaitBirth(float elapsed)
    {
        // The burst takes a step of its own: after a long frame with 2 seconds elapsed, this step
        // bursts and the next one starts the growth.
        if (elapsed >= BurstTime && bornParticle is not null)
        {
            bornParticle.Destroy();
            bornParticle = null;
            gConfig.SporeParticles06.Spawn(GetPosition()).Destroy(EffectLife);
        }
        else if (elapsed >= BirthTime)
        {
            growth = Growth.Growing;
            Array.ForEach(EnemyTargets.LocalAndCompanion(), PushAside);
        }
    }

    private void PushAside(Player victim)
    {
        if (victim.IsWithin(PushRadius, of: bornPos))
            victim.OnHitBack(PushTime, PushDistance, victim.GetRespawnTransform().InverseTransformDirection(WayOut(victim)));
    }

    /// <summary>A player who has not moved stands exactly on the plant, and leaves it towards the camera, in plain view.</summary>
    protected Vector3 WayOut(Player victim) =>
        (victim.Position() - bornPos).WithY(0) is var way && way != Vector3.Zero ? way : Vector3.Back;

    /// <summary>Scales the plant a step towards a size, and says whether it is there.</summary>
    private bool ZoomTo(Vector3 scale, float deltaTime)
    {
        // The distance spans all three axes, so it passes at about 0.029 on each. Growing from
        // 0.01 to 0.85 takes roughly 0.84 seconds, and Bloom then sets the exact scale. An
        // inactive object counts as already there.
        if (!enemyObject.Active || Vector3.Distance(enemyTransform.LocalScale, scale) < ZoomTolerance)
            return true;

        enemyTransform.LocalScale = Vector3.LerpClamped(enemyTransform.LocalScale, scale, ZoomRate * deltaTime);
        return false;
    }

    private void Bloom()
    {
        growth = Growth.Grown;
        enemyTransform.LocalScale = NormalScale;
        m_SporeChildGenerateTimer = 0;
        commonParticle = gConfig.SporeParticles10.Spawn(GetPosition() + Vector3.Up * AuraHeight);
    }

    private void PlantChildren(float deltaTime)
    {
        if (m_SporeChildGenerateTimer < 0)
            return;

        m_SporeChildGenerateTimer += deltaTime;
        // The timer runs on while the player is down, so once it is past 2 seconds, planting
        // resumes on the first step after he is up again.
        if (m_SporeChildGenerateTimer <= PlantingInterval || player.HP <= 0)
            return;

        m_SporeChildGenerateTimer = 0;
        for (var i = 0; i < ChildrenPerPlanting; i++)
            SporeChild.Plant(SporeChild.PlaceNear(PlayerPosition), this, attackDamage);
    }
}
