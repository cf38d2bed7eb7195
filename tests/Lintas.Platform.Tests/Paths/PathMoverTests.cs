/*
 * Tests a behaviour that walks its object along waypoints at constant speed. The Walker helper
 * loads a scene with a disabled mover, and each test enables it and steps a known number of
 * frames, so positions follow from speed times time. The expected values rest on a speed of 1.4
 * units per second and 64 frames per second. The last test builds its own scene to show that a
 * moving object sets off triggers.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;
using Lintas.Platform.Tests.Physics;

namespace Lintas.Platform.Tests.Paths;

public sealed class PathMoverTests : IDisposable
{
    /// <summary>
    /// A step of 1/64 second is exact in binary, so whole seconds add up without drift.
    /// </summary>
    private const int FramesPerSecond = 64;

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The path is 2 units along Z and 2 along X. After 2 seconds, 2.8 units are covered, so 0.8
    /// lies beyond the corner and the walker faces yaw 90. By 3 seconds, 4.2 exceeds the full 4 and
    /// it has stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1.4f, 0f)]
    [InlineData(2, 0.8f, 2f, 90f)]
    [InlineData(3, 2f, 2f, 90f)]
    [InlineData(20, 2f, 2f, 90f)]
    public void WalksTheWaypointsAtWalkingSpeedFacingItsWayAndStopsAtTheLast(int seconds, float x, float z, float yaw)
    {
        var mover = Walker([new(0f, 0f, 2f), new(2f, 0f, 2f)]);
        mover.Enabled = true;

        test.Frames(seconds * FramesPerSecond);

        AssertNear(new Vector3(x, 0f, z), mover.Transform.Position);
        Assert.Equal(yaw, mover.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(seconds < 3, mover.IsWalking);
    }

    [Fact]
    public void StandsStillWhileDisabledAndSetsOffTheFrameItIsEnabled()
    {
        var mover = Walker([new(0f, 0f, 10f)]);
        test.Frames(FramesPerSecond);
        AssertNear(Vector3.Zero, mover.Transform.Position);
        Assert.False(mover.IsWalking);

        mover.Enabled = true;
        // The first frame after enabling already moves it by one step, 1.4 / 64.
        test.Frame();

        AssertNear(new Vector3(0f, 0f, PathMover.WalkingSpeed / FramesPerSecond), mover.Transform.Position);
    }

    [Fact]
    public void EnablingAgainDoesNotRestartTheWalk()
    {
        var mover = Walker([new(0f, 0f, 1f), new(3f, 0f, 1f)]);
        mover.Enabled = true;
        test.Frames(FramesPerSecond);
        var reached = mover.Transform.Position;

        mover.Enabled = false;
        test.Frames(FramesPerSecond);
        mover.Enabled = true;
        // Neither re-enabling nor setting true twice may reset progress. The first second ends at
        // x 0.4, the disabled one adds nothing, and the last adds 1.4 for 1.8.
        mover.Enabled = true;
        test.Frames(FramesPerSecond);

        AssertNear(reached, new Vector3(0.4f, 0f, 1f));
        AssertNear(new Vector3(1.8f, 0f, 1f), mover.Transform.Position);
    }

    [Fact]
    public void WalksOnGameTimeSoThePauseHoldsIt()
    {
        var mover = Walker([new(0f, 0f, 10f)]);
        mover.Enabled = true;
        test.Engine.Time.TimeScale = 0f;
        test.Frames(FramesPerSecond);
        AssertNear(Vector3.Zero, mover.Transform.Position);

        // Half speed for one second covers 0.7; the second at scale zero must add nothing.
        test.Engine.Time.TimeScale = 0.5f;
        test.Frames(FramesPerSecond);

        AssertNear(new Vector3(0f, 0f, 0.7f), mover.Transform.Position);
    }

    [Fact]
    public void AMoverWithoutWaypointsStaysPut()
    {
        var mover = Walker([]);
        mover.Transform.Position = new Vector3(1f, 2f, 3f);
        mover.Enabled = true;

        test.Frames(FramesPerSecond);

        AssertNear(new Vector3(1f, 2f, 3f), mover.Transform.Position);
        Assert.False(mover.IsWalking);
        // No messages means the empty path did not raise an exception that the engine would have
        // logged.
        Assert.Empty(test.Messages);
    }

    [Fact]
    public void CarriesItsCollidersIntoTheTriggersOnItsWay()
    {
        var calls = new List<string>();
        test.Load("Walk", scene =>
        {
            TriggerProbe.On(scene.Box("Door", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true).Object, calls);
            var walker = scene.CreateObject("Walker");
            walker.Body(kinematic: true);
            walker.AddComponent<BoxCollider>().IsTrigger = true;
            walker.AddComponent<PathMover>().Waypoints = [new Vector3(0f, 0f, 3f)];
        });

        // After the first second the walker is near z 1.4, short of the door centred on 3. After
        // the next it is near 2.8 and overlaps it.
        test.Frames(FramesPerSecond);
        Assert.Empty(calls);

        test.Frames(FramesPerSecond);

        // Only the first entry is checked, as more trigger calls may follow it.
        Assert.Equal("Door.Enter(Walker)", calls[0]);
    }

    private PathMover Walker(Vector3[] waypoints)
    {
        PathMover mover = null!;
        test.Load("Walk", scene =>
        {
            mover = scene.CreateObject("Walker").AddComponent<PathMover>();
            mover.Waypoints = waypoints;
            // Disabled during authoring, so the frame run by Load does not move it and tests count
            // from the origin.
            mover.Enabled = false;
        });
        return mover;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
