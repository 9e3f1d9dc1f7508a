/*
 * Stages short fights and photographs them at set times, filling one sheet with ordinary attacks
 * and another with boss skills. Each row of the Attacks and Skills tables gets a new arena from
 * Stage, so nothing is left over from the fight before. The sheets capture the current host, so a
 * fight's tiles must be added before the next arena is made. The gallery keeps the arenas' games
 * until the section ends.
 */
using static Grimvale.Game.EnemyType;
using static Grimvale.Game.enEnemySkillType;

namespace Grimvale.Workbench;

/// <summary>Each enemy's attack and each boss skill in action, from the battle camera.</summary>
internal sealed class EnemyAttacksSection : IGallerySection
{
    /// <summary>
    /// Four tiles with their gaps make a sheet 4 * (480 + 2) = 1928 pixels wide.
    /// </summary>
    private const int Columns = 4;
    private const int TileWidth = 480;
    private const int TileHeight = 320;

    // The moments are seconds from the start of the first attack; a plant's, from its appearance.
    private static readonly (EnemyType Type, float Distance, float[] Moments)[] Attacks =
    [
        (E_ZOMBIE, 3, [0.36f]),
        (E_VAMPIREDOG, 3, [0.45f]),
        (E_SPIDER, 3, [0.15f]),
        (E_SWAT, 7, [0.4f, 1]),
        (E_HUNTER, 7, [0.9f]),
        (E_INFECTER, 8, [1.3f]),
        (E_LAVA, 6, [1.8f]),
        (E_BATCHER, 4, [0.7f]),
        (E_HUNTER_II, 4, [1.4f, 2.4f]),
        (E_LASER, 9, [1.6f, 2.8f]),
        (E_TRACKER, 8, [0.9f, 1.4f]),
        (E_TURRETER, 6, [0.1f, 0.7f]),
        (E_SPORE, 1, [0.8f, 1.2f, 3.4f, 4, 7.2f, 8.4f]),
    ];

    /// <summary>
    /// Each row becomes one tile, and Moment counts seconds from UseSkill. The caption shows only
    /// kind and level, not the body.
    /// </summary>
    private static readonly (EnemyType Body, enEnemySkillType Kind, uint Level, float Distance, float Moment)[] Skills =
    [
        (E_INFECTER, E_GasBomb, 1, 8, 0.8f),
        (E_INFECTER, E_GasBomb, 2, 8, 0.4f),
        (E_INFECTER, E_GasBomb, 3, 6, 1.1f),
        (E_BATCHER, E_GasBomb, 4, 6, 0.6f),
        (E_LAVA, E_Ionized, 1, 8, 0.6f),
        (E_LAVA, E_Ionized, 2, 8, 0.6f),
        (E_LAVA, E_Ionized, 4, 7, 2.6f),
        (E_LAVA, E_StingOut, 1, 7, 1),
        (E_LAVA, E_StingOut, 3, 7, 0.7f),
        (E_BATCHER, E_WaveAxe, 1, 2.5f, 0.6f),
        (E_INFECTER, E_ExplodeSpore, 2, 8, 7.5f),
        (E_INFECTER, E_Spikeweed, 1, 8, 6.3f),
    ];

    public void Shoot(Gallery gallery)
    {
        ShootAttacks(gallery);
        ShootSkills(gallery);
    }

    /// <summary>An arena whose camera stands still, midway between the player and an enemy at some distance to his right.</summary>
    private static Arena Stage(Gallery gallery, float distance)
    {
        var arena = new Arena(gallery.Empty());
        var camera = GameApp.Battle.GetCamera();
        camera.Enabled = false;
        // For a distance of 8 the camera moves 4 to the right, so both fighters stay in view.
        camera.Transform.Position += Vector3.Right * distance / 2;
        return arena;
    }

    private static void ShootAttacks(Gallery gallery)
    {
        using var sheet = gallery.Sheet("kinds", Columns, TileWidth, TileHeight);
        foreach (var (type, distance, moments) in Attacks)
        {
            var arena = Stage(gallery, distance);
            var enemy = arena.Spawn(type, distance, distance / 4);
            // The enemy decides when to strike; the clock starts once it can no longer begin
            // another attack.
            arena.Game.WaitUntil(() => !enemy.CouldMakeNextAttack());
            var start = Clock.Time;
            foreach (var moment in moments)
            {
                // Time only runs forward, so the moments in a row must ascend; a smaller one would
                // be shot late.
                arena.Game.WaitUntil(() => Clock.Time - start >= moment);
                sheet.Add($"{type} {moment} s");
            }
        }

        var last = Stage(gallery, 0);
        var boomer = last.Spawn(E_BOOMER, 6, 2);
        // This enemy has no listed moments: its tile is taken 0.2 seconds after its own HP runs
        // out.
        last.Game.WaitUntil(() => boomer.HP <= 0).Wait(0.2f);
        sheet.Add(nameof(E_BOOMER));
    }

    private static void ShootSkills(Gallery gallery)
    {
        using var sheet = gallery.Sheet("skills", Columns, TileWidth, TileHeight);
        foreach (var (body, kind, level, distance, moment) in Skills)
        {
            var arena = Stage(gallery, distance);
            var boss = arena.SpawnBoss(body, distance, distance / 4, (kind, level));
            arena.RunSkillAlone(boss, kind, level);
            arena.Game.Wait(0.5f);
            // The skill starts by this call, half a second after the set-up, so E_Spikeweed is
            // shot about 6.8 seconds after RunSkillAlone.
            boss.UseSkill(kind, level);
            arena.Game.Wait(moment);
            sheet.Add($"{kind} {level}");
        }
    }
}
