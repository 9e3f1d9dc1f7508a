namespace Grimvale.Ui;

/// <summary>The walks over a control list that managers, groups and containers share.</summary>
/// <remarks>All go by index, because handlers and animation callbacks change a list while it is being walked.</remarks>
public static class ControlLists
{
    /// <summary>Offers the touch to the enabled controls, topmost first, until one consumes it.</summary>
    public static bool Offer(this List<UIControl> controls, UITouchInner touch)
    {
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (i < controls.Count && controls[i].Enable && controls[i].HandleInput(touch))
                return true;
        }

        return false;
    }

    /// <summary>Offers a turn of the wheel to the enabled controls, topmost first, until one takes it.</summary>
    public static bool OfferWheel(this List<UIControl> controls, Vector2 point, Vector2 notches)
    {
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (i < controls.Count && controls[i].Enable && controls[i].HandleWheel(point, notches))
                return true;
        }

        return false;
    }

    public static void UpdateAndDraw(this List<UIControl> controls, bool visible = true)
    {
        for (var i = 0; i < controls.Count; i++)
            controls[i].UpdateAndDraw(visible);
    }

    public static void UpdateAndDraw(this UIControl control, bool visible = true)
    {
        control.Update();
        if (visible && control.Visible)
            control.Draw();
    }

    public static UIControl? WithId(this List<UIControl> controls, int id)
    {
        foreach (var control in controls)
        {
            if (control.Id == id)
                return control;
        }

        return null;
    }

    public static void SetVisible(this List<UIControl> controls, bool visible)
    {
        foreach (var control in controls)
            control.Visible = visible;
    }

    public static void SetEnable(this List<UIControl> controls, bool enable)
    {
        foreach (var control in controls)
            control.Enable = enable;
    }

    public static void SetClip(this List<UIControl> controls, Rect clip)
    {
        foreach (var control in controls)
            control.SetClip(clip);
    }

    public static void MoveBy(this List<UIControl> controls, Vector2 offset)
    {
        foreach (var control in controls)
            control.MoveTo(control.Rect.Position + offset);
    }

    public static void MoveTo(this UIControl control, Vector2 corner) => control.Rect = new Rect(corner, control.Rect.Size);
}
