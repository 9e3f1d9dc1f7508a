namespace Grimvale.Ui;

/// <summary>Loads each font once and shares it between all texts.</summary>
public sealed class mgrFont
{
    private readonly Dictionary<string, Font> _fonts = [];

    public static mgrFont Instance() => Host.Current.Singleton<mgrFont>();

    /// <summary>Null when the font's material or metrics are missing; the next request tries again.</summary>
    public Font? getFont(string fontName)
    {
        var path = AutoUI.IsLowDefinition ? Fonts.LowDefinition(fontName) : fontName;
        if (_fonts.TryGetValue(path, out var font))
            return font;

        if (Resources.Load<Material>(path + "_M") is not { } material)
        {
            Log.Message("Cannot find text_matertial : " + path);
            return null;
        }

        if (Resources.Load<string>(path + "_cfg") is not { Length: > 0 } metrics)
        {
            Log.Message("Cannot find font text file : " + path);
            return null;
        }

        return _fonts[path] = new Font(material, metrics);
    }
}
