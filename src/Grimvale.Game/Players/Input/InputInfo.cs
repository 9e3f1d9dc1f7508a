namespace Grimvale.Game;

/// <summary>What the player asks for in one logic tick.</summary>
public sealed class InputInfo
{
    public bool fire;
    public bool stopFire;
    public Vector3 moveDirection;

    public bool IsMoving() => moveDirection.X != 0 || moveDirection.Z != 0;
}
