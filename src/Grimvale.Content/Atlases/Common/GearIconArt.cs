using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Renders the icons of the guns and the suit pieces, and the portraits, from their models.</summary>
internal sealed class GearIconArt : IContentModule
{
    /// <summary>A card centres the cell near its left edge and writes over the cell's right end, so guns keep to this width.</summary>
    private const float GunWidth = 134;

    // The picture is asked for in pixels, which the renderer would otherwise double each way and then throw away.
    private const int InPixels = 1;

    public static Art Gun(WeaponType type) =>
        Kit.Picture((width, height) => GunPictures.Icon(type, width, height, InPixels).Pixels);

    public static Art Piece(AvatarSuiteType suite, AvatarType part) =>
        Kit.Picture((width, height) => HeroPictures.Piece(suite, part, width, height, InPixels).Pixels);

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(WeaponIconAtlas.Sheet, sheet => sheet.Paint(
            WeaponIconAtlas.Icons, index => Gun((WeaponType)(index + 1)).Centered(GunWidth, 84).Shadowed()));
        catalog.AddAtlas(SuitIconAtlas.Sheet, PaintPieces);
        catalog.AddAtlas(SuitIconAtlas.PortraitSheet, PaintPortraits);
    }

    private static void PaintPieces(AtlasPainter sheet)
    {
        foreach (var suite in Enum.GetValues<AvatarSuiteType>())
        {
            foreach (var part in Enum.GetValues<AvatarType>())
                sheet.Paint(SuitIconAtlas.Of(suite, part), Piece(suite, part).Shadowed());
        }
    }

    private static void PaintPortraits(AtlasPainter sheet)
    {
        foreach (var suite in Enum.GetValues<AvatarSuiteType>())
        {
            var portrait = Kit.Picture((width, height) => HeroPictures.Portrait(suite, width, height, InPixels).Pixels);
            sheet.Paint(SuitIconAtlas.PortraitOf(suite), portrait);
        }
    }
}
