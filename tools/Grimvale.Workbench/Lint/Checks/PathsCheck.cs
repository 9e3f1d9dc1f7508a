using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Grimvale.Workbench;

/// <summary>
/// Every resource path written in the game's code must name a resource exactly, case and all. A folder (ending in "/"), a
/// stem that the code numbers, or the fixed start of a formatted path (before its first "{") must be how some resource's path
/// begins, and a font's name must lead to its material and its metrics.
/// </summary>
internal sealed class PathsCheck : ILintCheck
{
    private const string Root = "Grimvale/";
    private const string Fonts = Root + "Font/";

    /// <summary>Beginnings of paths that the game asks for although they rightly lead nowhere.</summary>
    private static readonly string[] MayBeAbsent = [Root + "Audio/RealPersonSound/", Root + "UI/Textures/"];

    /// <summary>Beginnings of paths that the game's code completes with a number.</summary>
    private static readonly string[] Stems = [Root + "Audio/Network/BekilledAudio0"];

    /// <summary>What a font's name is followed by in the paths of its material and of its metrics.</summary>
    private static readonly string[] FontParts = ["_M", "_cfg"];

    public IEnumerable<string> Faults(ResourceCatalog catalog) => Faults(
        Literals(typeof(GameApp).Assembly), catalog.Entries.Select(entry => entry.Path).ToHashSet(StringComparer.Ordinal));

    /// <summary>The texts of <paramref name="literals"/> that look like resource paths and lead to none of <paramref name="known"/>.</summary>
    public static IEnumerable<string> Faults(IEnumerable<string> literals, IReadOnlySet<string> known) => literals
        .Where(text => text.StartsWith(Root, StringComparison.OrdinalIgnoreCase))
        .Where(text => !MayBeAbsent.Any(absent => text.StartsWith(absent, StringComparison.Ordinal)))
        .Where(text => !Leads(text, known))
        .Select(text => $"{text}: the game's code names this path, but no resource has it");

    private static bool Leads(string text, IReadOnlySet<string> known)
    {
        var start = text.Split('{')[0];
        if (start.Length < text.Length || text.EndsWith('/') || Stems.Contains(text))
            return known.Any(path => path.StartsWith(start, StringComparison.Ordinal));
        if (text.StartsWith(Fonts, StringComparison.Ordinal))
            return Array.TrueForAll(FontParts, part => known.Contains(text + part));
        return known.Contains(text);
    }

    /// <summary>The texts written in an assembly's code.</summary>
    internal static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return metadata.GetUserString(literal);
    }
}
