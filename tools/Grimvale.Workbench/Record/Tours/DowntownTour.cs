using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;
using AvatarSuiteType = Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>
/// The sixth map and the plant's other scene with the covering companion, a strong merc, no music but a while of it
/// switched on from the pause page, a stand among the spores of the plant, and a short one downtown that lets the Ripper
/// strike and slow the player.
/// </summary>
public sealed class DowntownTour : BattleTour
{
    private static readonly Mission[] Missions = [new(6, 2), new(6, 5), new(4, 1), new(6, 8)];

    public override string Name => "battle-downtown";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 24, Missions);
        Own(profile, WeaponType.NeutronRifle);
        Stock(profile, PowerSpecial, HpLarge, Doping, FragGrenade);
        Hire(profile, "Rookie", 3, [WeaponType.GrewCar_15], Policeman);
        Hire(profile, "Warden", 40, [WeaponType.Volcano, WeaponType.Hellfire], Gladiator);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.SimonoRayRifle, WeaponType.NeutronRifle).Wear(Mechanic, AvatarSuiteType.Swat)
        .Train(enSkillType.CoverMe, activate: true).Train(enSkillType.FancyFootwork).JoinMerc(1).SetOptions(music: false, sound: true)
        .Fight(new(Missions[0], 25) { Skill = [4], Items = [(2, Doping)], Pauses = [(12, true, false)] })
        .Arm(WeaponType.ParkerGaussRifle, WeaponType.Tomahawk).Wear(AvatarSuiteType.Swat, ZombieAssassin).Train(enSkillType.CoverMe)
        .Fight(new(Missions[1], 25) { Skill = [3, 16], Items = [(9, HpLarge)] })
        .Arm(WeaponType.Kalashnikov_II, WeaponType.ZombieBusters).Wear(ZombieAssassin, Gentleman).JoinMerc(0)
        .Fight(new(Missions[2], 25) { Items = [(5, PowerSpecial)], Still = [(8, 10)] })
        .Arm(WeaponType.BarrettSplitIII, WeaponType.SimonoRayRifle).Wear(Gentleman, Eskimo).SetOptions(music: true, sound: true)
        .Fight(new(Missions[3], 25) { SwapEvery = 5, Items = [(7, FragGrenade)], Still = [(9, 4.5f)] });
}
