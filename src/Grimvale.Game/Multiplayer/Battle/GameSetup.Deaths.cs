/*
 * Counts the local player's kills and deaths, runs his respawn, and carries out rescues between
 * team mates. A death goes from BattleStatisticsOfDeath to ShowKillBattleUI, whose countdown ends
 * in RespawnTimeOut. A rescue starts with SendLock; the server's grant arrives in OnSthLocked, and
 * HandleLockAcquire pays for it and sends the rescue message. The fallen player's client answers
 * in ReceiveRescue by asking the rescuer to unlock. An id stays in m_lsLockedIdList from the grant
 * until OnSthUnLocked confirms the release.
 */
using System.Globalization;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// Kills, deaths and respawns, and the rescue of a team mate, for which the server's locks choose one rescuer.
public sealed partial class GameSetup
{
    private const string DeathCryPath = "Grimvale/Audio/Network/BekilledAudio0";
    private const int DeathCries = 8;
    private const float DeathCryMargin = 0.1f;
    private const int LockGranted = 0;

    /// <summary>
    /// Null until the first count, then the one object on which later kills and deaths are added
    /// up.
    /// </summary>
    private LinkaDataObject? ownCounts;

    /// <summary>The users whose rescue lock this client holds.</summary>
    public List<int> m_lsLockedIdList { get; } = [];

    /// <summary>The seconds from a death to the respawn.</summary>
    public float ReviveTime { get; set; } = 10;

    public float ReviveTimer { get; set; } = -1;

    /// <summary>Another player's hit has killed the local player.</summary>
    public void BattleStatisticsOfDeath(int AttackeerID)
    {
        // Without published counts the method ends here: the room hears nothing and no respawn
        // countdown starts.
        if (!RaiseCount(BattleCounts.Deaths))
            return;

        var profile = GameApp.Profile;
        ReqSyncPlayerData(NPlayerDataType.E_Statistics_Death);
        ReqSyncPlayerInfo_ObjDouble(NPlayerDataType.E_Statistics_Killed, linka!.TimeManager.NetworkTime, AttackeerID);
        var names = NameOf(GetUserByID(AttackeerID)) + NetWorkMessageInfo.KillMsgDivision + NameOf(MineUser);
        ReqChatMsg(names, E_NetCMD.E_StruckInformation);
        // Falls back to head image 1 when the profile has no statistics for the killer.
        ShowKillBattleUI(profile.GetPlayerStatistics(AttackeerID)?.m_iHeadAvatarID ?? 1);
        profile.AddNBattleStatisticsOnce(NBattleStatistics.E_NBATTLEDEATHS);
        m_oncePVPCombatDR?.AddDeathCount(1);
        PlayDeathAudio();

        string NameOf(LinkaUser? user) => profile.GetNName(user?.Name ?? "");
    }

    public void BattleStatisticsOfKill() => RaiseCount(BattleCounts.Kills);

    public void ShowKillBattleUI(int headImg)
    {
        Page?.SetupNBattleMsg(true, headImg);
        Page?.SetupControlCoverUI(true);
        Page?.SetupNBattleDeathUI(true);
        Page?.RestJoystick();
        Page?.UpdateUIToHeight();
        // The countdown's end calls RespawnTimeOut, which undoes the death display set up above
        // and revives the player.
        TimeManager.Instance.Init(
            E_CalculagraphID.E_Respawn, ReviveTime, RespawnTimeOut, left => Page?.UpdateNRespawnTimer(left), "Respawn");
    }

    public void RespawnTimeOut()
    {
        Page?.NBattleMsgTimeOut();
        Page?.SetupNBattleDeathUI(false);
        Page?.UncoverUnlessOutOfPlay();
        LocalPlayer.NResurrectionAtCurrentPos(false);
    }

    public void PlayDeathAudio()
    {
        if (!GameApp.Profile.SoundOn)
            return;

        // Next gives 0 to 7, so the takes run from 1 to 8 and the paths end in 01 to 08.
        var take = Host.Current.EffectsRandom.Next(DeathCries) + 1;
        var cry = Resources.Instantiate($"{DeathCryPath}{take}", LocalPlayer.GetTransform().Position, Quaternion.Identity);
        var source = cry.GetComponent<SoundSource>()!;
        // The object outlives its clip by a tenth of a second, so that the end of the cry is not
        // cut off.
        cry.RemoveIn(source.Clip!.Length + DeathCryMargin);
        source.Loop = false;
        source.Play();
    }

