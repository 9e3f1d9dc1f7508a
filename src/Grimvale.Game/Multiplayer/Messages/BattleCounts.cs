namespace Grimvale.Game;

/// <summary>The user variable in which each member counts its own kills and deaths.</summary>
public static class BattleCounts
{
    public const string Kills = "KillCount";
    public const string Deaths = "DeathCount";

    public static LinkaDataObject Create()
    {
        var counts = new LinkaDataObject();
        counts.PutInt(Deaths, 0);
        counts.PutInt(Kills, 0);
        return counts;
    }
}
