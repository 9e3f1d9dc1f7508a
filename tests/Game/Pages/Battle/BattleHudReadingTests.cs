using static Grimvale.Game.enSkillType;

namespace Grimvale.Tests;

// What the battle HUD draws, read back through its controls and held to the player and the battle it stands for.
public sealed class BattleHudReadingTests : IDisposable
{
    // A bar's fill may lag its value by the frame or two since the page's last tick.
    private const float BarSlack = 1.5f / 247;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // At level 10 the maximum health is 175 and the maximum stamina 100, so a bar measured against the other's maximum shows.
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

        // The skill key started the skill, a lasting one stays on, and its button shows it pressed.
        var running = skill == FastRun ? player.SpeedUpByStamina : player.ActiveSkillImpl is not null;
        Assert.Equal(useSkill && skill != ThrowGrenade, running);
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

    /// <summary>
    /// Each banner is shown when what it tells happens, and no other: "perfect wave, not a scratch" for a wave in which
    /// the player was not hurt, the cleared wave's for one in which he was; "time's up" when the reactor's clock runs out,
    /// not a moment before; "stage complete" when the last wave falls, and for no wave before it.
    /// </summary>
    [Theory]
    [InlineData("unhurt wave", new[] { "PERFECT WAVE!", "NOT A SCRATCH" }, new[] { true, true, false, false, false, false })]
    [InlineData("hurt wave", new[] { "CLEARED!" }, new[] { false, false, true, false, false, false })]
    [InlineData("last wave", new[] { "STAGE COMPLETE!", "THE HORDE IS BEATEN" }, new[] { false, false, false, false, true, true })]
    [InlineData("time nearly up", new string[0], new[] { false, false, false, false, false, false })]
    [InlineData("time up", new[] { "TIME'S UP!" }, new[] { false, false, false, true, false, false })]
    public void EachBannerIsShownWhenWhatItSaysHappens(string happening, string[] said, bool[] shown)
    {
        Cell[] banners =
        [
            WaveBannerAtlas.Perfect, WaveBannerAtlas.PerfectFooter, WaveBannerAtlas.Cleared, WaveBannerAtlas.StageLost,
            WaveBannerAtlas.StageWon, WaveBannerAtlas.StageWonFooter,
        ];
        if (happening.EndsWith("wave", StringComparison.Ordinal))
        {
            var fight = new Skirmish(game).Begin().KeepAlive();
            fight.SlayUntil(() =>
            {
                fight.World.waveWounded = happening == "hurt wave";
                return happening == "last wave" ? Drawn(WaveBannerAtlas.StageWon) : banners.Any(Drawn);
            });
            Assert.Equal(happening == "last wave", game.Profile.m_IsPassStage);
        }
        else
        {
            var fight = new Skirmish(game, MapKinds.Reactor, scene: 10).Begin().KeepAlive();
            fight.World.BeginCalculagraph();
            fight.World.UpdateCalculagraph(happening == "time up" ? 240 : 239.9f);
            fight.World.BattleEndByOverTime();
        }

        game.Wait(1.2f);
        Assert.Equal(shown, banners.Select(Drawn));
        Assert.Equal(said, banners.Where((_, index) => shown[index]).SelectMany(PictureWords.Of));

        bool Drawn(Cell cell) => game.Read(() => UIInspector.DrawnSprites()
            .Any(sprite => sprite.Material == cell.Material && AutoUI.AutoRect(cell.Rect).Overlaps(sprite.TextureRect)));
    }

