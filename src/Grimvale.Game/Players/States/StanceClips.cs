namespace Grimvale.Game;

/// <summary>The names of the clips that go with one way of holding a gun.</summary>
internal sealed class StanceClips
{
    public static readonly StanceClips Rifle = new("", firesLike: "_Shotgun");
    public static readonly StanceClips Dual = new("_Two");
    public static readonly StanceClips LongGun = new("_Shotgun");
    public static readonly StanceClips Launcher = new("_RPG");

    public static readonly StanceClips[] All = [Rifle, Dual, LongGun, Launcher];

    private StanceClips(string suffix, string? firesLike = null)
    {
        firesLike ??= suffix;
        Suffix = suffix;
        Idle = AnimationName.PLAYER_IDLE + suffix;
        Flinch = AnimationName.PLAYER_GOTHIT + suffix;
        Run = "Run_" + firesLike;
        UpperBodyShot = "Shoot_" + firesLike;
        StandingShot = AnimationName.PLAYER_SHOT + firesLike;
        SidekickShot = AnimationName.PLAYER_SHOT + suffix;
        SidekickRunningShot = AnimationName.PLAYER_RUNFIRE + suffix;
    }

    public string Suffix { get; }

    public string Idle { get; }

    public string Flinch { get; }

    public string Run { get; }

    /// <summary>Played on the chest, arms and head while the legs play <see cref="Run"/>.</summary>
    public string UpperBodyShot { get; }

    public string StandingShot { get; }

    public string SidekickShot { get; }

    public string SidekickRunningShot { get; }

    /// <summary>Whether there is a gun in each hand, so that one shot clip spans two shots.</summary>
    public bool IsDual => this == Dual;

    public static StanceClips Of(string suffix) => Array.Find(All, clips => clips.Suffix == suffix) ?? Rifle;
}
