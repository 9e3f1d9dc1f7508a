using AvatarSuiteType = Grimvale.Game.Avatar.AvatarSuiteType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A tour of a few short battles, each after choices made on the menu pages: guns, suit, skills, options, companion.
/// The profile that it starts from stands for what the player had bought and met before.
/// </summary>
public abstract class BattleTour : IRecordedTour
{
    public const int RichInCash = 2_000_000;
    public const int RichInCrystals = 20_000;

    public abstract string Name { get; }

    protected virtual int Seed => 1;

    public void Play(Chronicle chronicle)
    {
        var game = chronicle.Start(SetUp, Seed);
        game.WaitForPage(SceneUI.ChoosePointsUI);
        new AutoPlayer(game, FighterStyle.Fair, Seed).GoToMap();
        Play(new BattleHands(game, chronicle, Seed));
    }

    /// <summary>A profile of a level, with cash and crystals to spare and the road open to each mission.</summary>
    protected static void Veteran(GameState profile, int level, params Mission[] missions)
    {
        (profile.Level, profile.gold, profile.dollor) = (level, RichInCash, RichInCrystals);
        foreach (var mission in missions)
            Outfit.OpenRoadTo(profile, mission);
    }

    /// <summary>Guns that the shop does not sell but a player comes by, as the reward of a boss.</summary>
    protected static void Own(GameState profile, params WeaponType[] guns)
    {
        foreach (var gun in guns)
            profile.weaponInfo[gun] = GameState.WeaponInReserve;
    }

    /// <summary>A merc hired at the camp before the tour, who waits on the friends page's hired list.</summary>
    protected static void Hire(GameState profile, string name, int level, WeaponType[] guns, AvatarSuiteType suit) =>
        profile.AddNewHiredFriend(new FriendUserData
        {
            m_UUID = name.ToUpperInvariant(),
            m_Name = name,
            m_Level = level,
            m_BattleWeapons = [.. guns],
            m_AvatarHeadSuiteType = (int)suit,
            m_AvatarBodySuiteType = (int)suit,
        }, UtilsEx.getNowDateSeconds());

    /// <summary>Items in stock. The shop sells none: they come from daily rewards, level gifts and a boss's loot.</summary>
    protected static void Stock(GameState profile, params ItemType[] items)
    {
        foreach (var item in items)
            profile.AddPowerUPS(item, 2);
    }

    protected abstract void SetUp(GameState profile);

    protected abstract void Play(BattleHands hands);
}
