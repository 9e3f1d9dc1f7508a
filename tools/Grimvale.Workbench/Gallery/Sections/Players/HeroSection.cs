/*
 * Lays out animation clips as sheets, one row to a clip, and adds two single pictures. Shoot
 * dresses a hero for each way of holding a gun and passes it to ShootClips with a test that picks
 * the clips by name. ShootGaits gives a model freshly built clips and uses the same ShootClips.
 * The sheets and the wounded picture share one studio, and the preview comes last because it
 * starts from an emptied gallery.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>The hero's clips, with a plain gun in hand to show where it points; the stock gaits; and the menus' preview.</summary>
internal sealed class HeroSection : IGallerySection
{
    private const int Moments = 8;

    public void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio().Look(Vector3.Up, distance: 5.5f, pitch: 15f);
        foreach (var (name, suffix) in new[] { ("rifle", ""), ("pistols", "_Two"), ("shotgun", "_Shotgun"), ("launcher", "_RPG") })
        {
            var hero = Hero.Dressed(AvatarSuiteType.Driver, AvatarSuiteType.Driver, PlainGun(suffix == "_Two" ? 0.55 : 1), suffix);
            // The rifle has no suffix, so it takes the names without an underscore; the others
            // take the names that end in their suffix. A clip ending in _Two therefore appears
            // only among the pistols.
            ShootClips(gallery, studio, name, hero, clip => suffix == "" ? !clip.Contains('_') : clip.EndsWith(suffix));
        }

        ShootGaits(gallery, studio);
        ShootWounded(gallery, studio);
        gallery.Empty();
        GameApp.GetInstance().Init();
        Resources.Instantiate(HeroContent.PreviewPath);
        Host.Current.Step();
        gallery.Snap("preview");
    }

    private static void ShootWounded(Gallery gallery, Studio studio)
    {
        var hero = studio.Clear().Place(HeroContent.RemotePlayerPath, y: 0.1f);
        studio.Wait(0.2f).Look(Vector3.Up, distance: 9f, pitch: 55f);
        // Uses the camera's up direction, so the camera has to be aimed first.
        hero.Find("BloodRect")!.Transform.Up = -studio.Camera.Transform.Up;
        hero.Find("BloodRect/blood_01")!.Transform.LocalScale = new Vector3(0.6f, 1f, 1f);
        foreach (var mesh in Costume.MeshesOf(hero))
            mesh.Material.SetColor(Material.TintColor, Color.Red);
        gallery.Snap("wounded");
    }

    private static void ShootGaits(Gallery gallery, Studio studio)
    {
        var rig = new HumanoidRig();
        var model = Hero.Dressed(AvatarSuiteType.Mechanic, AvatarSuiteType.Mechanic);
        // Replaces the model's clips before it is placed, so ShootClips finds just these five.
        model.GetComponent<AnimationPlayer>()!.Clips =
        [
            rig.Loop("Walk", 1, phase => Gait.Walk.At(rig, phase)),
            rig.Loop("Run", 1, phase => Gait.Run.At(rig, phase)),
            rig.Loop("Shamble", 1, phase => Gait.Shamble.At(rig, phase)),
            rig.Loop("Stomp", 1, phase => Gait.Stomp.At(rig, phase)),
            rig.Clip("Fall", 1, KeyPoses.Fall(rig, Gait.Stand.At(rig, 0), forwards: true)),
        ];
        ShootClips(gallery, studio, "gaits", model, _ => true);
    }

    private static void ShootClips(Gallery gallery, Studio studio, string name, SceneObject model, Func<string, bool> wanted)
    {
        using var sheet = gallery.Sheet(name, Moments, tileWidth: 230, tileHeight: 220);
        var animation = studio.Clear().Place(model, yaw: 120f, y: 0.1f).GetComponent<AnimationPlayer>()!;
        foreach (var clip in animation.Clips.Where(clip => wanted(clip.Name)))
        {
            for (var moment = 0; moment < Moments; moment++)
            {
                // Splits the clip into eight equal steps from its start: a clip of length 1 is
                // posed at 0, 0.125 and so on up to 0.875. The end is left out, since in a loop it
                // would repeat the first pose.
                animation.Pose(clip.Name, clip.Length * moment / Moments);
                sheet.Add(clip.Name);
            }
        }
    }

    /// <summary>
    /// Length scales the gun along z only: at 0.55 the body runs from -0.11 to 0.33 and the barrel
    /// ends at 0.55.
    /// </summary>
    private static SceneObject PlainGun(double length)
    {
        var gun = SceneObject.Template("Gun");
        new MeshBuilder()
            .Beam((0, 0.12, -0.2 * length), (0, 0.12, 0.6 * length), 0.14, 0x3A4048, 0.03)
            .Rod((0, 0.13, 0), (0, 0.13, length), 0.04, 0xB4C0CC)
            .AddTo(gun);
        return gun;
    }
}
