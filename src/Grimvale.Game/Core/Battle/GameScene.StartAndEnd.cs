using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

public sealed partial class GameScene
{
    private const int WavesToWin = 3;
    private const int UnlockingStage = 9;
    private const float FriendExpShare = 0.05f;

    // The maps whose ninth stage opens the next map, in the order of the profile's pass flags.
    private static readonly int[] UnlockingMaps = [1, 2, 6];

    /// <summary>The scenes among which a survival run on that map moves.</summary>
    public static List<string> GetSurvivalModeSceneNames(int SurvivalMapIndex) => SurvivalMapIndex switch
    {
        Constant.SURVIVALMODE_MAPINDEX => [.. Enumerable.Range(5, 5).Select(SceneNames.Map)],
        Constant.SURVIVALMODE_MAP2INDEX => [.. Enumerable.Range(12, 3).Select(SceneNames.Map)],
        _ => [],
    };

    /// <summary>Starts the fight, once the page has played its opening.</summary>
    public void BattleBegin()
    {
        // The later scenes of a survival run keep collecting into the first one's takings.
        if (!gameState.m_bIsSurvivalMode || gameState.m_SurvivalModeBattledMapCount == 0)
            gameState.InitExchangeInfo();
        if (!gameState.m_bIsSurvivalMode)
            gameState.SinewResumeSpeed = 0;

        ReportStart();
        SceneUIManager.Instance().ResetMusicPlayerState();
        Director.PullTrigger();
        RecordProgress(GameCollectionInfo.BattleBegun);
        RefreshMachine();
        gameState.m_bBattleIsBegin = true;
        gameState.IsNetworkPayDue = !IsSinglePlayer;
        if (Director.MapIndex == MapKinds.Reactor)
        {
            _TimeEndByTimeMode = Director.PointsIndex == 1 ? FirstReactorTimeLimit : ReactorTimeLimit;
            WakeNearestMachines();
        }
    }

    /// <summary>Records the battle for the results page and leaves for the menu scene.</summary>
    public void BattleEnd()
    {
        if (IsSinglePlayer)
            EndSinglePlayerBattle();
        else if (Enum.IsDefined(gameState.m_eGameMode.m_ePlayMode))
            EndNetworkBattle();
    }

    /// <summary>Leaves all that was earned so far, with its bonuses, for the results page at the next start.</summary>
    public void KeepTakingsOnQuit()
    {
        if (!IsSinglePlayer || gameState.m_bExchanged)
            return;

        RecordTakings();
    }

    /// <summary>Moves a survival run on to another scene of its map.</summary>
    public void ChangeToNextSurvivalModeScene()
    {
        BattlePage?.SetupLoadingToNextSurvivalUI();
        var map = Constant.SURVIVALMODE_MAPINDEX;
        if (MapKinds.IsSurvival(Director.MapIndex))
        {
            map = gameState.m_GameMapIndex;
            Log.Message($"Map Index Is Right{map}");
        }

        var candidates = GetSurvivalModeSceneNames(map);
        candidates.Remove(Scene.Name);

        // The tune hangs on this scene's camera and ends with it, while the battle's music state, entered again after
        // every wave's banner, would still be current: forget it, so that the next scene's page starts the tune anew.
        SceneUIManager.Instance().ResetMusicPlayerState();
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(candidates[Rng.Range(0, candidates.Count)]);
    }

    private void RecordProgress(int state) =>
        GameCollectionInfoManager.Instance().GetCurrentInfo().SetLastGamePointsInfo(Director.MapIndex, Director.PointsIndex, state);

    private void ReportStart()
    {
        if (gameState.m_bIsSurvivalMode)
        {
            MyFlurry.StartBattle("Survival");
            return;
        }

        switch (gameState.m_eGameMode.m_ePlayMode)
        {
            case PlayMode.E_PVE_BossRush:
                MyFlurry.StartBattle("PvE");
                MyFlurry.StartBattle_PVEMode(gameState.Level);
                break;
            case PlayMode.E_DeathMatch or PlayMode.E_LastStand:
                MyFlurry.StartBattle("PvP");
                MyFlurry.StartBattle_PVPMode(gameState.Level);
                break;
            case PlayMode.E_Console:
                MyFlurry.StartBattle("Danji");
                MyFlurry.StartBattle_Local(Director.PointsIndex);
                break;
        }
    }

    private void EndNetworkBattle()
    {
        if (gameState.m_eGameMode.m_ePlayMode == PlayMode.E_DeathMatch)
            MyFlurry.EndPVPMode(gameState.Level, 0, 0);
        else if (gameState.m_eGameMode.IsBossRush)
            ReportBossRushEnd();

        MeasureBattleTime();
        LeaveFor(SceneUI.NExchangUI);
    }

