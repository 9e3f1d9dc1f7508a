/*
 * Dresses a bullet that the caller has made with glowing slugs, trails, effects and sometimes a
 * solid mesh, all in the colour passed as shine. WeaponContent calls the chosen look once while it
 * builds a bullet's template: after it has added the WeaponBulletScript, and before it sizes the
 * trigger by the bullet's scale. The beam is the exception, with neither script nor trigger.
 * Tracer, Ball and Missile hold the proportions that several looks share, and Solid hangs a mesh
 * on the bullet as a child.
 */
namespace Grimvale.Content;

/// <summary>The looks of bullets in flight. A bullet flies along its +y, and its +z points at the sky.</summary>
internal static class Rounds
{
    public static void Light(SceneObject bullet, Color shine) => Tracer(bullet, shine, length: .9f, width: .36f);

    public static void Medium(SceneObject bullet, Color shine) => Tracer(bullet, shine, length: 1.2f, width: .44f);

    public static void Heavy(SceneObject bullet, Color shine) => Tracer(bullet, shine, length: 1.3f, width: .6f);

    public static void Pellet(SceneObject bullet, Color shine) => Tracer(bullet, shine, length: .7f, width: .5f);

    /// <summary>
    /// Doesn't go through Tracer, as its trail is wider than its slug: .7 against .6, where Tracer
    /// would make it .42.
    /// </summary>
    public static void Rail(SceneObject bullet, Color shine) => bullet.AddSlug(shine, Vector3.Up * 1.8f, .6f).AddTracer(shine, .7f, .25f);

    public static void Ray(SceneObject bullet, Color shine) => Tracer(bullet, shine, length: 1.4f, width: .55f)
        .AddEffect(Effect.Light(
            EffectSprite.Ring, new() { Rate = 28, Life = .2f, Size = .35f, Growth = 2.4f, Colors = Fx.Cooling(shine) }));

    public static void Plasma(SceneObject bullet, Color shine) => Ball(bullet, shine, .75f);

    /// <summary>
    /// The bolt starts 1.1 behind the bullet's centre and is 1.6 long, so it ends .5 ahead of it.
    /// </summary>
    public static void Arc(SceneObject bullet, Color shine) =>
        Tracer(bullet, shine, length: .8f, width: .45f).AddChild("Arc", Vector3.Down * 1.1f)
            .AddBeam(shine, Vector3.Up * 1.6f, .8f, EffectSprite.Bolt);

    public static void StormBolt(SceneObject bullet, Color shine)
    {
        Ball(bullet, shine, .6f).AddEffect(Fx.Crackle(shine, .6f));
        bullet.Add(new ColorAnimationScript { m_AnimPeriod = .2f, m_EndColor = Color.Hex(0x40FFE0) });
    }

    public static void Star(SceneObject bullet, Color shine) => bullet.AddSlug(shine, Vector3.Up, .9f)
        .AddEffect(Fx.Orb(shine, .6f) + Fx.Shield(shine, .42f) + Glitter(shine, perSecond: 14));

    public static void Ion(SceneObject bullet, Color shine) => Ball(bullet, shine, 1.2f).AddEffect(Fx.Crackle(shine, 1));

    /// <summary>
    /// The lathe's pairs are radius and height: a head .1 wide at the tail, a shank of .035, and a
    /// point at .3. Radius 0 at both ends closes the shape.
    /// </summary>
    public static void Nail(SceneObject bullet, Color shine) => Solid(bullet.AddTracer(shine, .26f), new MeshBuilder()
        .Lathe(0, 5, Pigment.Glow(GunKit.Chrome), (0, -.3), (.1, -.3), (.035, -.25), (.035, .15), (0, .3)));

    public static void Bolt(SceneObject bullet, Color shine)
    {
        // Thick enough to be seen in flight from the battle camera, with a streak behind it like the other guns' rounds.
        var bolt = new MeshBuilder()
            .Rod((0, -.5, 0), (0, .2, 0), .05, GunKit.Ceramic, sides: 4)
            .Cone((0, .15, 0), (0, .5, 0), .13, GunKit.Gleam, 4);
        Solid(bullet.AddSlug(shine.WithAlpha(.6f), Vector3.Up * .9f, .3f).AddTracer(shine, .36f, .2f), WithFins(bolt, -.5, .16, GunKit.Red));
    }

    public static void Rocket(SceneObject bullet, Color shine) =>
        Missile(bullet, shine, GunKit.Olive, GunKit.Red, Fx.SmokeTrail(Color.Hex(0xB4ACA4), .55f));

