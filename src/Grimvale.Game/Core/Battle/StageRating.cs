namespace Grimvale.Game;

/// <summary>The stars of a passed story stage: one for passing, one for speed and one for health.</summary>
public readonly record struct StageRating(bool IsFast, bool IsUnbruised)
{
    private const int ParSeconds = 300;
    private const int ParSecondsPerStage = 5;
    private const float UnbruisedShare = 0.75f;

    public int Stars => 1 + (IsFast ? 1 : 0) + (IsUnbruised ? 1 : 0);

    public static StageRating Of(int stage, float seconds, float healthShare) =>
        new((int)seconds <= ParSeconds + ParSecondsPerStage * stage, healthShare >= UnbruisedShare);

    /// <summary>What stars add to the factors by which a battle's cash and experience are paid out.</summary>
    public static float BonusOf(int stars) => stars switch
    {
        2 => 0.1f,
        3 => 0.2f,
        _ => 0f,
    };
}
