/*
 * Plays single battles by pressing, tapping and dragging at fixed points of the battle page, then
 * reads the outcome from the player, the scene and the profile. A test starts a Skirmish on its
 * own GameDriver, since the test runner makes a new instance of the class for each test, and
 * Dispose closes that driver. Waits between the inputs matter, because the game only moves on
 * while the driver steps it.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>The player's doings in a battle on the first map, worked only through the battle page.</summary>
public sealed class FightingJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLeftStickWalksWithoutTurningAndTheRightOneAims()
    {
        var fight = new Skirmish(game).Begin();
        var body = fight.Player.GetTransform();
        var start = body.Position;

        // Half a second of walking should cover about 3 units, anything from 2.5 to 3.5. The extra
        // 0.2 seconds after the release let the player come to rest before his state is compared
        // with idle.
        game.Press(200, 141).Wait(0.5f).Release(200, 141).Wait(0.2f);
        Assert.Equal(3, body.Position.X - start.X, tolerance: 0.5f);
        Assert.True(body.Forward.Z < -0.99f);
        Assert.Same(Player.IDLE_STATE, fight.Player.GetState());

        game.Press(825, 210).Wait(0.5f);
        Assert.True(body.Forward.Z > 0.95f && fight.Player.GetWeapon().GetLastShootTime() > 0);
    }

    [Fact]
    public void UsedItemsAreCountedAndStayUsedAfterASurrender()
    {
        var fight = new Skirmish(game).Begin();
        fight.Player.OnHit(60);
        var wounded = fight.Player.HP;

        game.Tap(308, 63).Tap(301, 331);
        Assert.True(fight.Player.HP > wounded);

        // The same two taps that healed before now throw the grenade. It must still lie there
        // after 1.8 seconds and be gone by 2.2.
        game.Tap(308, 63).Tap(301, 331).Wait(1.8f);
        Assert.Single(Scene.FindComponents<GrenadeItem>());
        game.Wait(0.4f);
        Assert.Empty(Scene.FindComponents<GrenadeItem>());

        var used = GameCollectionInfoManager.Instance().GetCurrentInfo().m_TodayPowerUPSUsed;
        Assert.Equal((1, 1), (used[(int)ItemType.HpSmall], used[(int)ItemType.FragGrenade]));

        game.Tap(49, 602);
        fight.Click(GamePauseUIScript.Controls.kIDGameSurrender, GamePauseUIScript.Controls.kIDGameSurrenderYes);
        game.WaitUntil(() => game.Page is SceneUI.ShopUI or SceneUI.ExchangeUI);

        // A kill leaves takings on the results page, and nothing is saved until they are collected.
        if (game.Page == SceneUI.ExchangeUI)
            game.Click(ExchangeUIScript.Controls.kIDExchangeUINext, ExchangeUIScript.Controls.kIDExchangeCollect)
                .WaitUntil(() => game.Page is SceneUI.ShopUI or SceneUI.ChoosePointsUI);

        // The restart makes the stock come from the save, so a use that was only counted in memory
        // would show up here.
        var stock = game.Restart().Profile.GetPowerUPS();
        Assert.Equal((2, 0, 0), (stock[ItemType.PowerSmall], stock[ItemType.HpSmall], stock[ItemType.FragGrenade]));
    }

    [Fact]
    public void DraggingTheItemsTurnsThePageInFrozenTimeAndUsesNone()
    {
        var items = Enum.GetValues<ItemType>().Where(item => item <= ItemType.Shield);
        new Skirmish(game, setUp: profile => profile.m_PowerUPS = new(items.Select(item => KeyValuePair.Create(item, 1)))).Begin();
        game.Tap(308, 63);
        var list = UIInspector.VisibleControls().OfType<UIScrollPageView>().Single();

        // A drag to the right on the first page has nowhere to go, so the index stays 0; the drag
        // to the left then turns to page 1.
        game.Drag(200, 331, 700, 331).Wait(1);
        Assert.Equal(0, list.PageIndex);
        game.Drag(700, 331, 200, 331).Wait(1);
        Assert.Equal((1, 0f), (list.PageIndex, Clock.Scale));
        Assert.DoesNotContain(0, game.Profile.m_PowerUPS.Values);

        // A plain tap at the drag's height does use an item, which shows that the untouched counts
        // above were due to the dragging.
        game.Tap(128, 331);
        Assert.Equal([ItemType.HpSmall], game.Profile.m_PowerUPS.Where(item => item.Value == 0).Select(item => item.Key));
    }
}
