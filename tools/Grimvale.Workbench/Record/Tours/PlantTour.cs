/*
 * Describes a tour of four fights as one profile set-up and one chain of calls. SetUp puts into
 * the profile what Play later draws on: the extra guns, the items and the merc. Play then
 * alternates changes of outfit with fights, so each fight runs with whatever the calls before it
 * left in place.
 */
using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// Later stages of the second map and the plant, with the turret skill, a weak merc and the second look, standing still
/// while the slow ones come near.
/// </summary>
public sealed class PlantTour : BattleTour
{
    /// <summary>
    /// Play picks these by index, so a reordering would pair missions with other loadouts.
    /// </summary>
    private static readonly Mission[] Missions = [new(2, 4), new(2, 7), new(3, 1), new(2, 9)];

    public override string Name => "battle-plant";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 20, Missions);
        // Play arms these two only for the last fight.
        Own(profile, WeaponType.Hellfire, WeaponType.DoubleSnake);
        // Each of the four is used in one fight, Shield in the first and HpMiddle in the last.
        Stock(profile, PowerMiddle, HpMiddle, StormGrenade, Shield);
        // Must stay in step with JoinMerc(0) in Play.
        Hire(profile, "Rookie", 2, [WeaponType.Beretta_33], Driver);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Barrett_P90, WeaponType.ParkerGaussRifle).Wear(Hacker, Navy)
        .Train(enSkillType.BuildCannon, activate: true).Train(enSkillType.KillShot).JoinMerc(0)
        .Fight(new(Missions[0], 35) { Camera = 2, Skill = [3], Items = [(8, Shield)], Still = [(20, 12)] })
        .Arm(WeaponType.ZombieBusters, WeaponType.BarrettSplitIII).Wear(Navy, Ninjalong).Train(enSkillType.BuildCannon)
        .Fight(new(Missions[1], 25) { Skill = [2, 14], Items = [(6, StormGrenade)] })
        .Arm(WeaponType.Tomahawk, WeaponType.MassacreCannon).Wear(Ninjalong, Waiter).SetOptions(music: true, sound: true, camera: 1)
        .Fight(new(Missions[2], 30) { SwapEvery = 6, Items = [(4, PowerMiddle)], Still = [(10, 14)] })
        .Arm(WeaponType.Hellfire, WeaponType.DoubleSnake).Wear(Waiter, Mechanic).GoTo(SceneUI.ChoosePointsUI)
        .Fight(new(Missions[3], 25) { SwapEvery = 3, Items = [(10, HpMiddle)] });
}
