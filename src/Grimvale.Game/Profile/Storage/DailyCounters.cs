namespace Grimvale.Game;

/// <summary>The play counters and profile snapshot that the "Misc" file gathers between two collections.</summary>
public sealed class DailyCounters
{
    public int Times;
    public float Iap;
    public int TollGate;
    public int Level;
    public int PlayingTime;
    public int Gold;
    public int Dollar;
    public string WeaponAccouter = "";
    public string AvatarAccouter = "";
    public string PowerUpsAccount = "";

    private static readonly RecordFormat<DailyCounters> Format = new RecordFormat<DailyCounters>()
        .Number("times", c => ref c.Times)
        .Number("iap", c => ref c.Iap)
        .Number("tollGate", c => ref c.TollGate)
        .Number("level", c => ref c.Level)
        .Number("playingTime", c => ref c.PlayingTime)
        .Number("gold", c => ref c.Gold)
        .Number("dollar", c => ref c.Dollar)
        .Text("weaponAccouter", c => ref c.WeaponAccouter)
        .Text("avatarAccouter", c => ref c.AvatarAccouter)
        .Text("powerUpsAccount", c => ref c.PowerUpsAccount);

    /// <summary>
    /// The counters of the file's text; one that is missing or no number is 0, and a file with a line that does not read is
    /// kept aside before it is written again.
    /// </summary>
    internal static DailyCounters Parse(string text)
    {
        var counters = new DailyCounters();
        if (Format.ReadLost(counters, text) is { } lost)
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.DailyCounters), lost, Format.IsAll(lost));
        return counters;
    }

    /// <summary>The keys of the file's lines, in file order.</summary>
    internal static IEnumerable<string> FileKeys => Format.Keys;

    internal void Save() => Utils.FileSaveString(SaveFiles.DailyCounters, Format.Write(this));
}
