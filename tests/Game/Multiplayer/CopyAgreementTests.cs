using System.Text.RegularExpressions;
using static Grimvale.Game.Avatar;

namespace Grimvale.Tests;

/// <summary>In a party each game's copy of a player shows what that player's own game showed within the lag, or it fails.</summary>
public class CopyAgreementTests
{
    public enum Stray
    {
        /// <summary>The owner takes up another gun, and nobody is told.</summary>
        Gun,

        /// <summary>The owner loses half his health, and nobody is told.</summary>
        Health,

        /// <summary>The owner's health may rise to twice as much, and nobody is told.</summary>
        MostHealth,

        /// <summary>The copy falls while its owner stands.</summary>
        Down,

        /// <summary>The copy wears another suit.</summary>
        Suit,

        /// <summary>The owner steps aside, and the copy takes no more poses.</summary>
        Place,

        /// <summary>The owner takes up another gun and back again, each quicker than the lag, and nobody is told.</summary>
        Swaps,

        /// <summary>The copy is gone while its owner fights on.</summary>
        Gone,
    }

    [Theory]
    [InlineData(Stray.Gun, "P0's copy of P1 holds Beretta_33, not P1's Tomahawk")]
    [InlineData(Stray.Health, "P0's copy of P1 has 100 HP of 100, not P1's 50 HP of 100")]
    [InlineData(Stray.MostHealth, "P0's copy of P1 has 100 HP of 100, not P1's 100 HP of 200")]
    [InlineData(Stray.Down, "P0's copy of P1 is down while P1 is up")]
    [InlineData(Stray.Suit, "P0's copy of P1 wears Corsair_hat in Corsair_hat, Current_head in Corsair_head, not P1's Current_body in Driver_body, Current_head in Driver_head")]
    [InlineData(Stray.Place, "P0's copy of P1 stands at <[-0-9.]+, [-0-9.]+>, 4.0 m from where P1 has been in 0.57 s, now at <[-0-9.]+, [-0-9.]+>")]
    [InlineData(Stray.Swaps, "P0's copy of P1 passed over P1's Tomahawk, kept for 3 frames")]
    [InlineData(Stray.Gone, "P0 has no copy of P1")]
    public void ACopyThatShowsWhatItsOwnerDidNotWithinTheLagFailsThePartyNamingIt(Stray stray, string differs)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        master.Wait(1);
        var (hero, copy) = (guest.Hero(), master.CopyOf(guest));
        Assert.Equal(WeaponType.Beretta_33, copy.GetWeapon().GetWeaponType());

