using static Grimvale.Game.EnemyType;

namespace Grimvale.Tests;

public sealed class EnemiesOnAMapTests
{
    [Fact]
    public void EveryWalkerComesIntoRangeFromASpawnPointOutOfThePlayersSight()
    {
        using var game = GameDriver.Empty();
        var arena = Arena.OnMap(game, scene: 1);
        var start = arena.Player.GetTransform().Position;
        var hidden = Scene.FindComponents<EnemySpawnScript>()
            .Select(spawn => spawn.Transform.Position)
            .Where(place => Physics.Linecast(place + Vector3.Up, start + Vector3.Up, out _, Layers.ObstacleMask))
            .Where(place => Vector3.Distance(place, start) is > 14 and < 22)
            .ToList();
        Assert.NotEmpty(hidden);

        foreach (var type in Enum.GetValues<EnemyType>().Except([E_CustomBoss, E_SPORE, E_SPORE_II]))
        {
            var place = hidden[(int)type % hidden.Count];
            var enemy = arena.Spawn(type, place.X, place.Z);
            game.WaitUntil(enemy.CouldEnterAttackState, seconds: 60, $"{type}, which started at {place}");
            enemy.Clear();
        }
    }
}
