using System.Globalization;

namespace Grimvale.Game;

/// <summary>A GET that a routine waits for: <c>yield return download.Finished</c>, then read the text or the error.</summary>
public sealed class Download(string url)
{
    private readonly Task<WebReply> transfer = Outside.Web.Send(url);

    public Wait Finished => Wait.Until(() => transfer.IsCompleted);

    public string? Error => transfer.Result.Error;

    public string Text => transfer.Result.Text;

    /// <summary>Ends the address with a random number from a range (top excluded), so that no cache answers.</summary>
    public static Download Fresh(string url, int min = 1000, int max = 1_000_000) =>
        new(url + Host.Current.EffectsRandom.Next(min, max).ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether no server address was set, so that the game plays offline and nothing was asked for.</summary>
    public bool IsOffline => Web.Address(url) is null && Error is not null;

    /// <summary>Whether the download worked; a failure is logged.</summary>
    public bool Check()
    {
        if (Error is not null)
            Log.Message(IsOffline ? $"Offline: {url} is not downloaded." : $"WWW Error {Error}|URL {url}");
        return Error is null;
    }
}
