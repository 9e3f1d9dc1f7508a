using System.Reflection;

namespace Grimvale.Workbench;

// The pictures that a player reads as words: the large words that cross a battle's screen, the panels and buttons of the
// dialogs that open over a page, and the comic's pictures, which tell their story without a label. Each is found among
// the sprites that the last frame drew by its cell in its atlas.
public sealed partial class Chronicle
{
    private static readonly IReadOnlyList<Picture> PictureCells =
    [
        .. CellsOf(typeof(WaveBannerAtlas)).Select(found => new Picture(PictureKind.Banner, found.Name, found.Cell)),
        .. CellsOf(typeof(NetworkBannerAtlas)).Select(found => new Picture(PictureKind.Banner, found.Name, found.Cell)),
        // The shades lie under any dialog and the loading screen's strips are no dialog: neither says which dialog it is.
        .. CellsOf(typeof(DialogAtlas))
            .Where(found => found.Name is not (nameof(DialogAtlas.Shade) or nameof(DialogAtlas.SoftShade)) && !found.Name.Contains("Loading", StringComparison.Ordinal))
            .Select(found => new Picture(PictureKind.Dialog, found.Name, found.Cell)),
        .. CellsOf(typeof(BattleDialogAtlas)).Select(found => new Picture(PictureKind.Dialog, found.Name, found.Cell)),
        .. CellsOf(typeof(ReliveAtlas)).Select(found => new Picture(PictureKind.Dialog, "Relive" + found.Name, found.Cell)),
        // Each sheet's pictures by the sheet's name and their own; the veils that darken them say nothing.
        .. typeof(ComicAtlas).GetNestedTypes().Where(sheet => sheet != typeof(ComicAtlas.Veils))
            .SelectMany(sheet => CellsOf(sheet).Select(found => new Picture(PictureKind.Comic, $"{sheet.Name}.{found.Name}", found.Cell))),
    ];

    private enum PictureKind
    {
        Banner,
        Dialog,
        Comic,
    }

    /// <summary>A picture that stands for words: a banner's, a dialog's panel or button, or one of the comic.</summary>
    private sealed record Picture(PictureKind Kind, string Name, Cell Cell);

    /// <summary>The names of the banner's, the dialogs' and the comic's pictures in the last frame, in the order drawn; empty if none.</summary>
    private readonly record struct Pictures(string Banner, string Dialog, string Comic);

    private void ObserveDialog(Watched seen)
    {
        var dialog = seen.Shown.Dialog;
        if (dialog == seen.Dialog)
            return;

        Write(seen, dialog.Length == 0 ? "dialog closes" : "dialog " + dialog);
        seen.Dialog = dialog;
    }

    private void ObserveComic(Watched seen)
    {
        var comic = seen.Shown.Comic;
        if (comic == seen.Comic)
            return;

        // A page of the comic builds up a picture at a time: each line says the pictures that came and went.
        var (now, before) = (comic.Length == 0 ? [] : comic.Split(' ').ToList(), seen.Comic.Length == 0 ? [] : seen.Comic.Split(' ').ToList());
        seen.Comic = comic;
        if (now.Count == 0)
        {
            Write(seen, "comic ends");
            return;
        }

        var (came, went) = (Without(now, before), Without(before, now));
        if (came.Count + went.Count > 0)
            Write(seen, "comic " + string.Join(" ", came.Select(name => "+" + name).Concat(went.Select(name => "-" + name))));
    }

    private static Pictures PicturesShown(Watched seen)
    {
        // The materials are the host's own, so each host finds its own.
        seen.PicturesByMaterial ??= PictureCells
            .Select(picture => (Picture: picture, picture.Cell.Material))
            .Where(found => found.Material is not null)
            .GroupBy(found => found.Material!)
            .ToDictionary(group => group.Key, group => group.Select(found => found.Picture).ToList());
        var names = new List<string>?[3];
        foreach (var sprite in DrawnSprites(seen.Managers))
        {
            if (sprite.Material is not { } material || !seen.PicturesByMaterial.TryGetValue(material, out var pictures))
                continue;

            foreach (var picture in pictures)
            {
                if (Shows(sprite, picture.Cell))
                {
                    var named = names[(int)picture.Kind] ??= [];
                    if (!named.Contains(picture.Name))
                        named.Add(picture.Name);
                    break;
                }
            }
        }

        return new(Joined(PictureKind.Banner), Joined(PictureKind.Dialog), Joined(PictureKind.Comic));

        string Joined(PictureKind kind) => names[(int)kind] is { } named ? string.Join(" ", named) : "";
    }

    private static bool Shows(Sprite sprite, Cell cell)
    {
        var (area, shown) = (AutoUI.AutoRect(cell.Rect), sprite.TextureRect);
        return shown.Width > 0 && shown.X >= area.X - 0.01f && shown.Y >= area.Y - 0.01f
            && shown.XMax <= area.XMax + 0.01f && shown.YMax <= area.YMax + 0.01f;
    }

    /// <summary>
    /// The cells of an atlas by their names (a button's at rest and pressed alike, so that how long a finger rests on it
    /// writes nothing, and its greyed picture, where it has one, as "Yes~off"), those of a list by its name and their
    /// index; digits as themselves.
    /// </summary>
    private static IEnumerable<(string Name, Cell Cell)> CellsOf(Type atlas)
    {
        foreach (var field in atlas.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case Cell cell:
                    yield return (field.Name, cell);
                    break;
                case ButtonCells button:
                    yield return (field.Name, button.Normal);
                    yield return (field.Name, button.Pressed);
                    yield return (button.Disabled == button.Normal ? field.Name : field.Name + "~off", button.Disabled);
                    break;
                // A flipbook's pictures change from frame to frame while its banner stands.
                case IReadOnlyList<Cell> cells when field.Name != nameof(WaveBannerAtlas.Burst):
                    for (var i = 0; i < cells.Count; i++)
                        yield return (field.Name == "Digits" ? Number(i) : $"{field.Name}{Number(i + 1)}", cells[i]);
                    break;
            }
        }
    }

    private sealed partial class Watched
    {
        public Pictures Shown { get; set; }

        public string Dialog { get; set; } = "";

        public string Comic { get; set; } = "";

        public Dictionary<Material, List<Picture>>? PicturesByMaterial { get; set; }
    }
}