    // Each card tells an item's numbers as its row in the table has them, and how many are held; using one spends one and does
    // what its card says.
    [Fact]
    public void TheItemsPageShowsEachItemHeldAndUsingOneDoesWhatItsCardSays()
    {
        var fight = new Skirmish(game, setUp: profile => profile.m_PowerUPS = new()
        {
            [ItemType.HpSmall] = 3,
            [ItemType.Shield] = 0,
            [ItemType.Doping] = 1,
            [ItemType.PowerSmall] = 2,
        }).Begin();
        var player = fight.Player;
        player.HP = 0.5f * player.GetMaxHp();
        game.Tap(308, 63);

        string[][] cards =
        [
            ["Bandage", "HP: 25%", "X 3"],
            ["Combat Stim", "TIME: 60S", "DMG: 30%", "X 1"],
            ["Energy Bar", "STA: 30", "STA: +1/s", "X 2"],
        ];
        Assert.Equal(cards.Select(card => string.Join(" | ", card)).Order(), Cards().Order());

        var bandage = game.Control(BattleUIScript.Controls.kIDBattleItemBegin + (int)ItemType.HpSmall)!;
        var health = player.HP;
        game.Tap(bandage.Rect.Center);
        Assert.Equal((2, 0.25f * player.GetMaxHp()), (game.Profile.m_PowerUPS[ItemType.HpSmall], player.HP - health));

        game.Tap(308, 63);
        Assert.Contains("Bandage | HP: 25% | X 2", Cards());
    }

    // The death dialog tells the Epinephrines held and half the battle's cash and experience, cut off, as what giving up loses;
    // its left button revives for an Epinephrine while one is held, else for a crystal while one is, and spends what it offers.
    [Theory]
    [InlineData(2, 0, 151, 35, "X 2", "X 75", "X 17", "Epinephrine")]
    [InlineData(0, 1, 40, 9, "X 0", "X 20", "X 4", "crystal")]
    [InlineData(0, 0, 1, 200, "X 0", "X 0", "X 100", "nothing")]
    public void TheDeathDialogShowsWhatIsAtStakeAndARevivePaysWhatItOffers(
        int epinephrines, int crystals, int cash, int experience, string count, string cashLost, string experienceLost, string offer)
    {
        var fight = new Skirmish(game).Begin();
        (game.Profile.m_PowerUPS, game.Profile.dollor) = (new() { [ItemType.Pacemaker] = epinephrines }, crystals);
        (game.Profile.m_BattleGold, game.Profile.m_BattleExp) = (cash, experience);
        fight.Die();

        // Each figure stands at the left of its place, beneath the sentences' larger boxes.
        string[][] shown = [[.. game.TextsIn(new Rect(600, 210, 50, 40))], [.. game.TextsIn(new Rect(420, 310, 50, 40))], [.. game.TextsIn(new Rect(620, 310, 50, 40))]];
        Assert.Equal([[count], [cashLost], [experienceLost]], shown);
        var left = game.At<UIButtonBase>(359, 151);
        var offered = left?.Id switch
        {
            (int)BattleUIScript.Controls.kIDPlayerResurrectionYes => "Epinephrine",
            (int)BattleUIScript.Controls.kIDPlayerResurrectionWithCrystalYes => "crystal",
            null => "nothing",
            _ => $"button {left.Id}",
        };
        Assert.Equal(offer, offered);

        game.Tap(359, 151).Step(3);
        var spent = (epinephrines - game.Profile.m_PowerUPS[ItemType.Pacemaker], crystals - game.Profile.dollor);
        Assert.Equal(offer switch { "Epinephrine" => (1, 0), "crystal" => (0, 1), _ => (0, 0) }, spent);

        // The crystal's button says the one crystal that it spends, on this dialog and on the other that offers it.
        if (offer == "crystal")
            Assert.All([ReliveAtlas.ReviveForVoltgem.Normal, DialogAtlas.ReviveForVoltgem.Normal],
                cell => Assert.Equal(["REVIVE 1"], PictureWords.Of(cell)));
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

    // A card is 173 wide, and the first stands at the left of the items panel.
    private IEnumerable<string> Cards() => Enumerable.Range(0, 5)
        .Select(slot => game.TextsIn(new Rect(32 + slot * BattleAtlas.ItemCard.Width, 248, BattleAtlas.ItemCard.Width, 166)))
        .Where(card => card.Count > 0)
        .Select(card => string.Join(" | ", card));

    private Cell? Drawn(UIControl control, ButtonCells cells) => game.CellOf(control, [cells.Pressed, cells.Normal, cells.Disabled]);

    private string BannerDigits() => game.DigitsIn(PageBuilding.FullScreen, WaveBannerAtlas.Digits);
}
