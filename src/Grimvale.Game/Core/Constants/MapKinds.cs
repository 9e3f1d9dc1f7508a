namespace Grimvale.Game;

/// <summary>Tells the kinds of map apart by their numbers.</summary>
public static class MapKinds
{
    /// <summary>The map of the four energy balls and their laser machines.</summary>
    public const int Reactor = 5;

    /// <summary>Maps played as stages of three waves, for stars.</summary>
    public static bool IsStory(int map) => map is 1 or 2 or 6 or 7;

    /// <summary>Maps whose boss drops power-ups.</summary>
    public static bool IsReward(int map) => map is 3 or 4;

    public static bool IsSurvival(int map) => map is Constant.SURVIVALMODE_MAPINDEX or Constant.SURVIVALMODE_MAP2INDEX;
}
