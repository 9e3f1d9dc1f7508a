namespace Grimvale.Engine;

/// <summary>The meeting of two solid colliders as one of them sees it; the normal points away from the other.</summary>
public readonly record struct Collision(Collider Other, Vector3 Normal)
{
    public SceneObject Object => Other.Object;
}
