namespace Grimvale.Workbench;

/// <summary>Moments of every clip of every enemy.</summary>
internal sealed class EnemyPosesSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        foreach (var type in Bestiary.Types.Where(type => type < EnemyType.E_CustomBoss))
            gallery.Poses(type.ToString(), Bestiary.PathOf(type), moments: 8, pitch: 25f);
    }
}
