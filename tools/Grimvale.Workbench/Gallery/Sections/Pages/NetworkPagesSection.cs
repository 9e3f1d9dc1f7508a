/*
 * Runs real matches between several games in one process and shoots them from the first player's
 * side. ShootLobby goes from the name page to a lost server, ShootTeamRoomLeft shows a room after
 * a player quits, and ShootTeamMatch and ShootBossRush follow a battle through its overlays. Each
 * method owns a party and disposes it on return. Within a method the clicks build on one another,
 * since each has to find the dialog the last one left.
 */
using static Grimvale.Game.NBattleUIScript.Controls;
using Lobby = Grimvale.Game.NNetworkUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>The lobby, the rooms and the battle page with all of its overlays, in real matches.</summary>
internal sealed class NetworkPagesSection : IGallerySection
{
    private const float Overkill = 1e7f;

    /// <summary>
    /// Fetched at each use, so it can be used only while the battle page is current.
    /// </summary>
    private static NBattleUIScript Page => SceneUIManager.Instance().GetPage<NBattleUIScript>()!;

    public void Shoot(Gallery gallery)
    {
        ShootLobby(gallery);
        ShootTeamRoomLeft(gallery);
        ShootTeamMatch(gallery);
        ShootBossRush(gallery);
    }

    private static void ShootLobby(Gallery gallery)
    {
        using var party = new Party(players: 2, seats: 4);
        var game = party.Games[0];
        // An empty name makes the lobby ask for one, which the "name" shot needs; it has to be
        // cleared before the lobby opens.
        game.Profile.NetPlayerName = "";
        Party.OpenLobby(game, PlayMode.E_DeathMatch).Type("Ranger");
        gallery.Snap("name");
        game.Click(Lobby.kIDSave).Wait(1);
        gallery.Snap("modes");
        ShootOtherSubPages(gallery, game);
        game.Click(Lobby.kIDDeathMatch_Solo).Wait(1);
        // The second player joins the solo room from a game of their own, so the room shot shows
        // company.
        Party.Join(party.Games[1], PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple);
        game.Wait(5);
        gallery.Snap("solo-room");
        party.KillServer();
        // Waits for a visible text equal to the whole message, then steps once more before the
        // shot.
        game.WaitUntil(() => UIInspector.VisibleTexts().Contains(NLoginScript.UnableToConnect)).Step();
        gallery.Snap("lobby-lost");
    }

    // A kick leads to the lobby, and from there to creating a room; no event opens the introduction of a mode.
    private static void ShootOtherSubPages(Gallery gallery, GameDriver game)
    {
        var lobby = SceneUIManager.Instance().GetPage<NNetworkUIScript>()!;
        using var sheet = gallery.Sheet("sub-pages", columns: 3, tileWidth: 640, tileHeight: 427);
        lobby.SetupNetworkUIGroup(NNetworkUIScript.NUIState.E_LOBBY);
        game.Step();
        sheet.Add("lobby");
        game.Click(Lobby.kIDNCreateRoom);
        sheet.Add("create room");
        lobby.SetupNetworkUIGroup(NNetworkUIScript.NUIState.E_MODEINTRODUCE);
        game.Step();
        sheet.Add("mode introduction");
        // Goes back to the mode choice, where the caller clicks the solo death match next.
        lobby.SetupNetworkUIGroup(NNetworkUIScript.NUIState.E_SELECTMODE);
        game.Step();
    }

    // A team room goes on saying that it waits for players when one leaves during the countdown.
    private static void ShootTeamRoomLeft(Gallery gallery)
    {
        using var party = new Party(players: 3).JoinAll(PlayMode.E_DeathMatch);
        party.Games[0].Wait(1);
        // The third game quits, so the first one, which is shot, stays in the room.
        party.Quit(party.Games[2]);
        party.Games[0].Wait(0.5f);
        gallery.Snap("team-room-left");
    }

