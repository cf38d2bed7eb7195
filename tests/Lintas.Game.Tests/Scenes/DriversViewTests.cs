/*
 * Checks the driver's view in the driving scene: the position of the seat, the camera's pose when
 * View is switched, and the mirror object Spion with its own camera and glass. The constructor
 * loads the scene and lets it run before looking up the bus and its VehicleCameraController, which
 * the tests then share through fields. A test sets follow.View and must run at least one frame
 * before reading the result. Positions are compared in the bus's own axes through Local, so the
 * heading of the bus on the road does not matter.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Rendering;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Tests.Scenes;

/// <summary>Where the driver's view looks from and what its mirror looks at, in the driving scene.</summary>
[Collection(GameStatics.Name)]
public sealed class DriversViewTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs and disposed after each test, as xUnit uses a new
    /// instance per test.
    /// </summary>
    private readonly GameHarness game = new(BuildList.Create());
    private readonly SceneObject bus;
    private readonly VehicleCameraController follow;

    public DriversViewTests()
    {
        game.Load(Perjalanan.Name);
        // Gives the bus time to settle on the road, so that the poses read later are not those of
        // its drop.
        game.Frames(60);
        bus = game.Engine.FindWithTag("Player")!;
        follow = game.Engine.FindObjectOfType<VehicleCameraController>()!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSeatIsOnTheRightBehindTheWindscreenWithTheEyesOverTheDashboard()
    {
        // In the bus's axes X is to the right, Y up and Z forward, so a positive X puts the seat
        // on the right and a Z near half the length puts it at the front.
        var seat = Local(follow.DriverSeat!.Position);

        Assert.InRange(seat.X, 0.3f, BusPrefab.Width / 2f - 0.3f);
        Assert.InRange(seat.Y, BusCabin.DashboardTop + 0.1f, BusPrefab.ShdHeight - 0.8f);
        Assert.InRange(seat.Z, BusPrefab.Length / 2f - 1.6f, BusPrefab.Length / 2f - 0.6f);
    }

    [Fact]
    public void TheDriversViewSeatsTheCameraFacingAheadAndShowsTheMirrorLookingBack()
    {
        Assert.False(follow.Spion!.ActiveSelf);

        follow.View = VehicleCameraView.Driver;
        game.Frame();

        Assert.Equal(follow.DriverSeat!.Position, follow.Transform.Position);
        // For unit vectors a dot product above 0.999 allows a deviation of less than about 2.6
        // degrees.
        Assert.True(Vector3.Dot(follow.Transform.Forward, bus.Transform.Forward) > 0.999f);
        var rearView = MirrorCamera();
        Assert.True(rearView.Object.ActiveInHierarchy);
        Assert.NotNull(rearView.TargetTexture);
        // Below -0.98 means within about 11.5 degrees of straight back, which leaves room for the
        // outward turn checked further down.
        Assert.True(Vector3.Dot(rearView.Transform.Forward, bus.Transform.Forward) < -0.98f);
        // Out beyond the driver's side, looking a little outward along it.
        Assert.True(Local(rearView.Transform.Position).X > BusPrefab.Width / 2f);
        // A sideways part above 0.05 is an outward turn of roughly 3 degrees or more.
        Assert.True(Vector3.Dot(rearView.Transform.Forward, bus.Transform.Right) > 0.05f);
        // The picture it draws is on the mirror's glass, which faces the driver.
        var glass = follow.Spion.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single(renderer => renderer.SharedMaterial.RenderTexture is not null);
        // Same instance, not an equal one: the glass must show the very texture that the mirror's
        // camera draws into.
        Assert.Same(rearView.TargetTexture, glass.SharedMaterial.RenderTexture);
    }

    [Fact]
    public void TheOrbitViewHidesTheMirrorAndWithItItsCamera()
    {
        // The mirror has to be shown first; otherwise its being hidden at the end would prove
        // nothing about the switch back to Orbit.
        follow.View = VehicleCameraView.Driver;
        game.Frame();
        follow.View = VehicleCameraView.Orbit;
        game.Frame();

        Assert.False(MirrorCamera().Object.ActiveInHierarchy);
    }

    [Fact]
    public void WithoutItsMirrorTheDriversViewStillWorksAndSaysSoOnce()
    {
        // Removed at once rather than at the end of a frame, so the first frame in the driver's
        // view already runs without it.
        game.Engine.DestroyImmediate(follow.Spion);
        follow.View = VehicleCameraView.Driver;
        game.Frames(30);

        var eye = follow.Transform.Position;
        // The sum is finite only if none of the three parts is NaN or infinite, so one check
        // covers them all.
        Assert.True(float.IsFinite(eye.X + eye.Y + eye.Z));
        Assert.Equal(follow.DriverSeat!.Position, eye);
        // Thirty frames ran without the mirror, so a message repeated per frame would fail here
        // just as silence would.
        Assert.Single(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void FromTheSeatTheMirrorsGlassShowsInItsOwnAreaOfTheHud()
    {
        follow.View = VehicleCameraView.Driver;
        game.Frame();

        var camera = follow.GetComponent<Camera>()!;
        var glass = follow.Spion!.GetComponentsInChildren<MeshRenderer>().Single(renderer => renderer.SharedMaterial.RenderTexture is not null);
        var area = HudLayout.DriversMirror.Area;
        // Corners of a one by one quad centred on its origin; TransformPoint applies the glass's
        // size and pose.
        foreach (var corner in (Vector3[])[new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f)])
        {
            var (x, fromTop) = ScreenProjection.FromTopLeft(camera, glass.Transform.TransformPoint(corner));
            // The projection measures from the top while the HUD's areas measure from the bottom,
            // so y is flipped before the comparison.
            var y = HudLayout.ScreenHeight - fromTop;
            Assert.True(x >= area.X && x <= area.XMax && y >= area.Y && y <= area.YMax, $"A corner of the mirror shows at ({x:0}, {y:0}).");
        }
    }

    /// <summary>
    /// Inactive objects are searched too, because in the orbit view the mirror is hidden and its
    /// camera would otherwise not be found.
    /// </summary>
    private Camera MirrorCamera() => follow.Spion!.GetComponentsInChildren<Camera>(includeInactive: true).Single();

    /// <summary>
    /// Subtracts the bus's position first and then undoes its rotation; the other order would give
    /// a wrong point. A spot 2 m to the right of the bus comes out as X = 2 whichever way it is
    /// heading. Scale is not undone.
    /// </summary>
    private Vector3 Local(Vector3 world) =>
        Vector3.Transform(world - bus.Transform.Position, Quaternion.Inverse(bus.Transform.Rotation));
}
