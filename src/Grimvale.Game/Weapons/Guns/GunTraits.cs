namespace Grimvale.Game;

/// <summary>One gun's row of <see cref="GunTable"/>: all that sets it apart from the common shot.</summary>
/// <param name="Muzzle">Where bullets start, in the model's space.</param>
/// <param name="SoundSlot">The <see cref="TimerName"/> slot that throttles its shot sound.</param>
/// <param name="Speed">The bullets' speed, in units a second.</param>
/// <param name="Pool">The size with which its pools begin.</param>
public sealed record GunTraits(WeaponType Type, Vector3 Muzzle, int SoundSlot, float Speed, int Pool)
{
    public const string FlashName = "gun_fire_new";
    public const string FloorLightName = "GunFire_ShadowLight";

    /// <summary>The name of its pools and of its model resource.</summary>
    public string Name { get; init; } = Type.ToString();

    /// <summary>The registry entry of the right hand's model.</summary>
    public WeaponType RightModel { get; init; } = Type;

    /// <summary>The registry entry of the left hand's model; none for a single gun.</summary>
    public WeaponType LeftModel { get; init; }

    /// <summary>The registry entry of its bullet and hit effect.</summary>
    public WeaponType Ammunition { get; init; } = Type;

    /// <summary>Where a pair's models sit on their bones.</summary>
    public Vector3 PairOffset { get; init; }

    /// <summary>The trigger delay of every shot, in place of the one that follows from the rate of fire.</summary>
    public float? Delay { get; init; }

    /// <summary>The trigger delay of the first shot after the gun is taken in hand.</summary>
    public float? FirstDelay { get; init; }

    /// <summary>One yaw offset for each bullet of a shot, in degrees.</summary>
    public IReadOnlyList<float> Fan { get; init; } = [0];

    /// <summary>How far along its own line each bullet starts.</summary>
    public float Advance { get; init; }
    public float Range { get; init; } = WeaponBulletScript.DefaultRange;

    /// <summary>Keeps the bullets of a gun that is carried low clear of the floor.</summary>
    public bool LiftsMuzzle { get; init; }
    public bool Pierces { get; init; }

    /// <summary>The flash child of its model.</summary>
    public string FlashPath { get; init; } = FlashName;
    public FlashKind Flash { get; init; }
    public float FlashSeconds { get; init; } = 0.03f;
    public FloorLightKind Light { get; init; }
    public float LightHeight { get; init; } = Constant.SHADOWLIGHT_HEIGHT;
    public IReadOnlyList<string> LightPaths { get; init; } = [FloorLightName];

    public ShellKind Shell { get; init; } = ShellKind.Brass;
    public float ShellScale { get; init; } = 1;
    public int ShellPool { get; init; } = Pool;
    public bool ShowsHits { get; init; } = true;

    public float HitForce { get; init; } = 20;
    public int Price { get; init; } = 1000;

    public bool IsPair => LeftModel != WeaponType.NoGun;
}
