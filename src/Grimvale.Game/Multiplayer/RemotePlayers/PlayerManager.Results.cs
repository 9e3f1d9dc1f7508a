using static Grimvale.Game.Avatar;
using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

// Who has won, and what the local player gets for it.
public sealed partial class PlayerManager
{
    public const int NoWinner = -1;

    /// <summary>The reward kind of a voltgem.</summary>
    public const int CrystalGift = -1;

    public const int TeamGifts = 1;
    public const int SoloGifts = 2;

    private const int LowestScore = -999;
    private const float OpeningSeconds = 10;

    /// <summary>How far this client's match clock may be behind the master's when time is up, in seconds.</summary>
    private const float ClockLag = 1;

    private static OrderedDictionary<int, NetworkPlayerStatistics> Records => Mode.m_PlaersStatistics;

    public static int CalPlayerScore(int id) =>
        Profile.GetPlayerStatistics(id) is { } record ? record.m_iKillCount - record.m_iDeathCount : 0;

    /// <summary>The users of the battle, the highest score first.</summary>
    public static List<int> SortPlaersStatistics() => [.. Records.Keys.OrderByDescending(CalPlayerScore)];

    /// <summary>The user or team with the best score; of equals the first, with the local player counted last.</summary>
    public int CalWinner(NetworkCooperationMode mode)
    {
        if (!Enum.IsDefined(mode))
            return 0;

        var scores = recipients.Append(new(Setup.MyId, LocalPlayer)).AggregateBy(
            entry => mode == NetworkCooperationMode.E_Simple ? entry.Key : entry.Value.m_iNGroupID,
            0L,
            (sum, entry) => sum + CalPlayerScore(entry.Key));
        return scores.Prepend(new(0, LowestScore)).MaxBy(side => side.Value).Key;
    }

    /// <summary>Marks the winning user or team, and the best killer: of equals, the last other user who is still there.</summary>
    public void JudgeWinner(int WinID)
    {
        if (WinID == NoWinner)
            return;

        var best = Setup.MyId;
        foreach (var (id, record) in Records)
        {
            record.m_bIsWinner |= (IsSolo ? id : record.m_iNGroup) == WinID;
            if (id != Setup.MyId && record.m_bIsOline && Merit(id) >= Merit(best))
                best = id;
        }

        Profile.GetPlayerStatistics(best)?.m_bIsBestKiller = true;

        int Merit(int id) => IsSolo ? Profile.GetPlayerStatistics(id)?.m_iKillCount ?? 0 : CalPlayerScore(id);
    }

    /// <summary>Draws gifts from the list <see cref="TeamGifts"/> or <see cref="SoloGifts"/>.</summary>
    public List<(int Kind, int Amount)> GetMap3_Type_Reward(int mode, int GiveCount)
    {
        if (mode is not (TeamGifts or SoloGifts))
            return [(0, 1)];

        var boostWeight = mode == TeamGifts ? 15 : 10;
        List<(int Kind, int Weight)> gifts =
        [
            ((int)ItemType.PowerSpecial, 20), ((int)ItemType.StormGrenade, 15), ((int)ItemType.HpLarge, 20),
            ((int)ItemType.NuclearCocacola, boostWeight), ((int)ItemType.Shield, boostWeight), ((int)Setup.m_reliveItem, 15),
        ];
        if (mode == SoloGifts)
            gifts.Add((CrystalGift, 10));
        return [.. Enumerable.Range(0, GiveCount).Select(_ => (gifts[RandomGift(gifts)].Kind, 1))];
    }

    /// <summary>The index of a gift drawn by weight. Past the day's limit a voltgem gives way to a gift listed before it.</summary>
    public static int RandomGift(List<(int Kind, int Weight)> gifts) =>
        GameScene.RandomGift(gifts.ConvertAll(gift => KeyValuePair.Create(gift.Kind, gift.Weight)));

    private static void CountHonours(NetworkPlayerStatistics mine)
    {
        if (mine.m_bIsWinner)
        {
            Profile.AddPVPWinTimes(1);
            if (mine.m_iDeathCount == 0)
                Profile.CompleteNoHeartToWinOneGame();
            if (Setup.m_oncePVPCombatDR is { m_UseFastRun: false })
                Profile.AddNoUseBestRunWinGameCount(1);
        }

        if (mine.m_bIsBestKiller)
            Profile.AddPVPBestKillerCount(1);

        var worn = PlayerInfo.Of(Setup.MineUser);
        if (Setup.MineUser?.ContainsVariable(LinkaUserVarType.E_PlayerInfo) != true || worn.Head != worn.Body)
            return;

        var suite = (AvatarSuiteType)worn.Head;
        if (suite is AvatarSuiteType.Shinobi or AvatarSuiteType.Kunoichi)
            Profile.AddWearShinobiToPlayTimes(1);
        Profile.WearDifferentAvatarTimes(suite);
    }

    private static void ShowEnd()
    {
        if (IsBossRush)
            Page?.StageDefeat();
        else if (Setup.m_fCountDownTimer <= OpeningSeconds || Setup.m_fCountDownTimer >= Setup.m_fCountDownTime - ClockLag)
            Page?.StageTimesUp();
        else
            Page?.StagePassed();
    }

    private void ReceiveBattleEnd(int value)
    {
        if (!Setup.CloseBattle())
            return;

        JudgeWinner(value);
        if (Setup.MyRecord is { } mine && (mine.m_bIsWinner || mine.m_bIsBestKiller))
        {
            DrawGifts(mine);
            CountHonours(mine);
        }

        if (IsBossRush)
        {
            MyFlurry.EndPVEMode();
            MyFlurry.Battle_PVEMode_Lose(Profile.Level, value);
        }

        Setup.PublishRewards();
        ShowEnd();
    }

    private void DrawGifts(NetworkPlayerStatistics mine)
    {
        var isSoloKiller = IsSolo && mine.m_iKillCount > 0;
        mine.m_lsReward.Clear();
        if (mine.m_bIsWinner && (!IsSolo || isSoloKiller))
            mine.m_lsReward.AddRange(GetMap3_Type_Reward(IsSolo ? SoloGifts : TeamGifts, 1));
        Log.Message($"gameState.m_eGameMode.m_PlaersStatistics[myId].m_lsReward 11 ==>>> {mine.m_lsReward.Count}");
        if (!mine.m_bIsBestKiller)
            return;

        if (isSoloKiller)
            mine.m_lsReward.AddRange(GetMap3_Type_Reward(SoloGifts, 1));
        Log.Message("item cancel!");
    }
}
