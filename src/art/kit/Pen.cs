using SkiaSharp;

namespace Pellory.Art.Kit;

/// <summary>
/// Draws in the house style: flat fills inside one ink line. The pen moves the geometry, never the canvas, so the line keeps
/// its weight on a slanted wall or a scaled part. Coordinates start as art pixels with y downwards; line widths always are.
/// </summary>
public sealed partial class Pen(SKCanvas canvas)
{
    /// <summary>The weight of every outline.</summary>
    public const float Bold = 1.8f;

    /// <summary>The weight of details inside a shape, and of the outline of very small things.</summary>
    public const float Fine = 1.1f;

    private Matrix3x2 _matrix = Matrix3x2.Identity;

    // Where one unit of thickness leads from the plane in use, in art pixels.
    private Vector2 _normal = new(0, -1);

    private Rect _covered;

    private SKCanvas Canvas => canvas;

    /// <summary>A sprite that a fresh pen draws.</summary>
    public static Sprite Sprite(string key, Action<Pen> draw) => new(key, canvas =>
    {
        var pen = new Pen(canvas);
        draw(pen);
        return pen._covered;
    });

    /// <summary>A sprite in a fixed frame, so that icons of one family line up whatever they cover.</summary>
    public static Sprite Sprite(string key, Rect frame, Action<Pen> draw) => new(key, frame, canvas => draw(new Pen(canvas)));

    /// <summary>A filled shape with its ink line.</summary>
    public void Shape(Outline outline, Color fill, float line = Bold)
    {
        Fill(outline, fill);
        Line(outline, Ink, line);
    }

    /// <summary>A fill without a line: patterns, highlights, shade.</summary>
    public void Fill(Outline outline, Color fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill.ToSkia() };
        Draw(outline, paint);
    }

    public void Line(Outline outline, Color? color = null, float width = Bold)
    {
        if (width <= 0)
            return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = (color ?? Ink).ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        Draw(outline, paint);
    }

    public void Line(float x1, float y1, float x2, float y2, Color? color = null, float width = Bold) =>
        Line(Outline.Polyline(new Vector2(x1, y1), new Vector2(x2, y2)), color, width);

    /// <summary>A thick coloured line with ink on both sides: a pipe, a handle, a stem.</summary>
    public void Tube(Outline outline, Color fill, float width = 2.5f)
    {
        Line(outline, Ink, width + 2 * 1.4f);
        Line(outline, fill, width);
    }

    public void Rect(float x, float y, float width, float height, Color fill, float radius = 0, float line = Bold) =>
        Shape(Outline.Rect(x, y, width, height, radius), fill, line);

    public void Oval(float cx, float cy, float rx, float ry, Color fill, float line = Bold) =>
        Shape(Outline.Oval(cx, cy, rx, ry), fill, line);

    public void Circle(float cx, float cy, float radius, Color fill, float line = Bold) => Oval(cx, cy, radius, radius, fill, line);

    public void Dot(float cx, float cy, float radius, Color fill) => Fill(Outline.Circle(cx, cy, radius), fill);

    /// <summary>A rounded thing: a shape with a crescent of shade, <paramref name="depth"/> art pixels wide, on its right.</summary>
    public void Plump(Outline outline, Color fill, float depth = 3, float line = Bold)
    {
        Fill(outline, fill.Shade());
        using (Clip(outline))
        using (Push(_matrix * Matrix3x2.CreateTranslation(-depth, -depth * 0.4f), _normal))
            Fill(outline, fill);
        Line(outline, Ink, line);
    }

    /// <summary>A shape whose inside <paramref name="pattern"/> paints: stripes on cloth, the view through a window.</summary>
    public void Patterned(Outline outline, Color fill, Action pattern, float line = Bold)
    {
        Fill(outline, fill);
        using (Clip(outline))
            pattern();
        Line(outline, Ink, line);
    }

    /// <summary>A pool of light that fades to nothing at its rim.</summary>
    public void Glow(float cx, float cy, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()], null, SKShaderTileMode.Clamp, _matrix.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Draw(Outline.Circle(cx, cy, radius), paint);
    }

    /// <summary>Until disposed, draws from another origin, scaled and turned (degrees, clockwise on a standing drawing).</summary>
    public Scope At(float x, float y, float scale = 1, float turn = 0, bool mirror = false)
    {
        var local = Matrix3x2.CreateScale(mirror ? -scale : scale, scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(x, y);
        return Push(local * _matrix, _normal * Math.Abs(scale));
    }

    /// <summary>Until disposed, draws wider or taller about the origin.</summary>
    public Scope Stretch(float x, float y) => Push(Matrix3x2.CreateScale(x, y) * _matrix, _normal);

    /// <summary>Draws the right half of something, and its mirror image.</summary>
    public void BothSides(Action drawRight)
    {
        using (Stretch(-1, 1))
            drawRight();
        drawRight();
    }

    /// <summary>Until disposed, paint lands only inside the outline.</summary>
    public Scope Clip(Outline outline)
    {
        var scope = Push(_matrix, _normal);
        using var path = outline.Transformed(_matrix).Path;
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    private Scope Push(Matrix3x2 matrix, Vector2 normal)
    {
        var scope = new Scope(this, _matrix, _normal, canvas.Save());
        (_matrix, _normal) = (matrix, normal);
        return scope;
    }

    private void Draw(Outline outline, SKPaint paint)
    {
        using var path = outline.Transformed(_matrix).Path;
        canvas.DrawPath(path, paint);
        _covered = _covered.Union(path.TightBounds.ToRect().Inflate(paint.StrokeWidth / 2).Intersect(canvas.LocalClipBounds.ToRect()));
    }

    /// <summary>Puts the pen back as it was.</summary>
    public readonly struct Scope(Pen pen, Matrix3x2 matrix, Vector2 normal, int saveCount) : IDisposable
    {
        public void Dispose()
        {
            (pen._matrix, pen._normal) = (matrix, normal);
            pen.Canvas.RestoreToCount(saveCount);
        }
    }
}
