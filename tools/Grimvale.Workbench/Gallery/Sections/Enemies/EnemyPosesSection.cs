namespace Grimvale.Workbench;

/// <summary>Moments of every clip of every enemy. The bosses move as the enemies whose bodies they wear.</summary>
internal sealed class EnemyPosesSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        foreach (var type in Bestiary.Types.Where(type => !IsBoss(type)))
            gallery.Poses(type.ToString(), Bestiary.PathOf(type), moments: 8, pitch: 25f);
    }

    private static bool IsBoss(EnemyType type) => type is >= EnemyType.E_BATCHER_Boss and <= EnemyType.E_TURRETER_Boss;
}
