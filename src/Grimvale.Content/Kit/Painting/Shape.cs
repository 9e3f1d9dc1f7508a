/*
 * Builds vector outlines in canvas units, with y pointing down, and derives new ones by union,
 * difference, intersection, stroking or moving. The basic outlines and the transforms go through
 * Build, which turns a few builder calls into a finished path. Deriving leaves the input outlines
 * unchanged, so one shape can serve for a fill, its shadow and its bevel. The box helpers work on
 * rectangles before they become outlines.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Outlines to fill and stroke, and ways to combine them.</summary>
public static class Shape
{
    public static SKPath Rect(float x, float y, float width, float height, float radius = 0) =>
        Rect(SKRect.Create(x, y, width, height), radius);

    /// <summary>
    /// A radius of 0 leaves the corners square, so plain and rounded boxes share this one route.
    /// </summary>
    public static SKPath Rect(SKRect box, float radius = 0) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Oval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));

    /// <summary>An open arc; angles run clockwise from three o'clock.</summary>
    public static SKPath Arc(float x, float y, float radius, float startDegrees, float sweepDegrees) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), startDegrees, sweepDegrees));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static SKPath Polygon(params float[] points) => Build(path => path.AddPoly(Pairs(points), true));

    /// <summary>An open line through x, y pairs.</summary>
    public static SKPath Line(params float[] points) => Build(path => path.AddPoly(Pairs(points), false));

    /// <summary>An outline in SVG path notation.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    /// <summary>The pages' signature outline: deep cuts at the top left and bottom right, shallow ones at the others.</summary>
    public static SKPath Cut(SKRect box, float cut) => Cut(box, cut, cut * 0.35f, cut, cut * 0.35f);

    /// <summary>
    /// Runs clockwise from the top edge through eight points, two for each corner. A cut takes the
    /// same length off both sides, which makes it a 45 degree slope. Two cuts on one side must not
    /// add up to more than its length, or the outline crosses itself.
    /// </summary>
    public static SKPath Cut(SKRect box, float topLeft, float topRight, float bottomRight, float bottomLeft) => Polygon(
        box.Left + topLeft, box.Top, box.Right - topRight, box.Top, box.Right, box.Top + topRight,
        box.Right, box.Bottom - bottomRight, box.Right - bottomRight, box.Bottom, box.Left + bottomLeft, box.Bottom,
        box.Left, box.Bottom - bottomLeft, box.Left, box.Top + topLeft);

    /// <summary>A parallelogram that leans like the captions.</summary>
    public static SKPath Slant(SKRect box, float lean) =>
        Polygon(box.Left + lean, box.Top, box.Right, box.Top, box.Right - lean, box.Bottom, box.Left, box.Bottom);

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // Sine goes to x and negated cosine to y, so corner 0 lies straight above the centre
            // and the rest follow clockwise. With five points each step is 36 degrees.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            // Even corners are the tips and odd ones the notches, hence twice as many corners as
            // points.
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
        }

        return Build(path => path.AddPoly(corners, true));
    }

    /// <summary>
    /// Without any others this returns the very same path object, not a copy.
    /// </summary>
    public static SKPath With(this SKPath shape, params SKPath[] others) =>
        others.Aggregate(shape, (sum, next) => sum.Op(next, SKPathOp.Union));

    /// <summary>
    /// Takes the holes away one after another, so they may overlap each other or reach past the
    /// shape.
    /// </summary>
    public static SKPath Without(this SKPath shape, params SKPath[] holes) =>
        holes.Aggregate(shape, (rest, hole) => rest.Op(hole, SKPathOp.Difference));

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect);

    /// <summary>The area that a round pen covers when it follows the outline.</summary>
    public static SKPath Thick(this SKPath shape, float width)
    {
        // The pen is centred on the outline, so the area reaches half the width to either side of
        // it.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The 8 is Skia's resolution scale: curves are worked out finely enough to be enlarged
        // that many times.
        return pen.GetFillPath(shape, 8);
    }

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// Positive degrees turn clockwise on the canvas because y points down.
    /// </summary>
    public static SKPath Rotated(this SKPath shape, float degrees, float pivotX, float pivotY) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, pivotX, pivotY));

    /// <summary>
    /// The fill type is passed on because Build would otherwise use Winding, and a shape whose
    /// holes depend on another rule would lose them.
    /// </summary>
    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) =>
        Build(path => path.AddPath(shape, in matrix), shape.FillType);

    /// <summary>
    /// A positive margin shrinks the box on all four sides and a negative one widens it.
    /// </summary>
    public static SKRect Inset(this SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    public static SKRect Inset(this SKRect box, float left, float top, float right, float bottom) =>
        new(box.Left + left, box.Top + top, box.Right - right, box.Bottom - bottom);

    /// <summary>
    /// Needs an even number of values: the last chunk of an odd list holds a single one, and
    /// reading its second throws.
    /// </summary>
    private static SKPoint[] Pairs(float[] values) => [.. values.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    /// <summary>
    /// Detach hands the finished path out of the builder, so it outlives the builder's disposal and
    /// belongs to the caller.
    /// </summary>
    private static SKPath Build(Action<SKPathBuilder> add, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        add(builder);
        return builder.Detach();
    }
}
