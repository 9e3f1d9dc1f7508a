/*
 * Applies the player data messages of a network battle. The float overload handles what touches
 * the local player or the whole match, and passes the rest to ShowOnCopy, which changes the
 * sender's copy. The data object overload takes kills and end rewards. A start message sets off
 * the timer that OnUpdate counts, and a kill that leaves no opponent standing in last stand mode
 * requests the battle's end, which is settled when E_BattleEnd arrives.
 */
using static Grimvale.Game.GameSetup;
using static Grimvale.Game.GameSetup.NPlayerDataType;

namespace Grimvale.Game;

// What the players report about themselves and do to each other.
public sealed partial class PlayerManager
{
    private const string AllDead = "Dead All To Require E_BattleEnd";
    private const string KillCredit = "+100";
    private const float KillCreditHeight = 1.5f;
    private const float KillCreditTilt = 55;

    /// <summary>Applies player data from user <paramref name="id"/>; an absent value is <see cref="Missing"/>.</summary>
    public void SyncPlayerDataInfo(int id, int myId, NPlayerDataType dataType, float Value, float Value2)
    {
        // The copies stand for the other players, so a client's own message must act on
        // LocalPlayer instead.
        var isEcho = id == myId;
        switch (dataType)
        {
            // The hit lands on the local player, with the sender's id passed on. A negative or NaN
            // value falls to the default case, where ShowOnCopy has no branch for it and nothing
            // happens.
            case E_Hitted when Value >= 0:
                LocalPlayer.OnHit(Value, id);
                break;
            case E_Skill_Vertigo when Value != Missing:
                LocalPlayer.ShowSkillEffect_Vertigo(true);
                // Only the stunned client knows that the skill took effect, so it tells the
                // others, whose ShowOnCopy then shows it on this player's copy.
                Setup.ReqSyncPlayerInfo(E_Skill_VertigoEffect, 1, Everybody);
                break;
            case E_Skill_HailMary:
                (isEcho ? LocalPlayer : GetRecipient(id))?.ShowSkillEffect_HailMary();
                break;
            case E_Skill_FancyFootwork:
                (isEcho ? LocalPlayer : GetRecipient(id))?.ShowSkillEffect_FancyFootwork();
                break;
            case E_BattleStart:
                ReceiveBattleStart(isEcho ? Missing : Value);
                break;
            case E_BattleEnd:
                // Without a value there is no winner, and JudgeWinner returns at once for
                // NoWinner.
                ReceiveBattleEnd(Value == Missing ? NoWinner : (int)Value);
                break;
            case E_GamerTimer when Value >= 0:
                // The sender's clock has run on since it sent this value, so its own echo only
                // refreshes the text.
                if (!isEcho)
                    Setup.m_fCountDownTimer = Value;
                Page?.SyncCountDownText();
                break;
            default:
                if (GetRecipient(id) is { } copy)
                    ShowOnCopy(copy, dataType, Value, Value2);
                // This must follow ShowOnCopy, because CheckPVEEnd looks at the HP just stored in
                // the copies.
                if (dataType == E_HP && IsBossRush)
                    CheckPVEEnd();
                break;
        }
    }

    /// <summary>Applies the two kinds of player data that carry more than floats.</summary>
    public void SyncPlayerDataInfo(int id, int myId, NPlayerDataType dataType, LinkaDataObject data)
    {
        // Argument 2 holds the time of the kill, so a message with fewer than three arguments is
        // ignored. A client skips its own rewards, which DrawGifts has already put in its record.
        if (dataType == E_Statistics_Killed && data.Arguments().Size() > 2)
            ReceiveKill(id, data.Arguments().GetDouble(2));
        else if (dataType == E_BattleEndReward && id != myId)
            ReceiveRewards(id, data);
    }

