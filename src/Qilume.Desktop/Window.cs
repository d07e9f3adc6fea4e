using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qilume.Desktop;

/// <summary>The native window, and the services that come with it.</summary>
internal sealed unsafe class Window : IPlatform, IDisposable
{
    private const int IconSide = 128;
    private const float ShareOfDisplay = 0.9f;

    private static readonly Vector2 PreferredSize = new(540, 960);

    private readonly SDL_Window* handle;
    private readonly Web web = new();
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor cursor;
    private Box? typingArea;

    private Window(SDL_Window* handle)
    {
        this.handle = handle;
        SDL_StartTextInput(handle);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public IWeb Web => web;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Real pixels to one unit of the mouse's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(handle);

    public static Window? Open(string title, out string? reason)
    {
        // The engine makes touches of the mouse itself, draws what an input method composes, and says when the display may sleep.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Probing for a Wayland that is not there takes time and prints complaints.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            reason = "neither X11 nor Wayland answers.";
            return null;
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes our pixels as they are; going through OpenGL only costs time and memory.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var size = StartSize();
        var handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        reason = SDL_GetError();
        return handle is null ? null : new(handle);
    }

    public Task<bool> OpenUrl(string url) => Browser.Open(url);

    public void Present(Action<SKCanvas> draw)
    {
        var pixels = SDL_GetWindowSurface(handle);
        if (pixels is not null)
        {
            var isRgb = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var format = pixels->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565 : isRgb ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
            Paint(pixels, format, draw);
            SDL_UpdateWindowSurface(handle);
        }
    }

    public void SetIcon(string path, Color ink, Color background)
    {
        var pixels = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Paint(pixels, SKColorType.Bgra8888, canvas =>
        {
            using var outline = SKPath.ParseSvgPathData(path);
            using var paint = new SKPaint { IsAntialias = true, ColorF = new(background.R, background.G, background.B) };
            canvas.DrawRoundRect(0, 0, IconSide, IconSide, IconSide / 5f, IconSide / 5f, paint);
            (paint.ColorF, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (new(ink.R, ink.G, ink.B), true, Icon.StrokeWidth, SKStrokeCap.Round);
            canvas.Translate(IconSide / 8f, IconSide / 8f);
            canvas.Scale(IconSide * 0.75f / Icon.Grid);
            canvas.DrawPath(outline, paint);
        });
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Brings the cursor, the text input and the screen saver in line with the host.</summary>
    public void Follow(Host host)
    {
        ShowCursor(host.Input.Hovered switch
        {
            null => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            InputField => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        });
        TypeInto(host.Input.Focus?.Owner.Rect.Bounds, host.Screen);
        _ = host.Screen.SleepTimeout == Screen.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        web.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static Vector2 StartSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = PreferredSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? size * MathF.Min(1, ShareOfDisplay * MathF.Min(room.w / size.X, room.h / size.Y)) : size;
    }

    private static void Paint(SDL_Surface* pixels, SKColorType format, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, format, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        draw(surface.Canvas);
    }

    private void ShowCursor(SDL_SystemCursor wanted)
    {
        if (wanted != cursor)
        {
            cursor = wanted;
            if (!cursors.TryGetValue(wanted, out var loaded))
            {
                cursors[wanted] = loaded = (nint)SDL_CreateSystemCursor(wanted);
            }

            SDL_SetCursor((SDL_Cursor*)loaded);
        }
    }

    /// <summary>
    /// Text input stays on while the window is open: keys typed as a field is still on its way, after a click that opens
    /// a search, would otherwise never become text. The engine hands text to the field that has the focus, or to none.
    /// </summary>
    private void TypeInto(Box? area, Screen screen)
    {
        if (area == typingArea)
        {
            return;
        }

        typingArea = area;
        if (area is { } box)
        {
            var (corner, size) = (screen.ToWindow(new(box.Left, box.Top)) / Density, box.Size * screen.Scale / Density);
            var rectangle = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(handle, &rectangle, 0);
        }
    }
}
