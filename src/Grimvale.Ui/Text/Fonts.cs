namespace Grimvale.Ui;

/// <summary>The resource paths of the fonts that pages use.</summary>
public static class Fonts
{
    public const string Family = "Grimvale/Font/037-CAI978-";

    public const string Size10 = Family + "10";
    public const string Size13 = Family + "13";
    public const string Size15 = Family + "15";
    public const string Size18 = Family + "18";
    public const string Size22 = Family + "22";
    public const string Size27 = Family + "27";
    public const string Special = Family + "spec1";

    /// <summary>The font that stands in on a low-definition screen.</summary>
    public static string LowDefinition(string path) => path switch
    {
        Size10 or Size13 or Size15 => Family + "7",
        Size18 => Family + "9",
        Size22 => Family + "11",
        Size27 => Family + "13_1",
        Special => Special + "_LOW",
        _ => path,
    };
}
