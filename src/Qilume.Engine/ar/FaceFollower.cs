namespace Qilume.Engine;

/// <summary>Holds its object, and so that object's children, to the first tracked face.</summary>
public sealed class FaceFollower : Component, IPerFrame
{
    public void Update()
    {
        var faces = Host.Ar.Faces;
        for (var i = 0; i < faces.Count; i++)
        {
            if (faces[i].IsTracking)
            {
                Owner.Transform.Pose = faces[i].Pose;
                return;
            }
        }
    }
}
