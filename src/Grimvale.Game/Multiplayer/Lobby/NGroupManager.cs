namespace Grimvale.Game;

/// <summary>The named room groups of a versus mode that a player looks in: those of one gear-score band, and later all.</summary>
/// <param name="groups">For each mode, one name for each band, the weakest first.</param>
public sealed class NGroupManager(IReadOnlyDictionary<(PlayMode, NetworkCooperationMode), string[]> groups)
{
    private const float DefaultPatience = 20; // Seconds.

    private string[] groupsOfMode = [];
    private float? secondsLeft;

    public IReadOnlyList<string> Subscriptions { get; private set; } = [];

    /// <summary>Subscribes to the band of a gear score in the current mode, for so many seconds.</summary>
    public void Subscribe(int gearScore, float patience = DefaultPatience)
    {
        var mode = GameApp.Profile.m_eGameMode;
        groupsOfMode = groups.GetValueOrDefault((mode.m_ePlayMode, mode.m_eCooperaMode)) ?? [];
        Subscriptions = [.. groupsOfMode.Skip(BandOf(gearScore)).Take(1)];
        secondsLeft = patience;
    }

    public void Update(float elapsed)
    {
        if ((secondsLeft -= elapsed) <= 0)
            (Subscriptions, secondsLeft) = (groupsOfMode, null);
    }

    private static int BandOf(int gearScore) => gearScore switch
    {
        > 0 and <= 500 => 0,
        > 500 and <= 1500 => 1,
        > 1500 and <= 2500 => 2,
        _ => 3,
    };
}
