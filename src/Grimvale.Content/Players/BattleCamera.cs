namespace Grimvale.Content;

/// <summary>The camera of every battle scene, with the blood that covers its view when the player is hurt or dead.</summary>
public static class BattleCamera
{
    private const float FieldOfView = 54f;
    private const float OverlayDistance = 1f;
    private const int OverlayOrder = 100;

    private static readonly Texture Splash = PaintOverlay("ScreenBlood", SplashAt);
    private static readonly Texture Shroud = PaintOverlay("ScreenBloodDead", ShroudAt);

    /// <summary>The pictures laid over the view.</summary>
    internal static IEnumerable<Texture> Overlays => [Splash, Shroud];

    /// <summary>Adds "Main Camera" to a scene. It is the top-down camera; the map gives it its lighting and background.</summary>
    public static Camera AddBattleCamera(this SceneObject scene)
    {
        var holder = scene.AddChild(BaseCameraScript.ObjectName);
        holder.Tag = Camera.MainTag;

        var camera = holder.Add(new Camera { FieldOfView = FieldOfView, CullingMask = Layers.WorldMask });
        holder.Add(new TopWatchingCameraScript
        {
            cameraDistanceFromPlayerWhenIdle = new Vector3(0, 10.8f, -6.75f),
            cameraDistanceFromPlayerWhenAimed = new Vector3(0, 9, -5.6f),
            CAMERA_NORMAL_FOV = FieldOfView,
            loseAudio = (CueSounds.Defeat with { Positional = false }).AttachTo(holder.AddChild("LoseAudio")),
        });
        AddOverlay(holder, BaseCameraScript.BloodOverlayName, Splash, alpha: 0).AddComponent<ScreenBloodScript>();
        AddOverlay(holder, BaseCameraScript.DeathOverlayName, Shroud, alpha: 1).Active = false;
        return camera;
    }

    private static SceneObject AddOverlay(SceneObject camera, string name, Texture texture, float alpha)
    {
        var halfHeight = OverlayDistance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * 1.02f;
        var halfSize = new Vector2(halfHeight * Host.ScreenWidth / Host.ScreenHeight, halfHeight);
        var mesh = new Mesh(name);
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        var overlay = camera.AddChild(name, Vector3.Forward * OverlayDistance);
        var material = new Material(name, texture, Blend.Alpha) { DepthTest = false, Order = OverlayOrder };
        overlay.Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterial = material.SetFloat(Material.Alpha, alpha) });
        return overlay;

        Vertex Corner(float u, float v) =>
            new(new Vector3(new Vector2(2 * u - 1, 2 * v - 1) * halfSize, 0), default, new(u, v), Color.White);
    }

    private static Texture PaintOverlay(string name, Func<float, float, Color> colourAt)
    {
        const int Width = 480, Height = 320;
        // Stretched over the whole view, which is never less than half as large.
        return new Texture(name, Width, Height, () =>
        {
            var pixels = new Bitmap(Width, Height);
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                    pixels[x, y] = colourAt((x + 0.5f) / Width, (y + 0.5f) / Height);
            }

            return pixels;
        })
        { Shrinks = false };
    }

    /// <summary>0 in the middle of the screen, 1 at the middle of its edges and more in its corners.</summary>
    private static float Outwardness(float u, float v) =>
        MathF.Cbrt(MathF.Pow(MathF.Abs(2 * u - 1), 3) + MathF.Pow(MathF.Abs(2 * v - 1), 3));

    private static float Ramp(float from, float to, float value) => Maths.SmoothStep(Maths.InverseLerp(from, to, value));

    // Wet blots that thicken towards the edges, over a red haze; the middle stays clear to fight in.
    private static Color SplashAt(float u, float v)
    {
        var outward = Outwardness(u, v);
        var thickness = outward + (TileNoise.Fractal(u * 1.5f, v, 7, seed: 3, octaves: 3) - 0.5f) * 0.75f;
        var colour = Color.Lerp(Color.Hex(0xC41420), Color.Hex(0x5A040C), Ramp(0.98f, 1.3f, thickness));
        return colour.WithAlpha(MathF.Max(0.82f * Ramp(1f, 1.025f, thickness), 0.5f * Ramp(0.55f, 1.15f, outward)));
    }

    private static Color ShroudAt(float u, float v)
    {
        var thickness = Ramp(0.2f, 1.15f, Outwardness(u, v) + (TileNoise.Fractal(u * 1.5f, v, 4, seed: 9, octaves: 3) - 0.5f) * 0.3f);
        return Color.Lerp(Color.Hex(0xA01018, 0.18f), Color.Hex(0x240206, 0.92f), thickness);
    }
}
