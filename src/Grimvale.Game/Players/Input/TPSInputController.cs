/*
 * Each call of ProcessInput handles one tick: it reads the touches or the named axes, fills the
 * InputInfo, moves the player and sets the running state. ReadTouches clears stick, turn and fire,
 * then passes each finger to Read, which tries the move stick first and the fire stick after it.
 * Only the two finger ids and the fire knob's place outlast a tick, and the ids let a finger keep
 * its stick after sliding off it.
 */
namespace Grimvale.Game;

/// <summary>Walks the player and feeds the third-person camera, reading two fixed sticks from the raw touches.</summary>
public sealed class TPSInputController : InputController
{
    private const int NoFinger = -1;
    private const int MaxTouches = 2;

    // Turn input for each pixel of a drag, of the fire knob's deflection, and of the radius once the finger has slid off the stick.
    private const float DragTurn = 0.4f;
    private const float StickTurn = 0.005f;
    /// <summary>
    /// At the radius of 85 this gives 0.85, twice the 0.425 that StickTurn gives just inside the
    /// rim.
    /// </summary>
    private const float RimTurn = 0.01f;

    private int thumbTouchFingerId = NoFinger;
    private int shootingTouchFingerId = NoFinger;
    private bool fires;

    public override bool IsFireHeld => fires;

    public override void ProcessInput(float deltaTime, InputInfo inputInfo)
    {
        var axes = NamedInput.Current;
        if (axes.UsesTouches)
            ReadTouches();
        else
            fires = axes.Fire1 && EnableShootingInput;

        inputInfo.fire = fires;
        inputInfo.stopFire = !fires;

        var stick = axes.UsesTouches ? new Vector3(touch.X, 0, touch.Y) : axes.Walk;
        var walk = EnableMoveInput ? player.GetTransform().TransformDirection(stick) : Vector3.Zero;
        // Gravity goes only into the reported direction; the step below uses walk alone.
        inputInfo.moveDirection = MoveDirection = walk + Physics.Gravity * deltaTime;
        // Caps the length at 1 and keeps shorter deflections: a knob in the square's corner gives
        // (1, 1), about 1.41 long, which would walk faster than straight ahead.
        player.Move(Vector3.MoveTowards(Vector3.Zero, walk, 1) * player.WalkSpeed * deltaTime);

        if (axes.K)
            player.OnHit(player.GetMaxHp());
        if (axes.H)
            player.GetHealed((int)player.GetMaxHp());
        SetRunning(stick != Vector3.Zero);
    }

    private void ReadTouches()
    {
        (touch, CameraRotation, fires) = (Vector2.Zero, Vector2.Zero, false);
        var touches = InputState.Current.Touches;
        if (touches.Count == 0)
        {
            // With no touches left, no lifted phase comes to free the ids, so both sticks are let
            // go here.
            Release(thumbTouchFingerId);
            Release(shootingTouchFingerId);
        }

        for (var i = 0; i < Math.Min(touches.Count, MaxTouches); i++)
            Read(touches[i]);
    }

    /// <summary>
    /// A touch that has just begun only sets PhaseStr; it can take a stick from its next phase on.
    /// </summary>
    private void Read(Touch finger)
    {
        PhaseStr = FormattableString.Invariant($"{finger.Phase}{finger.FingerId} p:{finger.Position.X},{finger.Position.Y}");
        if (finger.IsLifted)
        {
            Release(finger.FingerId);
        }
        else if (finger.Phase != TouchPhase.Began && !HoldsMoveStick(finger))
        {
            if (finger.Phase == TouchPhase.Moved && EnableTurningAround)
                CameraRotation = finger.Delta * DragTurn;
            if (EnableShootingInput)
                ReadFireStick(finger);
        }
    }

    private bool HoldsMoveStick(Touch finger)
    {
        // A finger that slid off to (3, 1.5) is brought back to (1, 0.5).
        var deflection = (finger.Position - ThumbCenterToScreen) / ThumbRadius;
        var isInside = deflection.LengthSquared() < 1;
        if (!isInside && finger.FingerId != thumbTouchFingerId)
            return false;

        // A finger that has slid off the stick pushes the knob to the edge of the square around it.
        touch = isInside ? deflection : deflection / MathF.Max(MathF.Abs(deflection.X), MathF.Abs(deflection.Y));
        thumbTouchFingerId = finger.FingerId;
        return true;
    }

    private void ReadFireStick(Touch finger)
    {
        var offset = finger.Position - ShootThumbCenterToScreen;
        if (offset.Length() < ThumbRadius)
        {
            // A drag of 10 pixels with the knob 40 to the right gives 4 + 0.2. An unmoved finger
            // adds no drag, as CameraRotation may hold the other finger's.
            var turn = (finger.Phase == TouchPhase.Moved ? CameraRotation.X : 0) + offset.X * StickTurn;
            CameraRotation = CameraRotation with { X = turn };
            LastShootTouch = finger.Position;
        }
        else if (finger.FingerId == shootingTouchFingerId)
        {
            CameraRotation = CameraRotation with { X = MathF.CopySign(ThumbRadius * RimTurn, offset.X) };
            LastShootTouch = ShootThumbCenterToScreen + offset.Normalized() * ThumbRadius;
        }
        else
        {
            // A finger that never touched the fire stick turns the camera without firing.
            return;
        }

        fires = true;
        shootingTouchFingerId = finger.FingerId;
    }

    private void Release(int fingerId)
    {
        if (fingerId == thumbTouchFingerId)
            thumbTouchFingerId = NoFinger;
        if (fingerId == shootingTouchFingerId)
            (shootingTouchFingerId, LastShootTouch) = (NoFinger, ShootThumbCenterToScreen);
    }
}
