namespace Grimvale.Game;

/// <summary>The ids of the leaderboards, which begin with the configured product-id prefix.</summary>
public static class GameCenterScoreType
{
    public static string GCScoreType01 => GameSettings.Current.ProductIdPrefix + "l1";

    public static string GCScoreType02 => GameSettings.Current.ProductIdPrefix + "l2";

    public static string GCScoreType03 => GameSettings.Current.ProductIdPrefix + "l3";
}
