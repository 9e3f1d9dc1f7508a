/*
 * Builds the SkiaSharp path for an icon out of short path strings and the primitives of Shape. Of
 * picks one arm of its switch, and the helpers do what the arms share: give a line thickness,
 * round corners, turn a finished icon, repeat a part around the centre. Arms are chains read from
 * left to right, in which With adds pieces and Without cuts them away. The class keeps nothing
 * between calls, and the paths carry no colour.
 */
using SkiaSharp;
using static Grimvale.Content.Shape;

namespace Grimvale.Content;

/// <summary>The outline of every icon, on a square of 24 units.</summary>
public static class IconShapes
{
    /// <summary>
    /// The coordinates below are written out for this size, so a new value would not rescale the
    /// drawings; it would only shift Middle away from their centre.
    /// </summary>
    public const float Size = 24;

    /// <summary>
    /// The point that Turned and Spun rotate about. Arms that call Rotated themselves, such as
    /// Rifle, write 12, 12 instead, so the two must agree.
    /// </summary>
    private const float Middle = Size / 2;

    /// <summary>
    /// Upright, the sword runs from -3 to 24.5 and is too long for the square, but Swords lays it
    /// along the diagonals. The tip lies 15 above the centre; after a turn of 45 degrees it is 15 ×
    /// 0.707 = 10.6 away both across and up, which puts it about 1.4 inside the edge.
    /// </summary>
    private static SKPath Sword => Svg("M12-3l2.2 3.5V17H9.8V.5Z").With(Pen("M8 18h8M12 18v6.5", 2.4f));

