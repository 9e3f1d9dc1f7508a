/*
 * Poses the hero through the clips of four gun kinds, one sheet per kind, then snaps the menus'
 * preview in a fresh game. The suffix of each kind selects both the hero's set-up and the clips on
 * its sheet.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>The hero's clips, with a plain gun in hand to show where it points, and the menus' preview.</summary>
internal sealed class HeroSection : IGallerySection
{
    private const int Moments = 8;

    public void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio().Look(Vector3.Up, distance: 5.5f, pitch: 15f);
        foreach (var (name, suffix) in new[] { ("rifle", ""), ("pistols", "_Two"), ("shotgun", "_Shotgun"), ("launcher", "_RPG") })
        {
            using var sheet = gallery.Sheet(name, Moments, tileWidth: 230, tileHeight: 220);
            var hero = Hero.Dressed(AvatarSuiteType.Driver, AvatarSuiteType.Driver, PlainGun(suffix == "_Two" ? 0.55 : 1), suffix);
            var animation = studio.Clear().Place(hero, yaw: 120f, y: 0.1f).GetComponent<AnimationPlayer>()!;
            // Rifle clips are those without an underscore; a clip with an underscore but none of
            // the three suffixes appears nowhere.
            foreach (var clip in animation.Clips.Where(clip => suffix == "" ? !clip.Name.Contains('_') : clip.Name.EndsWith(suffix)))
            {
                for (var moment = 0; moment < Moments; moment++)
                {
                    // A clip of 2 seconds is posed at 0, 0.25 and so on to 1.75, filling one row.
                    animation.Pose(clip.Name, clip.Length * moment / Moments);
                    sheet.Add(clip.Name);
                }
            }
        }

        // Replaces the studio's host as the current one, which the lines below step and
        // photograph.
        gallery.Empty();
        GameApp.GetInstance().Init();
        Resources.Instantiate(HeroContent.PreviewPath);
        Host.Current.Step();
        gallery.Snap("preview");
    }

    /// <summary>
    /// Only lengths scale: at 0.55 the barrel ends at 0.55, as thick as before.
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
