/*
 * Paints the title atlas: the background poster, the logo sign, a saw blade wheel and a soft
 * shade. Register hands the painters to the catalog. Poster does the heavy work, painting the
 * scenery on the canvas while the survivors are rendered to bitmaps of their own, then it lays the
 * bitmaps and the finishing effects on top. Logo and SawBlade are separate pictures whose
 * positions have to agree, because the page sets the wheels at the ends of the sign.
 */
using SkiaSharp;
using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Paints the title screen: three survivors against the rising moon, the horde closing in, and the logo.</summary>
internal sealed partial class TitleArt : IContentModule
{
    private const int SawTeeth = 16;

    private static readonly SKColor Ichor = Ink.Hex(0x7BD62F);

    // Left to right, and the one in the middle in front.
    private static readonly (AvatarSuiteType Suit, float Turn, SKRect Place)[] Survivors =
    [
        (AvatarSuiteType.Policeman, -52, SKRect.Create(238, 196, 230, 270)),
        (AvatarSuiteType.Cowboy, 52, SKRect.Create(492, 190, 236, 276)),
        (AvatarSuiteType.Driver, 14, SKRect.Create(345, 128, 270, 352)),
    ];

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(TitleAtlas.Sheet, sheet =>
    {
        sheet.Paint(TitleAtlas.Background, Poster);
        sheet.Paint(TitleAtlas.Title, Logo);
        sheet.Paint(TitleAtlas.Wheel, SawBlade);
        sheet.Paint(TitleAtlas.Shade, Kit.Fill(Ink.Night.Alpha(0.8f)).At(37, 35.5f, 22, 5).Blurred(1));
    });

    private static void Poster(Canvas canvas)
    {
        // The survivors take longest by far, so each is rendered on a core of its own while the scenery is painted.
        var sizes = Survivors.Select(survivor => Kit.PixelsOf(canvas, survivor.Place.Width, survivor.Place.Height)).ToArray();
        // Each render writes to its own slot, so no lock is needed, and Parallel.Invoke returns
        // after the last one, so the array is full when it is read below.
        var survivors = new Bitmap[Survivors.Length];
        Parallel.Invoke(
        [
            () =>
            {
                // These three share the canvas and cover one another, so they stay in sequence
                // inside a single action. The other actions do not touch the canvas, whose pixel
                // sizes were taken beforehand.
                Sky(canvas);
                Town(canvas);
                Horde(canvas);
            },
            .. Survivors.Select((survivor, i) => (Action)(() =>
                survivors[i] = Survivor(survivor.Suit, survivor.Turn, sizes[i].Width, sizes[i].Height))),
        ]);

        // Drawing follows the array order, which is why the middle survivor must stay last in
        // Survivors to stand in front.
        foreach (var (survivor, picture) in Survivors.Zip(survivors))
            canvas.Draw(Kit.Picture((_, _) => picture).Glowing(Moonlight.Alpha(0.7f), 5), survivor.Place);
        // Darkens the picture from y = 400 down to solid night at 640, over both the horde and the
        // survivors' legs. Vignette and grain come last so that they affect every layer.
        canvas.Fill(Shape.Rect(0, 400, canvas.Width, 240), Brush.Vertical(Ink.Night.Alpha(0), Ink.Night.Alpha(0.9f), Ink.Night));
        canvas.Vignette(0.55f);
        canvas.Grain(0.03f);
    }

    /// <summary>
    /// Width and height are already in pixels, worked out by Kit.PixelsOf, and go with a Density of
    /// 1.
    /// </summary>
    private static Bitmap Survivor(AvatarSuiteType suit, float turn, int width, int height) => IconRenderer.Render(
        Hero.Dressed(suit, suit, Pistol()),
        new Shot(width, height) { Density = 1, Turn = turn, Pitch = -4, Outline = 4, Pose = ("Shoot01_Two", 0.45f) });

