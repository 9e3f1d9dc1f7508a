using Grimvale.Net;

namespace Grimvale.Workbench;

/// <summary>
/// Holds each game's copies of the other players to what those players' own games show of them: the gun in hand, the
/// health, whether down, the suit and the place. A copy learns each of these only by message, so it may show what its
/// owner showed a little earlier; what it shows has to be something that the owner showed within the lag, and a copy that
/// shows anything else is a defect, named once for as long as it lasts. Nor may a copy pass over a gun, a fall or a rise, or
/// a suit that its owner kept for longer than the lag lets a copy miss, though what it shows again is something he showed
/// within the lag; and while a player sends his pose, every game of his room has a copy of him. A game that has let go of
/// its connection, as when it leaves its battle, hears nothing more, and its copies are held to nothing while its scene goes.
/// </summary>
/// <remarks>
/// A copy's place trails its owner's by the interpolation's back time (400 ms on a line as quick as a party's) and up to a
/// sending period (200 ms) more, and blends between poses sent 200 ms apart, so it lies within a short reach of the path
/// that the owner walked in the lag. It is held to that path only while the owner sends its pose, from the battle view's
/// start until the battle ends.
/// </remarks>
internal sealed class CopyAudit
{
    /// <summary>
    /// In frames: what a copy is told reaches it a frame or two later. On clean runs (the network auto-plays solo, team and
    /// boss, and the party tests) a copy showed a gun, a health, a fall or a suit 2 frames after its owner at the most; the
    /// bound is twice that. The frames by which <c>Lag</c> holds either game back come on top.
    /// </summary>
    public const int Lag = 4;

    /// <summary>
    /// In frames: how far behind its owner a copy walks, with the back time (24 on a quick line), a sending period (12)
    /// and the relay. On the same clean runs a copy stood within <see cref="Reach"/> of where its owner
    /// had been 26 frames before at the most; the bound gives 8 frames more, some 30 %. A copy shown with a back time of
    /// 550 ms, 9 frames more than the quick line's, is at the edge of it, and one of 750 ms fails.
    /// </summary>
    public const int PlaceLag = 34;

    /// <summary>
    /// How far from the path that its owner walked in the lag a copy may stand, in metres. On the same clean runs it stood
    /// 0.36 m away at the most, where the blend cuts the corners of his walk; the bound is 0.14 m, some 40 %, more.
    /// </summary>
    public const float Reach = 0.5f;

    /// <summary>
    /// In frames: a look that its owner kept no longer than this, and the lag, a copy may pass over, as it takes what it is
    /// told a frame later each time, or all at once after a stall.
    /// </summary>
    public const int Glimpse = 2;

    /// <summary>The meshes of every piece of every suit, as against those of the effects that a character wears.</summary>
    private readonly HashSet<string> costumeMeshes = [.. Enum.GetValues<Avatar.AvatarSuiteType>()
        .SelectMany(static suite => Enum.GetValues<Avatar.AvatarType>().SelectMany(part => new Avatar(suite, part).MeshPathList))];

    private readonly List<string> worn = [];
    private readonly Dictionary<string, List<Look>> histories = [];

    /// <summary>For each game that lags, where its player stood after each frame of its burst but the last, in turn.</summary>
    private readonly Dictionary<string, List<Vector2>> strides = [];

    /// <summary>The last frame in which each player was up.</summary>
    private readonly Dictionary<string, long> lastUp = [];
    private readonly Dictionary<(string Observer, string Owner, Aspect Aspect), long> disagreements = [];

    /// <summary>For each copy, the looks that its owner took up in turn and that it has not shown yet, gun, fall and suit each on its own.</summary>
    private readonly Dictionary<(string Observer, string Owner, Aspect Aspect), List<Look>> unshown = [];
    private readonly HashSet<(string Observer, string Owner, Aspect Aspect)> told = [];
    private readonly List<string> defects = [];
    private bool stopped;

    private enum Aspect
    {
        Gun,
        Health,
        Down,
        Suit,
        Place,

        /// <summary>The copy itself, which every game of the owner's room has while he sends his pose.</summary>
        Presence,
    }

    /// <summary>The games are going; nothing more is checked.</summary>
    public void Stop() => stopped = true;

    /// <summary>
    /// Runs after each frame of a lagging game's burst but the last, before the party's frame ends: takes down where its
    /// player stands, since in a burst he walks a stretch of many frames between two of his looks, and turns on it.
    /// </summary>
    public void Stepped(string name, GameDriver game)
    {
        if (stopped)
            return;

        game.Host.MakeCurrent();
        if (Battle() is not { } battle || GameSetup.Instance is not { MineUser: not null })
            return;

        var place = battle.GetPlayer().GetTransform().Position;
        if (!strides.TryGetValue(name, out var walked))
            strides[name] = walked = [];
        walked.Add(new Vector2(place.X, place.Z));
    }

