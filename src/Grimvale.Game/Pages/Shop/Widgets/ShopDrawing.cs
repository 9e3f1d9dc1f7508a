namespace Grimvale.Game;

/// <summary>The small pieces that the shop's cards and dialogs are made of.</summary>
internal static class ShopDrawing
{
    public const float LineHeight = 20;

    private const float LineWidth = 200;

    private static readonly Color StarColor = Color.Red + Color.Blue;

    /// <summary>One line in the common colour, unless another is given.</summary>
    public static UIText Line(this IControlList page, string text, Vector2 at, string font = Fonts.Size15, Color? color = null) =>
        page.Text(text, font, color ?? Constant.TextCommonColor, (at.X, at.Y, LineWidth, LineHeight));

    public static void Picture(this IControlList page, Cell cell, Vector2 center) => page.Decal(cell, center - cell.Size / 2);

    /// <summary>An amount, with its currency's mark before it.</summary>
    public static void Amount(this IControlList page, string currency, string amount, Vector2 at, Color? color = null)
    {
        if (ShopAtlas.MarkOf(currency) is { } mark)
            page.Picture(mark, at + new Vector2(-18, 9));
        page.Line(amount, at, color: color);
    }

    /// <summary>What is to be paid, in green if a sale has lowered it.</summary>
    public static void PriceTag(this IControlList page, Price price, Vector2 at) =>
        page.Amount(price.Currency, $"{price.Due}", at, price.IsReduced ? Color.Green : null);

    /// <summary>Lines of figures from <paramref name="at"/> downwards: labels end there and values begin there.</summary>
    public static void Stats(this IControlList page, IEnumerable<StatLine> lines, Vector2 at, string labelFont)
    {
        foreach (var line in lines)
        {
            page.Label(line.Label, at, labelFont);
            page.Line(line.Value, at, Fonts.Size13, line.Color);
            if (line.IsBuffed)
                page.Decal(ShopAtlas.BuffArrow, at - new Vector2(ArrowIndent(line.Label, labelFont), 0));
            at.Y -= LineHeight;
        }
    }

    /// <summary>The tier, as a number for cash gear and as stars for voltgem gear, above the given figures.</summary>
    public static void TierAndStats(this IControlList page, Gear gear, IEnumerable<StatLine> lines, Vector2 at, string labelFont)
    {
        page.Label("TIER ", at, labelFont);
        if (gear.Price.Currency == PriceType.Gold)
            page.Line($"{gear.Tier}", at, Fonts.Size13, Color.White);
        else if (gear.Price.Currency == PriceType.Dollor)
            page.Stars(gear.Tier, at);
        page.Stats(lines, at with { Y = at.Y - LineHeight }, labelFont);
    }

    /// <summary>The shade and panel of a dialog in the middle of the page.</summary>
    public static uiGroup OpenDialog(this GroupSlot slot, Vector2? corner = null)
    {
        var dialog = slot.Open();
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, corner ?? new Vector2(242, 232));
        return dialog;
    }

    public static void Paragraph(this IControlList page, string text, Placement at) =>
        page.Text(text, Fonts.Size18, Constant.TextCommonColor, at);

    public static void CenteredParagraph(this IControlList page, string text, Placement at) =>
        page.CenteredText(text, Fonts.Size18, Constant.TextCommonColor, at);

    /// <summary>Later and OK, under the panel of <see cref="OpenDialog"/>.</summary>
    public static void Answers(this IControlList dialog, ControlId later, ControlId ok)
    {
        dialog.Button(later, DialogAtlas.Later, at: (280, 215));
        dialog.Button(ok, DialogAtlas.Ok, at: (504, 215));
    }

    private static void Label(this IControlList page, string text, Vector2 end, string font) =>
        page.RightText(text, font, Constant.TextCommonColor, (end.X - LineWidth, end.Y, LineWidth, LineHeight));

    private static void Stars(this IControlList page, int tier, Vector2 at)
    {
        var count = tier switch { 6 => 2, 7 or 8 => 3, _ => 1 };
        var pitch = AutoUI.IsLowDefinition ? 6 : 8;
        for (var star = 0; star < count; star++)
            page.Line("*", at with { X = at.X + star * pitch }, Fonts.Size13, StarColor);
    }

    private static float ArrowIndent(string label, string font) =>
        ShopAtlas.BuffArrow.Width + label.Length * (font == Fonts.Size13 ? 10 : 12);
}
