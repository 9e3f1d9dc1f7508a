namespace Grimvale.Game;

/// <summary>An active skill in which the sidekick keeps a place by the player, copies their moves and hits harder.</summary>
public abstract class TeamSkill : SkillImpl
{
    protected const float Spacing = 2f;

    private const float BonusPerLevel = 0.1f;
    private const float Drain = 7f;

    /// <summary>The share that is added to the sidekick's attack.</summary>
    public float m_FriendAttackAdd = BonusPerLevel;

    /// <summary>The degrees between the player's heading and the sidekick's.</summary>
    public abstract float SidekickTurn { get; }

    /// <summary>The sidekick's place for as long as the skill runs, in world space from the player.</summary>
    public abstract Vector3 SidekickOffset(Transform player);

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        m_FriendAttackAdd = skill.Level * BonusPerLevel;
        SkillStanimaLoseSpeed = Drain;
    }
}
