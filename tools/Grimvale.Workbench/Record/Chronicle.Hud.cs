using System.Reflection;
using System.Text;

namespace Grimvale.Workbench;

// The battle HUD's pictures, with the digest every second that they changed: each picture that the battle's page drew,
// in the order drawn, by its name in its atlas, where its centre stands and how far it is turned; a bar by how full it
// is. So an arrow at the screen's edge says where it stands and which way it points, a bar what share it shows, a stick
// where its thumb is and a button whether it is down or greyed. The page's labels are the digest's "hud" line.
public sealed partial class Chronicle
{
    /// <summary>
    /// Every cell of the game's atlases by its name (a button's pressed picture as "Name~down", its greyed one as
    /// "Name~off", those of a list by its name and their number from 1), after each sheet's blank, which draws nothing.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, Cell Cell)> AtlasCells = FindAtlasCells();

    private void ObserveHud(Watched seen)
    {
        seen.CellsByMaterial ??= AtlasCells
            .Select(found => (found.Name, found.Cell, found.Cell.Material))
            .Where(found => found.Material is not null)
            .GroupBy(found => found.Material!)
            .ToDictionary(group => group.Key, group => group.Select(found => (found.Name, found.Cell)).ToList());
        var pictures = HudPictures(seen.Managers, seen.CellsByMaterial);
        if (pictures == seen.HudPictures)
            return;

        seen.HudPictures = pictures;
        Write(seen, pictures.Length == 0 ? "pictures none" : "pictures " + pictures);
    }

    /// <summary>The pictures that the battle pages drew in the last frame, as the "pictures" line lists them.</summary>
    private static string HudPictures(IReadOnlyList<UIManager> managers, Dictionary<Material, List<(string Name, Cell Cell)>> cells)
    {
        var pages = managers.Where(manager => manager.Object.GetComponent<BattleHudPage>() is not null).ToList();
        var drawn = DrawnSprites(pages).ToHashSet();
        var text = new StringBuilder();
        foreach (var control in pages.SelectMany(UIInspector.VisibleControls).OfType<UIControlVisible>())
        {
            // A label's words are the digest's own line.
            if (control is UIGlyphControl)
                continue;

            var sprites = control.Sprites;
            if (control is UIProgressBarBase bar)
            {
                if (sprites.Count > 0 && drawn.Contains(sprites[0]))
                    Add(sprites[0]);
                Fill(bar);
                continue;
            }

            foreach (var sprite in sprites)
            {
                if (drawn.Contains(sprite))
                    Add(sprite);
            }
        }

        return text.ToString();

        void Add(UISprite sprite)
        {
            var found = Found(sprite);
            if (NameOf(sprite, found) is not { Length: > 0 } name)
                return;

            Next(name).Append(' ').Append(Units(sprite.Position.X)).Append(',').Append(Units(sprite.Position.Y));
            if (found is not { Cell: var cell } || !IsNear(sprite.Size, AutoUI.AutoSize(cell.Size)))
                text.Append(' ').Append(Units(sprite.Size.X)).Append('x').Append(Units(sprite.Size.Y));
            var turn = (int)MathF.Round(float.RadiansToDegrees(sprite.Rotation));
            if (turn != 0)
                text.Append(" turned ").Append(Number(turn));
        }

        // A bar's fill is drawn in pieces after its ground: the share of its width that they span.
        void Fill(UIProgressBarBase bar)
        {
            var (left, right, name) = (float.MaxValue, float.MinValue, (string?)null);
            var sprites = bar.Sprites;
            for (var i = 1; i < sprites.Count; i++)
            {
                var piece = sprites[i];
                if (!drawn.Contains(piece))
                    continue;

                name ??= NameOf(piece, Found(piece));
                (left, right) = (MathF.Min(left, piece.Position.X - piece.Size.X / 2), MathF.Max(right, piece.Position.X + piece.Size.X / 2));
            }

            if (name is not { Length: > 0 })
                return;

            var share = bar.Rect.Width > 0 ? Math.Clamp((right - left) / bar.Rect.Width, 0, 1) : 0;
            Next(name).Append(' ').Append(Units(bar.Rect.Center.X)).Append(',').Append(Units(bar.Rect.Center.Y))
                .Append(' ').Append(Number((int)MathF.Round(share * 100))).Append('%');
        }

        StringBuilder Next(string name) => (text.Length > 0 ? text.Append(", ") : text).Append(name);

        (string Name, Cell Cell)? Found(UISprite sprite) =>
            cells.TryGetValue(sprite.Material!, out var known) && known.FindIndex(found => Shows(sprite, found.Cell)) is var at and >= 0
                ? known[at]
                : null;

        // A picture of no atlas, such as a player's head, by its material's own name.
        static string NameOf(UISprite sprite, (string Name, Cell Cell)? found) =>
            found?.Name ?? sprite.Material!.Name[(sprite.Material.Name.LastIndexOf('/') + 1)..];
    }

    private static string Units(float value) => Number((int)MathF.Round(value));

    private static bool IsNear(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f;

    private static List<(string Name, Cell Cell)> FindAtlasCells()
    {
        var atlases = typeof(BattleAtlas).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Atlas", StringComparison.Ordinal))
            .SelectMany(type => type.GetNestedTypes().Prepend(type))
            .Distinct()
            .ToList();
        List<(string Name, Cell Cell)> cells = [.. atlases.SelectMany(CellsNamed)];
        return [.. cells.Select(found => found.Cell.Sheet).Distinct().Select(sheet => ("", sheet.Blank)), .. cells];
    }

    private static IEnumerable<(string Name, Cell Cell)> CellsNamed(Type atlas)
    {
        foreach (var field in atlas.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case Cell cell:
                    yield return (field.Name, cell);
                    break;
                case ButtonCells button:
                    foreach (var named in Button(field.Name, button))
                        yield return named;
                    break;
                case IReadOnlyList<Cell> cells:
                    for (var i = 0; i < cells.Count; i++)
                        yield return (field.Name + Number(i + 1), cells[i]);
                    break;
                case IReadOnlyList<ButtonCells> buttons:
                    for (var i = 0; i < buttons.Count; i++)
                    {
                        foreach (var named in Button(field.Name + Number(i + 1), buttons[i]))
                            yield return named;
                    }

                    break;
            }
        }

        static IEnumerable<(string Name, Cell Cell)> Button(string name, ButtonCells button) =>
            [(name, button.Normal), (name + "~down", button.Pressed), (name + "~off", button.Disabled)];
    }

    private sealed partial class Watched
    {
        public Dictionary<Material, List<(string Name, Cell Cell)>>? CellsByMaterial { get; set; }

        /// <summary>The HUD's pictures as last written, so that a second in which nothing moved writes nothing.</summary>
        public string? HudPictures { get; set; }
    }
}
