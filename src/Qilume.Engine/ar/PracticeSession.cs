/*
 * Simulates an AR session by rasterising a figure's drawing and viewing it through a virtual
 * pinhole camera that sways above it. Start resets the session and takes the figure; each Update
 * then advances the clock, films a frame and, after the first second, publishes one face or one
 * surface, depending on the mode. That clock drives both the sway and the discovery. The raster is
 * kept between frames and disposed by Stop or when its width changes, so an earlier Picture must
 * not be used after either.
 */
using System.Drawing;
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>The session that needs no camera: it films a drawing that lies on the plane y = 0, with its top towards +z.</summary>
public sealed class PracticeSession : IArSession
{
    private const float SecondsToFind = 1;
    private const float FocalLengthPerShortSide = 1.6f;
    private const float TiltDegrees = 8;
    private const float SwayDegrees = 4;
    private const float DriftPerDistance = 0.006f;

    // The ends of the window's long side are left to the controls. All are fractions of the short side.
    private const float ControlsRoom = 0.78f;
    private const float LeastRoom = 0.4f;
    private const float LandscapeHeight = 0.8f;

    private const float DetailStep = 0.5f;
    private const float LongestImageSide = 2400;
    private const float BorderUnits = 8;

    private static readonly Quaternion FacingDown = Geometry.Euler(90, 0, 0);
    private static readonly PracticeFigure Blank = new(new("", new(-50, -50, 100, 100)), new(-25, -25, 50, 50), 0.02f, 0x30363C);

    private PracticeFigure figure = Blank;
    private ArMode mode;
    private double seconds;
    private SKImage? image;

    public ArStatus Status { get; private set; }

    public LostTrackingReason LostTrackingReason => LostTrackingReason.None;

    public bool IsCamera => false;

    public CameraView View { get; private set; }

    public CameraPicture? Picture { get; private set; }

    public IReadOnlyList<ArSurface> Surfaces { get; private set; } = [];

    public IReadOnlyList<ArFace> Faces { get; private set; } = [];

    public IReadOnlyList<ArFeaturePoint> FeaturePoints => [];

    /// <summary>The drawing with a border of backdrop, which is what gets drawn out to the window's edges.</summary>
    private RectangleF Sheet => RectangleF.Inflate(figure.Sprite.View, BorderUnits, BorderUnits);

    public Task<ArAvailability> CheckAvailability() => Task.FromResult(ArAvailability.SupportedInstalled);

    public void RequestInstall(bool userRequested)
    {
    }

    public void Start(ArSubject subject)
    {
        // Dropping the old image matters here: Rasterised compares only widths, so a new figure of
        // equal width would otherwise show the previous drawing.
        Stop();
        (mode, figure, Status) = (subject.Mode, subject.Figure ?? Blank, ArStatus.Initializing);
    }

    public bool Update(float deltaTime, Vector2 screenSize)
    {
        if (Status == ArStatus.Stopped)
        {
            return false;
        }

        Status = ArStatus.Tracking;
        seconds += deltaTime;
        // A window of zero size would make pixelsPerUnit zero, and Film divides by it.
        Film(Vector2.Max(screenSize, Vector2.One));
        // Find fills one of the two lists, so the sum stays above zero and it runs once per start.
        if (seconds >= SecondsToFind && Surfaces.Count + Faces.Count == 0)
        {
            Find();
        }

        return true;
    }

    public ArAnchor CreateAnchor(ArHit hit) => new(hit);

    public void Stop()
    {
        image?.Dispose();
        (image, Picture, seconds, Status) = (null, null, 0, ArStatus.Stopped);
        (Surfaces, Faces) = ([], []);
    }

    /// <summary>
    /// The drawing's y grows downwards, so it is negated to put the top towards +z.
    /// </summary>
    private Vector3 InWorld(float x, float y) => new Vector3(x, 0, -y) * figure.MetresPerUnit;

    private float Sway(double period) => (float)Math.Sin(seconds * Math.Tau / period);

