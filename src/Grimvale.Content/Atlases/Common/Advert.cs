using SkiaSharp;
using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>The advertising for one of the game's siblings.</summary>
/// <param name="Title">The game's name; a line feed breaks it.</param>
/// <param name="Slogan">One line under the title.</param>
/// <param name="Star">The suit of its hero.</param>
/// <param name="Sky">The colours of its sky and, in their deepest shade, of its land.</param>
/// <param name="Land">The outline of its landscape, as a path in a picture of 200 by 100.</param>
public sealed record Advert(string Title, string Slogan, AvatarSuiteType Star, Tone Sky, string Land)
{
    public static Advert Raptorian { get; } = new(
        "Raptorian", "Hunt or be hunted", AvatarSuiteType.PublishFree, Shades(0xFFE07A, 0xE8641C, 0x3A1410),
        "M0 100V78l14-6 10 5 22-25h5l3 3 4-3h4l26 28 22-5 20 6 18-16 12 8 14-22 10 14 16-6v41Z");

    public static Advert CorsairCove { get; } = new(
        "Corsair\nCove", "Plunder the seven seas", AvatarSuiteType.Pirate, Shades(0xC8F8F0, 0x1CA0C0, 0x082C48),
        "M0 100V86q10-6 20 0t20 0 20 0 20 0 20 0 20 0 20 0 20 0 20 0 20 0v14ZM172 86l-5-9h14V50h1v3q13 9 0 21v3h15l-4 9Z");

    public static Advert MoonBlade { get; } = new(
        "Moon\nBlade", "Strike from the shadows", AvatarSuiteType.Shinobi, Shades(0xF8D8F8, 0x8C48C8, 0x1C1038),
        "M0 100V84l30-6 40 8 50-4 46 3V72h-8l10-8v-7h-6l10-8 7-12 7 12 10 8h-6v7l10 8h-8v13h8v15Z");

    /// <summary>A wide picture: the title on the left and the hero on the right. Its foot is left free for buttons.</summary>
    public Art Poster => Scenery + Figure(null).Shadowed(4).Part(.56f, .04f, .42f, .92f)
        + Kit.Banner(Title, Tone.Cash).Part(.03f, .08f, .56f, .4f) + Kit.Caption(Slogan, 34).Part(.06f, .48f, .5f, .11f);

    /// <summary>A small, roughly square picture, for a button: the hero's face over the title.</summary>
    public Art Badge => Scenery + Figure(((0, 1.72, 0), .72f)).Part(0, 0, 1, .86f)
        + Kit.Fill(Brush.Vertical(Sky.Deep.Alpha(0), Sky.Deep, Sky.Deep)).Part(0, .6f, 1, .4f)
        + Kit.Caption(Title.Replace('\n', ' '), 30, Tone.Cash).Part(.02f, .7f, .96f, .28f);

    private Art Scenery => canvas =>
    {
        canvas.Fill(Brush.Vertical(Sky.Deep.Mix(Sky.Base, .4f), Sky.Base, Sky.Light));
        Art sun = Kit.Rays(Sky.Light.Alpha(.7f)) + Kit.Glow(Sky.Light).Scaled(.6f);
        canvas.Clip(Shape.Rect(canvas.Bounds), sun.Centered(2 * canvas.Height, 2 * canvas.Height).Moved(canvas.Width * .27f, 0));
        SKPath land = Shape.Svg(Land).Transformed(SKMatrix.CreateScale(canvas.Width / 200, canvas.Height / 100));
        canvas.Fill(land.Transformed(SKMatrix.CreateScale(-1, 1.2f, canvas.MidX, canvas.Height)), Sky.Deep.Alpha(.3f));
        canvas.Fill(land, Brush.Vertical(Sky.Deep.Mix(Sky.Base, .3f), Sky.Deep));
        canvas.Grain();
        canvas.Vignette(.35f);
    };

    private static Tone Shades(int light, int middle, int deep) => new(Ink.Hex(light), Ink.Hex(middle), Ink.Hex(deep));

    private Art Figure((Xyz Centre, float Radius)? focus) => canvas =>
    {
        var shot = new Shot((int)canvas.Width, (int)canvas.Height) { Turn = -22, Pitch = 4, Outline = 1.5f, Focus = focus };
        SceneObject? gun = focus is null ? GunPictures.Model(WeaponType.CrossBow) : null;
        canvas.Picture(HeroPictures.Figure(Star, Star, shot, gun, "").Pixels);
    };
}
