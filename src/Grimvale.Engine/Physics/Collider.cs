namespace Grimvale.Engine;

/// <summary>A volume on a scene object that rays meet and that either blocks others or reports them as a trigger.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger blocks nothing; it reports what enters it, and rays still meet it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The axis-aligned box round the volume as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = CurrentShape();
            return new Bounds(shape.Center + PhysicsWorld.Origin, shape.Reach * 2);
        }
    }

    /// <summary>Remembered so that a pooled bullet is not filed among the scenery at every shot.</summary>
    internal bool HasMoved { get; set; }

    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Casts a ray against this collider alone, even when it is switched off.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance) =>
        RaycastHit.Cast(ray, maxDistance, this, CurrentShape(), out hit);

    internal Shape CurrentShape()
    {
        var (extents, radius) = Measure(Transform.WorldScale);
        var center = Vector3.Transform(Center, Transform.MatrixRelativeTo(PhysicsWorld.Origin));
        return new Shape(center, Transform.Rotation, extents, radius);
    }

    /// <summary>The half size of the core box and the radius round it, at a scale.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        Proxy?.Invalidate();
    }

    protected override void OnEnable() => Proxy = Host.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        Host.Current.Physics.Remove(Proxy);
        Proxy = null;
    }
}
