/*
 * Draws the controls, gauges and direction arrows of the battle screen as cells of one atlas.
 * Register hands the catalog a single callback, which passes the same painter to one method per
 * group, including those for the items page and the opening. The small factories below return Art,
 * a function that draws on a canvas, so they can be layered, inset, turned or faded before they
 * reach a cell. Cells with several frames take a function from the frame's index to its Art.
 */
namespace Grimvale.Content;

/// <summary>Paints the battle HUD. Each control shows the key that works it.</summary>
internal sealed partial class BattleArt : IContentModule
{
    // In the order of enSkillType.
    private static readonly Icon[] SkillIcons = [Icon.Boot, Icon.Turret, Icon.Grenade, Icon.Shield, Icon.Friends];

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(BattleAtlas.Sheet, sheet =>
    {
        PaintControls(sheet);
        PaintGauges(sheet);
        PaintArrows(sheet);
        PaintItemsPage(sheet);
        PaintOpening(sheet);
    });

    /// <summary>A see-through button with an icon and its key.</summary>
    public static ButtonArt KeyButton(Icon icon, string key, Tone tone)
    {
        // A one-letter key such as "Q" gets a square cap to the right of a large icon. A longer
        // one such as "Space" gets a wide cap under a smaller icon, both centred on x = 48. The
        // fixed coordinates suit a face 96 wide.
        var face = key.Length == 1
            ? Kit.Symbol(icon, tone).At(10, 10, 44, 44) + Kit.KeyCap(key).At(59, 18, 26, 27)
            : Kit.Symbol(icon, tone).At(29, 4, 38, 38) + Kit.KeyCap(key).At(20, 39, 56, 20);
        var lit = Kit.Glass(0.8f, tone) + Kit.Glow(tone.Base.Alpha(0.8f)).Inset(3) + Kit.Highlight(tone);
        // The same face lies on every state, so icon and key do not shift between them; only the
        // glass and the light behind change. The third state is greyed and faded to 0.45.
        return new ButtonArt(Kit.Glass(0.62f, Tone.Neutral) + face, lit + face, (Kit.Glass(0.5f) + face).Greyed().Faded(0.45f));
    }

    private static void PaintControls(AtlasPainter sheet)
    {
        // KeyButton's coordinates are fixed, so the art is laid out at 96 by 63 and then fitted to
        // the space the inset leaves. Map does this to each state alike.
        sheet.Paint(BattleAtlas.Pause, KeyButton(Icon.Pause, "Esc", Tone.Silver).Map(art => art.Fitted(96, 63).Inset(10, 10, 0, 4)));
        sheet.Paint(BattleAtlas.Swap, KeyButton(Icon.Swap, "Q", Tone.Amber));
        sheet.Paint(BattleAtlas.Items, KeyButton(Icon.Medkit, "E", Tone.Confirm));
        // Zip pairs cells and icons by position and stops at the shorter list, so a skill cell
        // added without an icon here would stay unpainted with no error.
        foreach (var (button, icon) in BattleAtlas.Skills.Zip(SkillIcons))
            sheet.Paint(button, KeyButton(icon, "Space", Tone.Voltgem));

        sheet.Paint(BattleAtlas.MoveStickBase, StickBase(Icon.ArrowUp, Tone.Silver));
        sheet.Paint(BattleAtlas.FireStickBase, StickBase(Icon.Bullets, Tone.Amber));
        sheet.Paint(BattleAtlas.MoveThumb, Kit.GlassButton(Kit.Nothing, Tone.Silver) + WalkKeys().Centered(60, 42).Moved(0, -5));
        sheet.Paint(BattleAtlas.FireThumb, Kit.GlassButton(Kit.Symbol(Icon.Mouse, Tone.Amber).Scaled(0.8f), Tone.Amber));
    }

    /// <summary>
    /// The grid has three columns and two rows. Row 1 takes its letter from "ASD" by column; row 0
    /// holds only the W, in the middle, and is empty on both sides.
    /// </summary>
    private static Art WalkKeys() => canvas => canvas.Grid(3, 2, (column, row) =>
        row == 1 ? Kit.KeyCap("ASD"[column].ToString()) : column == 1 ? Kit.KeyCap("W") : Kit.Nothing);

