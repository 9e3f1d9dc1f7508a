/*
 * Passes sprites to the mesh and viewports to the camera. OnCreate makes both, so calls that reach
 * them must come after it. They share LAYER, because the camera draws only that layer.
 */
namespace Grimvale.Ui;

/// <summary>The root of a 2D scene: a layered sprite mesh and the camera that shows it.</summary>
public class Sprite2DManager : Component
{
    private SpriteMesh m_SpriteMesh = null!;
    private SpriteCamera m_SpriteCamera = null!;

    public int LAYER { get; set; }
    public int MAX_SPRITE_LAYER { get; set; } = Sprite.MaxLayer + 1;

    public void Add(Sprite2D sprite) => m_SpriteMesh.Add(sprite);

    public void Remove(Sprite2D sprite) => m_SpriteMesh.Remove(sprite);

    public void RemoveAll() => m_SpriteMesh.RemoveAll();

    public SpriteMesh GetSpriteMesh() => m_SpriteMesh;

    public SpriteCamera GetSpriteCamera() => m_SpriteCamera;

    public void SetViewport(Rect range) => m_SpriteCamera.SetViewport(range);

    /// <summary>
    /// The position is the centre: (100, 80) with size (40, 20) starts at (80, 70).
    /// </summary>
    public void SetViewport(Vector2 position, Vector2 size) => SetViewport(new Rect(position - size / 2, size));

    public Vector2 ScreenToWorld(Vector2 point) => m_SpriteCamera.ScreenToWorld(point);

    protected override void OnCreate()
    {
        this.ResetTransform();
        m_SpriteMesh = this.AddOnChild<SpriteMesh>();
        // Both settings are read only here, so later changes to them have no effect.
        m_SpriteMesh.Initialize(LAYER, MAX_SPRITE_LAYER);
        m_SpriteCamera = this.AddOnChild<SpriteCamera>();
        m_SpriteCamera.Initialize(LAYER);
        m_SpriteCamera.SetClear(true);
        m_SpriteCamera.SetDepth(0);
    }
}
