namespace Grimvale.Game;

/// <summary>The pages of the maker's site that the menus link to.</summary>
internal static class WebSite
{
    public const string Review = "/twinvolley/review/";
    public const string Forum = "/forum/viewforum.php?f=63";

    private const string ProductCode = "grimvale";

    public static string Support => $"/support?game={ProductCode}&version={Constant.AppVersionString}";

    public static void Open(string path) => Browser.Open(GameSettings.Current.WebHost.TrimEnd('/') + path);
}
