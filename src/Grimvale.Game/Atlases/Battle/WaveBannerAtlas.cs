namespace Grimvale.Game;

/// <summary>The words that cross the screen when a wave or a stage ends.</summary>
public static class WaveBannerAtlas
{
    /// <summary>The width of each of the large digits, which are 49 high.</summary>
    public static readonly IReadOnlyList<int> DigitWidths = [46, 34, 50, 49, 50, 50, 50, 49, 48, 50];

    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/PerfectWaveEffectUI");

    public static readonly IReadOnlyList<Cell> Burst = Sheet.AddSeries(10, 234, 236);
    public static readonly Cell Stripe = Sheet.Add(958, 34);
    public static readonly Cell GoldStripe = Sheet.Add(958, 34);
    public static readonly Cell StageWon = Sheet.Add(764, 61);
    public static readonly Cell StageWonFooter = Sheet.Add(590, 52);
    public static readonly Cell StageLost = Sheet.Add(347, 75);
    public static readonly Cell BossComing = Sheet.Add(570, 65);
    public static readonly Cell Perfect = Sheet.Add(508, 55);
    public static readonly Cell PerfectFooter = Sheet.Add(200, 40);
    public static readonly Cell Wave = Sheet.Add(200, 56);
    public static readonly Cell Cleared = Sheet.Add(370, 56);
    public static readonly Cell WaveFooter = Sheet.Add(200, 40);
    public static readonly IReadOnlyList<Cell> Digits = [.. DigitWidths.Select(width => Sheet.Add(width, 49))];
}
