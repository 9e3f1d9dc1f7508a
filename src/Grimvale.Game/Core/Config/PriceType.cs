namespace Grimvale.Game;

/// <summary>The words by which a table row names its currency.</summary>
public static class PriceType
{
    public const string Gold = "gold";
    public const string Dollor = "dollor";
    public const string Dark = "dark";
}
