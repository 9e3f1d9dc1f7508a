namespace Grimvale.Ui;

/// <summary>The layout of one atlas: the path of its material, its logical size and where its cells lie.</summary>
/// <remarks>
/// A sheet and its cells are the static fields of one class, the sheet first. The layout is therefore complete before
/// anyone reads it, and the same in every run.
/// </remarks>
public sealed class Sheet
{
    /// <summary>The free border round every added cell, in logical texels.</summary>
    public const int Padding = 2;

    private const int DefaultWidth = 1024;

    private readonly List<Cell> cells = [];
    private readonly Dictionary<Cell, Color> solids = [];
    private readonly SkylinePacker packer;

    /// <param name="path">The resource path of the sheet's material.</param>
    /// <param name="width">The logical width.</param>
    /// <param name="height">The rows kept for cells placed by hand; added cells go below them.</param>
    public Sheet(string path, int width = DefaultWidth, int height = 0)
    {
        Path = path;
        Width = width;
        packer = new SkylinePacker(width, height);
        Blank = AddSolid(Color.Clear);
        White = AddSolid(Color.White);
    }

    public string Path { get; }

    public int Width { get; }

    /// <summary>Always even, so that the half-scale twin has a whole size.</summary>
    public int Height => (packer.Height + 1) & ~1;

    /// <summary>One invisible texel.</summary>
    public Cell Blank { get; }

    /// <summary>One white texel, to stretch and tint.</summary>
    public Cell White { get; }

    /// <summary>The cells that the sheet placed itself.</summary>
    public IReadOnlyList<Cell> Cells => cells;

    /// <summary>The one-colour cells, which need no painting.</summary>
    public IReadOnlyDictionary<Cell, Color> Solids => solids;

    /// <summary>Finds room for a new cell.</summary>
    public Cell Add(int width, int height)
    {
        var (x, y) = packer.Place(width + 2 * Padding, height + 2 * Padding);
        var cell = new Cell(this, x + Padding, y + Padding, width, height);
        cells.Add(cell);
        return cell;
    }

    /// <summary>Finds room for several cells of one size: the frames of an animation, or one icon per item.</summary>
    public IReadOnlyList<Cell> AddSeries(int count, int width, int height) =>
        [.. Enumerable.Range(0, count).Select(_ => Add(width, height))];

    /// <summary>Finds room for a button's normal and pressed pictures and, if asked, a disabled picture of its own.</summary>
    public ButtonCells AddButton(int width, int height, bool disabled = false) =>
        disabled ? new(Add(width, height), Add(width, height), Add(width, height)) : new(Add(width, height), Add(width, height));

    /// <summary>Adds one texel that shows exactly this colour however far it is stretched.</summary>
    public Cell AddSolid(Color color)
    {
        var cell = Add(1, 1);
        solids.Add(cell, color);
        return cell;
    }

    /// <summary>Names a rectangle of the rows kept for cells placed by hand. The sheet does not change.</summary>
    public Cell Cell(int x, int y, int width, int height) => new(this, x, y, width, height);

    /// <summary>Names a button placed by hand.</summary>
    public ButtonCells Button((int X, int Y) normal, (int X, int Y) pressed, (int Width, int Height) size) =>
        new(Cell(normal.X, normal.Y, size.Width, size.Height), Cell(pressed.X, pressed.Y, size.Width, size.Height));

    public override string ToString() => Path;
}
