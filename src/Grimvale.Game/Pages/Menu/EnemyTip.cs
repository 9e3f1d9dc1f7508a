namespace Grimvale.Game;

/// <summary>What the loading screen tells about one kind of enemy, and the files of its portraits.</summary>
public sealed record EnemyTip(IReadOnlyList<string> Files, string Title, string Text)
{
    /// <summary>In the order of the first eleven members of <see cref="EnemyType"/>.</summary>
    public static readonly IReadOnlyList<EnemyTip> All =
    [
        new(["Zombie_Green", "Zombie_Purple"], "Shambler",
            "Once infected by the virus, an ordinary human brain decays rapidly. "
            + "When almost nothing remains, a shambling beast is born."),
        new(["Zombie_Self_Destruction01"], "Gasbomb",
            "The Gasbomb bulges with volatile gasses. It is fragile but very dangerous."),
        new(["Zombie_Swat_Green"], "Security Guard",
            "A stereotypical rent-a-cop, mindless and trigger-happy even before he was infected."),
        new(["Zombie_Lava"], "Pyro",
            "The Pyro is a bioengineered zombie whose creator remains unknown. Foul substances in its body burn unchecked."),
        new(["Zombie_Infecter"], "Putridifier",
            "A bioengineered beast that produces noxious gas inside its body. "
            + "This gas is spread by a high-tech contraption provided by an unknown source."),
        new(["Zombie_Spider"], "Iron Dynamo",
            "Reports say that this monster can create a powerful shield around itself just by moving."),
        new(["Zombie_Hunter"], "Hunter", "An infected mutant with powerful legs and a lust for chasing down prey."),
        new(["Zombie_Laser"], "Atomizer",
            "A huge biological weapon upgraded from the Putridifier and equipped with a high-energy laser gun "
            + "to atomize anything caught in its path."),
        new(["Zombie_Batcher"], "Butcher", "A second-stage infected mutant with a monstrous body and devastating power. "),
        new(["Zombie_Tracker"], "Destroyer",
            "A large mutant carrying a cannon. He shoots randomly with no target in particular."),
        new(["Zombie_Turreter"], "Annihilator",
            "A big mutant equipped with a cannon that ruthlessly persecutes anything that moves."),
    ];
}
