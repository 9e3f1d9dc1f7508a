using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>
/// The dearest guns and suits over the last stages of the story maps and the plant's second stage, standing still for the
/// Pyro's fire and the Iron Dynamo's bite, and the sound switched off and on again on the pause page.
/// </summary>
public sealed class HeavyTour : BattleTour
{
    private static readonly Mission[] Missions = [new(2, 9), new(6, 9), new(3, 2), new(7, 9)];

    public override string Name => "battle-heavy";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 36, Missions);
        Stock(profile, PowerSpecial, HpLarge, Doping, NuclearCocacola);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Stormgun, WeaponType.Lightning).Wear(EvilClown, X800).Train(enSkillType.BuildCannon, activate: true)
        .Fight(new(Missions[0], 44) { Skill = [4], Items = [(6, Doping)], Still = [(23, 19)] })
        .Arm(WeaponType.Messiah, WeaponType.Stormgun).Wear(X800, ShadowAgents).Train(enSkillType.ThrowGrenade, activate: true)
        .Fight(new(Missions[1], 25) { Skill = [3, 9, 15], Items = [(11, HpLarge)] })
        .Arm(WeaponType.Lightning, WeaponType.Messiah).Wear(ShadowAgents, ViolenceFr)
        .Fight(new(Missions[2], 25) { Items = [(3, NuclearCocacola)], Pauses = [(10, false, true), (16, false, true)], Still = [(5, 6)] })
        .Arm(WeaponType.Volcano, WeaponType.Lightning).Wear(ViolenceFr, Gladiator).Train(enSkillType.KillShot)
        .Fight(new(Missions[3], 25) { SwapEvery = 5, Items = [(8, PowerSpecial)] });
}
