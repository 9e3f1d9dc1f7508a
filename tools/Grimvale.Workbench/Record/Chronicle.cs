namespace Grimvale.Workbench;

/// <summary>
/// Writes down, frame by frame, what the games of one tour show and play: the lines that its record holds.
/// </summary>
public sealed class Chronicle : IDisposable
{
    private readonly List<string> lines = [];
    private readonly List<GameDriver> started = [];
    private readonly Dictionary<GameDriver, Watched> watched = [];

    public Chronicle(string tour) => Tour = tour;

    public string Tour { get; }

    /// <summary>The lines written so far, in the order in which they happened.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Starts a game as <see cref="GameDriver.Start"/> does and records it; the chronicle disposes of it.</summary>
    public GameDriver Start(Action<GameState>? setUp = null, int seed = 1, Action<Host>? configure = null, string who = "")
    {
        var game = GameDriver.Start(setUp, seed, configure);
        started.Add(game);
        Watch(game, who);
        return game;
    }

    /// <summary>Records a game that another has started, such as one of a party's, from its next frame on.</summary>
    public void Watch(GameDriver game, string who = "")
    {
        var seen = new Watched(who);
        watched[game] = seen;
        var before = game.AfterFrame;
        game.AfterFrame = () =>
        {
            before?.Invoke();
            Observe(game, seen);
        };
    }

    /// <summary>A step of the tour itself, such as "buys the GrewCar 15", so that a difference can be placed.</summary>
    public void Note(string step) => lines.Add($"step {step}");

    public void Dispose()
    {
        foreach (var game in started)
            game.Dispose();
        started.Clear();
    }

    private void Observe(GameDriver game, Watched seen)
    {
        var page = game.Page;
        if (page is { } shown && shown != seen.Page)
        {
            seen.Page = shown;
            lines.Add($"{seen.Prefix}page {shown}");
        }
    }

    private sealed class Watched(string who)
    {
        public string Prefix { get; } = who.Length == 0 ? "" : who + " ";

        public SceneUIManager.SceneUI? Page { get; set; }
    }
}
