namespace Grimvale.Game;

/// <summary>The ids of the achievements, which begin with the configured product-id prefix.</summary>
public static class GameCenterArchievements
{
    public const int Count = 60;

    /// <summary>The id of achievement 1 to 60.</summary>
    public static string Id(int number) => GameSettings.Current.ProductIdPrefix + "a" + RecordText.Write(number);
}
