namespace Grimvale.Engine;

/// <summary>A component that draws something, with materials that are shared until it changes one.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>One material for each sub-mesh; one that is null or missing draws nothing.</summary>
    public List<Material?> SharedMaterials { get; set; } = [];

    /// <summary>The first material, for reading or replacing.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Count > 0 ? SharedMaterials[0] : null;
        set
        {
            if (SharedMaterials.Count == 0)
                SharedMaterials.Add(value);
            else
                SharedMaterials[0] = value;
        }
    }

    /// <summary>The first material as this renderer's own copy, which may be changed.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = SharedMaterial?.Clone() ?? new Material(Object.Name);
            return ownMaterial;
        }
    }

    /// <summary>A box in the world that holds all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera has it in view; this works without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;

            var cameras = Graph!.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Sees(this))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Appends what it draws, in order.</summary>
    public abstract void Collect(in Viewpoint view, List<DrawItem> items);

    protected void AddItems(List<DrawItem> items, Mesh mesh, in Matrix4x4 matrix, Matrix4x4[]? bones = null)
    {
        for (var i = 0; i < Math.Min(Math.Max(mesh.SubMeshes.Count, 1), SharedMaterials.Count); i++)
        {
            var range = mesh.SubMeshes.Count > 0 ? mesh.SubMeshes[i] : new SubMesh(0, mesh.Indices.Count);
            if (SharedMaterials[i] is { } material && range.IndexCount > 0)
                items.Add(new DrawItem(mesh, range, material, matrix, bones));
        }
    }
}
