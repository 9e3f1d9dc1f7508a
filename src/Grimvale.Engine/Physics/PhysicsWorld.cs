namespace Grimvale.Engine;

public sealed class PhysicsWorld
{
    internal void Step(float seconds) { } // PENDING
}
