/*
 * Moves the bus along the whole road, out and back, and checks after each frame that the chunk
 * beneath it is loaded. The bus is placed by hand, sample by sample, so the loading is driven by
 * its position alone and not by its driving. The number of loaded chunks is checked only in the
 * middle of a chunk, and the log must hold nothing but plain messages at the end.
 */
using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Scenes;

[Collection(GameStatics.Name)]
public sealed class StreamingTests
{
    /// <summary>About 64 m/s at 64 frames a second: faster than the bus can go, slow enough for every 3 m trigger.</summary>
    private const int SamplesPerFrame = 1;

    /// <summary>On the road, and 100 m off it on the grass either side.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(-100f)]
    public void AlongTheWholeRoadBothWaysTheChunkUnderTheBusIsLoadedAndAtMostThreeStayLoaded(float leftOfTheRoad)
    {
        // The instance is static and would outlive an earlier test's game, so it is cleared before
        // the new one starts.
        SceneManagerTutorial.Instance = null;
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        var bus = game.Engine.FindWithTag("Player")!;
        // A kinematic body isn't moved by gravity or collisions, so the bus stays where each step
        // puts it.
        bus.GetComponent<Rigidbody>()!.IsKinematic = true;
        var line = RoadLayout.CentreLine;

        var west = RoadLayout.NearestSample(new Vector2(Perjalanan.FreeRideStartX, line[0].Y));
        var forward = Enumerable.Range(0, (line.Count - 1) / SamplesPerFrame).Select(step => step * SamplesPerFrame);
        // Skips only the samples before the free-ride start on the way out; the way back runs down
        // to sample 0.
        foreach (var sample in forward.Concat(forward.Reverse()).SkipWhile(sample => sample < west))
        {
            var direction = RoadLayout.DirectionAt(sample);
            // The left-hand normal: heading east, (1, 0) gives (0, 1), so a positive offset lies
            // towards larger Z.
            var point = line[sample] + new Vector2(-direction.Y, direction.X) * leftOfTheRoad;
            bus.Transform.Position = new Vector3(point.X, RoadLayout.SurfaceHeight, point.Y);
            game.Frame();
            var chunk = RoadLayout.ChunkAt(point.X)!;
            Assert.True(game.Engine.Scenes.IsLoaded(chunk.Name), $"{chunk.Name} is not loaded under the bus at x {point.X:F0}");
            // Near a seam a chunk may still be waiting for its unload, so the count is taken
            // within 2 m of the chunk's middle.
            if (MathF.Abs(point.X - (chunk.MinX + chunk.MaxX) / 2f) < 2f)
            {
                Assert.InRange(game.Engine.Scenes.Loaded.Count(scene => scene.Name.StartsWith("Peta", StringComparison.Ordinal)), 1, 3);
            }
        }

        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
