/*
 * Paints the power-ups page and the opening prompts into the battle sheet, continuing the class
 * that registers that sheet. Register calls both methods with the painter it was given. Each
 * picture is built by layering arts with +, the later over the earlier, and goes to one named
 * cell.
 */
namespace Grimvale.Content;

internal sealed partial class BattleArt
{
    private static void PaintItemsPage(AtlasPainter sheet)
    {
        sheet.Paint(BattleAtlas.ItemsPanel, Kit.Panel("Power-ups")
            + Kit.Label("Click one to use it", 15, Ink.Silver, Align.Right).At(690, 17, 210, 28));
        sheet.Paint(BattleAtlas.ItemCard, Kit.Card(Tone.Neutral).Inset(1.5f, 0));
        // The inset matches ItemCard's, so the highlight keeps to the card's edges.
        sheet.Paint(BattleAtlas.ItemCardButton.Pressed, Kit.Highlight().Inset(1.5f, 0));
        sheet.Paint(BattleAtlas.CloseItems, Kit.Button("Resume", Tone.Confirm, Icon.Play));
        sheet.Paint(BattleAtlas.PageDot, Kit.PageDot(current: false));
        sheet.Paint(BattleAtlas.CurrentPageDot, Kit.PageDot(current: true));
        sheet.Paint(BattleAtlas.LootVoltgem, Kit.Glow(Ink.Blue.Alpha(0.6f)) + Kit.Voltgem().Inset(12));
    }

    private static void PaintOpening(AtlasPainter sheet)
    {
        sheet.Paint(BattleAtlas.StartPrompt, Kit.Band(Tone.Amber)
            + Kit.Banner("Click to start").At(170, 8, 380, 58)
            + WalkKeys().At(180, 68, 63, 44) + Kit.Caption("Move", 20, align: Align.Left).At(250, 74, 90, 34)
            + Kit.Symbol(Icon.Mouse, Tone.Amber).At(345, 70, 40, 40)
            + Kit.Caption("Aim and fire", 20, align: Align.Left).At(388, 74, 170, 34));

        var ok = Kit.Button("OK", Tone.Confirm);
        // Brightness peaks at frame 2 with 1.3, is 1.15 at frames 1 and 3, and returns to 1 at
        // frames 0 and 4, so a run of five frames loops smoothly.
        sheet.Paint(BattleAtlas.BlinkingOk, frame => ok.Normal.Brightened(1.3f - 0.15f * Math.Abs(frame - 2)));
        // Taken from the same button as the blinking frames, so label and shape stay put when it
        // is pressed.
        sheet.Paint(BattleAtlas.BlinkingOkButton.Pressed, ok.Pressed);
        sheet.Paint(BattleAtlas.CameraOne, Kit.Button("High", Tone.Amber, Icon.Camera));
        sheet.Paint(BattleAtlas.CameraTwo, Kit.Button("Low", Tone.Amber, Icon.Camera));
        sheet.Paint(BattleAtlas.ConfirmCamera, Kit.Button("Confirm", Tone.Confirm));
    }
}
