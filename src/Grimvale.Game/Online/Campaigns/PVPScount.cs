namespace Grimvale.Game;

/// <summary>"VS Challenges": money for a number of death matches in one day.</summary>
public sealed class PVPScount : CampaignData
{
    public List<PVPReward>? rewards { get; set; }

    public sealed class PVPReward
    {
        public int ChallengeCount { get; set; }
        public Money? Money { get; set; }

        public override string ToString() => $"{ChallengeCount} {Money}";
    }
}