        // What the owner's own game shows has the lag to reach the copy; what it never showed fails at once.
        var lag = 0;
        switch (stray)
        {
            case Stray.Gun:
                In(guest, () => hero.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(WeaponType.Tomahawk), bIsNetwork: true));
                lag = CopyAudit.Lag;
                break;
            case Stray.Health:
                guest.Read(() => hero.HP = hero.GetMaxHp() / 2);
                lag = CopyAudit.Lag;
                break;
            case Stray.MostHealth:
                In(guest, () => hero.SetMaxHp(hero.GetMaxHp() * 2));
                lag = CopyAudit.Lag;
                break;
            case Stray.Down:
                In(master, copy.ShowNPlayerDead);
                break;
            case Stray.Suit:
                In(master, () => Costume.Dress(copy.PlayerObject, new AvatarLook(new Avatar(AvatarSuiteType.Pirate, AvatarType.Head))));
                break;
            case Stray.Place:
                master.Read(() => copy.PlayerObject.GetComponent<NetworkTransformInterpolation>()!.Enabled = false);
                guest.Read(() => hero.GetTransform().Position += Vector3.UnitX * 4);
                lag = CopyAudit.PlaceLag;
                break;
            case Stray.Swaps:
                // Each gun is shown within the lag, and the copy keeps the first all along.
                var swaps = 0;
                guest.AfterFrame = (() =>
                {
                    if (++swaps % 3 == 0)
                        hero.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(swaps % 6 == 0 ? WeaponType.Beretta_33 : WeaponType.Tomahawk), bIsNetwork: true);
                }) + guest.AfterFrame;
                lag = 3;
                break;
            case Stray.Gone:
                var id = guest.Id();
                In(master, () => PlayerManager.Instance!.DestroyEnemy(id));
                lag = CopyAudit.Lag;
                break;
        }

        var failure = Assert.Throws<DriverException>(() => master.Wait(3));
        var named = Regex.Match(
            failure.Message, $"^The players' copies, at frame (?<frame>[0-9]+): {differs}, since frame (?<since>[0-9]+)\\.$");
        Assert.True(named.Success, failure.Message);
        Assert.Equal(lag, long.Parse(named.Groups["frame"].Value) - long.Parse(named.Groups["since"].Value));
    }

    [Fact]
    public void ACopyTakesARaisedMaximumTogetherWithTheHpRaisedWithIt()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var (hero, copy) = (guest.Hero(), master.CopyOf(guest));
        var before = (copy.HP, copy.GetMaxHp());

        // The master takes a single message a frame, so that what comes in two messages reaches the copy in two frames.
        EventListenerDelegate oneAFrame = _ => master.Client().InterruptPump();
        master.Read(() =>
        {
            master.Client().AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, oneAFrame);
            return 0;
        });
        guest.Read(() =>
        {
            hero.SetHpLimit(500);
            return 0;
        });
        var after = (hero.HP, hero.GetMaxHp());

        var shown = new List<(float, float)>();
        master.WaitUntil(() =>
        {
            shown.Add((copy.HP, copy.GetMaxHp()));
            return shown[^1] == after;
        });
        master.Read(() =>
        {
            master.Client().RemoveEventListener(LinkaEventRoom.OBJECT_MESSAGE, oneAFrame);
            return 0;
        });
        Assert.All(shown, pair => Assert.Contains(pair, new[] { before, after }));
    }

    /// <summary>
    /// At a run's pace, turning a corner each second: a copy shown later than the quick line's back time falls off his path,
    /// and one that cuts the corners by more than the blend does strays from it. A game that lags 0.75 s walks 45 frames in
    /// a burst, and most corners lie inside one: his path is the one that he walked in its frames, not a straight line
    /// across the corner from one burst's end to the next.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.75f)]
    public void ACopyOfAPlayerWhoRunsRoundASquareKeepsToHisPathWithinTheBounds(float lag)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var hero = guest.Hero();
        var start = master.CopyOf(guest).GetTransform().Position;
        party.Lag(guest, lag);

        var frames = 0;
        Vector3[] ways = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        guest.AfterFrame = (() => hero.GetTransform().Position += ways[frames++ / 60 % 4] * 0.08f) + guest.AfterFrame;
        master.WaitUntil(() => frames >= 180);

        // Three sides on, he stands 4.8 m from where he set out, and his copy is on its way there, past the first corner.
        Assert.InRange(Vector3.Distance(start, master.CopyOf(guest).GetTransform().Position), 3, 7);
    }

    [Fact]
    public void ACopyOfAPlayerWhoseGameLagsBlendsAcrossEachBurstOfHisWalk()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var hero = guest.Hero();

        // Each burst takes him 2.25 m on at once, and his copy walks it in the time that the poses give.
        party.Lag(guest, 0.75f);
        guest.AfterFrame = (() => hero.GetTransform().Position += Vector3.UnitX * 0.05f) + guest.AfterFrame;
        master.Wait(3);

        Assert.InRange(Vector3.Distance(hero.GetTransform().Position, master.CopyOf(guest).GetTransform().Position), 0, 4);
    }

    [Fact]
    public void ACopyLiesWhereTheLastPoseBeforeItsOwnersFallLeftItUntilHeIsUpAgain()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var hero = guest.Hero();

        // He runs until he falls, a good way past the last pose that he sends.
        guest.AfterFrame = (() => hero.GetTransform().Position += Vector3.UnitX * (hero.HP > 0 ? 0.1f : 0)) + guest.AfterFrame;
        master.Wait(1);
        master.Kill(guest);
        master.Wait(1);
        var (body, copy) = (hero.GetTransform().Position, master.CopyOf(guest).GetTransform().Position);
        Assert.InRange(Vector3.Distance(body, copy), CopyAudit.Reach, 5);

        master.Wait(11);
        Assert.True(hero.HP > 0);
    }

    /// <summary>
    /// A game that leaves its battle has closed its connection some frames before its scene goes, and hears nothing in them:
    /// its copies show what they last heard, so a player who rises meanwhile lies on there, and is owed no rise.
    /// </summary>
    [Fact]
    public void AGameOnItsWayOutOfTheBattleIsOwedNoRiseThatItCannotHear()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (leaver, fallen) = (party.Games[0], party.Games[1]);
        leaver.Kill(fallen);
        var copy = leaver.CopyOf(fallen);

        leaver.Setup().DisConnect();
        leaver.Step();
        In(fallen, () => fallen.Hero().NResurrectionAtCurrentPos(false));
        leaver.WaitUntil(() => GameApp.GetInstance().GetGameScene() is null || !GameSetup.Instance.Exists());

        Assert.Equal(0, copy.HP);
        Assert.Equal(fallen.Hero().GetMaxHp(), fallen.Hero().HP);
    }

    /// <summary>
    /// The setup of a network battle outlives its scene for the results, with the room that its client was in; a battle that
    /// the game plays offline after it, as once its connection is lost, owes the others no copy and is owed none.
    /// </summary>
    [Fact]
    public void AGameThatPlaysOfflineAfterANetworkBattleHasNoCopiesToShow()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        master.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_Console;
        Arena.OnMap(master, scene: 4);
        Assert.True(master.Read(() => GameSetup.Instance is { MineRoom: not null } setup && !setup.Exists()));

        guest.Wait(1);
    }

    private static void In(GameDriver game, Action act)
    {
        game.Host.MakeCurrent();
        act();
    }
}
