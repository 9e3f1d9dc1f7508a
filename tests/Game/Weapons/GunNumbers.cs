namespace Grimvale.Tests;

internal static class GunNumbers
{
    /// <summary>A number that names no gun, whatever guns are added: the one after the last row of the weapon table.</summary>
    public static int PastTheLast => GameApp.Tables.weapons.Max(row => (int)row.type) + 1;
}
