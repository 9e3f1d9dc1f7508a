namespace Grimvale.Game;

/// <summary>Walks and turns the player under the top-down camera, by the directions that the battle page writes into it.</summary>
public sealed class TopWatchingInputController : InputController
{
    /// <summary>The share of the way to the aim that the player turns in each tick.</summary>
    private const float TurnShare = 0.5f;
    private const float DriftDamping = 5f;

    /// <summary>Whether the fire stick is held.</summary>
    public bool bFire;

    public override bool IsFireHeld => bFire;

    public override void ProcessInput(float deltaTime, InputInfo inputInfo)
    {
        var axes = NamedInput.Current;
        var direction = axes.Walk == Vector3.Zero ? MoveDirection : player.GetRespawnTransform().TransformDirection(axes.Walk);
        inputInfo.fire |= bFire;
        inputInfo.moveDirection = direction;

        var body = player.GetTransform();
        body.LocalRotation = Quaternion.Lerp(body.LocalRotation, Quaternion.Euler(ShootDirection), TurnShare);
        player.Move((direction + Drift()) * player.WalkSpeed * deltaTime);

        if (axes.Weapon2 != 0)
            Enemy.m_bShowDebugInfo = true;
        SetRunning(inputInfo.IsMoving());
    }

    private Vector3 Drift()
    {
        var damping = new Vector3(DriftDamping, -Physics.Gravity.Y, DriftDamping) * Clock.Delta;
        return player.GetHitFlySpeed * Vector3.Max(Vector3.One - damping, Vector3.Zero);
    }
}
