/*
 * Checks what a hit does to the player and what follows from it: lost health, flash, knock-back,
 * death, revival and what a survival run carries on. It also covers the player's own attack and
 * the refusal of an unknown gun. Most tests call OnHit directly, let the game run and then read
 * health, state, physics layers or the clock. The battle begins at the first use of Player, so
 * whatever the profile is to bring into it, such as suits or stored health, has to be set before
 * that.
 */
namespace Grimvale.Tests;

public sealed class DamageTests : PlayerTest
{
    /// <summary>
    /// The blow of 10 is cut by the defence. At 0.25 it costs 7.5, which leaves 92.5, kept as 92.
    /// At 1.5 it costs nothing, and the surplus does not heal.
    /// </summary>
    [Theory]
    [InlineData(0, 90)]
    [InlineData(0.25f, 92)]
    [InlineData(1.5f, 100)]
    public void DefenceTakesItsShareAndHealthIsRoundedDown(float defence, float left)
    {
        Player.SetMaxHp(100);
        (Player.HP, Player.Defense) = (100, defence);
        Player.OnHit(10);
        // The wave counts as wounded only if health was really lost, so the flag stays false in
        // the last case.
        Assert.Equal((left, left < 100), (Player.HP, GameApp.Battle.waveWounded));
    }

    public static TheoryData<Avatar.AvatarSuiteType> Suits => [.. Enum.GetValues<Avatar.AvatarSuiteType>()];

    [Theory]
    [MemberData(nameof(Suits))]
    public void EachSuitWornIntoBattleTakesTheShareOfItsTableRows(Avatar.AvatarSuiteType suit)
    {
        const float Health = 1000;
        const float Blow = 100;
        // Both pieces are bought and put on while only the profile is in use; the first use of
        // Player below takes them into the battle.
        foreach (var part in (Avatar.AvatarType[])[Avatar.AvatarType.Head, Avatar.AvatarType.Body])
        {
            Profile.BuyAvatar(suit, part);
            Profile.ChangeAvatar(suit, part);
        }

        Player.SetMaxHp(Health);
        Player.HP = Health;
        Player.OnHit(Blow);

        // The head's row and the body's row each add their armour, and what health is left is cut to a whole number.
        var armour = GameApp.Tables.avatarCfgs.Where(row => row.suiteType == suit).Sum(row => row.prop.m_DefenceAdditive);
        // The clamp keeps armour above 1 from healing and armour below 0 from adding to the blow.
        // Armour of 0.125 would leave 1000 - 87.5 = 912.5, cut to 912.
        var left = MathF.Truncate(Health - Blow * Math.Clamp(1 - armour, 0, 1));
        Assert.True(left == Player.HP, $"In the {suit} suit a blow of {Blow} leaves {Player.HP}; its rows' armour {armour} leaves {left}.");
    }

    [Fact]
    public void TenacityRaisesTheMaximumAndALivingPlayersHealthAtOnceAndOnlyOnce()
    {
        var raised = Player.GetMaxHp() + 500;
        Player.HP = 40;
        // The argument is the whole bonus and not an addition. The second call with 500 changes
        // nothing, and 800 later adds only the missing 300.
        Player.SetHpLimit(500);
        Player.SetHpLimit(500);
        Assert.Equal(raised, Player.GetMaxHp(), precision: 2);
        Assert.Equal(540, Player.HP);

        // A fallen player gets the room, not the health: he is not raised from the dead by it.
        Player.HP = 0;
        Player.SetHpLimit(800);
        Assert.Equal((raised + 300, 0f), (Player.GetMaxHp(), Player.HP));

        Player.ResurrectionAtCurrentPos();
        Assert.Equal(raised + 300, Player.HP, precision: 2);
    }

    [Fact]
    public void AHitFlashesTheSuitAndLetsThePlayerSlipThroughEnemiesForAMoment()
    {
        var suit = Player.PlayerObject.Find("Current_body")!.GetComponent<Renderer>()!;
        Player.OnHit(10);
        Game.Step(4);
        Assert.True(suit.Material.GetColor(Material.TintColor) is { R: > 0.9f, G: < 0.3f });
        Assert.False(Physics.Layers.Touch(PhysicsLayer.PLAYER, PhysicsLayer.ENEMY));

        // A second hit follows 0.8 seconds after the first. The tint and the collisions must still
        // return to normal 1.7 seconds after it, whatever the first hit had left running.
        Game.Wait(0.8f);
        Player.OnHit(10);
        Game.Wait(1.7f);
        Assert.Equal(new Color(0.8f, 0.8f, 0.8f), suit.Material.GetColor(Material.TintColor));
        Assert.True(Physics.Layers.Touch(PhysicsLayer.PLAYER, PhysicsLayer.ENEMY));
    }

    [Fact]
    public void TheVersusCollisionPauseEndsToo()
    {
        Begin();
        // The mode changes after the battle has begun, so it is the hit that has to look it up. In
        // this mode the players' layer stops touching itself, where otherwise player and enemy
        // layers are parted.
        Profile.m_eGameMode.m_ePlayMode = PlayMode.E_LastStand;
        Player.OnHit(10);
        Assert.False(Physics.Layers.Touch(PhysicsLayer.PVPMODE_PLAYER, PhysicsLayer.PVPMODE_PLAYER));
        Game.Wait(1.7f);
        Assert.True(Physics.Layers.Touch(PhysicsLayer.PVPMODE_PLAYER, PhysicsLayer.PVPMODE_PLAYER));
    }

