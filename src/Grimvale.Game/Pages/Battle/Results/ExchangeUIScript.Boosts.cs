namespace Grimvale.Game;

// Buying a timed reward boost. No control of the page offers one at present.
public sealed partial class ExchangeUIScript
{
    private static readonly Boost[] Boosts =
    [
        new(Controls.kIDExchangeUpgrade3Days, Controls.kIDExchangeUpgrade3DaysYes, Crystals: 5, HoursTold: 72, Seconds: 259_199),
        new(Controls.kIDExchangeUpgrade7Days, Controls.kIDExchangeUpgrade7DaysYes, Crystals: 8, HoursTold: 192, Seconds: 604_799),
        new(Controls.kIDExchangeUpgrade20Days, Controls.kIDExchangeUpgrade20DaysYes, Crystals: 15, HoursTold: 480, Seconds: 1_727_999),
    ];

    private HintDialog m_uiHintDialog = null!;

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content) =>
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);

    private void HandleBoostEvent(Controls id)
    {
        if (id == Controls.kIDExchangeUpgradeNo)
            m_uiHintDialog.Close();
        else if (Array.Find(Boosts, boost => boost.Yes == id) is { } bought)
            BuyBoost(bought);
        else if (Array.Find(Boosts, boost => boost.Ask == id) is { } wanted && !m_uiHintDialog.IsOpen)
            OfferBoost(wanted);
    }

    private void OfferBoost(Boost boost)
    {
        var question = $"Do you want to spend {boost.Crystals} Crystals to get pumped up for {boost.HoursTold} hours?";
        if (gameState.HaveEnoughDollor(boost.Crystals))
            m_uiHintDialog.Show(question, yes: boost.Yes, no: Controls.kIDExchangeUpgradeNo);
        else
            m_uiHintDialog.Show(HintDialog.InsufficientCrystals, ok: Controls.kIDExchangeUpgradeNo);
    }

    private void BuyBoost(Boost boost)
    {
        gameState.AddExchangeUpgradeTime(boost.Seconds);
        gameState.LoseDollor(boost.Crystals);
        GameApp.GetInstance().Save();
        m_uiHintDialog.Close();
        SetupExchangeUI(true);
    }

    private sealed record Boost(Controls Ask, Controls Yes, int Crystals, int HoursTold, long Seconds);
}
