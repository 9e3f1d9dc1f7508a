namespace Grimvale.Content;

/// <summary>Offers the embedded text files of this folder as the game's fixed tables.</summary>
internal sealed class ConfigTables : IContentModule
{
    private const string EmbeddedPrefix = "Tables/";

    public void Register(ResourceCatalog catalog)
    {
        foreach (var name in typeof(ConfigTables).Assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(EmbeddedPrefix, StringComparison.Ordinal))
                catalog.Add(FixedConfig.Folder + Path.GetFileNameWithoutExtension(name), () => Read(name));
        }
    }

    /// <summary>The fields of each line of a table.</summary>
    public static IEnumerable<string[]> Rows(string table) =>
        Read($"{EmbeddedPrefix}{table}.txt").Split('\n', StringSplitOptions.TrimEntries).Select(line => line.Split('\t'));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ConfigTables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
