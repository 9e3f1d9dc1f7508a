namespace Grimvale.Workbench;

/// <summary>
/// Plays whatever battle is on, by touches alone. Call <see cref="Act"/> before each frame; it runs none itself, so that
/// several fighters can take turns. Dialogs and the opening close-up are left to the caller.
/// </summary>
public sealed partial class Fighter(GameDriver game, FighterStyle style, int seed = 1)
{
    private const int LooksUntilStuck = 8;
    private const float StuckDistance = 0.2f;
    private const float DoorReach = 1;
    private const float ReachShare = 0.85f;

    private readonly Random random = new(seed);
    private readonly Thumbs thumbs = new(game);
    private readonly Lookout lookout = new();
    private GameScene? battle;
    private IBattleHud? hud;
    private Terrain terrain = null!;
    private Footwork footwork = null!;
    private int framesToLook;
    private int stuckLooks;
    private float aim;
    private float? wantedAim;

    /// <summary>What there is to shoot at; a network battle has foes of its own.</summary>
    public Func<IEnumerable<Foe>> Foes { get; init; } = Foe.InBattle;

    /// <summary>Whether the fighter leaves a cleared survival scene by its nearest door.</summary>
    public bool TakesExits { get; set; } = true;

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

        var swing = float.DegreesToRadians(style.TurnDegrees) / HostClock.FramesPerSecond;
        aim += Math.Clamp(MathF.IEEERemainder((wantedAim ?? aim) - aim, MathF.Tau), -swing, swing);
        thumbs.Hold(hud, HudControl.MoveStick, footwork?.Way ?? Vector2.Zero);
        thumbs.Hold(hud, HudControl.FireStick, wantedAim is null ? Vector2.Zero : new(MathF.Cos(aim), MathF.Sin(aim)));
    }

    /// <summary>Lifts both thumbs.</summary>
    public void Rest()
    {
        thumbs.Hold(null, HudControl.MoveStick, Vector2.Zero);
        thumbs.Hold(null, HudControl.FireStick, Vector2.Zero);
    }

    // A worm is shot out of its door when it gets in the way.
    private static bool GivesWay(Collider solid) => solid.PartOf<PathDoor>() is not null || solid.PartOf<WormScript>() is not null;

    private void Think(IBattleHud page)
    {
        if (page.PlaceOf(HudControl.FireStick) is null)
        {
            UseChosenItem(page);
            return;
        }

        if (battle != GameApp.Battle)
        {
            (battle, terrain) = (GameApp.Battle, new Terrain(page.PlayerPosition, GivesWay));
            footwork = new Footwork(terrain, style.Caution);
        }

        var before = lookout.Here;
        lookout.Look(page.PlayerPosition);
        var foes = Foes().OrderBy(lookout.DistanceTo).ToList();
        var target = ChooseTarget(foes);
        wantedAim = (target ?? WormInTheWay()) is { } foe ? AimAt(foe) : null;
        Walk(foes, target, moved: Vector2.Distance(before, lookout.Here));
        if (style.UsesButtons)
            UseButtons(page, foes, target);
    }

    private Foe? ChooseTarget(List<Foe> foes) => foes
        .Where(foe => lookout.DistanceTo(foe) < Lookout.Sight)
        .OrderBy(foe => lookout.DistanceTo(foe) + (foe.Reach > 0 ? 0 : style.Caution / 2))
        .Where(lookout.HasClearShotAt)
        .Cast<Foe?>()
        .FirstOrDefault();

    private Foe? WormInTheWay() => GameApp.Battle.GetPathDoors()
        .Select(door => door.GetWorm() is { } worm ? new Foe(worm.Transform, 0) : (Foe?)null)
        .FirstOrDefault(worm => worm is { } plug && lookout.DistanceTo(plug) < style.Caution);

    private float AimAt(Foe foe)
    {
        var gun = GunTable.Of(Player.GetWeapon().GetWeaponType());
        var flight = gun.Speed > 0 ? lookout.DistanceTo(foe) / gun.Speed : 0;

        // By the time of the next look the fighter himself will be elsewhere.
        var drift = footwork.Way * Player.WalkSpeed * style.ReactionFrames / HostClock.FramesPerSecond / 2;
        var line = foe.Place - lookout.Here + (lookout.VelocityOf(foe.Body) * flight - drift) * style.Lead;
        var wobble = (random.NextSingle() - random.NextSingle()) * style.WobbleDegrees;
        return MathF.Atan2(line.Y, line.X) + float.DegreesToRadians(wobble + gun.Fan.MinBy(MathF.Abs));
    }

    private void Walk(List<Foe> foes, Foe? target, float moved)
    {
        stuckLooks = footwork.Way != Vector2.Zero && moved < StuckDistance ? stuckLooks + 1 : 0;
        if (stuckLooks >= LooksUntilStuck || !terrain.CanStandAt(lookout.Here) && footwork.Way == Vector2.Zero)
        {
            footwork.Wriggle(random);
            return;
        }

        var threats = foes.Where(foe => foe.Reach > 0).Select(foe => new Hazard(foe.Place, lookout.VelocityOf(foe.Body), foe.Reach));
        footwork.Choose(lookout.Here, Player.WalkSpeed, [.. threats], style.Dodges ? lookout.Hazards() : [], Errand(foes, target));
    }

    /// <summary>With nothing in reach of the gun, the fighter goes looking for trouble, or else for the way out.</summary>
    private Func<Vector2, float?>? Errand(List<Foe> foes, Foe? target)
    {
        if (target is { } foe && lookout.DistanceTo(foe) < GunReach)
            return null;
        if (foes.Count > 0)
            return WalkToAny([.. (target is { } chosen ? [chosen] : foes).Select(quarry => quarry.Place)], within: 2.5f);

        var exits = Scene.FindComponents<SurvivalModeExitDoor>().Where(door => TakesExits && door.Object.Active).ToList();
        return exits.Count > 0 ? WalkToAny([.. exits.Select(door => Terrain.Flat(door.Transform.Position))], DoorReach) : null;
    }

    private Func<Vector2, float?> WalkToAny(List<Vector2> goals, float within) =>
        terrain.WalkTo(place => goals.Exists(goal => Vector2.DistanceSquared(goal, place) < within * within));
}
