using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>
/// A driver builds a program for each way of drawing the first time it draws it. A battle's first frame prepares the ways
/// that it will need, so none is new once the fighting has begun, first shot, first kill and first boss included.
/// </summary>
public sealed class PreparedDrawingTests : IDisposable
{
    private static readonly EnemyType[] Kinds =
        [EnemyType.E_ZOMBIE, EnemyType.E_BOOMER, EnemyType.E_SWAT, EnemyType.E_HUNTER, EnemyType.E_SPIDER];

    private readonly GameDriver game = GameDriver.Empty();
    private readonly DrawQueue queue = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoWayOfDrawingIsNewOnceAHeavyFightHasBegun()
    {
        HashSet<DrawingWay> known = [];
        HashSet<string> unprepared = [];
        (string, float) scene = default;
        var fighting = false;
        game.AfterFrame += () =>
        {
            var graph = game.Host.Scene;
            if (scene != (graph.Name, graph.LoadedAt))
            {
                scene = (graph.Name, graph.LoadedAt);
                known = [.. SceneRenderer.Uses(graph).Select(use => DrawingWay.Of(use.Material, use.Skinned))];
            }

            // Until the fighting begins, what the opening draws is built while nothing moves.
            foreach (var (way, name) in Drawn())
            {
                if (!fighting)
                    known.Add(way);
                else if (!known.Contains(way))
                    unprepared.Add($"{name} at {game.Host.Clock.Time:0.0} s");
            }
        };
        new Skirmish(game, setUp: profile => Outfit.Carry(profile, WeaponType.Volcano)).Begin();
        var fighter = new Fighter(game, FighterStyle.Fair);
        var player = GameApp.Battle.GetPlayer();
        fighting = true;

        for (var frame = 0; frame < 1500; frame++)
        {
            fighter.Act();
            player.HP = player.GetMaxHp();
            var (x, z) = (player.GetTransform().Position.X + 8, player.GetTransform().Position.Z);
            if (frame % 30 == 0 && frame < 450)
                Arena.Summon(Kinds[frame / 30 % Kinds.Length], x, z);
            if (frame == 300)
                Arena.SummonBoss(EnemyType.E_BATCHER, x, z, (enEnemySkillType.E_WaveAxe, 3));
            game.Step();
        }

        Assert.True(GameApp.Battle.GetPlayer().GetWeapon().GetLastShootTime() > 0);
        Assert.Empty(unprepared);
    }

    private IEnumerable<(DrawingWay Way, string Name)> Drawn()
    {
        foreach (var camera in game.Host.Scene.Cameras)
        {
            queue.Fill(camera, game.Host.Scene.Renderers);
            for (var i = 0; i < queue.Count; i++)
                yield return (DrawingWay.Of(queue[i].Material, queue[i].Bones is not null), queue[i].Material.Name);
        }
    }
}
