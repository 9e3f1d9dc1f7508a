/*
 * Checks the player's skills: active ones, which UseActiveSkill starts and stamina pays for, and
 * passive ones, which act by chance or raise the maximum stamina. Learn gives a skill at a level,
 * after which a test lets game time pass and reads stamina, health, positions or effect counts.
 * Chances are measured by Share, which repeats a roll and returns the fraction that succeeded,
 * often with HealthAfter as the roll's body.
 */
namespace Grimvale.Tests;

public sealed class SkillTests : PlayerTest
{
    /// <summary>
    /// With 2000 rolls, a true chance of 0.15 gives a share that strays by about 0.008 (one
    /// standard deviation), so the tolerance of 0.03 is nearly four of them. Fewer rolls would need
    /// wider tolerances.
    /// </summary>
    private const int Rolls = 2000;

    [Theory]
    [InlineData(enSkillType.FastRun, 5)]
    [InlineData(enSkillType.BuildCannon, 5)]
    [InlineData(enSkillType.CoverMe, 7)]
    [InlineData(enSkillType.DoubleTeam, 7)]
    public void AnActiveSkillDrainsStaminaAndEndsWithIt(enSkillType type, float drain)
    {
        Learn(type, 1);
        Player.Stamina = 8;
        Player.UseActiveSkill();
        Game.Wait(1);
        // Recovery of 2 a second goes on while the skill drains: 8 + 2 - 5 leaves 5, and 8 + 2 - 7
        // leaves 3.
        Assert.Equal(8 + 2 - drain, Player.Stamina, tolerance: 0.3f);

        // At a net loss of 3 a second, 8 stamina is gone after about 2.7 seconds, so by now, 4
        // seconds in, the skill must have ended by itself.
        Game.Wait(3);
        Assert.Null(Player.ActiveSkillImpl);
        Assert.Equal(0, Count(PlayerEffects.Turret));
    }

    [Theory]
    [InlineData(2, 1.5f, 20)]
    [InlineData(10, 7, 50)]
    [InlineData(10, 8, 0)]
    public void TheTurretHitsWhatIsInRangeAboutFiveTimesASecond(uint level, float distance, float damage)
    {
        Learn(enSkillType.BuildCannon, level);
        var target = Dummy(distance, 0);
        var health = target.HP;
        Player.UseActiveSkill();
        Game.Wait(2.3f);
        // The bounds allow 8 to 11 hits in 2.3 seconds: 160 to 220 health at 20 a hit. With a
        // damage of 0 both bounds are 0, so a single hit out of range fails.
        Assert.InRange(health - target.HP, 8 * damage, 11 * damage);
    }

    [Fact]
    public void TheSkillGrenadeNeedsItsStaminaAndHitsWithinItsRadius()
    {
        Learn(enSkillType.ThrowGrenade, 3);
        var (near, far) = (Dummy(0, -6), Dummy(0, 3));
        var health = near.HP;
        // At level 3 the throw costs 27, so 26.9 falls just short and nothing may be thrown or
        // spent.
        Player.Stamina = 26.9f;
        Player.UseActiveSkill();
        Assert.Empty(Scene.FindComponents<GrenadeItem>());

        Player.Stamina = 27;
        Player.UseActiveSkill();
        // The throw takes its whole cost at once and leaves no skill running, unlike the skills
        // that drain.
        Assert.Equal((0, null), (Player.Stamina, Player.ActiveSkillImpl));
        Game.Wait(2.2f);
        Assert.Equal((health - 630, health), (near.HP, far.HP));
    }

    [Theory]
    [InlineData(enSkillType.CoverMe, 0, 2, 0)]
    [InlineData(enSkillType.DoubleTeam, 2, 0, 180)]
    public void ATeamSkillPlacesTurnsAndStrengthensTheSidekickWhileItRuns(enSkillType type, float x, float z, float heading)
    {
        Learn(type, 5);
        var sidekick = CallSidekick();
        var attack = sidekick.Attack;
        Assert.Equal(sidekick.GetWeapon().Damage * 0.35f, attack, precision: 3);

        Player.UseActiveSkill();
        // The sidekick needs time to walk to its place before firing starts, as its position and
        // heading are read while it shoots.
        Game.Wait(1.5f);
        Sticks.bFire = true;
        Game.Wait(0.5f);
        AssertNear(Arena.Point(x, z), sidekick.GetTransform().Position, tolerance: 0.25f);
        AssertNear(Quaternion.Euler(0, heading, 0) * Vector3.Forward, sidekick.GetTransform().Forward);
        Assert.Same(Player.SHOOT_STATE, sidekick.GetState());
        Assert.Equal(attack * 1.5f, sidekick.Attack, precision: 3);

        Player.TerminateActiveSkill();
        // Compared without a tolerance: ending the skill must restore the very same attack, not
        // one divided back by 1.5.
        Assert.Equal(attack, sidekick.Attack);
    }

