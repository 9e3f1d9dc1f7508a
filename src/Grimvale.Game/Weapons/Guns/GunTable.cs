/*
 * Builds the lookup from WeaponType to GunTraits out of five groups of rows, once for the whole
 * program. Gun takes models, pools and trigger times from its row, and GunHand comes back through
 * Of for the flash of the model it holds. What a row leaves out takes the defaults of GunTraits.
 * Name, RightModel and Ammunition follow from Type only when a row is constructed, so a with
 * expression that changes Type must set them too if they are to change.
 */
using System.Collections.Frozen;
using static Grimvale.Game.TimerName;

namespace Grimvale.Game;

/// <summary>How each gun shoots. Damage, rate and weight are in the weapon table of the fixed configuration.</summary>
public static class GunTable
{
    /// <summary>
    /// Has to stay above Rows: static fields are set in the order of the text, and rows built
    /// earlier would get a zero muzzle.
    /// </summary>
    private static readonly Vector3 CannonMuzzle = new(0.167f, 0.45f, 1.26f);

    /// <summary>
    /// Has to stay above CannonISub, whose initializer reads it through Of. A type can have one row
    /// only, since a repeated key throws while the table is built.
    /// </summary>
    private static readonly FrozenDictionary<WeaponType, GunTraits> Rows =
        Rifles().Concat(Pairs()).Concat(SpreadGuns()).Concat(HeavyGuns()).Concat(IonCannons()).ToFrozenDictionary(row => row.Type);

    /// <summary>The row of <see cref="Game.CannonISub"/>.</summary>
    public static GunTraits CannonISub { get; } = Of(WeaponType.Ion_CannonSub) with
    {
        Type = WeaponType.Ion_Cannon,
        Name = nameof(CannonISub),
        LeftModel = WeaponType.Ion_CannonII,
        RightModel = WeaponType.Ion_Cannon,
        Ammunition = WeaponType.Ion_CannonII,
    };

    public static GunTraits? Find(WeaponType type) => Rows.GetValueOrDefault(type);

    /// <summary>
    /// For callers that count on a row, such as GunHand with its model's type: a missing one throws
    /// KeyNotFoundException, where Find gives null.
    /// </summary>
    public static GunTraits Of(WeaponType type) => Rows[type];

    /// <summary>
    /// Kalashnikov_II sets nothing of its own and so shows the defaults: one hand, one bullet,
    /// brass shells, a flash of 0.03 s and a hit force of 20. Messiah shares the sound slot of
    /// Longinus, and so its throttle.
    /// </summary>
    private static GunTraits[] Rifles() =>
    [
        new(WeaponType.GrewCar_15, new(0.1f, 0.386f, 2.518f), GrewCar_15_AUDIO, Speed: 27, Pool: 5) { Delay = 0 },
        new(WeaponType.Springfield_9mm, new(0.123f, 0.252f, 4.06f), Springfield_9mm_AUDIO, Speed: 27, Pool: 5)
        {
            Shell = ShellKind.Cell, ShellScale = 0.5f, HitForce = 0,
        },
        new(WeaponType.Kalashnikov_II, new(0.1f, 0.143f, 3.17f), Kalashnikov_II_AUDIO, Speed: 27, Pool: 5),
        new(WeaponType.ParkerGaussRifle, new(0.166f, 0.225f, 3.51f), ParkerGaussRifle_AUDIO, Speed: 45, Pool: 2)
        {
            Delay = 0.1f, Range = 20, Pierces = true, FlashSeconds = 0.05f, ShellScale = 2,
        },
        new(WeaponType.SimonoRayRifle, new(0.111f, 0.221f, 3.385f), SimonoRayRifle_AUDIO, Speed: 15, Pool: 10)
        {
            Flash = FlashKind.Particles, Shell = ShellKind.Cell, HitForce = 0,
        },
        new(WeaponType.NeutronRifle, new(0.11f, 0.116f, 3.262f), NeutronRifle_AUDIO, Speed: 18, Pool: 5)
        {
            LiftsMuzzle = true, Shell = ShellKind.Cell,
        },
        new(WeaponType.DoubleSnake, new(0.1f, 0.386f, 2.518f), DoubleSnake_AUDIO, Speed: 27, Pool: 5)
        {
            Delay = 0, LightPaths = [DoubleSnake.FrontLightPath, DoubleSnake.BackLightPath], Price = 0,
        },
        new(WeaponType.Messiah, CannonMuzzle, Longinus_AUDIO, Speed: 5, Pool: 5) { Delay = 0 },
    ];

