/*
 * Runs on its own countdown instead of the base class's arming. Shoot picks a living player,
 * plants spores near him and announces their places, and CopyShoot plants from such a list of
 * places. Both end in Plant, which keeps the children so that Clear can reach them later.
 */
namespace Grimvale.Game;

/// <summary>Plants spore children around a random player, on a clock of its own.</summary>
public sealed class EnemySkillExplodeSpore : EnemySkillImpl, ISporeParent
{
    private const float FirstCoolDown = 3f;
    private const float VolleyInterval = 2f;

    private readonly List<SporeChild> SporeChildren = [];
    private List<Vector3> lsPosition = [];
    private int m_iMaxCount;
    /// <summary>
    /// The first volley comes after 5 seconds, later ones every 2.
    /// </summary>
    private float untilVolley = FirstCoolDown + VolleyInterval;

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        m_iMaxCount = Level == 1 ? 1 : 2;
        m_fPerDamage = 0.1f;
        ownerEnemy.SetState(Enemy.IDLE_STATE);
    }

    public override void Dologic(float deltaTime)
    {
        untilVolley -= deltaTime;
        if (untilVolley < 0)
            Shoot();
    }

    public override void Shoot()
    {
        var target = EnemyTargets.RandomOf(EnemyTargets.Living());
        // Must run before Announce, because Plant stores the places that are announced.
        CreateSpore(target);
        untilVolley = VolleyInterval;
        Announce(EnemyTargets.UserIds(target), lsPosition);
    }

    public void CreateSpore(SceneObject target) =>
        Plant([.. Enumerable.Range(0, m_iMaxCount).Select(_ => SporeChild.PlaceNear(target.Transform.Position))]);

    /// <summary>Repeats an announced volley, as far as its places go.</summary>
    public void CopyShoot(SceneObject? go, List<Vector3>? place) => Plant(place ?? []);

    public void OnSporeChildDead(SporeChild child) => child.ShowBurst();

    public override void Clear() => SporeChildren.ForEach(child => child.OrNull()?.Clear());

    private void Plant(List<Vector3> places)
    {
        lsPosition = places;
        // Children that are gone are dropped before each volley, so the list does not keep
        // growing.
        SporeChildren.RemoveAll(child => !child.Exists());
        // An announced list longer than this level's count is cut: at level 1 only its first place
        // is used.
        foreach (var place in places.Take(m_iMaxCount))
            SporeChildren.Add(SporeChild.Plant(place, this, m_fPerDamage));
    }
}
