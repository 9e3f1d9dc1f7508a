/*
 * Puts each gun in turn into the hands of an arena's player and adds one tile to each of two
 * sheets, held and firing. The battle camera is taken over and moved between a close view and a
 * high one by Look. FireUntilAFlash starts the firing and stops at the moment to picture, and
 * Shoot ends the attack after the tile is taken.
 */
namespace Grimvale.Workbench;

/// <summary>Every gun in the hero's hands, close up and then firing at a wall, from the battle camera's angle.</summary>
internal sealed class GunfireSection : IGallerySection
{
    private const float WallDistance = 8;

    public void Shoot(Gallery gallery)
    {
        var arena = new Arena(gallery.Empty());
        var view = GameApp.Battle.GetCamera();
        // Stops the battle camera's own script, so that it does not move the camera away from
        // where Look puts it.
        view.Enabled = false;
        view.GetComponent<Camera>()!.FieldOfView = 38;
        arena.Player.InputController!.ShootDirection = Vector3.Zero;
        arena.AddWall(WallDistance, halfLength: 12);

        using var held = gallery.Sheet("held", columns: 7, tileWidth: 280, tileHeight: 260);
        using var firing = gallery.Sheet("firing", columns: 4, tileWidth: 480, tileHeight: 320);
        foreach (var type in WeaponContent.Guns)
        {
            arena.Player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(type), bIsNetwork: false, ownTwo: false);
            arena.Game.Wait(seconds: 4);
            Look(view.Transform, target: new Vector3(0, 1.05f, 0.55f), from: new Vector3(3.4f, 1.2f, 1.8f));
            held.Add(type.ToString());

            Look(view.Transform, target: new Vector3(0, 1, 4), from: new Vector3(5.4f, 8.6f, 0));
            FireUntilAFlash(arena);
            firing.Add(type.ToString());
            arena.Player.SetCirculationAttack(false);
        }
    }

    /// <summary>
    /// Returns with the attack still on; the caller must switch it off before the next gun's
    /// close-up.
    /// </summary>
    private static void FireUntilAFlash(Arena arena)
    {
        var gun = arena.Player.GetWeapon();
        arena.Player.SetCirculationAttack(true);
        arena.Game.Wait(0.9f);
        var last = gun.GetLastShootTime();
        arena.Game.WaitUntil(() => gun.GetLastShootTime() > last).Wait(gun is BigFirework ? 0.8f : gun is IonCannon ? 0.2f : 0.02f);
    }

    /// <summary>
    /// The from offset is added to the target, not to the arena's middle: the firing view has its
    /// camera at (5.4, 9.6, 4) from that middle.
    /// </summary>
    private static void Look(Transform camera, Vector3 target, Vector3 from)
    {
        camera.Position = Arena.Point(0, 0) + target + from;
        camera.LookAt(Arena.Point(0, 0) + target);
    }
}
