/*
 * Sends the enemy kinds, one after another, against the player on a real map instead of the bare
 * arena. An enemy starts at a spawn point hidden from the player, must find its way and wound him,
 * and then dies and pays. One game runs through the whole loop, so whatever a round leaves behind
 * has to be undone before the next.
 */
using static Grimvale.Game.EnemyType;

namespace Grimvale.Tests;

public sealed class EnemiesOnAMapTests
{
    [Fact]
    public void EveryKindHurtsThePlayerFromASpawnPointOutOfHisSightAndPaysOnce()
    {
        using var game = GameDriver.Empty();
        var arena = Arena.OnMap(game, scene: 4);
        var start = arena.Player.GetTransform().Position;
        var hidden = Scene.FindComponents<EnemySpawnScript>()
            .Select(spawn => spawn.Transform.Position)
            .Where(place => Physics.Linecast(place + Vector3.Up, start + Vector3.Up, out _, Layers.ObstacleMask))
            .Where(place => Vector3.Distance(place, start) is > 14 and < 22)
            .Where(place => HasOpenApproach(place, start))
            .ToList();
        Assert.NotEmpty(hidden);

        foreach (var type in Enum.GetValues<EnemyType>().Except([E_CustomBoss]))
        {
            // The remainder spreads the kinds over the places, however few the map offers.
            var place = hidden[(int)type % hidden.Count];
            var enemy = arena.Spawn(type, place.X, place.Z);
            // The gold adds up over the rounds, so the payment is measured from here.
            var cash = game.Profile.m_BattleGold;
            arena.Wounds.Clear();
            game.WaitUntil(() => arena.Wounds.Count > 0, seconds: 60, $"{type}, which started at {place}");

            enemy.HP = 0;
            // The gold is compared only once the body is gone, when a second payment would show
            // too.
            game.WaitUntil(() => !enemy.enemyObject.Exists());
            Assert.Equal(cash + GameApp.Tables.GetEnemyCfg((int)type)!.lootCash, game.Profile.m_BattleGold);

            // So that no shot or pod of this enemy counts for the next.
            Component[] strays =
            [
                .. Scene.FindComponents<CommonEnemyBulletScript>(),
                .. Scene.FindComponents<InfecterBulletScript>(),
                .. Scene.FindComponents<SporeChild>(),
            ];
            Array.ForEach(strays, stray => stray.Object.Destroy());
            game.Step();
            arena.Player.GetTransform().Position = start;
        }
    }

    /// <summary>Gunners halt as soon as they are in range, and would fire into any cover that is nearer than that.</summary>
    private static bool HasOpenApproach(Vector3 from, Vector3 to) =>
        !Physics.Raycast(new Ray(to + Vector3.Up, from - to), out _, 11, Layers.ObstacleMask);
}
