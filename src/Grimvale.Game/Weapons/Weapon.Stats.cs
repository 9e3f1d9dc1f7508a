/*
 * Holds a gun's numbers. LoadConfig takes damage, shot interval and speed drag from the weapon
 * table and derives the trigger delay; Upgrade then changes the stats, and the price methods
 * follow the levels it counts. LoadConfig overwrites Damage and AttackFrequency but not the
 * levels, so upgrades must be applied after it.
 */
namespace Grimvale.Game;

// The stats from the weapon table, ammunition and upgrades.
public abstract partial class Weapon
{
    // A death match slows every gun and pulls its damage half way to one figure for all.
    private const float DeathMatchSlowdown = 1.3f;
    private const float DeathMatchDamage = 700f;

    protected int maxCapacity;
    protected int bulletCount;

    private float speedDrag;

    public float Damage { get; set; }

    /// <summary>Seconds between shots.</summary>
    public float AttackFrequency { get; set; }
    public float Accuracy { get; set; }
    public Vector2 Deflection { get; protected set; }
    public int Price { get; protected set; }
    public int MaxGunLoad { get; protected set; }
    public int Capacity { get; private set; }
    public int DamageLevel { get; set; }
    public int FrequencyLevel { get; set; }
    public int AccuracyLevel { get; set; }

    /// <summary>Always reads 0: ammunition is unlimited, so no page has a count to show.</summary>
    public virtual int BulletCount
    {
        get => 0;
        set => bulletCount = value;
    }

    public float GetSpeedDrag() => speedDrag;

    public virtual void LoadConfig()
    {
        var row = GameApp.Tables.GetWeaponCfg(GetWeaponType())
            ?? throw new InvalidOperationException($"The weapon table has no row for {GetWeaponType()}.");
        Damage = row.dmg;
        AttackFrequency = row.rpm;
        speedDrag = row.spd;
        if (GameApp.Profile.m_eGameMode.m_ePlayMode == PlayMode.E_DeathMatch)
        {
            // The interval is slowed first because the next line divides by it: damage 100 at 0.5
            // seconds gives 0.65, then (153.8 + 700) / 2, about 427.
            AttackFrequency *= DeathMatchSlowdown;
            Damage = (Damage / AttackFrequency + DeathMatchDamage) / 2;
        }

        // The delay is a third of the interval, within limits: 0.6 gives 0.2, 1.2 is held to 0.3,
        // and 0.24 drops to 0.03.
        TriggerTime = defaultTriggerTime = (AttackFrequency / 3) switch
        {
            > 0.3f => 0.3f,
            < 0.1f => 0.03f,
            var third => third,
        };
    }

    public virtual bool HaveBullets() => true;

    public virtual void GetBullet() => Capacity = Math.Clamp(Capacity + MaxGunLoad, 0, maxCapacity);

    public virtual void MaxBullet() => BulletCount = MaxGunLoad;

    public void AddBullets(int num) => BulletCount += num;

    /// <summary>Raises by one level each stat whose step is not 0.</summary>
    public void Upgrade(float power, float frequency, float accur)
    {
        if (power != 0)
            (Damage, DamageLevel) = (TwoDecimals(Damage + power), DamageLevel + 1);
        // The step is subtracted because AttackFrequency is an interval: a smaller value fires
        // faster.
        if (frequency != 0)
            (AttackFrequency, FrequencyLevel) = (TwoDecimals(AttackFrequency - frequency), FrequencyLevel + 1);
        if (accur != 0)
            (Accuracy, AccuracyLevel) = (TwoDecimals(Accuracy + accur), AccuracyLevel + 1);
    }

    public int GetDamageUpgradePrice() => UpgradePrice(DamageLevel);

    public int GetFrequencyUpgradePrice() => UpgradePrice(FrequencyLevel);

    public int GetAccuracyUpgradePrice() => UpgradePrice(AccuracyLevel);

    public float GetNextLevelDamage() => 1;

    public float GetNextLevelFrequency() => 1;

    public float GetNextLevelAccuracy() => 1;

    /// <summary>
    /// Cuts off further decimals instead of rounding, so 1.239 becomes 1.23.
    /// </summary>
    private static float TwoDecimals(float value) => MathF.Truncate(value * 100) / 100;

    /// <summary>
    /// The price doubles with each level, and integer division cuts it to whole hundreds: level 3
    /// gives 80 and so 0, level 4 gives 160 and so 100, level 5 gives 300. Negative levels count as
    /// 0.
    /// </summary>
    private static int UpgradePrice(int level) => (int)(10 * MathF.Pow(2, Math.Max(level, 0))) / 100 * 100;
}
