namespace Grimvale.Workbench;

// A battle: each wave, floor and banner as it comes, and every second a digest of every actor (its place, health, state
// and, for a player, gun), the camera's pose and what the battle page's labels say.
public sealed partial class Chronicle
{
    private const int DigestInterval = HostClock.FramesPerSecond;

    private void ObserveBattle(GameScene? battle, Watched seen)
    {
        if (battle is null)
        {
            if (seen.Battle is not null)
                Write(seen, "battle ends");
            seen.Battle = null;
            return;
        }

        if (battle != seen.Battle)
        {
            seen.Battle = battle;
            (seen.Wave, seen.WaveIndex, seen.Floor, seen.Banner, seen.HudPictures) = (-1, -1, -1, "", null);
            Write(seen, $"battle {battle.GetSceneName()}");
        }

        var profile = GameApp.Profile;
        if (profile.m_BattleWaves != seen.Wave)
        {
            if (seen.Wave >= 0)
                Write(seen, $"wave {Number(profile.m_BattleWaves)} passed");
            seen.Wave = profile.m_BattleWaves;
        }

        if (battle.OzuTrigger?.WaveIndex is { } index && index != seen.WaveIndex)
        {
            seen.WaveIndex = index;
            Write(seen, $"wave {Number(index)} begins");
        }

        if (GameScene.IsSinglePlayer is false && profile.m_eGameMode.PVE_FLOOR != seen.Floor)
        {
            seen.Floor = profile.m_eGameMode.PVE_FLOOR;
            Write(seen, $"floor {Number(seen.Floor)}");
        }

        var banner = seen.Shown.Banner;
        if (banner != seen.Banner)
        {
            seen.Banner = banner;
            if (banner.Length > 0)
                Write(seen, "banner " + banner);
        }

        if (seen.Frame % DigestInterval == 0)
            Digest(battle, seen);
    }

    private void Digest(GameScene battle, Watched seen)
    {
        if (battle.GetPlayer() is { } player)
            Write(seen, "actor player " + Describe(player));
        if (battle.GetFriendPlayer() is { } companion)
            Write(seen, "actor companion " + Describe(companion));
        if (PlayerManager.Instance is { } others)
        {
            foreach (var (id, other) in others.GetRecipientList())
                Write(seen, $"actor remote#{Number(id)} {Describe(other)}");
        }

        HashSet<Enemy> told = [];
        foreach (var (id, enemy) in battle.GetEnemies())
        {
            told.Add(enemy);
            Write(seen, "actor " + Describe(enemy, id));
        }

        if (NEnemyManager.Instance is { } rush)
        {
            foreach (var enemy in rush.GetEnemyList().Where(told.Add))
                Write(seen, "actor " + Describe(enemy, Number(enemy.enemyID)));
        }

        if (Camera.Main is { } camera)
        {
            var transform = camera.Transform;
            Write(seen, $"camera at {Place(transform.Position)} looking {Place(transform.Forward)} fov {Number(camera.FieldOfView)}");
        }

        if (DrawnTexts(seen.Managers) is { Count: > 0 } texts)
            Write(seen, "hud " + string.Join(" ", texts.Select(Quoted)));
        ObserveHud(seen);
    }

    private static string Describe(Player player)
    {
        var gun = player.GetWeapon() is { } weapon ? weapon.GetWeaponType().ToString() : "none";
        return $"at {Place(player.GetTransform().Position)} hp {Number(player.HP)}/{Number(player.GetMaxHp())}{Stamina(player)} "
            + $"{StateName(player.GetState(), "Player")} gun {gun} suit {Suit(player)}{Effects(player)}{PowerUps(player)}";
    }

    /// <summary>
    /// The stamina and its most, as " sta 73.5/105", which the HUD's bar shows; empty for one who has none, and for a copy of
    /// another player, whose stamina no page shows and whose game counts it.
    /// </summary>
    private static string Stamina(Player player) => player.GetMaxStamina() > 0 && !player.m_bIsNetControl
        ? $" sta {Number(player.GetStamina())}/{Number(player.GetMaxStamina())}"
        : "";

    /// <summary>What the power-ups at work give, as " shield 150 boost 0.5 power 5"; empty without any.</summary>
    private static string PowerUps(Player player)
    {
        var at = "";
        if (player.ShieldLeft > 0)
            at += $" shield {Number(player.ShieldLeft)}";
        if (player.AttackBoostShare > 0)
            at += $" boost {Number(player.AttackBoostShare)}";
        if (player.PowerBuff > 1)
            at += $" power {Number(player.PowerBuff)}";
        return at;
    }

    /// <summary>The pieces worn, head first: "Gladiator/SuperNemesis"; "none" for a part with nothing worn.</summary>
    private static string Suit(Player player)
    {
        var worn = player.GetAvatars().Where(entry => entry.Value).Select(entry => entry.Key).ToList();
        return string.Join("/", Enum.GetValues<Avatar.AvatarType>().Select(part =>
            worn.LastOrDefault(piece => piece.AvtType == part) is { } piece ? piece.SuiteType.ToString() : "none"));
    }

    /// <summary>
    /// The suits' effects that hang on the character, as " fx X800_head,pulse": each effect object by its name, in the
    /// order of the character's tree, and "pulse" where a piece's meshes glow; empty without any.
    /// </summary>
    private static string Effects(Player player)
    {
        List<string>? found = null;
        var isPulsing = false;
        Visit(player.PlayerObject.Transform);
        if (isPulsing)
            (found ??= []).Add("pulse");
        return found is null ? "" : " fx " + string.Join(",", found);

        void Visit(Transform transform)
        {
            var children = transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].Object;
                if (!child.Active)
                    continue;
                // An effect draws only below its root, and a costume's mesh, which may have the same name, on its own.
                if (EffectNames.Contains(child.Name) && child.GetComponent<Renderer>() is null)
                    (found ??= []).Add(child.Name);
                isPulsing |= child.GetComponent<AvatarEffect01>() is not null;
                Visit(children[i]);
            }
        }
    }

    /// <summary>The names that a suit's effect objects may have: a suit's name and a part's, so that a new one is seen too.</summary>
    private static readonly HashSet<string> EffectNames =
    [
        SuitEffects.FireTrailName,
        .. Enum.GetValues<Avatar.AvatarSuiteType>().SelectMany(suite => new[] { "head", "body" }.SelectMany(part => new[] { $"{suite}_{part}", $"{suite}Effect_{part}" })),
    ];

    private static string Describe(Enemy enemy, string id) =>
        $"{enemy.EnemyType}#{id} at {Place(enemy.GetPosition())} hp {Number(enemy.HP)}/{Number(enemy.MAXHP)} "
        + StateName(enemy.GetState(), "Enemy");

    private static string StateName(object? state, string owner)
    {
        if (state is null)
            return "none";

        var name = state.GetType().Name;
        if (name.StartsWith(owner, StringComparison.Ordinal) && name.Length > owner.Length)
            name = name[owner.Length..];
        return name.EndsWith("State", StringComparison.Ordinal) && name.Length > "State".Length ? name[..^"State".Length] : name;
    }

    private sealed partial class Watched
    {
        public GameScene? Battle { get; set; }

        public int Wave { get; set; }

        public int WaveIndex { get; set; }

        public int Floor { get; set; }

        public string Banner { get; set; } = "";
    }
}
