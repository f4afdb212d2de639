/*
 * Wraps a Skia path as a value that drawings can write as SVG text, build from simple shapes or
 * corners, and combine with operators. The factories go through Build, those made of corners by
 * way of Through, and the operators through Combine. Moving, transforming and combining leave
 * their operands as they were, so one outline can be used several times in a drawing. Flatten
 * turns a path into the plain corners from which Pen.Extrude finds the visible sides.
 */
using SkiaSharp;

namespace Pellory.Art.Kit;

/// <summary>
/// A flat path for the pen to fill, trace or extrude. Any SVG path text is one: <c>"M0 0 q5 -8 10 0 z"</c>.
/// </summary>
public readonly struct Outline(SKPath path)
{
    public SKPath Path => path;

    /// <summary>
    /// Lets a string stand wherever an outline is expected. Skia gives null for text it can't
    /// parse, which becomes an exception here rather than a null path later on.
    /// </summary>
    public static implicit operator Outline(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    /// <summary>
    /// Standardized sorts the edges, so a negative size reaches back from (x, y): x 10 with width
    /// -4 covers 6 to 10.
    /// </summary>
    public static Outline Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height).Standardized, radius, radius, SKPathDirection.Clockwise));

    public static Outline Oval(float cx, float cy, float rx, float ry) =>
        Build(path => path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise));

    public static Outline Circle(float cx, float cy, float radius) => Oval(cx, cy, radius, radius);

    /// <summary>A moon whose horns point to the upper right.</summary>
    public static Outline Crescent(float cx, float cy, float radius) =>
        Circle(cx, cy, radius) - Circle(cx + radius * 0.55f, cy - radius * 0.3f, radius * 0.8f);

    /// <summary>A closed shape with straight sides.</summary>
    public static Outline Polygon(params IEnumerable<Vector2> corners) => Through(corners, close: true);

    /// <summary>An open line with straight legs.</summary>
    public static Outline Polyline(params IEnumerable<Vector2> points) => Through(points, close: false);

    /// <summary>A star whose first point aims at negative y: up on a standing drawing.</summary>
    public static Outline Star(float cx, float cy, float radius, int points = 5, float waist = 0.5f) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            // Corners alternate between tip and waist, half a point's angle apart: 36 degrees for
            // five points. At i = 0 this gives (0, -1), the tip aimed at negative y.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(cx, cy) + new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : waist);
        }));

    /// <summary>One shape that covers both, so that a single ink line runs round them.</summary>
    public static Outline operator +(Outline a, Outline b) => Combine(a, b, SKPathOp.Union);

    public static Outline operator -(Outline a, Outline b) => Combine(a, b, SKPathOp.Difference);

    public static Outline operator &(Outline a, Outline b) => Combine(a, b, SKPathOp.Intersect);

    public Outline Moved(float dx, float dy) => Transformed(Matrix3x2.CreateTranslation(dx, dy));

    public Outline Transformed(Matrix3x2 matrix)
    {
        var moved = new SKPath();
        path.Transform(matrix.ToSkia(), moved);
        return new Outline(moved);
    }

    /// <summary>The corners of the first contour, with curves cut into short straight legs.</summary>
    public List<Vector2> Flatten()
    {
        const int LegsPerCurve = 8;
        var corners = new List<Vector2>();
        var p = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        // The first Close ends the walk, so holes and other contours after it are left out.
        for (var verb = iterator.Next(p); verb is not (SKPathVerb.Done or SKPathVerb.Close); verb = iterator.Next(p))
        {
            Vector2 a = new(p[0].X, p[0].Y), b = new(p[1].X, p[1].Y), c = new(p[2].X, p[2].Y), d = new(p[3].X, p[3].Y);
            // Ovals are made of conics, whose weight bends the curve. With weight 1 the divisor
            // below is (s + t)² = 1, which leaves the ordinary quadratic formula.
            var weight = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1;
            var legs = verb is SKPathVerb.Move or SKPathVerb.Line ? 1 : LegsPerCurve;
            // Starts at 1 because the point at t = 0 is the end of the verb before, already in the
            // list.
            for (var leg = 1; leg <= legs; leg++)
            {
                float t = (float)leg / legs, s = 1 - t;
                var corner = verb switch
                {
                    SKPathVerb.Move => a,
                    SKPathVerb.Line => b,
                    SKPathVerb.Cubic => s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d,
                    _ => (s * s * a + 2 * s * t * weight * b + t * t * c) / (s * s + 2 * s * t * weight + t * t),
                };
                // Coincident corners would make an edge without length, for which the pen can't
                // work out an outward direction.
                if (corners.Count == 0 || Vector2.Distance(corner, corners[^1]) > 1e-4f)
                    corners.Add(corner);
            }
        }

        // The edge from last to first is implied, so a repeated start is dropped: an oval's 33
        // points become 32.
        if (corners.Count > 1 && Vector2.Distance(corners[0], corners[^1]) <= 1e-4f)
            corners.RemoveAt(corners.Count - 1);
        return corners;
    }

    /// <summary>
    /// Op gives null when Skia can't compute the result; the left shape then stands in unchanged.
    /// </summary>
    private static Outline Combine(Outline a, Outline b, SKPathOp operation) => new(a.Path.Op(b.Path, operation) ?? a.Path);

    private static Outline Through(IEnumerable<Vector2> points, bool close) =>
        Build(path => path.AddPoly(points.Select(point => point.ToSkia()).ToArray(), close));

    /// <summary>
    /// Detach hands the finished path over, so it outlives the builder disposed here.
    /// </summary>
    private static Outline Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Outline(builder.Detach());
    }
}
