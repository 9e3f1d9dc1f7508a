/*
 * Turns one mesh and the inherited materials into draw items placed relative to the viewpoint.
 */
namespace Grimvale.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Taken from the world origin, unlike the draw matrix, because Camera.Sees subtracts the
    /// camera's position itself.
    /// </summary>
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.MatrixRelativeTo(Vector3.Zero));

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (Mesh is not null)
            AddItems(items, Mesh, Transform.MatrixRelativeTo(view.Position));
    }
}
