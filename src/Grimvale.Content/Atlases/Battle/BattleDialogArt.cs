/*
 * Fills three atlases: the pause menu and two revive dialogs. The revive dialogs share DeathPanel
 * and Stock, so a change to either shows in both. Those two return Art without touching a sheet,
 * and the caller layers further parts over them. The pause menu stands apart and uses Switch for
 * its two toggles.
 */
namespace Grimvale.Content;

/// <summary>Paints the pause menu and the two dialogs that offer a revive.</summary>
internal sealed class BattleDialogArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(PauseAtlas.Sheet, PaintPause);
        catalog.AddAtlas(ReliveAtlas.Sheet, PaintRelive);
        // The two wells hold only an icon at their left end; no figures are painted in them.
        catalog.AddAtlas(BattleDialogAtlas.Sheet, sheet => sheet.Paint(BattleDialogAtlas.DeathPanel, DeathPanel()
            + Kit.Well().At(125, 150, 165, 38) + Kit.Cash().At(150, 152, 36, 34)
            + Kit.Well().At(325, 150, 165, 38) + ExchangeArt.Experience().At(350, 152, 36, 34)
            + Stock().At(150, 226, 320, 88)));
    }

    /// <summary>
    /// The inset leaves 22 units free below the panel. It applies to the panel alone: parts added
    /// by the callers are still placed in the whole cell.
    /// </summary>
    private static Art DeathPanel() => Kit.Panel("You are down!", Tone.Danger).Inset(0, 0, 0, 22);

    /// <summary>The Epinephrine and its name, with room at the right for the count.</summary>
    private static Art Stock() => Kit.Well() + PowerUpArt.Of(ItemType.Pacemaker).Inset(10, 3, 230, 3)
        + Kit.Label("Epinephrine", 21, Ink.Silver, Align.Left).Inset(92, 6, 110, 0);

    private static void PaintRelive(AtlasPainter sheet)
    {
        // Stock, glow and skull are all centred on x = 292, and the glow ends at y = 148, where
        // Stock begins. Stock's insets count on a width of 320: the picture then gets 320 - 10 -
        // 230 = 80 units. Both dialogs pass that width.
        sheet.Paint(ReliveAtlas.Panel, DeathPanel() + Stock().At(132, 148, 320, 74)
            + Kit.Glow(Ink.Red.Alpha(0.5f)).At(212, 52, 160, 96) + Kit.Symbol(Icon.Skull).At(254, 62, 76, 76));
        sheet.Paint(ReliveAtlas.Revive, Kit.Button("Revive", Tone.Confirm, Icon.Syringe));
        // Shared with the standard dialogs, so the offer looks the same in both.
        sheet.Paint(ReliveAtlas.ReviveForVoltgem, DialogArt.ReviveForVoltgem());
        sheet.Paint(ReliveAtlas.GiveUp, Kit.Button("Give up", Tone.Danger));
    }

    private static void PaintPause(AtlasPainter sheet)
    {
        sheet.Paint(PauseAtlas.Panel, Kit.Panel("Paused"));
        sheet.Paint(PauseAtlas.Resume, Kit.Button("Resume", Tone.Confirm, Icon.Play));
        sheet.Paint(PauseAtlas.Surrender, Kit.Button("Surrender", Tone.Danger, Icon.Flag));
        sheet.Paint(PauseAtlas.Music, Switch("Music", Icon.Music));
        sheet.Paint(PauseAtlas.Sound, Switch("Sound", Icon.Speaker));
    }

    /// <summary>
    /// The two slots hold "on" and "off" rather than a resting and a pressed face. Each comes from
    /// the normal state of a separate button, so the first slot must stay the "on" picture.
    /// </summary>
    private static ButtonArt Switch(string name, Icon icon) =>
        new(Kit.Button($"{name} on", Tone.Amber, icon).Normal, Kit.Button($"{name} off", Tone.Neutral, icon).Normal);
}