    /// <summary>Asks to be the one who rescues user <paramref name="id"/>.</summary>
    public void SendLock(int id)
    {
        if (MineRoom is null)
            return;

        Send(new LockSthRequest(LockKey(id)));
        DebugMsg = $"SendLock_{id}";
    }

    /// <summary>
    /// The id stays in m_lsLockedIdList until the server's answer reaches OnSthUnLocked, so
    /// DisConnect can call this while it walks through that list.
    /// </summary>
    public void SendUnLock(int id) => Send(new UnLockSthRequest(LockKey(id)));

    public void HandleLockAcquire(int code, int id)
    {
        if (code != LockGranted)
        {
            DebugMsg = $"HandleLockAcquire -Error{code}";
            return;
        }

        // Paid only once the lock is granted: a player who asks and is refused keeps his item.
        GameApp.Profile.SpendPowerUp(m_reliveItem);
        m_lsLockedIdList.Add(id);
        ReqRescue(id);
        DebugMsg = $"HandleLockAcquire -Sucessed{id}";
    }

    public void ReqRescue(int playerId)
    {
        Send(GameMessage.Create(E_NetCMD.E_RescuePlayer, playerId), playerId);
        DebugMsg = $"[Require Rescue] -{playerId}";
    }

    public void ReqUnLockOfRescue(LinkaUser user)
    {
        // Carries the local user's own id, because that is the key under which the rescuer holds
        // the lock.
        Send(GameMessage.Create(E_NetCMD.E_UnRescuePlayer, MyId), user.Id);
        DebugMsg = "[Require ReqUnLockOfRescue] -";
    }

    /// <summary>
    /// Culture-independent, since clients must name the same user by the same key and LockedUser
    /// has to read it back.
    /// </summary>
    private static string LockKey(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null for a key that is no number; both lock handlers then leave the list alone.
    /// </summary>
    private static int? LockedUser(LinkaEventData evt) =>
        int.TryParse(evt.Get<string>("key"), CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>Adds one to a count of the local user's; false when it has published none.</summary>
    private bool RaiseCount(string key)
    {
        if (MineUser?.GetVariable(LinkaUserVarType.E_StatisticsInfo) is not { } counts)
            return false;

        // The variable is replaced by each echo, which may be older than the last count sent.
        ownCounts ??= counts;
        // With 3 deaths published, two quick ones send 4 and then 5, even if the echo of the 4 is
        // still on its way. A missing key counts as 0. The whole object is sent, so a new death
        // carries the current kills along.
        ownCounts.PutInt(key, ownCounts.IntOr(key, 0) + 1);
        Send(new SetUserVariableRequest(LinkaUserVarType.E_StatisticsInfo, ownCounts));
        DebugMsg = FormattableString.Invariant($"[Require UserVariables] -||Time:{Clock.Time}");
        return true;
    }

    private void OnSthLocked(LinkaEventData evt)
    {
        var result = evt.Get<RoomLockResCmd.Result>("result");
        DebugMsg = $"[Receive OnSthLocked] -{result}|{evt.Get<string>("key")}";
        // A refusal is only noted in DebugMsg; nothing is spent or sent.
        if (result == RoomLockResCmd.Result.ok && LockedUser(evt) is { } id)
            HandleLockAcquire(LockGranted, id);
    }

    private void OnSthUnLocked(LinkaEventData evt)
    {
        var result = evt.Get<RoomUnlockResCmd.Result>("result");
        DebugMsg = $"[Receive OnSthUnLocked] -{result}|{evt.Get<string>("key")}";
        if (result == RoomUnlockResCmd.Result.ok && LockedUser(evt) is { } id)
            m_lsLockedIdList.Remove(id);
    }

    private void ReceiveRescue(LinkaUser rescuer)
    {
        PeerData.Handled();
        DebugMsg = "[Receive ObjecetMsg_E_RescuePlayer]";

        // Only a boss rush has rescues, and only the fallen rise; the rescuer gets its lock back either way.
        if (IsBossRush && LocalPlayer.HP <= 0)
        {
            LocalPlayer.NResurrectionAtCurrentPos(true);
            Page?.SetupPlayerDeadUI(false);
        }

        ReqUnLockOfRescue(rescuer);
    }
}
