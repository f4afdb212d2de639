namespace Pellory.Desktop.Window;

/// <summary>How a window opens. Sizes are in the desktop's points, which a dense display multiplies.</summary>
public sealed record WindowOptions(string Title, Vector2 Size)
{
    /// <summary>Without one, the window cannot be resized.</summary>
    public Vector2? MinimumSize { get; init; }

    public bool IsAlwaysOnTop { get; init; }

    public RendererKind Renderer { get; init; } = RendererKind.Cpu;
}
