using System.Runtime.InteropServices;
using System.Text;

namespace Qilume.Desktop;

/// <summary>
/// Finds a file that the command line names in bytes that are not UTF-8. .NET reads such a name with replacement
/// characters and can open nothing by it, but the file can be opened through its descriptor, by a path of digits.
/// </summary>
internal static partial class UndecodedName
{
    private const char Replacement = '\uFFFD';
    private const byte Separator = (byte)'=';
    private const int PathOnly = 0x200000;
    private const int CloseOnExec = 0x80000;

    /// <summary>A path by which .NET, OpenCV and Skia can all open the file that the argument names.</summary>
    public static string Openable(string argument)
    {
        if (!OperatingSystem.IsLinux() || !argument.Contains(Replacement, StringComparison.Ordinal) || Spelling(argument) is not { } name)
        {
            return argument;
        }

        // The descriptor stays open for the life of the process, since the path leads through it.
        var descriptor = open([.. name, 0], PathOnly | CloseOnExec);
        return descriptor < 0 ? argument : FormattableString.Invariant($"/proc/self/fd/{descriptor}");
    }

    /// <summary>The bytes that the argument was read from: a whole word of the command line, or what follows its '='.</summary>
    private static byte[]? Spelling(string argument)
    {
        var line = File.ReadAllBytes("/proc/self/cmdline");
        foreach (var range in line.AsSpan().Split((byte)0))
        {
            var word = line[range];
            var value = Array.IndexOf(word, Separator) is var at and >= 0 ? word[(at + 1)..] : [];
            foreach (var candidate in new[] { word, value })
            {
                if (candidate.Length > 0 && Encoding.UTF8.GetString(candidate) == argument)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    [LibraryImport("libc")]
    private static partial int open(byte[] path, int flags);
}
