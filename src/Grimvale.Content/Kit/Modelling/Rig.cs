namespace Grimvale.Content;

/// <summary>A skeleton of named bones, for which meshes and animation clips are built.</summary>
public partial class Rig
{
    private readonly List<Bone> bones = [];

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Adds a bone whose joint is at a point of the model.</summary>
    public Bone Add(string name, Bone? parent, Xyz at)
    {
        if (bones.Count == SkinnedRenderer.MaxBones)
            throw new InvalidOperationException($"A rig has room for {SkinnedRenderer.MaxBones} bones, and '{name}' is one too many.");

        bones.Add(new Bone(bones.Count, name, parent, at));
        return bones[^1];
    }

    /// <summary>Adds a bone on the right, which is returned, and its twin on the left; "{0}" in the name becomes R or L.</summary>
    public Bone AddPair(string name, Bone parent, Xyz at)
    {
        Bone right = Add(name.Replace("{0}", "R"), parent, at);
        Bone left = Add(name.Replace("{0}", "L"), parent.Twin, at with { X = -at.X });
        (right.Twin, left.Twin) = (left, right);
        return right;
    }

    /// <summary>Adds a pair of three-boned limbs and returns the right one.</summary>
    public Limb AddLimbs(string name, Bone parent, Xyz root, Xyz joint, Xyz end)
    {
        Bone upper = AddPair($"{name} {{0}} Upper", parent, root);
        Bone lower = AddPair($"{name} {{0}} Lower", upper, joint);
        return new Limb(upper, lower, AddPair($"{name} {{0}} End", lower, end));
    }

    /// <summary>The bones' transforms under a model's root object, made there if they are missing.</summary>
    public Transform[] Skeleton(SceneObject root)
    {
        var joints = new Transform[bones.Count];
        foreach (Bone bone in bones)
        {
            SceneObject parent = bone.Parent is null ? root : joints[bone.Parent.Index].Object;
            joints[bone.Index] = (parent.Find(bone.Name) ?? parent.AddChild(bone.Name, bone.Offset)).Transform;
        }
        return joints;
    }

    /// <summary>Adds a child that draws a mesh built on this rig; without a material it is solid and lit.</summary>
    public SkinnedRenderer Skin(SceneObject root, string name, Mesh? mesh, Material? material = null)
    {
        const float Margin = 1.5f;
        return root.AddChild(name).Add(new SkinnedRenderer
        {
            Mesh = mesh,
            Bones = Skeleton(root),
            SharedMaterial = material ?? new Material(name),
            Reach = bones.Max(bone => bone.Position.Length()) * Margin + 1,
        });
    }
}
