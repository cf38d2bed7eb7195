using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Game.Tests.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests.Garage;

// The garage and the lounge each place the ad manager, which claims the class-wide instance.
[Collection(GameStatics.Name)]
public sealed class ShowroomCameraTests
{
    private const float PanelRight = 504f;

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

        game.Input.MousePosition += new Vector2(pixelsRight, pixelsUp);
        game.Input.ScrollBy(notchesAway);
        game.Frames(5 * 64);

        var camera = game.Engine.FindObjectOfType<Camera>()!;
        var bus = game.Engine.FindWithTag("Player")!.Transform.Position + new Vector3(0f, 1.4f, 0f);
        var (x, y) = ScreenPoint(camera, bus);
        Assert.InRange(x, PanelRight + 200f, 1150f);
        Assert.InRange(y, 150f, 570f);
        Assert.True(camera.Transform.Position.Y > 1f, "the camera stays above the floor");
    }

    [Fact]
    public void TheLoungeCameraCirclesTheBusElevenMetresOffAndKeepsItInView()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Scene2.Name);
        var camRot = game.Engine.FindObjectOfType<CamRot>()!;
        var bus = game.Engine.FindWithTag("Player")!;
        var start = camRot.Transform.Position;

        game.Frames(20 * 64);

        Assert.Same(bus, camRot.cube);
        Assert.Equal(11f, Vector3.Distance(camRot.Transform.Position, bus.Transform.Position), 2);
        Assert.True(Vector3.Distance(start, camRot.Transform.Position) > 5f, "the camera has moved round");
        var (x, y) = ScreenPoint(game.Engine.FindObjectOfType<Camera>()!, bus.Transform.Position + new Vector3(0f, 1.4f, 0f));
        Assert.InRange(x, 540f, 740f);
        Assert.InRange(y, 260f, 460f);
    }

    /// <summary>Where a world point shows on the 1280 x 720 logical screen, from the top-left, through a 16:9 view.</summary>
    private static (float X, float Y) ScreenPoint(Camera camera, Vector3 world)
    {
        var local = camera.Transform.InverseTransformPoint(world);
        Assert.True(local.Z > 0f, "the point is in front of the camera");
        var halfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var ndcX = local.X / local.Z / (halfHeight * 16f / 9f);
        var ndcY = local.Y / local.Z / halfHeight;
        return (640f + 640f * ndcX, 360f - 360f * ndcY);
    }
}