    public static void Firework(SceneObject bullet, Color shine) => Missile(
        bullet, shine, GunKit.Red, GunKit.Yellow, Glitter(shine, 40) + Glitter(Fx.Electric, 30) + Glitter(Color.Hex(0xFF5CA0), 30));

    /// <summary>
    /// Needs the WeaponBulletScript to be on the bullet already, or the last line throws. The scale
    /// has to be set in here, since the trigger that is added afterwards is divided by it.
    /// </summary>
    public static void SplittingShell(SceneObject bullet, Color shine)
    {
        // The gun forces an uneven scale on the bullet, which its looks undo.
        bullet.Transform.LocalScale = MassacreCannon.ShellScale;
        SceneObject shell = bullet.AddTracer(shine, .5f, .12f).AddChild("Shell").AddSlug(shine, Vector3.Up * 1.5f, 1.1f);
        // Undoes the scale axis by axis: where the bullet is stretched by 2, the shell gets .5.
        // The trail hangs on the bullet itself.
        shell.Transform.LocalScale = Vector3.One / MassacreCannon.ShellScale;

        SceneObject glow = bullet.AddChild("BulletHit");
        glow.AddChild("Glow").AddEffect(Fx.Orb(shine.WithAlpha(.4f), .7f));
        bullet.GetComponent<WeaponBulletScript>()!.BulletHitTemplate = glow;
    }

    public static void Beam(SceneObject beam, Color shine)
    {
        const string Clip = "Fade";

        // From the point at which the rules start it to the tip of the lance.
        SceneObject ray = beam.AddChild(Longinus.BeamChild, new Vector3(.167f, 0, -.19f))
            .AddBeam(shine, Vector3.Up * Longinus.BeamModelLength, 1.5f);
        // Only x and z shrink, so the ray thins to nothing at its full length. ClampForever then
        // holds it at width 0 instead of letting it spring back.
        Vector3[] narrowing = [.. new[] { 1, .5f, .22f, .08f, 0 }.Select(width => new Vector3(width, 1, width))];
        var fade = new AnimationClip(Clip, Longinus.BeamSeconds, WrapMode.ClampForever) { Bones = [new("") { Scales = narrowing }] };
        ray.Add(new AnimationPlayer { Clips = [fade], DefaultClip = Clip });
    }

    /// <summary>
    /// The trail follows the slug's width: a Heavy's .6 gives .42.
    /// </summary>
    private static SceneObject Tracer(SceneObject bullet, Color shine, float length, float width) =>
        bullet.AddSlug(shine, Vector3.Up * length, width).AddTracer(shine, width * .7f, .08f);

    /// <summary>
    /// The slug is only a little longer than wide, which makes it look round: size .75 gives 1.05
    /// by .9, with a trail of .6.
    /// </summary>
    private static SceneObject Ball(SceneObject bullet, Color shine, float size) =>
        bullet.AddSlug(shine, Vector3.Up * size * 1.4f, size * 1.2f).AddTracer(shine, size * .8f, .14f);

    private static Effect Glitter(Color shine, float perSecond) => Effect.Light(EffectSprite.Star, new()
    {
        Rate = perSecond,
        Life = (.3f, .5f),
        Size = (.3f, .55f),
        Growth = .3f,
        Speed = (.5f, 2),
        Colors = Fx.Cooling(shine),
    });

    private static void Missile(SceneObject bullet, Color shine, Pigment body, Pigment nose, Effect wake)
    {
        // The cylinder is centred on -.15 and so spans -.4 to .1. The nose starts inside it at .05
        // with the same radius, .11, which hides the joint.
        var missile = new MeshBuilder()
            .Cylinder((0, -.15, 0), .11, .5, body)
            .Lathe(0, 8, nose, (.11, .05), (.16, .14), (.15, .22), (0, .5));
        Solid(bullet, WithFins(missile, -.45, .25, nose));
        bullet.AddChild("Exhaust", Vector3.Down * .75f).AddSlug(shine, Vector3.Up * 1.1f, .7f).AddEffect(wake);
    }

    /// <summary>
    /// Adds four fins to the shaft it is given and returns that shaft, not the view that Around
    /// gives, so that later parts aren't repeated four times.
    /// </summary>
    private static MeshBuilder WithFins(MeshBuilder shaft, double y, double span, Pigment colour)
    {
        shaft.Around(4).Prism((0, y, 0), .02, colour, (0, 0), (span, -.06), (span, .08), (0, .26));
        return shaft;
    }

    private static void Solid(SceneObject bullet, MeshBuilder model) => model.AddTo(bullet.AddChild("Body"));
}
