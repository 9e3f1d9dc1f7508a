namespace Grimvale.Workbench;

/// <summary>A battle to be fought. On a survival map the stage is the number of scenes to get through.</summary>
public readonly record struct Mission(int Map, int Stage)
{
    private const int SurvivalLevel = 20;

    public int LevelNeeded => IsSurvival ? SurvivalLevel : CampaignMap.Of(Map).Level;

    public bool IsSurvival => MapKinds.IsSurvival(Map);

    public override string ToString() => $"map {Map} stage {Stage}";
}
