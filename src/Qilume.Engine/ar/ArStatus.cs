namespace Qilume.Engine;

/// <summary>The state of an AR session.</summary>
public enum ArStatus
{
    Stopped,
    Initializing,
    Tracking,
    LostTracking,
    PermissionNotGranted,
    Error,
}
