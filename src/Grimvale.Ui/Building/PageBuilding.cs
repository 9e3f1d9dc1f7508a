using static Grimvale.Ui.AutoUIResolution;

namespace Grimvale.Ui;

/// <summary>Builds a control from atlas cells, adds it to a manager, group or container, and returns it.</summary>
/// <remarks>A picture fills its rectangle unless a <c>size</c> is given; it is then drawn at that size about the centre.</remarks>
public static class PageBuilding
{
    public static readonly Rect FullScreen = new(0, 0, UIManager.DesignWidth, UIManager.DesignHeight);

    /// <summary>A picture that swallows the touches on it.</summary>
    public static UIImage Image(
        this IControlList page, Cell cell, Placement at, Vector2? size = null, ControlId id = default, int shift = Centered)
    {
        var rect = at.Around(cell.Size);
        return page.With(UIUtils.BuildImage(id.Value, rect, cell.Material, cell.Rect, size ?? rect.Size, shift));
    }

    /// <summary>A picture that lets touches through.</summary>
    public static UIImage Decal(
        this IControlList page, Cell cell, Placement at, Vector2? size = null, ControlId id = default, int shift = Centered)
    {
        var image = page.Image(cell, at, size, id, shift);
        image.CatchMessage = false;
        return image;
    }

    /// <summary>One cell stretched over the design area, which keeps touches from everything added before it.</summary>
    public static UIImage Shade(this IControlList page, Cell cell) => page.Image(cell, FullScreen);

    /// <summary>An invisible cover against touches, by default over the whole screen.</summary>
    public static UIBlock Block(this IControlList page, Placement? at = null, ControlId id = default) =>
        page.With(UIUtils.BuildBlock(id.Value, at?.Around() ?? ToLongRectOfI5(FullScreen)));

    public static UIText Text(this IControlList page, string text, string font, Color color, Placement at,
        UIText.enAlignStyle align = UIText.enAlignStyle.left, ControlId id = default, int shift = Centered)
    {
        var control = UIUtils.BuildUIText(id.Value, at.Around(), align, shift);
        control.Set(font, text, color);
        return page.With(control);
    }

    public static UIText CenteredText(this IControlList page, string text, string font, Color color, Placement at,
        ControlId id = default, int shift = Centered) => page.Text(text, font, color, at, UIText.enAlignStyle.center, id, shift);

    public static UIText RightText(this IControlList page, string text, string font, Color color, Placement at,
        ControlId id = default, int shift = Centered) => page.Text(text, font, color, at, UIText.enAlignStyle.right, id, shift);

    public static UIClickButton Button(
        this IControlList page, ControlId id, ButtonCells cells, Placement at, Vector2? size = null, int shift = Centered) =>
        page.With(BuildButton(UIUtils.BuildClickButton, id, cells, at, size, shift));

    public static UIPushButton PushButton(
        this IControlList page, ControlId id, ButtonCells cells, Placement at, Vector2? size = null, int shift = Centered) =>
        page.With(BuildButton(UIUtils.BuildPushButton, id, cells, at, size, shift));

    public static UISelectButton SelectButton(
        this IControlList page, ControlId id, ButtonCells cells, Placement at, Vector2? size = null, int shift = Centered) =>
        page.With(BuildButton(UIUtils.BuildSelectButton, id, cells, at, size, shift));

    /// <summary>A click button without a picture.</summary>
    public static UIClickButton Hotspot(this IControlList page, ControlId id, Placement at, int shift = Centered) =>
        page.With(new UIClickButton { Id = id.Value, Rect = UIUtils.OnScreen(at.Around(), shift) });

    /// <summary>A thumb stick; <paramref name="at"/> is the area that takes a finger, and the thumb keeps its own size.</summary>
    public static UIJoystickButtonEx Stick(this IControlList page, ControlId id, ButtonCells thumb, Placement at,
        float minDistance, float maxDistance, Vector2? size = null, int shift = Centered) =>
        page.With(UIUtils.BuildJoystickButtonEx(id.Value, at.Around(thumb.Size), thumb.Normal.Material,
            thumb.Normal.Rect, thumb.Pressed.Rect, thumb.Disabled.Rect, size ?? thumb.Size, minDistance, maxDistance, shift));

    /// <summary>A bar that uncovers its fill picture from the left.</summary>
    public static UIProgressBarProgressive Gauge(
        this IControlList page, Cell background, Cell fill, float fraction, Placement at, int shift = Centered) =>
        page.With(UIUtils.BuildUIProgressBarRounded(
            0, at.Around(background.Size), background.Material, fill.Material, background.Rect, fill.Rect, fraction, shift));

    /// <summary>
    /// Frames of one sheet, each shown for <paramref name="interval"/> seconds; without end unless loops are given.
    /// </summary>
    public static UIAnimationControl Flipbook(this IControlList page, IReadOnlyList<Cell> frames, Placement at, float interval,
        int loops = int.MaxValue, ControlId id = default, int shift = Centered)
    {
        var rect = at.Around(frames[0].Size);
        return page.With(UIUtils.BuildUIAnimationControl(
            id.Value, rect, frames[0].Material, [.. frames.Select(frame => frame.Rect)], rect.Size, interval, loops, shift));
    }

    /// <summary>
    /// An empty group. For a list item, fill a group from <see cref="UIUtils.BuildUIGroupControl"/> and add it afterwards.
    /// </summary>
    public static UIGroupControl Group(this IControlList page, Placement at, ControlId id = default, int shift = Centered) =>
        page.With(UIUtils.BuildUIGroupControl(id.Value, at.Around(), shift));

    /// <summary>Adds a control and hands it back.</summary>
    public static T With<T>(this IControlList page, T control)
        where T : UIControl
    {
        page.Add(control);
        return control;
    }

    /// <summary>Shows another cell, at the cell's own size unless one is given.</summary>
    public static void SetTexture(this UIImage image, Cell cell, Vector2? size = null) =>
        image.SetTexture(cell.Material, AutoUI.AutoRect(cell.Rect), AutoUI.AutoSize(size ?? cell.Size));

    /// <summary>Shows other cells of the same size.</summary>
    public static void SetTexture(this UIButtonBase button, ButtonCells cells)
    {
        Show(UIButtonBase.State.Normal, cells.Normal);
        Show(UIButtonBase.State.Pressed, cells.Pressed);
        Show(UIButtonBase.State.Disabled, cells.Disabled);

        void Show(UIButtonBase.State state, Cell cell) => button.SetTexture(state, cell.Material, AutoUI.AutoRect(cell.Rect));
    }

    private static T BuildButton<T>(Func<int, Rect, Material?, Rect, Rect, Rect, Vector2, int, T> builder,
        ControlId id, ButtonCells cells, Placement at, Vector2? size, int shift)
    {
        var rect = at.Around(cells.Size);
        return builder(
            id.Value, rect, cells.Pressed.Material,
            cells.Normal.Rect, cells.Pressed.Rect, cells.Disabled.Rect, size ?? rect.Size, shift);
    }
}
