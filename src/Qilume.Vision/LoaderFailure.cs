using System.Text.RegularExpressions;

namespace Qilume.Vision;

/// <summary>Reads the loader's complaint about OpenCV's library, and says which file is missing and what provides it.</summary>
internal static partial class LoaderFailure
{
    /// <summary>OpenCV's own library, as the loader is asked for it.</summary>
    public const string Library = "OpenCvSharpExtern";

    private const string LibraryFile = "lib" + Library + ".so";

    /// <summary>The libraries that OpenCV's own is linked against, and the Debian packages that hold them.</summary>
    private static readonly Dictionary<string, string> Packages = new()
    {
        ["libgtk-3.so.0"] = "libgtk-3-0",
        ["libgdk-3.so.0"] = "libgtk-3-0",
        ["libpangocairo-1.0.so.0"] = "libpangocairo-1.0-0",
        ["libpango-1.0.so.0"] = "libpango-1.0-0",
        ["libatk-1.0.so.0"] = "libatk1.0-0",
        ["libcairo-gobject.so.2"] = "libcairo-gobject2",
        ["libcairo.so.2"] = "libcairo2",
        ["libgdk_pixbuf-2.0.so.0"] = "libgdk-pixbuf-2.0-0",
        ["libgio-2.0.so.0"] = "libglib2.0-0",
        ["libgobject-2.0.so.0"] = "libglib2.0-0",
        ["libglib-2.0.so.0"] = "libglib2.0-0",
        ["libfreetype.so.6"] = "libfreetype6",
        ["libharfbuzz.so.0"] = "libharfbuzz0b",
        ["libdrm.so.2"] = "libdrm2",
        ["libatomic.so.1"] = "libatomic1",
        ["libX11.so.6"] = "libx11-6",
        ["libstdc++.so.6"] = "libstdc++6",
        ["libgcc_s.so.1"] = "libgcc-s1",
    };

    /// <summary>One line of advice, from the message of the exception that the loader threw.</summary>
    public static string Advice(string complaint)
    {
        var unopened = Unopened().Matches(complaint).Select(match => Path.GetFileName(match.Groups["file"].Value.Trim())).ToList();

        // The loader tries several names for OpenCV's own library, and names a dependency only once it has found that.
        var dependency = unopened.Find(file => !file.Contains(Library, StringComparison.Ordinal));
        return dependency is not null ? ForDependency(dependency)
            : unopened.Count > 0 ? $"The camera needs {LibraryFile}, which is missing beside Qilume in {AppContext.BaseDirectory}: it comes with Qilume's build, so build Qilume again."
            : $"The camera needs OpenCV, which cannot be loaded: {LastLine(complaint)}";
    }

    private static string ForDependency(string file) => Packages.TryGetValue(file, out var package)
        ? $"The camera needs {file}, which is missing: it comes with Debian's package {package}. Install it with: sudo apt-get install {package}"
        : $"The camera needs {file}, which is missing: install the package of your system that provides it.";

    private static string LastLine(string complaint) =>
        complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? complaint;

    [GeneratedRegex("^(?<file>[^\n]+?): cannot open shared object file", RegexOptions.Multiline)]
    private static partial Regex Unopened();
}
