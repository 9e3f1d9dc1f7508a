namespace Grimvale.Workbench;

/// <summary>A group of the gallery's pictures. The class's name, less "Section", begins their file names.</summary>
internal interface IGallerySection
{
    void Shoot(Gallery gallery);
}
