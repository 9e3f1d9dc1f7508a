using System.Globalization;

namespace Grimvale.Workbench;

// What the pages paint, as a coarse grid of the screen (PaintGrid), a line for each row: all rows once a page has opened,
// and then the rows that moved after the page wrote its dialog, comic or texts; in a battle, whose HUD moves every frame,
// only after a dialog opened, closed or changed; "paint none" while the pages draw nothing. Each is written once the page
// has held still for a tenth of a second, with no finger on it out of a battle, so that a list that scrolls past, a
// dialog that is answered at once, a text typed letter by letter or a button held down is painted once, as a player
// looks at it, and never by how long a finger rests.
public sealed partial class Chronicle
{
    private const int PaintSettlingFrames = HostClock.FramesPerSecond / 10;

    private void ObservePaint(Host host, Watched seen, bool inBattle)
    {
        // Out of a battle a finger on the page moves it, or shows a button pressed for as long as it rests there.
        if (seen.PaintDue && !inBattle && IsTouched(host.Input))
            seen.PaintMoved = seen.Frame;
        if (!seen.PaintDue || seen.Frame - seen.PaintMoved < PaintSettlingFrames)
            return;

        var (whole, sprites) = (seen.PaintWhole, SpritesAsDrawn(host).ToList());
        (seen.PaintDue, seen.PaintWhole) = (false, false);
        if (sprites.Count == 0)
        {
            // Between two pages, or before a battle's page has drawn: the world alone, whose rows would say nothing.
            if (!seen.PaintsNothing)
                Write(seen, "paint none");
            (seen.Paint, seen.PaintsNothing) = (new string[PaintGrid.Rows], true);
            return;
        }

        var grid = new PaintGrid().Lay(sprites);
        seen.PaintsNothing = false;
        for (var row = 0; row < PaintGrid.Rows; row++)
        {
            var now = grid.Row(row);
            if (!whole && now == seen.Paint[row])
                continue;

            seen.Paint[row] = now;
            Write(seen, string.Concat("paint row ", row.ToString("00", CultureInfo.InvariantCulture), " ", now));
        }
    }

    private static bool IsTouched(InputState input)
    {
        foreach (var touch in input.Touches)
        {
            if (!touch.IsLifted)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The sprites that the pages' live managers drew in the last frame, as the screen has them: the managers by their
    /// cameras' depth, and those of one depth in the scene's order, as the renderer takes them; each one's sprites bottom first.
    /// </summary>
    private static IEnumerable<Sprite> SpritesAsDrawn(Host host)
    {
        List<(float Depth, int Index, UIManager Manager)> managers = [];
        var cameras = host.Scene.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsRunning: true } camera && camera.Transform.Parent?.Object.GetComponent<UIManager>() is { IsRunning: true } manager
                && !managers.Exists(found => found.Manager == manager))
                managers.Add((camera.Depth, i, manager));
        }

        managers.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index));
        return DrawnSprites([.. managers.Select(found => found.Manager)]);
    }

    private sealed partial class Watched
    {
        /// <summary>The rows of the paint as last written.</summary>
        public string[] Paint { get; set; } = new string[PaintGrid.Rows];

        /// <summary>Whether the paint is to be written once the page holds still, and whether all of it, as after a page opened.</summary>
        public bool PaintDue { get; set; }

        public bool PaintWhole { get; set; }

        /// <summary>The last frame in which the page wrote what makes its paint due.</summary>
        public int PaintMoved { get; set; }

        /// <summary>Whether the paint last written was none at all.</summary>
        public bool PaintsNothing { get; set; }
    }
}
