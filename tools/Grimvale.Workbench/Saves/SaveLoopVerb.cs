/*
 * Repeats a collect, buy and sell cycle on one data folder, and audits the folder once that cycle
 * has been cut off. Init seeds a profile and stores the first balances as a Tally. Play counts its
 * steps in memory and on the console only, while Check works the counts out again from experience,
 * cash and ownership of the gun, and stores them if they fit. The order is therefore init, then
 * play and check in turn: Play chooses its next step from the stored counts, which are stale after
 * a stop until Check has run.
 */
using System.CommandLine;
using static Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// Collects a lost battle's takings, buys a gun and sells it, over and over on one data folder, to be stopped at any
/// moment; and looks at a folder so left: each battle paid once and halved once, each purchase and sale once, nothing
/// lost. The steps done so far are kept in a file beside the folder.
/// </summary>
internal sealed class SaveLoopVerb : IVerb
{
    private const int Cash = 20_000;
    /// <summary>
    /// Even, like the experience below, so that halving in integers loses nothing: 500 cash and 150
    /// experience a battle.
    /// </summary>
    private const int TakingsCash = 1_000;
    private const int TakingsExp = 300;
    private const WeaponType Gun = WeaponType.GrewCar_15;

    private readonly Argument<string> mode = new("mode") { Description = "init (a new folder), play (until stopped) or check." };
    private readonly Option<string> folder = new(GameDriver.FolderOption) { Description = "The data folder.", Required = true };

    /// <summary>A lost battle pays half of its takings.</summary>
    private static (int Cash, int Exp) Paid => (TakingsCash / 2, TakingsExp / 2);

    public Command Describe()
    {
        var command = new Command("saveloop", "Collect, buy and sell on one data folder until stopped, or check what a stop left.") { mode, folder };
        command.SetAction(Run);
        return command;
    }

    private static DateTimeOffset Now => DateTimeOffset.UtcNow;

    private int Run(ParseResult given)
    {
        var dataFolder = Path.GetFullPath(given.GetValue(folder)!);
        return given.GetValue(mode) switch
        {
            "init" => Init(dataFolder),
            "play" => Play(dataFolder),
            "check" => Check(dataFolder),
            var other => throw new ArgumentException($"No mode {other}."),
        };
    }

    private static int Init(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        using var game = GameDriver.Resume(dataFolder, Now, static profile =>
        {
            (profile.Level, profile.gold) = (60, Cash);
            profile.GetDailyBonus();
        });
        // The balances are read back from the running game, not taken from the constant, so
        // whatever the daily bonus added is part of the baseline.
        var profile = game.WaitForPage(SceneUI.ChoosePointsUI).Profile;
        new Tally(profile.TotalExp, profile.gold, 0, 0, 0).Save(dataFolder);
        return 0;
    }

    private static int Play(string dataFolder)
    {
        var tally = Tally.Load(dataFolder);
        // Takings still waiting would bring up the exchange page instead, so Check has to collect
        // them before play goes on.
        var game = GameDriver.Resume(dataFolder, Now).WaitForPage(SceneUI.ChoosePointsUI);
        var player = new AutoPlayer(game, FighterStyle.Fair);
        var price = new WeaponGear(GameApp.Tables.weapons.Single(row => row.type == Gun)).Price;
        while (true)
        {
            // The counts alone choose the step: 3/3/3 collects, 4/3/3 buys, 4/4/3 sells, and 4/4/4
            // collects again.
            if (tally.Collected == tally.Bought && tally.Bought == tally.Sold)
            {
                LoseABattle(game);
                // LoseABattle only writes the saved state; the restart makes the game find the
                // takings there and offer them.
                game.Restart().WaitForPage(SceneUI.ExchangeUI);
                player.Collect();
                tally = tally with { Collected = tally.Collected + 1 };
                Console.WriteLine($"collected {tally.Collected}");
            }
            else if (tally.Collected > tally.Bought)
            {
                Shop(game, player).Open(Gun).Click(kIDWeaponItemBuy);
                // Counted and printed only after the clicks return, so a stop in between leaves a
                // step done but unreported; Check relies on the balances for that reason.
                tally = tally with { Bought = tally.Bought + 1 };
                Console.WriteLine($"bought {tally.Bought} for {price.List}");
            }
            else
            {
                Shop(game, player).Open(Gun).Click(kIDWeaponItemSell, kIDSellsDialogOK);
                tally = tally with { Sold = tally.Sold + 1 };
                Console.WriteLine($"sold {tally.Sold} for {price.Refund}");
            }
        }
    }

    private static ShopVisit Shop(GameDriver game, AutoPlayer player)
    {
        // The visit made here is dropped, as it only brings up the shop; callers click on the one
        // that ReadShopNotices returns.
        _ = game.Page == SceneUI.ShopUI ? ShopVisit.Join(game).Reopen() : new ShopVisit(game);
        return player.ReadShopNotices();
    }

