/*
 * Alternates frames with sleep until the host asks to quit. Each frame updates the host by the
 * time elapsed, then draws only if needed; the sleep between feeds queued events to the reader,
 * ready for the next update.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Qilume.Desktop;

/// <summary>Runs frames while something happens, and sleeps on the event queue otherwise.</summary>
internal sealed unsafe class FrameLoop(Window window, Host host) : IDisposable
{
    /// <summary>
    /// Also keeps the wait within an int of milliseconds, however long the host is idle.
    /// </summary>
    private const double LongestSleepSeconds = 60;

    private readonly Renderer renderer = new(host);
    private readonly EventReader events = new(window, host);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Scene? shown;

    public void Run(Action afterFirstFrame)
    {
        Frame();
        afterFirstFrame();
        // Started before the loop, so the events for gamepads already connected are read in the
        // first sleep.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        while (!host.QuitRequested)
        {
            Sleep();
            Frame();
        }
    }

    public void Dispose() => renderer.Dispose();

    private void Frame()
    {
        host.Screen.WindowSize = window.PixelSize;
        host.Update((float)Math.Max(0, clock.Elapsed.TotalSeconds - host.Time));
        window.Follow(host);
        if (host.NeedsDrawing)
        {
            window.Present(renderer.Draw);
        }

        if (host.Scene != shown)
        {
            shown = host.Scene;
            host.Log.Info($"Showing {shown.Name}");
        }
    }

    private void Sleep()
    {
        SDL_Event next;
        var idle = Remaining(Math.Min(host.IdleSeconds, LongestSleepSeconds));
        if (idle > 0 && SDL_WaitEventTimeout(&next, idle))
        {
            events.Read(next);
        }

        // An event ends the wait early, but not the frame's share of time: at 60 frames a second,
        // one arriving 5 ms in still waits about 11 ms.
        SDL_Delay((uint)Remaining(1.0 / host.TargetFrameRate));
        while (SDL_PollEvent(&next))
        {
            events.Read(next);
        }
    }

    /// <summary>Milliseconds until that long after the start of the last frame.</summary>
    private int Remaining(double seconds) => (int)Math.Max(0, (host.Time + seconds - clock.Elapsed.TotalSeconds) * 1000);
}
