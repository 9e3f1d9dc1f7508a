/*
 * Fills the campaign map's sheet with its vignette, markers, name labels and three billboards.
 * Marker, Label and Billboard are factories that return drawing functions, and the Paint methods
 * pair these with cells. Sizes are mostly worked out from the canvas, so one factory serves cells
 * of different sizes.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Paints the markers of the campaign map. Each is a ring, through which its landmark shows.</summary>
internal sealed class MapListArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(MapListAtlas.Sheet, sheet =>
    {
        sheet.Paint(MapListAtlas.Frame, canvas => canvas.Vignette(0.5f));
        PaintMarkers(sheet);
        PaintLabels(sheet);
        sheet.Paint(MapListAtlas.Billboard, Billboard(Advert.Raptorian.Badge));
        sheet.Paint(MapListAtlas.AdvertA, Billboard(Advert.CorsairCove.Badge));
        sheet.Paint(MapListAtlas.AdvertB, Billboard(Advert.MoonBlade.Badge));
    });

    /// <summary>
    /// The two veiled markers, locked and cooling down, get a darkened middle and a fainter glow
    /// than the others.
    /// </summary>
    private static void PaintMarkers(AtlasPainter sheet)
    {
        sheet.Paint(MapListAtlas.Open, Marker(Kit.Symbol(Icon.Crosshair), Tone.Danger));
        sheet.Paint(MapListAtlas.Locked, Marker(Kit.Lock(), Tone.Neutral, veiled: true));
        sheet.Paint(MapListAtlas.CoolingDown, Marker(Kit.Symbol(Icon.Clock), Tone.Voltgem, veiled: true));
        sheet.Paint(MapListAtlas.Bank, Marker(Kit.Cash(), Tone.Amber));
        sheet.Paint(MapListAtlas.MercCamp, Marker(Kit.Symbol(Icon.Helmet), Tone.Confirm));
        sheet.Paint(MapListAtlas.Survival, Marker(Kit.Symbol(Icon.Skull), Tone.Dark));
        sheet.Paint(MapListAtlas.Versus, Marker(Kit.Symbol(Icon.Swords), Tone.Voltgem));
        sheet.Paint(MapListAtlas.BossRush, Marker(Kit.Symbol(Icon.Crown), Tone.Dark));
        // The rays grow faster than the helmet: at frame 4 they reach scale 1 while the helmet is
        // at 0.72, and they have turned by 32.
        sheet.Paint(MapListAtlas.MercCampOpening, frame =>
            Kit.Rays(Tone.Confirm.Light).Scaled(0.5f + frame * 0.125f).Rotated(frame * 8)
            + Kit.Symbol(Icon.Helmet, Tone.Confirm).Scaled(0.4f + frame * 0.08f));
    }

    private static void PaintLabels(AtlasPainter sheet)
    {
        // Names come from CampaignMap by number, so a renamed map changes its label without an
        // edit here.
        foreach (var (number, cell) in MapListAtlas.MapLabels)
            sheet.Paint(cell, Label(CampaignMap.Of(number).Name, Tone.Danger));
        sheet.Paint(MapListAtlas.BankLabel, Label("Bank", Tone.Amber));
        sheet.Paint(MapListAtlas.MercCampLabel, Label("Merc Camp", Tone.Confirm));
        sheet.Paint(MapListAtlas.SurvivalLabel, Label("Survival Mode", Tone.Dark));
        sheet.Paint(MapListAtlas.VersusLabel, Label("Versus", Tone.Voltgem));
        sheet.Paint(MapListAtlas.BossRushLabel, Label("Boss Rush", Tone.Dark));
    }

    /// <summary>
    /// The plate is 26 high around the canvas's middle, and its shadow goes first so that the fill
    /// covers all but the edge.
    /// </summary>
    private static Art Label(string name, Tone tone) => canvas =>
    {
        var plate = Shape.Slant(new SKRect(2, canvas.MidY - 13, canvas.Width - 2, canvas.MidY + 13), 6);
        canvas.Shadow(plate, 1.5f);
        canvas.Fill(plate, Brush.Vertical(Ink.Plate, Ink.Night));
        canvas.Stroke(plate, tone.Fill, 1.6f);
        canvas.Draw(Kit.Caption(name, 18), 9, canvas.MidY - 12, canvas.Width - 18, 24);
    };

    private static ButtonArt Marker(Art emblem, Tone tone, bool veiled = false)
    {
        Art Look(bool pressed) => canvas =>
        {
            // At a side of 100 the radius is 43, and the widest stroke adds 3.5 outside it, which
            // keeps the ring within the canvas before blur.
            var radius = canvas.Side * 0.43f;
            var ring = Shape.Circle(canvas.MidX, canvas.MidY, radius);
            // Alpha 0 leaves the middle open to the map. Pressing takes precedence over the veil,
            // so a veiled marker lights up like the others.
            canvas.Fill(ring, pressed ? tone.Light.Alpha(0.35f) : Ink.Night.Alpha(veiled ? 0.42f : 0));
            canvas.Stroke(ring, tone.Base.Alpha(veiled ? 0.2f : 0.8f), 7, blur: 3);
            // The dark stroke must precede the coloured one: 5.5 under 3 leaves a rim of 1.25 on
            // either side.
            canvas.Stroke(ring, Ink.Outline.Alpha(0.8f), 5.5f);
            canvas.Stroke(ring, tone.Fill, 3);
            var medal = Kit.Medal(emblem, tone).Scaled(pressed ? 0.9f : 1);
            // The medal's box starts at the ring's top, right of the middle; with a radius of 43
            // its left edge is about 7 from the centre.
            canvas.Draw(medal, canvas.MidX + radius * 0.72f - 24, canvas.MidY - radius, 46, 46);
        };
        return new ButtonArt(Look(pressed: false), Look(pressed: true));
    }

    /// <summary>
    /// The board is drawn after the posts because it overlaps them: it ends 16 above the foot,
    /// while the posts reach 30, so their upper 14 are hidden.
    /// </summary>
    private static ButtonArt Billboard(Art poster) => ButtonArt.From(canvas =>
    {
        var foot = canvas.Height - 6;
        canvas.Fill(Shape.Oval(canvas.MidX, foot, canvas.Width * 0.4f, 4), Ink.Shadow, blur: 1.5f);
        foreach (var x in (float[])[canvas.Width * 0.28f, canvas.Width * 0.72f])
            canvas.Outlined(Shape.Rect(x - 2.5f, foot - 30, 5, 30), Brush.Horizontal(Ink.Steel, Ink.Plate), 1);
        canvas.Draw(Kit.Framed(poster.Inset(6, 5, 6, 8)), 6, foot - 98, canvas.Width - 12, 82);
    });
}
