namespace Grimvale.Game;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string GameStart = Prefix + "GameStart";
    public const string GameLogin = Prefix + "GameLogin";
    public const string MainUI = Prefix + "MainUI";

    private const string Prefix = "Grimvale_Kestrel_";

    /// <summary>The name of a battle scene, 1 to 19. These numbers are not the map numbers of the campaign.</summary>
    public static string Map(int number) => FormattableString.Invariant($"{Prefix}Map{number:00}");
}
