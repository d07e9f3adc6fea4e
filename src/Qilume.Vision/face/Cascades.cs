using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>The files of the face and eye detectors, as Debian's opencv-data installs them.</summary>
internal sealed class Cascades(string folder)
{
    public const string Face = "haarcascades/haarcascade_frontalface_alt2.xml";
    public const string OpenEye = "haarcascades/haarcascade_eye.xml";

    /// <summary>Less exact about where the face is, but it still knows faces behind heavy glasses, and dark ones.</summary>
    public const string SturdyFace = "lbpcascades/lbpcascade_frontalface_improved.xml";

    // These two are named from the patient's side, and also know closed eyes.
    public const string LeftEye = "haarcascades/haarcascade_lefteye_2splits.xml";
    public const string RightEye = "haarcascades/haarcascade_righteye_2splits.xml";

    public static Cascades Installed { get; } = new("/usr/share/opencv4");

    public bool Exist => Missing is null;

    /// <summary>The first of the files that face tracking needs that is not there.</summary>
    public string? Missing => Array.ConvertAll([Face, SturdyFace, OpenEye, LeftEye, RightEye], name => Path.Combine(folder, name)).FirstOrDefault(path => !File.Exists(path));

    public CascadeClassifier Load(string name) => new(Path.Combine(folder, name));
}
