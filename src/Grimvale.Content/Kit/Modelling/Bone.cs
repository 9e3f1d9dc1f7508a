namespace Grimvale.Content;

/// <summary>A joint of a <see cref="Rig"/>. At rest its axes are those of the model.</summary>
public sealed class Bone
{
    internal Bone(int index, string name, Bone? parent, Vector3 position)
    {
        Index = index;
        Name = name;
        Parent = parent;
        Position = position;
        Path = parent is null ? name : $"{parent.Path}/{name}";
        Twin = this;
    }

    public int Index { get; }

    public string Name { get; }

    public Bone? Parent { get; }

    /// <summary>The path from the model's root object.</summary>
    public string Path { get; }

    /// <summary>The place of the joint in the model at rest.</summary>
    public Vector3 Position { get; }

    /// <summary>The place of the joint within its parent at rest.</summary>
    public Vector3 Offset => Position - (Parent?.Position ?? Vector3.Zero);

    /// <summary>The same bone on the other side of the body; a bone on the centre line is its own twin.</summary>
    public Bone Twin { get; internal set; }
}
