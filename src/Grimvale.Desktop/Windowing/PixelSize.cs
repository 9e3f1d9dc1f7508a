/*
 * Checks a WxH text against the size limits and wraps that check in a command-line option, which
 * falls back to the logical screen size when it is not given. Text that fails becomes a parse
 * error on the option rather than an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Grimvale.Desktop;

/// <summary>The size of a window or picture, written WxH on a command line.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Logical = new(Host.ScreenWidth, Host.ScreenHeight);
    public static readonly PixelSize Smallest = new(240, 160);

    private const int LongestSide = 8192;

    public static bool TryParse(string text, out PixelSize size)
    {
        // Number turns signs, spaces, other text and overflow into 0, which is below the smallest
        // size, so one range check rejects them all: "640x" becomes 640x0 and fails. On failure
        // the out value may still hold such a partial size.
        size = text.Split('x', 'X') is [var width, var height] ? new(Number(width), Number(height)) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height && Math.Max(size.Width, size.Height) <= LongestSide;
    }

    public static Option<PixelSize> NewOption(string name, string description) =>
        new(name) { Description = description, HelpName = "WxH", CustomParser = ParseArgument, DefaultValueFactory = _ => Logical };

    public override string ToString() => $"{Width}x{Height}";

    private static PixelSize ParseArgument(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (!TryParse(text, out var size))
        {
            argument.AddError($"'{text}' is not a size: write WxH, from {Smallest} to {LongestSide}x{LongestSide}.");
        }

        return size;
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
