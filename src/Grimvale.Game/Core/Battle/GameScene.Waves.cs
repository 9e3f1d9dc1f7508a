namespace Grimvale.Game;

public sealed partial class GameScene
{
    private const int StreakForAchievement = 20;
    private const int SurvivalWavesPerPoint = 50;
    private const int SurvivalPoints = 10;
    private const float DoorClearanceSquared = 3f;

    // Seconds.
    private const float TakingsSaveInterval = 5f;
    private const float ShortestWave = 5f;
    private const float ShortestBossBattle = 6f;

    private int enemyID;
    private int notWoundedLastWaves;
    private int friendNotDeadLastWaves;
    private float m_LastSaveExchangeInfoTime;
    private float m_LastWavePassedTime;
    private bool isWaveCounted;

    /// <summary>The number of living enemies.</summary>
    public int EnemyNum { get; private set; }

    public int Killed { get; set; }

    /// <summary>The kills behind the battle page's progress bar; a new wave does not reset them.</summary>
    public int CurWaveKilled { get; private set; }

    public bool IsBossMapWon { get; private set; }

    private bool HasWaveEnded => !isWaveCounted && Director.WaveRefreshEnd && player.HP > 0;

    private bool MayWinBossMap => !IsBossMapWon && Clock.Time - gameState.m_BattleStartTime >= ShortestBossBattle;

    public int GetNextEnemyID() => ++enemyID;

    /// <summary>Records a kill and returns the battle's total.</summary>
    public int IncreaseKills(EnemyType enemy_type, int count)
    {
        gameState.IncreaseKills(enemy_type, count);
        if (Clock.Time - m_LastSaveExchangeInfoTime > TakingsSaveInterval)
        {
            gameState.SaveExchangeInfo();
            m_LastSaveExchangeInfoTime = Clock.Time;
        }

        CurWaveKilled++;
        return ++Killed;
    }

    /// <summary>Spawners report +1 and dying enemies -1.</summary>
    public void ModifyEnemyNum(int num)
    {
        EnemyNum += num;
        CheckWaveEnd();
    }

    /// <summary>
    /// Ends the wave, stage or map if the field is clear; each ends once only. A revive must call this too,
    /// since a wave does not end while the player is down.
    /// </summary>
    /// <remarks>The story director does not wait for the revive: see <see cref="EndWaveClearedWhileDown"/>.</remarks>
    public void CheckWaveEnd()
    {
        if (EnemyNum != 0 || OzuTrigger is not { MapIndex: var map })
            return;

        if (MapKinds.IsStory(map) && HasWaveEnded)
            EndStoryWave();
        else if (MapKinds.IsSurvival(map) && HasWaveEnded)
            EndSurvivalWave();
        else if (MapKinds.IsReward(map) && MayWinBossMap)
            WinRewardMap();
        else if (map == MapKinds.Reactor && MayWinBossMap && energyFeedways is [])
            WinReactorMap();
    }

    /// <summary>
    /// Ends a story wave whose field was cleared while the player was down, as the director moves on past it:
    /// else the wave would never count, and after the last one a stage that is won would end as lost, at half pay.
    /// </summary>
    public void EndWaveClearedWhileDown()
    {
        if (EnemyNum == 0 && !isWaveCounted && player.HP <= 0 && OzuTrigger is { MapIndex: var map } && MapKinds.IsStory(map))
            EndStoryWave();
    }

    public void ClearEnemies()
    {
        foreach (var enemy in enemyList.Values)
            enemy.enemyObject?.Destroy();
        enemyList.Clear();
        EnemyNum = CurWaveKilled = Killed = triggerCount = enemyID = 0;
    }

    /// <summary>Called by the wave director as each wave starts.</summary>
    public void StartWave()
    {
        waveWounded = false;
        isWaveCounted = false;
        GenerateWorms();
        if (OzuTrigger?.WaveIndex is 1 or 2 && FriendPlayer is { HP: <= 0 })
            FriendPlayer.ResurrectionAtCurrentPos();
    }

    private static void ShowWavePassed(bool perfect)
    {
        if (perfect)
            BattlePage?.SetupPerfectWavePassedEffect();
        else
            BattlePage?.SetupWavePassedEffect();
    }

    /// <summary>Marks the wave as over, keeps the streak of unhurt waves, and tells whether this was one.</summary>
    private bool CloseWave()
    {
        isWaveCounted = true;
        notWoundedLastWaves = waveWounded ? 0 : notWoundedLastWaves + 1;
        if (notWoundedLastWaves >= StreakForAchievement)
            gameState.UnlockOnce(Achievement.PerfectWaves20);
        if (!waveWounded)
            gameState.UnlockOnce(Achievement.FirstPerfectWave);
        return !waveWounded;
    }

