/*
 * Registers two atlases: the page's pieces, painted by PaintPage, and a sheet of icons, painted
 * one index at a time by IconOf. An icon is a picture passed to Active, which gives it a square
 * frame, or to Passive, which gives it a round disc; the page's own label explains that shape to
 * the player. Pictures mix Kit symbols with small shapes drawn straight on the canvas.
 */
using static Grimvale.Game.enSkillType;

namespace Grimvale.Content;

/// <summary>Paints the skills page and the skills' icons.</summary>
internal sealed class SkillsArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(SkillsAtlas.Sheet, PaintPage);
        // Index 0 is FastRun and each next index is the next enum value, so the numbering of
        // enSkillType decides which icon lands in which cell; the order of the cases in IconOf
        // doesn't matter.
        catalog.AddAtlas(SkillsAtlas.IconSheet, sheet => sheet.Paint(SkillsAtlas.Icons, index => IconOf(FastRun + index)));
    }

    private static void PaintPage(AtlasPainter sheet)
    {
        sheet.Paint(SkillsAtlas.Details, Details());
        sheet.Paint(SkillsAtlas.Card, Card(Tone.Neutral));
        sheet.Paint(SkillsAtlas.LearnedCard, Card(Tone.Amber));
        sheet.Paint(SkillsAtlas.CurrentMarker, Kit.Highlight(Tone.Confirm).Centered(112, 106)
            + Kit.Badge("Active", Tone.Confirm).At(32, 88, 87, 23));
        sheet.Paint(SkillsAtlas.TabStrip, Kit.Plate().At(30, 46, 582, 8)
            + Kit.Label("Round skills are passive: once learned, they always work.", 14, Ink.Silver).At(200, 14, 396, 28));
        sheet.Paint(SkillsAtlas.Tab, Kit.Tab("Skills", Icon.Bolt));
        sheet.Paint(SkillsAtlas.Learn, Kit.Button("Learn", Tone.Confirm, Icon.Plus));
        sheet.Paint(SkillsAtlas.Upgrade, Kit.Button("Upgrade", Tone.Amber, Icon.ArrowUp));
        sheet.Paint(SkillsAtlas.Activate, Kit.Button("Active", Tone.Confirm, Icon.Check));
    }

    /// <summary>
    /// Shared by learned and unlearned cards, so that only the tone changes between them. The
    /// negative inset makes the card 1 unit taller at each end.
    /// </summary>
    private static Art Card(Tone tone) =>
        Kit.Card(tone).Inset(0, -1) + Kit.Divider(Ink.Steel).At(8, 27, 249, 2);

    /// <summary>
    /// The rays end at y = 234, level with the bottom of the well behind them, and the caption
    /// shares the right well's middle, x = 376.
    /// </summary>
    private static Art Details() =>
        Kit.Panel() + Kit.Band().At(14, 16, 455, 38)
        + Kit.Well().At(34, 72, 250, 162) + Kit.Rays(Ink.Amber.Alpha(0.5f)).At(93, 80, 154, 154)
        + Kit.Well().At(292, 72, 168, 174) + Kit.Caption("Effect and price", 14, Tone.Muted).At(298, 82, 156, 22);

    /// <summary>
    /// In each picture the part named first lies behind, as the flame does behind the grenade. A
    /// type with no case of its own gets the dumbbell, so a new skill shows that until a case is
    /// added.
    /// </summary>
    private static Art IconOf(enSkillType type) => type switch
    {
        FastRun => Active(Tone.Voltgem, SpeedLines() + Kit.Symbol(Icon.Boot).At(26, 16, 60, 60)),
        BuildCannon => Active(Tone.Amber, Kit.Symbol(Icon.Turret).At(14, 14, 64, 64) + Spark(62, 10)),
        ThrowGrenade => Active(Tone.Danger, Kit.Symbol(Icon.Flame, Tone.Cash).At(36, 8, 52, 52)
            + Kit.Symbol(Icon.Grenade).At(12, 22, 58, 58)),
        CoverMe => Active(Tone.Confirm, Kit.Symbol(Icon.Shield).At(13, 12, 68, 68)
            + Kit.Symbol(Icon.Person, Tone.Confirm).At(30, 26, 34, 34)),
        DoubleTeam => Active(Tone.Dark, Kit.Symbol(Icon.Friends).At(10, 20, 62, 62)
            + Kit.Symbol(Icon.Crosshair, Tone.Cash).At(54, 7, 34, 34)),
        KillShot => Passive(Tone.Danger, Kit.Symbol(Icon.Crosshair, Tone.Cash).Inset(10) + Kit.Symbol(Icon.Skull).Inset(27)),
        FancyFootwork => Passive(Tone.Dark, Kit.Symbol(Icon.Boot).At(14, 26, 46, 46).Faded(0.4f)
            + Kit.Symbol(Icon.Boot).At(30, 20, 52, 52).Rotated(-14) + Spark(56, 14)),
        HailMary => Passive(Tone.Confirm, Kit.Symbol(Icon.Heart, Tone.Danger).At(18, 24, 58, 58) + Halo()),
        _ => Passive(Tone.Amber, Dumbbell().Rotated(-28)),
    };

    private static Art Active(Tone tone, Art picture) =>
        (Kit.Framed(Kit.Fill(Brush.Radial(tone.Base, tone.Deep)) + Kit.Rays(tone.Light.Alpha(0.5f)), tone) + picture.Shadowed())
        .Centered(94, 94);

    /// <summary>
    /// Only the picture casts a shadow, not the disc.
    /// </summary>
    private static Art Passive(Tone tone, Art picture) => (Disc(tone) + picture.Shadowed()).Centered(94, 94);

    private static Art Disc(Tone tone) => canvas =>
    {
        // The margin of 4 leaves room for the outer half of the 6.5 stroke, 3.25.
        var disc = Shape.Oval(canvas.Bounds.Inset(4));
        canvas.Fill(disc, Brush.Radial(tone.Base, tone.Deep));
        canvas.InnerGlow(disc, Ink.Shadow, 6);
        canvas.Stroke(disc, Ink.Outline, 6.5f);
        // Must follow the wider stroke on the same path: it covers the middle and leaves 1.5 of
        // outline on each side.
        canvas.Stroke(disc, tone.Fill, 3.5f);
    };

    private static Art Spark(float x, float y) => canvas => canvas.Outlined(Shape.Star(x + 11, y + 11, 12, 4, 4), Tone.Cash.Fill);

    private static Art SpeedLines() => canvas =>
    {
        // Each line starts 3 further left and 13 lower: x = 17, 14, 11. Their right ends, 35, 32
        // and 29, all pass under the boot, which starts at 26 and is drawn later.
        for (var line = 0; line < 3; line++)
            canvas.Outlined(Shape.Rect(17 - 3 * line, 29 + 13 * line, 18, 5, 2.5f), Tone.Cash.Fill);
    };

    private static Art Halo() => canvas => canvas.Outlined(Shape.Oval(47, 22, 17, 5).Thick(3.5f), Tone.Cash.Fill);

    private static Art Dumbbell() => canvas =>
    {
        canvas.Outlined(Shape.Rect(13, 43, 68, 8, 3), Tone.Muted.Fill);
        // The cast gives the list a type, which foreach needs, and makes the halving a float
        // division. Plates are centred on the bar's middle, y = 47: a height of 26 runs from 34 to
        // 60.
        foreach (var (x, height) in ((float, float)[])[(18, 26), (26, 40), (58, 40), (66, 26)])
            canvas.Outlined(Shape.Rect(x, 47 - height / 2, 10, height, 3), Tone.Silver.Fill);
    };
}
