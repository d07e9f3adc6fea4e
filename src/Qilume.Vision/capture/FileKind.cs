namespace Qilume.Vision;

/// <summary>What a path leads to. .NET gives a pipe and a device the length of an empty file, and tells them apart from nothing.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A pipe or a socket: what is read from it is gone, and opening it can wait for a writer.</summary>
    Stream,

    /// <summary>A character or block device, such as /dev/zero.</summary>
    Device,
}
