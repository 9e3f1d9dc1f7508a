/*
 * Paints the shared dialog panel, its buttons, the loading screen's strips and the frames of the
 * waiting wheel. Register sends the wheel to an atlas of its own and the rest through Paint.
 * ReviveForVoltgem is public because the battle's revive dialog paints the same button. TitleStrip
 * draws HazardRail as its lowest layer, so a change to the rail shows in both loading strips.
 */
namespace Grimvale.Content;

/// <summary>Paints the standard dialogs and the waiting wheel.</summary>
internal sealed class DialogArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(DialogAtlas.Sheet, Paint);
        catalog.AddAtlas(SpinnerAtlas.Sheet, sheet => sheet.Paint(SpinnerAtlas.Frames, frame => Kit.Spinner(frame)));
    }

    /// <summary>
    /// The parts are given as fractions of the button, so the same art fits cells of different
    /// sizes. The caption ends at 0.76 and the gem begins at 0.74, so their boxes overlap slightly.
    /// </summary>
    public static ButtonArt ReviveForVoltgem() => Kit.Button(
        Kit.Caption("Revive 1", 26).Part(0.04f, 0, 0.72f, 1) + Kit.Voltgem().Part(0.74f, 0.1f, 0.22f, 0.8f), Tone.Confirm);

    private static void Paint(AtlasPainter sheet)
    {
        sheet.Paint(DialogAtlas.Panel, Kit.DialogPanel());
        sheet.Paint(DialogAtlas.Ok, Kit.Button("OK", Tone.Confirm));
        sheet.Paint(DialogAtlas.Yes, Kit.Button("Yes", Tone.Confirm));
        sheet.Paint(DialogAtlas.No, Kit.Button("No", Tone.Danger));
        sheet.Paint(DialogAtlas.Later, Kit.Button("Later"));
        sheet.Paint(DialogAtlas.Bank, Kit.Button("Bank", Tone.Confirm, Icon.Bank));
        sheet.Paint(DialogAtlas.GiveUp, Kit.Button("Give up", Tone.Danger));
        sheet.Paint(DialogAtlas.Retry, Kit.Button("Retry", Tone.Amber, Icon.Refresh));
        // Map insets each state alike, so the button does not change size when pressed.
        sheet.Paint(DialogAtlas.GetSiblingGame, Kit.Button("Get it now", Tone.Confirm).Map(art => art.Inset(16, 1.5f)));
        sheet.Paint(DialogAtlas.ReviveForVoltgem, ReviveForVoltgem());
        // The inset comes before the blur, so the softened edge has room to fade out inside the
        // cell.
        sheet.Paint(DialogAtlas.SoftShade, Kit.Fill(Ink.Black.Alpha(0.85f)).Inset(1.2f).Blurred(0.5f));
        sheet.Paint(DialogAtlas.UnlockSlot, Kit.Card(Tone.Amber) + Kit.Rays(Ink.Gold.Alpha(0.55f)).Inset(6));
        sheet.Paint(DialogAtlas.LoadingTitleStrip, TitleStrip);
        sheet.Paint(DialogAtlas.LoadingFootStrip, HazardRail);
        sheet.Paint(DialogAtlas.NowLoading, Kit.Label("N O W   L O A D I N G . . .", 18, Ink.Silver));
    }

    private static void TitleStrip(Canvas canvas)
    {
        // The rail gets a canvas 19 high and must come first, since the metal plate covers its
        // right end from x = 575.
        canvas.Draw(HazardRail, 0, 16, canvas.Width, 19);
        Kit.Metal(canvas, Shape.Polygon(575, 8, 965, 8, 965, 68, 605, 68, 575, 38), Ink.Steel, Ink.Plate);
        // The recess leaves a rim of 7 above and below, and its cut corner runs parallel to the
        // plate's. The rivet sits on the wider strip at its left.
        Kit.Recess(canvas, Shape.Polygon(598, 15, 965, 15, 965, 61, 612, 61, 598, 47), Ink.Night, Ink.Gunmetal);
        canvas.Rivet(586, 20);
    }

    private static void HazardRail(Canvas canvas)
    {
        // The metal reaches 4 past both ends, which hides its side edges.
        Kit.Metal(canvas, Shape.Rect(-4, 1.5f, canvas.Width + 8, canvas.Height - 3), Ink.Steel, Ink.Plate);
        // The stripes keep 5 free above and below, so the rail must be over 10 high; at
        // TitleStrip's 19 they are 9 high.
        canvas.Hazard(Shape.Rect(0, 5, canvas.Width, canvas.Height - 10), 26);
    }
}
