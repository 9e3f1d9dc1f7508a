namespace Grimvale.Game;

/// <summary>Shared name parts.</summary>
public static class ConstData
{
    // Enemy ids and enemy objects are named with this prefix and a number.
    public const string ENEMY_NAME = "E_";
}
