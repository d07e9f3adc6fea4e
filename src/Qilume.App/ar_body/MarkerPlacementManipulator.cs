/*
 * Turns taps on detected surfaces into an anchor and up to two markers. OnEndManipulation filters
 * the tap, stores a new anchor in DataPersistance and passes its owner to PlaceNextMarker, which
 * reads the shared flags to decide which marker is due. The markers and flags live in
 * DataPersistance too, so whoever resets them decides where placement resumes.
 */
namespace Qilume.App;

/// <summary>Places the upper marker at the first tap on a surface and the lower one at the second. Later taps only move the anchor.</summary>
public class MarkerPlacementManipulator : Manipulator
{
    private const float MarkerScale = 0.0048f;

    public required SceneObject TargetPrefab;
    public required Camera FirstPersonCamera;
    public required SceneObject BackGroundPanel;

    private (Vector2 Point, double Time)? lastAccepted;

    protected override bool CanStartManipulationForGesture(TapGesture gesture) => gesture.TargetObject is null;

    protected override void OnEndManipulation(TapGesture gesture)
    {
        // The hit test comes last, so it runs only for taps that pass the other checks, and hit is
        // set once this block is passed.
        if (gesture.WasCancelled || gesture.TargetObject is not null || Host.Input.IsOverUi(gesture.FingerId) || IsSecondHalfOfDoubleTap(gesture)
            || Host.Ar.HitTest(FirstPersonCamera.ScreenPointToRay(gesture.StartPosition)) is not { } hit)
        {
            return;
        }

        // A negative product means the camera is behind the surface. With Up (0, 1, 0), a camera
        // 1.5 above the hit gives 1.5 and passes; one 0.2 below gives -0.2 and is refused.
        if (Vector3.Dot(FirstPersonCamera.Position - hit.Pose.Position, hit.Pose.Up) < 0)
        {
            Host.Log.Info("Hit at back of the current DetectedPlane");
            return;
        }

        // Recorded only for accepted taps, so a tap that missed does not make the next one count
        // as a double tap.
        lastAccepted = (gesture.StartPosition, Host.Time);
        DataPersistance.anchor = Anchor.Create(Scene, hit);
        PlaceNextMarker(hit.Pose, DataPersistance.anchor.Owner);
    }

    /// <summary>A double tap marks one landmark, not both.</summary>
    private bool IsSecondHalfOfDoubleTap(TapGesture gesture) =>
        lastAccepted is { } last && Host.Input.IsDoubleTap(last.Point, last.Time, gesture.StartPosition);

    private void PlaceNextMarker(Pose pose, SceneObject anchor)
    {
        if (!DataPersistance.mIsFirsttargetVisible)
        {
            DataPersistance.Target1 = CreateMarker(pose, anchor);
            DataPersistance.mIsFirsttargetVisible = true;
        }
        else if (!DataPersistance.mIsSecondTargetVisible && DataPersistance.Target1?.Transform.Position is { } upper)
        {
            DataPersistance.Target2 = CreateMarker(pose, anchor);
            DataPersistance.Target2.Transform.LookAt(upper);
            // Needs both positions, so it can be made only with the second marker.
            DataPersistance.Target3 = CreateExtension(upper, pose.Position, anchor);
            DataPersistance.mIsSecondTargetVisible = true;
            BackGroundPanel.SetActive(true);
        }
    }

    private SceneObject CreateMarker(Pose pose, SceneObject anchor)
    {
        var marker = TargetPrefab.Clone();
        (marker.Transform.Pose, marker.Transform.LocalScale) = (pose, new(MarkerScale));
        marker.SetParent(anchor);
        return marker;
    }

    private SceneObject CreateExtension(Vector3 upper, Vector3 lower, SceneObject anchor)
    {
        var sphere = Scene.CreateSphere();
        sphere.Require<MeshRenderer>().Material = Host.Assets.Material("Transparent");
        var extension = sphere.Clone();
        (extension.Transform.Position, extension.Transform.LocalScale) = (lower + (lower - upper), Vector3.Zero);
        extension.Transform.LookAt(upper);
        extension.SetParent(anchor);
        return extension;
    }
}
