/*
 * Plays whole network matches between two games in one process and checks the battle page: its
 * shop, menu, death and revival, chests and notices. Each test begins with Fight, which prepares
 * the first game's profile, brings both games into the match and sets the fields game and page.
 * Me, Texts and the singletons read whichever game is current, so a test that runs the other game
 * has to switch back. Die kills the player, and most checks then compare the profile, the player
 * and the texts on show.
 */
using static Grimvale.Game.enBattlefieldProps;
using static Grimvale.Game.NBattleUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class NetworkBattlePageTests : IDisposable
{
    /// <summary>
    /// Damage far beyond a player's health, so that one hit that counts is enough to kill.
    /// </summary>
    private const float Overkill = 1e7f;

    private readonly Party party = new(players: 2);
    /// <summary>
    /// Null until Fight has run, and so is the page below.
    /// </summary>
    private GameDriver game = null!;
    private NBattleUIScript page = null!;

    private static Player Me => GameApp.Battle.GetPlayer();

    private static IEnumerable<string> Texts => UIInspector.VisibleTexts();

    public void Dispose() => party.Dispose();

    [Fact]
    public void PropsAreChargedOnceWorkAtOnceAndCarryOverToLaterMatches()
    {
        Fight(PlayMode.E_DeathMatch, profile =>
        {
            (profile.gold, profile.dollor) = (0, 1);
            // One use left of the first prop and none of the second: the match takes both down by
            // one, so they are saved as 0 and -1 at the end.
            profile.m_eGameMode.m_PlaersNBattleBuff[E_QuickRevive] = 1;
            profile.m_eGameMode.m_PlaersNBattleBuff[E_AnaestheticProjectile] = 0;
        });
        var maxHp = Me.GetMaxHp();
        // Half health lets the check tell a gain of 500 in current health from a refill to the new
        // maximum.
        Me.HP = maxHp / 2;

        // The others are told of the wound, as a blow in play would tell them.
        GameSetup.Instance!.ReqSyncPlayerInfo(GameSetup.NPlayerDataType.E_HP, Me.HP, GameSetup.Everybody);

        // Opens the shop, picks a prop's cell and buys it with the only dollar.
        game.Tap(308, 63).Tap(474, 331).Tap(654, 163);
        Assert.Equal((maxHp + 500, maxHp / 2 + 500, 5f), (Me.GetMaxHp(), Me.HP, GameSetup.Instance!.ReviveTime));

        // The other game's copy of the buyer gains as much.
        var copy = party.Games[1].Wait(0.5f).CopyOf(game);
        Assert.Equal((maxHp + 500, maxHp / 2 + 500), (copy.GetMaxHp(), copy.HP));
        // The other game was run just now; without this switch Me and Texts would go on reading
        // its world.
        game.Host.MakeCurrent();

        game.Tap(308, 63).Tap(474, 331);
        // A prop that is already active offers no purchase. The next cell does, but the dollar is
        // spent, so it must be refused.
        Assert.Null(UIInspector.FindButton(kIDBattleItemDetailBuy));
        game.Tap(301, 331).Tap(654, 163);
        Assert.Contains("Insufficient Money!", Texts);

        var saved = game.Restart().Profile;
        Assert.Equal(0, saved.dollor);
        Assert.Equal([(E_QuickRevive, 0), (E_Tenacity, 4), (E_AnaestheticProjectile, -1)],
            saved.m_eGameMode.m_PlaersNBattleBuff.Select(entry => (entry.Key, entry.Value)).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchLeftByClosingTheWindowPaysNothingAndSaysSo(bool onTheWayToItsResults)
    {
        // Today's login reward taken, so that the next start pays nothing else.
        Fight(PlayMode.E_DeathMatch, profile => profile.GetDailyBonus());
        if (onTheWayToItsResults)
        {
            // Stops while the change to the results page is under way, so that the window closes
            // between the two pages.
            game.Click(kIDRequite, kIDGameSurrender, kIDGameSurrenderYes)
                .WaitUntil(() => game.Host.Find<SceneUIManager>() is { IsChanging: true } pages && pages.GetSceneUIMode() == SceneUI.NExchangUI);
        }

        // Taken right before the closing, so that only what the closing and the restart add can
        // make a difference below.
        var (gold, battles, told) = (game.Profile.gold, game.Profile.m_BattleCount, game.Notices.Count);

        var saved = game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile;
        Assert.Equal([ClosingNotice.NetworkBattle], game.Notices.Skip(told).Where(notice => notice.StartsWith("The game closed", StringComparison.Ordinal)));
        Assert.Equal((gold, battles), (saved.gold, saved.m_BattleCount));
    }

    /// <summary>
    /// A prop's purchase whose own code throws at each write it asks for in turn keeps neither its price nor its uses, in
    /// the profile, its files or the match, and says so; played whole, it takes both and the prop works.
    /// </summary>
    [Fact]
    public void APropWhosePurchaseThrowsKeepsNeitherItsPriceNorItsUses()
    {
        Fight(PlayMode.E_DeathMatch, profile => (profile.gold, profile.dollor) = (0, 1));
        var (prop, maxHp) = (Me.GetNBattleItemImpl(E_Tenacity)!, Me.GetMaxHp());
        var said = SaveCatalog.StepUndone(SaveCatalog.Steps.Purchase);
        var at = 1;
        // Round number at lets the write of that number throw. The loop ends with the first round
        // in which no write was reached that could fail, and that round is the purchase played
        // whole.
        for (; ; at++)
        {
            var disk = new FaultyDisk(StepCommitTests.Fault.Throw, at);
            disk.Install(game);
            game.Tap(308, 63).Tap(474, 331).Tap(654, 163).Step(3);
            if (disk.After is null)
                break;

            // The round's number stands on both sides so that a failed comparison tells which
            // write it was.
            Assert.Equal((at, disk.Before), (at, disk.After));
            // The dollar is still there, the prop is not active and the maximum health has not
            // grown, which leaves everything ready for the next round.
            Assert.Equal((at, 1, false, maxHp), (at, game.Profile.dollor, prop.IsActive, Me.GetMaxHp()));
            Assert.Equal((at, FaultyDisk.CodeFault), (at, Assert.Single(game.Host.Log.TakeDefects()).Split('\n')[0]));
            Assert.Contains(game.Host.Log.Recent, line => line.Contains(said, StringComparison.Ordinal));
            game.ToleratesDefects = false;
        }

        game.ToleratesDefects = false;
        // The last round had no fault, so at - 1 writes were tested; fewer than two would mean
        // that the purchase is hardly covered.
        Assert.True(at > 2, $"{at - 1} writes");
        Assert.Equal((0, 4, maxHp + 500), (game.Profile.dollor, prop.NumberOfUse, Me.GetMaxHp()));
    }

    [Fact]
    public void OnlyTheShopsCellsNameThePropsAndItShowsNoBalances()
    {
        // The amounts are searched for below by their last three digits, which finds them with or
        // without a thousands separator.
        Fight(PlayMode.E_DeathMatch, profile => (profile.gold, profile.dollor) = (2468, 1357));
        var name = NBattleUIScript.GetBuffName(E_BestRunner);

        // E is the key of the shop in a death match.
        game.TapKey(Key.E).Step(2);
        Assert.Contains(name, Texts);
        Assert.DoesNotContain(Texts, text => text.Contains("468") || text.Contains("357"));

        // A cell's button is numbered from kIDBattleItemBegin by its prop. The card it opens shows
        // the description but not the name.
        game.Click(kIDBattleItemBegin + (int)E_BestRunner);
        Assert.Contains(Me.GetNBattleItemImpl(E_BestRunner)!.Introduc, Texts);
        Assert.DoesNotContain(name, Texts);
    }

    [Fact]
    public void AGunBoughtWhileDeadIsInHandButTheSticksWaitForTheRespawn()
    {
        Fight(PlayMode.E_DeathMatch, profile => profile.gold = 2000);
        // With two players the list of the others holds a single key, the killer's.
        Die(killer: PlayerManager.Instance!.GetRecipientList().Keys.Single());
        // 9.7 seconds to go read 9: the countdown cuts off, where rounding would still read 10.
        game.WaitUntil(() => Texts.Any(text => text.StartsWith("RESPAWN IN:"))).Wait(0.3f);
        Assert.Contains("RESPAWN IN:  9", Texts);
        game.Wait(0.2f);
        Assert.Contains("P1", Texts);
        Assert.Equal(Enumerable.Repeat(game.Profile.GetAvatarHeadID(), party.Games.Count),
            game.Profile.m_eGameMode.m_PlaersStatistics.Values.Select(player => player.m_iHeadAvatarID));

        // The stick is pressed while the player is still dead and stays held through the checks
        // below.
        game.Click(kIDBattleItem, kIDBattleItemBegin + (int)E_StrongWeapon, kIDBattleItemDetailBuy).Press(860, 141).Step(5);

        var gun = Me.GetWeapon().GetWeaponType();
        // The gun has to be of class 7 and costs the whole 2000 gold.
        Assert.Equal((7, 0), (GameApp.Tables.GetWeaponCfg(gun)!.mClass, game.Profile.gold));
        Assert.False(((TopWatchingInputController)Me.InputController!).bFire);
        // Once he is alive again the keys must work: Q has to put another gun in his hand.
        game.Release(860, 141).WaitUntil(() => Me.HP > 0).TapKey(Key.Q);
        Assert.NotEqual(gun, Me.GetWeapon().GetWeaponType());
        Assert.DoesNotContain("GOTCHA!!!!", Texts);
    }

    [Fact]
    public void WithNoStrongGunLeftToLendItIsSoldOutAndNothingIsCharged()
    {
        Fight(PlayMode.E_DeathMatch, profile => profile.gold = 2000);
        // The player now owns every gun of class 7. The prop was set up before that, so it is set
        // up again to take notice.
        Me.WeaponList.AddRange(GameApp.Tables.weapons.Where(row => row.mClass == 7).Select(row => row.type));
        var prop = Me.GetNBattleItemImpl(E_StrongWeapon)!;
        prop.Init(Me, prop.GetItem(), NBattleShopItemImpl.NotBought);

        game.Click(kIDBattleItem, kIDBattleItemBegin + (int)E_StrongWeapon, kIDBattleItemDetailBuy);

        Assert.Equal((2000, false), (game.Profile.gold, prop.IsActive));
        Assert.Equal(["Sold out!"], Texts.Where(text => text is "Sold out!" or "Insufficient Money!"));
    }

    [Fact]
    public void TheMenuAndItsQuestionOutlastADeathAndAKillTextWithoutTwoNamesIsDropped()
    {
        Fight(PlayMode.E_DeathMatch);
        // Nothing follows the division mark, so the text has a killer but no victim.
        page.AddMessage(true, "Lonely" + NetWorkMessageInfo.KillMsgDivision, NetWorkMessageInfo.E_NetCMD.E_StruckInformation);
        Assert.DoesNotContain("Lonely", Texts);

        // The menu says that the fight goes on under it, and it does: the match's clock and the world run on.
        Assert.Equal(["THE FIGHT GOES ON!"], PictureWords.Of(NetworkBattleAtlas.MenuPanel));
        var clock = GameSetup.Instance!.m_fCountDownTimer;
        game.Tap(49, 602).Wait(1);
        Assert.NotNull(UIInspector.FindButton(kIDGameResume));
        // The match's timer counts up, and 0.9 allows for a few frames lost in the second waited.
        Assert.Equal((1f, true), (Clock.Scale, GameSetup.Instance.m_fCountDownTimer >= clock + 0.9f));
        game.Click(kIDGameResume);

        var musicOn = game.Profile.MusicOn;
        game.Tap(49, 602).Tap(470, 248);
        // Switching the music also closes the menu, which is why it is opened again below.
        Assert.Equal((!musicOn, null), (game.Profile.MusicOn, UIInspector.FindButton(kIDGameResume)));
        // Opens the menu, asks to surrender and answers no, which must lead back to the menu and
        // not to the fight.
        game.Tap(49, 602).Tap(470, 343).Tap(331, 182);
        Assert.Equal((null, true), (UIInspector.FindButton(kIDGameSurrenderYes), UIInspector.FindButton(kIDGameResume) is not null));

        // The question is open again when the player dies, and its yes, tapped after the death,
        // must still end the match.
        game.Tap(470, 343);
        Die(killer: PlayerManager.Instance!.GetRecipientList().Keys.Single());
        game.Wait(0.5f).Tap(590, 182).WaitForPage(SceneUI.NExchangUI, seconds: 3);

        Assert.True(game.Profile.m_BattleTime > 0);
        game.Tap(784, 54).WaitForPage(SceneUI.NNetworkUI).WaitUntil(() => Texts.Contains("GAMES: "));
    }

    [Fact]
    public void ARevivalCostsAnEpinephrineAndTheChestsCanBeLeftAfterTheServerHasDied()
    {
        Fight(PlayMode.E_PVE_BossRush, profile => profile.GetPowerUPS()[ItemType.Pacemaker] = 1);
        Die(killer: -1);
        game.Click(kIDPlayerResurrectionYes);
        Assert.Equal((true, 0), (Me.HP > 0, game.Profile.GetPowerUPS()[ItemType.Pacemaker]));

        page.StageShowEnd_PVE();
        // The server goes down after the stage has ended but before a chest is chosen, so the
        // rewards must do without it.
        party.KillServer();
        game.WaitUntil(() => Texts.Contains("CHOOSE A CHEST"));
        var before = Wealth();
        game.Tap(498, 281);
        var after = Wealth();
        // Only the first chest pays; taps on two others must leave the wealth as it is.
        game.Tap(238, 281).Wait(0.5f).Tap(368, 281);

        Assert.True(after > before);
        Assert.Equal(after, Wealth());
        game.Tap(714, 71).WaitForPage(SceneUI.NExchangUI, seconds: 3);
    }

    [Fact]
    public void TheNoticeOfADeadServerStaysOverTheReliveDialogOfALaterDeath()
    {
        Fight(PlayMode.E_PVE_BossRush, profile => profile.GetPowerUPS()[ItemType.Pacemaker] = 1);
        party.KillServer();
        game.WaitUntil(() => UIInspector.FindButton(kIDNetKilled) is not null);
        Die(killer: -1);

        // The tap must reach the notice and not the dialog beneath it: the match ends and the
        // epinephrine is not used up.
        game.Tap(480, 250).WaitForPage(SceneUI.NExchangUI, seconds: 3);
        Assert.Equal(1, game.Profile.GetPowerUPS()[ItemType.Pacemaker]);
    }

    /// <summary>
    /// Adds up unlike things, so the number only serves to compare: a chest may pay in any of them,
    /// and each raises the sum.
    /// </summary>
    private long Wealth()
    {
        var profile = game.Profile;
        return profile.gold + profile.dollor + profile.TotalExp
            + profile.GetPowerUPS().Values.Sum() + profile.coopDatas.Values.Count(unlocked => unlocked);
    }

    [Fact]
    public void TheNoticeOfABuffedGunReadsItsRateOfFireRoundedOnBothCards()
    {
        Fight(PlayMode.E_PVE_BossRush);
        var id = game.Profile.SetPropsAdditionsID((int)WeaponType.UZI_E, (int)enPropsAdditionPart.E_Weapon);
        game.Profile.AddPropsAddition(id, enPropsAdditionType.E_Damage, enPropsAdditionPart.E_Weapon);
        page.SetupBuffIntorduceUI(true, id);

        // Every 0.13 s is 461.5 shots a minute.
        Assert.Equal(2, game.Step().Read(() => Texts.Count(text => text == "462")));
    }

    private void Fight(PlayMode mode, Action<GameState>? setUp = null)
    {
        game = party.Games[0];
        // The profile is prepared before the match is joined, so that money and props are in place
        // when it starts.
        setUp?.Invoke(game.Profile);
        party.JoinAll(mode, NetworkCooperationMode.E_Simple).WaitForFight();
        // The page is looked up through this game's own host, because the other game has a battle
        // page too.
        page = game.Step().Host.Find<SceneUIManager>()!.GetPage<NBattleUIScript>()!;
    }

    // A player is protected for a while after the start.
    private void Die(int killer) => game.WaitUntil(() =>
    {
        // Hits during the protection take no effect, so the blow is repeated at each check until
        // the health is gone.
        Me.OnHit(Overkill, killer);
        return Me.HP <= 0;
    });
}
