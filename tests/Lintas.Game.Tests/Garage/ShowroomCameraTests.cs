/*
 * Checks the framing of the bus by the garage's orbit camera and by the lounge's circling camera,
 * by projecting world points to screen coordinates measured from the top left. The garage tests
 * feed mouse movement and scrolling, or nothing, and let frames run before they measure. The
 * lounge test samples a long run and projects the corners of a box round the bus at each sample.
 * Simulated time advances by 64 frames a second, which is why frame counts are written as
 * multiples of 64.
 */
using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Game.Tests.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests.Garage;

// The garage and the lounge each place the ad manager, which claims the class-wide instance.
[Collection(GameStatics.Name)]
public sealed class ShowroomCameraTests
{
    /// <summary>
    /// Right edge of the garage panels in screen units; the bus has to appear beyond it.
    /// </summary>
    private const float PanelRight = 24f + GaragePanels.Width;

    // The bus's size: 12 m long, 2.5 m wide and, with the double-decker body, 4.2 m high, standing on its origin.
    private static readonly Vector3[] BusCorners =
    [
        .. from x in (float[])[-1.25f, 1.25f] from y in (float[])[0f, 4.2f] from z in (float[])[-6f, 6f] select new Vector3(x, y, z),
    ];

    /// <summary>
    /// xUnit creates a new instance for each test case, theory rows included, so the ad statics are
    /// reset before each one.
    /// </summary>
    public ShowroomCameraTests() => AdStatics.Reset();

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(300f, 0f, 0f)]
    [InlineData(900f, 0f, 20f)]
    [InlineData(-600f, 0f, -30f)]
    [InlineData(0f, -2000f, 20f)]
    [InlineData(200f, 2000f, -30f)]
    public void InTheGarageTheBusStaysRightOfThePanelsAtEveryAngle(float pixelsRight, float pixelsUp, float notchesAway)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);

        // The offset is added to the current position, so the camera sees a movement of exactly
        // this size. The large vertical values push it against its pitch limits.
        game.Input.MousePosition += new Vector2(pixelsRight, pixelsUp);
        game.Input.ScrollBy(notchesAway);
        // Five seconds let the orbit and zoom come to rest before measuring.
        game.Frames(5 * 64);

        var camera = game.Engine.FindObjectOfType<Camera>()!;
        // Aims at a point 1.4 m above the bus's origin, which lies at ground level, so the body
        // and not the wheels is tested.
        var bus = game.Engine.FindWithTag("Player")!.Transform.Position + new Vector3(0f, 1.4f, 0f);
        var (x, y) = ScreenProjection.FromTopLeft(camera, bus);
        Assert.InRange(x, PanelRight + 200f, 1150f);
        Assert.InRange(y, 150f, 570f);
        Assert.True(camera.Transform.Position.Y > 1f, "the camera stays above the floor");
    }

    [Fact]
    public void TheGarageViewOpensAtItsDistanceAndStaysThereUntilThePlayerZooms()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);
        var camera = game.Engine.FindObjectOfType<Camera>()!.Transform;
        var orbit = game.Engine.FindObjectOfType<CamMouseOrbit>()!;
        var opening = camera.Position;

        game.Frames(2 * 64);

        Assert.Equal(orbit.distance, orbit.dist);
        // Exact equality on purpose: even a slow drift over the two idle seconds fails.
        Assert.Equal(opening, camera.Position);
        // The camera sits 6 m to the side of its orbit line, which moves the bus off centre on the
        // screen. Adding those 6 m back along its right axis gives the point that is 17 m from the
        // target.
        Assert.Equal(17f, Vector3.Distance(orbit.target!.Position, camera.Position + camera.Right * 6f), 3);
    }

    [Fact]
    public void TheLoungeCameraCirclesElevenMetresOffWithTheWholeBusBetweenTheTitleBarAndTheButtonsAllTheWayRound()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Scene2.Name);
        var camRot = game.Engine.FindObjectOfType<CamRot>()!;
        var camera = game.Engine.FindObjectOfType<Camera>()!;
        var bus = game.Engine.FindWithTag("Player")!;
        var start = camRot.Transform.Position;
        // Y grows downward here, so the lowest permitted point is the top edge of the buttons.
        const float lowestY = Screen.LogicalHeight - Scene2.Margin - Scene2.ButtonHeight;
        var crossed = false;

        // The camera circles one way and the turntable the other: 40 s sees the bus from every side, end on twice.
        for (var frame = 0; frame < 40 * 64; frame += 8)
        {
            game.Frames(8);
            Assert.Equal(11f, Vector3.Distance(camRot.Transform.Position, bus.Transform.Position), 3);
            foreach (var corner in BusCorners)
            {
                var (x, y) = ScreenProjection.FromTopLeft(camera, bus.Transform.TransformPoint(corner));
                Assert.InRange(x, 0f, Screen.LogicalWidth);
                Assert.InRange(y, Scene2.BarHeight, lowestY);
            }

            // Two points 11 m from the bus are at most 22 m apart, so more than 20 m means nearly
            // opposite the start. The flag keeps a hit from any sample.
            crossed |= Vector3.Distance(start, camRot.Transform.Position) > 20f;
        }

        Assert.Same(bus, camRot.cube);
        Assert.True(crossed, "the camera has been round to the far side");
    }
}
