using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Grimvale.Workbench;

/// <summary>Every resource path written in the game's code must name a resource, or be how some resource's path begins.</summary>
internal sealed class PathsCheck : ILintCheck
{
    private const string Root = "Grimvale/";

    /// <summary>Beginnings of paths that the game asks for although they rightly lead nowhere.</summary>
    private static readonly string[] MayBeAbsent = [Root + "Audio/RealPersonSound/", Root + "UI/Textures/"];

    public IEnumerable<string> Faults(ResourceCatalog catalog)
    {
        var known = catalog.Entries.Select(entry => entry.Path).ToList();
        return Literals(typeof(GameApp).Assembly)
            .Where(text => Begins(text, Root) && !MayBeAbsent.Any(absent => Begins(text, absent)))
            .Where(text => !known.Exists(path => Begins(path, text.Split('{')[0])))
            .Select(text => $"{text}: the game's code names this path, but no resource has it");
    }

    private static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);

    /// <summary>The texts written in an assembly's code.</summary>
    internal static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return metadata.GetUserString(literal);
    }
}
