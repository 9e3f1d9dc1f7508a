namespace Grimvale.Game;

/// <summary>"Boss Challenges", of which only the name and the period are shown.</summary>
public sealed class BossAward : CampaignData
{
    public List<BossReward>? rewards { get; set; }

    public sealed class BossReward : PowerUpReward;
}
