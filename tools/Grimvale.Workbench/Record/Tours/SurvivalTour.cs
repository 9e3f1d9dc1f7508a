/*
 * Readies one profile, then plays three battles on it in a single chain, where the guns, suits,
 * skills and options set before each Fight are those it is fought with.
 */
using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>Both survival maps with the sprint and the passive skills, neither music nor sound, and a fall in a horde.</summary>
public sealed class SurvivalTour : BattleTour
{
    /// <summary>
    /// One entry for each fight, by the index Play uses; the third repeats the first map and stage.
    /// </summary>
    private static readonly Mission[] Missions =
        [new(Constant.SURVIVALMODE_MAPINDEX, 1), new(Constant.SURVIVALMODE_MAP2INDEX, 1), new(Constant.SURVIVALMODE_MAPINDEX, 1)];

    public override string Name => "battle-survival";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 32, Missions);
        // Covers the four items that the fights' Items lists name; Pacemaker is in none of them.
        Stock(profile, PowerSmall, PowerMiddle, HpMiddle, FragGrenade, Pacemaker);
    }

    /// <summary>
    /// The order of calls counts: sound goes off before the first fight and comes on only before
    /// the third, so the second is silent too.
    /// </summary>
    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.BigFirework, WeaponType.Longinus).Wear(Rugby, MaskKnight)
        .Train(enSkillType.FastRun, activate: true).Train(enSkillType.MachoMan).SetOptions(music: false, sound: false)
        .Fight(new(Missions[0], 30) { Skill = [3, 12], Items = [(6, FragGrenade), (8, PowerSmall)] })
        .Arm(WeaponType.Volcano, WeaponType.BigFirework).Wear(MaskKnight, DeathSquads).Train(enSkillType.FastRun)
        .Fight(new(Missions[1], 30) { Skill = [5, 20], Items = [(10, PowerMiddle)] })
        .Arm(WeaponType.Kalashnikov_II, WeaponType.Springfield_9mm).Wear(DeathSquads, EvilClown).SetOptions(music: true, sound: true)
        .Fight(new(Missions[2], 30) { FallAt = 4, Items = [(2, HpMiddle)] });
}
