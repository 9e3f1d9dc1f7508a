using System.Reflection;

namespace Grimvale.Workbench;

// A battle: each wave, floor and banner as it comes, and every second a digest of every actor (its place, health, state
// and, for a player, gun), the camera's pose and what the battle page's labels say.
public sealed partial class Chronicle
{
    private const int DigestInterval = HostClock.FramesPerSecond;

    /// <summary>The pictures of the large words that cross a battle's screen, by name.</summary>
    private static readonly IReadOnlyList<(string Name, Cell Cell)> BannerCells =
        [.. CellsOf(typeof(WaveBannerAtlas)), .. CellsOf(typeof(NetworkBannerAtlas))];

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
            (seen.Wave, seen.WaveIndex, seen.Floor, seen.Banner) = (-1, -1, -1, "");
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

        var banner = Banner(seen);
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
    }

    private static string Describe(Player player)
    {
        var gun = player.GetWeapon() is { } weapon ? weapon.GetWeaponType().ToString() : "none";
        return $"at {Place(player.GetTransform().Position)} hp {Number(player.HP)}/{Number(player.GetMaxHp())} "
            + $"{StateName(player.GetState(), "Player")} gun {gun}";
    }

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

    /// <summary>The banner's pictures that the last frame drew, in the order in which they were drawn; empty if none.</summary>
    private static string Banner(Watched seen)
    {
        // The materials are the host's own, so each host finds its own.
        seen.BannerPictures ??= BannerCells
            .Select(found => (found.Name, found.Cell, Material: found.Cell.Material))
            .Where(found => found.Material is not null)
            .GroupBy(found => found.Material!)
            .ToDictionary(group => group.Key, group => group.Select(found => (found.Name, found.Cell)).ToList());
        List<string>? names = null;
        foreach (var sprite in DrawnSprites(seen.Managers))
        {
            if (sprite.Material is not { } material || !seen.BannerPictures.TryGetValue(material, out var cells))
                continue;

            foreach (var (name, cell) in cells)
            {
                if (Shows(sprite, cell))
                {
                    names ??= [];
                    if (!names.Contains(name))
                        names.Add(name);
                    break;
                }
            }
        }

        return names is null ? "" : string.Join(" ", names);
    }

    private static bool Shows(Sprite sprite, Cell cell)
    {
        var (area, shown) = (AutoUI.AutoRect(cell.Rect), sprite.TextureRect);
        return shown.Width > 0 && shown.X >= area.X - 0.01f && shown.Y >= area.Y - 0.01f
            && shown.XMax <= area.XMax + 0.01f && shown.YMax <= area.YMax + 0.01f;
    }

    /// <summary>The cells of an atlas by their names, those of a list by its name and their index; digits as themselves.</summary>
    private static IEnumerable<(string Name, Cell Cell)> CellsOf(Type atlas)
    {
        foreach (var field in atlas.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case Cell cell:
                    yield return (field.Name, cell);
                    break;
                // A flipbook's pictures change from frame to frame while its banner stands.
                case IReadOnlyList<Cell> cells when field.Name != nameof(WaveBannerAtlas.Burst):
                    for (var i = 0; i < cells.Count; i++)
                        yield return (field.Name == "Digits" ? Number(i) : $"{field.Name}{Number(i + 1)}", cells[i]);
                    break;
            }
        }
    }

    private sealed partial class Watched
    {
        public GameScene? Battle { get; set; }

        public int Wave { get; set; }

        public int WaveIndex { get; set; }

        public int Floor { get; set; }

        public string Banner { get; set; } = "";

        public Dictionary<Material, List<(string Name, Cell Cell)>>? BannerPictures { get; set; }
    }
}
