namespace Grimvale.Game;

/// <summary>The players as the enemies see them: whom to aim at, and whom an attack can hurt on this machine.</summary>
internal static class EnemyTargets
{
    private const int NoAttacker = -1;
    private const float FarthestNoticedSquared = 9999f;

    public static Player Local => GameApp.Battle.GetPlayer();

    /// <summary>The companion; there is none in network play.</summary>
    public static Player? Companion => GameApp.Battle.GetFriendPlayer();

    public static IEnumerable<Player> RemotePlayers => PlayerManager.Instance?.GetRecipientPlayerList() ?? [];

    /// <summary>The local player, then the companion if there is one.</summary>
    public static Player[] LocalAndCompanion() => Companion is { } companion ? [Local, companion] : [Local];

    public static Vector3 Position(this Player player) => player.GetTransform().Position;

    public static void Hurt(this Player player, float damage) => player.OnHit(damage, NoAttacker);

    public static bool IsWithin(this Player player, float distance, Vector3 of) =>
        Vector3.DistanceSquared(player.Position(), of) < distance * distance;

    /// <summary>Whether the player is at most a distance from a point, heights apart.</summary>
    public static bool IsUnder(this Player player, Vector3 point, float radius) =>
        (player.Position() - point).WithY(0).Length() <= radius;

    /// <summary>Whether the player stands in the narrow strip ahead of a body that a jet of fire covers.</summary>
    public static bool IsInFlameOf(this Player player, Transform body, float reach)
    {
        const float HalfWidth = 0.6f;
        const float Gap = 0.3f;
        var place = body.InverseTransformPoint(player.Position());
        var ahead = place.Z * body.LocalScale.Z;
        return MathF.Abs(place.X) <= HalfWidth && ahead >= Gap && ahead <= reach;
    }

    /// <summary>Whether the object is that of a living player, local or remote.</summary>
    public static bool IsAlive(SceneObject candidate) =>
        (candidate == Local.PlayerObject ? Local : PlayerManager.Instance?.GetRecipientByObj(candidate))?.HP > 0;

    public static List<SceneObject> Living() => [.. Scene.FindAllWithTag(Tags.Player).Where(IsAlive)];

    /// <summary>Any of the candidates, or the local player when there is none.</summary>
    public static SceneObject RandomOf(List<SceneObject> candidates) =>
        candidates.Count == 0 ? Local.PlayerObject : candidates[Rng.Range(0, candidates.Count)];

    /// <summary>The first of the nearest candidates, if one is within about 100 units.</summary>
    public static SceneObject? Nearest(List<SceneObject> candidates, Vector3 to)
    {
        SceneObject? best = null;
        var bestDistance = FarthestNoticedSquared;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.DistanceSquared(candidate.Transform.Position, to);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }

        return best;
    }

    /// <summary>The room user ids of players' objects; an object that is nobody's is left out.</summary>
    public static List<int> UserIds(params IEnumerable<SceneObject> targets) => [.. targets.Select(UserId).OfType<int>()];

    /// <summary>A random place at a point's height, between two distances from it.</summary>
    public static Vector3 Around(Vector3 point, float nearest, float farthest)
    {
        var distance = Rng.Range(nearest, farthest);
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return point + new Vector3(sin, 0, cos) * distance;
    }

    private static int? UserId(SceneObject target)
    {
        if (PlayerManager.Instance is { } players && players.GetRecipientByObj(target) is { } remote)
            return players.GetRecipientId(remote);
        return target == Local.PlayerObject ? GameSetup.Instance?.MineUser?.Id : null;
    }
}
