/*
 * On start, parses the XML text that Resources returns and passes its top elements to AddControls
 * or AddAnimations. Starting an animation records where its controls stand, and each update moves
 * those of the running animations from the recorded places. Both look a control up by id in the
 * shared table. The path properties have to be set before OnStart or LoadUIMaterial reads them.
 */
using System.Xml.Linq;

namespace Grimvale.Ui;

/// <summary>Builds a page from an XML resource when it starts, and plays the animations that the file defines.</summary>
/// <remarks>A fault in the file ends the build with an exception; the controls built before it stay.</remarks>
public partial class UIHelper : Component
{
    private readonly Dictionary<int, UIControl> m_control_table = [];
    /// <summary>
    /// Values come in the order of insertion, so when two running animations move one control, the
    /// later one's position stands.
    /// </summary>
    private readonly OrderedDictionary<int, UIAnimations> m_animations = [];

    public string m_ui_cfgxml { get; set; } = "";
    public string m_ui_material_path { get; set; } = "";
    public string m_font_path { get; set; } = "";
    public UIManager? m_UIManagerRef { get; set; }

    /// <summary>Starts an animation from where its controls stand now; an unknown id does nothing.</summary>
    public void StartAnimation(int index)
    {
        if (!m_animations.TryGetValue(index, out var animation))
            return;

        foreach (var data in animation.control_data)
        {
            if (!m_control_table.TryGetValue(data.control_id, out var control))
                continue;

            // Advance adds the whole offset to this fixed start: from x 100, offsets of 5 and then
            // 12 give 105 and 112, not 117.
            data.pos = control.Rect.Position;
            data.angle = (control as UIButtonBase)?.GetRotate() ?? (control as UIImage)?.GetRotation() ?? 0;
        }

        animation.Reset();
        animation.Start();
    }

    public Material? LoadUIMaterial(string name)
    {
        // Nothing is put between the parts, so the folder must end in its own separator: "UI/" and
        // "Page" give "UI/Page_M".
        var path = m_ui_material_path + name + "_M";
        var material = Resources.Load<Material>(path);
        if (material is null)
            Log.Message("load material error: " + path);
        return material;
    }

    protected override void OnStart()
    {
        foreach (var list in XElement.Parse(Resources.Get<string>(m_ui_cfgxml)).Elements())
        {
            if (list.Name == "UIElem")
                AddControls(list);
            else if (list.Name == "UIAnimation")
                AddAnimations(list);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var animation in m_animations.Values)
        {
            if (animation.IsRuning())
                Advance(animation);
        }
    }

    private static void Place(UIControl control, Rect rect)
    {
        // A property that hides its base's is chosen by static type, so a push button is set
        // through its own type.
        if (control is UIPushButton toggle)
            toggle.Rect = rect;
        else
            control.Rect = rect;
    }

    private void Advance(UIAnimations animation)
    {
        animation.Update(Clock.Delta);
        // Read after Update, so that controls get this frame's values; null leaves the position
        // alone.
        Vector2? offset = animation.IsTranslating() ? animation.GetTranslate() : null;
        float? angle = animation.IsRotating() ? animation.GetRotate() : null;
        foreach (var data in animation.control_data)
        {
            if (!m_control_table.TryGetValue(data.control_id, out var control))
                continue;

            if (offset is not null)
                Place(control, new Rect(data.pos + offset.Value, control.Rect.Size));
            if (angle is null)
                continue;

            (control as UIButtonBase)?.SetRotate(angle.Value);
            (control as UIImage)?.SetRotation(angle.Value);
        }
    }
}
