/*
 * Extends XElement with typed readers for page attributes. The attribute readers rest on Text,
 * which trims and gives an empty text for a missing attribute; the number parsers reject that with
 * an exception, so callers test optional numbers first. Numbers are parsed in the invariant
 * culture, whatever the user's settings.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Grimvale.Ui;

/// <summary>Reads the attribute values of a page file; a missing or malformed number is a <see cref="FormatException"/>.</summary>
internal static class PageFileValues
{
    private const int ShortestOption = 2;

    /// <summary>
    /// Evaluated lazily, so elements before a stray text or comment are handed out before it
    /// throws.
    /// </summary>
    public static IEnumerable<XElement> OnlyElements(this XElement list) => list.Nodes()
        .Select(node => node as XElement ?? throw new FormatException($"<{list.Name}> may hold only elements, not: {node}"));

    public static string Text(this XElement element, string name) => element.Attribute(name)?.Value.Trim() ?? "";

    /// <summary>The format takes a control's optional attribute as absent when it has a single character.</summary>
    public static bool HasOption(this XElement element, string name) => element.Text(name).Length >= ShortestOption;

    /// <summary>
    /// Null lets the caller choose a default; a value of two or more characters other than true is
    /// false.
    /// </summary>
    public static bool? Flag(this XElement element, string name) => element.HasOption(name) ? element.Text(name) == "true" : null;

    public static int Integer(this XElement element, string name) => int.Parse(element.Text(name), CultureInfo.InvariantCulture);

    public static float Number(this XElement element, string name) => float.Parse(element.Text(name), CultureInfo.InvariantCulture);

    /// <summary>
    /// The count is a minimum, and further numbers are returned too.
    /// </summary>
    public static int[] Integers(this XElement element, string name, int count = 1)
    {
        var numbers = Array.ConvertAll(element.Text(name).Split(','), part => int.Parse(part, CultureInfo.InvariantCulture));
        return numbers.Length >= count ? numbers : throw new FormatException($"'{name}' of <{element.Name}> needs {count} numbers.");
    }

    public static Rect Rectangle(this XElement element)
    {
        var numbers = element.Integers("rect", count: 4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