    /// <summary>
    /// Runs after every frame of the party, when every game has had it: takes down what each player's own game shows of
    /// him, and holds every copy of him to it.
    /// </summary>
    /// <param name="games">Each game by its name, with the frames in which it may lag behind the party.</param>
    public void Check(long frame, IReadOnlyList<(string Name, GameDriver Game, int Lag)> games)
    {
        if (stopped)
            return;

        var longest = PlaceLag + (2 * games.Select(static game => game.Lag).DefaultIfEmpty().Max());
        Dictionary<int, (string Name, int Lag)> owners = [];
        foreach (var (name, game, lag) in games)
        {
            game.Host.MakeCurrent();
            strides.Remove(name, out var walked);
            if (OwnLook(frame) is not ({ } look, var id))
            {
                if (histories.Remove(name))
                    Forget(name);
                continue;
            }

            owners[id] = (name, lag);
            if (!histories.TryGetValue(name, out var history))
                histories[name] = history = [];
            if (!look.Down || !lastUp.ContainsKey(name))
                lastUp[name] = frame;

            // Mostly the suit is the one of the frame before, which need not be kept twice.
            var suit = history.Count > 0 && history[^1].Suit == look.Suit ? history[^1].Suit : look.Suit;
            history.Add(look with { UpAt = lastUp[name], Suit = suit, Passed = walked });
            var fall = frame;
            for (var index = history.Count - 1; index >= 0 && history[index].Frame >= frame - longest; index--)
                fall = history[index].Down ? Math.Min(fall, history[index].UpAt) : fall;
            history.RemoveRange(0, history.FindIndex(look => look.Frame >= fall - longest));
        }

        foreach (var (observer, game, lag) in games)
        {
            game.Host.MakeCurrent();
            if (Battle() is null || PlayerManager.Instance is not { } copies)
                continue;

            // A game that has let go of its connection hears nothing more: its copies stay as they were, on their way out
            // with its scene.
            if (!IsInTouch())
            {
                Forget(key => key.Observer == observer);
                continue;
            }

            foreach (var (id, copy) in copies.GetRecipientList())
            {
                if (owners.TryGetValue(id, out var owner) && copy.PlayerObject.Exists())
                    Hold(frame, observer, owner.Name, LookOf(copy, frame), lag + owner.Lag);
            }

            // A member of the room as this game knows it, and no more once the notice of his leaving has come.
            foreach (var (id, owner) in owners)
            {
                if (owner.Name != observer && GameSetup.Instance?.GetUserByID(id) is not null)
                    HoldPresence(frame, observer, owner, copies.GetRecipient(id) is { } copy && copy.PlayerObject.Exists(), lag);
            }
        }
    }

    /// <summary>The defects found since the last call.</summary>
    public List<string> TakeDefects()
    {
        List<string> taken = [.. defects];
        defects.Clear();
        return taken;
    }

    /// <summary>The game has left its battle: what was seen there is of no more use.</summary>
    private void Forget(string game)
    {
        lastUp.Remove(game);
        Forget(key => key.Observer == game || key.Owner == game);
    }

    /// <summary>What was followed of the copies that match.</summary>
    private void Forget(Func<(string Observer, string Owner, Aspect Aspect), bool> matches)
    {
        told.RemoveWhere(key => matches(key));
        foreach (var key in unshown.Keys.Where(matches).ToList())
            unshown.Remove(key);
        foreach (var key in disagreements.Keys.Where(matches).ToList())
            disagreements.Remove(key);
    }

    /// <summary>
    /// Whether the current game still holds the connection of its battle open: once it has closed it, as on leaving, or
    /// let go of it, as when the server went, it neither sends nor hears anything until it leaves the battle's scene.
    /// </summary>
    private static bool IsInTouch() =>
        LinkaConnection.Connection is { } connection
        && connection.Myself == GameSetup.Instance?.MineUser
        && connection.GetStatus() == LinkaObject.STATUS.kConnected;

    /// <summary>
    /// The current game's network battle. The setup of the last one outlives its scene for the results, with the room that
    /// its client was in, and is no sign of a battle on a later scene, such as one played offline.
    /// </summary>
    private static GameScene? Battle() =>
        GameApp.GetInstance().GetGameScene() is { } battle && GameSetup.Instance.Exists() ? battle : null;

