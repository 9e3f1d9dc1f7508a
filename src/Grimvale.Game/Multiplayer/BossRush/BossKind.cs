using static Grimvale.Game.enEnemySkillType;
using static Grimvale.Game.NLoginScript.GroupID;

namespace Grimvale.Game;

/// <summary>The boss that a room of one gear-score band fights.</summary>
public sealed record BossKind(
    NLoginScript.GroupID Group, EnemyType Body, IReadOnlyList<KeyValuePair<enEnemySkillType, uint>> Skills)
{
    private static readonly BossKind Batcher =
        new(E_PVEBossRush_LevelA, EnemyType.E_BATCHER, [new(E_WaveAxe, 1), new(E_GasBomb, 4)]);

    private static readonly BossKind Infecter =
        new(E_PVEBossRush_LevelB, EnemyType.E_INFECTER, [new(E_GasBomb, 3), new(E_GasBomb, 2)]);

    private static readonly BossKind Lava =
        new(E_PVEBossRush_LevelC, EnemyType.E_LAVA, [new(E_Ionized, 4), new(E_Ionized, 1), new(E_StingOut, 1)]);

    /// <summary>Null for a group that is not tied to a band.</summary>
    public static BossKind? OfGroup(NLoginScript.GroupID group) =>
        Array.Find([Batcher, Infecter, Lava], kind => kind.Group == group);

    /// <summary>Whether a body has the parts that a skill moves.</summary>
    public static bool CanUse(EnemyType body, enEnemySkillType skill) => skill switch
    {
        E_WaveAxe => body == EnemyType.E_BATCHER,
        E_StingOut => body == EnemyType.E_LAVA,
        _ => true,
    };

    public static BossKind OfAverageScore(long score) => score switch
    {
        > 0 and <= 1000 => Batcher,
        > 1000 and <= 2000 => Infecter,
        _ => Lava,
    };
}
