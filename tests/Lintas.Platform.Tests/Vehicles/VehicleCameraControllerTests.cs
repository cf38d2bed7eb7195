/*
 * Checks how a vehicle camera places itself around a bus, steps through its views and shows or
 * hides a mirror object. xUnit builds a new instance for each test case, so the constructor loads
 * a fresh scene and Dispose tears the engine down afterwards. Tests set the camera's state,
 * advance the engine by whole frames, then read transforms, the mirror's active flag or logged
 * messages. A change to the camera shows only after a frame has run, so a frame must come between
 * setting and asserting.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Vehicles;

namespace Lintas.Platform.Tests.Vehicles;

public sealed class VehicleCameraControllerTests : IDisposable
{
    private readonly TestEngine test = new();
    /// <summary>
    /// These four are filled by the scene callback in the constructor, so null! holds only until
    /// Load has run it.
    /// </summary>
    private VehicleCameraController camera = null!;
    private SceneObject bus = null!;
    private SceneObject seat = null!;
    private SceneObject mirror = null!;

    public VehicleCameraControllerTests() => test.Load("Road", scene =>
    {
        bus = scene.CreateObject("Bus");
        // The off-origin position and 90 degree yaw make a camera that ignores the bus's place or
        // heading fail the assertions below.
        bus.Transform.Position = new Vector3(100f, 1.5f, 50f);
        bus.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        seat = scene.CreateObject("Seat", bus);
        seat.Transform.LocalPosition = new Vector3(-0.8f, 1f, 5f);
        mirror = scene.CreateObject("Spion", bus);
        camera = scene.CreateObject("Camera").AddComponent<VehicleCameraController>();
        camera.Target = bus.Transform;
        camera.DriverSeat = seat.Transform;
        camera.Spion = mirror;
    });

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheCKeyStepsThroughTheFourViews()
    {
        // The starting view is recorded before any press, so four presses give five entries and
        // the last must wrap round to Chase.
        var seen = new List<VehicleCameraView> { camera.View };
        for (var i = 0; i < 4; i++)
        {
            test.Input.Press(KeyCode.C);
            test.Frame();
            // The key stays down for a second frame to prove that holding it steps only once; the
            // frame after the release lets the next press count as new.
            test.Frame();
            test.Input.Release(KeyCode.C);
            test.Frame();
            seen.Add(camera.View);
        }

        Assert.Equal(
            [VehicleCameraView.Chase, VehicleCameraView.Orbit, VehicleCameraView.Overhead, VehicleCameraView.Driver,
             VehicleCameraView.Chase],
            seen);
    }

    /// <summary>
    /// Each row gives the views in order, the mirror's state before and the state expected after.
    /// The two states always differ, so the Driver or Orbit step must cause the change and a
    /// following Chase or Overhead must keep it.
    /// </summary>
    public static TheoryData<VehicleCameraView[], bool, bool> MirrorCases => new()
    {
        { [VehicleCameraView.Driver], false, true },
        { [VehicleCameraView.Orbit], true, false },
        { [VehicleCameraView.Driver, VehicleCameraView.Chase], false, true },
        { [VehicleCameraView.Driver, VehicleCameraView.Overhead], false, true },
        { [VehicleCameraView.Orbit, VehicleCameraView.Chase], true, false },
        { [VehicleCameraView.Orbit, VehicleCameraView.Overhead], true, false },
    };

    [Theory]
    [MemberData(nameof(MirrorCases))]
    public void TheDriversViewShowsTheMirrorTheOrbitHidesItAndTheOthersLeaveIt(VehicleCameraView[] views, bool shownBefore, bool shown)
    {
        mirror.SetActive(shownBefore);
        foreach (var view in views)
        {
            camera.View = view;
            test.Frame();
        }

        Assert.Equal(shown, mirror.ActiveSelf);
    }

    [Fact]
    public void WithNoTargetTheDriversViewAndTheOrbitLeaveTheMirrorAlone()
    {
        camera.Target = null;
        camera.DriverSeat = null;
        // The mirror starts opposite to what the view would normally set, so an unchanged flag
        // proves the view did nothing.
        mirror.SetActive(false);
        camera.View = VehicleCameraView.Driver;
        test.Frame();
        Assert.False(mirror.ActiveSelf);

        mirror.SetActive(true);
        camera.View = VehicleCameraView.Orbit;
        test.Frame();
        Assert.True(mirror.ActiveSelf);
    }

    [Fact]
    public void TheDriversViewSitsAtTheSeatFacingAsTheBusFaces()
    {
        camera.View = VehicleCameraView.Driver;
        test.Frame();

        Assert.Equal(seat.Transform.Position, camera.Transform.Position);
        Assert.Equal(90f, camera.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void ASeatCarriedToNoPlaceLeavesTheCameraWhereItWas()
    {
        camera.View = VehicleCameraView.Driver;
        test.Frame();
        // One good frame seats the camera first; the NaN then makes the seat's position unusable,
        // and the camera must keep this last valid place.
        var before = camera.Transform.Position;
        seat.Transform.LocalPosition = new Vector3(float.NaN, 1f, 5f);
        test.Frames(3);

        Assert.Equal(before, camera.Transform.Position);
        Assert.True(mirror.ActiveSelf);
    }

    [Fact]
    public void ADriversViewWithoutItsMirrorStillSeatsTheCameraAndSaysSoOnce()
    {
        // The mirror is missing in two ways, first as a destroyed object still referenced and then
        // as null. The twenty frames together must log exactly one warning.
        test.Engine.DestroyImmediate(mirror);
        camera.View = VehicleCameraView.Driver;
        test.Frames(10);
        camera.Spion = null;
        test.Frames(10);

        Assert.Equal(seat.Transform.Position, camera.Transform.Position);
        Assert.Single(test.Messages, message => message.Type == LogType.Warning);
    }

    [Fact]
    public void TheChaseViewHangsBehindAndAboveTheBusLookingAtIt()
    {
        test.Frame();
        var offset = camera.Transform.Position - bus.Transform.Position;

        // Projecting the offset on the bus's forward gives the distance along its heading, and
        // negative means behind.
        Assert.Equal(-14f, Vector3.Dot(offset, bus.Transform.Forward), 0.01f);
        Assert.Equal(5f, offset.Y, 0.01f);
        // From 14 behind and 5 above, aiming at the bus's origin gives 14 / 14.87, about 0.94, so
        // the limit leaves room for the downward tilt.
        Assert.True(Vector3.Dot(camera.Transform.Forward, bus.Transform.Forward) > 0.9f);
    }

    [Fact]
    public void TheOrbitGoesOnCirclingWhileTheGameIsPaused()
    {
        camera.View = VehicleCameraView.Orbit;
        test.Frames(3 * 64);
        // A zero time scale stops scaled time, so any further movement must come from unscaled
        // time.
        test.Engine.Time.TimeScale = 0f;
        var before = camera.Transform.Position;
        test.Frames(32);

        Assert.NotEqual(before, camera.Transform.Position);
        // Only X and Z are compared, so the radius of 18 is measured on the ground plane whatever
        // the camera's height.
        Assert.Equal(18f, Vector2.Distance(new Vector2(100f, 50f), new Vector2(camera.Transform.Position.X, camera.Transform.Position.Z)), 0.5f);
    }

    [Fact]
    public void TheOverheadViewLooksStraightDownWithTheHeadingUpTheScreen()
    {
        camera.View = VehicleCameraView.Overhead;
        test.Frames(5 * 64);

        // The bus stands at height 1.5, so 46.5 puts the camera 45 above it.
        Assert.Equal(0f, Vector3.Distance(new Vector3(100f, 46.5f, 50f), camera.Transform.Position), 0.01f);
        Assert.Equal(-1f, camera.Transform.Forward.Y, 0.001f);
        // Looking straight down leaves the roll open, so the up vector is checked to pin the
        // heading to the top of the screen.
        Assert.Equal(1f, Vector3.Dot(camera.Transform.Up, bus.Transform.Forward), 0.001f);
    }
}
