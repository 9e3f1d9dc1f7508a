namespace Grimvale.Workbench;

/// <summary>One battle of a new game on a fresh data folder, from the title to the shop.</summary>
public sealed record Sortie(Mission Mission)
{
    private const int MostSeeds = 100;

    /// <summary>Without a level the player is new, and has only what the mission needs in order to be open.</summary>
    public int? Level { get; init; }

    /// <summary>A gun to carry in place of the one that the level would buy.</summary>
    public WeaponType? Gun { get; init; }

    /// <summary>The scene in which a survival run is to begin; the game draws it by lot.</summary>
    public string? FirstScene { get; init; }

    public FighterStyle Style { get; init; } = FighterStyle.Fair;

    public int Seed { get; init; } = 1;

    /// <summary>How long to fight before surrendering; by default, until the mission is over.</summary>
    public float? Seconds { get; init; }

    /// <summary>Runs when the battle's page is on show, before the first shot.</summary>
    public Action<GameDriver>? OnBattle { get; init; }

    /// <summary>Gets every exception and missing resource that the game logs; without it the first one throws.</summary>
    public Action<string>? OnDefect { get; init; }

    public BattleReport Play()
    {
        for (var seed = Seed; seed < Seed + MostSeeds; seed++)
        {
            var isNew = Level is null && Gun is null && Mission == new Mission(1, 1);
            using var game = GameDriver.Start(isNew ? null : Prepare, seed);
            game.ToleratesDefects = OnDefect is not null;
            var player = new AutoPlayer(game, Style, seed);
            player.Enter(Mission);
            if (FirstScene is not null && Scene.Name != FirstScene)
                continue;

            OnBattle?.Invoke(game);
            var report = player.Fight(Mission, Seconds);
            player.Collect();
            var errors = game.Host.Log.DefectCount;
            foreach (var defect in game.Host.Log.TakeDefects())
                OnDefect?.Invoke(defect);
            return report with { Errors = errors };
        }

        throw new DriverException($"No run on {Mission} began in {FirstScene}.");
    }

    private void Prepare(GameState profile)
    {
        Outfit.Dress(profile, Math.Max(Level ?? 1, Mission.LevelNeeded));
        Outfit.OpenRoadTo(profile, Mission);
        if (Gun is { } gun)
            Outfit.Carry(profile, gun);
    }
}
