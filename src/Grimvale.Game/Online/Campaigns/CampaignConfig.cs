namespace Grimvale.Game;

/// <summary>The root of the campaign file.</summary>
public sealed class CampaignConfig
{
    public string Version { get; set; } = "1.0";
    public List<CampaignData>? CampList { get; set; }
}
