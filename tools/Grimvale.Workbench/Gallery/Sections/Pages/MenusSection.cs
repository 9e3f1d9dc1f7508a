/*
 * Drives one played game through the map page, its dialogs, the loading screen, the hub and at
 * last the login. Most screens are built by calling the page's Setup methods with true and taken
 * away with false, without playing up to them. Profile values must be set before the screen that
 * reads them, and each page must be current before it is fetched through Pages. The login comes
 * last, after the hub has removed its figure.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Every screen and dialog of the login, map and hub pages, and the loading screen.</summary>
internal sealed class MenusSection : IGallerySection
{
    /// <summary>
    /// Looked up anew at each use, so no manager is held across page changes.
    /// </summary>
    private static SceneUIManager Pages => SceneUIManager.Instance();

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Play().WaitForPage(SceneUI.ChoosePointsUI);
        gallery.Snap("map");
        ShootScreens(gallery, game);
        ShootDialogs(gallery, game);
        ShootPortraits(gallery, game);
        ShootHub(gallery, game);

        Pages.ChangeSceneUI(SceneUI.LoginUI, bFadeOut: false);
        game.Wait(0.05f);
        gallery.Snap("login");
        var login = Pages.GetPage<GameLoginUIScript>()!;
        login.SetupGameLoginUI(true);
        Snap(gallery, game, "login-choice");
        // The login dialogs are not closed between shots; each is set up over what the last one
        // left.
        login.SetupNetworkDialogUI(true);
        Snap(gallery, game, "login-network");
        login.SetupNewVersionDialogUI(true);
        Snap(gallery, game, "login-update");
    }

    /// <summary>
    /// The step gives a newly built screen a frame to appear before it is shot.
    /// </summary>
    private static void Snap(Gallery gallery, GameDriver game, string name)
    {
        game.Step();
        gallery.Snap(name);
    }

    private static void ShootScreens(Gallery gallery, GameDriver game)
    {
        var page = Pages.GetPage<ChoosePointsUIScript>()!;
        // Opens, snaps and closes one screen, so the next starts from a clear page. A screen that
        // depends on mapIndex needs it set before this call.
        void Show(string name, Action<bool> screen)
        {
            screen(true);
            Snap(gallery, game, name);
            screen(false);
        }

        page.mapIndex = 2;
        Show("locked", page.SetupChooseMapDetailUI);
        page.mapIndex = 0;
        Show("secret", page.SetupChooseMapDetailUI);

        // A local file server stands in for the usual one while the map is shot; default settings
        // are put back after the last map shot.
        Host.Current.Provide(new GameSettings { FileServer = "http://127.0.0.1:1" });
        game.Profile.Level = 35;
        // Puts map 3 on cooldown for an hour (3600 seconds), which the "cooling" shot below relies
        // on.
        game.Profile.UpdateCDEndTime(3, UtilsEx.getNowDateSeconds() + 3600);
        page.SetupChooseMapsUI(true);
        Snap(gallery, game, "map-later");
        game.Drag(850, 450, 20, 450);
        gallery.Snap("map-east");
        game.Drag(400, 100, 800, 450);
        gallery.Snap("map-south");
        Host.Current.Provide(new GameSettings());

        page.mapIndex = 3;
        Show("cooling", page.SetupChooseMapDetailUI);
        Show("difficulty", page.SetupChoosePointsUI_Boss);
        page.mapIndex = 1;
        // Mixes 3, 2, 1, 0 and -1, so that a single battle list covers the different star values.
        game.Profile.m_htBattleStar[0] = [3, 2, 1, 0, -1, -1, -1, -1, -1, -1, -1, 2];
        Show("detail", page.SetupChooseMapDetailUI);
        Show("stages", show => page.SetupChoosePointsUI(show, true));
        Show("waves", page.SetupChooseWaveUI);
        page.SetupChoosePointsUI(false, true);
        Show("survival", page.SetupSurvivalModeChooseMapsUI);
        Show("coop", show => page.SetupChooseOlineMapDetailUI(show, 0));
        Show("advert", show => page.SetupPublishDetailsUI(show, false));
    }

    private static void ShootDialogs(Gallery gallery, GameDriver game)
    {
        var page = Pages.GetPage<ChoosePointsUIScript>()!;
        // The extra experience and the discount are set before the "assist" and "offer" dialogs
        // are built.
        game.Profile.ExternExp = 120;
        game.Profile.SetUserDiscountIAPInfo(1, UtilsEx.getNowDateSeconds_LocalTime());
        (string Name, Action<bool> Build)[] dialogs =
        [
            ("daily bonus", show => page.SetupDailyBonusDialogUI(
                show, "You have logged in 2 days in a row.\nDaily Login Reward: 500 cash.")),
            ("assist", page.SetupExternExpDialogUI),
            ("no voltgem", page.SetupNotHaveEnoughCrystalDialog),
            ("offer", page.SetupUserDiscountIAPDialogUI),
            ("feature", show => page.SetupNewVersionFeatureDialogUI(show, "Survival Mode has arrived!")),
            ("daily rewards", page.SetupNewVersionFeatureDialog02UI),
            ("merc camp", page.SetupNewVersionFeatureDialog_1_3_UI),
            ("gift", page.SetupSendGiftGoldDollor_1_3_2),
            ("waiting", show => page.SetupLoadingUI(show, "NOW LOADING")),
        ];
        using var sheet = gallery.Sheet("dialogs", columns: 3, tileWidth: 600, tileHeight: 400);
        // Each dialog is closed before the next is built, so no two overlap in a tile.
        foreach (var (name, build) in dialogs)
        {
            build(true);
            game.Step();
            sheet.Add(name);
            build(false);
        }
    }

    private static void ShootPortraits(Gallery gallery, GameDriver game)
    {
        var manager = Pages.GetPage<UIManager>()!;
        var screen = new GameLoadingUI();
        var seen = new HashSet<string>();
        using var sheet = gallery.Sheet("loading", columns: 4, tileWidth: 480, tileHeight: 320);
        // Sets up the loading screen again and again until as many different titles as there are
        // tips have been seen. Repeats are skipped because Add returns false for them. The loop
        // ends only if each tip has a title of its own and each turns up sooner or later.
        while (seen.Count < EnemyTip.All.Count)
        {
            screen.SetupLoadingUI(true, manager, CommonAtlas.Background.Material);
            game.Step();
            // The title is the last visible text but one: from "a", "b", "c" it takes "b". With
            // fewer than two texts, Last throws.
            var title = UIInspector.VisibleTexts().SkipLast(1).Last();
            if (seen.Add(title))
                sheet.Add(title);
        }
    }

    private static void ShootHub(Gallery gallery, GameDriver game)
    {
        Pages.ChangeSceneUI(SceneUI.OperatorUI, bFadeOut: false);
        game.Wait(0.5f);
        gallery.Snap("hub");
        game.Tap(480, 330);
        gallery.Snap("news-empty");
        // Registered only after the empty news is shot, since the same panel is then opened again
        // to show the filled one.
        DbUtils.handlers[typeof(PVPScount)] = new PVPScount
        {
            Name = "VS Challenges",
            Date = "2031-10-01 |2031-10-31",
            rewards =
            [
                new() { ChallengeCount = 3, Money = new() { Gold = 500 } },
                new() { ChallengeCount = 8, Money = new() { Dollor = 2 } },
            ],
        };
        DbUtils.handlers[typeof(BossAward)] = new BossAward();
        // The first tap leaves the empty panel, and the second repeats the tap that opened it, so
        // that the news is read afresh.
        game.Tap(480, 60).Tap(480, 330);
        gallery.Snap("news");
        game.Tap(480, 60);
        // Removes the hub's figure with its whole parent object before Shoot goes on to the login.
        Scene.FindComponent<PlayerUIShow>()!.Transform.Parent!.Object.Destroy();
    }
}
