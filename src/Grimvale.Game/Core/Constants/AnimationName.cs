/*
 * Gives the rules one place for the clip names, so that code refers to a constant and not to a
 * literal. The names fall into player, enemy and shotgun groups, and some strings occur in both of
 * the first two: "Idle01", "Run01", "Run02" and "Damage01". A clip's string alone therefore does
 * not tell whether a player or an enemy is playing it.
 */
namespace Grimvale.Game;

/// <summary>The names of the animation clips that the rules play.</summary>
public static class AnimationName
{
    public const string PLAYER_IDLE = "Idle01";
    public const string PLAYER_RUN = "Run01";
    public const string PLAYER_RUN02 = "Run02";
    public const string PLAYER_SHOT = "Shoot01";
    public const string PLAYER_SHOT02 = "Shoot02";
    public const string PLAYER_RUNFIRE = "RunShoot01";
    public const string PLAYER_GOTHIT = "Damage01";
    public const string PLAYER_DEATH = "Death03";
    /// <summary>
    /// The two-handed set spells its shots "Shot", where the one-handed set has "Shoot", so one
    /// name cannot be made from the other by adding the prefix.
    /// </summary>
    public const string PLAYER_TWOHANDS_IDLE = "Two_Idle01";
    public const string PLAYER_TWOHANDS_RUN = "Two_Run01";
    public const string PLAYER_TWOHANDS_SHOT = "Two_Shot01";
    public const string PLAYER_TWOHANDS_RUNFIRE = "Two_RunShot01";

    public const string ENEMY_IDLE = "Idle01";
    public const string ENEMY_RUN = "Run";
    /// <summary>
    /// Differs from ENEMY_RUN01 by one zero in its name, but names another clip.
    /// </summary>
    public const string ENEMY_RUN1 = "Run01";
    public const string ENEMY_RUN01 = "Forward01";
    public const string ENEMY_RUN02 = "Forward02";
    public const string ENEMY_PATROL = "Run02";
    public const string ENEMY_DEATH1 = "Death01";
    public const string ENEMY_DEATH2 = "Death02";
    public const string ENEMY_ATTACK = "Attack01";
    public const string ENEMY_READYFIRE = "ReadyFire01";
    public const string ENEMY_FIRE = "Fire01";
    public const string ENEMY_THROW = "Attack_LongRange01";
    public const string ENEMY_GOTHIT = "Damage01";
    public const string ENEMY_RUSHINGSTART = "Rush01";
    public const string ENEMY_RUSHING = "Rush02";
    public const string ENEMY_RUSHINGEND = "Rush03";

    public const string SHOTGUN_RELOAD = "Reload";
}
