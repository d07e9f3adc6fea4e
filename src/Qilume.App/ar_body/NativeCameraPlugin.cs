using System.Globalization;

namespace Qilume.App;

/// <summary>The far side of the bridge: the camera plugin, which shows toasts, saves pictures and answers for permissions.</summary>
internal sealed class NativeCameraPlugin(Host host)
{
    public NativeObject CreateClass()
    {
        var instance = new NativeObject(VyrAndroidPermission.PackageClassName)
            .Procedure("setContext", _ => { })
            .Procedure("dispatchTakePictureIntent", _ => SaveOrThrow("picture", withInterface: false))
            .Procedure("showMessage", ShowMessage);

        return new NativeObject(VyrAndroidPermission.PackageClassName)
            .Function("instance", _ => instance)
            .Procedure("showMessage", ShowMessage)
            .Function("hasPermission", arguments => IsGranted((string)arguments[0]!))
            .Procedure("requestPermission", arguments => host.Bridge.Post(() => Answer((string)arguments[0]!)))
            .Procedure("takeScreenshot", _ => Save("screenshot", withInterface: true));
    }

    private void ShowMessage(object?[] arguments) => host.Toasts.Show((string)arguments[0]!);

    /// <summary>A desktop has a camera and files to offer, and none of a phone's other services.</summary>
    private bool IsGranted(string permission) => permission switch
    {
        "android.permission.CAMERA" => host.Ar.Status != ArStatus.PermissionNotGranted,
        "android.permission.READ_EXTERNAL_STORAGE" or "android.permission.WRITE_EXTERNAL_STORAGE" => true,
        _ => false,
    };

    private void Answer(string permission) => host.Scene.Root.Find(VyrAndroidPermission.ReceiverName)
        ?.SendMessage(IsGranted(permission) ? VyrAndroidPermission.PermitMessage : VyrAndroidPermission.RefusalMessage);

    /// <summary>A picture that could not be saved is thrown back to the caller, as a failed intent would be, so that it may try again.</summary>
    private void SaveOrThrow(string kind, bool withInterface)
    {
        if (Save(kind, withInterface) is { } failure)
        {
            throw new IOException(failure);
        }
    }

    /// <summary>Says why the file could not be written, in one line of the log and a toast that names the folder; none if it was.</summary>
    private string? Save(string kind, bool withInterface)
    {
        var folder = host.Platform.PicturesFolder;
        try
        {
            Write(kind, withInterface, Directory.CreateDirectory(folder).FullName);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var line = $"The {kind} could not be saved in {folder}: {failure.Message}";
            host.Log.Error(line);
            host.Toasts.Show($"The {kind} could not be saved in {folder}.");
            return line;
        }
    }

    private void Write(string kind, bool withInterface, string folder)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"qilume-{kind}-{number:000}.png")))
            .First(candidate => !Path.Exists(candidate));

        using var file = new FileStream(path, FileMode.CreateNew);
        using var renderer = new Renderer(host) { DrawsInterface = withInterface };
        renderer.WritePng(file);
    }
}
