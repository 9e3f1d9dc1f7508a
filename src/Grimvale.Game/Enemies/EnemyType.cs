namespace Grimvale.Game;

/// <summary>The enemy kinds, by the numbers that the enemy and wave tables store.</summary>
public enum EnemyType
{
    E_ZOMBIE = 1,
    E_BOOMER = 2,
    E_SWAT = 3,
    E_LAVA = 4,
    E_INFECTER = 5,
    E_SPIDER = 6,
    E_HUNTER = 7,
    E_LASER = 8,
    E_BATCHER = 9,
    E_TRACKER = 10,
    E_TURRETER = 11,
    E_SPORE = 12,
    E_VAMPIREDOG = 13,
    E_HUNTER_II = 14,
    E_SPORE_II = 15,
    E_CustomBoss = 16,
    E_BATCHER_Boss = 17,
    E_LASER_Boss = 18,
    E_TRACKER_Boss = 19,
    E_TURRETER_Boss = 20,
}