    [Fact]
    public void AKnockBackOverridesTheStickButIsRefusedDuringTheFlash()
    {
        Sticks.MoveDirection = Vector3.Forward;
        Player.OnHit(1);
        Player.OnHitBack(0.3f, 1.5f, Vector3.Right * 4);
        Game.WaitUntil(() => Player.GetState() == Player.IDLE_STATE);
        // He ends 1.5 to the right. The direction's length of 4 does not multiply the distance,
        // and a z near 0 shows that the stick held forward had no effect.
        AssertNear(Arena.Point(1.5f, 0), Position, tolerance: 0.2f);
        Assert.True(Position.Y < Constant.FLOORHEIGHT, "The knock-back's fall brings him down onto the floor.");

        // The flash from the hit is still on, so this knock-back is turned down and he does not
        // faint.
        Player.OnHitBack(0.3f, 1.5f, Vector3.Right);
        Assert.False(Player.Faint);
    }

    [Fact]
    public void TheSidekickNeverLosesHealth()
    {
        var sidekick = CallSidekick();
        sidekick.OnHit(10_000);
        // Even a blow far above its health leaves the sidekick at its maximum, and it does not
        // mark the wave as wounded.
        Assert.Equal((sidekick.GetMaxHp(), false), (sidekick.HP, GameApp.Battle.waveWounded));
    }

    [Fact]
    public void DeathHaltsTheBattleAndRevivalGivesFiveSafeSeconds()
    {
        var (zombie, sidekick) = (Arena.Spawn(EnemyType.E_ZOMBIE, 0, 30), CallSidekick());
        var shroud = View.Object.Find(BaseCameraScript.DeathOverlayName)!;
        Player.OnHit(10_000);
        // A second blow and an order to run must not touch a dead player: one death is counted and
        // the state remains DEAD_STATE.
        Player.OnHit(10_000);
        Player.SetState(Player.RUN_STATE);
        Assert.Equal((Player.DEAD_STATE, Player.FORCEIDLE_STATE), (Player.GetState(), sidekick.GetState()));
        Assert.Same(Enemy.FORCEIDLE_STATE, zombie.GetState());
        Assert.Equal((1, 0.25f, true), (Profile.m_GCDeadTimes, Clock.Scale, shroud.Active));

        Game.Wait(4.2f);
        Assert.Equal(1, Clock.Scale);
        AssertNear(Position + new Vector3(0, 1, -4), View.Position);

        Player.ResurrectionAtCurrentPos();
        // The first blow after the revival falls at 4.8 seconds, inside the five safe ones, and
        // costs nothing. The next falls at 5.2 seconds and takes health again.
        Game.Wait(4.8f);
        Player.OnHit(10);
        Assert.Equal((Player.GetMaxHp(), Player.GetMaxStamina(), false), (Player.HP, Player.Stamina, shroud.Active));
        Assert.Equal((PhysicsLayer.PLAYER, 1), (Player.PlayerObject.Layer, Count(PlayerEffects.Invincible)));
        Assert.False(Player.IsPlayingAnimation(AnimationName.PLAYER_DEATH));

        Game.Wait(0.4f);
        Player.OnHit(10);
        Assert.True(Player.HP < Player.GetMaxHp() && Count(PlayerEffects.Invincible) == 0);
    }

    [Fact]
    public void ASurvivalRunCarriesHealthAndStaminaFromMapToMap()
    {
        (Profile.m_bIsSurvivalMode, Profile.m_SurvivalModeBattledMapCount) = (true, 1);
        (Profile.playerHpInSurvivalMode, Profile.playerStaInSurvivalMode) = (40, 15);
        // This first use of Player begins the battle, so he starts with the health and stamina
        // stored in the profile just before.
        Assert.Equal(40, Player.HP);
        Assert.Equal(15, Player.Stamina, tolerance: 0.2f);

        // Without defence the blow costs its full 10. OnHit writes the 30 that is left back to the
        // profile at once, ready for the next map.
        Player.Defense = 0;
        Player.OnHit(10);
        Assert.Equal(30, Profile.playerHpInSurvivalMode);
    }

    /// <summary>
    /// The damage is halved once and not again with each map: the seventh has the same share as the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(7, 0.5f)]
    public void LaterMapsHalveTheDamageOfTheStartingGun(int map, float share)
    {
        Profile.SetGameTriggerInfo(map, 1, 1);
        // Only worn pieces count, those whose value is true, and it is their attack bonus that is
        // added up here, not their defence.
        var armour = Profile.GetAvatars().Where(entry => entry.Value)
            .Sum(entry => GameApp.Tables.GetAvatarCfg(entry.Key.SuiteType, entry.Key.AvtType)!.prop.m_AttackAdditive);
        // With a gun of damage 10, a share of 0.5 and a bonus of 0.2, the attack would be 10 * 0.5
        // * 1.2 = 6.
        Assert.Equal(Player.GetWeapon().Damage * share * (1 + armour), Player.Attack, precision: 3);
    }

    [Fact]
    public void AnUnknownGunIsNeverTakenInHand()
    {
        // A number beyond the last gun, cast to the enum. It is put both in the profile and in the
        // player's hand, and he must still hold the Beretta_33.
        var unknown = (WeaponType)GunNumbers.PastTheLast;
        Profile.battleWeapons = [unknown];
        Player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(unknown));
        Assert.Equal(WeaponType.Beretta_33, Player.GetWeapon().GetWeaponType());
    }
}
