namespace Grimvale.Tests;

public sealed class EnemiesOnAMapTests
{
    private const int FramesInOnePlace = 600;

    [Fact]
    public void EveryKindGetsAtThePlayerFromASpawnPointOutOfHisSight()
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

        // Gunners shoot into cover for as long as the player stays behind it, so he shifts his ground.
        game.AfterFrame += () =>
        {
            if (Clock.FrameCount % FramesInOnePlace == 0)
                arena.Player.GetTransform().Position = start + Quaternion.Euler(0, Rng.Range(0, 360), 0) * Vector3.Forward * 2;
        };

        foreach (var type in Enum.GetValues<EnemyType>().Where(type => type != EnemyType.E_CustomBoss))
        {
            arena.Wounds.Clear();
            var place = hidden[(int)type % hidden.Count];
            var enemy = arena.Spawn(type, place.X, place.Z);
            game.WaitUntil(() => arena.Wounds.Count > 0, seconds: 120, $"a wound from {type}, which started at {place}");

            enemy.Clear();
            foreach (var leftover in Leftovers())
                leftover.Object.Destroy();
            game.Step();
        }
    }

    private static Component[] Leftovers() =>
    [
        .. Scene.FindComponents<CommonEnemyBulletScript>(),
        .. Scene.FindComponents<InfecterBulletScript>(),
        .. Scene.FindComponents<SporeChild>(),
    ];
}
