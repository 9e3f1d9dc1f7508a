/*
 * Ties an axe swing to the enemy's attack cycle. OnAttack turns to the player and starts the
 * swing, Act advances it on each living step against the local player and the companion, and
 * HitPlayer is the callback that deals the damage.
 */
namespace Grimvale.Game;

/// <summary>Swings an axe that hurts whomever its blade really meets.</summary>
public sealed class Batcher : Enemy
{
    private AxeSwing swing = null!;

    public Batcher() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        // Act and RemoveEffects use the swing unchecked, so Init must come before either.
        swing = new AxeSwing(this, HitPlayer);
    }

    public override void OnAttack()
    {
        Face(PlayerPosition);
        BeginAttack();
        swing.Begin();
    }

    public void HitPlayer(Player victim) => swing.Chop(victim, attackDamage);

    protected override EnemyVoice CreateVoice() => EnemyVoice.Mutant;

    protected override void RemoveEffects() => swing.RemoveRibbon();

    protected override void Act(float deltaTime) => swing.Advance(deltaTime, player, EnemyTargets.Companion);
}
