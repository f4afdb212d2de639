// The least that a program can do with the app's libraries: one shape and one word in a window. The app is measured against it.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        throw new InvalidOperationException(SDL_GetError());
    var window = SDL_CreateWindow("Bare window", 480, 854, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    var target = SDL_GetWindowSurface(window);

    using var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
    using var paint = new SKPaint { Color = SKColors.Peru, IsAntialias = true };
    using var font = new SKFont(SKTypeface.Default, 32);
    surface.Canvas.Clear(SKColors.Cornsilk);
    surface.Canvas.DrawCircle(240, 400, 90, paint);
    surface.Canvas.DrawText("Pellory", 240, 560, SKTextAlign.Center, font, paint);
    SDL_UpdateWindowSurface(window);

    Console.WriteLine("drawn");
    Thread.Sleep(TimeSpan.FromSeconds(30));
}
