using System.Globalization;

namespace Grimvale.Ui;

/// <summary>A proportional font with a texture rectangle for each character, read from one section of a description.</summary>
public class UIFontInfo
{
    private const int CodeCount = 512;
    private const string Characters = "chars";

    private readonly Material? m_Material;
    private readonly string m_Conf;
    private readonly Rect[] m_UVRect = new Rect[CodeCount];
    private readonly float m_Height;

    /// <exception cref="FormatException">The height or a number of a character's row is missing or malformed.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A character code is 512 or more.</exception>
    public UIFontInfo(string name, Material? material, string conf)
    {
        (m_Material, m_Conf) = (material, conf);
        var description = new Configure();
        description.Load(conf);
        m_Height = int.Parse(description.GetSingle(name, "height") ?? "", CultureInfo.InvariantCulture);

        for (var row = 0; row < description.CountArray2(name, Characters); row++)
        {
            string Element(int index) => description.GetArray2(name, Characters, row, index) ?? "";
            float Number(int index) => float.Parse(Element(index), CultureInfo.InvariantCulture);

            var code = int.Parse(Element(0), CultureInfo.InvariantCulture);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)code, (uint)CodeCount, nameof(conf));
            m_UVRect[code] = new Rect(Number(2), Number(3), Number(4), Number(5));
        }
    }

    public Material? GetMaterial() => m_Material;

    public string GetConf() => m_Conf;

    public float GetHeight() => m_Height;

    public Rect GetUVRect(char ch) => m_UVRect[ch < CodeCount ? ch : 0];

    public float GetWidth(char ch) => GetUVRect(ch).Width;

    public int GetTextWidth(string text) => text.Sum(ch => (int)GetWidth(ch));
}
