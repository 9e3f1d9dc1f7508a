/*
 * Gives the catalog a callback that paints the options atlas. Nearly all the list's entries go
 * through Item, which lays out icon, name and a mark on a key; Link, Topic and Switch differ in
 * the mark they pass and in how they fill the two faces of a ButtonArt, normal first and pressed
 * second.
 */
namespace Grimvale.Content;

/// <summary>Paints the options page's help panel and the items of its list.</summary>
internal sealed class OptionsArt : IContentModule
{
    /// <summary>The items' cells differ in height, so each shows a key of this height at its top.</summary>
    private const float KeyHeight = 74;

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(OptionsAtlas.Sheet, sheet =>
    {
        sheet.Paint(OptionsAtlas.HelpPanel, HelpPanel());
        sheet.Paint(OptionsAtlas.ListPanel, Kit.Panel());
        sheet.Paint(OptionsAtlas.ScrollTrack, Kit.ScrollTrack());
        sheet.Paint(OptionsAtlas.ScrollThumb, Kit.ScrollThumb());
        sheet.Paint(OptionsAtlas.Forum, Link("Forum", Icon.Chat));
        sheet.Paint(OptionsAtlas.Support, Link("Support", Icon.Question));
        sheet.Paint(OptionsAtlas.Review, Link("Review", Icon.Star));
        sheet.Paint(OptionsAtlas.Story, Item("Story", Icon.Video, Kit.Nothing));
        sheet.Paint(OptionsAtlas.Team, Topic("Team", Icon.Friends));
        sheet.Paint(OptionsAtlas.Save, Topic("Save", Icon.Chest));
        sheet.Paint(OptionsAtlas.Update, Topic("Update", Icon.Refresh));
        // The switch's pressed face stands for "on" and its normal face for "off".
        sheet.Paint(OptionsAtlas.Music, Switch("Music", Icon.Music, Kit.Switch().Pressed, Kit.Switch().Normal));
        sheet.Paint(OptionsAtlas.Sound, Switch("Sound", Icon.Speaker, Kit.Switch().Pressed, Kit.Switch().Normal));
        sheet.Paint(OptionsAtlas.Camera, Switch("Camera", Icon.Camera, Look("Low"), Look("High")));
        sheet.Paint(OptionsAtlas.FirstChapter, Kit.Button("The outbreak", Tone.Amber, Icon.Play));

        // The same disabled art fills both faces, so a press changes nothing on screen.
        var unwritten = Kit.Button("To be continued", icon: Icon.Lock).Disabled;
        sheet.Paint(OptionsAtlas.SecondChapter, new ButtonArt(unwritten, unwritten));
    });

    // The help texts take all of the panel below its heading.
    private static Art HelpPanel() =>
        Kit.Panel().Inset(14, 52, 0, 0)
        + Kit.Stencil(Icon.Gear, Ink.White.Alpha(0.035f)).At(130, 190, 230, 230)
        + Kit.Legend("Options", Icon.Gear, Tone.Amber).At(40, 64, 410, 48)
        + Kit.Divider(Ink.Amber).At(40, 110, 410, 3);

    private static ButtonArt Item(string name, Icon icon, Art mark, Tone? tone = null)
    {
        // An item with no tone gets an amber icon; a toned one leaves the icon its default colour,
        // so an amber key doesn't carry an amber icon. The name's box ends at 56 + 124 = 180, just
        // short of the mark at 184.
        var face = Kit.Symbol(icon, tone is null ? Tone.Amber : null).At(12, 9, 40, 40)
            + Kit.Caption(name, 24, align: Align.Left).At(56, 0, 124, 58) + mark.At(184, 9, 96, 40);
        return Kit.Button(face, tone).Map(key => key.At(0, 0, 300, KeyHeight));
    }

    /// <summary>
    /// Placed within the mark's 96 by 40 box: 62 + 28 = 90, so the icon sits near its right edge.
    /// </summary>
    private static Art Corner(Icon icon) => Kit.Symbol(icon, Tone.Muted).At(62, 6, 28, 28);

    private static ButtonArt Link(string name, Icon icon) => Item(name, icon, Corner(Icon.Globe));

    /// <summary>
    /// Builds the item twice and takes one face from each: the plain key when normal, the amber key
    /// when pressed.
    /// </summary>
    private static ButtonArt Topic(string name, Icon icon) =>
        new(Item(name, icon, Corner(Icon.Info)).Normal, Item(name, icon, Corner(Icon.Info), Tone.Amber).Pressed);

    /// <summary>
    /// Both faces are normal ones, so the key itself never looks pushed in; only the mark tells the
    /// states apart. The "on" mark goes in the normal slot and the "off" mark in the pressed slot.
    /// </summary>
    private static ButtonArt Switch(string name, Icon icon, Art on, Art off) =>
        new(Item(name, icon, on).Normal, Item(name, icon, off).Normal);

    private static Art Look(string name) => Kit.Well() + Kit.Caption(name, 20, Tone.Amber);
}
