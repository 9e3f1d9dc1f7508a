/*
 * Builds the results of a network battle from made-up statistics instead of playing one. Show
 * fills the mode, the local user and a row per player, and only then loads the main scene and
 * changes to the results page, which needs them in place. Shoot calls it once each for solo, team
 * and boss rush.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The results of each kind of network battle.</summary>
internal sealed class NetworkResultsSection : IGallerySection
{
    /// <summary>
    /// Eight names, as many as the largest table asks for; Take would quietly give fewer rows if
    /// more were wanted.
    /// </summary>
    private static readonly string[] Names = ["Ranger", "WWWWWW", "Mo", "Juno", "Biter", "Kit", "Osei", "Vex"];

    public void Shoot(Gallery gallery)
    {
        Show(gallery, PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple, players: 4, [(RewardKey.Voltgems, 1), (3, 2)]);
        gallery.Snap("solo");
        Show(gallery, PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team, players: 8, [(2, 1), (8, 1), (11, 1)]).Drag(400, 200, 400, 235);
        gallery.Snap("team");
        Show(gallery, PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Team, players: 4,
            [(RewardKey.Experience, 1350), (RewardKey.Cash, 1350)]);
        gallery.Snap("boss-rush");
    }

    private static GameDriver Show(
        Gallery gallery, PlayMode mode, NetworkCooperationMode cooperation, int players, List<(int Kind, int Amount)> gifts)
    {
        var game = gallery.Empty();
        var match = game.Profile.m_eGameMode;
        var isBossRush = mode == PlayMode.E_PVE_BossRush;
        (match.m_ePlayMode, match.m_eCooperaMode, match.LocalUserId) = (mode, cooperation, 0);
        // The numbers follow from the id, so rows differ and fall in order. Id 3 gets 14 - 6 = 8
        // kills, 6 deaths, 135000 / 4 = 33750 damage and, outside a boss rush, group 2; it is also
        // the one shown offline. Id 7 gets 0 kills, so eight players is the most before kills turn
        // negative. Outside a boss rush only id 0, the local user, has gifts.
        foreach (var (id, name) in Names.Take(players).Index())
        {
            match.m_PlaersStatistics[id] = new NetworkPlayerStatistics
            {
                m_strName = name,
                m_iNGroup = isBossRush ? 1 : 1 + id % 2,
                m_iHeadAvatarID = 3 * id,
                m_iKillCount = 14 - 2 * id,
                m_iDeathCount = 3 + id,
                m_iMyDamage = 135_000 / (id + 1),
                m_bIsOline = id != 3,
                m_lsReward = id == 0 || isBossRush ? gifts : [],
            };
        }

        Scene.Load(SceneNames.MainUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.NExchangUI, bFadeOut: true);
        return game.WaitForPage(SceneUI.NExchangUI);
    }
}