    /// <summary>What the current game shows of its own player in a network battle, and his user id.</summary>
    private (Look? Look, int Id) OwnLook(long frame)
    {
        if (Battle() is not { } battle || GameSetup.Instance is not { MineUser: { } me })
            return (null, 0);

        var player = battle.GetPlayer();
        var sends = player.PlayerObject.GetComponent<NetworkTransformSender>() is { IsSending: true };
        return (LookOf(player, frame) with { Sends = sends }, me.Id);
    }

    private Look LookOf(Player player, long frame)
    {
        var place = player.GetTransform().Position;
        return new Look(
            frame,
            player.GetWeapon()?.GetWeaponType(),
            (player.HP, player.GetMaxHp()),
            player.PlayerObject.Layer == PhysicsLayer.DEADBODY,
            SuitOf(player.PlayerObject),
            new Vector2(place.X, place.Z),
            Sends: false,
            UpAt: frame);
    }

    /// <summary>The costume meshes on show and their materials, looked up by name first since the party asks every frame.</summary>
    private string SuitOf(SceneObject character)
    {
        worn.Clear();
        foreach (var child in character.Transform.Children)
        {
            if (costumeMeshes.Contains(child.Object.Name) && child.Object.GetComponent<Renderer>() is { Enabled: true } mesh)
                worn.Add($"{child.Object.Name} in {mesh.SharedMaterial?.Name ?? "nothing"}");
        }

        worn.Sort(StringComparer.Ordinal);
        return string.Join(", ", worn);
    }

    /// <summary>Holds a copy to what its owner has shown within the lag, each aspect on its own.</summary>
    private void Hold(long frame, string observer, string owner, Look copy, int lag)
    {
        var history = histories[owner];
        var now = history[^1];
        var (gun, health, down, suit) = (false, false, false, false);

        // A copy lies where the last pose sent before its owner's fall put it, until he is up again.
        var fall = frame;
        for (var index = history.Count - 1; index >= 0 && history[index].Frame >= frame - PlaceLag - lag; index--)
        {
            var look = history[index];
            if (look.Down)
                fall = Math.Min(fall, look.UpAt);
            if (look.Frame < frame - Lag - lag)
                continue;

            // The health is held as the pair that the owner showed: his HP of one moment with his maximum of another is none.
            (gun, health) = (gun || look.Gun == copy.Gun, health || look.Health == copy.Health);
            (down, suit) = (down || look.Down == copy.Down, suit || look.Suit == copy.Suit);
        }

        if (Strays(frame, (observer, owner, Aspect.Gun), copy.Gun == now.Gun, gun) is { } armed)
            Tell($"holds {Name(copy.Gun)}, not {owner}'s {Name(now.Gun)}", armed);
        if (Strays(frame, (observer, owner, Aspect.Health), copy.Health == now.Health, health) is { } wounded)
            Tell($"has {Health(copy)}, not {owner}'s {Health(now)}", wounded);
        if (Strays(frame, (observer, owner, Aspect.Down), copy.Down == now.Down, down) is { } fallen)
            Tell(copy.Down ? $"is down while {owner} is up" : $"is up while {owner} is down", fallen);
        if (Strays(frame, (observer, owner, Aspect.Suit), copy.Suit == now.Suit, suit) is { } dressed)
            Tell($"wears {copy.Suit}, not {owner}'s {now.Suit}", dressed);
        Turns(Aspect.Gun);
        Turns(Aspect.Down);
        Turns(Aspect.Suit);

        var first = history.FindIndex(look => look.Frame >= fall - PlaceLag - lag);
        var sends = history.FindIndex(first, static look => !look.Sends) < 0;
        var reach = sends ? Farness(copy.Place, history, first) : 0;
        if (Strays(frame, (observer, owner, Aspect.Place), !sends || Vector2.Distance(copy.Place, now.Place) <= Reach, reach <= Reach) is { } astray)
        {
            var seconds = (PlaceLag + lag) / (float)HostClock.FramesPerSecond;
            Tell(FormattableString.Invariant($"stands at {copy.Place:0.0}, {reach:0.0} m from where {owner} has been in {seconds:0.##} s, now at {now.Place:0.0}"), astray);
        }

        void Tell(string differs, long since) => defects.Add($"{observer}'s copy of {owner} {differs}, since frame {since}.");

        void Turns(Aspect aspect)
        {
            if (PassedOver(frame, (observer, owner, aspect), history, copy, lag) is ({ } missed, var frames))
                Tell($"passed over {owner}'s {Shown(missed, aspect)}, kept for {frames} frames", missed.Frame);
        }
    }

