namespace Grimvale.Workbench;

/// <summary>
/// Every level-up with its reward, its unlocks and its achievements: for each level of a span, a profile that stands one
/// point of experience below it plays a short battle, whose first kill raises it, and collects its takings in the shop.
/// </summary>
public abstract class LevelJourney(int first) : IRecordedTour
{
    private const int LevelsPerTour = 10;
    private static readonly Mission FirstStage = new(1, 1);

    private readonly int last = Math.Min(first + LevelsPerTour - 1, GameState.MaxLevel);

    public string Name => $"journey-levels-{first}-to-{last}";

    public void Play(Chronicle chronicle)
    {
        // Each game stays on its shop page until the chronicle lets go of them all.
        for (var level = first; level <= last; level++)
        {
            var below = level - 1;
            chronicle.Note($"starts a profile one point below level {level}");
            var journey = Journey.Begin(chronicle, profile =>
            {
                Outfit.Dress(profile, below);
                profile.exp = GameState.CalcLevelExp(below) - 1;
            }, who: $"level {level}");
            journey.Player.Enter(FirstStage);
            journey.Skirmish(FirstStage, seconds: 10);
        }
    }
}

// The spans of ten levels each, from the first level-up to the last.
public sealed class FirstLevelsJourney() : LevelJourney(2);

public sealed class LowerLevelsJourney() : LevelJourney(12);

public sealed class MiddleLevelsJourney() : LevelJourney(22);

public sealed class UpperLevelsJourney() : LevelJourney(32);

public sealed class LastLevelsJourney() : LevelJourney(42);
