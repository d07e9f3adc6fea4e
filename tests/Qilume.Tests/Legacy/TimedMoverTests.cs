/*
 * Checks where an IAMscript has moved its object after given waits, between two solids that Load
 * sets on the x axis.
 */
namespace Qilume.Tests;

/// <summary>The object that travels between two points.</summary>
public sealed class TimedMoverTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    private Vector3 Position => app.Find<IAMscript>().Owner.Transform.Position;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstPassIsTimedFromTheSceneStartAndShownAfterFiveSeconds()
    {
        Load(from: 0, to: 10, speed: 1);
        var ball = app.Find<IAMscript>().ball;
        app.Wait(4.9f);
        Assert.Equal((false, Vector3.Zero), (ball.IsActive, Position));

        app.Wait(2.6f);
        Assert.True(ball.IsActive);
        Props.AssertNear(new(7.5f, 0, 0), Position);

        // 4.9 + 2.6 + 3.5 makes 11 seconds. A pass of 10 units at speed 1 takes 10, so the second
        // pass is 1 unit along.
        app.Wait(3.5f);
        Props.AssertNear(new(1, 0, 0), Position, 0.05f);
    }

    [Fact]
    public void APassRestartsWhereRoundingMissesTheEndPoint()
    {
        // Secures the premise: interpolating all the way does not give exactly 0.1, so waiting for
        // equality with the end would never restart the pass.
        Assert.NotEqual(0.1f, Geometry.Lerp(new(10), new(0.1f), 1).X);
        Load(from: 10, to: 0.1f, speed: 4);
        app.Wait(6);
        // A pass of 9.9 units at speed 4 takes about 2.5 seconds. After 6 the third is about 1
        // second old: 10 - 4 = 6.
        Props.AssertNear(new(6, 0, 0), Position, 0.2f);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 0)]
    public void WithNoWayToGoOrNoSpeedTheObjectStaysAtTheStart(float to, float speed)
    {
        Load(from: 3, to, speed);
        app.Wait(6);
        // Compared exactly, so a NaN from dividing by a zero distance would fail too.
        Assert.Equal(new(3, 0, 0), Position);
    }

    private void Load(float from, float to, float speed) => app.Load("Mover", scene =>
    {
        var (start, end) = (scene.Solid("A", from, 0), scene.Solid("B", to, 0));
        scene.Add(new IAMscript { ball = scene.CreateSphere(), pointA = start, pointB = end, moveSpeed = speed, moveThisObject = true });
    });
}
