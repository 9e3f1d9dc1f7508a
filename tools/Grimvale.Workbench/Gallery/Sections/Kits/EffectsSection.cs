/*
 * Plays the effect recipes in one studio under a camera at a fixed pitch and collects the views on
 * two sheets. Film shows each blast in a row of moments, and Stills shows every other effect once,
 * after a number of frames that suits it. Both clear the studio before they place the next effect,
 * so tiles don't mix, and both advance time only by stepping the studio's driver.
 */
namespace Grimvale.Workbench;

/// <summary>The effect recipes as the battle camera sees them, each at several moments.</summary>
internal sealed class EffectsSection : IGallerySection
{
    private const int Tile = 300;
    /// <summary>
    /// In units per second. Fly divides it by 60 to get the way for one frame.
    /// </summary>
    private const float ShotSpeed = 27;

    // With the camera 13 units up, this lens leaves things in a tile the size they have in a battle.
    private const float Lens = 30.3f;

    /// <summary>
    /// Seconds after the effect is placed, one column each. They must rise, because Film only steps
    /// forward: a smaller value after a larger one would show the same instant again.
    /// </summary>
    private static readonly float[] Moments = [0.03f, 0.1f, 0.2f, 0.35f, 0.6f, 1.1f];

    public void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio().Look(Vector3.Up * 0.5f, distance: 15.9f, pitch: 55, fieldOfView: Lens);
        Film(gallery, studio, [
            ("Explosion", Fx.Explosion()), ("IchorBurst", Fx.IchorBurst(Fx.Ichor)), ("Lightning", Fx.Lightning(Fx.Electric)),
            ("LightningStrike", Fx.LightningStrike(Fx.Arcane)), ("Warning", Fx.Warning(3, 1.2f)),
            ("DustRing", Fx.DustRing() + Fx.ShockRing(Fx.Gunfire))]);
        Stills(gallery, studio);
    }

    private static void Film(Gallery gallery, Studio studio, (string Name, Effect Effect)[] effects)
    {
        using var sheet = gallery.Sheet("blasts", Moments.Length, Tile, Tile);
        foreach (var (caption, effect) in effects)
        {
            studio.Clear().Place(Template().AddEffect(effect), y: 0.8f);
            // Taken after the effect is placed, so the moments count from its start and not from
            // that of the studio.
            var start = Clock.Time;
            foreach (var moment in Moments)
            {
                // Stops at the first step that reaches the moment, so a tile may be late by less
                // than one step.
                while (Clock.Time - start < moment)
                    studio.Driver.Step();
                sheet.Add($"{caption} {moment:0.00}");
            }
        }
    }

    private static void Stills(Gallery gallery, Studio studio)
    {
        using var sheet = gallery.Sheet("others", 6, Tile, Tile);
        // Brief effects name a small number of frames; those that name none run for 90.
        Show("MuzzleFlash", Fx.MuzzleFlash(Fx.Gunfire), frames: 2);
        Show("Hit", Fx.Hit(Fx.Gunfire), frames: 4);
        Show("IchorHit", Fx.IchorHit(Fx.Ichor), frames: 8);
        // Shape places the object at height 1, so the offset of -1 puts the effect back on the
        // ground.
        Show("Flames", Fx.Flames(Fx.Fire).At(0, -1, 0));
        Show("FlameJet", Fx.FlameJet(Fx.Fire, 7).At(0, 0, -3.8f));
        Show("GasCloud", Fx.GasCloud(Fx.Toxic).At(0, -1, 0));
        Show("Aura", Fx.Aura(Fx.Healing, mote: EffectSprite.Plus).At(0, -1, 0));
        Show("Shield", Fx.Shield(Fx.Electric));
        Show("Crackle", Fx.Crackle(Fx.Electric));
        Show("Charge", Fx.Charge(Fx.Arcane));
        Show("Toxic explosion", Fx.Explosion(Fx.Toxic, 2), frames: 12);
        Fly("Slug and tracer", Template().AddSlug(Fx.Gunfire, Vector3.Forward * 1.1f, 0.45f).AddTracer(Fx.Gunfire));
        Fly("Orb and SmokeTrail", Template().AddEffect(Fx.Orb(Fx.Hostile, 0.8f) + Fx.SmokeTrail(Fx.Dust)));
        Shape("AddMuzzleFlash", Template().AddMuzzleFlash(Fx.Gunfire, Vector3.Forward * 1.5f));
        // The yaw of 90 turns forward to the right of the picture. A beam of 7 that starts at x
        // -3.5 therefore ends at 3.5, centered in the tile.
        Shape("Beam", Template().AddBeam(Fx.Hostile, Vector3.Forward * 7, 0.7f), x: -3.5f);
        Shape("Arc", Template().AddBeam(Fx.Electric, Vector3.Forward * 7, 1.6f, EffectSprite.Bolt), x: -3.5f);
        Shape("Decal", Template().AddDecal(EffectSprite.Splat, Fx.Ichor, 4));

        // Tilted by the camera's own pitch of 55, so that the text faces the lens.
        studio.Clear().Place(Template().AddText("-1275 Zoë").Object, y: 1).Transform.Rotation = Quaternion.Euler(55, 0, 0);
        sheet.Add("Text");

        void Show(string caption, Effect effect, int frames = 90) => Shape(caption, Template().AddEffect(effect), frames: frames);

        // The common path of the stills: clear, place, step, then add the tile. Show comes through
        // here too, after wrapping its effect in a template.
        void Shape(string caption, SceneObject template, float x = 0, int frames = 1)
        {
            studio.Clear().Place(template, x, yaw: 90, y: 1);
            studio.Driver.Step(frames);
            sheet.Add(caption);
        }

        // Moves the shot by hand, because trails and tracers need motion. Each frame covers 27 /
        // 60 = 0.45 units, so 20 frames carry it 9 units, from x -6.5 to 2.5.
        void Fly(string caption, SceneObject template)
        {
            var shot = studio.Clear().Place(template, x: -6.5f, yaw: 90, y: 1).Transform;
            for (var frame = 0; frame < 20; frame++)
            {
                shot.TranslateLocal(Vector3.Forward * ShotSpeed / 60);
                studio.Driver.Step();
            }

            sheet.Add(caption);
        }
    }

    private static SceneObject Template() => SceneObject.Template("Effect");
}