    private static void ShootTeamMatch(Gallery gallery)
    {
        // The small purse is chosen for the shop below: it pays for the first two purchases and
        // fails at the third.
        using var party = new Party(players: 4, setUp: profile => (profile.gold, profile.dollor) = (2500, 1));
        var game = party.JoinAll(PlayMode.E_DeathMatch).Games[0].Wait(1.5f);
        gallery.Snap("team-room");
        party.WaitForFight();
        game.Wait(4);
        gallery.Snap("team-hud");

        using var sheet = gallery.Sheet("death-match", columns: 3, tileWidth: 640, tileHeight: 427);
        // Buys the item at offset 1, then opens the shop again for the shot.
        game.Click(kIDBattleItem, kIDBattleItemBegin + 1, kIDBattleItemDetailBuy, kIDBattleItem);
        sheet.Add("shop");
        game.Click(kIDBattleItemBegin + 5);
        sheet.Add("details");
        game.Click(kIDBattleItemDetailBuy, kIDBattleItem, kIDBattleItemBegin + 2, kIDBattleItemDetailBuy);
        sheet.Add("no money");
        // Closes the three layers from the top down: the money notice, the item details, then the
        // shop.
        game.Click(kIDNotEnoughMoneyOK, kIDBattleItemDetailBack, kIDBattleItemResume);
        // Names an opponent as the source of the hit, where the boss rush passes -1, so this death
        // counts as a kill by a player.
        GameApp.Battle.GetPlayer().OnHit(Overkill, PlayerManager.Instance!.GetRecipientId(Page.GetPlayerInGroup(false)[0]));
        game.Wait(1);
        sheet.Add("killed");
        game.Wait(5);
        // The multi-kill message is put up by hand with a count of 3 and taken down after the
        // shot, so that it doesn't cover the pause page.
        Page.SetupFastKillMsgInfo(true, 3);
        game.Step();
        sheet.Add("multi-kill");
        Page.SetupFastKillMsgInfo(false, 0);
        game.Click(kIDRequite);
        sheet.Add("pause");
        game.Click(kIDGameSurrender);
        sheet.Add("surrender");
        game.Click(kIDGameSurrenderNo, kIDGameResume);
        // The dialog is raised without a broken link. Its button carries kIDBeatTimeOut, the id
        // clicked next to start the reconnecting.
        Page.SetupNotificationDialogUI(true, NLoginScript.UnableToConnect, kIDBeatTimeOut);
        game.Click(kIDBeatTimeOut);
        sheet.Add("reconnecting");
        // Just over five seconds, after which the attempt has given way to the next notice.
        game.Wait(5.1f);
        sheet.Add("link lost");
    }

    private static void ShootBossRush(Gallery gallery)
    {
        using var party = new Party(players: 2, setUp: profile => profile.dollor = 1);
        using var sheet = gallery.Sheet("boss-rush", columns: 3, tileWidth: 640, tileHeight: 427);
        // The first player joins alone, so the room can be shot before the second one comes and
        // the fight can begin.
        var game = Party.Join(party.Games[0], PlayMode.E_PVE_BossRush).Wait(0.2f);
        sheet.Add("room");
        Party.Join(party.Games[1], PlayMode.E_PVE_BossRush);
        game.WaitUntil(() => NEnemyManager.Instance?.GetBossEnemyList(true).Count > 0).Wait(1.5f);
        sheet.Add("arrival");
        party.WaitForFight();
        game.Wait(2);
        sheet.Add("fight");
        GameApp.Battle.GetPlayer().OnHit(Overkill, -1);
        game.Wait(0.5f);
        sheet.Add("downed");
        // Revives with the one dollor given in the set-up, so the player is up again before the
        // win.
        game.Click(kIDPlayerResurrectionWithCrystalYes);
        // Ends the stage as won without beating the boss; the chests follow about two seconds
        // after the banner's shot.
        Page.StageShowEnd_PVE();
        game.Wait(1.5f);
        sheet.Add("won");
        game.Wait(2);
        sheet.Add("chests");
        // Offset 2 from the first id, so the third chest is opened.
        game.Click(kIDFloorbalanceItemIDBegin + 2).Wait(0.5f);
        sheet.Add("opened");
        // The chests are closed first, or they would stay up behind the buff introductions.
        Page.SetupFloorbalance(false);
        foreach (var buff in (int[])[222, 421])
        {
            Page.SetupBuffIntorduceUI(true, buff);
            game.Step();
            sheet.Add("buff");
        }
    }
}
