/*
 * Keeps the sound names of actors as shared constants, so that the code asking for a sound need
 * not repeat its string.
 */
namespace Grimvale.Game;

/// <summary>The names of actors' sounds.</summary>
public static class AudioName
{
    public const string ATTACK = "Attack";
    public const string SHOUT = "Shout";
    public const string DEAD = "Dead";
    public const string WALK = "Walk";
    public const string SPECIAL = "Special";
    public const string GETITEM = "GetItem";
    public const string SWITCH = "Switch";
}
