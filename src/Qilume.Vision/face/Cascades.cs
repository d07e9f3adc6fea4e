using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>The files of the face and eye detectors, as Debian's opencv-data installs them.</summary>
internal sealed class Cascades(string folder)
{
    public const string Face = "haarcascade_frontalface_alt2.xml";
    public const string OpenEye = "haarcascade_eye.xml";

    // These two are named from the patient's side, and also know closed eyes.
    public const string LeftEye = "haarcascade_lefteye_2splits.xml";
    public const string RightEye = "haarcascade_righteye_2splits.xml";

    public static Cascades Installed { get; } = new("/usr/share/opencv4/haarcascades");

    public bool Exist => Missing is null;

    /// <summary>The first of the files that face tracking needs that is not there.</summary>
    public string? Missing => Array.ConvertAll([Face, OpenEye, LeftEye, RightEye], name => Path.Combine(folder, name)).FirstOrDefault(path => !File.Exists(path));

    public CascadeClassifier Load(string name) => new(Path.Combine(folder, name));
}
