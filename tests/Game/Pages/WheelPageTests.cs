/*
 * Checks what a notch of the mouse wheel does on the shop, the options, the map, the paged lists,
 * the rosters and the stage panel. The fuller tests take a snapshot with Showing, turn the wheel,
 * take a second one and hand both to AssertAsDrag. That method drags the page back and forward
 * again and compares it with the snapshots through AssertAlike, so the page must still stand in
 * its turned state when it begins. Where the wheel turns beside a list, the snapshot has to stay
 * as it was.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using ShopControls = Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>
/// The mouse wheel on the game's pages, held to a drag of the same distance that rests before it lifts: a drag back shows
/// again what the page showed before the wheel, and the drag forward shows what the wheel showed.
/// </summary>
public sealed class WheelPageTests : IDisposable
{
    /// <summary>
    /// How far one notch moves the shop's gun list sideways; the drag that is compared with it
    /// covers the same distance.
    /// </summary>
    private const float ShopColumn = 272;
    private const float SurvivalIconPitch = 50;
    /// <summary>
    /// How far a corner or a row's edge may lie from its expected place, since a drag need not come
    /// to rest exactly where the wheel does.
    /// </summary>
    private const float Tolerance = 1.5f;

    private readonly GameDriver game = GameDriver.Start(profile => profile.Level = 20).WaitForPage(SceneUI.ChoosePointsUI);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void TheShopsGunListTurnsAColumnANotchAndTheWheelElsewhereChangesNothing()
    {
        _ = new ShopVisit(game);
        var start = Showing();
        game.Wheel(200, 300, 2).Wheel(600, 560, 2).Wheel(600, 40, 2).Wait(1);
        AssertAlike(start, Showing());

        game.Wheel(600, 250, 1).Wait(1);
        var turned = Showing();
        // The card of row 6 is missing before the notch and present after it, so the turn has
        // brought in a new column and not just shifted the ones on show.
        Assert.DoesNotContain(Card(6), start.Select(shown => shown.Name));
        Assert.Contains(Card(6), turned.Select(shown => shown.Name));
        AssertAsDrag(start, turned, from: new(800, 250), travel: new(-ShopColumn, 0));
    }

    [Fact]
    public void TheOptionsTurnARowANotch()
    {
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.OptionUI, bFadeOut: false);
        game.WaitForPage(SceneUI.OptionUI).Wait(1);
        var list = game.Shown<UIScrollView>().Single();
        // The distance from one row to the next is an item's height plus the gap below it, so two
        // notches should move the list by twice this.
        var row = list.Controls[0].Rect.Height + list.ItemSpacingV;
        var start = Showing();

        game.Wheel(705, 250, 2).Wait(1);
        var turned = Showing();
        // The first item starts level with the top of the view. Two rows later its top edge is 2 *
        // row higher, so taking that off must give the view's own top edge again.
        Assert.Equal(list.Controls[0].Rect.YMax - 2 * row, list.Bounds.YMax, Tolerance);
        AssertAsDrag(start, turned, from: new(705, 100), travel: new(0, 2 * row));
    }

    [Fact]
    public void TheMapMovesUpANotchAndTheSurvivalCarouselTurnsAMapTheMapStaysUnder()
    {
        var start = Showing();
        game.Wheel(480, 300, 1).Wait(1);
        var turned = Showing();
        Assert.Equal(-260 + UIViewMoveable.WheelStep, game.Shown<UIViewMoveable>().Single().Rect.Y);
        AssertAsDrag(start, turned, from: new(480, 300), travel: new(0, UIViewMoveable.WheelStep));

        // The map is still in its moved place here, as AssertAsDrag ends with the drag forward.
        // This place is compared at the end, after the carousel has turned above it.
        var map = game.Shown<UIViewMoveable>().Single().Rect;
        game.Tap(UIInspector.FindButton(ChoosePointsUIScript.Controls.kIDMapSurvivalMode)!.Rect.Center).Wait(1);
        start = Showing();
        Assert.Contains("Luxury Heights", start.Select(shown => shown.Name));
        game.Wheel(100, 300, 1).Wheel(480, 40, 1).Wait(1);
        AssertAlike(start, Showing());

        game.Wheel(477, 300, 1).Wait(1);
        turned = Showing();
        Assert.Contains("Central Hospital", turned.Select(shown => shown.Name));
        // The matching drag runs from y 250 to 300, the pitch of one icon.
        AssertAsDrag(start, turned, from: new(477, 250), travel: new(0, SurvivalIconPitch));
        Assert.Equal(map, game.Shown<UIViewMoveable>().Single().Rect);
    }

    [Theory]
    [InlineData("armour")]
    [InlineData("power-ups")]
    [InlineData("bank")]
    [InlineData("skills")]
    public void EveryPagedListOfTheMenusTurnsAPageANotch(string list)
    {
        // The skills have a page of their own. The other three lists are tabs of the shop, where a
        // name other than armour and power-ups means the bank.
        switch (list)
        {
            case "skills":
                SceneUIManager.Instance().ChangeSceneUI(SceneUI.BoostUI, bFadeOut: false);
                game.WaitForPage(SceneUI.BoostUI).Wait(1);
                break;
            default:
                _ = new ShopVisit(game, tab: list switch
                {
                    "armour" => ShopUIScript.ShopType.Armor,
                    "power-ups" => ShopUIScript.ShopType.PowerUPS,
                    _ => ShopUIScript.ShopType.Bank,
                });
                break;
        }

        var view = game.Shown<UIScrollPageView>().Single();
        // With fewer than two pages the index could not reach 1, and the last check would fail for
        // a reason that has nothing to do with the wheel.
        Assert.InRange(view.PageCount, 2, int.MaxValue);
        game.Wheel(view.Bounds.Center.X, view.Bounds.Center.Y, 1).Wait(1);
        Assert.Equal(1, view.PageIndex);
    }

    // Each roster holds more rows than its list shows; a notch brings the next row up, as a drag of one row does, and the
    // wheel beside the list, over the page's own panel, leaves it be.
    [Theory]
    [InlineData("friends")]
    [InlineData("hired")]
    [InlineData("candidates")]
    public void EveryRosterTurnsARowANotch(string roster)
    {
        var profile = game.Profile;
        // The profile gets its characters before the page is opened, so the list is on show with
        // its rows when it is measured.
        switch (roster)
        {
            case "friends":
                profile.LoginType = GameLoginType.LoginType_Facebook;
                for (var i = 0; i < 8; i++)
                    profile.GetFriends().Add(Character($"Pal{i}", i + 1));
                Open(SceneUI.FriendUI).Tap(ButtonAt(FriendsUIScript.Controls.kIDShowFriendsList));
                break;
            case "hired":
                for (var i = 0; i < 5; i++)
                    profile.AddHiredFriend(Character($"Merc{i}", i + 1), 0);
                Open(SceneUI.FriendUI).Tap(ButtonAt(FriendsUIScript.Controls.kIDShowHiredList));
                break;
            default:
                for (var i = 0; i < 8; i++)
                    profile.AddHireFriend(Character($"merc{i}", i + 1));
                Open(SceneUI.FriendsHireUI);
                break;
        }

        game.Wait(1);
        var list = game.Shown<UIScrollView>().Single();
        var row = list.Controls[0].Rect.Height + list.ItemSpacingV;
        var top = list.Controls[0].Rect.YMax;
        var start = Showing();
        game.Wheel(200, 300, 1).Wheel(600, 600, 1).Wait(1);
        AssertAlike(start, Showing());

        game.Wheel(640, 250, 1).Wait(1);
        var turned = Showing();
        // Y grows upward, so a list that moves up by one row adds one row to the top edge noted
        // before the notch.
        Assert.Equal(top + row, list.Controls[0].Rect.YMax, Tolerance);
        AssertAsDrag(start, turned, from: new(640, 150), travel: new(0, row));
    }

    // The stages of the lower half fill two pages: a notch over the panel turns a page, one back turns it back, and the
    // map under the panel stays where it was.
    [Fact]
    public void TheStagePanelTurnsAPageANotchAndTheMapStaysUnder()
    {
        Scene.FindComponents<ChoosePointsUIScript>().Single().SetupChoosePointsUI(true, false);
        game.Wait(1);
        var map = game.Shown<UIViewMoveable>().Single().Rect;
        var view = game.Shown<UIScrollPageView>().Single();
        var start = Showing();
        game.Wheel(480, 40, 1).Wheel(60, 300, 1).Wait(1);
        AssertAlike(start, Showing());

        game.Wheel(480, 300, 1).Wait(1);
        Assert.Equal(1, view.PageIndex);
        // A page is as wide as the view, so the matching drag goes left by ViewSize.X. It leaves
        // the second page on show, which the notch back needs as its starting point.
        AssertAsDrag(start, Showing(), from: new(790, 300), travel: new(-view.ViewSize.X, 0));
        game.Wheel(480, 300, -1).Wait(1);
        Assert.Equal(0, view.PageIndex);
        Assert.Equal(map, game.Shown<UIViewMoveable>().Single().Rect);
    }

    private static FriendUserData Character(string name, int level) =>
        new() { m_Name = name, m_UUID = name, m_Level = level, m_BattleWeapons = [WeaponType.UZI_E] };

    private static Vector2 ButtonAt(ControlId id) => UIInspector.FindButton(id)!.Rect.Center;

    /// <summary>
    /// Goes on one second after the page has come up, then returns the game so that a tap can
    /// follow in the same statement.
    /// </summary>
    private GameDriver Open(SceneUI page)
    {
        SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: false);
        return game.WaitForPage(page).Wait(1);
    }

    /// <summary>
    /// Builds the name that Showing gives a button, from its id: row 6 is the first shop item's id
    /// plus 6.
    /// </summary>
    private static string Card(int row) => $"button {(int)ShopControls.kIDShopItemBegin + row}";

    /// <summary>
    /// The names are compared first, in number and order, because Zip stops at the end of the
    /// shorter list and would pass over a control that is missing.
    /// </summary>
    private static void AssertAlike(IReadOnlyList<Shown> expected, IReadOnlyList<Shown> actual)
    {
        Assert.Equal(expected.Select(shown => shown.Name), actual.Select(shown => shown.Name));
        foreach (var (want, got) in expected.Zip(actual))
            Assert.True(Vector2.Distance(want.Corner, got.Corner) <= Tolerance, $"{want.Name} is at {got.Corner}, not at {want.Corner}.");
    }

    /// <summary>
    /// The enabled buttons and the labels on show, each with its lower left corner, but for the banner of an achievement,
    /// which comes and goes of itself.
    /// </summary>
    private List<Shown> Showing() =>
    [
        .. game.Shown<UIControl>()
            .Except(game.Shown<GameCenterUnlockOneViewControl>().SelectMany(UIInspector.VisibleControls))
            .Select(control => control switch
            {
                UIButtonBase { Enable: true } button => new Shown($"button {button.Id}", button.Rect.Position),
                UIGlyphControl text => new Shown(text.GetText(), text.Rect.Position),
                _ => new Shown("", Vector2.Zero),
            })
            .Where(shown => shown.Name.Length > 0),
    ];

    /// <summary>
    /// Two labels with the same text have equal names, so snapshots are matched by their order and
    /// not looked up by name.
    /// </summary>
    private readonly record struct Shown(string Name, Vector2 Corner);

    /// <summary>
    /// Undoes the wheel first and then repeats it. With from (800, 250) and travel (-272, 0), the
    /// first drag runs from x 528 to 800 and must show start, and the second runs from 800 to 528
    /// and must show turned.
    /// </summary>
    private void AssertAsDrag(
        IReadOnlyList<Shown> start, IReadOnlyList<Shown> turned, Vector2 from, Vector2 travel)
    {
        var to = from + travel;
        // The half second of rest lets the finger lift without speed, so the page moves by the
        // dragged distance and does not glide on.
        game.Drag(to.X, to.Y, from.X, from.Y, seconds: 0.5f, rest: 0.5f).Wait(1);
        AssertAlike(start, Showing());
        game.Drag(from.X, from.Y, to.X, to.Y, seconds: 0.5f, rest: 0.5f).Wait(1);
        AssertAlike(turned, Showing());
    }
}
