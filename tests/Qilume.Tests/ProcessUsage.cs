using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Qilume.Tests;

/// <summary>What the process holds, after a full collection. Resident counts anonymous pages only, which leave out the mapped libraries and fonts.</summary>
public readonly record struct ProcessUsage(long Managed, long Native, long Resident, int Threads, int Files)
{
    public static ProcessUsage Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true);

        // What the C heap keeps of freed blocks goes back first, or it would hide a leak under tens of megabytes of noise.
        if (OperatingSystem.IsLinux())
        {
            _ = TrimHeap(0);
        }

        var status = File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status").ToDictionary(line => line.Split(':')[0], line => line.Split(':')[1].Trim()) : [];
        using var process = Process.GetCurrentProcess();
        var resident = status.TryGetValue("RssAnon", out var anonymous) ? long.Parse(anonymous.Split(' ')[0], CultureInfo.InvariantCulture) << 10 : process.WorkingSet64;
        var files = Directory.Exists("/proc/self/fd") ? Directory.GetFiles("/proc/self/fd").Length : process.HandleCount;

        // The resident memory that the collector has not committed is the native libraries' own.
        return new(managed, resident - GC.GetGCMemoryInfo().TotalCommittedBytes, resident, process.Threads.Count, files);
    }

    public static ProcessUsage Max(ProcessUsage a, ProcessUsage b) =>
        new(Math.Max(a.Managed, b.Managed), Math.Max(a.Native, b.Native), Math.Max(a.Resident, b.Resident), Math.Max(a.Threads, b.Threads), Math.Max(a.Files, b.Files));

    public static ProcessUsage Min(ProcessUsage a, ProcessUsage b) =>
        new(Math.Min(a.Managed, b.Managed), Math.Min(a.Native, b.Native), Math.Min(a.Resident, b.Resident), Math.Min(a.Threads, b.Threads), Math.Min(a.Files, b.Files));

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint keep);
}
