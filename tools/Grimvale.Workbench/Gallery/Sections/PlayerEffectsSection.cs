/*
 * Pictures the effects in three parts: a lineup of the objects, a sheet of effects on and around
 * the hero, and a sheet of the overlays on the battle camera. Shoot runs the parts in turn, and
 * the last two each ask the gallery for a studio and a sheet of their own. The Worn and Blasts
 * tables drive the second part, so a new effect needs only a new entry there.
 */
namespace Grimvale.Workbench;

/// <summary>The effects of skills and power-ups on the hero, the turret and the grenades, and the blood on the screen.</summary>
internal sealed class PlayerEffectsSection : IGallerySection
{
    private const int Tile = 300;

    // From the battle camera's distance, this lens leaves things in a tile a little larger than they are in a battle.
    private const float Lens = 22f;

    /// <summary>
    /// Height is added to the hero's own 0.1, so 1.8 puts an effect at 1.9. Pitch is in degrees,
    /// and Seconds is how long the effect runs before its picture.
    /// </summary>
    private static readonly (string Path, float Height, float Pitch, float Seconds)[] Worn =
    [
        (PlayerEffects.SprintBurst, 0.06f, 0, 0.2f), (PlayerEffects.Sprint, 0.8f, 0, 0.6f), (PlayerEffects.FirstAid, 1.8f, 0, 0.6f),
        (PlayerEffects.Shield, 0, 0, 0.7f), (PlayerEffects.Assault, 0, 0, 1), (PlayerEffects.Invincible, 0, 270, 1),
        (PlayerEffects.FancyFootwork, 0, 270, 0.12f), (PlayerEffects.HailMary, 0, 0, 0.4f), (PlayerEffects.Vertigo, 0, 0, 0.5f),
        (PlayerEffects.Arrival, 0, 0, 0.3f),
    ];

    private static readonly string[] Blasts =
        [PlayerEffects.GrenadeExplosion, GrenadeTemplates.FragBlastPath, GrenadeTemplates.StormBlastPath];

    public void Shoot(Gallery gallery)
    {
        gallery.Lineup("things", [PlayerEffects.Turret, PlayerEffects.Grenade, GrenadeTemplates.FragPath, GrenadeTemplates.StormPath]);
        OnTheHero(gallery);
        ScreenBlood(gallery);
    }

    private static void OnTheHero(Gallery gallery)
    {
        var studio = gallery.Studio().Look(Vector3.Up, distance: 12, pitch: 55, fieldOfView: Lens);
        using var sheet = gallery.Sheet("worn", 5, Tile, Tile);
        foreach (var (path, height, pitch, seconds) in Worn)
        {
            // Clearing first destroys the previous hero and effect, so each tile shows one effect
            // on a fresh hero.
            studio.Clear().Place(HeroContent.PlayerPath, y: 0.1f);
            var effect = studio.Place(path, y: 0.1f + height);
            // Replaces the whole rotation, including the half turn that Place gives by default.
            effect.Transform.Rotation = Quaternion.Euler(pitch, 0, 0);
            effect.GetComponent<ParticleEmitter>()?.Emitting = true;
            studio.Wait(seconds);
            sheet.Add(Path.GetFileName(path));
        }

        studio.Clear().Place(PlayerEffects.Turret, x: -1.2f, yaw: 100, y: 0.1f).SetActiveWithChildren(true);
        studio.Wait(0.22f);
        sheet.Add("Turret");

        studio.LookAsInBattle();
        foreach (var path in Blasts)
        {
            studio.Clear().Place(path, y: 1);
            studio.Wait(0.2f);
            sheet.Add(Path.GetFileName(path));
        }
    }

    private static void ScreenBlood(Gallery gallery)
    {
        var studio = gallery.Studio().LookAsInBattle();
        var template = SceneObject.Template("Scene").AddBattleCamera().Object;
        // Copies the studio camera's place and angle, so the studio must be aimed before this. The
        // studio camera is then switched off to leave the view to the battle camera.
        var camera = Scene.Instantiate(template, studio.Camera.Transform.Position, studio.Camera.Transform.Rotation);
        studio.Camera.Enabled = false;
        studio.Place(HeroContent.PlayerPath);

        using var sheet = gallery.Sheet("screen", 2, 600, 400);
        var splash = camera.Find(BaseCameraScript.BloodOverlayName)!;
        splash.GetComponent<Renderer>()!.Material.SetFloat(Material.Alpha, 1);
        sheet.Add("Hit");
        // Hides the hit overlay, so that the second tile shows the death overlay without it.
        splash.Active = false;
        camera.GetComponent<BaseCameraScript>()!.ShowDeathOverlay(true);
        sheet.Add("Dead");
    }
}
