namespace Grimvale.Ui;

/// <summary>The orthographic camera that shows one layer of sprites, and turns screen pixels into their space.</summary>
public class SpriteCamera : Component
{
    private const float DesignAspect = 1.5f;
    private const float HalfHeightOnWideScreens = 320;
    private const float HalfHeightOnNarrowScreens = 358;

    private Camera camera = null!;
    private Rect m_Range = new(-1, -1, 1, 1);
    private Vector2 uiSize;

    private static Vector2 ScreenSize => UIScreen.Current.Size;

    public void Initialize(int layer)
    {
        this.ResetTransform();
        camera = Object.Add(new Camera
        {
            Clear = CameraClear.Nothing,
            Background = Color.White,
            Near = -1,
            Far = 1,
            Orthographic = true,
            CullingMask = 1 << layer,
        });
    }

    public void SetClear(bool clear) => camera.Clear = clear ? CameraClear.ColorAndDepth : CameraClear.Nothing;

    public void SetDepth(float depth) => camera.Depth = depth;

    /// <summary>Shows the space from the origin to the given size, letterboxed on the screen.</summary>
    public void SetViewportEx(float uiWidth, float uiHeight)
    {
        uiSize = new Vector2(uiWidth, uiHeight);
        Log.Message(FormattableString.Invariant($"{uiWidth / uiHeight} {ScreenSize.X / ScreenSize.Y}"));
        Transform.LocalPosition = new Vector3(uiSize / 2, 0);
        Show(UIScreen.Letterbox(uiSize, ScreenSize), uiHeight / 2);
    }

    /// <summary>A touch in the letterbox bars comes out beside the design area, where no control takes it.</summary>
    public Vector2 GetTouchPoint(Vector2 point) => (point - m_Range.Position) * (uiSize / m_Range.Size);

    public void SetViewport(Rect range)
    {
        Transform.Position = new Vector3(range.Center, 0);
        Show(range, ScreenSize.X / ScreenSize.Y >= DesignAspect ? HalfHeightOnWideScreens : HalfHeightOnNarrowScreens);
    }

    public Vector2 ScreenToWorld(Vector2 point) => m_Range.Position + m_Range.Size * point / ScreenSize;

    private void Show(Rect range, float halfHeight)
    {
        m_Range = range;
        camera.Viewport = new Rect(range.Position / ScreenSize, range.Size / ScreenSize);
        camera.OrthographicSize = halfHeight;
    }
}
