using static Grimvale.Game.NBattleUIScript.Controls;

namespace Grimvale.Tests;

// What the network battle's HUD draws, read back through its controls and held to the players and the match.
public sealed class NetworkHudReadingTests : IDisposable
{
    private const float Overkill = 1e7f;

    // A bar may lag its value by the frame or two since the page's last tick; a team mate's is redrawn on a change of 1%.
    private const float BarSlack = 1.5f / 247;
    private const float TeamBarSlack = 0.01f + 1.5f / 118;

    private readonly Party party = new(players: 2);

    private static Player Me => GameApp.Battle.GetPlayer();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple, 0.4f, 0.7f)]
    [InlineData(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team, 0.95f, 0.1f)]
    [InlineData(PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Team, 0.2f, 1f)]
    public void TheHudShowsThePlayerHisTeamAndTheMatchClock(PlayMode mode, NetworkCooperationMode cooperation, float health, float stamina)
    {
        var (game, other) = (party.Games[0], party.Games[1]);
        party.JoinAll(mode, cooperation).WaitForFight();
        other.Host.MakeCurrent();
        Wound(0.6f);
        game.Host.MakeCurrent();
        Wound(health);
        Me.Stamina = stamina * Me.GetMaxStamina();
        game.Wait(1);

        AssertFill("health", game.FillOf(BattleAtlas.HpFill), Me.GetHp(), Me.GetMaxHp(), BarSlack);
        AssertFill("stamina", game.FillOf(BattleAtlas.StaminaFill), Me.GetStamina(), Me.GetMaxStamina(), BarSlack);
        Assert.Equal(Me.WeaponList.Count > 1 ? BattleAtlas.Swap.Normal : BattleAtlas.Swap.Disabled, Drawn(game.At<UIControlVisible>(648, 63)!, BattleAtlas.Swap));
        var sprint = BattleAtlas.SkillButton(enSkillType.FastRun);
        Assert.Equal(Me.SpeedUpByStamina ? sprint.Pressed : sprint.Normal, Drawn(game.Control(kIDBattleSpeedUp)!, sprint));

        var isDeathMatch = mode == PlayMode.E_DeathMatch;
        Assert.Equal(isDeathMatch ? NetworkBattleAtlas.Shop.Normal : null, game.Control(kIDBattleItem) is { } shop ? Drawn(shop, NetworkBattleAtlas.Shop) : null);
        Assert.Equal(isDeathMatch, game.IsDrawn(game.Control(kIDCountDownText)));

        // A team mate's bar stands for the health of this game's copy of him.
        var mates = cooperation == NetworkCooperationMode.E_Team
            ? PlayerManager.Instance!.GetRecipientList().Values.Where(mate => mate.m_iNGroupID == Me.m_iNGroupID).ToList()
            : [];
        var bars = game.Shown<UIProgressBarRounded>().Where(bar => game.Draws(bar, NetworkBattleAtlas.TeamBarFill)).ToList();
        Assert.Equal(mates.Count, bars.Count);
        foreach (var (mate, bar) in mates.Zip(bars))
            AssertFill("team mate's health", game.FillOf(bar), mate.HP, mate.GetMaxHp(), TeamBarSlack);
    }

    // The clock shows the time left of the match, whole seconds cut off, and runs down with the frames.
    [Fact]
    public void TheDeathMatchClockCountsDownTheTimeLeft()
    {
        var game = party.Games[0];
        party.JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var first = ClockShowsTimeLeft(game);
        game.Wait(3);
        var later = ClockShowsTimeLeft(game);

        Assert.InRange(first - later, 2, 4);
    }

    // The dead man's game tells the room who killed whom; every game shows the killer on the left and the victim on the right.
    [Fact]
    public void TheKillLineNamesTheKillerAndThenTheVictimInEveryGame()
    {
        var (game, killer) = (party.Games[0], party.Games[1]);
        party.JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        game.Host.MakeCurrent();
        var killerId = PlayerManager.Instance!.GetRecipientList().Keys.Single();
        game.WaitUntil(() =>
        {
            Me.OnHit(Overkill, killerId);
            return Me.HP <= 0;
        });

        foreach (var each in party.Games)
        {
            each.WaitUntil(() => each.TextsAlong(KillLine).Count > 0, seconds: 3);
            Assert.Equal("the kill line reads P1, then P0", $"the kill line reads {string.Join(", then ", each.TextsAlong(KillLine))}");
        }
    }

    // As a blow does, so that the other games' copies are told.
    private static void Wound(float healthLeft) => Me.GetHealed((int)(healthLeft * Me.GetMaxHp() - Me.HP));

    private static Rect KillLine => new(300, 132, 400, 51);

    private static int ClockShowsTimeLeft(GameDriver game)
    {
        var shown = game.TextAt(480, 560)!;
        var match = GameSetup.Instance!;
        var left = match.m_fCountDownTime - MathF.Max(0, match.m_fCountDownTimer);

        // The page refreshed the clock at its last tick, a frame or two before now.
        string[] expected = [Clock(left), Clock(left + 2 * HostClock.FrameTime)];
        if (!expected.Contains(shown))
            Assert.Fail($"The death match's clock shows {shown}, with {left:0.00} s of the match left: {expected[0]}.");
        return (int)left;
    }

    private static string Clock(float seconds)
    {
        var whole = (int)seconds;
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    private static void AssertFill(string bar, float shown, float value, float maximum, float slack)
    {
        if (MathF.Abs(shown - value / maximum) > slack)
            Assert.Fail($"The network HUD's {bar} bar is filled to {shown:0.###} of its width, for {value:0.#} of {maximum:0.#}: {value / maximum:0.###}.");
    }

    private Cell? Drawn(UIControl control, ButtonCells cells) => party.Games[0].CellOf(control, [cells.Pressed, cells.Normal, cells.Disabled]);
}
