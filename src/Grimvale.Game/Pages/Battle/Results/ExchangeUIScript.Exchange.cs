namespace Grimvale.Game;

// The second view: the takings with their multipliers, the offers that raise them, and collecting.
public sealed partial class ExchangeUIScript
{
    private const float DarkPerCash = 0.001f;
    private const float TripleLootBonus = 3;
    private const int TripleLootPrice = 1;

    private readonly LootMultiplier cashMultiplier = new();
    private readonly LootMultiplier darkMultiplier = new();
    private readonly LootMultiplier expMultiplier = new();
    private FlyIn? m_EffectGoldMove02;
    private FlyIn? m_EffectDarkMove02;
    private FlyIn? m_EffectExpMove02;
    private int m_FrendeExternExp;
    private bool areTakingsReduced;
    private bool m_bExchange3xLoot;
    private bool m_bExchangeCollected;
    private bool m_bGoldEffectOver;
    private bool m_bExpEffectOver;

    private LootMultiplier[] Multipliers => field ??= [cashMultiplier, darkMultiplier, expMultiplier];

    public void SetupExchangeUI(bool bShow)
    {
        if (bShow && !areTakingsReduced)
            ReduceTakings();
        SetupExchange_3Collect_UI(bShow);
    }

    /// <summary>Builds the exchange view from the takings as they are.</summary>
    public void SetupExchange_3Collect_UI(bool bShow)
    {
        if (OpenView(bShow) is not { } view)
            return;

        view.Image(LootAtlas.Title, at: (48, 525));
        view.Image(LootAtlas.Panel, at: (54, 147));
        AddTakings(view);

        view.Text($"{TripleLootPrice}", Fonts.Size18, Constant.TextCommonColor, at: (320, 365, 200, 25));
        view.Image(CommonAtlas.Voltgem, at: (333, 360));
        view.Button(Controls.kIDExchange3xLoot, LootAtlas.TripleLoot, at: (380, 352)).Enable =
            !m_bExchange3xLoot && gameState.HaveEnoughDollor(TripleLootPrice);
        AddTweetOffer(view);
        view.Button(Controls.kIDExchangeCollect, LootAtlas.Collect, at: (380, 75));
    }

    public void SetupGoldMove02Effect() => m_EffectGoldMove02 = new FlyIn(m_UIManager, FlyIn.Cash);

    public void SetupDarkMove02Effect() => m_EffectDarkMove02 = new FlyIn(m_UIManager, FlyIn.Dark);

    public void SetupExpMove02Effect() => m_EffectExpMove02 = new FlyIn(m_UIManager, FlyIn.Exp);

    /// <summary>Long amounts begin further left.</summary>
    private static float IndentOf(float amount) => amount < 1000 ? 20 : 0;

    private static void AddAmount(uiGroup view, float x, float amount, LootMultiplier multiplier)
    {
        var text = $"{TakingsOffer.Shown(amount)}";
        view.Text(text, Fonts.Size18, Color.White, at: (x, 437, 200, 25));
        multiplier.AddTo(view, x + WidthOf(text) + 10);
    }

    // In memory only: the record on disk keeps the whole takings until they are collected.
    private void ReduceTakings()
    {
        areTakingsReduced = true;
        gameState.LoadPlayerLastState();
        (gameState.m_BattleGold, gameState.m_BattleExp) = TakingsOffer.Of(gameState);
    }

    /// <summary>
    /// What this page offers, in the figures it shows, were the game to close now: the page at the next start offers
    /// the same, since its record keeps the takings whole; null once they are collected. The boosts taken here are
    /// not kept.
    /// </summary>
    public (int Cash, int Exp, bool TripleLoot, bool Tweet)? Uncollected
    {
        get
        {
            if (m_bExchangeCollected)
                return null;

            var (cash, exp) = (gameState.m_BattleGold, gameState.m_BattleExp);
            if (!areTakingsReduced)
            {
                gameState.LoadPlayerLastState();
                (cash, exp) = TakingsOffer.Of(gameState);
            }

            return (TakingsOffer.Shown(cash), TakingsOffer.Shown(exp), m_bExchange3xLoot, m_bTweetSend);
        }
    }

    private void AddTakings(uiGroup view)
    {
        var (cash, exp) = (gameState.m_BattleGold, gameState.m_BattleExp);
        view.Image(LootAtlas.Cash, at: (100, 407));
        view.Image(LootAtlas.Exp, at: (592, 413));
        AddAmount(view, 165 + IndentOf(cash), cash, cashMultiplier);
        AddAmount(view, 665 + IndentOf(exp), exp, expMultiplier);
        if (!IsElite)
            return;

        view.Image(CommonAtlas.Dark, at: (370, 433));
        AddAmount(view, 420 + IndentOf(cash), cash * DarkPerCash, darkMultiplier);
    }

    private void RaiseMultipliers(float amount)
    {
        foreach (var multiplier in Multipliers)
            multiplier.Raise(amount);
    }

    // The crystal is taken on collecting.
    private void TakeTripleLoot()
    {
        m_bExchange3xLoot = true;
        RaiseMultipliers(TripleLootBonus);
        SetupExchange_3Collect_UI(true);
    }

    private void Collect()
    {
        // Collecting that failed left nothing paid, and can be tried again.
        if (m_bExchangeCollected || !GameApp.RunStep(SaveCatalog.Steps.Collecting, PayOut))
            return;

        m_bExchangeCollected = true;
        SetupExchangeUI(true);
        if (IsElite)
            SetupDarkMove02Effect();
        SetupGoldMove02Effect();
        SetupExpMove02Effect();
        SendAssistExperience();
    }

    private void PayOut()
    {
        CountBattle();
        if (m_bExchange3xLoot)
            gameState.LoseDollor(TripleLootPrice);
        gameState.ExchangeGold(cashMultiplier.Target);
        gameState.ExchangeExp(expMultiplier.Target);

        // With the experience, in its frame: the level is never saved risen while its reward is not owed.
        gameState.OweLevelUpReward();
        if (IsElite)
            gameState.ExchangeDark(cashMultiplier.Target);
        Log.Message(FormattableString.Invariant($"m_CurExchangeDarkPercentTarget == >> {darkMultiplier.Target}"));
        gameState.InitExchangeInfo();
        gameState.SaveExchangeInfo();
    }

    private void SendAssistExperience()
    {
        // Friend 0 is the built-in companion.
        var index = gameState.m_SelectFriendIndex;
        if (m_FrendeExternExp >= 1 && index >= 1 && gameState.GetFriends().ElementAtOrDefault(index) is { m_UUID.Length: > 0 } friend)
            GameClient.SetFriendUserExternExp(m_FrendeExternExp, friend.m_UUID, friend.m_DeviceId);
    }

    private void UpdateFlyIns(float elapsed)
    {
        ReadOnlySpan<FlyIn?> flyIns = [m_EffectGoldMove02, m_EffectDarkMove02, m_EffectExpMove02];
        foreach (var flyIn in flyIns)
        {
            if (flyIn?.Arrives() != true)
                continue;

            SetupExchangeUI(true);
            flyIn.Sparkle();
        }

        m_bGoldEffectOver |= m_EffectGoldMove02?.Finishes(elapsed) == true;
        if (m_EffectExpMove02?.Finishes(elapsed) == true)
            CheckLevel();
    }
}
