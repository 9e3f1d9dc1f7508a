namespace Grimvale.Game;

/// <summary>Makes sprite materials from textures.</summary>
public sealed class DynamicCreateMat : Component
{
    private const string CommonFolder = "Grimvale/UI/Textures/";

    /// <summary>A missing texture gives a material without one.</summary>
    public static Material GetMaterial(string path, string textureName, bool bCommonPath) =>
        new(textureName + "Mat", Resources.Find<Texture>($"{(bCommonPath ? CommonFolder : "")}{path}/{textureName}"), Blend.Alpha);
}
