/*
 * Paints the sheet shared by the stage and difficulty screens. Slot and Difficulty build the
 * buttons that differ only in tone, figure or name, and Register assigns them to their cells.
 */
namespace Grimvale.Content;

/// <summary>Paints the stage and difficulty screens.</summary>
internal sealed class StageArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(StageAtlas.Sheet, sheet =>
    {
        sheet.Paint(StageAtlas.Panel, Kit.Panel("Choose a stage"));
        // The face is left blank, so the button carries no number of its own.
        sheet.Paint(StageAtlas.OpenSlot, Slot(Kit.Button(Kit.Nothing)));
        sheet.Paint(StageAtlas.EliteSlot, Slot(Kit.Button(Kit.Nothing, Tone.Dark)));
        // The current stage's number is written a little to the left, which leaves room for the arrow.
        sheet.Paint(StageAtlas.CurrentSlot,
            Slot(Kit.Button(Kit.Nothing, Tone.Cash)) + Kit.Symbol(Icon.Play, Tone.Danger).At(70, 28, 24, 24));
        sheet.Paint(StageAtlas.LockedSlot, Kit.Well().Inset(7, 5) + Kit.Lock().Greyed().Centered(44, 44));
        // Cell 0 holds one star, as the index starts at 0; there is no cell for none.
        sheet.Paint(StageAtlas.Stars, index => Kit.Stars(index + 1).At(10, 15, 83, 30));
        sheet.Paint(StageAtlas.Dot, Kit.PageDot(current: false));
        sheet.Paint(StageAtlas.CurrentDot, Kit.PageDot(current: true));
        sheet.Paint(StageAtlas.NormalBoss, Difficulty("Normal", EnemyType.E_BATCHER, Tone.Amber));
        sheet.Paint(StageAtlas.HardBoss, Difficulty("Hard", EnemyType.E_BATCHER_Boss, Tone.Danger));
    });

    /// <summary>
    /// The inset goes through Map, so it applies to the button's art before the current slot's
    /// arrow is added on top.
    /// </summary>
    private static ButtonArt Slot(ButtonArt key) => key.Map(art => art.Inset(5, 2));

    /// <summary>
    /// The heading comes last, so it stays in front of the boss and the rays.
    /// </summary>
    private static ButtonArt Difficulty(string name, EnemyType boss, Tone tone) => Kit.CardButton(
        Kit.Rays(tone.Base.Alpha(0.8f)).Inset(8)
        + MenuFigures.Enemy(boss, turn: -20).Inset(30, 8, 30, 30)
        + Kit.Heading(name, tone).At(38, 136, 190, 40),
        tone);
}
