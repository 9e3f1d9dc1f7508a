/*
 * Builds controls and animations from the elements of a page. AddControls picks a class by tag,
 * and ReadControl fills in the shared settings and then those of the class. The control then goes
 * to m_UIManagerRef, when there is one, and to m_control_table under its id. AddAnimations stores
 * its entries in m_animations and names controls only by id, without looking them up.
 */
using System.Xml.Linq;

namespace Grimvale.Ui;

public partial class UIHelper
{
    private const float FullChannel = 255;

    private static UIAnimationTrack ReadTrack(XElement track, Vector2 change) => new(track.Number("time"), change)
    {
        Restore = track.Text("restore") == "true",
        Loop = track.Text("loop") == "true",
        Reverse = track.Text("reverse") == "true",
    };

    private static UIButtonBase? CreateButton(string type) => type switch
    {
        "click" => new UIClickButton(),
        "push" => new UIPushButton(),
        "select" => new UISelectButton(),
        _ => null,
    };

    private void AddControls(XElement list)
    {
        foreach (var element in list.OnlyElements())
        {
            UIControl? control = element.Name.LocalName switch
            {
                "UIButton" => CreateButton(element.Text("type")),
                "UIImage" => new UIImage(),
                "UIText" => new UIText(),
                _ => null,
            };
            // An unknown tag or button type is passed over without an error.
            if (control is null)
                continue;

            // Reading comes first because it sets the id that the table uses as key.
            ReadControl(element, control);
            m_UIManagerRef?.Add(control);
            m_control_table.Add(control.Id, control);
        }
    }

    private void ReadControl(XElement element, UIControl control)
    {
        Place(control, element.Rectangle());
        control.Id = element.Integer("id");
        // An absent flag means on, and so does one of a single character such as 0, which Flag
        // reports as null.
        control.Enable = element.Flag("enable") ?? true;
        control.Visible = element.Flag("visible") ?? true;
        switch (control)
        {
            case UIButtonBase button:
                // The order of the names gives each picture's index: Normal 0, Press 1, Disable 2.
                // A missing child is skipped and does not shift the others.
                ReadPictures(element, button, "Normal", "Press", "Disable");
                if (element.Element("Hover") is { } hover)
                    button.SetHoverSprite(LoadUIMaterial(hover.Text("material")), hover.Rectangle());
                break;
            case UIImage image:
                ReadPictures(element, image, "Texture");
                break;
            case UIText text:
                ReadText(element, text);
                break;
        }
    }

    private void ReadPictures(XElement element, UIControlVisible control, params ReadOnlySpan<string> children)
    {
        for (var i = 0; i < children.Length; i++)
        {
            if (element.Element(children[i]) is { } picture)
                control.SetSpriteTexture(i, LoadUIMaterial(picture.Text("material")), picture.Rectangle());
        }
    }

    private void ReadText(XElement element, UIText text)
    {
        // A gap of 5 is a single character and so leaves the default, while -5 is applied.
        if (element.HasOption("chargap"))
            text.CharacterSpacing = element.Integer("chargap");
        if (element.HasOption("linegap"))
            text.LineSpacing = element.Integer("linegap");
        text.AutoLine = element.Flag("autoline") ?? true;
        if (element.HasOption("align"))
            text.AlignStyle = Enum.Parse<UIText.enAlignStyle>(element.Text("align"));
        text.SetFont(m_font_path + element.Text("font"));
        // The var pattern always matches and just names the array; fewer than four numbers throw.
        if (element.HasOption("color") && element.Integers("color", count: 4) is var rgba)
            text.SetColor(new Color(rgba[0] / FullChannel, rgba[1] / FullChannel, rgba[2] / FullChannel, rgba[3] / FullChannel));
        // Set last, so that the layout sees all the settings above. Line breaks inside the text
        // stay and start new lines.
        text.SetText(element.Value.Trim(' ', '\t', '\r', '\n'));
    }

    private void AddAnimations(XElement list)
    {
        foreach (var element in list.OnlyElements().Where(element => element.Name == "Animation"))
        {
            var id = element.Integer("id");
            Log.Message(element.Text("id"));
            Log.Message(element.Text("control_id"));
            var (move, turn) = (element.Element("Translate"), element.Element("Rotate"));
            var offset = move?.Text("offset") is { Length: > 0 } ? move.Integers("offset", count: 2) : [0, 0];
            var degrees = turn?.Text("angle") is { Length: > 0 } ? turn.Number("angle") : 0;
            // One animation can name several controls: a control_id of 3,4 gives two entries. The
            // angle is turned into radians and travels in X, so 90 becomes about 1.571.
            m_animations.Add(id, new UIAnimations
            {
                animation_id = id,
                control_data =
                    [.. element.Integers("control_id").Select(control => new UIAnimations.ControlData { control_id = control })],
                translate = move is null ? null : ReadTrack(move, new Vector2(offset[0], offset[1])),
                rotate = turn is null ? null : ReadTrack(turn, new Vector2(degrees * Maths.DegToRad, 0)),
            });
        }
    }
}
