namespace Grimvale.Engine;

/// <summary>A corner of a mesh. With a zero normal it takes no light and keeps its full colour.</summary>
/// <param name="Bone">In a skinned mesh, the one bone that carries it and in whose space it is given.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, int Bone = 0);
