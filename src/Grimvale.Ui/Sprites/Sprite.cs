using System.Collections.Immutable;

namespace Grimvale.Ui;

/// <summary>One textured quad, whose corners and texture coordinates are rebuilt only after a change.</summary>
/// <remarks>Corners run top left, top right, bottom right, bottom left.</remarks>
public class Sprite
{
    public const int MinLayer = 0;
    public const int MaxLayer = 15;

    protected readonly Vector3[] m_Vertices = new Vector3[4];
    protected readonly Vector2[] m_UV = new Vector2[4];
    protected Vector2 m_Size;
    protected Vector2 m_Position;
    protected float m_Rotation;
    private bool m_UpdateVertices = true;
    private bool m_UpdateUV = true;

    public static ImmutableArray<int> Triangles { get; } = [0, 3, 1, 3, 2, 1];

    public virtual Vector2 Size
    {
        get => m_Size;
        set => SetShape(ref m_Size, value);
    }

    /// <summary>The centre of the quad.</summary>
    public virtual Vector2 Position
    {
        get => m_Position;
        set => SetShape(ref m_Position, value);
    }

    /// <summary>Radians, counter-clockwise about the centre.</summary>
    public virtual float Rotation
    {
        get => m_Rotation;
        set => SetShape(ref m_Rotation, value);
    }

    /// <summary>The drawing layer in a 2D scene; a value out of range is ignored.</summary>
    public int Layer
    {
        get;
        set => field = value is >= MinLayer and <= MaxLayer ? value : field;
    }

    public Material? Material
    {
        get;
        set => SetPicture(ref field, value);
    }

    /// <summary>In texels from the texture's top left corner.</summary>
    public Rect TextureRect
    {
        get;
        set => SetPicture(ref field, value);
    }

    public bool FlipX
    {
        get;
        set => SetPicture(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => SetPicture(ref field, value);
    }

    public Color Color { get; set; } = Color.White;

    public ReadOnlySpan<Vector3> Vertices
    {
        get
        {
            if (m_UpdateVertices)
                UpdateVertices();
            m_UpdateVertices = false;
            return m_Vertices;
        }
    }

    public ReadOnlySpan<Vector2> UV
    {
        get
        {
            if (m_UpdateUV)
                UpdateUV();
            m_UpdateUV = false;
            return m_UV;
        }
    }

    /// <summary>The unrotated quad, with its left and bottom on whole units so that pictures stay sharp.</summary>
    protected Rect SnappedRect =>
        new(MathF.Truncate(m_Position.X - m_Size.X / 2), MathF.Truncate(m_Position.Y - m_Size.Y / 2), m_Size.X, m_Size.Y);

    protected virtual void UpdateVertices() => SetCorners(m_Rotation == 0 ? SnappedRect : new Rect(m_Position - m_Size / 2, m_Size));

    protected virtual void UpdateUV() => SetCoordinates(TextureRect);

    /// <summary>Marks both caches, because what a clipped sprite shows depends on where it lies.</summary>
    protected void Invalidate() => m_UpdateVertices = m_UpdateUV = true;

    protected void SetCorners(Rect quad)
    {
        m_Vertices[0] = Corner(quad.X, quad.YMax);
        m_Vertices[1] = Corner(quad.XMax, quad.YMax);
        m_Vertices[2] = Corner(quad.XMax, quad.Y);
        m_Vertices[3] = Corner(quad.X, quad.Y);
    }

    protected void SetCoordinates(Rect texels)
    {
        var size = Material?.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Vector2.One;
        var (left, right) = (texels.X / size.X, texels.XMax / size.X);
        var (top, bottom) = (1 - texels.Y / size.Y, 1 - texels.YMax / size.Y);
        if (FlipX)
            (left, right) = (right, left);
        if (FlipY)
            (top, bottom) = (bottom, top);

        m_UV[0] = new Vector2(left, top);
        m_UV[1] = new Vector2(right, top);
        m_UV[2] = new Vector2(right, bottom);
        m_UV[3] = new Vector2(left, bottom);
    }

    private Vector3 Corner(float x, float y)
    {
        var corner = new Vector2(x, y);
        return new Vector3(m_Rotation == 0 ? corner : m_Position + Angles.Rotate(corner - m_Position, m_Rotation), 0);
    }

    private void SetShape<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private void SetPicture<T>(ref T part, T value)
    {
        part = value;
        m_UpdateUV = true;
    }
}
