namespace Grimvale.Workbench;

/// <summary>One battle in each single-player scene, at about the level at which a player gets there.</summary>
public static class Tour
{
    private static readonly (int Map, int Level)[] Levels = [(1, 1), (2, 14), (3, 18), (4, 18), (5, 35), (6, 26), (7, 38), (101, 20), (102, 24)];

    /// <summary>Each is the given sortie but for its place and level.</summary>
    public static IEnumerable<Sortie> Of(Sortie sortie) =>
        from leg in Levels
        from scene in MapKinds.IsSurvival(leg.Map)
            ? GameScene.GetSurvivalModeSceneNames(leg.Map)
            : [SceneNames.Map(CampaignMap.Of(leg.Map).SceneNumber)]
        select sortie with { Mission = new(leg.Map, 1), Level = leg.Level, FirstScene = scene };
}
