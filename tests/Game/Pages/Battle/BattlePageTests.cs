/*
 * Drives the battle page with keys, mouse and taps, and reads the outcome from the player, the
 * profile and the clock. The tests cover what outlasts a pause, when the items page lets time run
 * again, what a revive costs, how kills are counted around a revive, and where the arrows at the
 * screen's edge stand. All but the arrow test start a Skirmish and act on its page and player;
 * that one calls EdgeArrow directly with a frame of its own.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class BattlePageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysAndMouseMoveAimSwapAndSprintAndSurviveAPause()
    {
        var fight = new Skirmish(game, setUp: profile => profile.battleWeapons.Add(WeaponType.UZI_E)).Begin();
        var (body, start) = (fight.Player.GetTransform(), fight.Page.PlayerPosition);

        // Screen y grows upward, so a cursor at (480, 540) is above the middle and turns the body
        // towards +Z, while D walks it towards +X.
        game.TapKey(Key.Q).TapKey(Key.Space).SetKey(Key.D, true).Point(480, 540).SetKey(Key.MouseButton, true).Wait(0.5f);
        Assert.Equal((WeaponType.UZI_E, true), (fight.Player.GetWeapon().GetWeaponType(), fight.Player.SpeedUpByStamina));
        Assert.True(body.Position.X > start.X + 1 && body.Forward.Z > 0.9f && fight.Player.InputController!.IsFireHeld);

        // Both are let go on the pause page, where the battle's own controls do not see it; after
        // the pause the trigger must not be stuck.
        game.TapKey(Key.Escape).SetKey(Key.D, false).SetKey(Key.MouseButton, false).Wait(0.2f);
        Assert.Equal((SceneUI.GamePauseUI, 0f), (game.Page, Clock.Scale));

        game.TapKey(Key.Escape);
        Assert.Equal((SceneUI.BattleUI, 1f, false), (game.Page, Clock.Scale, fight.Player.InputController.IsFireHeld));
        // The sprint is a toggle, so unlike the held trigger it has to outlast the pause.
        Assert.True(((UIPushButton)UIInspector.FindButton(kIDBattleSpeedUp)!).Get());
        Assert.NotNull(fight.Page.PlaceOf(HudControl.MoveStick));
    }

    [Fact]
    public void TheItemsPageStopsTimeUntilAnItemWorksOrItIsClosed()
    {
        // An item of which none is held gets no card, so the Shield's stands first, under the taps
        // at (128, 331).
        var fight = new Skirmish(game, setUp: profile => profile.m_PowerUPS = new() { [ItemType.HpSmall] = 0, [ItemType.Shield] = 2 });

        fight.Begin().Game.Tap(308, 63);
        Assert.Equal(0, Clock.Scale);
        Assert.Superset(new HashSet<string> { "Shield", "HP: 150", "X 2" }, UIInspector.VisibleTexts().ToHashSet());

        game.Tap(128, 331);
        Assert.Equal((1f, 1), (Clock.Scale, game.Profile.m_PowerUPS[ItemType.Shield]));

        // A second Shield while the first still works is refused, and the count stays at 1.
        game.Tap(308, 63).Tap(128, 331);
        Assert.NotNull(UIInspector.FindButton(kIDBattleItemUseErrorOK));
        // With the refusal on screen, E must neither set time running nor spend anything.
        game.TapKey(Key.E);
        Assert.Equal((0f, 1), (Clock.Scale, game.Profile.m_PowerUPS[ItemType.Shield]));

        game.Tap(483, 156);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void RevivesTakeTheEpinephrineThenACrystalAndThenAreNotOffered()
    {
        var fight = new Skirmish(game).Begin();
        (game.Profile.m_PowerUPS, game.Profile.dollor) = (new() { [ItemType.Pacemaker] = 1 }, 1);
        // Half of each is at stake, cut off to 75 and 17.
        (game.Profile.m_BattleGold, game.Profile.m_BattleExp) = (151, 35);

        // The key comes up while the player lies dead.
        game.SetKey(Key.D, true).Step(4);
        fight.Die().Game.SetKey(Key.D, false);
        Assert.Superset(new HashSet<string> { "X 75", "X 17", "X 1" }, UIInspector.VisibleTexts().ToHashSet());
        Assert.Same(Player.DEAD_STATE, fight.Player.GetState());

        fight.Click(kIDPlayerResurrectionYes).WaitForSticks();
        // A revive fills the health and sets the trigger that sends the enemies playing again.
        Assert.Equal((fight.Player.GetMaxHp(), true), (fight.Player.HP, fight.World.OzuTrigger!.Playing));
        // While both are held the Epinephrine goes first and the crystal stays for the next death.
        Assert.Equal((0, 1), (game.Profile.m_PowerUPS[ItemType.Pacemaker], game.Profile.dollor));
        Assert.False(game.Profile.IsGCArchievementLocked(6));

        // On the third death neither is left, so a tap where the revive button stood does nothing
        // and the health is still 0 four seconds later.
        fight.Die().Click(kIDPlayerResurrectionWithCrystalYes).WaitForSticks().Die().Game.Tap(359, 151).Wait(4);
        Assert.Equal((0, 0f), (game.Profile.dollor, fight.Player.HP));
    }

    [Fact]
    public void ACorpseDoesNotDieAgainAtARevive()
    {
        var fight = new Skirmish(game, setUp: profile => profile.AddPowerUPS(ItemType.Pacemaker)).Begin();
        game.WaitUntil(() => fight.Living.Count > 0);
        fight.Die().Click(kIDPlayerResurrectionYes).Game.Wait(2.5f);
        // The list is taken before the kill, because Living would no longer hold these enemies
        // after it.
        var living = fight.Living;
        fight.KillAll();
        // Put back into the idle state, the corpses look alive to anything that goes by state
        // alone. If one died again, Killed would rise and EnemyNum would drop below the number
        // living.
        living.ForEach(enemy => enemy.SetState(Enemy.IDLE_STATE));
        var kills = game.Step(4).Profile.Killed;

        fight.WaitForSticks().Game.Step(6);

        Assert.Equal((kills, fight.Living.Count), (game.Profile.Killed, fight.World.EnemyNum));
    }

    [Theory]
    [InlineData(0, 30, 0, 820, 320)]
    [InlineData(0, 0, 12, 480, 540)]
    [InlineData(90, 30, 0, 480, 540)]
    [InlineData(0, -20, -20, 140, 120)]
    public void ArrowsKeepToTheEdgesInTheFrameOfTheSpawnPoint(float frameYaw, float x, float z, float screenX, float screenY)
    {
        // The offset is measured in this frame: at a yaw of 90 its forward axis is the world's +X,
        // so (30, 0, 0) lies straight ahead and its arrow stands at the top, (480, 540).
        var frame = SceneObject.Template("Respawn").Transform;
        frame.Rotation = Quaternion.Euler(0, frameYaw, 0);
        var offset = new Vector3(x, 0, z);

        Assert.InRange(Vector2.Distance(EdgeArrow.Towards(offset, frame)!.Value.Corner, new(screenX, screenY)), 0, 0.01f);
        // At 9.9 from the spawn point there is no arrow, while the case at 12 has one.
        Assert.Null(EdgeArrow.Towards(offset.Normalized() * 9.9f, frame));
    }
}
