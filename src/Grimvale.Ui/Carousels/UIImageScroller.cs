/*
 * Shows icons along one axis, moves them by drag, wheel or fling, and reports the one that comes
 * to the middle. Drag events from m_UIMove arrive in HandleEvent and change m_ScrollerPos and the
 * velocity. Draw drives the rest: it calls UpdateImage, which coasts, selects, settles and places
 * the icons, so the carousel stands still while it is not drawn. An icon, its overlay and its mask
 * are found by the same index, and m_UIMove must stay the last control, behind the icons.
 */
namespace Grimvale.Ui;

/// <summary>A carousel of pictures that glides until one sits in the middle; that one is the selection.</summary>
/// <remarks>Add the icons, then call <see cref="EnableScroll"/>, set the mask and <see cref="UIPanel.Show"/> it.</remarks>
public partial class UIImageScroller : UIPanel, UIHandler
{
    public enum Command
    {
        /// <summary>Another icon has reached the middle; the first parameter is its index.</summary>
        Select,
        /// <summary>
        /// Raised once per press, when a finger has rested on the centre rectangle for over a
        /// second without a move; the first parameter is the selected index.
        /// </summary>
        LongPress,
        /// <summary>
        /// Raised when a drag or press ends, but only after EnableLongPress, and whether or not
        /// LongPress came before.
        /// </summary>
        Release,
    }

    private const float SideIconScale = 0.7f;
    private const float StackedBeyondSpacings = 1.5f;

    private readonly UIMove m_UIMove;
    private readonly UIImage m_CenterFrameImage = new();
    private readonly List<UIImage> m_overlayImageList = [];
    private readonly List<TexturePosInfo> m_overlayInfoList = [];
    private readonly List<UIImage> m_MaskList = [];
    private readonly int m_CountPerRow;
    private readonly Vector2 iconSize;
    private readonly bool isVertical;
    private readonly bool m_Scalable;
    private readonly float m_CenterPos;
    private Rect viewRect;
    private Vector2 m_Spacing;
    private float m_ScrollerPos;
    private int m_SelectionIndex;

    public UIImageScroller(Rect eventRect, Rect clipRect, int countPerRow, Vector2 iconSize, ScrollerDir dir, bool scalable)
    {
        m_UIMove = new UIMove { Rect = AutoUIResolution.ToShiftToRight(eventRect, AutoUIResolution.Centered) };
        viewRect = AutoUIResolution.ToShiftToRight(clipRect, AutoUIResolution.Centered);
        (m_CountPerRow, m_Spacing, m_Scalable) = (countPerRow, iconSize, scalable);
        this.iconSize = Vector2.Truncate(iconSize);
        isVertical = dir == ScrollerDir.Vertical;
        // Needs viewRect, iconSize and isVertical, so it has to come after them.
        m_CenterPos = Along(CenteredCorner);
        m_CenterFrameImage.SetParent(this);
        SetUIHandler(this);
    }

    /// <summary>
    /// Leaves out the drag area, which is recognised only at the end of the list. An icon added
    /// after EnableScroll would make it count as an icon, and PlaceIcon would fail to cast it.
    /// </summary>
    private int IconCount => m_Controls.Count > 0 && m_Controls[^1] == m_UIMove ? m_Controls.Count - 1 : m_Controls.Count;

    private Vector2 CenteredCorner => viewRect.Center - iconSize / 2;

    /// <summary>
    /// Icons must be UIImage objects, although the parameter allows any control, because PlaceIcon
    /// casts them.
    /// </summary>
    public override void Add(UIControl control)
    {
        base.Add(control);
        m_overlayImageList.Add(Attached(new UIImage { Visible = false }));
        m_MaskList.Add(Attached(new UIImage()));
    }

    /// <summary>
    /// This removes the drag area too, so EnableScroll must be called again after refilling.
    /// </summary>
    public void Clear()
    {
        m_Controls.Clear();
        m_overlayImageList.Clear();
        m_overlayInfoList.Clear();
    }

    public void EnableScroll()
    {
        Add(m_UIMove);
        Reset();
    }

    public void SetImageSpacing(Vector2 spacing) => m_Spacing = spacing;

    public void SetScrollerClip(Rect rect) => viewRect = rect;

    /// <summary>Sets the picture that covers every icon added so far while it is not selected.</summary>
    public void SetMaskImage(Material? material, Rect texRect, Vector2 size)
    {
        foreach (var mask in m_MaskList)
            mask.SetTexture(material, texRect, size);
    }

    /// <summary>
    /// The order of calls, counted from 0, gives the overlayID that SetOverlay expects.
    /// </summary>
    public void AddOverlay(Material? material, Rect texRect) => m_overlayInfoList.Add(new TexturePosInfo(material, texRect));