    private static SceneObject Pistol()
    {
        var gun = new MeshBuilder();
        gun.Box((0, .15, .17), (.15, .17, .56), 0x8E99A6, .025);
        gun.Box((0, .05, .16), (.12, .08, .44), 0x2A2F36);
        gun.Box((0, .25, .4), (.04, .05, .05), 0xD1870A);
        gun.Rod((0, .16, .4), (0, .16, .47), .045, 0x15181C);
        var template = SceneObject.Template("Pistol");
        gun.AddTo(template);
        return template;
    }

    // The page puts the wheels' centres at x = 53 and 693, y = 128 of this cell; the sign hangs between them.
    private static void Logo(Canvas canvas)
    {
        // SKRect's constructor takes left, top, right and bottom, unlike SKRect.Create. The sign's
        // middle is (40 + 706) / 2 = 373, and the banner and the heading are centred on the same
        // x.
        var sign = Shape.Cut(new SKRect(40, 78, 706, 178), 26, 26, 26, 26);
        canvas.Shadow(sign, 6);
        Kit.Metal(canvas, sign, Ink.Steel, Ink.Gunmetal);
        // The stripes are cut to a shape 8 units inside the sign, which leaves a plain metal
        // border around them.
        canvas.Hazard(Shape.Rect(0, 146, canvas.Width, 20).Within(Shape.Cut(new SKRect(48, 86, 698, 170), 22, 22, 22, 22)), 26);
        canvas.Rivet(56, 128, 5);
        canvas.Rivet(690, 128, 5);
        canvas.Draw(Kit.Banner("Grimvale"), 56, 4, 634, 166);
        canvas.Draw(Kit.Heading("The town that bites back", Tone.Danger), 203, 156, 340, 38);

        var ooze = Shape.Svg("M0 0H84Q74 1 72 6V11a4 4 0 0 1-8 0V8Q58 2 50 8V24a5 5 0 0 1-10 0V9Q33 2 26 8V15a4 4 0 0 1-8 0V7Q14 1 0 0Z");
        // The slime starts at y = 172, 6 above the sign's lower edge, so it seems to run off the
        // metal. The two pieces end at 170 and start at 574, clear of the heading between them.
        canvas.Outlined(ooze.Moved(86, 172).With(ooze.Moved(574, 172)), Brush.Vertical(Ichor.Darker(0.35f), Ichor), 1.2f);
    }

    private static void SawBlade(Canvas canvas)
    {
        var (x, y) = (canvas.MidX, canvas.MidY);
        // Spreads copies evenly around the centre: 16 teeth sit 22.5 degrees apart, 5 holes 72.
        SKPath[] Around(SKPath part, int count) =>
            [.. Enumerable.Range(0, count).Select(i => part.Rotated(360f * i / count, x, y))];

        // The teeth's lower corners lie about 51 from the centre, inside the disc's radius of 54,
        // so they join it without a gap. The holes span 31 to 43, between the hub and the engraved
        // ring.
        var blade = Shape.Circle(x, y, 54)
            .With(Around(Shape.Polygon(x - 12, y - 50, x + 9, y - 66, x + 8, y - 50), SawTeeth))
            .Without(Around(Shape.Circle(x, y - 37, 6), 5));
        canvas.Outlined(blade, Brush.Radial(Ink.Plate, Ink.Steel, Ink.Steel.Lighter(0.3f), Ink.White));
        canvas.Wear(blade, 2);
        // Clipping to the blade keeps the slime spots out of the holes and the gaps between the
        // teeth.
        canvas.Clip(blade, inner => inner.Scatter(26, seed: 4, (spotX, spotY, random) =>
            inner.Fill(Shape.Circle(spotX, spotY, random.Range(2f, 8f)), Ichor.Darker(0.3f).Alpha(0.8f))));
        canvas.Stroke(Shape.Circle(x, y, 47), Ink.Outline.Alpha(0.45f), 1.5f);
        Kit.Metal(canvas, Shape.Star(x, y, 22, 19, 6), Ink.Gold, Ink.Amber);
    }
}
