/*
 * Steer and Aim turn a stick's angle into the input controller's move and shoot directions, and
 * treat the Up command as a stop. The angle is in radians, with 0 pointing right. ReleaseSticks
 * resets both sticks and stops running and firing without waiting for a finger to lift.
 */
namespace Grimvale.Game;

// What the two thumb sticks do to the player.
public sealed partial class BattleUIScript
{
    /// <summary>Seconds between taking hold of the fire stick and the first shot.</summary>
    private const float TriggerSeconds = 0.05f;

    private TopWatchingInputController? TopInput => player.InputController as TopWatchingInputController;

    private void Steer(ThumbStick stick, UIStickBase.Command command)
    {
        stick.Light(command != UIStickBase.Command.Up);
        if (command == UIStickBase.Command.Up)
        {
            StopMoving();
            return;
        }

        // The angle becomes a direction on the ground, so a quarter turn gives (0, 0, 1), which is
        // then turned from the respawn point's axes into world axes.
        var (sin, cos) = MathF.SinCos(stick.Direction);
        player.InputController?.MoveDirection = player.GetRespawnTransform().TransformDirection(new Vector3(cos, 0, sin));
        player.Run();
        // While the player fires, running does not replace the current state.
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

        // Converts the stick's angle to a yaw about the vertical axis: 0 gives 90 degrees, a
        // quarter turn gives 0, a half turn gives -90.
        var yaw = 90 - float.RadiansToDegrees(stick.Direction);
        var body = player.GetTransform();
        if (command == UIStickBase.Command.Down)
        {
            // Only the first touch sets the delay and turns the body here; later moves of the
            // finger would otherwise keep restarting the wait.
            player.GetWeapon().SetWeaponTriggerTime(TriggerSeconds);
            body.LocalRotation = Quaternion.AngleAxis(yaw, Vector3.Up);
        }

        // A player who has fainted gets no new shoot direction and does not start to fire.
        if (player.Faint)
            return;

        player.InputController?.ShootDirection = body.LocalEulerAngles with { Y = yaw };
        TopInput?.bFire = true;
    }

    private void ReleaseSticks()
    {
        m_MoveJoystickBtn?.Reset();
        StopMoving();
        m_ShootJoystickBtn?.Reset();
        StopFiring();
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
