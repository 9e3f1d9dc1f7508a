using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

// The pages and dialogs: each page as it opens, and what its drawn labels say, in reading order; then, outside a battle,
// each change of those labels as the texts that came and went. A battle's labels go into its digest instead.
public sealed partial class Chronicle
{
    private void ObservePage(Host host, Watched seen, bool inBattle)
    {
        var pages = host.Find<SceneUIManager>();
        if (pages is { IsChanging: false } && pages.GetSceneUIMode() is var shown && shown != seen.Page)
        {
            seen.Page = shown;
            Write(seen, $"page {shown}");
            seen.Texts = DrawnTexts();
            if (seen.Texts.Count > 0)
                Write(seen, "texts " + string.Join(" ", seen.Texts.Select(Quoted)));
            return;
        }

        if (inBattle || seen.Page is null)
            return;

        var texts = DrawnTexts();
        if (texts.SequenceEqual(seen.Texts))
            return;

        var (came, went) = (Without(texts, seen.Texts), Without(seen.Texts, texts));
        seen.Texts = texts;
        if (came.Count + went.Count > 0)
            Write(seen, "texts " + string.Join(" ", came.Select(text => "+" + Quoted(text)).Concat(went.Select(text => "-" + Quoted(text)))));
    }

    /// <summary>What the labels that the last frame drew say, from the top line down and then from the left.</summary>
    internal static List<string> DrawnTexts()
    {
        var drawn = UIInspector.DrawnSprites().ToHashSet();
        if (drawn.Count == 0)
            return [];

        return
        [
            .. UIInspector.VisibleControls().OfType<UIGlyphControl>()
                .Where(label => label.Sprites.Any(drawn.Contains))
                .Select(label => (Label: label, Text: label.GetText()))
                .Where(found => found.Text.Length > 0)
                .OrderByDescending(found => MathF.Round(found.Label.Rect.Center.Y))
                .ThenBy(found => found.Label.Rect.X)
                .Select(found => found.Text),
        ];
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
        public SceneUI? Page { get; set; }

        public List<string> Texts { get; set; } = [];
    }
}
