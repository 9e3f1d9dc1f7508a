/*
 * Photographs the things that maps place, in three independent parts: the objects around the hero,
 * the trap turrets asleep and awake, and the effects. Each part sets up its own studio, places
 * objects by their resource path, starts by hand those that need it, waits, and then takes the
 * picture.
 */
namespace Grimvale.Workbench;

/// <summary>What the maps place: doors, things to shoot, the trap turrets, and the effects of them all.</summary>
internal sealed class MapObjectsSection : IGallerySection
{
    /// <summary>
    /// Built from the enum, so each machine type has its place in the row, and PathOf must know a
    /// path for every one.
    /// </summary>
    private static readonly string[] Machines = [.. Enum.GetValues<MachineType>().Select(Turrets.PathOf)];

    public void Shoot(Gallery gallery)
    {
        ShootObjects(gallery);
        ShootTurrets(gallery);
        ShootEffects(gallery);
    }

    private static void ShootObjects(Gallery gallery)
    {
        var studio = gallery.Studio();
        studio.Row([MapObjects.JerricanPath, MapObjects.WoodBoxPath, MapObjects.BombSpotPath], spacing: 2.5f, z: -3);
        studio.Place(MapObjects.PickupPath, x: 5, z: -3, y: 1.1f);
        // Init is called here by hand. The object must carry the script, or the call would throw.
        studio.Place(MapObjects.FeedwayPath, x: -6, z: 0.5f).GetComponent<EnergyFeedwayScript>()!.Init();
        studio.Place(MapObjects.ExitDoorPath, x: 6, z: 0.5f);
        studio.Place(MapObjects.PathDoorPath, z: 5).GetComponent<PathDoor>()!.GenerateWorm();
        studio.Place(HeroContent.PlayerPath);
        studio.Wait(0.6f).LookAsInBattle();
        gallery.Snap("all");
    }

    private static void ShootTurrets(Gallery gallery)
    {
        var studio = gallery.Studio().LookAsInBattle();
        // Two rows of the same machines: the sleeping ones at z 3.5 and the working ones at 0.
        foreach (var isAwake in (bool[])[false, true])
        {
            foreach (var turret in studio.Row(Machines, spacing: 4, z: isAwake ? 0 : 3.5f, yaw: 150))
            {
                var machine = turret.GetComponent<BaseMachine>()!;
                machine.Init();
                // Set after Init, so the value chosen here is the one that stands.
                machine.m_bIsWork = isAwake;
            }
        }

        studio.Wait(1.8f);
        gallery.Snap("turrets");
    }

    private static void ShootEffects(Gallery gallery)
    {
        using var sheet = gallery.Sheet("effects", columns: 2, tileWidth: 480, tileHeight: 320);
        string[] effects =
        [
            LevelEffects.FuelBlastPath, EnergyFeedwayScript.ExplosionPath,
            LevelEffects.SplintersPath, NearbyWaveDirector.GraveRockPath,
        ];
        foreach (var path in effects)
        {
            // A new studio for each effect. The short wait of 0.25 seconds catches the effect soon
            // after its start.
            var studio = gallery.Studio();
            studio.Place(path, y: 0.2f);
            studio.Wait(0.25f).LookAsInBattle();
            sheet.Add(Path.GetFileName(path));
        }
    }
}
