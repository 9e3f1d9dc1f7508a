/*
 * Builds the news panel and, in a slot of its own, the pages that scroll inside it.
 * SetupNoticeDetailsUI draws the frame, close button and arrows, then calls SetupScrollPageView,
 * which fills the carousel from DbUtils.handlers. Because the slots are separate, closing the news
 * has to empty both.
 */
namespace Grimvale.Game;

// The news panel, with one page for each campaign.
public sealed partial class OperatorUIScript
{
    private const string NoNews = "No event yet!";

    private const string NoConnection =
        "Unable to connect to server. Your won't be able to get event prizes or discounts on items until you connect.";

    private GroupSlot m_NoticeUIGroup = null!;

    /// <summary>The pages and their dots, or the line that says why there are none.</summary>
    private GroupSlot carousel = null!;

    public static Rect GetPowerUpsIconTexture(int index) => PowerUpAtlas.Of((ItemType)index).Rect;

    public void SetupNoticeDetailsUI(bool bShow)
    {
        // A null from Renew means there is no group to fill, so the method ends here.
        if (m_NoticeUIGroup.Renew(bShow) is not { } panel)
            return;

        panel.Block();
        panel.Shade(CommonAtlas.Backdrop);
        panel.Image(HubAtlas.NewsFrame, at: (55, 95));
        panel.CenteredText("NEWS", Fonts.Size22, Constant.TextCommonColor, at: (389, 560, 200, 29));
        panel.Button(Controls.kIDDetailClose, HubAtlas.Close, at: (386, 32));
        panel.Image(CommonAtlas.ArrowLeft, at: (45, 280));
        panel.Image(CommonAtlas.ArrowRight, at: (875, 280));
        SetupScrollPageView(true);
    }

    public void SetupScrollPageView(bool show)
    {
        if (carousel.Renew(show) is not { } group)
            return;

        // With no campaigns there are no pages or dots; loadSuccess decides which line explains
        // why.
        if (DbUtils.handlers.Count == 0)
        {
            var reason = ActiveAward.loadSuccess ? NoNews : NoConnection;
            group.Text(reason, Fonts.Size18, Constant.TextCommonColor, at: (150, 75, 600, 350));
            return;
        }

        var pages = group.PagedList(at: (90, 95, 780, 485), CampaignPage.Area.Width);
        foreach (var campaign in DbUtils.handlers.Values)
            pages.Add(CampaignPage.Build(campaign));
        // The dots come after the loop because they are given the filled list of pages.
        group.PageDots(pages, HubAtlas.Dot, HubAtlas.CurrentDot, at: (435, 120, 100, 20), pitch: 30);
    }
}
