/*
 * Checks when messages leave the profile's queue m_lsGameCenterMsg and what is drawn for them. The
 * first test puts a GameCenterMsgManager on a bare login page, while the match tests fill the
 * queue or record kills in a two-player death match and look at the sprites drawn. Each of these
 * empties the queue first, so that only its own messages count.
 */
namespace Grimvale.Tests;

public class BannerTests
{
    [Fact]
    public void MessagesWaitForAPageThatCanShowThemAndComeFourSecondsApart()
    {
        using var game = GameDriver.Empty();
        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.LoginUI, bFadeOut: false);
        var page = SceneUIManager.Instance().GetSceneUIObject()!;
        // Strips the page down to its message manager. With no page manager to hold a control,
        // both messages must still be queued a second later.
        page.GetComponents<Component>().FindAll(part => part is not GameCenterMsgManager).ForEach(part => part.Destroy());
        var queue = game.Step().Profile.m_lsGameCenterMsg;
        queue.Clear();
        queue.AddRange("Get a Double Kill", "+200 Cash");
        game.Wait(1);
        Assert.Equal(2, queue.Count);

        var manager = page.AddPageManager(null);
        game.Wait(0.25f);
        var first = Assert.Single(manager.Controls.OfType<GameCenterUnlockOneViewControl>());
        Assert.InRange(first.Controls[0].Rect.Y, -40, -30);
        // This makes 3.75 s since the page manager came, so the second message still waits; the
        // next half second passes the four-second mark.
        game.Wait(3.5f);
        Assert.Single(queue);
        game.Wait(0.5f);
        Assert.Empty(queue);
        Assert.False(first.Visible);
    }

    [Fact]
    public void NoAchievementsNameIsTakenForAMultiKill()
    {
        using var game = GameDriver.Empty();
        Assert.All(GameApp.Tables.GCArchievementCfgs, achievement =>
            Assert.DoesNotContain(GameCenterMsgManager.KillWords, achievement.name.Contains));
    }

    [Fact]
    public void AMultiKillShowsItsPictureWhileItsRunLastsAndCallsItOut()
    {
        using var party = new Party(players: 2);
        var game = party.Games[0];
        party.JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var queue = game.Step().Profile.m_lsGameCenterMsg;
        queue.Clear();
        queue.AddRange("Get a Double Kill", "+200 Cash");

        game.Step(2);
        Assert.True(IsOnShow(game));
        Assert.Contains(Scene.FindComponents<SoundSource>(), call => call.Object.Name.Contains("Doublekill") && call.IsPlaying);
        // Two messages of four seconds make a run of eight. Just short of it the queue is empty
        // but the picture still shows, and past it the picture is gone.
        game.Wait(7.8f);
        Assert.Equal((true, 0), (IsOnShow(game), queue.Count));
        game.Wait(0.3f);
        Assert.False(IsOnShow(game));
    }

    /// <summary>The picture of a chain of quick kills names the count that the chain has reached; from five on, mega.</summary>
    [Theory]
    [InlineData(2, "DOUBLE KILL!")]
    [InlineData(3, "TRIPLE KILL!")]
    [InlineData(4, "QUADRA KILL!")]
    [InlineData(6, "MEGA KILL!")]
    public void AChainOfQuickKillsShowsThePictureOfItsCount(int kills, string said)
    {
        using var party = new Party(players: 2);
        var game = party.Games[0];
        party.JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (record, queue) = (game.Setup().m_oncePVPCombatDR!, game.Step().Profile.m_lsGameCenterMsg);
        for (var kill = 1; kill < kills; kill++)
            record.KillPlayer(kill, kill * 1000);
        // For four kills the loop has recorded three, at 1000, 2000 and 3000. Clearing their
        // messages leaves only the fourth's to choose the picture.
        queue.Clear();
        record.KillPlayer(kills, kills * 1000);

        game.Step(2);
        var shown = NetworkBannerAtlas.MultiKills.Where(cell => UIInspector.DrawnSprites()
            .Any(sprite => sprite.Material == cell.Material && sprite.TextureRect == cell.Rect));
        Assert.Equal([said], shown.SelectMany(PictureWords.Of));
    }

    /// <summary>
    /// Looks for the first multi-kill cell only, so it answers for the double kill and no other
    /// count.
    /// </summary>
    private static bool IsOnShow(GameDriver game)
    {
        _ = game.Host;
        return UIInspector.DrawnSprites().Any(sprite => sprite.TextureRect == NetworkBannerAtlas.MultiKills[0].Rect);
    }
}
