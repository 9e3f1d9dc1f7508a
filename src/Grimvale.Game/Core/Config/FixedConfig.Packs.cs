/*
 * Builds the bank's money packs and the discount offers from literals in code rather than from a
 * table, and lets a sale alter the bank for a while. LoadIAPConfigData fills all three lists;
 * AddIAPConfigData then marks the bank as changed, and RestIAPConfig reads that mark to decide
 * whether to build everything again. Packs are fetched and removed by position, so an index from
 * FindIAPConfigData holds only until the next insertion, removal or reload.
 */
namespace Grimvale.Game;

public sealed partial class FixedConfig
{
    private const string BestValue = " voltgems: The best value. Get any equipment you desire, "
        + "personalize your character however you want, and dominate your enemies like never before.";

    /// <summary>The bank's packs, in the bank's order. A sale replaces entries in place.</summary>
    public List<IAPCfg> iapCfgs = [];
    /// <summary>
    /// Holds a single offer after loading; GetIAPCfg_ActiveUser takes the entry at 0, so the list
    /// must not be empty when that is called.
    /// </summary>
    public List<IAPCfg> activeUserIapCfgs = [];
    public List<IAPCfg> nonActiveUserIapCfgs = [];
    /// <summary>
    /// Raised by AddIAPConfigData and lowered by LoadIAPConfigData; while it is down, RestIAPConfig
    /// leaves the bank as it is.
    /// </summary>
    public bool m_bIapHasChanged;

    public void LoadIAPConfigData()
    {
        // The prefix is read at each load, so ids built earlier keep the old one if the setting
        // changes. The first pack's id goes without it.
        var prefix = GameSettings.Current.ProductIdPrefix;
        iapCfgs =
        [
            GemPack("twitter", 49.99f, 450, "450" + BestValue),
            GemPack(prefix + "299centssale2", 2.99f, 30,
                "Get 30 voltgems and 32K cash for cheap! (Limited to one purchase per user).", cash: 32000),
            GemPack(prefix + "new4999cents2", 49.99f, 450, "450" + BestValue),
            GemPack(prefix + "new1999cents2", 19.99f, 160,
                "160 voltgems: The most elite rare equipment in the game can be within your grasp for a super value."),
            GemPack(prefix + "new999cents2", 9.99f, 70,
                "70 voltgems: This super value pack will really open up your options of mid to high range rare equipment "
                + "and leave some voltgems to spare for powerful consumables on the side."),
            GemPack(prefix + "new499cents2", 4.99f, 30,
                "30 voltgems: With a pretty stack of crystals like this, you could shop to your heart's content "
                + "and get a unique leg up on competition."),
            CashPack(prefix + "new1999cents1", 120000, gemPrice: 50,
                "120,000 Cash: This deal is a steal, and with this much money you can snatch up the strongest equipment "
                + "and consumables like candy."),
            CashPack(prefix + "new499cents1", 10000, gemPrice: 5,
                "10,000 Cash: The in-game store is your oyster; take your pick of consumables and mid-range equipment."),
        ];
        // The bank now equals the built-in packs again, so a second RestIAPConfig has nothing to
        // do.
        m_bIapHasChanged = false;

        activeUserIapCfgs = [GemPack(prefix + "1199centssale", 11.99f, 160, "160" + BestValue)];
        nonActiveUserIapCfgs =
        [
            GemPack(prefix + "299centssale", 2.99f, 30, "30" + BestValue),
            GemPack(prefix + "199centssale", 1.99f, 30, "30" + BestValue),
            GemPack(prefix + "099centssale", 0.99f, 30, "30" + BestValue),
        ];
    }

    public IAPCfg GetIAPCfg(int index) => iapCfgs[index];

    public IAPCfg GetIAPCfg_ActiveUser() => activeUserIapCfgs[0];

    /// <summary>The position of the bank's pack with that id, or -1.</summary>
    public int FindIAPConfigData(string _IAPId) => iapCfgs.FindIndex(pack => pack.iapID == _IAPId);

    /// <summary>Inserts a pack into the bank; a negative index appends it.</summary>
    public void AddIAPConfigData(IAPCfg cfg, int _index)
    {
        // Inserting at Count is the same as appending; an index above Count throws. With 8 packs,
        // -1 becomes 8 and the new pack comes last.
        iapCfgs.Insert(_index < 0 ? iapCfgs.Count : _index, cfg);
        m_bIapHasChanged = true;
    }

    public void RemoveIAPConfigData(int _index) => iapCfgs.RemoveAt(_index);

    /// <summary>Brings back the built-in packs after a sale.</summary>
    public void RestIAPConfig()
    {
        if (m_bIapHasChanged)
        {
            // Loading assigns a new list, so this empties the old one for any holder that still
            // refers to it.
            iapCfgs.Clear();
            LoadIAPConfigData();
        }
    }

    private static IAPCfg GemPack(string id, float listedPrice, int gems, string text, int cash = 0) =>
        new() { iapID = id, iapDollor = listedPrice, gameDollor = gems, gameGold = cash, introduction = text };

    /// <summary>
    /// Leaves iapDollor at 0 and sets gameChangeDollor instead: the pack is priced in voltgems, as
    /// 50 of them for 120,000 cash.
    /// </summary>
    private static IAPCfg CashPack(string id, int cash, int gemPrice, string text) =>
        new() { iapID = id, gameGold = cash, gameChangeDollor = gemPrice, introduction = text };
}
