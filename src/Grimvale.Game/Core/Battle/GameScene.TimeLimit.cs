namespace Grimvale.Game;

public sealed partial class GameScene
{
    // Seconds.
    private const float FirstReactorTimeLimit = 240f;
    private const float ReactorTimeLimit = 360f;
    private const float NotCounting = -1f;

    private float _TimeBeginByTimeMode = NotCounting;
    private float _TimeEndByTimeMode = 2000f;

    public bool IsTimeLimitRunning => _TimeBeginByTimeMode >= 0;

    public float GetRemainingTimeByTimeMode() => _TimeEndByTimeMode - _TimeBeginByTimeMode;

    /// <summary>Starts counting towards the time limit, unless the count is already running.</summary>
    public void BeginCalculagraph() => _TimeBeginByTimeMode = MathF.Max(_TimeBeginByTimeMode, 0f);

    /// <summary>Advances the count; it stands still while the player is down.</summary>
    public void UpdateCalculagraph(float detletTime)
    {
        if (IsTimeLimitRunning && player.HP > 0)
            _TimeBeginByTimeMode += detletTime;
    }

    /// <summary>Loses the stage if the time is up.</summary>
    public void BattleEndByOverTime()
    {
        if (_TimeBeginByTimeMode < _TimeEndByTimeMode)
            return;

        _TimeBeginByTimeMode = NotCounting;
        BattlePage?.IsCoundDownOver(0);
        BattlePage?.StageLosed();
        HideAllMachine();
    }
}
