namespace Grimvale.Game;

/// <summary>Holds its object's rotation in the world, such as a light on the floor, whatever its parent does.</summary>
public sealed class KeepFlat : Component
{
    public Vector3 rot = new(270, 180, 0);

    protected override void OnLateUpdate() => Transform.EulerAngles = rot;
}
