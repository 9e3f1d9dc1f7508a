namespace Grimvale.Workbench;

/// <summary>
/// A player signed in to a social service, whose friends come in from the server, takes the tireless one along from the
/// friends tab for his stamina and sprints on the first map until his stamina runs low, then lets it fill again.
/// </summary>
public sealed class FriendsTour : BattleTour
{
    // The friends tab lists the built-in companion first; the fourth brings five more stamina.
    private const int TirelessFriend = 3;

    private static readonly Mission Mission = new(1, 2);

    public override string Name => "battle-friends";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 6, Mission);
        profile.LoginType = GameLoginType.LoginType_Facebook;
        Preferences.Current.SetInt(GameState.LoginTypePreference, (int)GameLoginType.LoginType_Facebook);
    }

    protected override void Play(BattleHands hands) => hands
        .FriendsComeIn().JoinFriend(TirelessFriend)
        .Fight(new(Mission, 30) { SwapEvery = 0, Skill = [2, 14] });
}
