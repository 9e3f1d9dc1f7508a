using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>
/// A player signed in to the platform's game service takes the sturdy, the swift and the fierce friend along from the
/// friends tab, one battle each: with the sturdy one he stands still and lets the enemies strike until half his health
/// is gone, since what it gives is armour; the swift one shows in how far he and it walk, the fierce one in the enemies' health.
/// </summary>
public sealed class CompanionsTour : BattleTour
{
    // The friends tab lists the built-in companion first; these three bring defence, walking speed and damage.
    private const int SturdyFriend = 2;
    private const int SwiftFriend = 4;
    private const int FierceFriend = 5;

    private static readonly Mission[] Missions = [new(2, 5), new(6, 3), new(1, 7)];

    public override string Name => "battle-companions";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 22, Missions);
        profile.LoginType = GameLoginType.LoginType_GameCenter;
        Preferences.Current.SetInt(GameState.LoginTypePreference, (int)GameLoginType.LoginType_GameCenter);
    }

    protected override void Play(BattleHands hands) => hands
        .FriendsComeIn().JoinFriend(SturdyFriend)
        .Arm(WeaponType.Kalashnikov_II, WeaponType.Barrett_P90).Wear(Mechanic, Cowboy)
        .Fight(new(Missions[0], 20) { SwapEvery = 6, Bruises = [(3, 0.5f)] })
        .JoinFriend(SwiftFriend)
        .Arm(WeaponType.Tomahawk, WeaponType.SimonoRayRifle).Wear(Cowboy, Waiter).SetOptions(music: false, sound: true, camera: 2)
        .Fight(new(Missions[1], 20) { SwapEvery = 5 })
        .JoinFriend(FierceFriend)
        .Arm(WeaponType.UZI_E, WeaponType.Springfield_9mm).Wear(Waiter, Policeman).SetOptions(music: true, sound: true)
        .Fight(new(Missions[2], 20) { SwapEvery = 10 });
}