    /// <summary>
    /// The Select at the end copies Type into LeftModel, which makes IsPair true and puts the same
    /// model in both hands, so a new row here needs no LeftModel. One Muzzle serves both hands
    /// because it is in the model's own space.
    /// </summary>
    private static IEnumerable<GunTraits> Pairs() => new GunTraits[]
    {
        new(WeaponType.Beretta_33, new(0, 0.273f, 2.545f), Beretta_33_AUDIO, Speed: 27, Pool: 4) { FirstDelay = 0 },
        new(WeaponType.UZI_E, new(-0.013f, 0.352f, 1.985f), UZI_E_AUDIO, Speed: 45, Pool: 10) { HitForce = 0 },
        new(WeaponType.Barrett_P90, new(-0.016f, 0.088f, 2.19f), Barrett_P90_AUDIO, Speed: 27, Pool: 5)
        {
            Light = FloorLightKind.NetworkPulse,
        },
        new(WeaponType.SimonovPistol, new(-0.033f, 0.175f, 2.817f), SimonovPistol_AUDIO, Speed: 27, Pool: 5)
        {
            FirstDelay = 0, FlashSeconds = 0.02f, Shell = ShellKind.None,
        },
        new(WeaponType.Nailer, new(0, 0.352f, 1.41f), Nailer_AUDIO, Speed: 27, Pool: 6)
        {
            FirstDelay = 0, Flash = FlashKind.Particles, Light = FloorLightKind.None, Shell = ShellKind.None,
        },
        new(WeaponType.Lightning, new(0, 0.345f, 1.412f), Lightning_AUDIO, Speed: 25, Pool: 10)
        {
            Shell = ShellKind.Cell, ShellScale = 0.5f,
        },
        new(WeaponType.CrossBow, new(0, 0.2669076f, 0.9085897f), Beretta_33_AUDIO, Speed: 15, Pool: 4)
        {
            FirstDelay = 0, Fan = [-15, 15], Advance = 1, Flash = FlashKind.Particles,
        },
    }.Select(row => row with { LeftModel = row.Type });

    /// <summary>
    /// Shoot launches one bullet for each entry of Fan, each with the full attack value:
    /// RemingtonPipe at a heading of 90 sends them at 75, 85, 95 and 105.
    /// </summary>
    private static GunTraits[] SpreadGuns() =>
    [
        new(WeaponType.RemingtonPipe, new(0.11f, 0.214f, 2), RemingtonPipe_AUDIO, Speed: 27, Pool: 4)
        {
            // LightHeight is an absolute height in the world, not an offset from the gun. The
            // flash ends after 0.05 s, but Afterglow leaves the lights on so that their pulse can
            // finish.
            Fan = [-15, -5, 5, 15], Advance = 0.5f, Range = 3, Shell = ShellKind.Hull, HitForce = 0,
            Flash = FlashKind.Particles, FlashSeconds = 0.05f, Light = FloorLightKind.Afterglow, LightHeight = 10000.8f,
        },
        new(WeaponType.ZombieBusters, new(0.097f, 0.23f, 1.922f), ZombieBusters_AUDIO, Speed: 27, Pool: 4)
        {
            Fan = [-10.5f, -3.5f, 3.5f, 10.5f], Advance = 0.5f, Range = 3.8f, Pierces = true, Shell = ShellKind.Hull, HitForce = 0,
            Flash = FlashKind.Particles, FlashSeconds = 0.07f, Light = FloorLightKind.Afterglow,
        },
        new(WeaponType.BarrettSplitIII, new(0, 0.3f, 3.16f), BarrettSplitIII_AUDIO, Speed: 15, Pool: 9)
        {
            FirstDelay = 0.3f, Fan = [-30, 0, 30], Advance = 0.8f, Shell = ShellKind.None,
        },
        new(WeaponType.Stormgun, new(0.146f, -0.251f, 2.506f), Stormgun_AUDIO, Speed: 15, Pool: 20)
        {
            Delay = 0.05f, Fan = [-30, -10, 10, 30], Advance = 0.5f, LiftsMuzzle = true, Shell = ShellKind.Cell, HitForce = 0,
        },
    ];