    private static void ShowOnCopy(Player copy, NPlayerDataType kind, float value, float value2)
    {
        var hasValue = value != Missing;
        switch (kind)
        {
            case E_HP when hasValue:
                copy.HP = value;
                if (IsBossRush && copy.HP <= 0)
                    copy.SetBloodVisable(false);
                break;
            case E_MaxHP when value >= 0:
                // The HP that came with it was raised with the maximum, and is taken with it.
                copy.SetMaxHp(value);
                // The maximum is set first, so that the new HP is stored under the new limit.
                if (value2 != Missing)
                    copy.HP = value2;
                break;
            case E_HittedColorChanged when hasValue:
                copy.OnHitChangeColor(value, false);
                break;
            case E_Fire or E_StopFire:
                copy.SetCirculationAttackFromNetwork(kind == E_Fire, true);
                break;
            case E_PlayerALive:
                // The two floats are X and Z, and the height is always that of the floor. If
                // either is absent the revival is not shown, but the bar still is.
                if (hasValue && value2 != Missing)
                    copy.ShowNPlayerALive(new Vector3(value, Constant.FLOORHEIGHT, value2));
                copy.SetBloodVisable(true);
                break;
            case E_PlayerDeath:
                copy.ShowNPlayerDead();
                break;
            case E_Invincible when hasValue:
                copy.ShowResurrectionNoAttck(value != 0);
                break;
            case E_Skill_VertigoEffect when hasValue:
                copy.ShowSkillEffect_Vertigo(value != 0);
                break;
            case E_Skill_RunFast when hasValue:
                copy.SpeedUpByStamina = value != 0;
                break;
            case E_Statistics_Death:
                copy.SetBloodVisable(false);
                break;
        }
    }

    private static void ReceiveRewards(int id, LinkaDataObject message)
    {
        var damage = message.Arguments().Int(2);
        var lists = message.GetDataObject(GameMessage.RewardsKey);
        var kinds = lists?.GetIntArray(GameMessage.RewardKindsKey) ?? [];
        var amounts = lists?.GetIntArray(GameMessage.RewardAmountsKey) ?? [];
        Setup.DebugMsg = $"[Receive E_BattleEndReward from]{id}|Damage is|{damage}";
        // A user without a statistics record leaves only the debug message.
        if (Profile.GetPlayerStatistics(id) is not { } record)
            return;

        // Zip stops at the shorter list: three kinds with two amounts give two rewards. If either
        // list is empty the earlier rewards stay, but the damage is still stored.
        if (kinds.Length > 0 && amounts.Length > 0)
            record.m_lsReward = [.. kinds.Zip(amounts)];
        record.m_iMyDamage = damage;
    }

    private void ReceiveBattleStart(float matchLength)
    {
        // A repeated start message does not restart a count that is under way.
        if (m_fUITimer == NotStarted)
            m_fUITimer = 0;
        // Length and elapsed time change together: a length of 300 sets the time to 300 and the
        // timer, which counts up, to 0.
        if (matchLength > 0)
            (Setup.m_fCountDownTime, Setup.m_fCountDownTimer) = (matchLength, 0);
    }

    /// <summary>
    /// The sender of the message is the victim, and the local player gets the credit.
    /// </summary>
    private void ReceiveKill(int victim, double time)
    {
        // Checked first, so that a NaN or infinite time is refused before any statistic changes.
        PeerData.Require(double.IsFinite(time), "The time of the kill is impossible.");
        Setup.BattleStatisticsOfKill();
        Profile.AddNBattleStatisticsOnce(NBattleStatistics.E_NBATTLEKILLS);
        Profile.AddPVPKillPlayerCount(1);
        Setup.m_oncePVPCombatDR?.KillPlayer(victim, time);

        var above = LocalPlayer.GetTransform().Position + Vector3.Up * KillCreditHeight;
        Faceout3DTextPool.Instance().Create3DText(above, Quaternion.Euler(KillCreditTilt, 0, 0), KillCredit, Color.Green);

        var team = LocalPlayer.m_iNGroupID;
        // In a solo battle every living copy is an opponent, in a team battle only those of other
        // groups. With a teammate at 50 HP and both opponents at 0, isOpposed is false and the
        // team's id is sent as the winner; in solo the same 50 HP would keep the battle going.
        var isOpposed = recipients.Values.Any(copy => copy.HP > 0 && (IsSolo || copy.m_iNGroupID != team));
        if (Mode.m_ePlayMode == PlayMode.E_LastStand && !isOpposed)
            Setup.ReqBattleEnd(IsSolo ? Setup.MyId : team, AllDead);
    }
}
