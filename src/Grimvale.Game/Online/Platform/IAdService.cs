namespace Grimvale.Game;

/// <summary>An ad network. It raises its ads' events on the game's thread.</summary>
public interface IAdService
{
    void Start(string appId);

    IAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>One ad, which is loaded once and shown once.</summary>
public interface IAd
{
    event Action Loaded;

    event Action<string> FailedToLoad;

    void Load(IReadOnlyList<string> testDevices);

    void Show();

    void Destroy();
}

/// <summary>A video that earns a reward when it is watched to its end.</summary>
public interface IRewardedAd : IAd
{
    event Action<string> FailedToShow;

    event Action EarnedReward;

    event Action Closed;
}
