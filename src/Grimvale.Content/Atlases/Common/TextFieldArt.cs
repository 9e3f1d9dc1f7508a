/*
 * Paints the text field's box as a plain well that fills its cell.
 */
namespace Grimvale.Content;

/// <summary>Paints <see cref="TextFieldAtlas"/>.</summary>
internal sealed class TextFieldArt : IContentModule
{
    public void Register(ResourceCatalog catalog) =>
        catalog.AddAtlas(TextFieldAtlas.Sheet, sheet => sheet.Paint(TextFieldAtlas.Box, Kit.Well()));
}
