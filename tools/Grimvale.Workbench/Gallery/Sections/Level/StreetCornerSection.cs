/*
 * Composes a still scene on map 1 and photographs it from two cameras. Shoot builds the map, sets
 * down the running hero, adds the enemies one at a time, sets off the blast last and takes both
 * pictures at the same instant of the game. All places are offsets from Corner, so moving that one
 * point moves the whole group.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>A staged moment on the first map: the hero runs from a crowd while a wreck blows up behind it.</summary>
internal sealed class StreetCornerSection : IGallerySection
{
    private const int Map = 1;

    private static readonly Vector3 Corner = new(-6.5f, MapBuilder.FloorHeight + 0.1f, -3.5f);
    private static readonly Vector3 Runner = new(3.1f, 0, -0.4f);
    private static readonly Vector3 Blast = new(-2.2f, 0.6f, 6.2f);

    // Places are given from the corner.
    private static readonly (EnemyType Type, int Look, float X, float Z)[] Crowd =
    [
        (EnemyType.E_ZOMBIE, 0, -0.6f, -0.2f), (EnemyType.E_ZOMBIE, 1, -2.6f, 0.4f), (EnemyType.E_ZOMBIE, 2, 0.6f, 1.9f),
        (EnemyType.E_ZOMBIE, 3, -4.4f, -0.4f), (EnemyType.E_ZOMBIE, 4, -1.2f, 2.6f), (EnemyType.E_VAMPIREDOG, 0, 0.2f, -2.2f),
        (EnemyType.E_BOOMER, 0, 2.2f, 4.4f), (EnemyType.E_SWAT, 0, -6.8f, 0.6f), (EnemyType.E_BATCHER, 0, -4.6f, 3.4f),
    ];

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Empty();
        // Made for what it does to the game, so the object is not kept. Single throws unless
        // exactly one scene has this index.
        _ = new MapTour(game, MapTour.BattleScenes.Single(scene => scene.Index == Map));

        var gun = GunPictures.Model(WeaponContent.Guns.First());
        var hero = Hero.Dressed(AvatarSuiteType.Driver, AvatarSuiteType.Driver, gun, stance: "");
        // Set on the model before it is instantiated, so the hero in the scene begins with the
        // running clip.
        hero.GetComponent<AnimationPlayer>()!.DefaultClip = AnimationName.PLAYER_RUNFIRE;
        Scene.Instantiate(hero, Corner + Runner, Quaternion.Euler(0, 125, 0));
        foreach (var (type, look, x, z) in Crowd)
        {
            var place = new Vector3(x, 0, z);
            var model = EnemyPictures.Model(type, look: look, withShadow: true);
            // Both places are measured from the corner, so their difference is the true direction
            // to the hero, and with y 0 in both the enemy stays upright.
            Scene.Instantiate(model, Corner + place, Quaternion.LookRotation(Runner - place));
            // Time passes between one enemy and the next, so those that share a clip are not in
            // step. Nine enemies take about 1.2 seconds.
            game.Wait(0.13f);
        }

        Resources.Instantiate(WeaponContent.ExplosionPath)!.Transform.Position = Corner + Blast;
        // Sets the age of the blast in both pictures, as no time is waited between them.
        game.Wait(0.22f);
        Snap(gallery, "battle", Corner, new Vector3(0, 10.8f, -6.75f));
        Snap(gallery, "close", Corner + new Vector3(-0.2f, 0, 0.6f), new Vector3(2.4f, 5.4f, -6.8f));
    }

    /// <summary>
    /// Puts the camera at the offset from the target and turns it to a point one unit above the
    /// target, which is why the direction is up - offset.
    /// </summary>
    private static void Snap(Gallery gallery, string name, Vector3 target, Vector3 offset)
    {
        var camera = Camera.Main!.Transform;
        (camera.Position, camera.Rotation) = (target + offset, Quaternion.LookRotation(Vector3.Up - offset));
        gallery.Snap(name);
    }
}
