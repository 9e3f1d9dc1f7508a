/*
 * Plays whole parties in which one game sends messages that the game itself would not send, and
 * checks what the other game makes of them. The sender's client puts the message on the line
 * directly, the receiver is then stepped or waited on so that it arrives, and its state is read
 * through the helpers in Members. Refused authority, bad spawn records, wrong rescues and unusable
 * equipment have a test apiece. The last test sends a broad mix, built by Garbage from the shared
 * Values, and asks that the receiver stays in the room and can still leave in the normal way.
 */
using static Grimvale.Game.GameSetup.NPlayerDataType;
using static Grimvale.Game.NetWorkMessageInfo;
using static Grimvale.Game.NetWorkMessageInfo.E_NetCMD;
using static Grimvale.Tests.Members;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>The driver throws on any exception that a game logs, so these also show that nobody crashes.</summary>
public class HostilePeerTests
{
    /// <summary>
    /// One pool serves fields of differing types, so a number also lands where text is read and the
    /// other way round. 10001 and 10002 are ids of enemies that stand in the boss rush, so some
    /// messages hit a real target.
    /// </summary>
    private static readonly object[] Values =
    [
        -1, 0, 0, 1, 2, 3, 4, 6, 10001, 10002, int.MaxValue, int.MinValue, 0f, 1f, -5f, 0.5f, 9e8f, -9e8f,
        float.NaN, float.PositiveInfinity, double.NaN, 1e300,
        "", "Run", "Death01", "a" + NetWorkMessageInfo.KillMsgDivision, PeerData.Pack(), PeerData.Pack(1, "x", 2f),
    ];

    [Fact]
    public void AGuestCannotSpeakForTheMaster()
    {
        // A dropped message fails a party that is opened without forges, as OwnTrafficTests shows;
        // here the drops are the expected result.
        using var party = new Party(2, forges: true).JoinAll(PlayMode.E_PVE_BossRush).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);

        guest.Broadcast(E_PVEBossPass);
        guest.Broadcast(E_PVEFloorBalance, 1, 10f);
        guest.Broadcast(Spawn(10050, EnemyType.E_ZOMBIE, 0));
        guest.Broadcast(E_SyncPlyaerDataInfo, E_BattleStart, 5f);
        guest.Broadcast(E_SyncPlyaerDataInfo, E_GamerTimer, 170f);
        master.Wait(0.2f);

        // The flag and the timer still have the values they had before the guest's boss pass,
        // battle end and timer messages.
        Assert.Equal((false, GameSetup.NotStarted), (master.Setup().m_bIsReceiveBattleEndMsg, master.Setup().m_fCountDownTimer));
        // Three enemies were there at the start, so the guest's 10050 has not been added.
        Assert.Equal(3, master.Enemies().GetEnemyList().Count);

        // Nor does the master's word make an enemy of a bad record, or stop the sound one behind it.
        master.Broadcast(Spawn(0, EnemyType.E_LAVA, 0));
        master.Broadcast(Spawn(10060, (EnemyType)99, 0));
        master.Broadcast(Spawn(10061, EnemyType.E_CustomBoss, 0));
        master.Broadcast(Spawn(10062, EnemyType.E_ZOMBIE, 99));
        master.Broadcast(Spawn(10063, EnemyType.E_ZOMBIE, 0));
        // Of the five records only 10063 is added. Id 0 already belongs to the boss, 99 is no
        // enemy type although the cast lets it through, E_CustomBoss is not taken from a spawn
        // message, and there is no birth point 99.
        Assert.Equal([0, 10001, 10002, 10063], guest.Wait(0.2f).Enemies().GetEnemyList().Select(enemy => enemy.enemyID));

