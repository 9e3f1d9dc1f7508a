namespace Grimvale.Game;

/// <summary>The social network's login, which is asked for and watched but never completes on this platform.</summary>
public static class FacebookOperator
{
    /// <summary>In seconds.</summary>
    public const int facebookLoginTimeOut = 60;

    private const int WatchMargin = 10;
    private const string ActionKey = "FacebookAction";
    private const string WaitedKey = "FBLoginTTime";

    public static PropUtils prop => Host.Current.Singleton<Results>().Bag;

    public static void Login() => prop.SetProp(ActionKey, "Login");

    public static void Resume() => prop.SetProp(ActionKey, "ResumeSession");

    /// <summary>Counts, from zero, how long the login has been waited for.</summary>
    public static void FacebookStatus()
    {
        prop.SetProp(WaitedKey, 0f);
        var pollers = CallBackManager.Instance();
        if (pollers.CreateCallBack("FacebookStatusMethod", FacebookStatusPeriod, FacebookStatusStop, "") is { } watch)
            watch.TimeOut = facebookLoginTimeOut + WatchMargin;
    }

    public static void FacebookStatusPeriod(object stateInfo) => prop.SetProp(WaitedKey, prop.GetFloat(WaitedKey) + Clock.Delta);

    public static void FacebookStatusStop(object stateInfo) { }

    public static void FacebookTimeout() { }

    private sealed class Results
    {
        public PropUtils Bag { get; } = new();
    }
}