    /// <summary>
    /// The order within a chain makes the picture. Eye cuts a hole of radius 5.4 and then puts back
    /// a pupil of radius 3, which leaves a ring 2.4 wide; with the pupil added first, the cut would
    /// erase it. Friends cuts a head of 5.9 around the front figure's 4.5, so that a gap of 1.4
    /// parts it from the one behind. A value without an arm throws, so a new Icon needs one here.
    /// </summary>
    public static SKPath Of(Icon icon) => icon switch
    {
        Icon.ArrowRight => Solid("M7 3 20 12 7 21Z"),
        Icon.ArrowLeft => Turned(Icon.ArrowRight, 180),
        Icon.ArrowUp => Turned(Icon.ArrowRight, -90),
        Icon.ArrowDown => Turned(Icon.ArrowRight, 90),
        Icon.Back => Svg("M1 10 10 2v5c8 0 13 5 13 15-3-6-7-8.5-13-8.5V18Z"),
        Icon.Forward => Pen("M4 4l7 8-7 8M13 4l7 8-7 8", 4),
        Icon.Close => Pen("M5 5 19 19M19 5 5 19", 5),
        Icon.Check => Pen("M3.5 13l6 6L20.5 5.5", 5),
        Icon.Plus => Pen("M12 4V20M4 12H20", 5.5f),
        Icon.Minus => Pen("M4 12H20", 5.5f),
        Icon.Pause => Rect(4, 3, 6, 18, 1.2f).With(Rect(14, 3, 6, 18, 1.2f)),
        Icon.Play => Solid("M6 3 21 12 6 21Z"),
        Icon.Refresh => Arc(12, 12.5f, 8.3f, 20, 290).Thick(3.8f).With(Svg("M22.5 1.5V11.5H12.5Z")),
        Icon.Swap => Svg("M2 5H15V1l8 6-8 6V9H2Z").With(Svg("M22 15H9V11L1 17l8 6V19H22Z")),
        Icon.Gear => Spun(Rect(9.6f, 0.8f, 4.8f, 6, 1), 8).With(Circle(12, 12, 8.4f)).Without(Circle(12, 12, 3.8f)),
        Icon.Map => Svg("M1 5 7.3 2.5V19L1 21.5ZM8.9 2.5 15.1 5V21.5L8.9 19ZM16.7 5 23 2.5V19L16.7 21.5Z"),
        Icon.Pin => Svg("M12 23.5C8 18 4 14 4 9a8 8 0 0 1 16 0c0 5-4 9-8 14.5Z").Without(Circle(12, 9, 3.2f)),
        Icon.Home => Svg("M12 1.5 23.5 12.5H20V22H14.5V15h-5v7H4V12.5H.5Z"),
        Icon.Flag => Pen("M4 2V22", 2.6f).With(Svg("M4 3c6-3 10 3 18 0V14c-8 3-12-3-18 0Z")),
        Icon.Globe => Circle(12, 12, 11).Without(Oval(12, 12, 4.8f, 11.5f).Thick(1.4f), Pen("M0 8.2H24M0 15.8H24", 1.4f)),
        Icon.Person => Circle(12, 6.5f, 5).With(Svg("M2.5 22.5c0-12.5 19-12.5 19 0Z")),
        Icon.Friends => Circle(17, 7, 3.6f).With(Svg("M11 19c0-9.5 13-9.5 13 0Z"))
            .Without(Circle(8.5f, 8, 5.9f), Svg("M-1 23c0-14.5 19.5-14.5 19.5 0Z"))
            .With(Circle(8.5f, 8, 4.5f), Svg("M.5 22c0-11 16-11 16 0Z")),
        Icon.Cart =>
            Pen("M1.5 3H4.5L8 16.5H20", 2.4f).With(Svg("M5 5.5H23.5L21 13.5H7Z"), Circle(9, 21, 2.2f), Circle(18.5f, 21, 2.2f)),
        Icon.Chat => Rect(1, 2.5f, 22, 15, 4).With(Svg("M5 16 4 23l9-7Z"))
            .Without(Circle(6.8f, 10, 1.7f), Circle(12, 10, 1.7f), Circle(17.2f, 10, 1.7f)),
        Icon.Cup => Svg("M6 1.5H18V9c0 3.5-2 5.5-4.5 6.2V18.5L18 20v2.5H6V20l4.5-1.5V15.2C8 14.5 6 12.5 6 9Z")
            .With(Pen("M6 4.5H2c0 4.5 1.5 7 5.5 7.5M18 4.5h4c0 4.5-1.5 7-5.5 7.5", 2)),
        Icon.Podium =>
            Rect(0.5f, 14, 6.7f, 8.5f).With(Rect(8.6f, 10.5f, 6.8f, 12), Rect(16.8f, 16.5f, 6.7f, 6), Star(12, 5, 4.8f, 2.2f)),
        Icon.Crown => Svg("M1 6l6 5.5L12 3l5 8.5L23 6 20.5 17.5H3.5Z").With(Rect(3.5f, 19, 17, 3, 0.8f)),
        Icon.Star => Solid(Star(12, 13, 11.2f, 5.3f)),
        Icon.Heart => Svg("M12 22C5 16.5 1 13 1 8.2 1 2 9 .5 12 6c3-5.5 11-4 11 2.2C23 13 19 16.5 12 22Z"),
        Icon.Shield => Svg("M12 1c3 2 6 3 9.5 3 0 9-2 15-9.5 19C4.5 19 2.5 13 2.5 4 6 4 9 3 12 1Z")
            .Without(Svg("M12 4.5c2 1.1 4 1.8 6.5 2.1-.3 6-2 10-6.5 13Z")),
        Icon.Skull => Svg("M12 1C6 1 2 5 2 10.5c0 3.5 1.5 5.5 4 7V22.5H18V17.5c2.5-1.5 4-3.5 4-7C22 5 18 1 12 1Z")
            .Without(Circle(7.7f, 11.3f, 2.9f), Circle(16.3f, 11.3f, 2.9f))
            .Without(Svg("M12 13.8l1.7 3.2h-3.4Z"), Pen("M10 20v4M14 20v4", 1.2f)),
        Icon.Bolt => Svg("M15 .5 3.5 14H10.5L8.5 23.5 20.5 9.5H13.2Z"),
        Icon.Flame =>
            Svg("M11 .5c1 5 9.5 7.5 9.5 14.5 0 5-4 8.5-8.5 8.5S3.5 20 3.5 15.5c0-3 1.5-5 3-6.5.3 1.5 1 2.5 2 3C8 8 8.5 3.5 11 .5Z")
            .Without(Svg("M12.3 13c.5 2.5 3.5 3.2 3.5 5.5 0 4-7.5 4-7.5 0 0-2 2.5-2.8 4-5.5Z")),
        Icon.Snowflake => Spun(Pen("M12 12V1.5M8.8 3.3 12 6.2l3.2-2.9", 2), 6),
        Icon.Drop => Svg("M12 1c3 5 8 9.5 8 14a8 8 0 0 1-16 0C4 10.5 9 6 12 1Z").Without(Arc(12, 15, 4.8f, 100, 70).Thick(1.5f)),
        Icon.Radiation =>
            Spun(Svg("M12 12 6.3 2.1a11.4 11.4 0 0 1 11.4 0Z"), 3).Without(Circle(12, 12, 3.9f)).With(Circle(12, 12, 2.3f)),
        Icon.Lock =>
            Pen("M7.5 12V7a4.5 4.5 0 0 1 9 0v5", 2.8f).With(Rect(3.5f, 10.5f, 17, 12.5f, 2.5f)).Without(Pen("M12 15v3.5", 2.8f)),
        Icon.Clock => Circle(12, 12, 11).Without(Circle(12, 12, 8.3f)).With(Pen("M12 6.5V12l4 2.8", 2.3f)),
        Icon.Crosshair => Circle(12, 12, 8).Thick(2.4f).With(Spun(Pen("M12 1.2V7", 2.4f), 4), Circle(12, 12, 1.9f)),
        Icon.Pistol => Svg("M2 5.5H4V4.3H6V5.5H20.5V4.3H22V5.5h1.5V11H10.5L8.5 21H1.5L4 11.5 1.5 10Z")
            .With(Pen("M15 11c0 4-2 4-5.5 4", 1.5f)),
        Icon.Rifle =>
            Svg("M-1 10H5.5L6.5 8.5H9V7h5v1.5h7V7h1.3v2.3H26v1.8H21v1.4H15.5"
                + "c0 2.5.8 4 2 5.7l-3 1.5c-1.5-2-2.2-4-2.3-6.7H10L8.5 18H5.7L7 13H5L-1 15.5Z")
            .Rotated(-28, 12, 12),
        Icon.Bullets => Bullet(1.5f).With(Bullet(9.2f), Bullet(16.9f)),
        Icon.Grenade => Oval(11, 15.3f, 7.3f, 8.2f).Without(Pen("M2 12.7H20M2 18H20M8.5 7V24M13.5 7V24", 1))
            .With(Rect(8, 2, 6, 5, 0.8f), Pen("M13 3c5 0 8 5 8 11", 2), Circle(5.3f, 4, 2.3f).Thick(1.2f)),
        Icon.Bomb => Circle(10, 14.5f, 8.7f).Without(Arc(10, 14.5f, 5.6f, 180, 65).Thick(1.5f))
            .With(Pen("M13 11l3-3.5", 4.6f), Pen("M16 7.5 19.5 4", 1.5f), Star(20.3f, 3.7f, 3.8f, 1.6f, 6)),
        Icon.Turret => Rect(3, 4, 12, 8.5f, 2.5f)
            .With(Rect(14, 6.3f, 7, 3.4f), Rect(20, 5.3f, 3.5f, 5.4f, 0.6f), Pen("M9 12v4L3 22M9 16l6 6M9 16v6", 2.4f)),
        Icon.Swords => Sword.Rotated(45, 12, 12).With(Sword.Rotated(-45, 12, 12)),
        Icon.Medkit =>
            Rect(1, 6, 22, 16, 2.8f).With(Pen("M8 6V3h8V6", 2)).Without(Rect(10.2f, 9, 3.6f, 10), Rect(7, 12.2f, 10, 3.6f)),
        Icon.Syringe => Rect(8.5f, 4, 7, 14, 1.2f).With(Pen("M12 4V-1M9-1h6M7 4.5H17", 2), Pen("M12 18v8", 1.3f))
            .Without(Pen("M8 9h3.5M8 12h3.5M8 15h3.5", 1)).Rotated(45, 12, 12),
        Icon.Boot =>
            Svg("M7 2h9v9c3 2 7.5 2.5 7.5 7H7Z").With(Rect(7, 19.3f, 16.5f, 3, 0.8f), Pen("M1 7H4M.5 11.5H4M2 16H4", 1.8f)),
        Icon.Armor => Svg("M8 2c1 3.5 7 3.5 8 0l7.5 4L21 12l-3-1V22H6V11L3 12 .5 6Z").Without(Pen("M12 7V23M5 17H19", 1)),
        Icon.Helmet => Svg("M2 14a10 11.5 0 0 1 20 0v5l-6 3.5H8L2 19Z").Without(Svg("M5 11H19v3.5l-5 1.5v7H10V16L5 14.5Z")),
        Icon.Bank => Svg("M12 1 23 7V9H1V7Z")
            .With(Rect(3, 10.3f, 4, 8), Rect(10, 10.3f, 4, 8), Rect(17, 10.3f, 4, 8), Rect(1, 19.5f, 22, 3)),
        Icon.Chest => Svg("M1 11C1 5 3 3.5 7 3.5H17c4 0 6 1.5 6 7.5ZM1 12.5H23V21H1Z")
            .Without(Rect(8.5f, 8, 7, 8.5f, 1.5f)).With(Rect(9.9f, 9.4f, 4.2f, 5.7f, 0.8f)),
        Icon.Gift => Rect(1.5f, 7.5f, 21, 4.8f).With(Rect(3, 13.5f, 18, 9.5f)).Without(Rect(10.7f, 7, 2.6f, 17))
            .With(Pen("M12 6.5C9 0 4 2 6.5 5.5ZM12 6.5C15 0 20 2 17.5 5.5Z", 1.7f)),
        Icon.Music => Svg("M7 4 22 1V17.5H19.5V6.5L9.5 8.5V19.5H7Z").With(Oval(5.5f, 19.5f, 4, 3.3f), Oval(18, 17.5f, 4, 3.3f)),
        Icon.Speaker =>
            Svg("M1 8.5H6L12.5 3V21L6 15.5H1Z").With(Arc(12, 12, 5, -45, 90).Thick(2.2f), Arc(12, 12, 10, -48, 96).Thick(2.2f)),
        Icon.Camera => Rect(0.5f, 5.5f, 16, 13, 2.5f).With(Svg("M17.7 10 23.5 6V18L17.7 14Z")),
        Icon.Video => Rect(1, 3.5f, 22, 17, 3.5f).Without(Svg("M9 7.5 17 12 9 16.5Z")),
        Icon.Eye => Svg("M0 12C6 1.5 18 1.5 24 12 18 22.5 6 22.5 0 12Z").Without(Circle(12, 12, 5.4f)).With(Circle(12, 12, 3)),
        Icon.Pencil => Svg("M8.7 3.5h6.6V19L12 26 8.7 19Z").With(Rect(8.7f, -1.5f, 6.6f, 3.7f, 1)).Rotated(45, 12, 12),
        Icon.Mouse => Rect(4.5f, 1, 15, 22, 7.4f).Without(Pen("M12 0V10.5M3 10.5H21", 1.3f)),
        Icon.Exit => Pen("M11 3H3V21h8", 2.8f).With(Svg("M8 9.5h7V5l8.5 7L15 19V14.5H8Z")),
        Icon.Info => Circle(12, 12, 11).Without(Circle(12, 6.6f, 2), Rect(10.3f, 10, 3.4f, 9, 0.8f)),
        Icon.Question => Pen("M6.5 7.5c0-7 11-7 11 0 0 4-5.5 3.5-5.5 8", 4).With(Circle(12, 21.3f, 2.4f)),
        Icon.Warning => Solid("M12 2.5 22.5 21H1.5Z").Without(Pen("M12 9v5", 2.8f), Circle(12, 18.2f, 1.6f)),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Gives the area the stroke covers, so a line can be joined to other shapes or cut out of
    /// them, as the keyhole of Lock is. Minus runs along y = 12 with width 5.5 and so fills 9.25 to
    /// 14.75.
    /// </summary>
    private static SKPath Pen(string line, float width) => Svg(line).Thick(width);

    /// <summary>
    /// The overload below adds a stroke 1.6 wide along the edge, so the shape grows by 0.8 all
    /// round and its coordinates must leave that room: the left side of Play is written at 6 and
    /// ends up at 5.2.
    /// </summary>
    private static SKPath Solid(string outline) => Solid(Svg(outline));

    // Rounds the corners.
    private static SKPath Solid(SKPath outline) => outline.With(outline.Thick(1.6f));

    /// <summary>
    /// Goes back through Of, so the other arrows follow a change to ArrowRight. Positive degrees
    /// turn clockwise, as y points down. An icon must not be defined by turning itself, or the
    /// calls would never end.
    /// </summary>
    private static SKPath Turned(Icon icon, float degrees) => Of(icon).Rotated(degrees, Middle, Middle);

    /// <summary>
    /// The part is drawn once, in its place at the top, and kept as the first copy. For the 8 teeth
    /// of Gear, i runs from 1 to 7 and the turns are 45, 90 and so on up to 315 degrees. One copy
    /// gives the part alone; zero makes Range throw.
    /// </summary>
    private static SKPath Spun(SKPath part, int copies) =>
        part.With([.. Enumerable.Range(1, copies - 1).Select(i => part.Rotated(i * 360f / copies, Middle, Middle))]);

    /// <summary>
    /// The drawing starts at 0 and is 5.6 wide, so x is its left edge. Bullets sets three of them
    /// 7.7 apart from 1.5 on, which leaves gaps of 2.1 and ends the last at 22.5, with the same
    /// margin of 1.5 on both sides.
    /// </summary>
    private static SKPath Bullet(float x) =>
        Svg("M0 8C0 5 1 3 2.8 1 4.6 3 5.6 5 5.6 8ZM0 9.2H5.6V19.5H0ZM0 20.7H5.6V23H0Z").Moved(x, 0);
}