        // Ending the battle is open to a guest, unlike the messages above: the master must move on
        // to the next page.
        guest.Broadcast(E_SyncPlyaerDataInfo, E_BattleEnd);
        master.WaitForPage(SceneUI.NExchangUI);
    }

    /// <summary>
    /// The death match has a dead opponent at 0 health, the boss rush a living ally at half health;
    /// in both the rescue must leave the health as it was.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.E_DeathMatch, 0)]
    [InlineData(PlayMode.E_PVE_BossRush, 0.5f)]
    public void NoRescueRaisesAnOpponentOrHealsTheLiving(PlayMode mode, float health)
    {
        using var party = new Party(2).JoinAll(mode, NetworkCooperationMode.E_Simple).WaitForFight();
        var (victim, peer) = (party.Games[0], party.Games[1]);
        var hero = victim.Hero();
        hero.HP = hero.GetMaxHp() * health;

        // As the game tells its peers of every change of health.
        victim.Setup().ReqSyncPlayerInfo(E_HP, hero.HP, -1);

        // This goes to the victim alone, not by broadcast, and names the victim as the one to be
        // rescued.
        peer.Client().Send(new ObjectMessageRequest(victim.Id(), GameMessage.Create(E_RescuePlayer, victim.Id())));

        Assert.Equal(hero.GetMaxHp() * health, victim.Wait(0.2f).Hero().HP);
    }

    [Fact]
    public void BadEquipmentReadsAsTheDefaults()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple);
        var (master, guest) = (party.Games[0], party.Games[1]);
        // Each entry is wrong in its own way: an unknown id, a negative id, text for a number,
        // names that fit nothing, and a number for a list.
        guest.Client().Send(new SetUserVariableRequest(LinkaUserVarType.E_PlayerInfo, Data(
            ("WeaponId", 999), ("AvatarHeadID", -3), ("AvatarBodyID", "x"),
            ("FJJ", PeerData.Pack("Head", "Body|Nobody")), ("PropsList", 1))));
        guest.Client().Send(new SetUserVariableRequest(LinkaUserVarType.E_StatisticsInfo, Data(("KillCount", "many"))));
        party.Lag(guest, 1000);
        master.WaitForPage(SceneUI.NBattleUI);

        // No spawn point has the index 500, so the copy must stand at the first child of
        // m_spawnSimpleGO, which the last assertion compares by its X.
        guest.Broadcast(E_SpawnPlayer, 500);
        master.Wait(0.2f);

        var copy = master.CopyOf(guest);
        Assert.Equal((WeaponType.Beretta_33, 1), (copy.GetWeapon().GetWeaponType(), master.RecordOf(guest.Id()).m_iHeadAvatarID));
        Assert.Equal(master.Setup().m_spawnSimpleGO!.Transform.Children[0].Position.X, copy.GetTransform().Position.X);
    }

    /// <summary>
    /// The liar is the index of the sending game, 0 for the master and 1 for the guest, and the
    /// other one is the victim. It also seeds the random numbers, so a failing case can be
    /// repeated.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.E_DeathMatch, 1)]
    [InlineData(PlayMode.E_PVE_BossRush, 0)]
    [InlineData(PlayMode.E_PVE_BossRush, 1)]
    public void GarbageCrashesNobody(PlayMode mode, int liar)
    {
        using var party = new Party(2, forges: true).JoinAll(mode, NetworkCooperationMode.E_Simple).WaitForFight();
        var (peer, victim) = (party.Games[liar], party.Games[1 - liar]);
        var (peerId, victimId, random) = (peer.Id(), victim.Id(), new Random(liar));

        foreach (var (index, message) in Garbage(random).Index())
        {
            peer.Client().Send(new ObjectMessageRequest(victimId, message));
            // The victim steps after the messages 0, 3, 6 and so on, so it meets up to three of
            // them in one frame.
            if (index % 3 == 0)
                victim.Step();
        }

        foreach (var value in Values)
        {
            // The same value goes in once as the only element of an array and once bare where an
            // array belongs.
            var bosses = Data(("EIDArr", PeerData.Pack([value])), ("EOIDArr", value));
            var floor = Data(("PVE_Floor", value), ("Boss_MSG", bosses));
            peer.Client().Send(new SetRoomVariableRequest(LinkaRoomVarType.E_PVE_MSG, floor));
            victim.Step();
        }

        // The liar is still in the victim's room, so neither side has lost its connection over the
        // messages.
        Assert.NotNull(victim.Wait(1).Client().CurRoom!.GetUserById(peerId));
        var rewards = new LinkaDataObject();
        // Five keys against six values, so the two arrays cannot be paired to the end, and both
        // hold negative and huge numbers.
        rewards.PutIntArray("k", [77, -9, 5000, 13, int.MaxValue]);
        rewards.PutIntArray("v", [-1, int.MaxValue, 1, 1, 1, 1]);
        peer.Broadcast(Data(("ObjLs", rewards)).WithCommand(E_SyncPlyaerDataInfo, E_BattleEndReward, -5, 1));
        peer.Step(2);
        party.Quit(peer);
        victim.Wait(1).Setup().DisConnect();
        victim.WaitForPage(SceneUI.NExchangUI).Wait(1);
    }

    /// <summary>
    /// Builds the record with the game's own ToObject, so its layout is sound and only the values
    /// given here are bad.
    /// </summary>
    private static LinkaDataObject Spawn(
        int id, EnemyType type, int birthPoint, params KeyValuePair<enEnemySkillType, uint>[] skills) =>
        NEnemyManager.ToObject(new(id, type, birthPoint) { lsSkillList = skills }).WithCommand(E_SpawnEnemy);

    /// <summary>Everything but the messages that rightly end the battle.</summary>
    private static IEnumerable<LinkaDataObject> Garbage(Random random)
    {
        yield return Data();
        yield return Data(("Game", 5));
        // The ids run from 19999 to 20039, and each spawn is followed by zero health for the same
        // id, in case an enemy was made of it.
        for (var type = -1; type < 40; type++)
        {
            yield return GameMessage.Create(E_PlayerChangeWeapon, type);
            yield return GameMessage.Create(E_SyncPlyaerDataInfo, E_Fire);
            yield return Spawn(20000 + type, (EnemyType)type, 0);
            yield return GameMessage.Create(E_SyncEnemyHP, 20000 + type, 0f);
        }

        foreach (var body in Enum.GetValues<EnemyType>())
        {
            foreach (var skill in Enum.GetValues<enEnemySkillType>())
            {
                // The level runs from -1 to 6, and the cast to uint turns -1 into 4294967295.
                var (id, level) = (10 * (int)body + (int)skill, random.Next(-1, 7));
                yield return Spawn(id, body, 1, KeyValuePair.Create(skill, (uint)level));
                yield return Data(("ESkTarg", PeerData.Pack(1, 2, 1)), ("posi", PeerData.Pack(PeerData.Pack(0f, 1e4f, 0f))))
                    .WithCommand(E_EnemyUseSkillAttack, id, skill, level);
                yield return GameMessage.Create(E_SyncEnemyHP, id, 0f);
            }
        }

        foreach (var value in Values)
        {
            // Only a boxed float passes "as float?"; ints, doubles, texts and arrays give null and
            // so the position 1e17.
            var pose = new NetworkTransform { Position = new(value as float? ?? 1e17f), TimeStamp = random.Next() };
            yield return Data(("trans", pose.ToDataArray())).WithCommand(E_SyncTransform, random.Next(-1, 1));
            yield return GameMessage.Create(E_SyncAnimation, "Death01", 0, value, Any());
            yield return GameMessage.Create(E_SyncEnemyHP, 10001, value, Any());
            foreach (var kind in Enum.GetValues<GameSetup.NPlayerDataType>().Except([E_BattleEnd, E_Hitted, E_HP]))
                yield return GameMessage.Create(E_SyncPlyaerDataInfo, kind, value, value);
            foreach (var command in Enum.GetValues<E_NetCMD>().Except([E_PVEBossPass, E_PVEFloorBalance]))
                yield return SideKeys().WithCommand(command, value, Any(), Any(), Any());
        }

        // Fills the named entries that some commands read beside their arguments, each with a
        // value of its own draw.
        LinkaDataObject SideKeys() => Data(("trans", Any()), ("ESkTarg", Any()), ("posi", Any()));

        object Any() => Values[random.Next(Values.Length)];
    }
}
