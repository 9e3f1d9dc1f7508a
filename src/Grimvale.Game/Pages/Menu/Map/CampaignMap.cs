namespace Grimvale.Game;

/// <summary>One of the seven story maps: what the player is told about it, where it is fought and what opens it.</summary>
/// <param name="SceneNumber">The number of its battle scene.</param>
public sealed record CampaignMap(int Number, int SceneNumber, string Name, string Story)
{
    /// <summary>The stage whose first star completes a map.</summary>
    public const int LastStage = 9;

    public const string HurryUp = " Don't take too long, we're in a tight spot!";
    private const string SurvivalHint = "Reach level 20 to unlock the Survival Mode stage." + HurryUp;

    /// <summary>What the survival entry shows until it opens.</summary>
    public static readonly CampaignMap Secret =
        new(0, 0, "?????", SurvivalHint) { Level = int.MaxValue, LockText = SurvivalHint };

    public static readonly IReadOnlyList<CampaignMap> All =
    [
        new(1, 1, "Luxury Heights",
            "A new residential area built by Key Biology Corporation in Lakeside, it's only recently been hit by the virus "
            + "outbreak. Keep an eye out for survivors and kill as many zombies as you can!"),
        new(2, 2, "Central Hospital",
            "Central Hospital seems to be ground-zero of the outbreak. Unfortunately, you have to go there to secure more "
            + "supplies. Try to avoid getting infected like everyone else!")
        {
            After = [1],
            LockText = "Complete Luxury Heights to unlock.",
        },
        new(3, 3, "Town Square",
            "This is a major network base for Lakeside, where you may find more useful info. A large number of zombies come "
            + "out of nowhere, so be careful. ")
        {
            Level = 15,
            LockText = "Reach level 15 to unlock the Town Square stage." + HurryUp,
        },
        new(4, 4, "Emergency Clinic",
            "There are so many infected surrounding the clinic that emergency vehicles can't evacuate the area. While "
            + "clearing the area, you should hunt for the plant-like infected spreading contagious spores.")
        {
            Level = 15,
        },
        new(5, 10, "Reactor Control Room",
            "If you want to disable the plant's hostile defenses, you're going to have to destroy the four control stations "
            + "before time runs out!")
        {
            Level = 35,
            LockText = "Reach level 35 to unlock the Reactor Control Room stage." + HurryUp,
        },
        new(6, 11, "Nuclear Plant",
            "The security facility is out of control and it's identified us as intruders. Don't forget, Lakeside's entire "
            + "security perimeter relies on this plant, so we'll need to keep the zombies away too.")
        {
            After = [1, 2],
            LockText = "Complete Central Hospital to unlock.",
        },
        new(7, 19, "Chapel",
            "The Chapel was built to be a holy sanctuary, but now serves as a haunt for zombies and other foul mutants.")
        {
            After = [1, 2, 6],
            LockText = "Complete Nuclear Plant to unlock.",
        },
    ];

    public enum Access
    {
        Open,
        Locked,
        CoolingDown,
    }

    public string LockText { get; init; } = "";

    public int Level { get; init; }

    /// <summary>The maps that must be complete first, in the order in which they are played.</summary>
    public IReadOnlyList<int> After { get; init; } = [];

    /// <summary>A boss map has two difficulties in place of stages, and cools down after a win.</summary>
    public bool IsBoss => !MapKinds.IsStory(Number);

    /// <summary>The map of that number, or else <see cref="Secret"/>.</summary>
    public static CampaignMap Of(int number) => All.ElementAtOrDefault(number - 1) ?? Secret;

    /// <summary>The map that completing this one opens, if any.</summary>
    public CampaignMap? Next() => All.FirstOrDefault(map => map.After is [.., var last] && last == Number);

    public long SecondsToCoolDown(GameState profile) => profile.GetMapsCDTime(Number) - UtilsEx.getNowDateSeconds();

    public Access AccessFor(GameState profile)
    {
        if (profile.GetPlayerLevel() < Level || After.Any(map => profile.GetBattleStarByMapPointIndex(map, LastStage - 1) < 1))
            return Access.Locked;
        return IsBoss && SecondsToCoolDown(profile) > 0 ? Access.CoolingDown : Access.Open;
    }
}
