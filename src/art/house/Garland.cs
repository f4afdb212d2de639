namespace Pellory.Art.House;

/// <summary>A string that hangs in swags between nails, for a standing or pinned pen.</summary>
/// <param name="Left">Where it starts.</param>
/// <param name="Top">The height of its nails.</param>
/// <param name="Width">From the first nail to the last.</param>
/// <param name="Swags">How many times it dips.</param>
/// <param name="Sag">How deep it dips.</param>
internal readonly record struct Garland(float Left, float Top, float Width, int Swags, float Sag)
{
    public Outline Path => Outline.Polyline(Enumerable.Range(0, Swags * 12 + 1).Select(Step));

    /// <summary>Draws the string, then each of the things on it about the point it hangs from.</summary>
    public void Hang(Pen pen, int count, Action<int> thing)
    {
        pen.Line(Path, width: 1.3f);
        for (var i = 0; i < count; i++)
        {
            var at = PointAt((i + 0.5f) / count);
            using (pen.At(at.X, at.Y))
                thing(i);
        }
    }

    public void FairyLights(Pen pen, int count, params Color[] bulbs) => Hang(pen, count, i =>
    {
        pen.Glow(0, 3, 9, bulbs[i % bulbs.Length].Light().WithAlpha(0.48f));
        pen.Oval(0, 3, 2.4f, 3, bulbs[i % bulbs.Length].Light(), Pen.Fine);
    });

    private Vector2 Step(int step) => PointAt(step / (Swags * 12f));

    private Vector2 PointAt(float share)
    {
        var within = share * Swags % 1;
        return new Vector2(Left + share * Width, Top + 4 * within * (1 - within) * Sag);
    }
}
