using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>
/// The worst fight the rules allow: sixteen enemies at once, the companion, the heaviest gun and the battle page, with
/// a boss joining in. Once drawn, the map's loading and opening included, and once for the rules alone.
/// </summary>
internal sealed class FightMeasure : IMeasure
{
    /// <summary>The gun that costs most to simulate and draw, by trial of the fastest and most explosive ones.</summary>
    public const WeaponType HeaviestGun = WeaponType.Volcano;

    private const int MostEnemies = 16;
    private const int MinuteOfFrames = 60 * 60;
    private const int WarmUpFrames = 120;
    private const int BossFrame = 600;
    private const float RingRadius = 9;
    private const int MostTriesOnTheRing = 20;

    // A wave brings its enemies one by one; so does this fight, until it is full.
    private const int FramesBetweenArrivals = 10;

    private static readonly EnemyType[] Kinds =
        [EnemyType.E_ZOMBIE, EnemyType.E_ZOMBIE, EnemyType.E_BOOMER, EnemyType.E_SWAT, EnemyType.E_HUNTER, EnemyType.E_SPIDER];

    public void Take(Bench bench)
    {
        bench.Preload();
        Drawn(bench);
        Headless(bench);
    }

    /// <summary>Every frame as the window shows it; the figures count from the first shot on.</summary>
    private static void Drawn(Bench bench)
    {
        using var game = GameDriver.Empty();
        Fight fight;
        using (new DrawnFrames(game, bench))
            fight = new Fight(game);

        var milliseconds = new double[MinuteOfFrames];
        for (var frame = 0; frame < MinuteOfFrames; frame++)
        {
            fight.Prepare(frame);
            var start = Stopwatch.GetTimestamp();
            fight.Arrive();
            game.Host.Step();
            bench.Show(game.Host);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        game.ThrowOnDefects();
        bench.Report("hitch_ms_max", milliseconds.Max());
        Array.Sort(milliseconds);
        bench.Report("frame_ms_mean", milliseconds.Average());
        bench.Report("frame_ms_p99", milliseconds[(MinuteOfFrames - 1) * 99 / 100]);
    }

    /// <summary>A minute of the rules alone, once they have warmed up; only the game's step and its arrivals are counted.</summary>
    private static void Headless(Bench bench)
    {
        using var game = GameDriver.Empty();
        var fight = new Fight(game);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            fight.Prepare(frame);
            fight.Arrive();
            game.Host.Step();
        }

        // The collector settles what building the fight left behind first: the minute counts the fight's own collections.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();

        var milliseconds = new double[MinuteOfFrames];
        long bytes = 0;
        var collections = GC.CollectionCount(2);
        for (var frame = 0; frame < MinuteOfFrames; frame++)
        {
            fight.Prepare(WarmUpFrames + frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            fight.Arrive();
            game.Host.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        collections = GC.CollectionCount(2) - collections;
        game.ThrowOnDefects();
        Array.Sort(milliseconds);
        bench.Report("sim_ms_mean", milliseconds.Average());
        bench.Report("sim_ms_p99", milliseconds[(MinuteOfFrames - 1) * 99 / 100]);
        bench.Report("alloc_bytes_per_frame", (double)bytes / MinuteOfFrames);
        bench.Report("gen2_collections", collections);
    }

    /// <summary>A battle on the first map that the fighter plays, kept full of enemies and its hero alive.</summary>
    private sealed class Fight
    {
        private readonly Random random = new(1);
        private readonly Fighter fighter;
        private int kind;
        private (EnemyType Kind, (float X, float Z) Place)? newcomer;
        private (float X, float Z)? bossPlace;

        public Fight(GameDriver game)
        {
            new Skirmish(game, setUp: profile => Outfit.Carry(profile, HeaviestGun)).Begin();
            fighter = new Fighter(game, FighterStyle.Fair);
        }

        private static Player Player => GameApp.Battle.GetPlayer();

        /// <summary>What happens between two frames: the fighter's thumbs, first aid, and where newcomers will stand.</summary>
        public void Prepare(int frame)
        {
            fighter.Act();
            Player.HP = Player.GetMaxHp();
            if (frame % FramesBetweenArrivals == 0 && Living() < MostEnemies)
                newcomer = (Kinds[kind++ % Kinds.Length], OnTheRing());
            if (frame == BossFrame)
                bossPlace = OnTheRing();
        }

        /// <summary>Brings in the enemies that were placed, as part of the frame, as a wave does.</summary>
        public void Arrive()
        {
            if (newcomer is { } enemy)
                Arena.Summon(enemy.Kind, enemy.Place.X, enemy.Place.Z);
            if (bossPlace is { } boss)
                Arena.SummonBoss(EnemyType.E_BATCHER, boss.X, boss.Z, (enEnemySkillType.E_WaveAxe, 3));
            (newcomer, bossPlace) = (null, null);
        }

        private static int Living()
        {
            var count = 0;
            foreach (var enemy in GameApp.Battle.GetEnemies().Values)
            {
                if (enemy.HP > 0)
                    count++;
            }

            return count;
        }

        /// <summary>
        /// A point of the ring around the hero from which the map's routes lead to him: a point past the map's fences, where
        /// no wave ever brings an enemy, would only cast rays for a way in, all fight long.
        /// </summary>
        private (float X, float Z) OnTheRing()
        {
            var centre = Player.GetTransform().Position;
            for (var attempt = 1; ; attempt++)
            {
                var angle = random.NextSingle() * MathF.Tau;
                var (x, z) = (centre.X + RingRadius * MathF.Cos(angle), centre.Z + RingRadius * MathF.Sin(angle));
                if (attempt == MostTriesOnTheRing || Pathfinding.Instance().FindPath(Arena.Point(x, z), centre) is not null)
                    return (x, z);
            }
        }
    }
}
