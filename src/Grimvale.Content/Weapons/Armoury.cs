/*
 * Maps a weapon type to what GunTemplate needs to build and dress that gun: a mesh builder method,
 * the barrel's end, a colour, a sound and the dressing of its round. The table is filled once,
 * when the class is initialised, and cannot change afterwards. GunTemplate looks a type up in
 * Looks, runs the model method on an empty mesh and derives the gun's scale from the barrel's end,
 * so a number changed here can move or resize a gun.
 */
using System.Collections.Frozen;

namespace Grimvale.Content;

/// <summary>The look and sound of every gun. Red, green and violet shots are left to the enemy.</summary>
internal static class Armoury
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours must stay above
    /// Looks, whose entries would otherwise read them before they are set.
    /// </summary>
    private static readonly Color Gold = Fx.Gunfire, Fire = Fx.Fire, Blue = Fx.Electric;
    private static readonly Color Pale = Color.Hex(0xFFE08C), Ice = Color.Hex(0x48DCFF), Mint = Color.Hex(0x3CF0C8);

    /// <summary>
    /// A type without an entry makes GunTemplate's lookup throw, and a type entered twice silently
    /// keeps the later entry. The Tip has to follow the mesh: the last part of Rifles.Carbine ends
    /// at z .98 and height .17, which is its Tip here. Without Punch an entry keeps 1, and without
    /// Hit it keeps null.
    /// </summary>
    public static FrozenDictionary<WeaponType, GunLook> Looks { get; } = new Dictionary<WeaponType, GunLook>
    {
        [WeaponType.Beretta_33] = new(Sidearms.Pistol, (.52, .175), Gold, GunSounds.Pistol, Rounds.Light) { Punch = .8f },
        [WeaponType.GrewCar_15] = new(Rifles.Carbine, (.98, .17), Gold, GunSounds.Rifle, Rounds.Medium),
        [WeaponType.UZI_E] =
            new(Sidearms.MachinePistol, (.56, .17), Pale, GunSounds.MachinePistol, Rounds.Light) { Punch = .75f },
        [WeaponType.RemingtonPipe] = new(Shotguns.Drainpipe, (.92, .19), Gold, GunSounds.Shotgun, Rounds.Pellet) { Punch = 1.3f },
        [WeaponType.Springfield_9mm] =
            new(Rifles.Submachine, (1, .17), Pale, GunSounds.Submachine, Rounds.Medium) { Punch = .8f },
        [WeaponType.Kalashnikov_II] =
            new(Rifles.Partisan, (1.08, .15), Fire, GunSounds.AssaultRifle, Rounds.Medium) { Punch = 1.15f },
        [WeaponType.Barrett_P90] =
            new(Sidearms.Hornet, (.6, .15), Fire, GunSounds.Hornet, Rounds.Light) { Punch = .85f },
        [WeaponType.ParkerGaussRifle] =
            new(Rifles.Gauss, (1.28, .16), Ice, GunSounds.Gauss, Rounds.Rail) { Punch = 1.2f, Hit = Arcs(Ice) },
        [WeaponType.ZombieBusters] =
            new(Shotguns.Buster, (.9, .18), Fire, GunSounds.RiotGun, Rounds.Pellet) { Punch = 1.45f },
        [WeaponType.SimonovPistol] = new(Sidearms.Revolver, (.68, .18), Pale, GunSounds.Magnum, Rounds.Heavy) { Punch = 1.1f },
        [WeaponType.BarrettSplitIII] = new(Rifles.Splitter, (.96, .19), Mint, GunSounds.Splitter, Rounds.Heavy),
        [WeaponType.Tomahawk] = new(HeavyGuns.RocketLauncher, (1, .19), Fire, GunSounds.Rocket, Rounds.Rocket) { Punch = 1.5f },
        [WeaponType.SimonoRayRifle] = new(Rifles.RayRifle, (1, .18), Gold, GunSounds.Ray, Rounds.Ray) { Hit = Pop(Gold, 1) },
        [WeaponType.Volcano] = new(HeavyGuns.RotaryGun, (1.1, .14), Fire, GunSounds.Minigun, Rounds.Heavy) { Punch = 1.3f },
        [WeaponType.Hellfire] = new(HeavyGuns.FlameThrower, (1.02, .14), Fire, GunSounds.Flame, null),
        [WeaponType.Nailer] = new(Sidearms.NailGun, (.58, .2), Color.Hex(0xC8DCF0), GunSounds.Nail, Rounds.Nail) { Punch = .65f },
        [WeaponType.NeutronRifle] =
            new(HeavyGuns.Neutron, (1.12, .17), Mint, GunSounds.Plasma, Rounds.Plasma) { Hit = Pop(Mint, 1.3f) },
        [WeaponType.BigFirework] = new(HeavyGuns.Firework, (1.04, .22), Pale, GunSounds.Firework, Rounds.Firework) { Punch = 1.4f },
        [WeaponType.Stormgun] =
            new(Shotguns.Stormgun, (.94, .15), Blue, GunSounds.Storm, Rounds.StormBolt) { Hit = Arcs(Blue) },
        [WeaponType.Lightning] = new(Sidearms.ArcPistol, (.58, .17), Ice, GunSounds.Arc, Rounds.Arc) { Hit = Arcs(Ice) },
        [WeaponType.MassacreCannon] = new(HeavyGuns.Massacre, (1.02, .2), Fire, GunSounds.Massacre, Rounds.SplittingShell)
        {
            Punch = 1.5f,
            Hit = Pop(Fire, 1.3f),
        },
        [WeaponType.DoubleSnake] = new(Rifles.TwinSnake, (.78, .16), Pale, GunSounds.TwinSnake, Rounds.Medium),
        [WeaponType.Longinus] = new(Rifles.Lance, (1.26, .22), Gold, GunSounds.Beam, Rounds.Beam) { Punch = 1.2f },
        [WeaponType.CrossBow] = new(Sidearms.HandCrossbow, (.62, .195), Pale, GunSounds.Bow, Rounds.Bolt) { Punch = .55f },
        [WeaponType.Messiah] =
            new(Rifles.Messiah, (.92, .19), Pale, GunSounds.Star, Rounds.Star) { Hit = Pop(Pale, 3.6f) },
        [WeaponType.Ion_Cannon] =
            new(HeavyGuns.IonCannon, (.8, .21), Ice, GunSounds.IonCannon, Rounds.Ion) { Hit = Pop(Ice, 4.5f) },
        [WeaponType.Ion_CannonII] = new(HeavyGuns.IonCannonII, (.8, .21), Gold, GunSounds.IonCannonII, Rounds.Ion)
        {
            Hit = Pop(Gold, 4.5f),
        },
        [WeaponType.Ion_CannonSub] =
            new(HeavyGuns.IonCannonII, (1.3, .21), Gold, GunSounds.IonCannonII, Rounds.Ion) { Hit = Pop(Gold, 4.5f) },
    }.ToFrozenDictionary();

    /// <summary>
    /// Runs while the table is filled, so the effect is built once for an entry and not once for a
    /// hit.
    /// </summary>
    private static Effect Arcs(Color color) => Fx.Lightning(color, 1.1f);

    /// <summary>
    /// Derives a whole blast from one radius, so that its parts grow together. A radius of 1 gives
    /// a flash of 1.6 and a floor light of 2.5; a radius of 4.5 gives 3.7 and 11.25.
    /// </summary>
    private static Effect Pop(Color color, float radius) =>
        Fx.Flash(color, 1 + radius * .6f) + Fx.Sparks(color, 9, 4 + radius * 2)
        + Fx.ShockRing(color, radius) + Fx.FloorLight(color, radius * 2.5f);
}
