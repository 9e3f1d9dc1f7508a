/*
 * Callers ask for labels and the field afresh in each update, and the static methods pass each
 * request to one shared component, created at first use. A request takes the next text object from
 * a pool that grows but never shrinks. The late update then shows as many as were asked for, hides
 * the rest and clears the counts. The typed text is not kept between frames: the caller must hand
 * back what it was given.
 */
namespace Grimvale.Game;

/// <summary>Labels and a text field above all pages. Each shows only in the frames in whose update it is asked for.</summary>
/// <remarks>Unlike a page's, its rectangles are measured from the top left of the screen.</remarks>
public sealed class Overlay : Component
{
    public const int Layer = PhysicsLayer.WINDOW_OVERLAY;

    private const int Depth = 100;
    private const float FieldPadding = 10f;
    private const float CaretWidth = 2f;
    private const int CaretBlinkFrames = 30;

    private readonly List<UIText> texts = [];
    private UIManager manager = null!;
    private UIImage box = null!;
    private UIImage caret = null!;
    private int textsInUse;
    /// <summary>
    /// There is one box and one caret, so a second field in the same frame would take them from the
    /// first.
    /// </summary>
    private bool fieldInUse;

    private static Overlay Current => Host.Current.Singleton(Create);

    public static void Label(Rect place, string text, Color color) => Current.Show(FromBottom(place), text, Fonts.Size13, color);

    /// <summary>Shows a one-line field that has the keyboard, and returns its text after this frame's typing.</summary>
    public static string TextField(Rect place, string text, int maxLength)
    {
        var input = InputState.Current;
        // A character outside the basic plane takes two chars, and both must go at once, or half a
        // surrogate pair would stay behind.
        if (input.WasPressed(Key.Backspace) && text.Length > 0)
            text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];

        foreach (var character in input.TypedText.EnumerateRunes())
        {
            // The limit counts UTF-16 units: with one unit left, an emoji of two is passed over,
            // but a letter typed after it still fits.
            if (text.Length + character.Utf16SequenceLength <= maxLength)
                text += character;
        }

        Current.ShowField(FromBottom(place), text);
        return text;
    }

    // It was added before its manager, so this runs before the manager draws.
    protected override void OnLateUpdate()
    {
        for (var i = 0; i < texts.Count; i++)
            texts[i].Visible = i < textsInUse;
        box.Visible = fieldInUse;
        // Integer division makes phases of 30 frames: frames 0 to 29 show the caret, 30 to 59 hide
        // it.
        caret.Visible = fieldInUse && Clock.FrameCount / CaretBlinkFrames % 2 == 0;
        (textsInUse, fieldInUse) = (0, false);
    }

    private static Overlay Create()
    {
        var overlay = Scene.Create(nameof(Overlay)).AddComponent<Overlay>();
        var manager = overlay.manager = overlay.Object.AddComponent<UIManager>();
        manager.SetParameter(Layer, Depth, clear: false);
        overlay.box = manager.Decal(TextFieldAtlas.Box, at: Vector2.Zero);
        overlay.caret = manager.Decal(TextFieldAtlas.Caret, at: Vector2.Zero);
        return overlay;
    }

    /// <summary>
    /// On a screen 640 high, a rectangle at 10 from the top and 30 high gets Y = 640 - 40 = 600.
    /// </summary>
    private static Rect FromBottom(Rect place) => place with { Y = Host.ScreenHeight - place.YMax };

    private static void Stretch(UIImage image, Cell cell, Rect place)
    {
        image.Rect = place;
        image.SetTexture(cell, place.Size);
    }

    private void ShowField(Rect place, string text)
    {
        var font = mgrFont.Instance().getFont(Fonts.Size22)!;
        var line = new Rect(place.X + FieldPadding, place.Center.Y - font.CellHeight / 2, place.Width - FieldPadding, font.CellHeight);
        var shown = Show(line, text, Fonts.Size22, Color.White);
        // The caret stands behind the text, whose spacing is known from the text object, so the
        // text is shown first.
        var end = line.X + font.GetTextWidth(text, shown.CharacterSpacing) + CaretWidth;
        Stretch(box, TextFieldAtlas.Box, place);
        Stretch(caret, TextFieldAtlas.Caret, new Rect(end, place.Y + FieldPadding, CaretWidth, place.Height - 2 * FieldPadding));
        fieldInUse = true;
    }

    private UIText Show(Rect place, string text, string font, Color color)
    {
        if (textsInUse == texts.Count)
            texts.Add(manager.With(new UIText { AutoLine = false }));

        var shown = texts[textsInUse++];
        shown.Rect = place;
        shown.Set(font, text, color);
        return shown;
    }
}
