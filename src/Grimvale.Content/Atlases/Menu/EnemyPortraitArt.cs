/*
 * Goes through the enemy tips and their picture files, and registers a painter for the sheet of
 * the cell that belongs to each file.
 */
namespace Grimvale.Content;

/// <summary>Paints the loading screen's portraits from the enemies' models.</summary>
internal sealed class EnemyPortraitArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        foreach (var (kind, tip) in EnemyTip.All.Index())
        {
            foreach (var (look, file) in tip.Files.Index())
            {
                var cell = EnemyPortraitAtlas.Portraits[file];
                // The tip's index is added to E_ZOMBIE, so the tips must stand in the enum's
                // order; files after a tip's first get the second look.
                catalog.AddAtlas(cell.Sheet, sheet =>
                    sheet.Paint(cell, Portrait(EnemyType.E_ZOMBIE + kind, secondLook: look > 0)));
            }
        }
    }

    private static Art Portrait(EnemyType type, bool secondLook) =>
        Kit.Glow(Ink.Green.Alpha(0.5f))
        + Kit.Glow(Ink.Black).At(70, 420, 380, 80)
        + MenuFigures.Enemy(type, turn: 30, secondLook).Inset(36, 20, 26, 26);
}
