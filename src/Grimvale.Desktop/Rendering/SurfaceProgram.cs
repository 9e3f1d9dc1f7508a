/*
 * Compiles one variant of the surface shader from embedded sources and feeds it its uniforms,
 * packed into three arrays of four-component vectors: the view, the material and the pose. The
 * constructor turns the features into defines and looks up the arrays' locations. To draw, Use
 * comes first, as it leaves the program enabled and SetMaterial and SetPose write to whichever
 * program is enabled.
 */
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
        // Both stages get the same defines. The empty last line ends the header with a line break,
        // so that the source starts on a line of its own.
        var header = $"""
            #version 330
            #define BONES {(features.HasFlag(SurfaceFeatures.Skinned) ? SkinnedRenderer.MaxBones : 1)}
            {(features.HasFlag(SurfaceFeatures.Textured) ? "#define TEXTURED" : "")}
            {(features.HasFlag(SurfaceFeatures.Shaded) ? "#define SHADED" : "")}
            {(features.HasFlag(SurfaceFeatures.Shadowed) ? "#define SHADOWED" : "")}

            """;
        shader = Raylib.LoadShaderFromMemory(header + Source("surface.vert"), header + Source("surface.frag"));
        pose = Raylib.GetShaderLocation(shader, "pose");
        view = Raylib.GetShaderLocation(shader, "view");
        surface = Raylib.GetShaderLocation(shader, "surface");
        // Raylib falls back to its default shader when compiling fails, and that has no "pose", so
        // a location of -1 reveals the failure.
        if (pose < 0)
            throw new StartupException("The graphics driver can't compile the game's shaders.");
        // A program keeps its uniforms, so setting the sampler once is enough.
        if (features.HasFlag(SurfaceFeatures.Shadowed))
            SetSampler(Raylib.GetShaderLocation(shader, "shadows"), ShadowUnit);
    }

    /// <summary>The texture unit from which shadows on the ground are sampled; the surface's own texture is on the first.</summary>
    public const int ShadowUnit = 1;

    public void Use(in Matrix4x4 toClip, Lighting light, Vector3 eye)
    {
        Rlgl.EnableShader(shader.Id);
        Set(view, [
            toClip.X, toClip.Y, toClip.Z, toClip.W,
            light.ToKey.AsVector4(), Clamped(light.Key), Clamped(light.Sky), Clamped(light.Ground), Clamped(light.Rim),
            new Vector4(eye, 0)]);
    }

    /// <summary>
    /// The exposure multiplies the tint after clamping and spares its alpha: a red of 0.8 at
    /// exposure 2 gives 1.6.
    /// </summary>
    public void SetMaterial(Material material) => Set(surface, [
        Clamped(material.Tint) * new Vector4(new Vector3(material.Exposure), 1),
        Clamped(material.Glow),
        new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        new Vector4(material.Lit ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0, 0),
        ShadeMapping(material.Shade)]);

    /// <summary>Takes a point of the ground to the shade's texture: the scale and then the offset of each axis.</summary>
    private static Vector4 ShadeMapping(GroundShade? shade)
    {
        if (shade is null)
            return Vector4.Zero;
        // With a minimum of 10 and a size of 40, the scale is 0.025 and the offset -0.25, so a
        // point at 30 lands at 0.5.
        var (scale, offset) = (Vector2.One / shade.Size, -shade.Min / shade.Size);
        return new(scale.X, scale.Y, offset.X, offset.Y);
    }

    /// <summary>
    /// Each matrix is reinterpreted in place as four vectors, so 3 matrices set 12.
    /// </summary>
    public void SetPose(ReadOnlySpan<Matrix4x4> matrices) => Set(pose, MemoryMarshal.Cast<Matrix4x4, Vector4>(matrices));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector4 Clamped(Color color) => Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);

    private unsafe void SetSampler(int location, int unit)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(location, &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.DisableShader();
    }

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
