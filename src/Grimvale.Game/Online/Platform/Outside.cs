namespace Grimvale.Game;

/// <summary>The services outside the game. Each is whatever was provided to the host, or else its default.</summary>
public static class Outside
{
    public static IDataService Data => Host.Current.Singleton<IDataService>(static () => new SilentDataService());

    public static IWeb Web => Host.Current.Singleton<IWeb>(static () => new Web());

    public static IDevice Device => Host.Current.Singleton<IDevice>(static () => new DesktopDevice());

    public static IAdService? Ads => Host.Current.Find<IAdService>();

    public static IWebView? WebView => Host.Current.Find<IWebView>();

    public static ISocialService? Social => Host.Current.Find<ISocialService>();

    private sealed class SilentDataService : IDataService
    {
        public Task<DataReply> Send(DataChannel channel, string action, string json) => Task.FromResult(new DataReply(0, ""));
    }

    private sealed class DesktopDevice : IDevice
    {
        // Nothing that is free of charge should depend on whether a cable is plugged in.
        public bool IsOnline => true;

        public string Language => "English";
    }
}
