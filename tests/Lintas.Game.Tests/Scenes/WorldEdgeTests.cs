/*
 * Drives the bus under physics, on the grass and in the practice yard, to the places where the
 * ground could end beneath it. Each test loads a scene, calls Launch to put the bus at speed with
 * the gas down, runs frames, and then asks AssertOnTheGround whether it is still at road height.
 * The seam test also checks that the next chunk arrives in time. The edge and wall tests check
 * that the bus travelled far enough to meet the barrier and that it stayed within the bounds.
 */
using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Scenes;

/// <summary>
/// The tests here reach the game through the static SceneManagerTutorial.Instance. Test classes in
/// one xUnit collection don't run in parallel, so they can't replace it under each other.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WorldEdgeTests
{
    /// <summary>Flat out, faster than the bus goes on the grass.</summary>
    private const float Speed = 25f;

    [Theory]
    [InlineData(4200f, 1f, 100f)]
    [InlineData(4200f, -1f, -100f)]
    [InlineData(9000f, 1f, -100f)]
    [InlineData(9000f, -1f, 100f)]
    public void ABusDrivenAcrossASeamOnTheGrassFindsTheNextChunkLoadedAndStaysOnTheGround(float seam, float east, float northOfTheRoad)
    {
        SceneManagerTutorial.Instance = null;
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        // One metre before and after the seam in the direction of travel: for the seam at 4200
        // driven west, from is the chunk at 4201 and to is the one at 4199.
        var from = RoadLayout.ChunkAt(seam - east)!;
        var to = RoadLayout.ChunkAt(seam + east)!;
        SceneManagerTutorial.Instance!.Load(from.Name);
        game.Frame();
        var road = RoadLayout.CentreLine[RoadLayout.FirstSampleEastOf(seam)];
        // Starts 40 m short of the trigger on the near side of the seam, so the bus drives across
        // the trigger itself instead of starting beyond it. At 25 m/s that takes a little under
        // two seconds.
        var bus = Launch(game, new Vector2(seam - east * (MapChunk.TriggerInset + 40f), road.Y + northOfTheRoad), new Vector2(east, 0f));

        // Multiplying by east makes progress positive in both directions. The loop ends 40 m past
        // the seam, or after 10 seconds of game time if the bus gets stuck, and the checks below
        // then tell which.
        while (east * (bus.Transform.Position.X - seam) < 40f && game.Engine.Time.Time < 10f)
        {
            game.Frame();
            Assert.True(game.Engine.Scenes.IsLoaded(RoadLayout.ChunkAt(bus.Transform.Position.X)!.Name));
        }

        Assert.True(game.Engine.Scenes.IsLoaded(to.Name), $"{to.Name} not loaded with the bus at {bus.Transform.Position} after {game.Engine.Time.Time} s");
        AssertOnTheGround(bus);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    public static TheoryData<string, float, float, float, float> Edges
    {
        get
        {
            // The north and south rows start 40 m inside these limits, so they follow the ground
            // if its reach changes.
            var (minZ, maxZ) = MapChunk.GroundReach;
            return new TheoryData<string, float, float, float, float>
            {
                { "Peta3", 5000f, maxZ - 40f, 0f, 1f },
                { "Peta5", 8500f, minZ + 40f, 0f, -1f },
                { "Peta1", 40f, 3000f, -1f, 0f },
                { "Peta6", 11960f, 2000f, 1f, 0f },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void ABusDrivenIntoAnEdgeOfTheWorldStaysOnTheGround(string chunk, float x, float z, float headingX, float headingZ)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        SceneManagerTutorial.Instance!.Load(chunk);
        game.Frame();

        var bus = Launch(game, new Vector2(x, z), new Vector2(headingX, headingZ));
        // Five seconds at 64 frames a second. At 25 m/s that would carry the bus 125 m, well past
        // an edge 40 m away, if nothing held it.
        game.Frames(64 * 5);

        AssertOnTheGround(bus);
        // Without this a bus that stalled near its start would pass the bounds below without
        // having tested the edge.
        Assert.True(Vector2.Distance(new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z), new Vector2(x, z)) > 30f,
            "the bus never reached the edge");
        var (minZ, maxZ) = MapChunk.GroundReach;
        var world = RoadLayout.Chunks;
        Assert.InRange(bus.Transform.Position.X, world[0].MinX, world[^1].MaxX);
        Assert.InRange(bus.Transform.Position.Z, minZ, maxZ);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void ABusDrivenIntoAWallOfThePracticeYardStaysInside(float headingX, float headingZ)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Latihan.Name);
        game.Frame();
        var half = PracticeYard.Size / 2f;
        var towards = new Vector2(headingX, headingZ);
        // One component of the heading is zero, so the length picks the half extent along the
        // other axis. With a half extent of 50 m the bus starts 35 m from the centre, 15 m short
        // of the wall.
        var start = PracticeYard.Centre + towards * (half * towards).Length() * 0.7f;
        var bus = Launch(game, start, towards);
        game.Frames(64 * 5);

        AssertOnTheGround(bus);
        // The bus has 30% of the half extent ahead of it and must cover more than 20%, since its
        // body meets the wall before its position does.
        Assert.True(Vector2.Distance(new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z), start) > (half * towards).Length() * 0.2f,
            "the bus never reached the wall");
        var position = new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z) - PracticeYard.Centre;
        Assert.InRange(position.X, -half.X, half.X);
        Assert.InRange(position.Y, -half.Y, half.Y);
    }

    /// <summary>
    /// The bus on the ground at <paramref name="at"/>, heading along <paramref name="heading"/> at full speed, gas held
    /// down; its fuel gauge is off, since it would count the jump here as driven and run the tank dry.
    /// </summary>
    private static SceneObject Launch(GameHarness game, Vector2 at, Vector2 heading)
    {
        var bus = game.Engine.FindWithTag("Player")!;
        bus.GetComponent<BBM>()!.Enabled = false;
        // Set down 0.2 m above the surface, so it settles onto its wheels and doesn't start inside
        // the ground.
        bus.Transform.Position = new Vector3(at.X, RoadLayout.SurfaceHeight + 0.2f, at.Y);
        bus.Transform.EulerAngles = new Vector3(0f, Authoring.YawOf(heading), 0f);
        bus.GetComponent<Rigidbody>()!.Velocity = new Vector3(heading.X, 0f, heading.Y) * Speed;
        game.Engine.Axes.Feed(VirtualAxes.Vertical).Value = 1f;
        return bus;
    }

    /// <summary>
    /// The range leaves room for the suspension and small bounces; a bus that fell through the
    /// ground or was thrown upwards leaves it.
    /// </summary>
    private static void AssertOnTheGround(SceneObject bus) =>
        Assert.InRange(bus.Transform.Position.Y, RoadLayout.SurfaceHeight - 0.3f, RoadLayout.SurfaceHeight + 1f);
}
