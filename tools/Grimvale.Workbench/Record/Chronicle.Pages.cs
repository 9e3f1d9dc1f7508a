using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

// The pages and dialogs: each page as it opens, and what its drawn labels say, in reading order; then each dialog that
// opens over it and each change of those labels as the texts that came and went, in a battle ten times a second; and
// with each of these, what the page paints (Chronicle.Paint.cs).
public sealed partial class Chronicle
{
    private const int BattleTextsInterval = HostClock.FramesPerSecond / 10;

    private void ObservePage(Host host, Watched seen, bool inBattle)
    {
        if (seen.Shown.Dialog != seen.Dialog)
            seen.DialogMoved = seen.Frame;
        var pages = host.Find<SceneUIManager>();
        if (pages is { IsChanging: false } && pages.GetSceneUIMode() is var shown && shown != seen.Page)
        {
            seen.Page = shown;
            Write(seen, $"page {shown}");
            ObserveDialog(seen);
            ObserveComic(seen);
            // All that the new page says, so that the texts of the last are gone even where it says nothing.
            seen.Texts = DrawnTexts(seen.Managers);
            Write(seen, seen.Texts.Count > 0 ? "texts " + string.Join(" ", seen.Texts.Select(Quoted)) : "texts none");
            (seen.PaintDue, seen.PaintWhole, seen.PaintMoved) = (true, true, seen.Frame);
            return;
        }

        // A dialog comes before its texts.
        var written = lines.Count;
        ObserveDialog(seen);
        ObserveComic(seen);

        // A battle draws many more sprites; a text that it shows for less than a tenth of a second is read by no one,
        // unless a dialog opened or closed in this frame or the last, since it may be answered as quickly.
        var isAtDialog = seen.Frame - seen.DialogMoved <= 1;
        if (seen.Page is not null && (!inBattle || seen.Frame % BattleTextsInterval == 0 || isAtDialog))
            ObserveTexts(seen);
        if (lines.Count > written && (!inBattle || isAtDialog))
            (seen.PaintDue, seen.PaintMoved) = (true, seen.Frame);
        ObservePaint(host, seen, inBattle);
    }

    private void ObserveTexts(Watched seen)
    {
        var texts = DrawnTexts(seen.Managers);
        if (texts.SequenceEqual(seen.Texts))
            return;

        var (came, went) = (Without(texts, seen.Texts), Without(seen.Texts, texts));
        seen.Texts = texts;
        if (came.Count + went.Count > 0)
            Write(seen, "texts " + string.Join(" ", came.Select(text => "+" + Quoted(text)).Concat(went.Select(text => "-" + Quoted(text)))));
    }

    /// <summary>What the labels that the last frame drew say, from the top line down and then from the left.</summary>
    internal static List<string> DrawnTexts(IReadOnlyList<UIManager> managers)
    {
        var drawn = DrawnSprites(managers).ToHashSet();
        if (drawn.Count == 0)
            return [];

        return
        [
            .. managers.SelectMany(UIInspector.VisibleControls).OfType<UIGlyphControl>()
                .Where(label => label.Sprites.Any(drawn.Contains))
                .Select(label => (Label: label, Text: label.GetText()))
                .Where(found => found.Text.Length > 0)
                .OrderByDescending(found => MathF.Round(found.Label.Rect.Center.Y))
                .ThenBy(found => found.Label.Rect.X)
                .Select(found => found.Text),
        ];
    }

    /// <summary>The sprites of the last frame that have a material and are not clipped away, as the pages' inspector gives them.</summary>
    private static IEnumerable<Sprite> DrawnSprites(IReadOnlyList<UIManager> managers) => managers
        .SelectMany(manager => manager.DrawnSprites)
        .Where(sprite => sprite is { Material: not null } and not UISprite { IsClippedAway: true });

    /// <summary>
    /// The pages' live managers. Searching the whole scene for them, which a battle fills, would cost more than the rest of
    /// the frame: each draws through a camera of its own on a child, and the scene keeps a list of its cameras.
    /// </summary>
    private static List<UIManager> Managers(Host host)
    {
        List<UIManager> managers = [];
        var cameras = host.Scene.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsRunning: true } camera && camera.Transform.Parent?.Object.GetComponent<UIManager>() is { IsRunning: true } manager
                && !managers.Contains(manager))
                managers.Add(manager);
        }

        return managers;
    }

    /// <summary>The texts of the first list less those of the second, each as often as it is there more often.</summary>
    private static List<string> Without(List<string> texts, List<string> others)
    {
        var left = others.CountBy(text => text).ToDictionary(StringComparer.Ordinal);
        List<string> rest = [];
        foreach (var text in texts)
        {
            if (left.TryGetValue(text, out var count) && count > 0)
                left[text] = count - 1;
            else
                rest.Add(text);
        }

        return rest;
    }

    private sealed partial class Watched
    {
        public const int NoFrame = int.MinValue / 2;

        public SceneUI? Page { get; set; }

        public List<string> Texts { get; set; } = [];

        /// <summary>The last frame in which a dialog opened, closed or changed.</summary>
        public int DialogMoved { get; set; } = NoFrame;

        /// <summary>The pages' live managers in this frame.</summary>
        public List<UIManager> Managers { get; set; } = [];
    }
}
