/*
 * Lays out numbered slots on swipeable pages, ten to a page in two rows of five. Build creates the
 * pages and hands each place to the caller's fill callback as a Slot, which knows its page, its
 * running index and its corner. The callback decides what the place becomes by calling the Slot's
 * own drawing methods, so the grid itself knows nothing of stages, waves or progress.
 */
using System.Globalization;

namespace Grimvale.Game;

/// <summary>The panel of the stage and wave screens: pages of ten numbered slots in two rows.</summary>
internal static class SlotGrid
{
    public const int SlotsPerPage = 10;

    private const int Columns = 5;
    private const float Pitch = 115;
    private const float DotPitch = 30;
    private const string NumberFont = "Grimvale/Font/037-CAI978";

    private static readonly Rect Panel = new(160, 132, 646, 373);

    public static void Build(IControlList screen, int pages, float dotsY, Action<Slot> fill)
    {
        screen.Image(StageAtlas.Panel, Panel);
        var list = screen.PagedList(Panel, pageWidth: 625, spacing: 50);
        list.Bounds = AutoUI.AutoRect(new Rect(160, 132, 638, 330));
        // The clip is 10 units narrower than the bounds on either side (170 to 788 within 160 to
        // 798), which cuts pages off just inside the list's edges.
        list.SetClip(AutoUI.AutoRect(new Rect(170, 132, 618, 330)));
        for (var number = 0; number < pages; number++)
        {
            var page = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, 575, 203));
            for (var place = 0; place < SlotsPerPage; place++)
            {
                var (row, column) = Math.DivRem(place, Columns);
                // On page 1, place 7 gets index 17, row 1 and column 2, so its corner is (262,
                // -55); the second row has the smaller y.
                fill(new Slot(page, number * SlotsPerPage + place, new Vector2(32 + Pitch * column, 60 - Pitch * row)));
            }

            list.Add(page);
        }

        // Centres the dots on x = 480: three pages take 90 units and so start at 435.
        screen.PageDots(list, StageAtlas.Dot, StageAtlas.CurrentDot, at: (480 - pages * DotPitch / 2, dotsY, 400, 20), DotPitch);
    }

    /// <summary>One place of the grid; the index counts on over the pages.</summary>
    public readonly record struct Slot(UIGroupControl Page, int Index, Vector2 Corner)
    {
        /// <summary>
        /// Draws a picture and no button, so a locked slot has no control id and cannot be pressed.
        /// </summary>
        public void Lock() => Page.Image(StageAtlas.LockedSlot, Corner);

        public void Offer(ControlId id, int number, bool isCurrent, int stars)
        {
            var text = number.ToString(CultureInfo.InvariantCulture);
            // The width serves to centre the number; without the font it counts as 0 and the text
            // starts at the centre line.
            var width = mgrFont.Instance().getFont(NumberFont)?.GetTextWidth(text) ?? 0;
            Page.Button(id, isCurrent ? StageAtlas.CurrentSlot : StageAtlas.OpenSlot, Corner);
            Caption(text, AutoUI.IsLowDefinition ? Fonts.Family + "1" : NumberFont,
                isCurrent ? Color.Red : Color.White, x: (isCurrent ? 50 : 56) - width / 2);
            if (!ShowStars(stars))
                Log.Message("Star Is Out Of (0,3]");
        }

        public void Caption(string text, string font, Color color, float x) =>
            Page.Text(text, font, color, at: (Corner.X + x, Corner.Y + 28, 100, 40));

        /// <summary>False if there are none to show.</summary>
        public bool ShowStars(int stars)
        {
            // Checked before the lookup because the pictures count from 0: one star uses Stars[0].
            if (stars is < 1 or > GameState.MaxStars)
                return false;
            Page.Decal(StageAtlas.Stars[stars - 1], Corner + new Vector2(5, -20));
            return true;
        }
    }
}
