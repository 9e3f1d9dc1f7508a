using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>
/// The first guns and suits on the streets of the first two maps, the camera's first look, the thrown grenade, a whole
/// stage through to its third wave, where the player lets the Head Butcher come, falls and turns the revive down, and a
/// fall that a revive undoes.
/// </summary>
public sealed class StreetTour : BattleTour
{
    private static readonly Mission[] Missions = [new(1, 3), new(1, 6), new(1, 9), new(2, 1)];

    public override string Name => "battle-street";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 10, Missions);
        Own(profile, WeaponType.SimonovPistol);
        Stock(profile, PowerSmall, HpSmall, FragGrenade, Pacemaker);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Beretta_33, WeaponType.GrewCar_15).Wear(Driver, Policeman).Train(enSkillType.ThrowGrenade, activate: true)
        .Fight(new(Missions[0], 25) { Camera = 1, Skill = [6, 15], Items = [(3, FragGrenade)] })
        .Arm(WeaponType.UZI_E, WeaponType.RemingtonPipe).Wear(Policeman, Surgeon)
        .Fight(new(Missions[1], 25) { Skill = [10], Items = [(5, PowerSmall)] })
        .Arm(WeaponType.Springfield_9mm, WeaponType.Kalashnikov_II).Wear(Surgeon, Cowboy).Train(enSkillType.ThrowGrenade)
        .Fight(new(Missions[2], 240) { Skill = [4, 12], Still = [(130, 14)] })
        .Arm(WeaponType.SimonovPistol, WeaponType.CrossBow).Wear(Cowboy, Hacker)
        .Fight(new(Missions[3], 25) { FallAt = 2, Items = [(1, HpSmall)] });
}
