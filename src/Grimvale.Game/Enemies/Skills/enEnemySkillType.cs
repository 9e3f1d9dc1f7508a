namespace Grimvale.Game;

/// <summary>The kinds of boss skill. The numbers travel in network messages.</summary>
public enum enEnemySkillType
{
    E_None = 0,
    E_ExplodeSpore = 1,
    E_Spikeweed = 2,
    E_GasBomb = 3,
    E_Ionized = 4,
    E_StingOut = 5,
    E_WaveAxe = 6,
    SkillLast = 7,
}
