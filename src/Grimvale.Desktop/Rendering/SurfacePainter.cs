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
    private readonly Lazy<GpuMesh> speck = new(() => new(Speck()));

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

    /// <summary>
    /// Draws one pixel in each way that these uses of materials draw, so that the driver builds the programs it needs now,
    /// in a frame that is slow anyway, and not at the first shot or the first boss. The frame clears the pixel afterwards.
    /// Ways whose textures are not on the graphics card yet are left out: they would have to be painted here and now.
    /// </summary>
    public void Prepare(IEnumerable<(Material Material, bool Skinned)> uses, PixelSize target)
    {
        HashSet<DrawingWay> drawn = [];
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.Scissor(0, 0, 1, 1);
        Rlgl.EnableScissorTest();
        Span<Matrix4x4> pose = [Matrix4x4.Identity];
        foreach (var (material, skinned) in uses)
        {
            if (!IsOnTheCard(material.Texture) || !IsOnTheCard(material.Shade?.Texture)
                || !drawn.Add(DrawingWay.Of(material, skinned)))
                continue;

            var program = ProgramOf(DrawingWay.FeaturesOf(material, skinned));
            program.Use(Matrix4x4.Identity, Lighting.Dusk, Vector3.Zero);
            program.SetMaterial(material);
            Apply(material);
            program.SetPose(pose);
            Rlgl.SetCullFace(Gl.CullCounterClockwise);
            speck.Value.Draw(new SubMesh(0, 3));
        }

        Rlgl.DisableScissorTest();
    }

    /// <summary>Follows the window's pixels to a unit of the game's screen, to which the copies of textures are fitted.</summary>
    public void Follow(float windowScale) => textures.Follow(windowScale);

    /// <summary>The pixels to a logical unit that pictures for the screen are painted with for the window.</summary>
    public int TextureDensity => textures.Density;

    /// <summary>Whether a texture is being painted afresh for the window's new size, in the background.</summary>
    public bool IsRepainting => textures.IsRepainting;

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
        if (speck.IsValueCreated)
            speck.Value.Dispose();
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs)
            program?.Dispose();
    }

    private SurfaceProgram ProgramFor(in DrawItem item) => ProgramOf(DrawingWay.FeaturesOf(item.Material, item.Bones is not null));

    private SurfaceProgram ProgramOf(SurfaceFeatures features) => programs[(int)features] ??= new SurfaceProgram(features);

    private bool IsOnTheCard(Texture? texture) => texture is null || textures.Contains(texture);

    /// <summary>A triangle in the corner of the screen, given in clip space, whose front faces the viewer.</summary>
    private static Mesh Speck()
    {
        var mesh = new Mesh("Speck");
        foreach (var (x, y) in new[] { (-1f, -1f), (-1f, -0.9f), (-0.9f, -1f) })
            mesh.Vertices.Add(new Vertex(new Vector3(x, y, 0.5f), Vector3.Up, Vector2.Zero, new Color32(255, 255, 255, 255)));
        mesh.Indices.AddRange([0, 1, 2]);
        return mesh.Commit();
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
