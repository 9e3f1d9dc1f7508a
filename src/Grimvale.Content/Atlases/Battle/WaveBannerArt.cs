/*
 * Paints the large announcements of a battle: its start, its waves and the end of a stage.
 * Register fills two atlases, one for the banners and one for the opening call and countdown.
 * Digit and Sparks are public because the results page uses them as well, and both draw relative
 * to the canvas they get, so they suit cells of different sizes. Animated cells ask for one Art
 * per frame, worked out from the frame number alone, so frames may be painted in any order.
 */
using System.Globalization;

namespace Grimvale.Content;

/// <summary>Paints the words that open a battle and that end its waves and stages.</summary>
internal sealed class WaveBannerArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(WaveBannerAtlas.Sheet, PaintBanners);
        catalog.AddAtlas(GameStartAtlas.Sheet, sheet =>
        {
            sheet.Paint(GameStartAtlas.Begin, BeginFrame);
            sheet.Paint(GameStartAtlas.CountDown, Digit);
        });
    }

    /// <summary>A digit widened to its cell, so that neighbours read as one number.</summary>
    public static Art Digit(int digit) => canvas =>
    {
        canvas.Skia.Save();
        // Stretches only the width, about the middle of the cell. The Save and Restore around it
        // keep the stretch from reaching whatever is drawn next on this canvas.
        canvas.Skia.Scale(1.3f, 1, canvas.MidX, canvas.MidY);
        Kit.Banner(digit.ToString(CultureInfo.InvariantCulture), Tone.Cash)(canvas);
        canvas.Skia.Restore();
    };

    /// <summary>One frame of a ring of sparks that flies apart and fades.</summary>
    public static Art Sparks(Tone tone, int frame, int frames) => canvas =>
    {
        // The added ones keep progress off both 0 and 1, so the first frame already shows
        // something and the last is not yet empty. With 8 frames it runs from 1/9 to 8/9.
        var progress = (frame + 1f) / (frames + 1);
        // The root makes the ring shoot out and then slow down. Strength stays at 1 until progress
        // passes about 0.41, then falls; at 8/9 it is about 0.19. Reach stays under 0.44 of the
        // side, which keeps the sparks' centres inside the cell.
        var (reach, strength) = (canvas.Side * 0.44f * MathF.Sqrt(progress), MathF.Min(1, 1.7f * (1 - progress)));
        canvas.Draw(Kit.Rays(tone.Light.Alpha(0.7f * strength)), canvas.MidX - reach, canvas.MidY - reach, 2 * reach, 2 * reach);
        // The fixed seed gives each spark the same draws in every frame, so it flies along one
        // line instead of jumping about. Adding, removing or reordering the NextSingle calls
        // rearranges the whole burst.
        canvas.Scatter(18, seed: 5, (_, _, random) =>
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var distance = reach * (0.55f + 0.45f * random.NextSingle());
            var size = canvas.Side * (0.02f + 0.035f * random.NextSingle()) * strength;
            var spark = Shape.Star(canvas.MidX + cos * distance, canvas.MidY + sin * distance, size, size * 0.3f, points: 4);
            canvas.Fill(spark, tone.Base, blur: 1.5f);
            canvas.Fill(spark, tone.Light.Lighter(0.6f));
        });
    };

    private static Art BeginFrame(int frame)
    {
        // The pulse is 1 at frames 0 and 4, 0.5 at 1 and 3, and 0 at 2. The scale thus goes from 1
        // to 0.94 and back, and the brightness from 1.25 to 1 and back.
        var pulse = Math.Abs(frame - 2) / 2f;
        return Kit.Band(Tone.Danger).Inset(0, 42) + Kit.Banner("Fight!", Tone.Danger).Inset(170, 14)
            .Scaled(0.94f + 0.06f * pulse).Brightened(1 + 0.25f * pulse);
    }

    private static void PaintBanners(AtlasPainter sheet)
    {
        sheet.Paint(WaveBannerAtlas.Burst, frame => Sparks(Tone.Cash, frame, WaveBannerAtlas.Burst.Count));
        sheet.Paint(WaveBannerAtlas.Stripe, Stripe(Tone.Amber, Icon.Skull));
        sheet.Paint(WaveBannerAtlas.GoldStripe, Stripe(Tone.Cash, Icon.Star));
        sheet.Paint(WaveBannerAtlas.StageWon, Kit.Banner("Stage complete!", Tone.Cash));
        sheet.Paint(WaveBannerAtlas.StageWonFooter, Kit.Caption("The horde is beaten", 36));
        sheet.Paint(WaveBannerAtlas.StageLost, Kit.Banner("Time's up!", Tone.Danger));
        sheet.Paint(WaveBannerAtlas.BossComing, Kit.Banner("Boss incoming!", Tone.Danger));
        // The inset takes 30 from both sides and the move shifts the words 30 to the right, so the
        // free space all ends up on the left.
        sheet.Paint(WaveBannerAtlas.Perfect, Kit.Banner("Perfect wave!", Tone.Cash).Moved(30, 0).Inset(30, 0));
        sheet.Paint(WaveBannerAtlas.PerfectFooter, Kit.Caption("Not a scratch", 26));
        sheet.Paint(WaveBannerAtlas.Wave, Kit.Banner("Wave", Tone.Cash).Inset(54, 0, 0, 0));
        sheet.Paint(WaveBannerAtlas.Cleared, Kit.Banner("Cleared!", Tone.Cash).Inset(0, 0, 134, 0));
        sheet.Paint(WaveBannerAtlas.WaveFooter, Kit.Caption("Keep going", 28));
        sheet.Paint(WaveBannerAtlas.Digits, Digit);
    }

    private static Art Stripe(Tone tone, Icon mark) => Kit.Band(tone).Inset(0, 6) + Kit.Symbol(mark, tone).Centered(32, 32);
}
