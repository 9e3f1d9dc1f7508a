/*
 * Starts one download when the component starts, reads the reply into lsIAPS and lsSaleDates, and
 * then raises either the error event or the OK event. Handlers must be attached before the routine
 * ends, because neither event is raised again.
 */
using System.Globalization;

namespace Grimvale.Game;

public delegate void HandlerEvent_IAPSaleCheck();

public delegate void HandlerEvent_IAPSaleCheckOK(List<IAPSalesClass> sales, List<int> saleDates);

/// <summary>Downloads which money packs are on sale, and on which days of the week (Sunday is 0).</summary>
public sealed class IAPSales : Component
{
    /// <summary>
    /// Read when the routine begins, so another address must be set before then.
    /// </summary>
    public string url = GameSettings.Current.FileServer + "/game/QorvaIAP/QorvaIAP.txt";
    public List<IAPSalesClass> lsIAPS = [];
    public List<int> lsSaleDates = [];
    public HandlerEvent_IAPSaleCheck? m_DownLoadErrorEvent;
    public HandlerEvent_IAPSaleCheckOK? m_DownLoadOKEvent;

    /// <summary>Always the empty text: the list is Base64 around a cipher to which the game has no key.</summary>
    public static string Decrypt(string input_data) => "";

    public void LoadData(string input) => ReadList(Decrypt(input));

    /// <summary>Reads a deciphered list: "[-]" opens a sale, and "key TAB value" lines fill it.</summary>
    public void ReadList(string text)
    {
        // Null until the first "[-]", so lines ahead of it are ignored. The two lists are not
        // cleared here: reading a second text adds to them.
        IAPSalesClass? sale = null;
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line == "[-]")
                sale = new IAPSalesClass();
            else if (sale is not null && line.Split('\t') is [var key, var value, ..])
                ReadLine(sale, key, value);
        }
    }

    protected override void OnStart() => StartRoutine(Check());

    /// <summary>
    /// The invariant culture reads "4.99" alike on every device; an unreadable number keeps the
    /// value the pack already has.
    /// </summary>
    private static float Number(string text, float fallback) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private void ReadLine(IAPSalesClass sale, string key, string value)
    {
        var pack = sale._iapCfg;
        switch (key)
        {
            // All or nothing: "0,6" adds Sunday and Saturday, while "0,x" matches no case and adds
            // neither. The days go to one list for all sales, not to the sale being read.
            case "SaleDates" when value.Split(',') is var days && days.All(day => int.TryParse(day, out _)):
                lsSaleDates.AddRange(days.Select(day => int.Parse(day, CultureInfo.InvariantCulture)));
                break;
            case "CID":
                sale._iapID = value;
                break;
            case "IAPID":
                pack.iapID = value;
                break;
            case "IAPDOLLOR":
                pack.iapDollor = Number(value, pack.iapDollor);
                break;
            case "GAMEGOLD":
                pack.gameGold = Number(value, pack.gameGold);
                break;
            case "GAMEDOLLOR":
                pack.gameDollor = Number(value, pack.gameDollor);
                break;
            case "INTRODUCTION":
                pack.introduction = value;
                // This key is what lists the sale, so a sale without it is dropped. Keys that
                // follow it still change the listed object, and a repeated one lists the sale
                // twice.
                lsIAPS.Add(sale);
                break;
        }
    }

    private IEnumerable<Wait> Check()
    {
        var download = new Download(url);
        yield return download.Finished;

        if (download.Error is not null)
        {
            m_DownLoadErrorEvent?.Invoke();
            yield break;
        }

        LoadData(download.Text);
        // Raised after loading, so that handlers find the lists filled. They receive the
        // component's own lists, not copies.
        m_DownLoadOKEvent?.Invoke(lsIAPS, lsSaleDates);
    }
}
