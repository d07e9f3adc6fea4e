namespace Qilume.Engine;

/// <summary>The scene's eye. It looks along its object's forward axis, and its picture covers the screen.</summary>
public class Camera : Component
{
    private const float FocalLengthPerHeight = 0.866f;

    public virtual CameraView View => CameraView.Pinhole(Owner.Transform.Pose, Host.Screen.Height * FocalLengthPerHeight, Host.Screen.Size);

    public Vector3 Position => View.Position;

    internal virtual bool SeesWorld => true;

    internal virtual CameraPicture? Picture => null;

    /// <summary>From the picture's pixels to the screen's, both counted from the top.</summary>
    internal Matrix3x2 PictureToCanvas
    {
        get
        {
            var (picture, screen) = (Vector2.Max(View.PictureSize, Vector2.One), Host.Screen.Size);
            var scale = MathF.Max(screen.X / picture.X, screen.Y / picture.Y);
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((screen - (picture * scale)) / 2);
        }
    }

    public Vector2? WorldToScreen(Vector3 world) => View.TryProject(world, out var pixel) ? Host.Screen.Flip(Vector2.Transform(pixel, PictureToCanvas)) : null;

    public Ray ScreenPointToRay(Vector2 point)
    {
        Matrix3x2.Invert(PictureToCanvas, out var toPicture);
        return View.RayThrough(Vector2.Transform(Host.Screen.Flip(point), toPicture));
    }

    protected internal override void Awake() => Scene.Camera = this;
}
