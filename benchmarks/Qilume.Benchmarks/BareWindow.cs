/*
 * Opens a window with SDL, has Skia draw one line of text straight into its pixels, reports on the
 * error stream that it shows, and then sleeps until the process is killed.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Qilume.Benchmarks;

/// <summary>The yardstick for start-up and memory: a window that draws one line of text.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    public static void Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 540, 960, 0);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        using var font = new SKFont(SKTypeface.Default, 20);
        using var paint = new SKPaint();
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawText("One line", 20, 40, SKTextAlign.Left, font, paint);
        SDL_UpdateWindowSurface(window);
        // StartUp stops its clock at the first error line that starts with "Showing", so this must
        // follow the update that puts the text on screen.
        Console.Error.WriteLine("Showing one line");
        Thread.Sleep(Timeout.Infinite);
    }
}
