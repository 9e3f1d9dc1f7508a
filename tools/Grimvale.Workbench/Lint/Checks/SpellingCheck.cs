using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// Every word that the art kit letters, in an atlas's cell or in a texture that a resource or scene holds, also on a model
/// drawn into either (a sign of the campaign map's town, the comic's sets), is spelt as the language's word list (the
/// American one, as the game's texts are) or the game's own words have it.
/// </summary>
internal sealed class SpellingCheck : ILintCheck
{
    /// <summary>Debian's American English word list, which the wamerican package installs.</summary>
    public const string WordList = "/usr/share/dict/american-english";

    /// <summary>The game's own names and words, which no dictionary holds. Each is a name or a text that the game shows.</summary>
    private static readonly string[] OwnWords =
    [
        // The town and its parts.
        "Grimvale", "Lakeside",
        // The premium currency, the suits' maker, the hired friends and the shop's changing of a suit's look.
        "Voltgem", "Raptorian", "Merc", "Transmogrify",
        // The reviving item, and the network battle's kill streaks.
        "Epinephrine", "Quadra", "Mega",
        // Experience, and the key that pauses.
        "XP", "Esc",
        // The comic intro's sounds.
        "Bam", "Blam", "Grrr", "Splurt",
    ];

    private readonly Func<Spelling?> spelling;
    private readonly IEnumerable<Type> atlases;

    public SpellingCheck()
        : this(() => File.Exists(WordList) ? new Spelling(File.ReadLines(WordList), OwnWords) : null, typeof(CommonAtlas).Assembly.GetTypes())
    {
    }

    /// <param name="atlases">The types whose static fields name the cells.</param>
    internal SpellingCheck(Func<Spelling?> spelling, IEnumerable<Type> atlases) => (this.spelling, this.atlases) = (spelling, atlases);

    public IEnumerable<string> Faults(ResourceCatalog catalog)
    {
        if (spelling() is not { } words)
            return [$"{WordList}: the word list is missing (Debian's wamerican package), so no painted word was spelt"];
        return Lettered(catalog).AsParallel()
            .SelectMany(picture => picture.Texts.Distinct().SelectMany(text => words.Misspelt(text).Select(word => (picture.Name, text, word))))
            .Select(fault => $"{fault.Name}: '{fault.word}' in \"{fault.text.ReplaceLineEndings(" ")}\" is in neither the word list nor the game's own words")
            .ToList();
    }

    /// <summary>Each picture that the kit lettered, named, with the texts that it lettered, once every picture is painted.</summary>
    private List<(string Name, IReadOnlyCollection<string> Texts)> Lettered(ResourceCatalog catalog)
    {
        var names = CellNames();
        var painters = catalog.Entries.Where(entry => entry.Type == typeof(AtlasPainter)).Select(entry => (AtlasPainter)entry.Value);
        var cells = painters.AsParallel().SelectMany(painter =>
        {
            _ = catalog.Get<Material>(painter.Sheet.Path).Texture!.Pixels;
            return painter.Lettering.Select(cell =>
                (Name: $"atlas {painter.Sheet.Path}, cell {names.GetValueOrDefault(cell.Cell, cell.Cell.ToString())}",
                    Texts: (IReadOnlyCollection<string>)cell.Texts));
        });

        var resources = catalog.Entries.Select(entry => (entry.Path, Build: (Func<object>)(() => entry.Value)))
            .Concat(catalog.Scenes.Select(scene => (Path: $"scene {scene.Name}", Build: (Func<object>)(() => scene.Contents))));
        var textures = new ConcurrentDictionary<Texture, string>(ReferenceEqualityComparer.Instance);
        resources.AsParallel().ForAll(resource =>
        {
            foreach (var texture in ResourceParts.Of(resource.Build()).OfType<Texture>().Where(texture => texture.Lettering is Lettering))
                textures.AddOrUpdate(texture, resource.Path, (_, other) => string.CompareOrdinal(other, resource.Path) < 0 ? other : resource.Path);
        });
        var painted = textures.AsParallel().Select(found =>
        {
            _ = found.Key.Pixels;
            return (Name: $"{found.Value}: texture '{found.Key.Name}'", Texts: found.Key.Lettering);
        });

        return [.. cells.Concat(painted)];
    }

    /// <summary>Each cell that a static field holds, by the field's name: a button's by its state, a series' by its index.</summary>
    private Dictionary<Cell, string> CellNames()
    {
        var names = new Dictionary<Cell, string>();
        foreach (var type in atlases.Where(type => !type.ContainsGenericParameters))
        {
            var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
            if (!fields.Any(field => field.FieldType == typeof(Sheet)))
                continue;
            foreach (var field in fields)
                Name(field.GetValue(null), $"{type.Name}.{field.Name}");
        }

        return names;

        void Name(object? value, string name)
        {
            switch (value)
            {
                case Cell cell:
                    names.TryAdd(cell, name);
                    break;
                case ButtonCells button:
                    Name(button.Normal, name + " (normal)");
                    Name(button.Pressed, name + " (pressed)");
                    Name(button.Disabled, name + " (disabled)");
                    break;
                case IDictionary table:
                    foreach (DictionaryEntry entry in table)
                        Name(entry.Value, $"{name}[{entry.Key}]");
                    break;
                case IEnumerable items and not string:
                    foreach (var (index, item) in items.Cast<object>().Index())
                        Name(item, $"{name}[{index}]");
                    break;
            }
        }
    }
}
