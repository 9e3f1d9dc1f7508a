namespace Grimvale.Content;

/// <summary>The templates of the guns and of all that leaves them: bullets, hits, shells and the rockets' explosion.</summary>
public sealed class WeaponContent : IContentModule
{
    public const string ExplosionPath = Folder + "RocketExplosion";

    private const string Folder = "Grimvale/Ammunition/";

    // A bullet's trigger hangs down to meet crawlers, and trails back towards the shooter so that it meets a zombie that
    // stands nearer than the muzzle. It must stay clear of the shooter, whom ion bullets do not spare.
    private const float TriggerWidth = .24f, TriggerNose = .2f, TriggerAbove = .2f, TriggerBelow = .6f, TailShare = .65f;

    public static IEnumerable<WeaponType> Guns => Enum.GetValues<WeaponType>().Where(type => type != WeaponType.NoGun);

    public static string BulletPath(WeaponType type) => $"{Folder}Bullet_{type}";

    public static string HitPath(WeaponType type) => $"{Folder}Hit_{type}";

    public static string ShellPath(ShellKind kind) => $"{Folder}Shell_{kind}";

    public void Register(ResourceCatalog catalog)
    {
        foreach (WeaponType type in Guns)
        {
            (GunTraits traits, GunLook look) = (GunTable.Of(type), Armoury.Looks[type]);
            if (traits.RightModel == type)
                catalog.AddTemplate(Weapon.TemplatePath(type), root => GunTemplate.Build(root, type));
            if (look.Round is not null)
                catalog.AddTemplate(BulletPath(type), root => BuildBullet(root, traits, look));
            if (traits.ShowsHits)
                catalog.AddEffect(HitPath(type), (look.Hit ?? Fx.Hit(look.Shine).Scaled(look.Punch)).Within(Fx.HitSeconds));
        }

        AddShell(catalog, ShellKind.Brass, radius: .035f, GunKit.Brass, GunKit.Copper);
        AddShell(catalog, ShellKind.Hull, radius: .06f, GunKit.Red, GunKit.Brass);
        AddShell(catalog, ShellKind.Cell, radius: .06f, GunKit.Cyan, GunKit.Steel);
        catalog.AddTemplate(ExplosionPath, root => BattleSounds.Explosion.AttachTo(root.AddEffect(Fx.Explosion(3.2f), autoDestruct: true)));
    }

    private static void BuildBullet(SceneObject root, GunTraits traits, GunLook look)
    {
        // The beam is only a picture: its gun does the hitting.
        if (traits.Type == WeaponType.Longinus)
        {
            look.Round!(root, look.Shine);
            return;
        }

        root.Layer = PhysicsLayer.PLAYER_BULLET;
        root.Add(new WeaponBulletScript
        {
            ShadowLightTemplate = SceneObject.Template("BulletLight").AddFloorLight(look.Shine.Shade(.6f), 2.2f),
            ShadowPosOffset = Vector3.Forward * .02f,
        });
        look.Round!(root, look.Shine);

        float tail = look.Muzzle.Z * TailShare + traits.Advance * (traits.Type == WeaponType.CrossBow ? 1.5f : 1);
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(TriggerWidth, TriggerNose + tail, TriggerAbove + TriggerBelow) / root.Transform.LocalScale,
            Center = new Vector3(0, TriggerNose - tail, TriggerAbove - TriggerBelow) / 2 / root.Transform.LocalScale,
        });
    }

    private static void AddShell(ResourceCatalog catalog, ShellKind kind, float radius, Pigment wall, Pigment cap) =>
        catalog.AddTemplate(ShellPath(kind), root =>
        {
            root.Layer = PhysicsLayer.PLAYER_WEAPON;
            new MeshBuilder()
                .Rod((0, 0, -radius), (0, 0, radius * 2), radius, wall, sides: 5)
                .Rod((0, 0, -radius * 2), (0, 0, -radius), radius * 1.1, cap, sides: 5)
                .AddTo(root);
            root.Add(new SphereCollider { Radius = radius });
            root.Add(new Body { Bounce = .35f, Tumble = 250 });
        });
}
