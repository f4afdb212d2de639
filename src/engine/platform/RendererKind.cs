namespace Pellory.Engine.Platform;

public enum RendererKind
{
    /// <summary>The graphics card if there is a real one, else the processor.</summary>
    Auto,
    Cpu,
    Gpu,
}
