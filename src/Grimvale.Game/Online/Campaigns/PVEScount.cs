namespace Grimvale.Game;

/// <summary>"Co-op Challenges": power-ups for a number of boss rushes in one day.</summary>
public sealed class PVEScount : CampaignData
{
    public List<PVEReward>? rewards { get; set; }

    public sealed class PVEReward : PowerUpReward;
}
