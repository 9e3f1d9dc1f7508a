namespace Grimvale.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    ColorAndDepth,
    Depth,
    Nothing,
}

/// <summary>A view along its object's forward axis. Cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Host.Current.Scene.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Object.Tag == MainTag)
                    return cameras[i];
            }

            return null;
        }
    }

    public float Depth { get; set; }
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public Lighting Lighting { get; set; } = Lighting.Dusk;

    /// <summary>One bit for each layer that it shows.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Its share of the screen, in 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;

    /// <summary>For each layer, a distance beyond which it is left out; 0 means the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[32];

    public float Aspect => PixelRect.Width / PixelRect.Height;
    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation);

    public Rect PixelRect => new(
        Viewport.X * Host.ScreenWidth, Viewport.Y * Host.ScreenHeight,
        Viewport.Width * Host.ScreenWidth, Viewport.Height * Host.ScreenHeight);

    /// <summary>The screen position of a point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var fromCenter = new Vector2(local.X, local.Y) / HalfSizeAt(local.Z);
        return new Vector3(PixelRect.Center + fromCenter * PixelRect.Size / 2f, local.Z);
    }

    /// <summary>The point at a screen position, z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => Transform.Position + Transform.Rotation * ToLocal(screen.AsVector2(), screen.Z);

    public Ray ScreenToRay(Vector2 screen) =>
        new(ScreenToWorld(new Vector3(screen, 0f)), Transform.Rotation * (ToLocal(screen, 1f) - ToLocal(screen, 0f)));

    public bool Sees(Renderer renderer)
    {
        var layer = renderer.Object.Layer;
        return (CullingMask & 1 << layer) != 0 && Sees(renderer.Bounds, LayerCullDistances[layer] is > 0f and var limit ? limit : Far);
    }

    /// <summary>Whether a box reaches into the view; near the view's corners it may say yes for one that does not.</summary>
    public bool Sees(Bounds bounds) => Sees(bounds, Far);

    private bool Sees(Bounds bounds, float far)
    {
        var axes = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
        var (right, up, forward) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        var (center, extents) = (bounds.Center - Transform.Position, bounds.Extents);
        var half = HalfSizeAt(0f);
        var slope = HalfSizeAt(1f) - half;
        return Reaches(-forward, -Near) && Reaches(forward, far)
            && Reaches(right - forward * slope.X, half.X) && Reaches(-right - forward * slope.X, half.X)
            && Reaches(up - forward * slope.Y, half.Y) && Reaches(-up - forward * slope.Y, half.Y);

        bool Reaches(Vector3 outward, float limit) => Vector3.Dot(center, outward) - Vector3.Dot(extents, Vector3.Abs(outward)) <= limit;
    }

    private Vector3 ToLocal(Vector2 screen, float distance) =>
        new((screen - PixelRect.Center) / (PixelRect.Size / 2f) * HalfSizeAt(distance), distance);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
}
