/*
 * Holds the tag strings through which code and map objects meet, so a string changed here must
 * change on the objects too.
 */
namespace Grimvale.Game;

/// <summary>The tags by which the battle world finds a map's objects.</summary>
public static class Tags
{
    public const string Parameters = "Parameters";
    public const string Player = "Player";
    public const string Respawn = "Respawn";
    public const string Path = "Path";
    public const string WoodBox = "WoodBox";
    public const string Jerrican = "Jerrican";
    public const string PathDoor = "PathDoor";
    public const string BombSpot = "BombSpot";
    public const string EnergyFeedway = "EnergyFeedway";
    /// <summary>
    /// Begins with a small letter, unlike the other tags.
    /// </summary>
    public const string LaserPosition = "laserPosition";
    public const string EnergyLaser = "Energy_Laser";
}
