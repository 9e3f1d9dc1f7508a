using static Grimvale.Game.ShopUIScript;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The shop page, entered without the menus and used by touches.</summary>
public sealed class ShopVisit
{
    private const int MostSwipes = 40;

    /// <summary>Opens the shop in an empty game, for a player who has already heard of the Pro Pack.</summary>
    public ShopVisit(GameDriver game, Action<GameState>? setUp = null, ShopType tab = ShopType.Weapon)
    {
        Game = game;
        game.Host.Preferences.SetInt("ProPackageShow", 1);
        setUp?.Invoke(game.Profile);
        Reopen(tab);
    }

    private ShopVisit(GameDriver game) => Game = game;

    public GameDriver Game { get; }

    public GameState Profile => Game.Profile;

    public ShopUIScript Page => Game.Host.Find<SceneUIManager>()!.GetPage<ShopUIScript>()!;

    public PlayerUIShow Figure => Page.playerShow!;

    /// <summary>Takes over a shop page that is already on show.</summary>
    public static ShopVisit Join(GameDriver game) => new(game);

    public ShopVisit Reopen(ShopType tab = ShopType.Weapon)
    {
        externalShopType = tab;
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.ShopUI, false);
        Game.Step(2).WaitForPage(SceneUI.ShopUI).Step(2);
        return this;
    }

    public static bool Offers(ControlId button) => UIInspector.FindButton(button) is not null;

    /// <summary>Taps the middle of each button in turn.</summary>
    public ShopVisit Click(params ControlId[] buttons)
    {
        foreach (var id in buttons)
            Game.Tap((UIInspector.FindButton(id) ?? throw new DriverException($"No button {(Controls)id.Value} on {Game.Page}.")).Rect.Center);
        return this;
    }

    /// <summary>Drags the list until the card of a table row is in view.</summary>
    public ShopVisit ScrollTo(int row)
    {
        for (var swipe = 0; swipe < MostSwipes; swipe++)
        {
            var list = UIInspector.VisibleControls().OfType<UIScrollPageView>().First();
            if (row / 2 - list.PageIndex is 0 or 1)
                return this;

            var (from, to) = row / 2 > list.PageIndex ? (800, 560) : (560, 800);
            Game.Drag(from, 250, to, 250, seconds: 0.1f).Wait(0.6f);
        }

        throw new DriverException($"Row {row} never came into view.");
    }

    public ShopVisit Open(int row) => ScrollTo(row).Click((int)Controls.kIDShopItemBegin + row);

    public ShopVisit Open(WeaponType gun) => Open(GameApp.Tables.weapons.FindIndex(row => row.type == gun));

    public ShopVisit Open(Avatar.AvatarSuiteType suite, Avatar.AvatarType part) =>
        Open(GameApp.Tables.avatarCfgs.FindIndex(row => row.suiteType == suite && row.avtType == part));
}
