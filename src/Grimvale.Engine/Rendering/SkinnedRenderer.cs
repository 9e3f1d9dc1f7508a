namespace Grimvale.Engine;

/// <summary>Draws a mesh whose vertices each follow one bone rigidly.</summary>
public class SkinnedRenderer : Renderer
{
    public const int MaxBones = 32;

    private Matrix4x4[] matrices = [];

    public Mesh? Mesh { get; set; }
    public Transform[] Bones { get; set; } = [];

    /// <summary>How far from the object's origin any pose reaches, before scaling.</summary>
    public float Reach { get; set; } = 2.5f;

    public override Bounds Bounds => new(Transform.Position, Transform.WorldScale * (Reach * 2f));

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (Mesh is null)
            return;

        if (matrices.Length != Bones.Length)
            matrices = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
            matrices[i] = Bones[i].MatrixRelativeTo(view.Position);
        AddItems(items, Mesh, Transform.MatrixRelativeTo(view.Position), matrices);
    }
}
