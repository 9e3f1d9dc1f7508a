/*
 * Maps a skill kind to a new behaviour object, which needs its Init called before it can be used.
 */
namespace Grimvale.Game;

/// <summary>Makes the behaviour of a skill kind.</summary>
public static class EnemySkillImplFactory
{
    /// <summary>
    /// Kinds without a case, E_None among them, give null, so the caller has to check the result.
    /// </summary>
    public static EnemySkillImpl? CreateSkillImpl(enEnemySkillType skill_type) => skill_type switch
    {
        enEnemySkillType.E_ExplodeSpore => new EnemySkillExplodeSpore(),
        enEnemySkillType.E_Spikeweed => new EnemySkillSpikeweed(),
        enEnemySkillType.E_GasBomb => new EnemySkillGasbomb(),
        enEnemySkillType.E_Ionized => new EnemySkillIonized(),
        enEnemySkillType.E_StingOut => new EnemySkillStingOut(),
        enEnemySkillType.E_WaveAxe => new EnemySkillWaveAxe(),
        _ => null,
    };
}
