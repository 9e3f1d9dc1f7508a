namespace Grimvale.Desktop;

/// <summary>Turns draw items into GL calls, changing state only where one item differs from the last.</summary>
internal sealed class SurfacePainter(bool fineFiltering) : IDisposable
{
    private const int IdleFramesOfDynamicMeshes = HostClock.FramesPerSecond;
    private const int IdleFrames = 30 * HostClock.FramesPerSecond;

    private readonly SurfaceProgram?[] programs = new SurfaceProgram?[(int)SurfaceFeatures.All + 1];
    private readonly GpuCache<Mesh, GpuMesh> meshes =
        new(mesh => new(mesh), mesh => mesh.IsDynamic ? IdleFramesOfDynamicMeshes : IdleFrames);
    private readonly TextureCopies textures = new(fineFiltering, IdleFrames);

    public int ResourceCount => meshes.Count + textures.Count;

    public void Paint(DrawQueue queue, Camera camera)
    {
        var toClip = Projection.ToClip(camera);
        SurfaceProgram? program = null;
        Material? material = null;
        for (var i = 0; i < queue.Count; i++)
        {
            var item = queue[i];
            if (ProgramFor(item) is var wanted && wanted != program)
            {
                (program, material) = (wanted, null);
                program.Use(toClip, camera.Lighting, camera.Viewpoint.Position);
            }

            if (item.Material != material)
            {
                material = item.Material;
                program.SetMaterial(material);
                Apply(material);
            }

            var matrix = item.Matrix;
            program.SetPose(item.Bones ?? new ReadOnlySpan<Matrix4x4>(in matrix));
            Rlgl.SetCullFace(Projection.BackWinding(matrix));
            meshes.Get(item.Mesh).Draw(item.Range);
        }
    }

    /// <summary>Follows the window's pixels to a unit of the game's screen, to which the copies of textures are fitted.</summary>
    public void Follow(float windowScale) => textures.Follow(windowScale);

    /// <summary>The pixels to a logical unit that pictures for the screen are painted with for the window.</summary>
    public int TextureDensity => textures.Density;

    /// <summary>
    /// Puts these textures on the graphics card, if they aren't there yet, and counts them as used in this frame; those not
    /// painted yet wait for a later frame.
    /// </summary>
    public void Keep(IReadOnlyList<Texture> wanted)
    {
        for (var i = 0; i < wanted.Count; i++)
        {
            if (wanted[i].IsPainted || textures.Contains(wanted[i]))
                textures.Get(wanted[i]);
        }
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs)
            program?.Dispose();
    }

    private SurfaceProgram ProgramFor(in DrawItem item)
    {
        var features = (item.Material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (item.Material.Lit || item.Material.Glow != Color.Clear ? SurfaceFeatures.Shaded : 0)
            | (item.Bones is null ? 0 : SurfaceFeatures.Skinned)
            | (item.Material.Shade is null ? 0 : SurfaceFeatures.Shadowed);
        return programs[(int)features] ??= new SurfaceProgram(features);
    }

    private unsafe void Apply(Material material)
    {
        if (material.Texture is not null)
            textures.Get(material.Texture).Bind();
        if (material.Shade is { } shade)
        {
            Rlgl.ActiveTextureSlot(SurfaceProgram.ShadowUnit);
            textures.Get(shade.Texture).Bind();
            Rlgl.ActiveTextureSlot(0);
        }

        Switch(DrawQueue.IsBlended(material), &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        Switch(material.DepthTest, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(material.Blend == Blend.Opaque, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(!material.DoubleSided, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
    }

    private static unsafe void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
