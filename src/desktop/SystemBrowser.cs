namespace Pellory.Desktop;

/// <summary>Hands an address to the desktop's opener as one argument. No shell sees it.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address) => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri);
}
