/*
 * Draws the page art kit as two contact sheets and one screen of fonts. The icons and the pieces
 * are plain art that Raster renders straight into tiles, so they need no running game, while the
 * fonts are drawn by a real page in an empty scene. Shoot finishes each sheet's using block before
 * it opens the next and leaves the fonts until last.
 */
namespace Grimvale.Workbench;

/// <summary>The pieces of the page art kit, and the fonts.</summary>
internal sealed class ArtKitSection : IGallerySection
{
    /// <summary>
    /// Mixes capitals, digits, punctuation, a currency sign and a letter outside ASCII, so that a
    /// font lacking one of those glyphs shows it here.
    /// </summary>
    private const string Sample = "Quickly, jump! Zoë's 12,345 zombies (@ $6.78) 90% away?";

    public void Shoot(Gallery gallery)
    {
        using (var icons = gallery.Sheet("icons", columns: 13, tileWidth: 96, tileHeight: 80))
        {
            // The enum itself is the list, so an icon added to it gets a tile without a change
            // here.
            foreach (var icon in Enum.GetValues<Icon>())
                icons.Add(icon.ToString(), Raster.Render(Kit.Symbol(icon), 48, 40, AtlasPainter.Sharpness));
        }

        using (var pieces = gallery.Sheet("pieces", columns: 7, tileWidth: 200, tileHeight: 130))
        {
            // The art is rendered at 200 by 130, the size of the tile. A change to one must be
            // made to the other, and to the places in States and Squares.
            foreach (var (name, art) in Pieces())
                pieces.Add(name, Raster.Render(art, 200, 130, 1));
        }

        ShowFonts(gallery);
    }

    /// <summary>
    /// A piece fills the whole tile unless it is wrapped in Centered, which gives it a box of its
    /// own: the key cap gets 48 by 48 in the middle of 200 by 130.
    /// </summary>
    private static IEnumerable<(string Name, Art Art)> Pieces() =>
    [
        ("Panel", Kit.Panel("Title")),
        ("Plate", Kit.Plate(rivets: true)),
        ("Well", Kit.Well()),
        ("Glass", Kit.Glass()),
        ("Card", Kit.Card()),
        ("Card, selected", Kit.Card(selected: true)),
        ("Framed", Kit.Framed(Skyline.AtDusk.Fitted(960, 640))),
        ("Button", States(Kit.Button("Buy", Tone.Confirm, Icon.Cart))),
        ("Tab", States(Kit.Tab("Weapons"))),
        ("Switch", States(Kit.Switch())),
        ("CheckBox", Squares(Kit.CheckBox())),
        ("RoundButton", Squares(Kit.RoundButton(Icon.Close, Tone.Danger))),
        ("GlassButton", Squares(Kit.GlassButton(Kit.Symbol(Icon.Pause)))),
        ("BarBack, BarFill", (Kit.BarBack() + Kit.BarFill(Tone.Danger, segments: 5)).Centered(190, 24)),
        ("Banner", Kit.Banner("Wave\ncleared")),
        ("Heading", Kit.Heading("Daily bonus").Centered(190, 40)),
        ("Band", (Kit.Band() + Kit.Caption("Boss", tone: Tone.Danger)).Centered(200, 50)),
        ("Badge", Kit.Badge("New").Centered(70, 26)),
        ("Burst", Kit.Burst("Sale")),
        ("Medal", Kit.Medal(Kit.Caption("1", 60))),
        ("Tile", Kit.Tile(Icon.Flame, Tone.Danger).Centered(110, 110)),
        ("Cash", Kit.Cash()),
        ("Voltgem", Kit.Voltgem()),
        ("DarkShard", Kit.DarkShard()),
        ("Lock", Kit.Lock()),
        ("Stars", Kit.Stars(2)),
        ("Rays", Kit.Rays(Ink.Gold)),
        ("KeyCap", Kit.KeyCap("W").Centered(48, 48)),
    ];

    /// <summary>
    /// Sets normal over pressed. The boxes take rows 2 to 62 and 68 to 128 of the tile's 130.
    /// </summary>
    private static Art States(ButtonArt button) => button.Normal.At(5, 2, 190, 60) + button.Pressed.At(5, 68, 190, 60);

    /// <summary>
    /// Sets normal beside pressed for square buttons, in columns 20 to 90 and 110 to 180 of the
    /// tile's 200.
    /// </summary>
    private static Art Squares(ButtonArt button) => button.Normal.At(20, 30, 70, 70) + button.Pressed.At(110, 30, 70, 70);

    private static void ShowFonts(Gallery gallery)
    {
        var game = gallery.Empty();
        var page = Scene.Create("Fonts").AddComponent<UIManager>();
        page.Image(CommonAtlas.Background, at: (0, 0));
        string[] fonts = [Fonts.Size10, Fonts.Size13, Fonts.Size15, Fonts.Size18, Fonts.Size22, Fonts.Size27, Fonts.Special];
        // Each font takes 88 units, the sample above and the font's own name below it. The seventh
        // row, number 6, puts them at 62 and 24, so an eighth would fall below zero.
        foreach (var (row, font) in fonts.Index())
        {
            page.Text(Sample, font, Constant.TextCommonColor, at: (10, 590 - row * 88, 2000, 40));
            page.Text(font, font, Color.White, at: (10, 552 - row * 88, 2000, 40));
        }

        game.Step(2);
        gallery.Snap("fonts");
    }
}
