namespace Grimvale.Engine;

/// <summary>An object's place in the hierarchy and its pose.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is kept relative to the root's position, so that limbs stay exact on a floor at y = 10000.
    private Matrix4x4 fromRoot;
    private Quaternion rotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => (Object, Root) = (owner, this);

    public SceneObject Object { get; }
    public Transform Root { get; private set; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Differs from an earlier reading if the world pose has changed since it was last read.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Root.localPosition + Fresh().fromRoot.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The lengths of the object's own axes in the world.</summary>
    public Vector3 WorldScale => new(Fresh().fromRoot.X.Length(), fromRoot.Y.Length(), fromRoot.Z.Length());

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>Local to world, less <paramref name="origin"/>: pass a point nearby to keep full precision.</summary>
    public Matrix4x4 MatrixRelativeTo(Vector3 origin)
    {
        var matrix = Fresh().fromRoot;
        matrix.Translation += Root.localPosition - origin;
        return matrix;
    }

    public Vector3 TransformPoint(Vector3 point) => Root.localPosition + Vector3.Transform(point, Fresh().fromRoot);

    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(Fresh().fromRoot, out var inverse)
            ? Vector3.TransformNormal(point - Root.localPosition - fromRoot.Translation, inverse)
            : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Moves along the object's own axes.</summary>
    public void TranslateLocal(Vector3 step) => Position += Rotation * step;

    /// <summary>Turns about the object's own axes.</summary>
    public void RotateLocal(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateWorld(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        Position = pivot + Quaternion.AngleAxis(degrees, axis) * (Position - pivot);
        RotateWorld(axis, degrees);
    }

    /// <summary>Faces a point; standing on that point, it stays as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Object.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first descendant of a name, at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object in the hierarchy; by default it keeps its pose and size in the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && (parent.Object.Graph != Object.Graph || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Object}' cannot be a child of '{parent.Object}'.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (parent is { Object.IsAlive: false })
            Object.Destroy();
        if (!keepWorldPose)
            return;

        (Position, Rotation) = (worldPosition, worldRotation);
        if (Vector3.GreaterThanAll(WorldScale, Vector3.Zero))
            LocalScale *= worldScale / WorldScale;
    }

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        SetRoot(parent?.Root ?? this);
        Invalidate();
    }

    private void SetRoot(Transform root)
    {
        Root = root;
        foreach (var child in children)
            child.SetRoot(root);
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Version++;
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        if (Parent is null)
        {
            (fromRoot, rotation) = (matrix, localRotation);
        }
        else
        {
            matrix.Translation = localPosition;
            (fromRoot, rotation) = (matrix * Parent.Fresh().fromRoot, Parent.rotation * localRotation);
        }

        isStale = false;
        return this;
    }
}
