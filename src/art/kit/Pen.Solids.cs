namespace Pellory.Art.Kit;

// Solids, in room tiles. Light falls from the upper left: tops are lit, faces that look left keep their colour,
// and faces that look right are shaded. There is no depth buffer, so draw from back to front and from the bottom up.
public sealed partial class Pen
{
    private static readonly Color ShadowColor = Dusk.WithAlpha(0.15f);

    /// <summary>A box from its back bottom corner; w runs along x and d along y. A radius rounds its upright edges.</summary>
    public void Box(
        float x, float y, float z, float w, float d, float h, Color color, Color? top = null, float radius = 0, float line = Bold)
    {
        using (OnFloor(z))
            Extrude(Outline.Rect(x, y, w, d, radius), h, color, top, line);
    }

    /// <summary>An upright cylinder from the middle of its foot; with another radius at the top, a pot, a shade or a cone.</summary>
    public void Cylinder(
        float x, float y, float z, float radius, float h, Color color, Color? top = null, float? topRadius = null, float line = Bold)
    {
        const float Widening = 1.4142f * Iso.Unit;
        float below = radius * Widening, above = (topRadius ?? radius) * Widening, rise = h * Iso.Rise;
        using (Standing(x, y, z))
        {
            Outline side = FormattableString.Invariant(
                $"M{-below} 0 A{below} {below / 2} 0 0 0 {below} 0 L{above} {-rise} A{above} {above / 2} 0 0 0 {-above} {-rise} Z");
            var shade = Outline.Polygon(
                new(below * 0.45f, below), new(below * 0.45f, 0), new(above * 0.45f, -rise),
                new(99 + above, -rise), new(99 + below, below));
            Patterned(side, color, () => Fill(shade, color.Shade()), line);
            if (above > 0)
                Oval(0, -rise, above, above / 2, top ?? color.Light(), line);
        }
    }

    /// <summary>
    /// Gives a shape on the plane in use a thickness towards the viewer: up from the floor, or out from a wall.
    /// A tub, a headboard or a lily pad is one call.
    /// </summary>
    public void Extrude(Outline outline, float thickness, Color color, Color? face = null, float line = Bold)
    {
        var lift = _normal * thickness;
        var placed = outline.Transformed(_matrix);
        var faceColor = face ?? Lit(color, _normal);
        using (Push(Matrix3x2.Identity, _normal))
        {
            foreach (var side in VisibleSides(placed.Flatten(), lift))
                DrawSide(side, lift, color, line);
            Shape(placed.Moved(lift.X, lift.Y), faceColor, line);
        }
    }

    /// <summary>A flat face between any corners in the room: a tilted lid, a roof, hanging cloth.</summary>
    public void Face(Color color, params (float X, float Y, float Z)[] corners)
    {
        using (InRoom())
            Shape(Outline.Polygon(corners.Select(c => Iso.ToArt(c.X, c.Y, c.Z))), color);
    }

    /// <summary>A round bar through points in the room: a leg, a rail, a pipe. Its width is in art pixels.</summary>
    public void Rod(Color color, float width, params (float X, float Y, float Z)[] points)
    {
        using (InRoom())
            Tube(Outline.Polyline(points.Select(p => Iso.ToArt(p.X, p.Y, p.Z))), color, width);
    }

    /// <summary>The soft shadow under something with this footprint.</summary>
    public void Shadow(float x, float y, float w, float d, float z = 0)
    {
        using (OnFloor(z))
            Fill(Outline.Rect(x, y, w + 0.3f, d + 0.3f, Math.Min(0.5f, Math.Min(w, d) / 2)), ShadowColor);
    }

    public void RoundShadow(float x, float y, float radius, float z = 0)
    {
        using (OnFloor(z))
            Dot(x + radius * 0.12f, y + radius * 0.12f, radius, ShadowColor);
    }

    private static Color Lit(Color color, Vector2 facing) =>
        Math.Abs(facing.X) < 0.01f ? color.Light() : facing.X > 0 ? color.Shade() : color;

    // The unbroken stretches of the rim whose sides the viewer can see, from back to front.
    private static IEnumerable<List<Vector2>> VisibleSides(List<Vector2> rim, Vector2 lift)
    {
        Vector2 Corner(int i) => rim[i % rim.Count];
        if (Enumerable.Range(0, rim.Count).Sum(i => Cross(Corner(i), Corner(i + 1))) < 0)
            rim.Reverse();
        bool IsVisible(int i) => Vector2.Dot(Outward(Corner(i), Corner(i + 1)), lift) < -1e-4f;

        var sides = new List<List<Vector2>>();
        for (var start = 1; start <= rim.Count; start++)
        {
            if (!IsVisible(start) || IsVisible(start - 1))
                continue;
            List<Vector2> side = [Corner(start)];
            for (var i = start; IsVisible(i); i++)
                side.Add(Corner(i + 1));
            sides.Add(side);
        }

        return sides.OrderByDescending(side => side.Average(point => Vector2.Dot(point, lift)));
    }

    private void DrawSide(List<Vector2> side, Vector2 lift, Color color, float line)
    {
        Outline Band(int from, int to)
        {
            var edge = side[from..(to + 1)];
            return Outline.Polygon([.. edge, .. Enumerable.Reverse(edge).Select(point => point + lift)]);
        }

        // A side shows two tones: out of a wall, its top and one flank; up from the floor, its left and right flanks.
        var across = Vector2.Normalize(new Vector2(-lift.Y, lift.X));
        Color Tone(int i)
        {
            var turn = Vector2.Dot(Outward(side[i], side[i + 1]), across);
            return Math.Abs(lift.X) < 0.01f ? (turn * across.X > 0.12f ? color.Shade() : color)
                : turn * across.Y < -0.1f ? color.Light()
                : lift.X > 0 ? color : color.Shade();
        }

        var whole = Band(0, side.Count - 1);
        Fill(whole, Tone(0));
        for (int from = 0, i = 1; i < side.Count; i++)
        {
            if (i < side.Count - 1 && Tone(i) == Tone(from))
                continue;
            if (from > 0)
                Fill(Band(from, i), Tone(from));
            from = i;
        }

        for (var i = 1; i < side.Count - 1; i++)
        {
            var isCorner = Vector2.Dot(Outward(side[i - 1], side[i]), Outward(side[i], side[i + 1])) < 0.75f;
            if (isCorner)
                Line(Outline.Polyline(side[i], side[i] + lift), Ink, line);
        }

        Line(whole, Ink, line);
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
