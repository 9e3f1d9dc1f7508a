using System.Runtime.InteropServices;
using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;

namespace Grimvale.Desktop;

/// <summary>One variant of the surface shader. The order of the values is that of the arrays in surface.vert.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;
    private readonly int pose;
    private readonly int view;
    private readonly int surface;

    public SurfaceProgram(SurfaceFeatures features)
    {
        var header = $"""
            #version 330
            #define BONES {(features.HasFlag(SurfaceFeatures.Skinned) ? SkinnedRenderer.MaxBones : 1)}
            {(features.HasFlag(SurfaceFeatures.Textured) ? "#define TEXTURED" : "")}
            {(features.HasFlag(SurfaceFeatures.Shaded) ? "#define SHADED" : "")}

            """;
        shader = Raylib.LoadShaderFromMemory(header + Source("surface.vert"), header + Source("surface.frag"));
        pose = Raylib.GetShaderLocation(shader, "pose");
        view = Raylib.GetShaderLocation(shader, "view");
        surface = Raylib.GetShaderLocation(shader, "surface");
        if (pose < 0)
            throw new StartupException("The graphics driver can't compile the game's shaders.");
    }

    public void Use(in Matrix4x4 toClip, Lighting light)
    {
        Rlgl.EnableShader(shader.Id);
        Set(view, [
            toClip.X, toClip.Y, toClip.Z, toClip.W,
            light.ToKey.AsVector4(), Clamped(light.Key), Clamped(light.Sky), Clamped(light.Ground), Clamped(light.Rim)]);
    }

    public void SetMaterial(Material material) => Set(surface, [
        Clamped(material.Tint) * new Vector4(new Vector3(material.Exposure), 1),
        Clamped(material.Glow),
        new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        new Vector4(material.Lit ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0, 0)]);

    public void SetPose(ReadOnlySpan<Matrix4x4> matrices) => Set(pose, MemoryMarshal.Cast<Matrix4x4, Vector4>(matrices));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector4 Clamped(Color color) => Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);

    private static unsafe void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(SurfaceProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
