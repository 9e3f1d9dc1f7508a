/*
 * Turns one campaign into a group of texts and icons at fixed positions. Build adds the reward
 * rows first, then the title, the period and a description chosen by the campaign's type. Rows
 * come only from the types that carry a list of packs or rewards, and each is placed by its index
 * through the Row struct, which holds the layout shared by text and icons.
 */
using System.Globalization;

namespace Grimvale.Game;

/// <summary>Lays out one campaign as a page of the hub's news. Campaigns are downloaded, so any part may be missing.</summary>
internal static class CampaignPage
{
    public static readonly Rect Area = new(0, 0, 800, 485);

    private const float RowPitch = 45;

    private static readonly Color Plain = Constant.TextCommonColor;
    private static readonly Color Highlight = Constant.RedGroupColor.WithAlpha(1);

    public static UIGroupControl Build(CampaignData campaign)
    {
        var page = UIUtils.BuildUIGroupControl(0, Area);
        AddRows(page, campaign);

        // A null date becomes empty text and so has no end. From "A |B" PeriodOf cuts "A" and "B",
        // dropping the character before the bar; without a bar, or with it in first place, end is
        // null and the whole text stands as the start.
        var (start, end) = PeriodOf(campaign.Date ?? "");
        page.Text(campaign.Name ?? "", Fonts.Size22, Plain, at: (300, 60, 350, 350));
        page.Text("Duration:   Between", Fonts.Size18, Plain, at: (50, 10, 350, 350));
        page.Text(start, Fonts.Size18, Highlight, at: (290, 10, 350, 350));
        if (end is not null)
        {
            page.Text("and", Fonts.Size18, Plain, at: (420, 10, 350, 350));
            page.Text(end, Fonts.Size18, Highlight, at: (475, 10, 350, 350));
        }

        page.Text(DescriptionOf(campaign), Fonts.Size18, Plain, at: (50, -30, 900, 350));
        return page;
    }

    /// <summary>A period reads "start |end"; any other text is shown whole.</summary>
    private static (string Start, string? End) PeriodOf(string date) =>
        date.IndexOf('|') is > 0 and var bar ? (date[..(bar - 1)], date[(bar + 1)..]) : (date, null);

    private static string DescriptionOf(CampaignData campaign) => campaign switch
    {
        IAPPurchaseExtra => "There's  a discount on the following items.",
        PVEScount => "During the event, battle in COOP every day for big rewards.",
        PVPScount => "During the event, battle in VS every day for big rewards.",
        ItemsOnSale => "The shop has a sale on some items for a limited time!",
        BossAward => "During the event, battle in BOOS every day for big rewards.",
        _ => "",
    };

    private static void AddRows(UIGroupControl page, CampaignData campaign)
    {
        // The property patterns also test for null, so a campaign whose list is missing gets no
        // rows instead of failing.
        switch (campaign)
        {
            case IAPPurchaseExtra { IAPs: { } packs }:
                foreach (var (index, pack) in packs.Index())
                    new Row(page, index).ShowPack(pack);
                break;
            case PVEScount { rewards: { } rewards }:
                foreach (var (index, reward) in rewards.Index())
                    new Row(page, index).ShowChallenge(reward.ChallengeCount, IconOf(reward), reward.Count);
                break;
            case PVPScount { rewards: { } rewards }:
                AddMoneyRows(page, rewards);
                break;
        }
    }

    private static void AddMoneyRows(UIGroupControl page, List<PVPScount.PVPReward> rewards)
    {
        // Kept outside the loop: a reward with no money of 1 or more repeats the icon of the row
        // above with amount 0, or the blank one in the first row. The arms are tried in order, so
        // Dark 0, Dollor 5 and Gold 100 shows only the 5 voltgems.
        var icon = CommonAtlas.Sheet.Blank;
        foreach (var (index, reward) in rewards.Index())
        {
            (icon, var amount) = reward.Money switch
            {
                { Dark: >= 1 and var dark } => (CommonAtlas.Dark, dark),
                { Dollor: >= 1 and var voltgems } => (CommonAtlas.Voltgem, voltgems),
                { Gold: >= 1 and var cash } => (CommonAtlas.Cash, cash),
                _ => (icon, 0),
            };
            new Row(page, index).ShowChallenge(reward.ChallengeCount, icon, amount);
        }
    }

    /// <summary>
    /// Type holds a one-based number as text: "1" takes the first icon. Null, other text, 0 or a
    /// number past the list gives the blank cell.
    /// </summary>
    private static Cell IconOf(PowerUpReward reward) =>
        int.TryParse(reward.Type, CultureInfo.InvariantCulture, out var number)
        && number >= 1 && number <= PowerUpAtlas.Icons.Count
            ? PowerUpAtlas.Icons[number - 1]
            : PowerUpAtlas.Sheet.Blank;

    private readonly record struct Row(UIGroupControl Page, int Index)
    {
        /// <summary>
        /// Rows step down by 45: 270, 225 and 180 for the first three.
        /// </summary>
        private float Top => 270 - RowPitch * Index;

        public void ShowPack(IAPPurchaseExtra.IAP pack)
        {
            Write(50, "Buy a ", Plain);
            Write(120, pack.Name, Highlight);
            Write(188, " voltgem Pack, and get ", Plain);
            Write(455, $"{pack.ExtraCount} ", Highlight);
            Draw(485, CommonAtlas.Voltgem);
            Write(515, " FREE!", Plain);
        }

        public void ShowChallenge(int battles, Cell icon, int amount)
        {
            Write(50, "Challenges ", Plain);
            Write(170, $"{battles}", Highlight);
            Write(188, " times, and get ", Plain);
            Draw(350, icon);
            Write(385, $" X {amount}", Highlight);
        }

        /// <summary>
        /// The box is 350 high and starts 350 below Top, so its upper edge lies at Top; icons reach
        /// from 25 below it to 2 above.
        /// </summary>
        private void Write(float x, string text, Color color) =>
            Page.Text(text, Fonts.Size18, color, at: (x, Top - 350, 445, 350));

        private void Draw(float x, Cell icon) => Page.Image(icon, at: (x, Top - 25, 37, 27));
    }
}
