/*
 * Prepares one level 40 profile and takes it through five battles in a single chain of calls. What
 * SetUp owns, stocks and hires is what Play later arms, wears, uses and takes along. Guns carry
 * over where no new Arm comes between, as in the second battle.
 */
using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>The ion cannons and the last suits at the top level: the reactor, downtown, the plant, the street and survival.</summary>
public sealed class IonTour : BattleTour
{
    /// <summary>
    /// Play picks these by index and not in order: 0, 4, 1, 2, 3. Moving an entry changes which
    /// battle gets which orders.
    /// </summary>
    private static readonly Mission[] Missions = [new(MapKinds.Reactor, 2), new(4, 1), new(1, 9), new(Constant.SURVIVALMODE_MAP2INDEX, 1), new(6, 9)];

    public override string Name => "battle-ion";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 40, Missions);
        Own(profile, WeaponType.Ion_CannonSub);
        // Head and body are bought separately, and the last two battles wear the suit once as the
        // second argument of Wear and once as the first.
        profile.BuyAvatar(PublishFree, Avatar.AvatarType.Head);
        profile.BuyAvatar(PublishFree, Avatar.AvatarType.Body);
        Stock(profile, Shield, HpSmall, PowerSmall, FragGrenade);
        // The only merc hired here, taken along by JoinMerc(0).
        Hire(profile, "Warden", 40, [WeaponType.Ion_CannonII, WeaponType.Messiah], DemonLord);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Ion_CannonII, WeaponType.Ion_CannonSub).Wear(Gladiator, SuperNemesis).JoinMerc(0)
        .Train(enSkillType.DoubleTeam, activate: true)
        .Fight(new(Missions[0], 25) { Camera = 2, Skill = [4], Items = [(9, Shield)] })
        .Wear(SuperNemesis, VanHelsing)
        .Fight(new(Missions[4], 20) { SwapEvery = 2, Skill = [8] })
        .Arm(WeaponType.Lightning, WeaponType.Ion_CannonSub).Wear(VanHelsing, DemonLord).Train(enSkillType.CoverMe, activate: true)
        .Fight(new(Missions[1], 25) { Skill = [3], Items = [(7, FragGrenade)] })
        .Arm(WeaponType.Messiah, WeaponType.Nailer).Wear(DemonLord, PublishFree)
        .Fight(new(Missions[2], 25) { Items = [(5, PowerSmall), (12, HpSmall)] })
        .Arm(WeaponType.Stormgun, WeaponType.Ion_CannonII).Wear(PublishFree, Driver)
        .Fight(new(Missions[3], 25) { SwapEvery = 6 });
}
