namespace Grimvale.Game;

/// <summary>
/// What the game tells the player as it closes with a battle's takings not yet collected: what the results page at the
/// next start offers of them, in the figures that page shows before its bonuses, or what is not paid at all.
/// </summary>
public static class ClosingNotice
{
    public const string NetworkBattle =
        "The game closed during a network battle, and left it: the rewards that its results page pays are not paid.";

    /// <summary>The words for the moment the game closes in; null where nothing waits to be collected.</summary>
    public static string? For(GameState profile)
    {
        var pages = SceneUIManager.Instance();
        if (pages.GetPage<ExchangeUIScript>() is { } report)
            return report.Uncollected is { } left ? OnReport(left.Cash, left.Exp, left.TripleLoot, left.Tweet) : null;

        // While the network battle is on show, or its results page on the way.
        if (profile.IsNetworkPayDue && pages.GetSceneUIMode() is SceneUIManager.SceneUI.NBattleUI or SceneUIManager.SceneUI.NExchangUI)
            return NetworkBattle;
        if (!profile.IsRecordPending)
            return null;

        // Away from a battle, the fall is read as the next start's results page reads it: until that page is built, a
        // start that leads to it has only the profile's default.
        var isInBattle = GameApp.GetInstance().GetGameScene() is not null;
        if (!isInBattle)
            profile.LoadPlayerLastState();

        var (cash, exp) = TakingsOffer.Of(profile);
        var (shownCash, shownExp) = (TakingsOffer.Shown(cash), TakingsOffer.Shown(exp));
        var figures = Figures(shownCash, shownExp);
        var isReportOnItsWay = pages.GetSceneUIMode() == SceneUIManager.SceneUI.ExchangeUI;
        if (!isInBattle && isReportOnItsWay && profile.m_bGameLoginExchange)
            return OnReport(shownCash, shownExp, tripleLoot: false, tweet: false);

        // A battle whose takings went to another page than the results, as one with no experience does.
        if (!isInBattle && !isReportOnItsWay)
            return $"The game closed with the last battle's takings not yet collected: the results page shows them at the next start, {figures}.";
        if (profile.m_bIsSurvivalMode)
            return $"The game closed during a survival run, which ends there: the results page at the next start offers a tenth of the run's cash and all of its experience, {figures}.";

        return profile.isDead
            ? $"The game closed during a battle, which counts as lost: the results page at the next start offers half of what the battle took in, {figures}."
            : $"The game closed after the battle was won: the results page at the next start offers all that the battle took in, {figures}.";
    }

    private static string OnReport(int cash, int exp, bool tripleLoot, bool tweet)
    {
        var words = $"The game closed before the battle's takings were collected: the results page shows them again at the next start, {Figures(cash, exp)}.";
        if (tripleLoot)
            words += " The 3x loot must be taken again; its crystal was not spent.";
        if (tweet)
            words += " The tweet's bonus must be taken again.";
        return words;
    }

    private static string Figures(int cash, int exp) => $"{cash} cash and {exp} experience, before its bonuses";
}
