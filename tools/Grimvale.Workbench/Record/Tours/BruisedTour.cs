using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>
/// Two story stages won with wounds that tell in their stars: the first ended with less than three quarters of the
/// player's health, the second with a little more. In both he sprints, with Macho Man's stamina, until he is out of breath.
/// </summary>
public sealed class BruisedTour : BattleTour
{
    /// <summary>Long enough for a stage to be won before it; a battle that is won ends sooner.</summary>
    private const float WholeStage = 400;

    private static readonly Mission[] Missions = [new(1, 1), new(1, 2)];

    public override string Name => "battle-bruised";

    protected override void SetUp(GameState profile) => Veteran(profile, 40, Missions);

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Kalashnikov_II, WeaponType.ZombieBusters).Wear(Cowboy, Navy)
        .Train(enSkillType.FastRun, activate: true).Train(enSkillType.MachoMan)
        .Fight(new(Missions[0], WholeStage) { SwapEvery = 0, Skill = [2], Bruises = [(42, 0.7f)] })
        .Fight(new(Missions[1], WholeStage) { SwapEvery = 0, Skill = [2], Bruises = [(42, 0.78f)] });
}
