/*
 * Adapts one row of the weapon table to the contract of Gear and adds what only guns have: battle
 * slots and co-op unlocks. A negative LevelLimit selects a special unlock rule, answered from the
 * flags in the profile's coopDatas. UnlockOwnedCoopWeapons raises those flags from the owned guns,
 * and IsLocked reads them. Arm keeps the list of carried guns and the state of each gun in step,
 * then saves.
 */
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>One row of the weapon table, in the shop.</summary>
public sealed class WeaponGear(WeaponCfg row) : Gear
{
    // In place of a level: won in co-op play, and opened by owning both ion cannons.
    private const int CoopReward = -1, TwinCannons = -2;
    /// <summary>
    /// Key in coopDatas, written by UnlockOwnedCoopWeapons and read by IsLocked. The other flags
    /// handled here use the WeaponType name as their key.
    /// </summary>
    private const string TwinCannonsFlag = "Ion_CannonD";

    private static readonly WeaponType[] CoopRewards =
        [WeaponType.SimonovPistol, WeaponType.DoubleSnake, WeaponType.Hellfire, WeaponType.NeutronRifle, WeaponType.Ion_Cannon];

    public WeaponType Type => row.type;

    public override string Name => row.name;

    public override string Introduction => row.introduction;

    public override int Tier => row.mClass;

    public override int LevelLimit => row.levelLimit;

    public override bool IsNew => row.bNewWeapon;

    public override Price Price => new(row.priceType, row.price, Promotions.Current.SalePercent(DbUtils.type_weapon, (int)Type));

    public override Ownership Ownership =>
        !Profile.GetWeapons().Contains(Type) ? Ownership.NotOwned
        : Profile.GetBattleWeapons().Contains(Type) ? Ownership.InUse
        : Ownership.InReserve;

    public override GearBuff Buff => Promotions.Current.BuffOf((int)Type, enPropsAdditionPart.E_Weapon);

    /// <summary>
    /// The row's rpm divides 60, so it acts as the seconds between shots: 0.2 prints as 300.
    /// </summary>
    public override IEnumerable<StatLine> Stats =>
    [
        Buff is { IsRunning: true, Record: { } buff }
            ? StatLine.Buffed("DMG ", $"{(int)(buff.GetEffect(row.dmg) * row.rpm)}")
            : new StatLine("DMG ", $"{row.dmg}"),
        new StatLine("RPM ", StatLine.Number(MathF.Round(60 / row.rpm))),
        new StatLine("SPD ", StatLine.Percent(row.spd)) { Color = row.spd > 0 ? Color.Green : Color.Red },
    ];

    public override Cell Icon => WeaponIconAtlas.Of(Type);

    public override Cell Silhouette => ShopAtlas.UnknownGun;

    public override string Purpose => "Weapon";

    /// <summary>
    /// The special limits need their own arms, because the base rule compares with the player's
    /// level and a negative limit would pass as unlocked. A missing flag reads as false and keeps
    /// the gun locked.
    /// </summary>
    public override bool IsLocked => LevelLimit switch
    {
        CoopReward => !CoopRewards.Contains(Type) || !Profile.coopDatas.GetValueOrDefault(Type.ToString()),
        TwinCannons => !Profile.coopDatas.GetValueOrDefault(TwinCannonsFlag),
        _ => base.IsLocked,
    };

    public override string Requirement => LevelLimit switch
    {
        CoopReward => "COOP ",
        TwinCannons => "",
        _ => base.Requirement,
    };

    /// <summary>Raises the co-op unlock flags that follow from the owned guns, and stores them all.</summary>
    public static void UnlockOwnedCoopWeapons()
    {
        // Flags are only ever raised here, so a gun that is no longer owned does not lose its flag
        // through this method.
        var (owned, flags) = (Profile.GetWeapons(), Profile.coopDatas);
        foreach (var reward in CoopRewards.Where(owned.Contains))
            flags[reward.ToString()] = true;
        if (owned.Contains(WeaponType.Ion_Cannon) && owned.Contains(WeaponType.Ion_CannonII))
            flags[TwinCannonsFlag] = true;
        Profile.WriteCoopUnLockData(flags);
    }

    /// <summary>Carries it in slot 0 or 1. A lone gun moves aside for it; one of two goes into reserve.</summary>
    public void Arm(int slot)
    {
        // With A and B carried, arming C in slot 1 gives A, C. With A alone, slot 0 gives C, A. A
        // gun already carried keeps its place whatever the slot, but the event and the save still
        // follow.
        var (carried, states) = (Profile.GetBattleWeapons(), Profile.GetWeaponInfo());
        if (!carried.Contains(Type))
        {
            if (carried.Count > 1)
            {
                // The state must change before the removal, since afterwards this index no longer
                // points to the replaced gun.
                states[carried[slot]] = GameState.WeaponInReserve;
                carried.RemoveAt(slot);
            }

            // The clamp keeps slot 1 valid when no gun is carried: the new one then goes in at 0.
            carried.Insert(Math.Min(slot, carried.Count), Type);
            states[Type] = GameState.WeaponCarried;
        }

        MyFlurry.EquipWeapon((int)Type);
        GameApp.GetInstance().Save();
    }

    protected override void AddToProfile()
    {
        Profile.BuyWeapon(Type, row.priceType);
        Today.AddTodayWeaponsBuy(Type);
        // Runs after BuyWeapon because the flags are worked out from the owned guns, which must
        // include this one.
        if (Type is WeaponType.Ion_Cannon or WeaponType.Ion_CannonII)
            UnlockOwnedCoopWeapons();
    }

    protected override void RemoveFromProfile() => Profile.RemoveWeapon(Type);
}
