namespace Grimvale.Ui;

/// <summary>A picture: its material, its texels and the size it is drawn at.</summary>
public readonly record struct TexturePosInfo(Material? m_Material, Rect m_TexRect, Vector2 m_Size = default);
