namespace Grimvale.Workbench;

/// <summary>
/// Plays whatever battle is on, by touches alone. Call <see cref="Act"/> before each frame; it runs none itself, so that
/// several fighters can take turns. Dialogs and the opening close-up are left to the caller.
/// </summary>
public sealed partial class Fighter(GameDriver game, FighterStyle style, int seed = 1)
{
    private const int LooksUntilStuck = 8;
    private const float StuckDistance = 0.2f;
    private const float SecondsInVain = 3;
    private const float SecondsOfPatience = 10;
    private const float ReachShare = 0.85f;

    private readonly Random random = new(seed);
    private readonly Thumbs thumbs = new(game);
    private readonly Aim aim = new(style, new Random(seed));
    private readonly Lookout lookout = new();
    private GameScene? battle;
    private IBattleHud? hud;
    private Terrain terrain = null!;
    private Footwork footwork = null!;
    private int framesToLook;
    private int stuckLooks;
    private float lastFoesHealth;
    private float lastHitTime;

    /// <summary>What there is to shoot at; a network battle has foes of its own.</summary>
    public Func<IEnumerable<Foe>> Foes { get; init; } = Foe.InBattle;

    /// <summary>While set, he never taps a sprint off himself, though no enemy is near.</summary>
    public bool KeepsSprinting { get; set; }

    private static Player Player => GameApp.Battle.GetPlayer();

    /// <summary>The distance from which the gun in hand is sure to hit.</summary>
    private static float GunReach => ReachShare * MathF.Min(Lookout.Sight, Arsenal.ReachOf(Player.GetWeapon().GetWeaponType()));

    public void Act()
    {
        game.Host.MakeCurrent();
        if (--framesToLook <= 0 || hud is SceneItem { IsAlive: false })
        {
            framesToLook = style.ReactionFrames;
            hud = GameApp.GetInstance().GetGameScene() is null ? null : Scene.FindComponent<IBattleHud>();
            if (hud is not null && style.UsesSticks)
                Think(hud);
        }

        thumbs.Hold(hud, HudControl.MoveStick, footwork?.Way ?? Vector2.Zero);
        thumbs.Hold(hud, HudControl.FireStick, hud is null ? Vector2.Zero : aim.Follow(Terrain.Flat(hud.PlayerPosition)));
    }

    /// <summary>Lifts both thumbs.</summary>
    public void Rest()
    {
        thumbs.Hold(null, HudControl.MoveStick, Vector2.Zero);
        thumbs.Hold(null, HudControl.FireStick, Vector2.Zero);
    }

    private void Think(IBattleHud page)
    {
        if (page.PlaceOf(HudControl.FireStick) is null)
        {
            lastHitTime = Clock.Time;
            UseChosenItem(page);
            return;
        }

        if (battle != GameApp.Battle)
        {
            (battle, terrain) = (GameApp.Battle, new Terrain(page.PlayerPosition));
            footwork = new Footwork(terrain);
        }

        var before = lookout.Here;
        lookout.Look(page.PlayerPosition);
        var foes = Foes().OrderBy(lookout.DistanceTo).ToList();
        if (foes.Sum(each => each.Health) is var health && health != lastFoesHealth)
            (lastFoesHealth, lastHitTime) = (health, Clock.Time);

        var target = ChooseTarget(foes);
        aim.Choose(target, lookout, GunTable.Of(Player.GetWeapon().GetWeaponType()), Barrel(page.PlayerPosition));
        Walk(foes, target, moved: Vector2.Distance(before, lookout.Here));
        if (style.UsesButtons)
            UseButtons(page, foes, target);
    }

    /// <summary>Where the gun in hand fires from, as seen from behind the fighter: so far to his right and so far ahead.</summary>
    private static Vector2 Barrel(Vector3 feet)
    {
        if (Player.GetWeapon() is not Gun gun)
            return Vector2.Zero;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Player.GetTransform().LocalEulerAngles.Y));
        var muzzle = Terrain.Flat(gun.Muzzle - feet);
        return new(Vector2.Dot(muzzle, new(cos, -sin)), Vector2.Dot(muzzle, new(sin, cos)));
    }

    private Foe? ChooseTarget(List<Foe> foes) => foes
        .Where(foe => lookout.DistanceTo(foe) < Lookout.Sight)
        .OrderBy(foe => lookout.DistanceTo(foe) + (foe.Reach > 0 ? 0 : style.Caution / 2) + (foe.IsShielded ? Lookout.Sight : 0))
        .Where(lookout.HasClearShotAt)
        .Cast<Foe?>()
        .FirstOrDefault();

    private void Walk(List<Foe> foes, Foe? target, float moved)
    {
        stuckLooks = footwork.Way != Vector2.Zero && moved < StuckDistance ? stuckLooks + 1 : 0;
        if (stuckLooks >= LooksUntilStuck)
        {
            footwork.Wriggle(random);
            return;
        }

        // Two who keep their distance on either side of a corner would wait for each other for ever.
        var isImpatient = foes.Count > 0 && Clock.Time - lastHitTime > SecondsOfPatience;
        var threats = foes.Where(foe => foe.Reach > 0 && !isImpatient).Select(foe => new Hazard(foe.Place, lookout.VelocityOf(foe.Body), foe.Reach));
        // A gun of short reach only pays if enemies are let come within it.
        var caution = MathF.Min(style.Caution, GunReach);
        footwork.Choose(lookout.Here, new(Player.WalkSpeed, [.. threats], style.Dodges ? lookout.Hazards() : [], Errand(foes, target), caution));
    }

    /// <summary>With nothing in reach of the gun, the fighter goes looking for trouble, or else for the way out.</summary>
    private Func<Vector2, float?>? Errand(List<Foe> foes, Foe? target)
    {
        // The muzzle is not where the eye is: a corner may take every shot at an enemy in plain sight.
        if (target is { } foe && lookout.DistanceTo(foe) < GunReach && Clock.Time - lastHitTime < SecondsInVain)
            return null;
        if (foes.Count > 0)
            return terrain.WalkTo((target is { } chosen ? [chosen] : foes).Select(quarry => quarry.Place));

        var exits = Scene.FindComponents<SurvivalModeExitDoor>().Where(door => door.Object.Active).ToList();
        return exits.Count > 0 ? terrain.WalkTo(exits.Select(door => Terrain.Flat(door.Transform.Position))) : null;
    }
}
