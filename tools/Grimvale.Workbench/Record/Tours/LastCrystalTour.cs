using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>
/// A player with no Epinephrine and one crystal falls and pays the crystal for a revive; in the next battle he falls
/// again with nothing to pay, finds the revive greyed out on the death panel and gives up.
/// </summary>
public sealed class LastCrystalTour : BattleTour
{
    private static readonly Mission[] Missions = [new(7, 1), new(6, 1)];

    public override string Name => "battle-last-crystal";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 12, Missions);
        profile.dollor = 1;

        // The shop's gift after a first battle, Epinephrine among it, came and was used up long ago.
        profile.m_GetFirstGift = 1;
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Barrett_P90, WeaponType.RemingtonPipe).Wear(Surgeon, Policeman).SetOptions(music: false, sound: false)
        .Fight(new(Missions[0], 28) { FallAt = 8 })
        .Arm(WeaponType.Kalashnikov_II, WeaponType.RemingtonPipe)
        .Fight(new(Missions[1], 30) { GiveUpAt = 12 });
}
