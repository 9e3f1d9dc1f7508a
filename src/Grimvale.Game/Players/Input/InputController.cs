namespace Grimvale.Game;

/// <summary>Turns the two sticks into the local player's input for each logic tick.</summary>
public abstract class InputController
{
    /// <summary>The move stick's deflection, -1 to 1 each way.</summary>
    protected Vector2 touch;
    protected Player player = null!;

    public bool EnableMoveInput { get; set; }

    public bool EnableTurningAround { get; set; }

    public bool EnableShootingInput { get; set; }

    /// <summary>Where to walk, in world space.</summary>
    public Vector3 MoveDirection { get; set; }

    /// <summary>Where to face, as Euler angles.</summary>
    public Vector3 ShootDirection { get; set; }

    /// <summary>The turn input of the third-person camera.</summary>
    public Vector2 CameraRotation { get; set; }

    public Vector2 Deflection { get; protected set; }

    /// <summary>The move stick's centre, from the top left of the screen.</summary>
    public Vector2 ThumbCenter { get; } = new(120, 530);

    /// <summary>The fire stick's centre, from the top left of the screen.</summary>
    public Vector2 ShootThumbCenter { get; } = new(800, 530);

    public float ThumbRadius { get; } = 85;

    /// <summary>The last touch that was handled, in words.</summary>
    public string PhaseStr { get; protected set; } = ".";

    /// <summary>Where the move stick's knob is on the screen.</summary>
    public Vector2 LastTouchPos => ThumbCenterToScreen + touch * ThumbRadius;

    /// <summary>Where the fire stick's knob is on the screen.</summary>
    public Vector2 LastShootTouch { get; protected set; }

    public abstract bool IsFireHeld { get; }

    protected Vector2 ThumbCenterToScreen => new(ThumbCenter.X, Host.ScreenHeight - ThumbCenter.Y);

    protected Vector2 ShootThumbCenterToScreen => new(ShootThumbCenter.X, Host.ScreenHeight - ShootThumbCenter.Y);

    /// <summary>Takes charge of the battle's player, who starts out facing the camera.</summary>
    public void Init()
    {
        player = GameApp.Battle.GetPlayer();
        ShootDirection = new Vector3(0, 180, 0);
        LastShootTouch = ShootThumbCenterToScreen;
        EnableMoveInput = EnableTurningAround = EnableShootingInput = true;
    }

    public abstract void ProcessInput(float deltaTime, InputInfo inputInfo);

    protected void SetRunning(bool isRunning)
    {
        if (isRunning)
            player.Run();
        else
            player.StopRun();
    }
}
