/*
 * Stages network games that are costly to reach by play and shortens the way with direct calls:
 * heavy hits, a timer moved to its end, a profile index set by hand. ShootBossRush goes through
 * three bands and plays only the last on to a defeat; ShootVersus covers the ends of matches and
 * the lobby's spare pages. Each party is disposed before the next one starts.
 */
using static Grimvale.Game.NLoginScript.GroupID;

namespace Grimvale.Workbench;

/// <summary>The rarer sights of network play: each boss's arrival, a rescue, the last banners and the lobby's spare pages.</summary>
internal sealed class NetworkMomentsSection : IGallerySection
{
    /// <summary>
    /// Meant to be far more than any health, so that one hit is enough if it lands.
    /// </summary>
    private const float Overkill = 1e7f;
    private const float BannerAtRest = 1.5f; // Seconds.

    public void Shoot(Gallery gallery)
    {
        ShootBossRush(gallery);
        ShootVersus(gallery);
    }

    private static void ShootBossRush(Gallery gallery)
    {
        using var sheet = gallery.Sheet("boss-rush", columns: 3, tileWidth: 640, tileHeight: 427);
        foreach (var band in (NLoginScript.GroupID[])[E_PVEBossRush_LevelC, E_PVEBossRush_LevelB, E_PVEBossRush_LevelA])
        {
            using var party = new Party(players: 2).JoinAll(PlayMode.E_PVE_BossRush);
            // The step on the first game comes before the static Connection is read.
            var game = party.Games[0].Step();
            // Chosen so that groupBeginIndex plus the band gives the room's GroupId: with a
            // GroupId of 130 and a band of 30 it is 100.
            game.Profile.groupBeginIndex = LinkaConnection.Connection!.CurRoom!.GroupId - (int)band;
            game.WaitUntil(() => NEnemyManager.Instance?.GetBossEnemyList(true).Count > 0).Wait(BannerAtRest);
            sheet.Add($"{BossKind.OfGroup(band)!.Body}");
            // LevelA comes last in the array, and only its party goes on to the fight.
            if (band == E_PVEBossRush_LevelA)
                ShootLostFight(party.WaitForFight(), sheet.Add);
        }
    }

    private static void ShootLostFight(Party party, Action<string> snap)
    {
        var game = party.Games[0].Wait(1);
        // Asks for the floor balance directly; the shot follows after 1.8 of its 3 seconds, and
        // the next wait runs well past its end.
        GameSetup.Instance!.ReqShowFloorBalance(level: 1, time: 3);
        game.Wait(1.8f);
        snap("between floors");
        game.Wait(7.5f);
        Fall(party.Games[1]);
        game.Wait(1);
        snap("no Epinephrine");
        // Given only now, because the shot before needs a player without any. The teammate is
        // still down, so the rescue can be shown.
        game.Profile.GetPowerUPS()[ItemType.Pacemaker] = 2;
        game.Wait(0.1f);
        snap("rescue");
        Fall(game).Wait(BannerAtRest);
        snap("defeat");
        // The snap names no game, so the guest's is stepped just before it to be the one shot.
        party.Games[1].Step();
        snap("defeat, as a guest");
    }

    private static void ShootVersus(Gallery gallery)
    {
        using var sheet = gallery.Sheet("versus", columns: 3, tileWidth: 640, tileHeight: 427);
        using (var party = new Party(players: 2).JoinAll(PlayMode.E_DeathMatch).WaitForFight())
        {
            party.Games[0].Step();
            // Moves the timer straight to the full time, so the match ends without being played
            // out.
            GameSetup.Instance!.m_fCountDownTimer = GameSetup.Instance.m_fCountDownTime;
            party.Games[0].Wait(BannerAtRest);
            sheet.Add("time's up");
        }

        using (var party = new Party(players: 2).JoinAll(PlayMode.E_DeathMatch).WaitForFight())
        {
            party.Games[0].Wait(11);
            party.Quit(party.Games[1]);
            party.Games[0].Wait(BannerAtRest);
            sheet.Add("opponent gone");
        }

        using (var party = new Party(players: 2).JoinAll(PlayMode.E_LastStand).WaitForFight())
        {
            var game = party.Games[0].Wait(2);
            sheet.Add("last stand");
            // One heavy hit on the first recipient ends the last stand and leads to the results,
            // whose Next button is clicked below.
            PlayerManager.Instance!.GetRecipientPlayerList()[0].NPlayerOnHitted(Overkill);
            ShootSparePages(game.Click(NExchangeUIScript.Controls.kIDExchangeUINext).Wait(3), sheet.Add);
        }
    }

    private static void ShootSparePages(GameDriver game, Action<string> snap)
    {
        NNetworkUIScript.NUIState[] states =
            [NNetworkUIScript.NUIState.E_MODEINTRODUCE, NNetworkUIScript.NUIState.E_LOBBY, NNetworkUIScript.NUIState.E_CREATEROOM];
        foreach (var state in states)
        {
            // The state is forced on the page itself, and the label is the state's own name.
            Scene.FindComponent<NNetworkUIScript>()!.SetupNetworkUIGroup(state);
            game.Step();
            snap($"{state}");
        }
    }

    /// <summary>
    /// The condition itself deals the blow, so a hit that doesn't land is repeated at the next
    /// check until health is 0 or less. The player is looked up on each check, and the driver is
    /// returned for chaining.
    /// </summary>
    private static GameDriver Fall(GameDriver game) => game.WaitUntil(() =>
    {
        GameApp.Battle.GetPlayer().OnHit(Overkill, -1);
        return GameApp.Battle.GetPlayer().HP <= 0;
    });
}
