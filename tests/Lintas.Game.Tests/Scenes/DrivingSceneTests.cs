using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Scenes;

[Collection(GameStatics.Name)]
public sealed class DrivingSceneTests
{
    [Fact]
    public void BusSettlesOnTheRoadOfTheFirstChunk()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(120);

        var bus = game.Engine.FindWithTag("Player")!;
        Assert.True(game.Engine.Scenes.IsLoaded("Peta1"));
        Assert.InRange(bus.Transform.Position.Y, RoadLayout.SurfaceHeight - 0.05f, RoadLayout.SurfaceHeight + 0.05f);
        Assert.True(RoadLayout.DistanceFromCentre(new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z)) < RoadLayout.Width / 2f);
        Assert.DoesNotContain(game.Messages, message => message.Type != Platform.Logging.LogType.Log);
    }
}
