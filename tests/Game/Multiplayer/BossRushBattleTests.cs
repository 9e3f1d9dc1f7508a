/*
 * Runs boss battles among several games joined in one party, and checks that they agree on bosses,
 * rescues, chests and pay when players fall, lag or leave. Most tests start from Fight, which
 * joins the games, waits for the battle and strengthens the heroes. Blows are requested through
 * one game's setup and their effect is read in the others. Pay is read from the profile after a
 * restart, so it must have been saved, and saved once.
 */
using static Grimvale.Tests.Members;
using Controls = Grimvale.Game.NBattleUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public class BossRushBattleTests
{
    /// <summary>
    /// This must equal the boss's health at the start of these battles: it serves both as the
    /// expected HP and as a blow that kills him outright.
    /// </summary>
    private const int FullHealth = 50_000;

    [Fact]
    public void TheBossOutlivesItsOwnerAndItsDeathPaysEverybodyOnce()
    {
        using var party = Fight(3);
        var (first, second) = (party.Games[1], party.Games[2]);
        var (cash, experience) = (second.Profile.gold, second.Profile.TotalExp);

        second.Setup().ReqHitNEnemy(0, 10_000);
        second.Setup().ReqHitNEnemy(10001, 500);
        second.Wait(2.5f);
        Assert.All(party.Games, game => Assert.Equal(FullHealth - 10_000, game.Boss().enemy.HP));
        // The blow of 500 killed 10001, and that death must have reached each game.
        Assert.All(party.Games, game =>
            Assert.Equal([10002, 10003], game.Enemies().GetBossEnemyList(false).Select(enemy => enemy.enemyID)));

        party.Quit(party.Games[0]);
        var place = second.Wait(0.5f).Boss().enemy.GetPosition();
        // With the first game gone, exactly one of those left must have taken over the boss.
        Assert.Single(party.Games, game => game.Boss().isCopy == EnemyOwnership.Owned);
        foreach (var game in party.Games)
            game.Hero().GetTransform().Position = place * new Vector3(-1, 1, -1);
        party.WaitUntilAll(() => Vector3.Distance(place, NEnemyManager.Instance!.GetNEnemyInfoByID(0)!.enemy.GetPosition()) > 1);

        // This is just what the second player's 10,000 left, so the boss dies only if the earlier
        // damage outlived the change of owner.
        first.Setup().ReqHitNEnemy(0, FullHealth - 10_000);
        foreach (var game in party.Games)
            game.Click(Controls.kIDFloorbalanceItemIDBegin, Controls.kIDFloorbalanceNext).WaitForPage(SceneUI.NExchangUI);

        var mine = second.RecordOf(second.Id());
        // Both blows count, 10,000 on the boss and 500 on the lesser enemy, with up to 100 to
        // spare.
        Assert.InRange(mine.m_iMyDamage, 10_500, 10_600);
        Assert.InRange(second.RecordOf(first.Id()).m_iMyDamage, 40_000, 40_100);
        var (gainedExp, gainedCash) = (mine.m_iMyDamage / second.Setup().expRate, mine.m_iMyDamage / second.Setup().cashRate);
        Assert.Equal(gainedExp, mine.LsRewardContainsKey((int)ItemType.Exp).Amount);

        // The window is closed on the results page, which has paid all, and so says nothing of it.
        var saved = second.Restart().Profile;
        Assert.Equal((cash + gainedCash, experience + gainedExp), (saved.gold, saved.TotalExp));
        Assert.DoesNotContain(second.Notices, notice => notice.StartsWith("The game closed", StringComparison.Ordinal));
    }

    [Fact]
    public void AFullRoomWithADelayedMemberClearsTheFloorAfterItsMasterLeaves()
    {
        using var party = Fight(4);
        var late = party.Games[3];
        // The delay is set before the master goes, so the late member lives through the handover
        // with it.
        party.Lag(late, 0.2f);
        party.Quit(party.Games[0]);

        var cash = late.Wait(1).Profile.gold;
        late.Setup().ReqHitNEnemy(0, FullHealth);
        foreach (var game in party.Games)
            game.Click(Controls.kIDFloorbalanceItemIDBegin, Controls.kIDFloorbalanceNext).WaitForPage(SceneUI.NExchangUI);

        // The whole damage is credited to the late member in each remaining game, not just in his
        // own.
        Assert.All(party.Games, game => Assert.Equal(FullHealth, game.RecordOf(late.Id()).m_iMyDamage));
        Assert.Equal(cash + FullHealth / late.Setup().cashRate, late.Restart().Profile.gold);
    }

    [Fact]
    public void OneOfTwoRescuersPaysAndTheBattleIsLostWhenAllAreDown()
    {
        using var party = Fight(3);
        var (fallen, rescuers) = (party.Games[0], party.Games.Skip(1).ToList());
        fallen.Hero().OnHit(Overkill);
        fallen.Wait(0.2f);

        // Without a Pacemaker the key must do nothing, which the fallen player's HP shows.
        rescuers[0].Profile.GetPowerUPS()[ItemType.Pacemaker] = 0;
        rescuers[0].Wait(0.1f).TapKey(Key.E).Wait(0.3f);
        Assert.True(fallen.Hero().HP <= 0);

        rescuers.ForEach(game => game.Profile.GetPowerUPS()[ItemType.Pacemaker] = 1);
        fallen.Wait(0.1f);
        // Both rescuers hold the key over the same frames, so their requests compete for one
        // player.
        rescuers.ForEach(game => game.SetKey(Key.E, true));
        fallen.Wait(0.3f);

        Assert.False(fallen.Shows("Epinephrine") || rescuers[0].Shows("RESCUE"));
        Assert.Equal(fallen.Hero().GetMaxHp(), rescuers[0].CopyOf(fallen).HP);
        // Two Pacemakers were handed out and one must be left: the rescuer who came second keeps
        // his.
        Assert.Equal(1, rescuers.Sum(game => game.Profile.GetPowerUPS()[ItemType.Pacemaker]));
        Assert.All(rescuers, game => Assert.Empty(game.Setup().m_lsLockedIdList));

        fallen.Wait(5.5f);
        // All the blows fall before the first wait, so that nobody is left standing to rescue the
        // others.
        Assert.All(party.Games, game => game.Hero().OnHit(Overkill));
        Assert.All(party.Games, game => Assert.False(game.Wait(0.3f).Shows("Epinephrine")));
        Assert.All(party.Games, game => game.WaitForPage(SceneUI.NExchangUI));
    }

    [Fact]
    public void BetweenFloorsTheCountdownOpensOneChestAndTheNextBossFollows()
    {
        using var party = Fight(2);
        var (master, guest) = (party.Games[0], party.Games[1]);

        master.Setup().ReqShowFloorBalance(level: 1, time: 4);
        guest.WaitUntil(() => guest.Shows("OVER IN:")).Wait(0.3f);
        Assert.True(guest.Shows("OVER IN:  3"), "3.7 seconds to go are cut off to 3, not rounded to 4.");
        // The beaten floor is cleared while the countdown runs, and the next boss is not there
        // yet.
        Assert.Empty(guest.Enemies().GetEnemyList());
        // Only the master chooses. The guest must get a single gift too, without having clicked a
        // chest.
        master.Click(Controls.kIDFloorbalanceItemIDBegin + 4);
        guest.Wait(3);
        Assert.All(party.Games, game => Assert.Single(game.Read(() => UIInspector.VisibleTexts().ToList()), IsGift));
        Assert.False(Drawn(guest, WaveBannerAtlas.BossComing));

        // The banner that tells of the boss passes when he comes, and not before.
        party.WaitUntilAll(() => NEnemyManager.Instance!.GetEnemyList().Count == 3);
        Assert.Equal(["BOSS INCOMING!"], Said(guest.Wait(1), WaveBannerAtlas.BossComing));
        guest.Wait(5.5f).Setup().ReqHitNEnemy(0, FullHealth);
        Assert.All(party.Games, game =>
            game.Click(Controls.kIDFloorbalanceItemIDBegin, Controls.kIDFloorbalanceNext).WaitForPage(SceneUI.NExchangUI));

        // A gift is known by its first two words, so its name and amount do not matter.
        static bool IsGift(string text) => text.Split(' ') is ["You", "got", ..] or ["New", "item", ..];
    }

    /// <summary>
    /// The banner of the beaten boss bids the players who stand claim their treasure, and they are offered the chests; one
    /// who is down is told only that the boss is beaten, and leaves the battle without them.
    /// </summary>
    [Fact]
    public void OnlyThePlayersWhoStandAreBiddenToClaimTheTreasureAndOfferedTheChests()
    {
        using var party = Fight(2);
        var (standing, down) = (party.Games[0], party.Games[1]);
        // He must be down before the boss dies, since that is what decides which banner he gets.
        down.Hero().OnHit(Overkill);
        down.Wait(0.5f);
        standing.Setup().ReqHitNEnemy(0, FullHealth);
        party.WaitUntilAll(() => DrawnNow(NetworkBannerAtlas.BossDown));

        // The footer is a picture of its own, so the two games can differ in it while they share
        // the headline.
        Cell[] banner = [NetworkBannerAtlas.BossDown, NetworkBannerAtlas.BossDownFooter];
        Assert.Equal(["BOSS DEFEATED!", "CLAIM YOUR TREASURE"], Said(standing.Wait(1.2f), banner));
        Assert.Equal(["BOSS DEFEATED!"], Said(down, banner));
        standing.WaitUntil(() => standing.Shows("CHOOSE A CHEST"));
        // Either outcome ends the wait, so a chest wrongly offered fails the next line instead of
        // running out the time.
        down.WaitUntil(() => down.Page == SceneUI.NExchangUI || down.Shows("CHOOSE A CHEST"));
        Assert.Equal(SceneUI.NExchangUI, down.Page);
    }

    [Theory]
    [InlineData(Controls.kIDNetKilled)]
    [InlineData(Controls.kIDBeatTimeOut)]
    public void ALostServerStillPaysTheDamageOnce(Controls notice)
    {
        using var party = Fight(2);
        var guest = party.Games[1];
        var cash = guest.Profile.gold;
        guest.Setup().ReqHitNEnemy(0, 10_000);

        // A killed server is lost to the whole party, while the timeout is raised in the guest's
        // client alone. Each has its own notice to click away.
        if (notice == Controls.kIDNetKilled)
            party.KillServer();
        else
            guest.Client().Dispatcher.DispatchEvent(LinkaEventSystem.REVERSE_HEART_TIMEOUT);

        guest.Click(notice).WaitForPage(SceneUI.NExchangUI);
        Assert.Equal(cash + 10_000 / guest.Setup().cashRate, guest.Restart().Profile.gold);
    }

    [Fact]
    public void ANewMasterDoesWhatAFrozenOneLeftUndone()
    {
        using var party = new Party(3).JoinAll(PlayMode.E_PVE_BossRush);
        var last = party.Games[2].WaitForPage(SceneUI.NBattleUI).Wait(1);
        FreezeMasterThenQuit();
        // The first master was frozen before the fight, so it can begin only if the next one does
        // his part.
        party.WaitForFight();

        party.Games[0].Setup().ReqHitNEnemy(0, FullHealth);
        FreezeMasterThenQuit();
        // The second master was frozen after the boss's death. The chest can be clicked only if
        // the last player, now master, has brought the floor to its end.
        last.Click(Controls.kIDFloorbalanceItemIDBegin);

        void FreezeMasterThenQuit()
        {
            // A lag far longer than the test keeps the master in the room while nothing of his
            // arrives, so the others wait on him until he quits.
            party.Lag(party.Games[0], 1000);
            last.Wait(5);
            party.Quit(party.Games[0]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMemberWhoTakesOverBeforeItsOwnCallForTheBossesCallsNoSecondBoss(bool isBeaten)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_PVE_BossRush);
        var (master, guest) = (party.Games[0], party.Games[1]);

        // The guest falls behind with its call for the bosses still to come; the master calls them, maybe beats them, and goes.
        guest.WaitUntil(() => PlayerManager.Instance?.m_fBrushStrangeTimer >= 0);
        party.Lag(guest, 1000);
        master.WaitUntil(() => NEnemyManager.Instance!.GetEnemyList().Count == 3);
        if (isBeaten)
        {
            master.Setup().ReqHitNEnemy(0, FullHealth);
            // The master leaves only after hearing that the battle is over, so the news is already
            // on its way to the guest.
            master.WaitUntil(() => master.Setup().m_bIsReceiveBattleEndMsg);
        }

        party.Quit(master);
        // Ending the lag lets the guest catch up with the held messages after its master has gone.
        party.Lag(guest, 0);

        // Once the battle is over, its enemies are cleared away and none comes after.
        guest.Wait(2);
        // A second call would show here as extra enemies, or as enemies in a battle that has
        // ended.
        Assert.Equal(isBeaten ? [] : [0, 10001, 10002], guest.Enemies().GetEnemyList().Select(enemy => enemy.enemyID));
        if (!isBeaten)
            Assert.Equal(EnemyOwnership.Owned, guest.Boss().isCopy);
    }

    /// <summary>
    /// The last boss's corpse goes a frame or more before the room brings back the news that the floor is beaten; a call
    /// for the bosses in between, as a new master's late count makes it, calls none.
    /// </summary>
    [Fact]
    public void ACallForTheBossesBetweenTheLastBossesDeathAndTheBattlesEndCallsNone()
    {
        using var party = Fight(2);
        var master = party.Games[0];
        master.Setup().ReqHitNEnemy(0, FullHealth);
        master.WaitUntil(() => NEnemyManager.Instance!.GetNEnemyInfoByID(0) is null);
        // This proves that the test is still inside the gap. Had the news of the end arrived, the
        // call below would show nothing about it.
        Assert.False(master.Setup().m_bIsReceiveBattleEndMsg);

        master.Read(() =>
        {
            NEnemyManager.Instance!.SetBrushStrange();
            return 0;
        });

        master.Wait(2);
        Assert.All(party.Games, game => Assert.Empty(game.Enemies().GetEnemyList().Select(enemy => enemy.enemyID)));
    }

    [Theory]
    [InlineData(NLoginScript.GroupID.E_PVEBossRush_LevelB)]
    [InlineData(NLoginScript.GroupID.E_PVEBossRush_LevelC)]
    public void AMirroredBossHurtsTheGuestWithItsSkills(NLoginScript.GroupID band)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_PVE_BossRush);
        var (master, guest) = (party.Games[0], party.Games[1]);
        // The band is the room's group less this index: with a group of 12 and a band of 2 the
        // index becomes 10, and 12 - 10 gives 2 again. It is set in the master's profile alone,
        // before the fight.
        master.Profile.groupBeginIndex = master.Client().CurRoom!.GroupId - (int)band;
        party.WaitForFight();
        // The guest's boss is checked, so the kind must have come to it from the master.
        Assert.Equal(BossKind.OfGroup(band)!.Body, ((Custom)guest.Boss().enemy).GetChildType);

        // With the ordinary enemies at rest and the master down, only the boss can wound, and only the guest.
        foreach (var enemy in master.Enemies().GetBossEnemyList(false))
            master.Enemies().SetEnemyIsCopy(enemy.enemyID, EnemyOwnership.Copy);
        master.Hero().OnHit(Overkill);
        guest.WaitUntil(() => guest.Hero().HP < guest.Hero().GetMaxHp());
    }

    private static bool Drawn(GameDriver game, Cell cell) => game.Read(() => DrawnNow(cell));

    /// <summary>
    /// This looks at whichever game is current, so it is called inside Read or a party-wide wait.
    /// An overlap with the cell is enough, since a sprite may show only a part of it.
    /// </summary>
    private static bool DrawnNow(Cell cell) => UIInspector.DrawnSprites()
        .Any(sprite => sprite.Material == cell.Material && AutoUI.AutoRect(cell.Rect).Overlaps(sprite.TextureRect));

    /// <summary>
    /// Cells that are not on screen are left out, so a missing banner shortens the list, and the
    /// words keep the order of the cells given.
    /// </summary>
    private static List<string> Said(GameDriver game, params Cell[] cells) =>
        [.. cells.Where(cell => Drawn(game, cell)).SelectMany(PictureWords.Of)];

    private static Party Fight(int players)
    {
        var party = new Party(players).JoinAll(PlayMode.E_PVE_BossRush).WaitForFight();
        foreach (var game in party.Games)
            game.Hero().SetHpLimit(100_000);
        // Healing comes after the limit is raised, or it would fill the heroes only to their old
        // maximum.
        foreach (var game in party.Games)
            game.Hero().GetFullyHealed();

        // Each game shows its player's full health for a frame, as play would, before a test deals him a blow.
        party.Games[0].Step();
        return party;
    }
}