    private static Art StickBase(Icon mark, Tone tone) => canvas =>
    {
        var disc = Shape.Circle(canvas.MidX, canvas.MidY, 100);
        canvas.Fill(disc, Brush.Radial(Ink.Night.Alpha(0.05f), Ink.Night.Alpha(0.45f)));
        canvas.Stroke(disc, Ink.Outline.Alpha(0.6f), 6);
        canvas.Stroke(disc, tone.Light.Alpha(0.8f), 2.5f);
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            // Each arc starts 22 degrees into its quarter and spans 46, so the first runs from 22
            // to 68. That leaves gaps of 44 degrees around the four axes.
            canvas.Stroke(Shape.Arc(canvas.MidX, canvas.MidY, 88, degrees + 22, 46), tone.Base.Alpha(0.6f), 4);
            // The mark is placed before it is turned, so the turn carries it round the disc to
            // each of the four sides instead of spinning it on the spot.
            Kit.Symbol(mark, tone).At(100, 20, 26, 26).Rotated(degrees)(canvas);
        }
    };

    private static void PaintGauges(AtlasPainter sheet)
    {
        sheet.Paint(BattleAtlas.BarFrame,
            Trough(Icon.Heart, Tone.Danger).At(0, 1, 315, 27) + Trough(Icon.Bolt, Tone.Voltgem).At(0, 30, 315, 27));
        sheet.Paint(BattleAtlas.HpFill, Fill(Tone.Danger));
        sheet.Paint(BattleAtlas.StaminaFill, Fill(Tone.Voltgem));
        // The flash is a cell of its own, with one picture per frame for each gauge.
        sheet.Paint(BattleAtlas.HpFlash, frame => Flash(Tone.Danger, frame));
        sheet.Paint(BattleAtlas.StaminaFlash, frame => Flash(Tone.Voltgem, frame));
        sheet.Paint(BattleAtlas.WaveReadOut, Kit.Glass(0.62f, Tone.Neutral) + Kit.Symbol(Icon.Skull).At(30, 4, 28, 28));
        sheet.Paint(BattleAtlas.TimeLimitPlate, Kit.Glass(0.7f, Tone.Danger) + Kit.Symbol(Icon.Clock, Tone.Amber).At(8, 7, 30, 30));
    }

    /// <summary>
    /// The cast gives the lambda a type, without which + could not join it to the symbol. The
    /// symbol starts one unit above the trough, which is why BarFrame places the upper trough at y
    /// = 1.
    /// </summary>
    private static Art Trough(Icon icon, Tone tone) => (Art)(canvas =>
    {
        var groove = Shape.Rect(53.5f, 3.5f, 250, 19, 4);
        canvas.Outlined(groove, Brush.Vertical(Ink.Black.Alpha(0.85f), tone.Deep.Darker(0.55f).Alpha(0.85f)));
        canvas.Stroke(groove, Ink.Steel);
    }) + Kit.Symbol(icon, tone).At(27, -1, 24, 24);

    private static Art Fill(Tone tone) => canvas =>
    {
        canvas.Fill(Shape.Rect(canvas.Bounds.Inset(0, 0.5f, 0, 1), 3), tone.Fill);
        canvas.Fill(Shape.Rect(1, 2, canvas.Width - 2, 3, 1.5f), Ink.White.Alpha(0.35f));
    };

    /// <summary>
    /// The rim fades by 0.3 a frame: 1, 0.7, 0.4 and 0.1 for frames 0 to 3. A fifth frame would
    /// take the alpha below zero, so a longer flash needs a smaller step.
    /// </summary>
    private static Art Flash(Tone tone, int frame) => canvas =>
    {
        var rim = Shape.Rect(canvas.Bounds.Inset(4), 4);
        canvas.Stroke(rim, tone.Light.Alpha(1 - frame * 0.3f), 3, blur: 1.4f);
    };

    private static void PaintArrows(AtlasPainter sheet)
    {
        sheet.Paint(BattleAtlas.EnemyArrow, Arrowhead(Tone.Danger).Inset(7).Faded(0.9f));
        sheet.Paint(BattleAtlas.FriendArrow, Arrowhead(Tone.Voltgem).Inset(4, 6));
        sheet.Paint(BattleAtlas.ExitArrow, frame => canvas =>
        {
            // The heads stand at x = 7, 30 and 53. Each is 33 wide, so neighbours overlap by 10
            // and the tip of one sits in the notch of the next. Frame 0 has all three dim, and
            // each later frame lights one more from the left.
            for (var head = 0; head < 3; head++)
                canvas.Draw(Arrowhead(Tone.Confirm).Faded(head < frame ? 1 : 0.5f), 7 + head * 23, 12, 33, 52);
        });
    }

    /// <summary>
    /// Points right, with a notch in the tail 0.32 of the width deep: about 10.6 units at a width
    /// of 33. The ExitArrow spacing relies on that depth.
    /// </summary>
    private static Art Arrowhead(Tone tone) => canvas => canvas.Outlined(
        Shape.Polygon(0, 0, canvas.Width, canvas.MidY, 0, canvas.Height, canvas.Width * 0.32f, canvas.MidY), tone.Fill, 2);
}