    private void ReportBossRushEnd()
    {
        MyFlurry.EndPVEMode();
        if (NEnemyManager.Instance is not { } enemies || enemies.GetBossEnemyList(true) is not [var boss, ..])
            return;

        if (enemies.m_bCompleteThisLevel)
            MyFlurry.Battle_PVEMode_Win(gameState.Level, (int)boss.EnemyType);
        else
            MyFlurry.Battle_PVEMode_Lose(gameState.Level, (int)boss.EnemyType);
    }

    private void EndSinglePlayerBattle()
    {
        Director.StopRefreshEnemies();
        ClearEnemies();
        MyFlurry.EndLocalBattle();
        RecordOutcome(Director.MapIndex, Director.PointsIndex);
        RecordTakings();
        SendFriendShare();
        LeaveFor(gameState.m_BattleGold > 0 && gameState.m_BattleExp > 0 ? SceneUI.ExchangeUI : SceneUI.ShopUI);
    }

    /// <summary>
    /// Writes, in the frame where the stage is decided, all that its end owes the files: the pass flags and the takings
    /// with their rates, beside the fall and the stars written in the same frame. The battle's end writes them again as
    /// they then stand; a game that dies in between keeps these.
    /// </summary>
    /// <remarks>
    /// The wave bonus stays for the battle's end to take, so that writing it here and again there counts it once; the
    /// battle's time stays as its last kill left it, which the stage's stars are rated by.
    /// </remarks>
    public void RecordStageEnd()
    {
        if (IsSinglePlayer && OzuTrigger is { MapIndex: var map, PointsIndex: var stage })
        {
            if (IsWon(map))
                UpdatePassFlags(map, stage);
            RecordTakings(isBattleEnd: false);
        }
    }

    private void RecordTakings(bool isBattleEnd = true)
    {
        if (isBattleEnd)
            MeasureBattleTime();
        var starBonus = StageRating.BonusOf(gameState.m_BattleStar);
        gameState.m_BattleExpExchangePercent = starBonus + (gameState.m_WaveExternExpPercent + 1 + player.CalcExpAdditive());
        gameState.m_BattleGoldExchangePercent = starBonus + (player.CalcGoldAdditive() + 1);
        if (isBattleEnd)
            gameState.m_WaveExternExpPercent = 0;
        gameState.SaveExchangeInfo();
    }

    /// <summary>Whether a battle on the map counts as won, and may pass the map: a story map with enough waves passed.</summary>
    private bool IsWon(int map) => !MapKinds.IsReward(map) && map != MapKinds.Reactor && gameState.m_BattleWaves >= WavesToWin;

    private void RecordOutcome(int map, int stage)
    {
        if (MapKinds.IsReward(map) || map == MapKinds.Reactor)
        {
            MyFlurry.EndSurvivalMode(gameState.m_BattleWaves);
        }
        else if (!IsWon(map))
        {
            MyFlurry.LocalBattleLose(stage, gameState.Level);
        }
        else
        {
            MyFlurry.LocalBattleWin(stage, gameState.Level);
            UpdatePassFlags(map, stage);
        }
    }

    private void UpdatePassFlags(int map, int stage)
    {
        var flags = gameState.passDatas;
        if (flags.Length != 4)
            return;

        var entry = stage == UnlockingStage ? Array.IndexOf(UnlockingMaps, map) : -1;
        if (entry >= 0 && flags[entry] == GameState.MapNotPassed)
        {
            flags[entry] = GameState.MapPassed;
            (DbUtils.passed, DbUtils.passedMap, DbUtils.passedPoints) = (true, map, stage);
        }

        gameState.SavePassData(flags);
    }

    private void SendFriendShare()
    {
        // Friend 0 is the built-in companion, who gets no share.
        var share = (int)MathF.Floor(gameState.m_BattleExp * FriendExpShare);
        var isSignedIn = gameState.m_LoginType is GameLoginType.LoginType_Facebook or GameLoginType.LoginType_GameCenter;
        if (isSignedIn && share >= 1 && gameState.m_SelectFriendIndex >= 1 && gameState.m_BattleFriends is [var friend, ..])
            GameClient.SetFriendUserExternExp(share, friend.m_UUID, friend.m_DeviceId);
    }

    private void MeasureBattleTime() => gameState.m_BattleTime = Clock.Time - gameState.m_BattleStartTime;

    private void LeaveFor(SceneUI page)
    {
        GameApp.GetInstance().SetLoadMap(false);
        Scene.Load(SceneNames.MainUI);
        gameState.m_bExchanged = page == SceneUI.ExchangeUI;
        gameState.m_bGameLoginExchange = false;
        SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: true);
    }
}
