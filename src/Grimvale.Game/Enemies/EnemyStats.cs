/*
 * Copies an enemy's table row into working numbers and multiplies them up for the battle, leaving
 * the row alone. The caller applies MakeElite first, then either the survival or the stage growth,
 * and finally copies the results into the enemy. Both growths turn progress into a count of steps,
 * which Toughen and Enrich convert into shares of the current values. Successive calls therefore
 * compound, and their order matters wherever a result is rounded.
 */
namespace Grimvale.Game;

/// <summary>An enemy's numbers on their way from its table row to a battle, and the rules that make them grow.</summary>
public sealed class EnemyStats(FixedConfig.EnemyCfg row)
{
    private const int FirstEliteStage = 12;

    // What one step of difficulty adds, as shares.
    private const float HpPerStep = 0.02f;
    private const float DamagePerStep = 0.015f;
    private const float PacePerStep = 0.006f;
    private const float LootPerStep = 0.03f;

    public float Hp { get; private set; } = row.hp;
    public float AttackDamage { get; private set; } = row.attack;

    /// <summary>Seconds between attacks.</summary>
    public float AttackFrequency { get; set; } = row.attackFrequency;
    public float RunSpeed { get; private set; } = row.walkSpeed;
    public int LootCash { get; private set; } = row.lootCash;
    public float LootExp { get; private set; } = row.lootExp;

    /// <summary>
    /// Nothing for fewer than two scenes, then a jump: 2 scenes give 0.02 + 0.2 = 0.22.
    /// </summary>
    public static float SurvivalBulletBonus(uint scenesPlayed) => scenesPlayed >= 2 ? scenesPlayed * 0.01f + 0.2f : 0;

    public static float StageBulletBonus(int map, int stage)
    {
        var (perTenStages, perStage) = map switch
        {
            1 => (0.1f, 0.012f),
            2 => (0.1f, 0.02f),
            3 or 4 => (0f, 0.01f),
            5 => (0f, 0.012f),
            6 => (0f, 0.03f),
            7 => (0f, 0.04f),
            _ => (0f, 0f),
        };
        // The first division is between integers, so only full tens count: map 1, stage 12 gives 1
        // * 0.1 + 11 * 0.012 = 0.232.
        return stage > 1 ? stage / 10 * perTenStages + (stage - 1) * perStage : 0;
    }

    /// <summary>Applies the multipliers of the later story maps and of every story map's elite stages.</summary>
    public void MakeElite(int map, int stage)
    {
        (float Strength, float Loot, float Speed)? factors = (map, stage >= FirstEliteStage) switch
        {
            (2, false) => (2, 1, 1.3f),
            (6, false) => (3, 1, 1.4f),
            (7, false) => (6, 1, 1.5f),
            (1, true) => (8, 1.5f, 1.6f),
            (2, true) => (10, 1.5f, 1.6f),
            (6, true) => (15, 1.5f, 1.6f),
            (7, true) => (20, 2, 1.6f),
            _ => null,
        };
        // A null does not match the pattern, so maps 3 to 5, and map 1 before stage 12, keep their
        // numbers.
        if (factors is not var (strength, loot, speed))
            return;

        Hp *= strength;
        AttackDamage *= strength;
        LootCash = (int)(LootCash * loot);
        LootExp = MathF.Floor(LootExp * loot);
        // Rounded down before any stage growth: a speed of 4 with factor 1.3 becomes 5, not 5.2.
        RunSpeed = MathF.Floor(RunSpeed * speed);
    }

    /// <summary>Survival grows with the class of the gun in hand and with the waves survived.</summary>
    public void ScaleForSurvival(int waves, int weaponClass)
    {
        Hp *= 2.5f;
        RunSpeed *= 1.3f;
        LootCash *= 2;
        LootExp *= 2;
        // No gun counts as class 0 and still gives 10 steps; class 3 gives 16.
        Toughen(Math.Clamp(2 * weaponClass + 10, 10, 10000));
        // Builds on the values that the gun's steps have already raised, so the two compound.
        Toughen(waves);
        // Cash grows at half the rate of experience here.
        Enrich(waves, LootPerStep * 0.5f, LootPerStep);
    }

