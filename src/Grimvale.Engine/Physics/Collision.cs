namespace Grimvale.Engine;

public readonly record struct Collision(Collider Other); // PENDING
