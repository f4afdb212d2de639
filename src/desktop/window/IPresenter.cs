using SkiaSharp;

namespace Pellory.Desktop.Window;

/// <summary>A canvas that keeps its pixels between frames, and the way from it to the screen.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Gives nothing while the window has no pixels to draw on.</summary>
    /// <param name="isBlank">The canvas is a new one.</param>
    SKCanvas? Begin(Vector2 size, out bool isBlank);

    void Present(ReadOnlySpan<Rect> changed);
}
