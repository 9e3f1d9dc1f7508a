/*
 * Adds a repeating thorn attack to what SporePlant does. Act steps through Mark, Raise, Stab and
 * Lower, timed from lastAttackTime, which is reset on each raising. The thorns and marks belong to
 * one ThornField, made in Init and reused for each round until RemoveEffects destroys it, so Init
 * must run before Act or the public thorn methods.
 */
namespace Grimvale.Game;

/// <summary>The plant that also marks five spots at and around the player and raises thorns there.</summary>
public sealed class Spore : SporePlant
{
    // Seconds, counted from the last raising of the thorns.
    private const float StabAfter = 0.3f;
    private const float LowerAfter = 1.5f;
    private const float MarkAfter = 3f;

    /// <summary>
    /// With these times a round lasts 3.6 seconds: the thorns rise at 0, stab at 0.3 and sink at
    /// 1.5, new marks show at 3 and the thorns rise again at 3.6.
    /// </summary>
    private const float WarningTime = 0.6f;
    private const float DamageShare = 0.33f;

    private ThornField thorns = null!;
    private float attackPrepareBeginTime;
    private Step next = Step.Mark;

    private enum Step
    {
        Mark,
        Raise,
        Stab,
        Lower,
    }

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        thorns = new ThornField(gConfig);
    }

    public void SetAttackPositions() => thorns.Place(ThornField.Scatter(PlayerPosition));

    public void ShowAttackThornGroundParticles(bool show) => thorns.ShowMarks(show);

    public void ShowSporeThorns(bool show) => thorns.Show(show);

    public void ZoomInSporeThorns() => thorns.ZoomIn();

    public void ZoomOutSporeThorns() => thorns.ZoomOut();

    protected override void RemoveEffects()
    {
        base.RemoveEffects();
        thorns.Destroy();
    }

    protected override void Act(float deltaTime)
    {
        var sinceRaising = Clock.Time - lastAttackTime;
        switch (next)
        {
            case Step.Mark when sinceRaising >= MarkAfter:
                SetAttackPositions();
                ShowAttackThornGroundParticles(true);
                (next, attackPrepareBeginTime) = (Step.Raise, Clock.Time);
                break;
            case Step.Raise when Clock.Time - attackPrepareBeginTime >= WarningTime:
                ShowSporeThorns(true);
                ZoomInSporeThorns();
                (next, lastAttackTime) = (Step.Stab, Clock.Time);
                break;
            // Tested before the stab, so a stab still pending after 1.5 seconds, as when the
            // player is down, is dropped and the thorns sink anyway.
            case Step.Stab or Step.Lower when sinceRaising >= LowerAfter:
                ZoomOutSporeThorns();
                ShowAttackThornGroundParticles(false);
                next = Step.Mark;
                break;
            case Step.Stab when sinceRaising >= StabAfter && player.HP > 0:
                Stab();
                next = Step.Lower;
                break;
        }
    }

    private void Stab()
    {
        foreach (var thorn in thorns.Thorns)
        {
            thorn.PlaySound(SporeChild.BirthSound);
            foreach (var victim in EnemyTargets.LocalAndCompanion())
            {
                if (!ThornField.Pricks(thorn, victim))
                    continue;

                ThornField.Throw(victim, WayOut(victim));
                // Applied once for each thorn in reach: with 1000 full health and an attackDamage
                // of 0.5, one thorn takes 1000 * 0.5 * 0.33 = 165.
                victim.Hurt(victim.GetMaxHp() * attackDamage * DamageShare);
            }
        }
    }
}