    private void Film(Vector2 window)
    {
        var pixelsPerUnit = PixelsPerUnit(window);
        var focalLength = FocalLengthPerShortSide * MathF.Min(window.X, window.Y);
        // A pinhole shows a length s at distance d as focalLength × s / d pixels, so this distance
        // makes one drawing unit at the focus cover pixelsPerUnit pixels.
        View = CameraView.Pinhole(CameraPose(focalLength * figure.MetresPerUnit / pixelsPerUnit), focalLength, window);

        var (sheet, picture) = (Sheet, Rasterised(pixelsPerUnit));
        // The steps are divided by the picture's actual size, not by the detail, so rounding up to
        // whole pixels does not shift the mapping.
        var toView = new Projection(View).Plane(InWorld(sheet.X, sheet.Y), InWorld(sheet.Width / picture.Width, 0), InWorld(0, sheet.Height / picture.Height));
        Picture = new(picture, toView);
    }

    /// <summary>
    /// For the blank figure in a 1080 by 1920 window, length is 1920 − 842.4 = 1077.6, so the
    /// 50-unit focus gets 1077.6 / 50, about 21.55 pixels per unit.
    /// </summary>
    private float PixelsPerUnit(Vector2 window)
    {
        var (shortSide, longSide) = (MathF.Min(window.X, window.Y), MathF.Max(window.X, window.Y));
        var length = MathF.Max(longSide - (ControlsRoom * shortSide), LeastRoom * shortSide);
        var room = window.X > window.Y ? new Vector2(length, shortSide * LandscapeHeight) : new(shortSide, length);
        return MathF.Min(room.X / figure.Focus.Width, room.Y / figure.Focus.Height);
    }

    // The periods share no factor, so the motion never looks like a loop.
    private Pose CameraPose(float distance)
    {
        var focus = figure.Focus;
        var drift = new Vector3(Sway(7), 0, Sway(5)) * distance * DriftPerDistance;
        var target = InWorld(focus.X + (focus.Width / 2), focus.Y + (focus.Height / 2)) + drift;
        // The angles stay within −10 to −6, ±4 and ±1 degrees.
        var rotation = FacingDown * Geometry.Euler((Sway(11) * SwayDegrees / 2) - TiltDegrees, Sway(9) * SwayDegrees, Sway(13) * SwayDegrees / 4);
        // Backing off from the target along the view direction keeps the target in the centre of
        // the view, whatever the rotation.
        return new(target - (Vector3.Transform(Vector3.UnitZ, rotation) * distance), rotation);
    }

    /// <summary>Drawn anew only when the window's size calls for another step of detail.</summary>
    private SKImage Rasterised(float pixelsPerUnit)
    {
        var sheet = Sheet;
        // Rounding up to half steps lets small window changes reuse the image: 21.55 becomes 22,
        // before the cap on the longest side applies.
        var detail = MathF.Min(MathF.Ceiling(pixelsPerUnit / DetailStep) * DetailStep, LongestImageSide / MathF.Max(sheet.Width, sheet.Height));
        var (width, height) = ((int)MathF.Ceiling(sheet.Width * detail), (int)MathF.Ceiling(sheet.Height * detail));
        if (image?.Width != width)
        {
            image?.Dispose();
            image = new Sprite("", sheet, [.. figure.Sprite.Layers]).Rasterise(width, height, Color.Hex(figure.Backdrop).Skia);
        }

        return image;
    }

    private void Find()
    {
        if (mode == ArMode.Face)
        {
            // A face drawing has its origin between the pupils, which InWorld maps to the world's
            // origin.
            Faces = [new() { IsTracking = true, Pose = new(Vector3.Zero, FacingDown) }];
            return;
        }

        var view = figure.Sprite.View;
        // Here y is negated as in InWorld; the surface keeps the identity pose, so these corners
        // are also world (x, z).
        Vector2[] corners = [new(view.Left, -view.Top), new(view.Right, -view.Top), new(view.Right, -view.Bottom), new(view.Left, -view.Bottom)];
        Surfaces = [new() { IsTracking = true, Polygon = Array.ConvertAll(corners, corner => corner * figure.MetresPerUnit) }];
    }
}
