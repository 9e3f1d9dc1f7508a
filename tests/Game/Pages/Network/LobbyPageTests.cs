/*
 * Checks the lobby page of the network game: the player's name, leaving a room, losing the
 * connection and a start that cannot be carried out. Each test takes the only game of a two-seat
 * party, brings it to the lobby or into a room through Party, and then plays it by taps, clicks
 * and typed text.
 */
using static Grimvale.Game.NNetworkUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class LobbyPageTests : IDisposable
{
    private readonly Party party = new(players: 1, seats: 2);

    private static NNetworkUIScript Lobby => SceneUIManager.Instance().GetPage<NNetworkUIScript>()!;

    private static bool Shows(string text) => UIInspector.VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void Dispose() => party.Dispose();

    /// <summary>
    /// The name is cut at the six characters that the name panel promises, seen by the others above the player's head
    /// (held in the versus battle).
    /// </summary>
    [Fact]
    public void ANameIsCleanedCutAndSavedAndBackLeavesWithoutADialog()
    {
        Assert.Equal(["TYPE A NAME", "Up to six characters.\nOther survivors will see it\nabove your head."],
            PictureWords.Of(LobbyAtlas.NamePanel));
        var game = party.Games[0];
        game.Profile.NetPlayerName = "";
        Party.OpenLobby(game, PlayMode.E_DeathMatch).Tap(772, 49);
        // With an empty name the tap must not even begin to connect.
        Assert.Null(LinkaConnection.LatestClient);

        // The tab and the line break are dropped and the 7 would be the seventh character, which
        // leaves "Ranger".
        game.Type("Ra\t\n").Type("nger7").Tap(772, 49).WaitUntil(() => Shows("GAMES"));
        // Going back while the name is being edited discards "Other".
        game.Click(kIDEditName).Type("Other").Click(kIDNBack).WaitUntil(() => Shows("GAMES"));
        Assert.True(Shows("Ranger"));

        game.Click(kIDNBack).Wait(0.3f);
        Assert.False(Shows("Unable"));
        Assert.Equal(PlayMode.E_Console, game.WaitForPage(SceneUI.ChoosePointsUI).Profile.m_eGameMode.m_ePlayMode);
        Assert.Equal("Ranger", game.Restart().Profile.NetPlayerName);
    }

    [Fact]
    public void ARoomCanBeLeftAfterFiveSecondsAndALaterDisconnectIsStillNoticed()
    {
        var game = Party.Join(party.Games[0], PlayMode.E_DeathMatch).Wait(4);
        // The button is still missing after four seconds, so the click below has to wait for it to
        // appear.
        Assert.Null(UIInspector.FindButton(kIDNBack));

        game.Click(kIDNBack).WaitUntil(() => Shows("GAMES"));
        LinkaConnection.Connection!.Close();

        game.Click(kIDLostNet).WaitForPage(SceneUI.ChoosePointsUI);
    }

    /// <summary>
    /// The first two rows have a level that the death match does not know; in the last it is the
    /// mode that does not fit.
    /// </summary>
    [Theory]
    [InlineData(200, PlayMode.E_DeathMatch)]
    [InlineData(205, PlayMode.E_DeathMatch)]
    [InlineData(201, PlayMode.E_Console)]
    public void AStartWithAnUnknownLevelOrModeIsIgnoredAndIsADefectAmongOwnPeers(int level, PlayMode mode)
    {
        var game = Party.Join(party.Games[0], PlayMode.E_DeathMatch);
        game.Profile.m_eGameMode.m_ePlayMode = mode;

        Lobby.StartGame(level);

        // The ignored start surfaces as an exception from the next step, after which the game must
        // run on in the lobby.
        Assert.Contains($"Ignored the start of level {level}", Assert.Throws<DriverException>(() => game.Step()).Message);
        Assert.Equal(SceneUI.NNetworkUI, game.Wait(1).Page);
    }
}
