namespace Grimvale.Engine;

/// <summary>One draw call. Matrices lead to the world less the origin that was asked for, usually the camera's position.</summary>
/// <param name="Bones">For a skinned mesh, a matrix for each bone, to be used in place of <paramref name="Matrix"/>.</param>
public readonly record struct DrawItem(Mesh Mesh, SubMesh Range, Material Material, Matrix4x4 Matrix, Matrix4x4[]? Bones = null);
