namespace Grimvale.Desktop;

/// <summary>Draws a host's cameras, letterboxed and at the target's own resolution. It needs an open <see cref="Window"/>.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SurfacePainter painter = new(fineFiltering: Window.HasGraphicsCard);
    private readonly DrawQueue queue = new();
    private readonly SceneTextures sceneTextures = new();
    private readonly List<(float Depth, int Index)> cameraOrder = [];

    public SceneRenderer()
    {
        // The library sets a mode only if it is not the last one that it set, and remembers that over a window's close: a
        // window opened after another in the same process would blend with GL's default otherwise.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>The meshes and textures now on the graphics card.</summary>
    public int ResourceCount => painter.ResourceCount;

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>The pixels to a logical unit that pictures for the screen are painted with for the window.</summary>
    public int TextureDensity => painter.TextureDensity;

    /// <summary>Whether pictures are being painted afresh for the window's new size, in the background.</summary>
    public bool IsRepainting => painter.IsRepainting;

    public void Draw(Host host, PixelSize target)
    {
        FitTo(target);
        Render(host, target);
    }

    /// <summary>Fits the copies of pictures for the screen to a window of this size, as drawing into it does.</summary>
    public void FitTo(PixelSize window) => painter.Follow(Letterbox.Inside(window).Scale);

    /// <summary>Draws into a picture instead of the window, with the textures as fine as the window has them.</summary>
    public unsafe Bitmap Capture(Host host, PixelSize size)
    {
        var target = Raylib.LoadRenderTexture(size.Width, size.Height);
        Rlgl.EnableFramebuffer(target.Id);
        Render(host, size);
        var bitmap = new Bitmap(size.Width, size.Height);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        new ReadOnlySpan<Color32>(pixels, bitmap.Data.Length).CopyTo(bitmap.Data);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);
        return bitmap;
    }

    /// <summary>Puts a texture on the graphics card before anything draws it.</summary>
    public void Keep(Texture texture) => painter.Keep([texture]);

    public void Dispose() => painter.Dispose();

    private void Render(Host host, PixelSize target)
    {
        var cameras = host.MakeCurrent().Scene.Cameras;
        painter.Keep(sceneTextures.Of(host, TextureDensity));
        if (sceneTextures.IsFirstFrame)
            painter.Prepare(Uses(host.Scene), target);
        cameraOrder.Clear();
        for (var i = 0; i < cameras.Count; i++)
            cameraOrder.Add((cameras[i].Depth, i));
        cameraOrder.Sort();

        (DrawCalls, Triangles) = (0, 0);
        Clear(Color.Black, withColor: true);
        foreach (var (_, index) in cameraOrder)
            DrawCamera(cameras[index], host.Scene.Renderers, target);
        painter.EndFrame();
    }

    /// <summary>The materials that a scene draws with, as its renderers have them, and the effects any battle may show.</summary>
    internal static IEnumerable<(Material Material, bool Skinned)> Uses(SceneGraph scene)
    {
        foreach (var renderer in scene.Renderers)
        {
            foreach (var material in renderer.SharedMaterials)
            {
                if (material is null)
                    continue;

                var skinned = renderer is SkinnedRenderer;
                yield return (material, skinned);

                // A solid surface that fades out, as the dead do, is blended while it fades.
                if (material.Blend == Blend.Opaque)
                    yield return (material.Clone().SetFloat(Material.Alpha, 0.5f), skinned);
            }
        }

        foreach (var material in BattleTextures.Materials)
            yield return (material, false);
    }

    private void DrawCamera(Camera camera, IReadOnlyList<Renderer> renderers, PixelSize target)
    {
        var (x, y, width, height) = Letterbox.Inside(target).Share(camera.Viewport);
        Rlgl.Viewport(x, y, width, height);
        if (camera.Clear != CameraClear.Nothing)
        {
            // Clearing everything is much cheaper on software GL than clearing within a scissor of the same size.
            Rlgl.Scissor(x, y, width, height);
            if (new PixelSize(width, height) != target)
                Rlgl.EnableScissorTest();
            Clear(camera.Background, withColor: camera.Clear == CameraClear.ColorAndDepth);
            Rlgl.DisableScissorTest();
        }

        queue.Fill(camera, renderers);
        painter.Paint(queue, camera);
        DrawCalls += queue.Count;
        for (var i = 0; i < queue.Count; i++)
            Triangles += queue[i].Range.IndexCount / 3;
    }

    private static void Clear(Color32 color, bool withColor)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(withColor, withColor, withColor, withColor);
        Rlgl.ClearColor(color.R, color.G, color.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
