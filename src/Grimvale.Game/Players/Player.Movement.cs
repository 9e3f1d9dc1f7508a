using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    private const float StaminaRecovery = 2f;
    private const float SprintBurstLife = 0.8f;
    private const float SprintBurstHeight = 0.06f;
    private const float SprintEffectHeight = 0.8f;

    /// <summary>Stamina spent for each second of sprinting.</summary>
    public float m_SpeedUpConsume = 5f;

    private float m_Stamina;
    private float m_MaxStamina;
    private bool m_bSpeedUpByStamina;
    private SceneObject? m_BuffEffectSpeedUp;

    private float dragSpeedValueByEnemy;
    private float dragSpeedTime;
    private Countup dragSpeedTimer;

    /// <summary>Units a second.</summary>
    public float WalkSpeed { get; set; }

    /// <summary>Whether the move stick is held.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The drift of a character that has been thrown into the air.</summary>
    public Vector3 GetHitFlySpeed { get; }

    /// <summary>Written within its bounds, and carried to the next map of a survival run.</summary>
    public float Stamina
    {
        get => m_Stamina;
        set
        {
            m_Stamina = Maths.Clamp(value, 0, m_MaxStamina);
            if (!FriendPlayer && Profile.m_bIsSurvivalMode)
                Profile.playerStaInSurvivalMode = m_Stamina;
        }
    }

    /// <summary>Whether the character sprints.</summary>
    public bool SpeedUpByStamina
    {
        get => m_bSpeedUpByStamina;
        set
        {
            m_bSpeedUpByStamina = value;
            CalcWalkSpeed();
            if (value)
                ShowSprint();
            else
                HideSprint();
        }
    }

    public float GetStamina() => m_Stamina;

    public float GetMaxStamina() => m_MaxStamina;

    /// <summary>Moves by a step in world units, unless the character is knocked back or stunned.</summary>
    public void Move(Vector3 motion)
    {
        if (!Faint && !m_bIsVertigo)
            Shove(motion);
    }

    public void Run() => IsRunning = true;

    public void StopRun()
    {
        if (IsRunning && !FriendPlayer && !IsTeamSkillRunning && Battle.GetFriendPlayer() is { } sidekick)
            sidekick.friendMoveTarget = RestingPlaceOf(sidekick);
        IsRunning = false;
    }

    /// <summary>The way point nearest to the player is looked up on demand, so there is nothing to refresh.</summary>
    public void UpdateNearestWayPoint() { }

    public void CalcWalkSpeed()
    {
        var factor = 1 + (GameApp.Tables.GetWeaponCfg(weapon.GetWeaponType())?.spd ?? 0) + dragSpeedValueByEnemy + SprintBonus()
            + CompanionBonus(SwiftCompanion, 0.05f)
            + WornSum(enPropsAdditionType.E_SpeedAdditive, static piece => piece.m_SpeedAdditive, Maths.Clamp01);

        // A heavy gun on top of a full slow-down must not make the character walk backwards.
        WalkSpeed = Battle.GetGameParameters().PlayerWalkSpeed * MathF.Max(factor, 0);
    }

    /// <summary>An enemy changes the walking speed by a share of -1 to 1 for a time. One such change runs at a time.</summary>
    public void SetEnemyDragSpeed(float drag_speed_time, float drag_speed_value)
    {
        if (dragSpeedTimer.IsRunning)
            return;

        dragSpeedTime = drag_speed_time;
        dragSpeedValueByEnemy = Maths.Clamp(drag_speed_value, -1, 1);
        dragSpeedTimer.Start();
        CalcWalkSpeed();
    }

    public void SetupSpeedUpEffect()
    {
        if (!m_BuffEffectSpeedUp.Exists())
            m_BuffEffectSpeedUp = Attach(PlayerEffects.Sprint, SprintEffectHeight);
    }

    /// <summary>Moves the character whether it can walk or not.</summary>
    internal void Shove(Vector3 motion) => charController?.Move(motion);

    private float SprintBonus() =>
        m_bSpeedUpByStamina ? SkillFastRun.SpeedBonus(Profile.OwnedSkill(enSkillType.FastRun)?.Level ?? 1) : 0;

    private void ShowSprint()
    {
        Attach(PlayerEffects.SprintBurst, SprintBurstHeight).RemoveIn(SprintBurstLife);
        SetupSpeedUpEffect();
    }

    private void HideSprint()
    {
        var timers = TimerManager.GetInstance();
        if (m_BuffEffectSpeedUp.Exists() && Profile.SoundOn && timers.Ready(TimerName.Player_StopRun_Audio))
        {
            Say("StopRun", takes: 1);
            timers.Do(TimerName.Player_StopRun_Audio);
        }

        Remove(ref m_BuffEffectSpeedUp);
    }

    private void BreakOffSprint()
    {
        SpeedUpByStamina = false;
        Report(NPlayerDataType.E_Skill_RunFast, 0);
    }

    private void UpdateDragSpeed(float deltaTime)
    {
        if (!dragSpeedTimer.Reaches(dragSpeedTime, deltaTime))
            return;

        dragSpeedValueByEnemy = 0;
        CalcWalkSpeed();
    }

    private void UpdateStamina(float deltaTime)
    {
        // A copy of another player sprints until its owner says that he stopped: how long his stamina lasts rests on his
        // skills, companion and props, which no message carries, so a count of its own could end his sprint before he does.
        if (hp <= 0 || m_bIsNetControl)
            return;

        if (m_bSpeedUpByStamina)
        {
            Stamina -= m_SpeedUpConsume * deltaTime;
            if (m_Stamina <= 0)
                BreakOffSprint();
        }

        if (m_Stamina < m_MaxStamina)
            Stamina += (Profile.SinewResumeSpeed + StaminaRecovery) * deltaTime;
    }
}
