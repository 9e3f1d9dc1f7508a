/*
 * Draws the metal frame around the menu pages: the top strip, the side strip, the navigation bar
 * and the lit state of its links. Register, in the main part of the class, assigns these methods
 * to cells. The link constants and LinkBox set one even row that both the bar and the lit links
 * follow, so a lit link covers its muted twin. Outlines that reach to -4 or beyond the far side
 * push their border off the picture, so that no edge shows there.
 */
using SkiaSharp;

namespace Grimvale.Content;

// Some pages draw the strips over the navigation bar and others under it, so neither may paint where the other does.
internal sealed partial class CommonArt
{
    /// <summary>
    /// The pitch less the width leaves 8 between links, the same as the margin before the first.
    /// Eight links therefore end at 8 + 7 * 76 + 68 = 608.
    /// </summary>
    private const float LinkPitch = 76;
    private const float LinkWidth = 68;
    private const float FirstLinkLeft = 8;
    /// <summary>
    /// The top strip's two feet, at x = 30 and x = 930, repeat this width as plain numbers, so they
    /// must change with it.
    /// </summary>
    private const float SideStripWidth = 30;

    private static readonly SKColor FrameTop = Ink.Hex(0x434D58);
    private static readonly SKColor FrameBottom = Ink.Hex(0x20262D);

    /// <summary>
    /// The position in this list is the link's number. It must match the order of
    /// FrameLayout.Links, which LitLink reads by the same index.
    /// </summary>
    private static readonly (Icon Icon, string Caption)[] LinkFaces =
    [
        (Icon.Map, "Map"), (Icon.Bolt, "Skills"), (Icon.Friends, "Friends"), (Icon.Cart, "Shop"),
        (Icon.Chat, "Chat"), (Icon.Gear, "Options"), (Icon.Cup, "Awards"), (Icon.Podium, "Ranks"),
    ];

    private static void TopStrip(Canvas canvas)
    {
        var strip = Shape.Polygon(-4, -4, 964, -4, 964, 70, 930, 70, 930, 58, 910, 38, 284, 38, 260, 62, 38, 62, 30, 70, -4, 70);
        Kit.Metal(canvas, strip, FrameTop, FrameBottom);
        Kit.Recess(canvas, Shape.Polygon(-4, 6, 268, 6, 268, 40, 253, 55, -4, 55), Ink.Night, Ink.Gunmetal);
        canvas.Draw(Kit.Caption("Experience", 14, Tone.Muted, Align.Right), 140, 15, 106, 17);
        canvas.Hazard(Shape.Slant(SKRect.Create(284, 13, 112, 12), 12));
        // The wells are 155 wide and 4 apart; the last ends at 887, short of the hazard stripes at
        // 898.
        foreach (var left in (float[])[414, 573, 732])
        {
            canvas.Draw(Kit.Well(), left, 3, 155, 31);
        }

        canvas.Hazard(Shape.Slant(SKRect.Create(898, 13, 54, 12), 12));
        canvas.Rivet(945, 52);
    }

    private static void MorePlate(Canvas canvas)
    {
        var plate = Shape.Cut(canvas.Bounds.Inset(2), 6);
        canvas.Outlined(plate, Brush.Vertical(Ink.Hex(0x1B2A14), Ink.Night));
        canvas.Stroke(plate, Tone.Confirm.Fill, 1.5f);
    }

