/*
 * Opens a framed menu page in a fresh game for each shot and lets a tap or a direct call bring up
 * one dialog over it. The local Show does the common work, and each call gives it a name, a frame
 * style and the act that raises the dialog.
 */
namespace Grimvale.Workbench;

/// <summary>The frame of the menu pages, under each of the standard dialogs.</summary>
internal sealed class FrameSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        Show("rank-panel", FrameStyle.Hub, (game, _) => game.Tap(50, 610));
        Show("notice", FrameStyle.Options, (game, _) => game.Tap(790, 550));
        Show("money", FrameStyle.Shop, (_, page) =>
            HintDialog.OverShopDetails(page.Manager).ShowNotEnoughMoney(HintDialog.InsufficientCrystals, later: 5, bank: 6));
        Show("loading", FrameStyle.HireCamp, (_, page) => new LoadingOverlay(page.Manager, LoadingCaption.NowLoading).Show());
        Show("reload", FrameStyle.Friends, (game, page) =>
        {
            page.Connection.Show();
            game.Tap(630, 65);
        });

        // The profile is filled before FramedPage.Open runs, and Open runs before act because it
        // is an argument of that call. The two steps afterwards let the dialog appear before the
        // snap.
        void Show(string name, FrameStyle style, Action<GameDriver, FramedPage> act)
        {
            var game = gallery.Empty();
            var profile = game.Profile;
            (profile.gold, profile.dark, profile.dollor) = (99_999_999, 1250, 85);
            (profile.Level, profile.exp) = (48, 15_000);
            profile.SetNeedShowLevelupAnimation(1);
            profile.SetUserDiscountIAPInfo(1, UtilsEx.getNowDateSeconds_LocalTime());
            act(game, FramedPage.Open(game, style));
            game.Step(2);
            gallery.Snap(name);
        }
    }
}
