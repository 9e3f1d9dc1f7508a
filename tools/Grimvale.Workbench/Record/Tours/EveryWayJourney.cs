/*
 * Drives one Journey through the menus, where a button that never comes within reach throws and
 * ends the tour. Links of the bar are tapped by an id counted from the page on show, so each block
 * has to leave the player on the page that the next one starts from. The bar's five pages come
 * first, then the hire camp, then the hub.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// Each menu page reached from each page that leads to it, by the bar's links, the balances, the rank panel and the
/// buttons of the pages themselves, with the notices that the links without a page show.
/// </summary>
public sealed class EveryWayJourney : IRecordedTour
{
    private static readonly FrameLink[] Pages = [FrameLink.Levels, FrameLink.Boost, FrameLink.Friends, FrameLink.Shop, FrameLink.Options];

    /// <summary>
    /// Needs an entry for each of Pages, or the lookup in Play throws. A null Level skips the rank
    /// panel on that page.
    /// </summary>
    private static readonly Dictionary<FrameLink, (Enum? Level, Enum Notice)> Bars = new()
    {
        [FrameLink.Levels] = (ChoosePointsUIScript.Controls.kIDPlayerPrograssBtn, ChoosePointsUIScript.Controls.kIDNotificationDialogOK),
        [FrameLink.Boost] = (BoostUIScript.Controls.kIDPlayerPrograssBtn, BoostUIScript.Controls.kIDNotificationDialogOK),
        [FrameLink.Friends] = (null, FriendsUIScript.Controls.kIDNotificationDialogOK),
        [FrameLink.Shop] = (ShopUIScript.Controls.kIDPlayerPrograssBtn, ShopUIScript.Controls.kIDNotificationDialogOK),
        [FrameLink.Options] = (null, OptionUIScript.Controls.kIDNotificationDialogOK),
    };

    public string Name => "journey-every-way";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile => profile.gold = 3000);
        journey.Answer(ChoosePointsUIScript.Controls.kIDDayAwardYes, ChoosePointsUIScript.Controls.kIDNotificationDialogOK);
        foreach (var from in Pages)
        {
            // Begin has already arrived on the map, so the first turn needs no link.
            if (from != FrameLink.Levels)
                journey.Follow(from);
            var (level, notice) = Bars[from];
            if (level is not null)
                journey.LookAtRank(level);
            journey.TryLink(FrameLink.Cup, notice).TryLink(FrameLink.TopList, notice);
            // Returning after each link keeps the start at the same page: five pages with four
            // others each make 20 ordered pairs.
            foreach (var to in Pages.Where(to => to != from))
                journey.Follow(to).Follow(from);
            journey.GoToBank();
            // The balances lead to the shop, so only a turn that began there is already back.
            if (from != FrameLink.Shop)
                journey.Follow(from);
        }

        // The merc marker is a control of the map, while the loop ends on Options.
        journey.Follow(FrameLink.Levels).Go(ChoosePointsUIScript.Controls.kIDMapMERC, SceneUI.FriendsHireUI);
        foreach (var to in Pages)
            journey.Follow(to).Follow(FrameLink.Friends).Go(FriendsUIScript.Controls.kIDGotoMerc, SceneUI.FriendsHireUI);
        journey.GoToBank();

        journey.OpenFromOutside(SceneUI.OperatorUI);
        foreach (var tab in new[] { 1, 2, 3 })
        {
            journey.Tap((OperatorUIScript.Controls)((int)OperatorUIScript.Controls.kIDOperatorItemBegin + tab), $"opens the hub's tab {tab}");
            // Answer passes on at once when no detail is open, where Tap would wait and then
            // throw.
            journey.Answer(OperatorUIScript.Controls.kIDDetailClose);
        }

        journey.LookAtRank(OperatorUIScript.Controls.kIDPlayerPrograssBtn);
        // Each link leaves the hub, so it is opened again before the next one.
        foreach (var to in Pages)
            journey.Follow(to).OpenFromOutside(SceneUI.OperatorUI);
    }
}
