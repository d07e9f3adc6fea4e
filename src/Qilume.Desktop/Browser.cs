using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Qilume.Desktop;

/// <summary>Opens addresses in the system's browser, and tells when none could take them.</summary>
internal static class Browser
{
    // On Linux the opener runs the browser itself in some desktops, so it may still be running when all is well.
    private static readonly TimeSpan OpenerGrace = TimeSpan.FromSeconds(2);

    public static Task<bool> Open(string url) => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
        ? Task.Run(() => RunOpener(url))
        : Task.FromResult<bool>(SDL_OpenURL(url));

    /// <summary>SDL's own call cannot tell here, because the opener that it starts fails in a child of a child.</summary>
    private static async Task<bool> RunOpener(string url)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [url]));
            if (opener is null)
            {
                return false;
            }

            using var grace = new CancellationTokenSource(OpenerGrace);
            await opener.WaitForExitAsync(grace.Token).ConfigureAwait(false);
            return opener.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