    private void EndStoryWave()
    {
        var perfect = CloseWave();
        friendNotDeadLastWaves = FriendPlayer is { HP: > 0 } ? friendNotDeadLastWaves + 1 : 0;
        if (friendNotDeadLastWaves >= StreakForAchievement)
            gameState.UnlockOnce(Achievement.CompanionWaves20);
        if (Clock.Time - m_LastWavePassedTime < ShortestWave)
            return;

        m_LastWavePassedTime = Clock.Time;
        if (Director.WaveIndex >= GameApp.Tables.GetMaxWavesOfPoints(Director.MapIndex, Director.PointsIndex))
        {
            // The last wave, the stage's stars and its pass land together.
            GameApp.RunStep(SaveCatalog.Steps.StageEnd, () =>
            {
                gameState.IncreaseBattleWave(perfect);
                PassStage(Director.MapIndex, Director.PointsIndex);
            });
            return;
        }

        gameState.IncreaseBattleWave(perfect);
        if (player.HP > 0) // the banner would cover the offer of a revive
            ShowWavePassed(perfect);
    }

    private void PassStage(int map, int stage)
    {
        BattlePage?.StagePassed();
        gameState.m_IsPassStage = true;
        gameState.m_bGameLoginExchange = false;
        RecordProgress(GameCollectionInfo.StagePassed);
        if (gameState.m_bIsSurvivalMode)
            return;

        var rating = StageRating.Of(stage, gameState.m_BattleTime, player.HP / player.GetMaxHp());
        gameState.m_BattleStar = rating.Stars;
        gameState.m_IsFastPassBattle = rating.IsFast;
        gameState.m_IsNoBruisePassBattle = rating.IsUnbruised;
        OpenNextStage();
        gameState.ChangeBattleStar(map, stage, rating.Stars);
        GameApp.GetInstance().Save();

        // The page recorded the stage's end before its stars were known; the bonus of the stars goes with them.
        RecordStageEnd();
    }

    private void OpenNextStage() => gameState.UpdateMaxMapCfg(Director.MapIndex, Director.PointsIndex, Director.WaveIndex);

    private void WinBossMap()
    {
        IsBossMapWon = true;
        gameState.UpdateCDEndTime(Director.MapIndex, UtilsEx.getNowDateSeconds());
        OpenNextStage();
    }

    private void WinRewardMap()
    {
        WinBossMap();
        var loot = GetMap3_Type_Reward(Director.PointsIndex);
        foreach (var (key, count) in loot)
        {
            if (key >= 0)
            {
                gameState.AddPowerUPS((ItemType)key, count);
            }
            else
            {
                gameState.everyDayCrystalLootTotalCount += count;
                gameState.AddDollor(count);
            }
        }

        // The loot must not depend on the player reaching the results page.
        GameApp.GetInstance().Save();
        BattlePage?.Map3_Type_Win(loot);
    }

    private void WinReactorMap()
    {
        WinBossMap();
        HideAllMachine();
        BattlePage?.Map3_Type_Win(null);
    }

    private void EndSurvivalWave()
    {
        var perfect = CloseWave();
        gameState.IncreaseBattleWave(perfect);
        gameState.m_BattleWaves = (int)++gameState.m_SurvivalModeBattledMapCount;

        var (point, wave) = gameState.m_GameWaveIndex < SurvivalWavesPerPoint
            ? (gameState.m_GamePointsIndex, gameState.m_GameWaveIndex + 1)
            : (gameState.m_GamePointsIndex + 1, 1);
        gameState.SetGameTriggerInfo(Director.MapIndex, point > SurvivalPoints ? 1 : point, wave);

        OpenExitDoors();
        ShowWavePassed(perfect);
        BattlePage?.ShowSurvivalModeIndicatorUI();
    }

    /// <summary>Opens every exit but one that the player is standing in.</summary>
    private void OpenExitDoors()
    {
        if (GameApp.Templates.SurvivalModeExitDoor_Parent.OrNull() is not { } doors)
            return;

        doors.SetActiveWithChildren(true);
        foreach (var door in doors.GetComponentsInChildren<SurvivalModeExitDoor>())
        {
            if (Vector3.DistanceSquared(door.Transform.Position, player.GetTransform().Position) < DoorClearanceSquared)
                door.Object.SetActiveWithChildren(false);
        }
    }
}
