namespace Grimvale.Tests;

public sealed class ChronicleHudTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly Chronicle chronicle = new("hud");

    public ChronicleHudTests() => chronicle.Watch(game);

    public void Dispose()
    {
        chronicle.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The digest's pictures of a real battle: the companion's arrow stands in the corner of the screen towards which he
    /// is, as far from the player to the right and ahead as the case says, turned his way, and none is shown while he is
    /// near; the bars say the share of the health and stamina left.
    /// </summary>
    [Fact]
    public void ThePicturesTellWhereEachArrowStandsAndPointsAndHowFullTheBarsAre()
    {
        var fight = new Skirmish(game).Begin();
        var (right, ahead, health, stamina) = (0f, 0f, 1f, 1f);
        game.AfterFrame += () =>
        {
            var (player, frame) = (fight.Player, fight.Player.GetRespawnTransform());
            var companion = fight.World.GetFriendPlayer()!;
            companion.GetTransform().Position = player.GetTransform().Position + frame.Right * right + frame.Forward * ahead;
            if (companion.GetState() != Player.FORCEIDLE_STATE)
                companion.SetState(Player.FORCEIDLE_STATE);
            (player.HP, player.Stamina) = (health * player.GetMaxHp(), stamina * player.GetMaxStamina());
        };

        (string? Arrow, string Health, string Stamina) Shown(float toRight, float toAhead, float healthLeft = 1, float staminaLeft = 1)
        {
            (right, ahead, health, stamina) = (toRight, toAhead, healthLeft, staminaLeft);
            game.Wait(0.2f).WaitUntil(() => game.Host.Clock.FrameCount % HostClock.FramesPerSecond == 1);
            var pictures = chronicle.Lines.Last(line => line.Split(' ')[1] == "pictures").Split(", ");
            return (pictures.SingleOrDefault(picture => picture.Contains("FriendArrow", StringComparison.Ordinal)) is { } arrow ? arrow[arrow.IndexOf("FriendArrow", StringComparison.Ordinal)..] : null,
                pictures.Single(picture => picture.StartsWith("HpFill", StringComparison.Ordinal)),
                pictures.Single(picture => picture.StartsWith("StaminaFill", StringComparison.Ordinal)));
        }

        Assert.Equal(("FriendArrow 833,558 turned 45", "HpFill 488,618 100%", "StaminaFill 488,588 100%"), Shown(30, 30));
        Assert.Equal(("FriendArrow 153,558 turned 135", "HpFill 488,618 50%", "StaminaFill 488,588 25%"), Shown(-30, 30, 0.5f, 0.25f));
        Assert.Equal("FriendArrow 153,138 turned -135", Shown(-30, -30).Arrow);
        Assert.Equal("FriendArrow 833,138 turned -45", Shown(30, -30).Arrow);
        Assert.Null(Shown(3, 3).Arrow);
    }
}
