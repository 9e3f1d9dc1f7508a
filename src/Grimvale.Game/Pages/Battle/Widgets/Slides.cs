namespace Grimvale.Game;

/// <summary>Starts groups of pictures on their way across a page.</summary>
public static class Slides
{
    private const float GroupSide = 500;

    /// <summary>How far from the screen's left edge a banner begins and ends its passage.</summary>
    private const float Wings = 1000;

    /// <summary>How long a banner rests and then takes to leave, after its entry.</summary>
    public const float RestAndLeaveSeconds = 2;

    /// <summary>
    /// Moves what <paramref name="fill"/> builds along a row, through stops that give the time it takes to reach them.
    /// The pictures are built at the places they have when the group stands at x = 0.
    /// </summary>
    public static UIEffect01 Slide(
        this UIManager manager, float y, float fromX, (float X, float Seconds)[] stops, Action<IControlList> fill)
    {
        var effect = new UIEffect01(manager);
        effect.AddData(new(0, new Vector2(fromX, y)));
        foreach (var (x, seconds) in stops)
            effect.AddData(new(seconds, new Vector2(x, y)));

        var group = UIUtils.BuildUIGroupControl(0, new Rect(0, y, GroupSide, GroupSide));
        fill(group);
        effect.Group = group;
        effect.Update();
        return effect;
    }

    /// <summary>A banner that comes in from the left, rests for a second and leaves to the right.</summary>
    public static UIEffect01 PassRight(this UIManager manager, Vector2 rest, Action<IControlList> fill, float entry = 1) =>
        manager.Slide(rest.Y, -Wings, [(rest.X, entry), (rest.X, RestAndLeaveSeconds / 2), (Wings, RestAndLeaveSeconds / 2)], fill);

    /// <summary>A banner that comes in from the right, rests for a second and leaves to the left.</summary>
    public static UIEffect01 PassLeft(this UIManager manager, Vector2 rest, Action<IControlList> fill, float entry = 1) =>
        manager.Slide(rest.Y, Wings, [(rest.X, entry), (rest.X, RestAndLeaveSeconds / 2), (-Wings, RestAndLeaveSeconds / 2)], fill);
}