    /// <summary>Lays an overlay kind over an icon; -1 takes it off.</summary>
    public void SetOverlay(int iconID, int overlayID)
    {
        var overlay = m_overlayImageList[iconID];
        overlay.Visible = overlayID != -1;
        if (overlay.Visible)
            overlay.SetTexture(m_overlayInfoList[overlayID].m_Material, m_overlayInfoList[overlayID].m_TexRect);
    }

    /// <summary>
    /// The size of the texel region is also the size on screen. The place is worked out once, so a
    /// later SetScrollerClip does not move the frame.
    /// </summary>
    public void SetCenterFrameTexture(Material? material, Rect rect)
    {
        m_CenterFrameImage.SetTexture(material, rect);
        m_CenterFrameImage.Rect = new Rect(viewRect.Center - rect.Size / 2, rect.Size);
    }

    public void Reset() => SetSelection(0);

    /// <summary>Jumps to an icon without an event.</summary>
    public void SetSelection(int index) => (m_SelectionIndex, m_ScrollerPos) = (index, PositionOf(index));

    public int GetSelection() => m_SelectionIndex;

    public Rect GetCenterRect() => new(new Vector2(MathF.Truncate(CenteredCorner.X), m_CenterPos), iconSize);

    public override void Draw()
    {
        if (IconCount == 0)
            return;

        UpdateImage();
        if (m_fingerOn)
            m_CenterFrameImage.Draw();
        // Both loops run from the ends towards the selection, so nearer icons cover farther ones:
        // with five icons and icon 2 selected, the order is 0, 1, 4, 3, 2.
        for (var i = 0; i < m_SelectionIndex; i++)
            DrawIcon(i);
        for (var i = IconCount - 1; i > m_SelectionIndex; i--)
            DrawIcon(i);
        if (!m_fingerOn)
            m_CenterFrameImage.Draw();
        DrawIcon(m_SelectionIndex);
    }

    private void DrawIcon(int index)
    {
        // The page may have emptied the carousel while it handled this frame's selection event.
        if (index < 0 || index >= IconCount)
            return;

        m_Controls[index].Draw();
        if (m_overlayImageList[index].Visible)
            m_overlayImageList[index].Draw();
        if (index != m_SelectionIndex)
            m_MaskList[index].Draw();
    }

    private void PlaceIcon(int index)
    {
        var (icon, overlay, mask) = ((UIImage)m_Controls[index], m_overlayImageList[index], m_MaskList[index]);
        var rect = new Rect(CornerOf(index), iconSize);
        icon.Rect = overlay.Rect = mask.Rect = rect;
        icon.SetClip(viewRect);
        overlay.SetClip(viewRect);
        if (isVertical)
            mask.SetClip(viewRect);
        if (isVertical && !m_Scalable)
            return;

        // Vertical icons shrink with their distance from the middle: 100 units away in a view 400
        // high gives 0.75. Only the picture is resized; the rectangle keeps iconSize, so the
        // layout does not change.
        var scale = isVertical ? 1 - MathF.Abs(viewRect.Center.Y - rect.Center.Y) / viewRect.Height
            : index == m_SelectionIndex ? 1 : SideIconScale;
        icon.SetTextureSize(iconSize * scale);
        if (isVertical)
            mask.SetTextureSize(iconSize * scale);
        // The first overlay kind sets the size for all kinds.
        if (m_overlayInfoList.Count > 0)
            overlay.SetTextureSize(m_overlayInfoList[0].m_TexRect.Size * scale);
    }

    private Vector2 CornerOf(int index)
    {
        var (line, slot) = Math.DivRem(index, m_CountPerRow);
        var across = Vector2.Truncate(CenteredCorner) + slot * iconSize;
        var along = m_ScrollerPos - Pitch * line;
        if (!isVertical)
            return across with { X = along };

        // Vertical icons farther out than this pile up at the edge of the band: with a spacing of
        // 100, they stop 150 from the centre position. A negative spacing would make Math.Clamp
        // throw.
        var band = StackedBeyondSpacings * m_Spacing.Y;
        return across with { Y = Math.Clamp(along, m_CenterPos - band, m_CenterPos + band) };
    }

    private float Along(Vector2 vector) => isVertical ? vector.Y : vector.X;

    /// <summary>
    /// Overlays and masks stay out of m_Controls, so their parent is set here and DrawIcon draws
    /// them itself.
    /// </summary>
    private UIImage Attached(UIImage image)
    {
        image.SetParent(this);
        return image;
    }
}
