using static Grimvale.Game.enSkillType;

namespace Grimvale.Tests;

// What the battle HUD draws, read back through its controls and held to the player and the battle it stands for.
public sealed class BattleHudReadingTests : IDisposable
{
    // A bar's fill may lag its value by the frame or two since the page's last tick.
    private const float BarSlack = 1.5f / 247;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // At level 10 the maximum health is 300 and the maximum stamina 100, so a bar measured against the other's maximum shows.
    [Theory]
    [InlineData(FastRun, 1, 0.5f, 0.25f, false)]
    [InlineData(FastRun, 2, 0.9f, 0.8f, true)]
    [InlineData(BuildCannon, 2, 0.12f, 1f, true)]
    [InlineData(ThrowGrenade, 1, 1f, 0.05f, false)]
    [InlineData(CoverMe, 2, 0.3f, 0.6f, true)]
    public void TheBarsButtonsAndWaveReadOutShowThePlayerAndTheBattle(
        enSkillType skill, int guns, float health, float stamina, bool useSkill)
    {
        var fight = new Skirmish(game, setUp: profile =>
        {
            profile.m_Skilles.RemoveAll(owned => owned.SkillType == skill);
            profile.m_Skilles.Add(new Skill(skill, 1));
            profile.m_CurSkillType = skill;
            profile.Level = 10;
            if (guns > 1)
                profile.battleWeapons.Add(WeaponType.UZI_E);
        }).Begin();
        var player = fight.Player;
        (player.HP, player.Stamina) = (health * player.GetMaxHp(), stamina * player.GetMaxStamina());
        if (useSkill)
            game.TapKey(Key.Space);
        game.Wait(0.2f);

        Assert.NotEqual(player.GetMaxHp(), player.GetMaxStamina());
        AssertFill("health", game.FillOf(BattleAtlas.HpFill), player.GetHp(), player.GetMaxHp());
        AssertFill("stamina", game.FillOf(BattleAtlas.StaminaFill), player.GetStamina(), player.GetMaxStamina());

        var swap = game.At<UIControlVisible>(648, 63)!;
        Assert.Equal(guns > 1 ? BattleAtlas.Swap.Normal : BattleAtlas.Swap.Disabled, Drawn(swap, BattleAtlas.Swap));
        Assert.Equal(guns > 1, swap is UIButtonBase);

        var running = skill == FastRun ? player.SpeedUpByStamina : player.ActiveSkillImpl is not null;
        var cells = BattleAtlas.SkillButton(skill);
        Assert.Equal(running ? cells.Pressed : cells.Normal, Drawn(game.At<UIButtonBase>(872, 291)!, cells));

        Assert.Equal(BattleAtlas.Items.Normal, Drawn(game.At<UIButtonBase>(308, 63)!, BattleAtlas.Items));
        Assert.Equal($"{fight.World.OzuTrigger!.WaveIndex}/{GameApp.Tables.GetMaxWavesOfPoints(1, 1)}", game.TextAt(911, 590));
    }

    [Fact]
    public void TheReadOutCountsTheWavesAndTheBannerShowsTheWavesClearedInBigDigits()
    {
        var fight = new Skirmish(game).Begin().KeepAlive();
        var waves = GameApp.Tables.GetMaxWavesOfPoints(1, 1);
        Assert.Equal($"1/{waves}", game.Wait(0.5f).TextAt(911, 590));

        // Eleven waves cleared before make the next the twelfth: two digits, in order. A wave in which the player was hurt
        // gives the banner with the count, where an unhurt one gives the perfect wave's.
        game.Profile.m_BattleWaves = 11;
        fight.SlayUntil(() => (fight.World.waveWounded = true) && BannerDigits() != "");

        // The banner rests in the middle from its first second to its second.
        Assert.Equal((12, "12"), (game.Wait(1.2f).Profile.m_BattleWaves, BannerDigits()));
        game.WaitUntil(() => fight.World.OzuTrigger!.WaveIndex == 2).Wait(0.5f);
        Assert.Equal($"2/{waves}", game.TextAt(911, 590));
    }

    // The first point of the reactor has four minutes; the clock stands in hours, minutes and seconds.
    [Theory]
    [InlineData(0, "00:04:00")]
    [InlineData(175.5f, "00:01:04")]
    [InlineData(239.9f, "00:00:00")]
    public void TheReactorsClockShowsTheTimeLeft(float counted, string shown)
    {
        var fight = new Skirmish(game, MapKinds.Reactor, scene: 10).Begin().KeepAlive();
        fight.World.BeginCalculagraph();
        fight.World.UpdateCalculagraph(counted);
        game.Step(3);

        Assert.Equal(shown, game.TextAt(886, 607));
    }

    private static void AssertFill(string bar, float shown, float value, float maximum)
    {
        if (MathF.Abs(shown - value / maximum) > BarSlack)
            Assert.Fail($"The HUD's {bar} bar is filled to {shown:0.###} of its width, for {value:0.#} of {maximum:0.#}: {value / maximum:0.###}.");
    }

    private Cell? Drawn(UIControl control, ButtonCells cells) => game.CellOf(control, [cells.Pressed, cells.Normal, cells.Disabled]);

    private string BannerDigits() => game.DigitsIn(PageBuilding.FullScreen, WaveBannerAtlas.Digits);
}
