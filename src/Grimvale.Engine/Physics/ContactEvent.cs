namespace Grimvale.Engine;

/// <summary>The occasions on which the physics world calls a component.</summary>
internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}
