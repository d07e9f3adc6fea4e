namespace Qilume.Engine;

/// <summary>Whether augmented reality can be used on this machine.</summary>
public enum ArAvailability
{
    UnknownError,
    UnknownChecking,
    UnknownTimedOut,
    DeviceNotCapable,
    SupportedNotInstalled,
    SupportedTooOld,
    SupportedInstalled,
}
