/*
 * Creates UI controls with their place on the screen and their sprite regions already set. A
 * builder sends its rectangle through OnScreen, which scales it with AutoUI.AutoRect and only then
 * hands the result to ToShiftToRight, so AutoRect does not scale the shift. Build serves controls
 * that need just an id and a rectangle; the others are created in place. For pictured controls,
 * SetPictures then assigns the sprite regions by argument order. No state is kept between calls.
 */
using static Grimvale.Ui.AutoUIResolution;

namespace Grimvale.Ui;

/// <summary>Makes controls from design measures, scaled and shifted for the screen. Nothing is added to a page.</summary>
public static partial class UIUtils
{
    /// <summary>
    /// The shift is fixed at Unshifted here, while the other public builders let the caller choose
    /// and default to Centered.
    /// </summary>
    public static UIBlock BuildBlock(int id, Rect scrRect) => Build<UIBlock>(id, scrRect, Unshifted);

    public static UIImage BuildImage(
        int id, Rect scrRect, Material? mat, Rect rcMat, Vector2 rect_size, int bNeedShiftToRight = Centered)
    {
        var image = Build<UIImage>(id, scrRect, bNeedShiftToRight);
        SetPictures(image, mat, rect_size, rcMat);
        return image;
    }

    public static UIText BuildUIText(int id, Rect scrRect, UIText.enAlignStyle align_style, int bNeedShiftToRight = Centered) =>
        new() { Id = id, AlignStyle = align_style, Rect = OnScreen(scrRect, bNeedShiftToRight) };

    /// <summary>
    /// The order of the regions is the contract with SetPictures: normal becomes sprite 0, pressed
    /// 1 and disabled 2, all drawn at the one rect_size.
    /// </summary>
    public static UIClickButton BuildClickButton(int id, Rect scrRect, Material? mat,
        Rect rcNormal, Rect rcPressed, Rect rcDisabled, Vector2 rect_size, int bNeedShiftToRight = Centered) =>
        SetPictures(Build<UIClickButton>(id, scrRect, bNeedShiftToRight), mat, rect_size, rcNormal, rcPressed, rcDisabled);

    public static UIPushButton BuildPushButton(int id, Rect scrRect, Material? mat,
        Rect rcNormal, Rect rcPressed, Rect rcDisabled, Vector2 rect_size, int bNeedShiftToRight = Centered)
    {
        var button = new UIPushButton { Id = id, Rect = OnScreen(scrRect, bNeedShiftToRight) };
        return SetPictures(button, mat, rect_size, rcNormal, rcPressed, rcDisabled);
    }

    public static UISelectButton BuildSelectButton(int id, Rect scrRect, Material? mat,
        Rect rcNormal, Rect rcPressed, Rect rcDisabled, Vector2 rect_size, int bNeedShiftToRight = Centered) =>
        SetPictures(Build<UISelectButton>(id, scrRect, bNeedShiftToRight), mat, rect_size, rcNormal, rcPressed, rcDisabled);

    /// <summary>A disabled stick shows nothing: <paramref name="rcDisabled"/> is not used.</summary>
    public static UIJoystickButtonEx BuildJoystickButtonEx(int id, Rect scrRect, Material? mat, Rect rcNormal, Rect rcPressed,
        Rect rcDisabled, Vector2 rect_size, float minDistance, float maxDistance, int bNeedShiftToRight = Centered)
    {
        // Only the rectangle is scaled and shifted; both distances reach the stick exactly as
        // passed.
        var stick = new UIJoystickButtonEx
        {
            Id = id,
            Rect = OnScreen(scrRect, bNeedShiftToRight),
            MinDistance = minDistance,
            MaxDistance = maxDistance,
        };
        return SetPictures(stick, mat, rect_size, rcNormal, rcPressed);
    }

    /// <summary>
    /// MinX and MinY are not scaled with the rectangle: a value of 10 stays 10 on every screen.
    /// </summary>
    public static UIMove BuildUIMove(int id, Rect scrRect, float minX, float minY, int bNeedShiftToRight = Centered) =>
        new() { Id = id, Rect = OnScreen(scrRect, bNeedShiftToRight), MinX = minX, MinY = minY };

