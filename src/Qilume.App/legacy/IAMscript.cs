namespace Qilume.App;

/// <summary>After five seconds, shows a ball and moves an object from one point to another, again and again.</summary>
public sealed class IAMscript : Component, IPerFrame
{
    private const float StartDelay = 5;

    public float distance = 5;
    public required SceneObject ball;
    public SceneObject? target;

    /// <summary>Units per second.</summary>
    public float moveSpeed;
    public required SceneObject pointA;
    public required SceneObject pointB;
    public bool reverseMove;
    public Transform? objectToUse;
    public bool moveThisObject;

    private double startTime;
    private bool hasstarted;
    private float journeyLength;
    private float distCovered;
    private float fracJourney;

    public void Update()
    {
        if (!hasstarted)
        {
            return;
        }

        var (start, end) = (pointA.Transform.Position, pointB.Transform.Position);
        distCovered = (float)(Host.Time - startTime) * moveSpeed;
        fracJourney = journeyLength > 0 ? distCovered / journeyLength : 1;
        var position = Geometry.Lerp(start, end, fracJourney);
        objectToUse?.Position = position;

        // Rounding can keep the position from ever equalling the end point, so the fraction counts too.
        if (fracJourney >= 1 || position == end || position == start)
        {
            startTime = Host.Time;
        }
    }

    protected override void Start()
    {
        ball.SetActive(false);
        startTime = Host.Time;
        if (moveThisObject)
        {
            objectToUse = Owner.Transform;
        }

        Invoke(DoSomething, StartDelay);
    }

    private void DoSomething()
    {
        journeyLength = Vector3.Distance(pointA.Transform.Position, pointB.Transform.Position);
        hasstarted = true;
        ball.SetActive(true);
    }
}