    public void ScaleForStage(int map, int stage)
    {
        var isElite = stage >= FirstEliteStage;
        switch (map)
        {
            case 1 when stage > 1:
                // Stage 11 gives 21 steps and stage 12 jumps to 56. Both operands below are
                // integers, so 21 steps make 2 tiers, whereas the shorter Progress overload would
                // make 2.1.
                var steps = isElite ? stage + 44 : 2 * stage - 1;
                Progress(steps, tiers: steps / 10, weight: 1);
                break;
            case 2 when stage > 1:
                // Stage 2 gives 23 * 0.5 + 9 = 20.5 steps, and stage 12 gives 39.5.
                Progress((isElite ? stage + 49 : 2 * stage + 19) * 0.5f + 9, weight: 0.8f);
                break;
            case 3 or 4 or 5 when stage > 1:
                // Stage 2 counts as 4 steps, as many as stage 5; stage 3 counts as 2.
                ProgressBossMap(stage == 2 ? 4 : stage - 1);
                break;
            case 6 when stage > 1:
                Progress((stage + (isElite ? 54 : 39)) * 0.5f + 24, weight: 0.5f);
                break;
            case 7:
                // Unlike the other maps this has no stage guard, because stage 1 logs its speed
                // too.
                ProgressLastMap(stage, isElite);
                break;
        }
    }

    private void ProgressLastMap(int stage, bool isElite)
    {
        if (stage > 1)
        {
            LogSpeed(isElite ? "runspeed12" : "runspeed1-11");
            Progress((stage + (isElite ? 54 : 44)) * 0.5f + 24, weight: 0.5f);
        }

        LogSpeed("runspeed");
    }

    private void LogSpeed(string label) => Log.Message(FormattableString.Invariant($"{label}{RunSpeed}"));

    private void Progress(float steps, float weight) => Progress(steps, steps / 10, weight);

    /// <summary>Every ten steps make a tier, which is a jump of its own.</summary>
    private void Progress(float steps, float tiers, float weight)
    {
        Hp *= 1 + 0.2f * tiers;
        AttackFrequency *= 1 + 0.05f * tiers;
        AttackDamage *= 1 + 0.32f * tiers;
        RunSpeed *= 1 + 0.1f * tiers;
        // The weight thins out the steady growth and the loot, but not the tier jumps above.
        Toughen(steps * weight);
        Enrich(steps, LootPerStep * weight, LootPerStep * weight);
    }

    private void ProgressBossMap(int steps)
    {
        // Linear in the steps: 4 steps add 3.2 times the hit points, for 4.2 times in all.
        Hp += Hp * 0.8f * steps;
        AttackDamage += AttackDamage * 0.3f * steps;
        RunSpeed += RunSpeed * 0.15f * steps;
        Enrich(steps, 0.3f, 0.3f);
    }

    /// <summary>
    /// Ten steps turn 100 hit points into 120 and a 2 second attack interval into 1.88 seconds.
    /// </summary>
    private void Toughen(float steps)
    {
        Hp += steps * Hp * HpPerStep;
        AttackFrequency *= 1 - PacePerStep * steps;
        AttackDamage += steps * AttackDamage * DamagePerStep;
        RunSpeed += steps * RunSpeed * PacePerStep;
    }

    private void Enrich(float steps, float cashPerStep, float expPerStep)
    {
        // Only whole units are added, so small loot may gain nothing: 3 steps on 10 cash at 0.03
        // come to 0.9, which is cut to 0.
        LootCash += (int)(steps * LootCash * cashPerStep);
        LootExp += (int)(steps * LootExp * expPerStep);
    }
}
