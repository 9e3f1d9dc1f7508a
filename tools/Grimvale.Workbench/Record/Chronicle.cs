using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// Writes down, frame by frame, what the games of one tour show and play: the lines that its record holds. Each line
/// begins with the game's frame (and whose game it is, where a tour watches several), then its kind, such as
/// <c>page</c>, <c>texts</c>, <c>paint</c>, <c>dialog</c>, <c>comic</c>, <c>sound</c>, <c>music</c>, <c>profile</c>, <c>wave</c>, <c>banner</c>, <c>actor</c>, <c>pictures</c> or <c>fx</c>.
/// Places are in whole centimetres and numbers are written in the invariant culture, so that a tour writes the same
/// lines on any machine, loaded or not, in any locale and time zone.
/// </summary>
public sealed partial class Chronicle : IDisposable
{
    private readonly List<string> lines = [];
    private readonly List<GameDriver> started = [];
    private readonly Dictionary<GameDriver, Watched> watched = [];

    private readonly List<string> pictureFailures = [];

    public Chronicle(string tour) => Tour = tour;

    public string Tour { get; }

    /// <summary>Makes what the tour's pictures are held to, or kept to be written as anew: the repository's references by default.</summary>
    public Func<ReferencePictures> NewReferences { get; init; } = static () => new(write: false);

    /// <summary>The repository's references of the tour's pictures, once it has held one.</summary>
    public ReferencePictures? References { get; private set; }

    /// <summary>How each picture that did not hold differs from its reference.</summary>
    public IReadOnlyList<string> PictureFailures => pictureFailures;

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
            Observe(game.Host, seen);
        };
    }

    /// <summary>
    /// Records a host that runs in a game of its own, such as the desktop game's loop, which no driver steps: the caller
    /// calls what this returns after each of its frames, the first one too.
    /// </summary>
    public Action Watch(Host host, string who = "") => Watcher(who)(host);

    /// <summary>
    /// Records the hosts of one player's game as <see cref="Watch(Host, string)"/> does, started again and again on one
    /// data folder: each new start's profile is held to the last frame of the one before, so that what a start did not
    /// find as the last one left it is written.
    /// </summary>
    public Func<Host, Action> Watcher(string who = "")
    {
        var seen = new Watched(who);
        return host => () => Observe(host.MakeCurrent(), seen);
    }

    /// <summary>
    /// The pace of a game's own loop, such as the desktop game's steps and draws for each poll, at the frame that its host
    /// has run to.
    /// </summary>
    public void Loop(Host host, string pace) => lines.Add($"{Number(host.Clock.FrameCount)} loop {pace}");

    /// <summary>A step of the tour itself, such as "buys the GrewCar 15", so that a difference can be placed.</summary>
    public void Note(string step) => lines.Add($"step {step}");

    /// <summary>
    /// Holds a picture that the tour took to its reference, named after the tour (<c>window-map</c>); one that differs
    /// fails the tour once it has played to its end, so that all of its pictures are seen.
    /// </summary>
    public void Hold(string name, Bitmap picture)
    {
        if (!name.StartsWith(Tour + "-", StringComparison.Ordinal))
            throw new ArgumentException($"The tour {Tour}'s pictures are named {Tour}-..., not {name}.", nameof(name));

        References ??= NewReferences();
        Note($"holds the picture {name}");
        if (References.Hold(name, picture) is { } failure)
            pictureFailures.Add(failure);
    }

    public void Dispose()
    {
        List<Exception> failures = [];
        foreach (var game in started)
        {
            try
            {
                game.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }

        started.Clear();
        if (failures.Count > 0)
            throw failures.Count == 1 ? failures[0] : new AggregateException(failures);
    }

    private void Observe(Host host, Watched seen)
    {
        if (host != seen.Host)
            seen.Begin(host);

        seen.Frame = host.Clock.FrameCount;
        var app = host.Find<GameApp>();
        var battle = app?.GetGameScene();
        ObserveEffects(battle, seen);
        seen.Managers = Managers(host);
        seen.Shown = PicturesShown(seen);
        ObservePage(host, seen, inBattle: battle is not null);
        ObserveSounds(host, seen);
        if (app is not null)
            ObserveProfile(host, app, seen);
        ObserveBattle(battle, seen);
    }

    private void Write(Watched seen, string line) => lines.Add(string.Concat(seen.Prefix, line));

    private static string Number(float value, string format = "0.#") =>
        float.IsFinite(value) ? value.ToString(format, CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A place in whole centimetres.</summary>
    private static string Place(Vector3 place) =>
        $"{Centimetres(place.X)},{Centimetres(place.Y)},{Centimetres(place.Z)}";

    private static string Centimetres(float metres) =>
        float.IsFinite(metres) ? Number((int)MathF.Round(metres * 100)) : "?";

    /// <summary>A text as a player reads it, on one line: in quotes, with its line breaks shown.</summary>
    private static string Quoted(string text) =>
        string.Concat("\"", text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n").Replace("\t", "\\t").Replace("\r", ""), "\"");

    /// <summary>What the chronicle remembers of one game from its last frame, so that it writes only what changed.</summary>
    private sealed partial class Watched(string who)
    {
        public string Prefix { get; private set; } = "";

        public string Who { get; } = who;

        public Host? Host { get; private set; }

        public int Frame
        {
            get;
            set
            {
                field = value;
                Prefix = Who.Length == 0
                    ? string.Concat(Number(value), " ")
                    : string.Concat(Number(value), " ", Who, " ");
            }
        }

        /// <summary>A new host, as after a restart: what is on show starts afresh, and the profile is held to the last.</summary>
        public void Begin(Host host)
        {
            Host = host;
            Page = null;
            Texts = [];
            Sounds.Clear();
            Music = "";
            Battle = null;
            (Dialog, Comic, DialogMoved) = ("", "", NoFrame);
            (PicturesByMaterial, CellsByMaterial, HudPictures) = (null, null, null);
            (Paint, PaintDue, PaintWhole, PaintsNothing) = (new string[PaintGrid.Rows], false, false, false);
        }
    }
}
