/*
 * Classifies a path by asking the system for its status instead of opening it, so a pipe can be
 * examined without waiting for its writer. Both public methods go through Examine, which asks anew
 * on each call, so two answers may differ if the file changes in between.
 */
using System.Runtime.InteropServices;

namespace Qilume.Vision;

/// <summary>Finds what a path leads to, following links.</summary>
internal static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int CharacterDeviceType = 0x2000;
    private const int BlockDeviceType = 0x6000;

    public static FileKind Of(string path) => Examine(path).Kind;

    /// <summary>The length of a regular file, in bytes; 0 for anything else.</summary>
    public static long LengthOf(string path) => Examine(path) is (FileKind.Regular, var length) ? length : 0;

    private static (FileKind Kind, long Length) Examine(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Pipes and devices are not told apart here.
            return File.Exists(path) ? (FileKind.Regular, new FileInfo(path).Length) : (Directory.Exists(path) ? FileKind.Folder : FileKind.Missing, 0);
        }

        var status = new byte[StatxSize];
        // Any failure counts as missing, including a dangling link or a folder that may not be
        // searched.
        if (statx(CurrentFolder, path, 0, TypeAndSize, status) != 0)
        {
            return (FileKind.Missing, 0);
        }

        // The mask strips the permission bits: 0x81A4 becomes 0x8000, a regular file. Pipes
        // (0x1000) and sockets (0xC000) fall through to Stream.
        var kind = (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            CharacterDeviceType or BlockDeviceType => FileKind.Device,
            _ => FileKind.Stream,
        };
        return (kind, BitConverter.ToInt64(status, SizeOffset));
    }

    // The layout of statx's answer is the same on every architecture, unlike that of stat.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
