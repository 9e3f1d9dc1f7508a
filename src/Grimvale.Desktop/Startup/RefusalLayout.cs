namespace Grimvale.Desktop;

/// <summary>
/// Where the words and the OK button of the notice of a refused start go: in a dialog panel as wide as the game's, which
/// grows downwards to hold every line of the words, and only past its tallest sets them smaller. Units are the window's.
/// </summary>
/// <param name="Lines">The words, broken into the lines that fit the text's box.</param>
/// <param name="TextSize">The size of the lettering, as the kit measures it.</param>
internal sealed record RefusalLayout(IReadOnlyList<string> Lines, float TextSize, PixelSize Size)
{
    public const int Width = 600;

    /// <summary>The running text of the game's dialogs.</summary>
    public const float UsualTextSize = 23;

    private const int LeastHeight = 300;
    private const int MostHeight = 640;
    private const float SmallestTextSize = 6;

    // In text sizes: lines one under the other, and the room that lettering keeps free on each side of its box.
    private const float LineStep = 1.15f;
    private const float LetteringMargin = 0.14f;

    private const float Side = 54;
    private const float Top = 40;
    private const float ButtonWidth = 191;
    private const float ButtonHeight = 62;
    private const float ButtonGap = 22;
    private const float Bottom = 28;

    /// <summary>The box that the lines are lettered in, centred.</summary>
    public (float X, float Y, float Width, float Height) TextBox =>
        (Side, Top, Width - 2 * Side, Size.Height - Top - ButtonGap - ButtonHeight - Bottom);

    public (float X, float Y, float Width, float Height) Button =>
        ((Width - ButtonWidth) / 2, Size.Height - Bottom - ButtonHeight, ButtonWidth, ButtonHeight);

    public static RefusalLayout Of(string words)
    {
        var size = UsualTextSize;
        var lines = Wrap(words, size);
        while (HeightFor(lines.Count, size) > MostHeight && size > SmallestTextSize)
        {
            size *= 0.9f;
            lines = Wrap(words, size);
        }

        var height = (int)MathF.Ceiling(Math.Clamp(HeightFor(lines.Count, size), LeastHeight, MostHeight));
        return new(lines, size, new(Width, height));
    }

    /// <summary>The height that the lettering of so many lines takes, its margins above and below included.</summary>
    public static float TextHeight(int lines, float size) => (lines * LineStep + 2 * LetteringMargin) * size;

    /// <summary>How wide a line is lettered, its margins included.</summary>
    public static float LineWidth(string line, float size) => Typeface.Text.Measure(line, size) + 2 * LetteringMargin * size;

    public Art Picture(bool pressed)
    {
        var (text, ok) = (TextBox, Button);
        var button = Kit.Button("OK", Tone.Confirm);
        return Kit.DialogPanel()
            + Kit.Label(string.Join('\n', Lines), TextSize, Align.Center).At(text.X, text.Y, text.Width, text.Height)
            + (pressed ? button.Pressed : button.Normal).At(ok.X, ok.Y, ok.Width, ok.Height);
    }

    public bool IsOnButton(Vector2 point) =>
        point.X >= Button.X && point.X < Button.X + Button.Width && point.Y >= Button.Y && point.Y < Button.Y + Button.Height;

    private static float HeightFor(int lines, float size) => Top + TextHeight(lines, size) + ButtonGap + ButtonHeight + Bottom;

    // Lines break between words; a word too long for a line of its own, such as a folder's path, after a slash or,
    // failing that, wherever it must.
    private static List<string> Wrap(string words, float size)
    {
        var room = Width - 2 * Side;
        List<string> lines = [];
        var line = "";
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = line.Length == 0 ? word : line + " " + word;
            if (LineWidth(joined, size) <= room)
            {
                line = joined;
                continue;
            }

            // A word that must be broken anyway begins where the line stands.
            var tooLong = LineWidth(word, size) > room;
            if (line.Length > 0 && !tooLong)
                lines.Add(line);
            line = tooLong ? joined : word;
            while (LineWidth(line, size) > room)
            {
                var cut = Fitting(line, size, room);
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }

        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }

    // How much of a word fits a line, ending after its last slash that fits if it has one; at least one letter.
    private static int Fitting(string word, float size, float room)
    {
        var fits = 1;
        while (fits < word.Length && LineWidth(word[..(fits + 1)], size) <= room)
            fits++;

        var slash = word.LastIndexOfAny(['/', '\\'], fits - 1);
        return slash > 0 ? slash + 1 : fits;
    }
}
