namespace Pellory.Desktop.Window;

/// <summary>How a window opens. Sizes are in the desktop's points, which a dense display multiplies.</summary>
public sealed record WindowOptions(string Title, Vector2 Size)
{
    /// <summary>Without one, the window cannot be resized.</summary>
    public Vector2? MinimumSize { get; init; }

    public bool IsAlwaysOnTop { get; init; }

    /// <summary>Where its middle goes, in the desktop's coordinates; kept on the screen. Without one, the window manager decides.</summary>
    public Vector2? Centre { get; init; }

    public RendererKind Renderer { get; init; } = RendererKind.Cpu;
}
