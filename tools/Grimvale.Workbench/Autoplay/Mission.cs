namespace Grimvale.Workbench;

/// <summary>A battle to be fought. On a survival map the stage is the number of scenes to get through.</summary>
public readonly record struct Mission(int Map, int Stage)
{
    public bool IsSurvival => MapKinds.IsSurvival(Map);

    public override string ToString() => $"map {Map} stage {Stage}";
}