    public static UIMoveOuter BuildUIMoveOuter(int id, Rect scrRect, float minX, float minY, int bNeedShiftToRight = Centered) =>
        new() { Id = id, Rect = OnScreen(scrRect, bNeedShiftToRight), MinX = minX, MinY = minY };

    public static UIGroupControl BuildUIGroupControl(int id, Rect scrRect, int bNeedShiftToRight = Centered) =>
        Build<UIGroupControl>(id, scrRect, bNeedShiftToRight);

    public static UIMacOSLoading BuildUIMacOSLoading(int id, Rect scrRect, int bNeedShiftToRight = Centered) =>
        Build<UIMacOSLoading>(id, scrRect, bNeedShiftToRight);

    public static UIProgressBar BuildUIProgressBar(int id, Rect scrRect, int bNeedShiftToRight = Centered) =>
        Build<UIProgressBar>(id, scrRect, bNeedShiftToRight);

    public static UIProgressBarRounded BuildUIProgressBarRounded(int id, Rect scrRect, int bNeedShiftToRight = Centered) =>
        Build<UIProgressBarRounded>(id, scrRect, bNeedShiftToRight);

    /// <summary>
    /// Despite the shared name, this overload returns a UIProgressBarProgressive; passing the two
    /// materials and their regions is what selects it.
    /// </summary>
    public static UIProgressBarProgressive BuildUIProgressBarRounded(int id, Rect scrRect, Material? mat_bg, Material? mat_fg,
        Rect rcBg_Tex, Rect rcFg_Tex, float percent, int bNeedShiftToRight = Centered)
    {
        var bar = Build<UIProgressBarProgressive>(id, scrRect, bNeedShiftToRight);
        // The texture regions are scaled but not shifted, because they address texels and not
        // places on the screen; percent is passed on unchanged.
        bar.SetParam(mat_bg, mat_fg, AutoUI.AutoRect(rcBg_Tex), AutoUI.AutoRect(rcFg_Tex), percent);
        return bar;
    }

    public static UIAnimationControl BuildUIAnimationControl(int id, Rect scrRect, Material? mat, IReadOnlyList<Rect> rcList,
        Vector2 rect_size, float time_interval, int loop_count, int bNeedShiftToRight = Centered)
    {
        var animation = new UIAnimationControl { Id = id, m_bNeedShiftToRight = false };
        // The page count is set before SetPictures fills the pages: four regions give a count of 4
        // and sprites 0 to 3, in list order.
        animation.SetAnimationsPageCount(rcList.Count);
        animation.Rect = OnScreen(scrRect, bNeedShiftToRight);
        animation.SetTimeInterval(time_interval);
        animation.SetLoopCount(loop_count);
        // The spread copies the list into the span that SetPictures takes; an empty list sets no
        // sprite.
        return SetPictures(animation, mat, rect_size, [.. rcList]);
    }

    /// <summary>A design rectangle as it lies on this screen.</summary>
    public static Rect OnScreen(Rect scrRect, int shift = Centered) => ToShiftToRight(AutoUI.AutoRect(scrRect), shift);

    private static T Build<T>(int id, Rect scrRect, int shift)
        where T : UIControl, new() => new() { Id = id, Rect = OnScreen(scrRect, shift) };

    /// <summary>
    /// Gives region i to sprite index i, so callers must keep their argument order. Regions and
    /// size are scaled here and must arrive in design units. Indices without a region are left
    /// untouched, and the same control is returned so that builders can end with this call.
    /// </summary>
    private static T SetPictures<T>(T control, Material? material, Vector2 size, params ReadOnlySpan<Rect> regions)
        where T : UIControlVisible
    {
        for (var i = 0; i < regions.Length; i++)
            control.SetSpriteTexture(i, material, AutoUI.AutoRect(regions[i]), AutoUI.AutoSize(size));
        return control;
    }
}
