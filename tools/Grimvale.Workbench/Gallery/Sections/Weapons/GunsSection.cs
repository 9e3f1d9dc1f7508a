namespace Grimvale.Workbench;

/// <summary>Every gun by itself, as the shop pictures it.</summary>
internal sealed class GunsSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var sheet = gallery.Sheet("icons", columns: 5, tileWidth: 390, tileHeight: 260);
        foreach (var type in WeaponContent.Guns)
            sheet.Add(type.ToString(), GunPictures.Icon(type, 195, 130).Pixels);
    }
}