    private static void SideStrip(Canvas canvas)
    {
        // The strip is 30 wide at both ends and 20 between y = 130 and y = 410, with slanted steps
        // of 10 between.
        const float Wide = SideStripWidth;
        const float Narrow = Wide - 10;
        var foot = canvas.Height + 4;
        var strip = Shape.Polygon(-4, -4, Wide, -4, Wide, 120, Narrow, 130, Narrow, 410, Wide, 420, Wide, foot, -4, foot);
        // Drawn before the metal and moved 3 to the right, so only the part beyond the right edge
        // remains visible.
        canvas.Fill(strip.Moved(3, 0), Ink.Shadow, 4);
        Kit.Metal(canvas, strip, FrameBottom.Mix(FrameTop, 0.3f), FrameBottom);
        canvas.Stroke(strip.Moved(-1, 0), Ink.White.Alpha(0.1f));
        canvas.Hazard(Shape.Rect(7, 450, Wide - 14, 84));

        var lamp = Shape.Rect(7, 190, 4, 160, 2);
        canvas.Fill(lamp, Ink.Amber, 4);
        canvas.Outlined(lamp, Brush.Vertical(Ink.Amber, Tone.Amber.Light, Ink.Amber), 0.8f);
        for (var y = 30; y < 90; y += 10)
        {
            Kit.Recess(canvas, Shape.Rect(7, y, Wide - 14, 4, 2), Ink.Outline, Ink.Night);
        }

        foreach (var y in (float[])[106, 434, 552])
        {
            canvas.Rivet(Wide / 2, y);
        }
    }

    private static void NavigationBar(Canvas canvas)
    {
        var plate = Shape.Cut(new SKRect(2, 1, canvas.Width - 1.5f, 92), 0, 0, 12, 12);
        canvas.Shadow(plate, 3);
        Kit.Metal(canvas, plate, Ink.Gunmetal, Ink.Plate);
        for (var link = 0; link < LinkFaces.Length; link++)
        {
            var box = LinkBox(link);
            canvas.Draw(LinkFace(link, Tone.Muted), box);
            // The first link has no neighbour on its left and so gets no divider. The others get
            // one in the middle of the gap: link 1 starts at 84, so its line is at 80, with a
            // faint light line at 81 that makes it look engraved.
            if (link > 0)
            {
                var x = box.Left - (LinkPitch - LinkWidth) / 2;
                canvas.Stroke(Shape.Line(x, 14, x, 80), Ink.Outline, 1.2f);
                canvas.Stroke(Shape.Line(x + 1, 14, x + 1, 80), Ink.White.Alpha(0.1f), 0.8f);
            }
        }
    }

    // The links' touch areas are unevenly spaced; their pictures are shifted within them to stand in an even row.
    private static Art LitLink(int link) => canvas =>
    {
        var area = FrameLayout.Links[link].Area;
        var box = LinkBox(link);
        // Turns the box from the bar's coordinates into those of this link's picture, whose middle
        // lies on the middle of the touch area. With the bar at 100, an area centred on 150 and a
        // MidX of 40, the box moves by 100 - (150 - 40) = -10. The vertical offset is taken the
        // other way round, area less bar.
        box.Offset(FrameLayout.Bar.X - (area.Center.X - canvas.MidX), area.Y - FrameLayout.Bar.Y);
        // Negative insets enlarge the tab: from 4 to 88 it grows to 2 to 99 before the offset, 7
        // past the bar's plate, which ends at 92.
        var tab = Shape.Cut(box.Inset(1.2f, -2, 1.2f, -11), 0, 0, 10, 10);
        canvas.Outlined(tab, Brush.Vertical(Tone.Amber.Deep, Tone.Amber.Base, Tone.Amber.Light.Mix(Tone.Amber.Base, 0.4f)), 1.2f);
        canvas.Wear(tab);
        canvas.Bevel(tab);
        canvas.Draw(LinkFace(link, Tone.Silver).Moved(0, 4), box);
    };

    private static SKRect LinkBox(int link) => SKRect.Create(FirstLinkLeft + link * LinkPitch, 4, LinkWidth, 84);

    /// <summary>
    /// Icon and caption are laid out for a box 68 wide, LinkWidth: the icon has 10 free on each
    /// side and the caption 2.
    /// </summary>
    private static Art LinkFace(int link, Tone tone) =>
        Kit.Symbol(LinkFaces[link].Icon, tone).At(10, 8, 48, 48) + Kit.Caption(LinkFaces[link].Caption, 15, tone).At(2, 58, 64, 20);
}
