namespace Grimvale.Game;

public partial class Enemy
{
    /// <summary>Whether a tester has asked for the enemies' debug display.</summary>
    public static bool m_bShowDebugInfo
    {
        get => Host.Current.Singleton<DebugSwitch>().IsOn;
        set => Host.Current.Singleton<DebugSwitch>().IsOn = value;
    }

    private sealed class DebugSwitch
    {
        public bool IsOn { get; set; }
    }
}
