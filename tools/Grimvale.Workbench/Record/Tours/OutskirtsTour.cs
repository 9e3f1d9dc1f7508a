using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>
/// The reactor and the seventh map with the double, no sound effects, the second look from the options, and the hard boss
/// of the plant's other scene, the sound switched off on its pause page.
/// </summary>
public sealed class OutskirtsTour : BattleTour
{
    private static readonly Mission[] Missions = [new(MapKinds.Reactor, 1), new(7, 3), new(7, 6), new(7, 9), new(4, 2)];

    public override string Name => "battle-outskirts";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 35, Missions);
        Own(profile, WeaponType.Ion_Cannon, WeaponType.DoubleSnake);
        Stock(profile, NuclearCocacola, HpSmall, Shield, StormGrenade);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Volcano, WeaponType.Nailer).Wear(Eskimo, Pirate)
        .Train(enSkillType.DoubleTeam, activate: true).Train(enSkillType.HailMary).SetOptions(music: true, sound: false)
        .Fight(new(Missions[0], 25) { Camera = 2, Skill = [5], Items = [(3, NuclearCocacola)] })
        .Arm(WeaponType.Ion_Cannon, WeaponType.Volcano).Wear(Pirate, Shinobi).SetOptions(music: true, sound: true, camera: 1)
        .Fight(new(Missions[1], 25) { Skill = [2, 18], Items = [(8, Shield)] })
        .Arm(WeaponType.Nailer, WeaponType.MassacreCannon).Wear(Shinobi, Kunoichi).Train(enSkillType.DoubleTeam)
        .Fight(new(Missions[2], 25) { Skill = [6], Items = [(12, StormGrenade)] })
        .Arm(WeaponType.DoubleSnake, WeaponType.Ion_Cannon).Wear(Kunoichi, Rugby).SetOptions(music: true, sound: true, camera: 2)
        .Fight(new(Missions[3], 25) { SwapEvery = 7, Items = [(4, HpSmall)] })
        .Fight(new(Missions[4], 30) { Still = [(6, 12)], Pauses = [(20, false, true)] });
}
