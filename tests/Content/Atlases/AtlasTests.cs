/*
 * Tests how a sheet places its cells, how a catalog paints them into a texture, and how it finds
 * cells that were left unpainted. Each test reserves cells by hand with Cell or has them placed
 * with Add; the painting tests then hand the sheet to a catalog with a callback that paints them.
 * One test apart from these checks that page materials ignore depth.
 */
namespace Grimvale.Tests;

public class AtlasTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255);

    [Fact]
    public void AddedCellsKeepTheirPaddingAndStayOffTheReservedRows()
    {
        var sheet = new Sheet("Test", 256, 40);
        // The fixed seed makes a failing layout come back on the next run.
        var random = new Random(1);
        var cells = Enumerable.Range(0, 150).Select(_ => sheet.Add(random.Next(1, 200), random.Next(1, 60))).ToList();

        const int Gap = Sheet.Padding;
        // Negative offsets grow a cell on all sides. As the grown cells may not overlap, two
        // neighbours stand at least two paddings apart.
        var padded = cells.ConvertAll(cell => cell.Crop(-Gap, -Gap, cell.Width + 2 * Gap, cell.Height + 2 * Gap));
        Assert.All(padded, cell =>
        {
            Assert.True(cell.X >= 0 && cell.Y >= 40 && cell.Rect.XMax <= sheet.Width && cell.Rect.YMax <= sheet.Height);
            // A cell overlaps itself, so the single match is the cell itself and a second one is a
            // collision.
            Assert.Single(padded, cell.Overlaps);
        });
    }

    [Theory]
    [InlineData("Test", 1, 2)]
    [InlineData("Test_LOW", 2, 1)]
    public void CellsArePaintedOnDemandAndNothingBleedsIntoThem(string path, int divisor, int scale)
    {
        var sheet = new Sheet("Test", 64, 8);
        var (left, right, added) = (sheet.Cell(0, 0, 8, 8), sheet.Cell(8, 0, 8, 8), sheet.Add(6, 6));
        var shade = sheet.AddSolid(Color.Hex(0x102030, 0.4f));
        var catalog = new ResourceCatalog();
        catalog.AddAtlas(sheet, painter =>
        {
            // The red reaches 20 beyond its cell, across the neighbour that starts at x 8, so it
            // has to be clipped.
            painter.Paint(left, Kit.Fill(Ink.Hex(0xFF0000)).Inset(-20));
            painter.Paint(right, Kit.Fill(Ink.Hex(0x0000FF)));
            painter.Paint(added, Kit.Fill(Ink.Hex(0xFF0000)));
        });

        var texture = catalog.Get<Material>(path).Texture!;
        // IsPainted is read before any pixel is, which shows that fetching the material and its
        // size paints nothing.
        Assert.Equal((64 / divisor, sheet.Height / divisor, false), (texture.Width, texture.Height, texture.IsPainted));
        Assert.Equal([Red], ColorsOf(left, 0));
        Assert.Equal([Blue], ColorsOf(right, 0));
        // An added cell's padding must carry the cell's own colour too; the cells placed by hand
        // touch, so they are read without a border.
        Assert.Equal([Red], ColorsOf(added, Sheet.Padding));
        // The opacity of 0.4 becomes 0.4 × 255 = 102.
        Assert.Equal([new Color32(0x10, 0x20, 0x30, 102)], ColorsOf(shade, Sheet.Padding));
        Assert.Equal([default], ColorsOf(sheet.Blank, Sheet.Padding));

        // One stray pixel adds a second colour and fails the comparison. The cell at x 8, 8 wide,
        // is read from columns 16 to 31 at scale 2, and 8 to 15 at scale 1.
        IEnumerable<Color32> ColorsOf(Cell cell, int border) => (
            from x in Enumerable.Range((cell.X - border) * scale, (cell.Width + 2 * border) * scale)
            from y in Enumerable.Range((cell.Y - border) * scale, (cell.Height + 2 * border) * scale)
            select texture.Pixels[x, y]).Distinct();
    }

    // A page's camera keeps the depth that the battle camera left, and a pillar right in front of that camera once cut
    // through the death dialog and the HUD.
    [Theory]
    [InlineData("Grimvale/UI/Materials/BattleUI")]
    [InlineData("Grimvale/UI/Materials/BattleUI_LOW")]
    [InlineData(Fonts.Size18 + "_M")]
    [InlineData("Grimvale/Font/037-CAI978-9_M")]
    public void PagesAreNeverHiddenByTheWorldBehindThem(string material)
    {
        using var game = GameDriver.Empty();

        Assert.False(Resources.Load<Material>(material)!.DepthTest);
    }

    [Fact]
    public void ForgottenAndOverlappingCellsAreFound()
    {
        var catalog = new ResourceCatalog();
        catalog.AddAtlas(Sample.Sheet, painter => painter.Paint(Sample.Painted, Kit.Panel()));
        var material = catalog.Get<Material>(Sample.Sheet.Path);

        Assert.Equal([Sample.Added, Sample.ByHand], catalog.UnpaintedCells([typeof(Sample)]));
        Assert.False(catalog.IsUnpainted(material, Sample.Painted));
        // Columns 3 to 6 lie inside the painted ten; the crop below that starts at 1 runs one
        // column past them and so counts as unpainted.
        Assert.False(catalog.IsUnpainted(material, Sample.Painted.Crop(3, 0, 4, 10)));
        Assert.False(catalog.IsUnpainted(material, default));
        Assert.True(catalog.IsUnpainted(material, Sample.Painted.Crop(1, 0, 10, 10)));
        Assert.True(catalog.IsUnpainted(material, Sample.Added));
        var painter = catalog.Get<AtlasPainter>(Sample.Sheet.Path);
        // This crop shares only its corner pixel with the painted cell, and that is enough to be
        // refused.
        Assert.Throws<ArgumentException>(() => painter.Paint(Sample.Painted.Crop(9, 9, 2, 2), Kit.Panel()));
    }

    private static class Sample
    {
        /// <summary>
        /// Static fields are set in the order they are written, so the sheet must come before the
        /// cells made from it.
        /// </summary>
        public static readonly Sheet Sheet = new("Sample", 64, 16);
        public static readonly Cell Painted = Sheet.Add(10, 10);
        public static readonly Cell Added = Sheet.Add(10, 10);
        public static readonly Cell ByHand = Sheet.Cell(0, 0, 4, 4);
    }
}