    /// <summary>
    /// As the skills page says, the skills with round icons are the passive ones, which cannot be chosen, and once learned
    /// they act at their chances while an active skill is the one chosen.
    /// </summary>
    [Fact]
    public void ThePassiveSkillsActAtTheirChances()
    {
        Assert.Contains("Round skills are passive: once learned, they always work.", PictureWords.Of(SkillsAtlas.TabStrip));
        // The icons themselves are checked against the catalogue: the pixel at offset (18, 13) is
        // transparent in a round icon and filled in an active skill's. Offsets are in sheet units,
        // so they are scaled to the texture's real width.
        var icons = ResourceCatalog.FromModules(typeof(Kit).Assembly).Get<Material>(SkillsAtlas.IconSheet.Path).Texture!.Pixels;
        var scale = icons.Width / SkillsAtlas.IconSheet.Width;
        Assert.All(Enum.GetValues<enSkillType>().Where(SkillCatalogue.Contains), type => Assert.Equal(
            (type, !SkillCatalogue.IsActive(type)),
            (type, icons[(SkillsAtlas.IconOf(type).X + 18) * scale, (SkillsAtlas.IconOf(type).Y + 13) * scale].A == 0)));

        Learn(enSkillType.KillShot, 10);
        Learn(enSkillType.FancyFootwork, 10);
        Learn(enSkillType.HailMary, 5);
        Learn(enSkillType.MachoMan, 4);
        // An active skill is learned too, so that the passive ones are measured while it is the
        // one chosen.
        Learn(enSkillType.FastRun, 1);
        Assert.Equal(140, Player.GetMaxStamina());

        Assert.Equal(0.15, Share(() => Player.GetThisAttack() == 2 * Player.Attack), tolerance: 0.03);
        Assert.Equal(0.35, Share(() => HealthAfter(() => Player.OnHit(10)) == 50), tolerance: 0.04);
        Assert.Equal(0.10, Share(() => HealthAfter(Player.CheckAttackBloodSuck) == 55), tolerance: 0.03);

        Game.Step();
        // Both skills acted many times in the rolls above, yet one effect of each is shown, so
        // repeats do not pile up.
        Assert.Equal((1, 1), (Count(PlayerEffects.FancyFootwork), Count(PlayerEffects.HailMary)));
        Game.Wait(1.2f);
        Assert.Equal(0, Count(PlayerEffects.FancyFootwork));
    }

    /// <summary>
    /// Macho Man takes effect when the maximum stamina becomes one with its bonus in it: as the battle begins, and again
    /// when something else moves the maximum, but not each time the same maximum is worked out.
    /// </summary>
    [Fact]
    public void MachoManTakesEffectWhenTheMaximumStaminaTakesItsBonus()
    {
        Learn(enSkillType.MachoMan, 2);
        Assert.Equal((120, 1), (Player.GetMaxStamina(), Player.PassiveEffects[enSkillType.MachoMan]));

        Player.CalcMaxStamina();
        Assert.Equal(1, Player.PassiveEffects[enSkillType.MachoMan]);

        // This friend raises the maximum by 5, from 120 to 125. The first calculation counts as a
        // new effect; the second finds the same maximum and adds nothing.
        Profile.m_SelectFriendIndex = 3;
        Player.CalcMaxStamina();
        Player.CalcMaxStamina();
        Assert.Equal((125, 2), (Player.GetMaxStamina(), Player.PassiveEffects[enSkillType.MachoMan]));
    }

    [Fact]
    public void HailMaryDoesNotRaiseTheDead()
    {
        Learn(enSkillType.HailMary, 10);
        Player.OnHit(10_000);
        // Even at the 10% chance of level 5, a hundred tries would all miss about once in 38,000
        // runs, so a revival would hardly go unseen.
        for (var shot = 0; shot < 100; shot++)
            Player.CheckAttackBloodSuck();
        Assert.Equal(0, Player.HP);
    }

    private static double Share(Func<bool> roll) => Enumerable.Range(0, Rolls).Count(_ => roll()) / (double)Rolls;

    /// <summary>
    /// Health is reset before every action, so one roll's hit or gain does not carry over into the
    /// next.
    /// </summary>
    private float HealthAfter(Action action)
    {
        Player.HP = 50;
        action();
        return Player.HP;
    }
}
