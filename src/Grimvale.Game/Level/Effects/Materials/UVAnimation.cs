/*
 * Builds a mesh from the public vertex and index arrays and animates it by rewriting texture
 * coordinates. Creation hands the still empty mesh to the renderer, start fills it, and updates
 * swap in one coordinate set per throttle tick. The arrays must therefore be set before start.
 */
namespace Grimvale.Game;

/// <summary>Draws a mesh of its own and steps it through sets of texture coordinates.</summary>
public sealed class UVAnimation : Component
{
    public List<Vector2[]?> meshUvs = [];
    public int[] meshIndex = [];
    public Vector3[] meshVertices = [];
    public Material? m_material;
    public float m_fRefreshRate = 0.1f;

    private readonly Mesh m_mesh = new(nameof(UVAnimation)) { IsDynamic = true };
    private Throttle throttle;
    private int countIndex;

    /// <summary>
    /// An existing renderer keeps its own material; m_material serves a newly added one.
    /// </summary>
    protected override void OnCreate() =>
        (GetComponent<MeshRenderer>() ?? Object.Add(new MeshRenderer { SharedMaterial = m_material })).Mesh = m_mesh;

    protected override void OnStart()
    {
        m_mesh.Vertices.AddRange(meshVertices.Select(position => new Vertex(position, default, default, Color32.White)));
        m_mesh.Indices.AddRange(meshIndex);
        m_mesh.Commit();
    }

    protected override void OnUpdate()
    {
        if (throttle.IsDue(m_fRefreshRate) && meshVertices.Length > 0)
            ShowSet(countIndex++ % meshVertices.Length);
    }

    private void ShowSet(int index)
    {
        if (index >= meshUvs.Count)
        {
            Log.Message("wrong index, wrong uvs!!!");
        }
        else if (meshUvs[index] is not { } uvs)
        {
            Log.Message("uv data is null");
        }
        else
        {
            // Stops at the shorter list, so with 3 coordinates for 4 vertices the last vertex
            // keeps its earlier one.
            for (var i = 0; i < Math.Min(uvs.Length, m_mesh.Vertices.Count); i++)
                m_mesh.Vertices[i] = m_mesh.Vertices[i] with { Uv = uvs[i] };
            m_mesh.Commit();
        }
    }
}