    /// <summary>
    /// Holds a copy to the looks that its owner took up in turn: it may pass over one only if he kept it for no more frames
    /// than a copy may miss, as when a lagging game takes several messages in one frame. Returns a look passed over that he
    /// kept for longer, and for how many frames, once.
    /// </summary>
    private (Look? Missed, long Frames) PassedOver(
        long frame, (string Observer, string Owner, Aspect Aspect) key, List<Look> history, Look copy, int lag)
    {
        if (!unshown.TryGetValue(key, out var turns))
            unshown[key] = turns = [];

        var (now, aspect) = (history[^1], key.Aspect);
        if (history.Count > 1 && !Same(history[^2], now, aspect))
            turns.Add(now);

        // What the copy shows now passes over the turns before it; a turn that ended before the lag, unshown, is passed over too.
        var (shown, ended) = (-1, 0);
        for (var index = 0; index < turns.Count && shown < 0; index++)
        {
            if (Same(turns[index], copy, aspect))
                shown = index;
            else if (turns[index].Frame < frame - Lag - lag)
                ended = index;
        }

        var passed = shown >= 0 ? shown : ended;
        (Look? Missed, long Frames) missed = (null, 0);
        for (var index = 0; index < passed && missed.Missed is null; index++)
        {
            var kept = turns[index + 1].Frame - turns[index].Frame;
            if (kept > lag + Glimpse)
                missed = (turns[index], kept);
        }

        turns.RemoveRange(0, shown >= 0 ? shown + 1 : ended);
        return missed;
    }

    /// <summary>While a player sends his pose, every other game of his room has a copy of him, once the lag has passed.</summary>
    private void HoldPresence(long frame, string observer, (string Name, int Lag) owner, bool hasCopy, int lag)
    {
        var key = (observer, owner.Name, Aspect.Presence);
        var isOwed = histories[owner.Name][^1].Sends;
        var since = disagreements.GetValueOrDefault(key, frame);
        if (Strays(frame, key, hasCopy || !isOwed, frame - since < Lag + lag + owner.Lag) is { } missing)
            defects.Add($"{observer} has no copy of {owner.Name}, since frame {missing}.");
    }

    private static bool Same(Look one, Look other, Aspect aspect) => aspect switch
    {
        Aspect.Gun => one.Gun == other.Gun,
        Aspect.Down => one.Down == other.Down,
        _ => one.Suit == other.Suit,
    };

    private static string Shown(Look look, Aspect aspect) => aspect switch
    {
        Aspect.Gun => Name(look.Gun),
        Aspect.Down => look.Down ? "fall" : "rise",
        _ => $"suit {look.Suit}",
    };

    /// <summary>
    /// Follows one aspect of a copy: the frame since which it has differed from its owner, when that is to be told now,
    /// as what it shows is nothing that he showed within the lag; once for as long as it lasts.
    /// </summary>
    private long? Strays(long frame, (string Observer, string Owner, Aspect Aspect) key, bool agrees, bool wasShown)
    {
        if (agrees)
        {
            disagreements.Remove(key);
            told.Remove(key);
            return null;
        }

        var since = disagreements.TryAdd(key, frame) ? frame : disagreements[key];
        return !wasShown && told.Add(key) ? since : null;
    }

    /// <summary>
    /// How far a place lies from a walk, taken as straight from each frame of the owner's to the next, as a copy blends from
    /// one pose to the next: through the places that a lagging game's burst passed before each look, then to the look.
    /// </summary>
    private static float Farness(Vector2 place, List<Look> walk, int first)
    {
        var from = walk[first].Place;
        var nearest = Vector2.Distance(place, from);
        for (var index = first + 1; index < walk.Count; index++)
        {
            foreach (var passed in walk[index].Passed ?? [])
                Toward(passed);
            Toward(walk[index].Place);
        }

        return nearest;

        void Toward(Vector2 to)
        {
            var along = to - from;
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(place - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(place, from + (share * along)));
            from = to;
        }
    }

    private static string Name(WeaponType? gun) => gun?.ToString() ?? "no gun";

    private static string Health(Look look) => $"{look.Health.Hp:0.##} HP of {look.Health.Max:0.##}";

    /// <summary>
    /// What a player's own game, or a copy of him, shows at a frame; and for a game that lags, where he stood after the
    /// frames of the burst that led to it, before the last.
    /// </summary>
    private readonly record struct Look(
        long Frame,
        WeaponType? Gun,
        (float Hp, float Max) Health,
        bool Down,
        string Suit,
        Vector2 Place,
        bool Sends,
        long UpAt,
        List<Vector2>? Passed = null);
}
