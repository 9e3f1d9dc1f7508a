namespace Grimvale.Engine;

/// <summary>A capsule moved by hand that slides along what blocks it; it never climbs and has no weight.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>Whether the last move was stopped from below.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (Proxy is not { } proxy)
            return;

        var slide = Host.Current.Physics.Walk(proxy, motion);
        IsGrounded = slide.IsGrounded;
        Transform.Position += slide.Travel;
    }
}