    /// <summary>
    /// Hellfire strikes without bullets, so it has no pool, and its slot of -1 makes Gun.Init skip
    /// the sound timer. Longinus has Speed 0 but still needs a pool, because its beam comes from
    /// CreateBullet and bypasses Launch, where Speed is read.
    /// </summary>
    private static GunTraits[] HeavyGuns() =>
    [
        new(WeaponType.Tomahawk, new(0.162f, 0.538f, 1.541f), Tomahawk_AUDIO, Speed: 15, Pool: 3)
        {
            Delay = 0.2f, Flash = FlashKind.Particles, Light = FloorLightKind.None,
            Shell = ShellKind.None, ShowsHits = false, HitForce = 0,
        },
        new(WeaponType.Volcano, new(0.145f, -0.043f, 1.6f), Volcano_AUDIO, Speed: 27, Pool: 15)
        {
            Delay = 0, LiftsMuzzle = true, FlashSeconds = 0.06f, Light = FloorLightKind.Flicker, ShellScale = 2, HitForce = 0,
        },
        new(WeaponType.Hellfire, new(0.141f, -0.125f, 2.132f), SoundSlot: -1, Speed: 0, Pool: 0)
        {
            Light = FloorLightKind.None, Shell = ShellKind.None, ShowsHits = false,
        },
        new(WeaponType.BigFirework, new(0.165f, 0, 3.865f), BigFirework_AUDIO, Speed: 15, Pool: 6)
        {
            Delay = 0.05f, LiftsMuzzle = true, Flash = FlashKind.Particles, FlashSeconds = 0.05f,
            Shell = ShellKind.None, ShowsHits = false,
        },
        new(WeaponType.MassacreCannon, new(0.107f, 0.412f, 2.957f), MassacreCannon_AUDIO, Speed: 12, Pool: 30)
        {
            Shell = ShellKind.Cell, ShellPool = 10,
        },
        new(WeaponType.Longinus, CannonMuzzle, Longinus_AUDIO, Speed: 0, Pool: 5) { Delay = 0, Flash = FlashKind.Particles },
    ];

    /// <summary>
    /// For the two single cannons FlashSeconds is also the charge, since IonCannon launches when
    /// the flash ends: 0.03 s by default for the first, 0.05 s for the second. Ion_CannonSub names
    /// a left model and is thereby a pair, whose flashes are found through the rows of its two
    /// models.
    /// </summary>
    private static GunTraits[] IonCannons() =>
    [
        IonCannon(WeaponType.Ion_Cannon, "CannonI", pool: 5) with { Delay = 0 },
        IonCannon(WeaponType.Ion_CannonII, "CannonII", pool: 5) with { Delay = 0, FlashSeconds = 0.05f },
        IonCannon(WeaponType.Ion_CannonSub, "CannonIISub", pool: 4) with
        {
            Muzzle = new(0, 0.273f, 2.545f), FirstDelay = 0,
            LeftModel = WeaponType.Ion_Cannon, RightModel = WeaponType.Ion_CannonII, PairOffset = new(-0.15f, -0.2f, -0.38f),
        },
    ];

    /// <summary>
    /// The name also makes the flash path, but only here: a later with expression that sets Name,
    /// as CannonISub does, leaves FlashPath as it was.
    /// </summary>
    private static GunTraits IonCannon(WeaponType type, string name, int pool) => new(type, CannonMuzzle, Cannon_AUDIO, Speed: 20, pool)
    {
        Name = name,
        FlashPath = name + "_fire_plus_pfb",
        Flash = FlashKind.Particles,
        Shell = ShellKind.None,
        Price = 0,
    };
}
