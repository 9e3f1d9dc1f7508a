namespace Grimvale.Engine;

public abstract class Collider : Component; // PENDING
