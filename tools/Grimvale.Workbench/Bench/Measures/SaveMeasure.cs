namespace Grimvale.Workbench;

/// <summary>
/// What keeping a change costs. Nearly every change of the profile rewrites its file, and a change of cash or crystals
/// also the day's statistics and the daily counters, all on the frame that made it.
/// </summary>
internal sealed class SaveMeasure : IMeasure
{
    private const int WarmUps = 20;
    private const int Saves = 300;

    public void Take(Bench bench)
    {
        using var game = GameDriver.Start(profile => Riches.Give(profile, new Random(1)));
        var profile = game.Profile;
        for (var hire = 1; hire <= 3; hire++)
            profile.AddNewHiredFriend(new FriendUserData { m_UUID = $"merc-{hire}", m_BattleWeapons = [WeaponType.UZI_E] }, 0);

        bench.Report("save_profile_bytes", profile.DataToString().Length);
        Report(bench, "save_profile", () => GameApp.GetInstance().Save());
        Report(bench, "save_day", () => GameCollectionInfoManager.Instance().GetCurrentInfo().Save());
        Report(bench, "save_gold_change", () => profile.AddGold(1));
    }

    private static void Report(Bench bench, string name, Action save)
    {
        bench.Time(WarmUps, save);
        var timings = bench.Time(Saves, save);
        bench.Report($"{name}_ms", timings.Mean);
        bench.Report($"{name}_p99_ms", timings.P99);
    }
}
