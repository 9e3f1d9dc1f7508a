using static Grimvale.Ui.AutoUIResolution;
using HudId = Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Game;

// What the two thumb sticks and the swap and sprint buttons do to the player.
public abstract partial class BattleHudPage
{
    protected const int WeaponsToSwap = 2;

    /// <summary>Seconds between taking hold of the fire stick and the first shot.</summary>
    private const float TriggerSeconds = 0.05f;
    private const int BeginRunVoices = 4;

    private ThumbStick? m_MoveJoystickBtn;
    private ThumbStick? m_ShootJoystickBtn;

    private TopWatchingInputController? TopInput => player.InputController as TopWatchingInputController;

    /// <summary>Lets go of both sticks and stops the player.</summary>
    public void RestJoystick()
    {
        m_MoveJoystickBtn?.Reset();
        StopMoving();
        m_ShootJoystickBtn?.Reset();
        StopFiring();
    }

    protected void AddSticks(uiGroup hud)
    {
        var margin = BattleScreen.Margin;
        m_MoveJoystickBtn = new(hud, (HudId.kIDMoveJoystickBg, BattleAtlas.MoveStickBase),
            (HudId.kIDMoveJoystickBtn, BattleAtlas.MoveThumb), new Vector2(15, 28) - margin, Unshifted);
        m_ShootJoystickBtn = new(hud, (HudId.kIDShootJoystickBg, BattleAtlas.FireStickBase),
            (HudId.kIDShootJoystickBtn, BattleAtlas.FireThumb), new Vector2(712 + margin.X, 28 - margin.Y), RightAnchored);
    }

    /// <summary>Acts on a stick's event, and tells whether the control is a stick.</summary>
    protected bool HandleStickEvent(UIControl control, int command)
    {
        switch ((HudId)control.Id)
        {
            case HudId.kIDMoveJoystickBtn when m_MoveJoystickBtn is { } stick:
                Steer(stick, (UIStickBase.Command)command);
                return true;
            case HudId.kIDShootJoystickBtn when m_ShootJoystickBtn is { } stick:
                Aim(stick, (UIStickBase.Command)command);
                return true;
            default:
                return false;
        }
    }

    protected void SwapWeapon(List<WeaponType> carried)
    {
        Log.Message($"battleWeapons.Count ==>> {carried.Count}");
        var other = carried.FindIndex(type => type != player.GetWeapon().GetWeaponType());
        if (carried.Count == WeaponsToSwap && other >= 0)
            player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(carried[other]));
    }

    protected void ToggleSprint()
    {
        player.SpeedUpByStamina = !player.SpeedUpByStamina;
        if (!GameScene.IsSinglePlayer)
            GameSetup.Instance?.ReqSyncPlayerInfo(GameSetup.NPlayerDataType.E_Skill_RunFast, player.SpeedUpByStamina ? 1 : 0, -1);
        if (!gameState.SoundOn)
            return;

        GameApp.Templates.UIPlayerSpeedUp?.Play();
        var timers = TimerManager.GetInstance();
        if (!player.SpeedUpByStamina || !timers.Ready(TimerName.Player_BeginRun_Audio))
            return;

        var voice = $"Grimvale/Audio/RealPersonSound/BeginRun/BeginRun_{Rng.Range(0, BeginRunVoices)}";
        AudioManager.PlayMusicOnce(voice, player.GetTransform());
        timers.Do(TimerName.Player_BeginRun_Audio);
    }

    private void Steer(ThumbStick stick, UIStickBase.Command command)
    {
        stick.Light(command != UIStickBase.Command.Up);
        if (command == UIStickBase.Command.Up)
        {
            StopMoving();
            return;
        }

        if (player.HP <= 0)
            return;

        var (sin, cos) = MathF.SinCos(stick.Direction);
        player.InputController?.MoveDirection = player.GetRespawnTransform().TransformDirection(new Vector3(cos, 0, sin));
        player.Run();
        if (TopInput is not { bFire: true })
            player.SetState(Player.RUN_STATE);
    }

    private void Aim(ThumbStick stick, UIStickBase.Command command)
    {
        stick.Light(command != UIStickBase.Command.Up);
        if (command == UIStickBase.Command.Up)
        {
            StopFiring();
            return;
        }

        var yaw = 90 - float.RadiansToDegrees(stick.Direction);
        var body = player.GetTransform();
        if (command == UIStickBase.Command.Down)
        {
            player.GetWeapon().SetWeaponTriggerTime(TriggerSeconds);
            body.LocalRotation = Quaternion.AngleAxis(yaw, Vector3.Up);
        }

        if (player.Faint)
            return;

        player.InputController?.ShootDirection = body.LocalEulerAngles with { Y = yaw };
        TopInput?.bFire = true;
    }

    private void StopMoving()
    {
        player.InputController?.MoveDirection = Vector3.Zero;
        player.StopRun();

        // A finger that lifts after the player has fallen must not stand the body up again.
        if (player.HP > 0)
            player.SetState(Player.IDLE_STATE);
    }

    private void StopFiring()
    {
        TopInput?.bFire = false;
        player.StopFire();
    }
}
