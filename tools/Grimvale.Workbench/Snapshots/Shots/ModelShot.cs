namespace Grimvale.Workbench;

/// <summary>The hero, an enemy and a boss turned away from the camera, which looks at them from the side of the key light.</summary>
internal static class ModelShot
{
    public const string Name = "models-turned";

    public static void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio();
        studio.Place(HeroContent.PlayerPath, z: -1.6f, yaw: 0);
        studio.Place(Bestiary.PathOf(EnemyType.E_SWAT), z: 0.2f, x: 0.6f, yaw: 135);
        studio.Place(Bestiary.PathOf(EnemyType.E_LASER), z: 2.6f, x: -0.4f, yaw: 240);
        studio.Wait(0.3f).Frame(pitch: 15f, yaw: 90f, margin: 1.02f);
        gallery.Snap(Name);
    }
}
