/*
 * Describes the pictures of a four-page comic as sized cells, grouped in nested classes by the
 * sheet that holds them, which is not strictly by page. Page 1 takes its frames from Sheet01 and
 * its panels from Sheet07, and page 4 draws on Sheet06 and Sheet07. Static initializers run in
 * textual order, so inside a nested class Sheet must stay above the cells that it adds. The nested
 * classes initialize separately, so using a cell of page 2 does not set up the sheets of page 3.
 */
namespace Grimvale.Game;

/// <summary>The comic's sheets. A picture that pans or zooms has a cell somewhat larger than its panel.</summary>
public static class ComicAtlas
{
    private const string Folder = "Grimvale/UI/Materials/";

    public static class Veils
    {
        /// <summary>
        /// Counts the intervals, not the cells: Levels holds Steps + 1 = 11 entries, with valid
        /// indices from 0 (clear) to Steps (opaque).
        /// </summary>
        public const int Steps = 10;

        public static readonly Sheet Sheet = new(Folder + "BlackAlphaChangeUI", 128);

        /// <summary>From clear to opaque black. The middle ones are light, because pictures must show through them.</summary>
        public static readonly IReadOnlyList<Cell> Levels = [.. Enumerable.Range(0, Steps + 1).Select(AddVeil)];

        /// <summary>
        /// The cast prevents an integer division, which would give 0 for every level below Steps.
        /// The exponent pulls the middle down and leaves the ends alone: level 0 gives 0, level 5
        /// gives 0.5 to the power 1.7, about 0.31, and level 10 gives 1.
        /// </summary>
        private static Cell AddVeil(int level) => Sheet.AddSolid(Color.Black.WithAlpha(MathF.Pow((float)level / Steps, 1.7f)));
    }

    /// <summary>Page 1's backdrop and frames.</summary>
    public static class Sheet01
    {
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim01UI");

        public static readonly Cell Town = Sheet.Add(960, 640);
        /// <summary>
        /// Goes with Leak in Sheet07, which is 253 by 318, so the picture has 21 pixels of spare
        /// width and 28 of spare height to move in.
        /// </summary>
        public static readonly Cell LeakFrame = Sheet.Add(232, 290);
        public static readonly Cell WorkerFrame = Sheet.Add(414, 212);
        public static readonly Cell TurnedFrame = Sheet.Add(226, 212);
    }

    /// <summary>Page 2.</summary>
    public static class Sheet03
    {
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim03UI");

        public static readonly Cell Horde = Sheet.Add(492, 667);
        public static readonly Cell LastStand = Sheet.Add(466, 312);
        /// <summary>
        /// As high as LastStand but 20 narrower, so at its own scale that picture can move sideways
        /// but not up or down.
        /// </summary>
        public static readonly Cell LastStandFrame = Sheet.Add(446, 312);
        public static readonly Cell Officer = Sheet.Add(187, 271);
        public static readonly Cell Stranger = Sheet.Add(188, 256);
        /// <summary>
        /// Serves both portraits: Officer is 11 wider and 15 taller than this, Stranger 12 wider
        /// and equally tall.
        /// </summary>
        public static readonly Cell PortraitFrame = Sheet.Add(176, 256);
        public static readonly Cell Fallen = Sheet.Add(315, 214);
        public static readonly Cell FallenFrame = Sheet.Add(254, 189);
        public static readonly Cell Fumes = Sheet.Add(160, 200);
        public static readonly Cell Panic = Sheet.Add(115, 156);
        public static readonly Cell Alarm = Sheet.Add(94, 94);
        public static readonly Cell Puzzled = Sheet.Add(70, 82);
        public static readonly Cell Groan = Sheet.Add(127, 62);
        public static readonly Cell Beacon = Sheet.Add(38, 38);
    }

    /// <summary>Page 3's large pictures.</summary>
    public static class Sheet04
    {
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim04UI");

        public static readonly Cell Ambush = Sheet.Add(743, 577);
        public static readonly Cell Aftermath = Sheet.Add(727, 413);
        public static readonly Cell Arrival = Sheet.Add(230, 338);
        public static readonly Cell ArrivalFrame = Sheet.Add(230, 338);
        public static readonly Cell Blam = Sheet.Add(252, 223);
    }

    /// <summary>Page 3's small pictures.</summary>
    public static class Sheet05
    {
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim05UI");

        public static readonly Cell Lurker = Sheet.Add(58, 368);
        /// <summary>
        /// As wide as Lurker but 30 shorter, which leaves room for a vertical pan.
        /// </summary>
        public static readonly Cell LurkerFrame = Sheet.Add(58, 338);
        public static readonly Cell Startled = Sheet.Add(179, 334);
        public static readonly Cell Recoil = Sheet.Add(536, 264);
        public static readonly Cell Shock = Sheet.Add(194, 258);
        public static readonly Cell Resolve = Sheet.Add(227, 190);
        public static readonly Cell Doubt = Sheet.Add(179, 171);
        public static readonly Cell Splat = Sheet.Add(195, 160);
    }

    /// <summary>Page 4's backdrop, and what lies over it.</summary>
    public static class Sheet06
    {
        /// <summary>
        /// The width is set by Finale, which is 1023 wide; 1032 leaves 9 pixels for padding beside
        /// it.
        /// </summary>
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim06UI", 1032);

        public static readonly Cell Finale = Sheet.Add(1023, 721);
        public static readonly Cell Splash = Sheet.Add(327, 266);
        public static readonly Cell VolleyFrame = Sheet.Add(490, 230);
        public static readonly Cell Roar = Sheet.Add(160, 218);
    }

    /// <summary>The panels of pages 1 and 4.</summary>
    public static class Sheet07
    {
        public static readonly Sheet Sheet = new(Folder + "CartoonAnim07UI");

        public static readonly Cell Reload = Sheet.Add(155, 338);
        public static readonly Cell Leak = Sheet.Add(253, 318);
        public static readonly Cell Hit = Sheet.Add(218, 304);
        public static readonly Cell HitFrame = Sheet.Add(218, 304);
        public static readonly Cell ReloadFrame = Sheet.Add(130, 304);
        /// <summary>
        /// Its frame is VolleyFrame in Sheet06, 490 wide, so 39 pixels are spare for a sideways
        /// pan; resize the two together.
        /// </summary>
        public static readonly Cell Volley = Sheet.Add(529, 230);
        public static readonly Cell Worker = Sheet.Add(444, 228);
        public static readonly Cell Turned = Sheet.Add(231, 217);
        public static readonly Cell Bam = Sheet.Add(106, 181);
    }
}
