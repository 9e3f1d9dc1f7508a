namespace Grimvale.Game;

// Cash, crystals and the dark currency. Spending never refuses: callers test the balance first.
public sealed partial class GameState
{
    public const int MaxBalance = 99_999_999;

    /// <summary>The least that a balance can hold: adds stop at the cap, yet a spend has no floor.</summary>
    private const int Overdrawn = int.MinValue;

    internal const string DarkPreference = "dark";
    private const string LogRule = "==========================================================";

    public int gold;
    public int dollor;

    /// <summary>Kept in the preferences, never in the profile file.</summary>
    public int dark;
    public int m_TotalGoldGet;
    public int m_TotalDollorGet;

    public int TotalGoldGet => m_TotalGoldGet;

    public int TotalDollorGet => m_TotalDollorGet;

    private static GameCollectionInfo Today => GameCollectionInfoManager.Instance().GetCurrentInfo();

    public int GetGold() => gold;

    public int GetDollor() => dollor;

    public bool HaveEnoughGold(int amount) => gold >= amount;

    public bool HaveEnoughDollor(int amount) => dollor >= amount;

    public void AddGold(int amount)
    {
        gold = CappedSum(gold, amount);
        Today.AddGold(amount);
        SaveProfile();
        RefreshDailyCounters();
        m_TotalGoldGet += amount;
    }

    public void LoseGold(int amount)
    {
        gold -= amount;
        Today.LoseGold(amount);
        SaveProfile();
        RefreshDailyCounters();
    }

    public void AddDollor(int amount)
    {
        dollor = CappedSum(dollor, amount);
        Today.AddDollor(amount);
        SaveAndPush();
        RefreshDailyCounters();
        m_TotalDollorGet += amount;
    }

    public void LoseDollor(int amount)
    {
        dollor -= amount;
        Today.LoseDollor(amount);
        SaveAndPush();
        RefreshDailyCounters();
    }

    public void AddDark(int amount) => StoreDark(CappedSum(dark, amount));

    public void LoseDark(int amount) => StoreDark(dark - amount);

    private static int CappedSum(int balance, int amount) => (int)Math.Min((long)balance + amount, MaxBalance);

    private void StoreDark(int balance)
    {
        dark = balance;
        Preferences.Current.SetString(DarkPreference, DbUtils.Encrypt(RecordText.Write(dark)));
    }

    /// <summary>
    /// The stored text of the purple crystals. The preferences are of the game's own form, which says nothing of a name given
    /// twice: of the balances given, the game keeps the largest that it writes, so that the player loses none.
    /// </summary>
    internal static string StoredDark()
    {
        var preferences = Preferences.Current;
        List<string> readable = preferences.Repeated.TryGetValue(DarkPreference, out var given)
            ? [.. given.Where(value => DarkIn(value) is not null)]
            : [];
        return readable.Count > 0 ? readable.MaxBy(value => DarkIn(value))! : preferences.GetString(DarkPreference);
    }

    /// <summary>The balance that a stored text of the purple crystals holds; null where it is not one that the game writes.</summary>
    internal static int? DarkIn(string stored) =>
        stored.Length == 0 ? 0 : RecordText.TryRead(DbUtils.Decrypt(stored), out int balance) && balance <= MaxBalance ? balance : null;

    private void LoadDark()
    {
        dark = 0;
        var stored = StoredDark();
        var readable = stored.Length == 0 || RecordText.TryRead(DbUtils.Decrypt(stored), out dark);
        Log.Message((readable ? RecordText.Write(dark) : "Whats wrong?") + LogRule);

        // A balance that the game never writes is not taken, and the preferences that hold it are kept as they were.
        if (!readable || dark > MaxBalance)
        {
            dark = 0;
            SaveFiles.KeepCopy(Preferences.Current.Path);
        }
    }
}
