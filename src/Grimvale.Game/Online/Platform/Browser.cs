namespace Grimvale.Game;

/// <summary>Opens web pages outside the game, and nothing but web pages.</summary>
public static class Browser
{
    /// <summary>Opens an absolute http or https address; anything else is refused.</summary>
    public static bool Open(string? url)
    {
        if (Web.Address(url) is not { } address)
        {
            Log.Warning($"Not a web address: '{url}'");
            return false;
        }

        Host.Current.Find<IBrowser>()?.Open(address);
        return true;
    }
}

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
