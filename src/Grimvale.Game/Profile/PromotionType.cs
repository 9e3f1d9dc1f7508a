namespace Grimvale.Game;

/// <summary>Which of the two promotion variants the pages show.</summary>
public enum PromotionType
{
    TypeA,
    TypeB,
}