    /// <summary>Ends a battle as a lost one ends: its takings and the player's fall are written in one frame.</summary>
    private static void LoseABattle(GameDriver game)
    {
        var profile = game.Profile;
        // Begin and End bracket both saves, so that the takings and the fall belong to one group
        // of writes.
        game.Host.Files.Begin();
        profile.InitExchangeInfo();
        (profile.m_bExchanged, profile.m_BattleGold, profile.m_BattleExp, profile.isDead) = (false, TakingsCash, TakingsExp, true);
        profile.SaveExchangeInfo();
        profile.SavePlayerState();
        game.Host.Files.End();
    }

    /// <summary>Starts on the folder, collects what waits, and finds the steps done from the balances.</summary>
    private static int Check(string dataFolder)
    {
        var before = Tally.Load(dataFolder);
        // The record and the temporary files are looked for before the game starts, to show what
        // the stop left and not what the start made of it. They are reported, but are no fault in
        // themselves.
        var record = File.Exists(Path.Combine(dataFolder, FileCommit.RecordName));
        var temporaries = Directory.GetFiles(dataFolder, "*" + FileCommit.TemporarySuffix, SearchOption.AllDirectories).Length;

        using var game = GameDriver.Resume(dataFolder, Now);
        var waited = game.WaitUntil(() => game.Page is SceneUI.ExchangeUI or SceneUI.ChoosePointsUI).Page == SceneUI.ExchangeUI;
        if (waited)
            new AutoPlayer(game, FighterStyle.Fair).Collect();

        var profile = game.Profile;
        var price = new WeaponGear(GameApp.Tables.weapons.Single(row => row.type == Gun)).Price;
        var exp = profile.TotalExp - before.Exp;
        // A gain of 450 gives 3 battles; a remainder is dropped here and becomes a fault below.
        var collected = exp / Paid.Exp;
        var owned = profile.GetWeapons().Contains(Gun);
        // With 3 battles collected, the cycle can stand only at 3/2/2, 3/3/2 or 3/3/3. Ownership
        // sets the middle one apart, and cash tells the outer two apart by the gap between list
        // price and refund.
        Tally[] possible =
        [
            before with { Collected = collected, Bought = collected - 1, Sold = collected - 1 },
            before with { Collected = collected, Bought = collected, Sold = collected - 1 },
            before with { Collected = collected, Bought = collected, Sold = collected },
        ];
        var matches = possible.Where(tally =>
            profile.gold == before.Cash + (tally.Collected * Paid.Cash) - (tally.Bought * price.List) + (tally.Sold * price.Refund)
            && owned == tally.Bought > tally.Sold).ToList();
        var kept = Directory.GetFiles(Utils.SavePath(), "*.unreadable*");

        var faults = new List<string>();
        if (exp % Paid.Exp != 0)
            faults.Add($"experience {exp} is no whole number of battles");
        if (matches.Count != 1)
            faults.Add($"cash {profile.gold} and the gun {(owned ? "owned" : "not owned")} fit no count of steps after {collected} battles");
        if (kept.Length > 0)
            faults.Add($"kept aside: {string.Join(' ', kept.Select(Path.GetFileName))}");
        // Without a match the earlier counts stand in, so the comparison below adds no second
        // fault.
        var after = matches.FirstOrDefault() ?? before;
        if (after.Collected < before.Collected || after.Bought < before.Bought || after.Sold < before.Sold)
            faults.Add($"steps were lost: {before} before, {after} now");

        Console.WriteLine(
            $"record {(record ? "stood" : "none")}, temporary files {temporaries}, takings waited {(waited ? "yes" : "no")}, " +
            $"battles {after.Collected}, bought {after.Bought}, sold {after.Sold}, cash {profile.gold}: " +
            (faults.Count == 0 ? "whole" : "FAULT " + string.Join("; ", faults)));
        // A faulty folder leaves the stored counts as they were, and the verb returns 1.
        if (faults.Count == 0)
            after.Save(dataFolder);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The first balances, and the steps done since.</summary>
    private sealed record Tally(int Exp, int Cash, int Collected, int Bought, int Sold)
    {
        public static Tally Load(string dataFolder)
        {
            // The order must match the one Save writes: both balances, then the three counts.
            var numbers = File.ReadAllText(PathOf(dataFolder)).Split(' ').Select(int.Parse).ToArray();
            return new Tally(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
        }

        public void Save(string dataFolder) => File.WriteAllText(PathOf(dataFolder), $"{Exp} {Cash} {Collected} {Bought} {Sold}");

        /// <summary>
        /// The trailing slash is trimmed so that "/tmp/a/" gives "/tmp/a.steps", beside the folder
        /// and not inside it.
        /// </summary>
        private static string PathOf(string dataFolder) => dataFolder.TrimEnd('/') + ".steps";
    }
}
