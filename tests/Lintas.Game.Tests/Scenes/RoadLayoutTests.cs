/*
 * Checks the road's geometry as plain data, without starting a game. RoadLayout holds the centre
 * line as an ordered list of Vector2 samples, with world Z in Y, and the tests compare it with the
 * departure points and with the chunks that divide the road along X. The stop and streaming tests
 * index the same samples, so they lean on the spacing proved here.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Trip;

namespace Lintas.Game.Tests.Scenes;

public sealed class RoadLayoutTests
{
    public static TheoryData<string> Departures => new(TripSite.All.Select(site => site.Name));

    [Theory]
    [MemberData(nameof(Departures))]
    public void EachDepartureStartLiesInTheEastboundSlowLaneWhereTheRoadRunsAlongTheBusesAuthoredHeading(string city)
    {
        var site = TripSite.Named(city);
        var sample = site.StartSample;
        var direction = RoadLayout.DirectionAt(sample);
        // A quarter turn clockwise seen from above: heading east, (1, 0) gives (0, -1), so the
        // right-hand side lies towards smaller Z.
        var right = new Vector2(direction.Y, -direction.X);
        var lane = RoadLayout.CentreLine[sample] + right * Perjalanan.LaneOffset;
        var fromLane = site.Position - lane;

        Assert.InRange(Vector2.Dot(fromLane, right), -0.05f, 0.05f);
        Assert.InRange(MathF.Abs(Vector2.Dot(fromLane, direction)), 0f, RoadLayout.SampleSpacing / 2f + 0.05f);
        Assert.InRange(Authoring.YawOf(direction), Perjalanan.FreeRideStart().Yaw - 0.1f, Perjalanan.FreeRideStart().Yaw + 0.1f);
    }

    [Fact]
    public void RoadCrossesEachChunkSeamOnceSoEachChunkHoldsOneStretch()
    {
        var line = RoadLayout.CentreLine;
        foreach (var chunk in RoadLayout.Chunks.Skip(1))
        {
            // A crossing is a pair of neighbouring samples on opposite sides of the seam; a road
            // that doubled back over it would give three.
            var crossings = Enumerable.Range(1, line.Count - 1)
                .Count(i => (line[i - 1].X < chunk.MinX) != (line[i].X < chunk.MinX));
            Assert.Equal(1, crossings);
        }
    }

    [Fact]
    public void RoadIsAbout12KilometresEvenlySampledAndGentlyCurved()
    {
        var line = RoadLayout.CentreLine;
        var steps = Enumerable.Range(1, line.Count - 1).Select(i => Vector2.Distance(line[i - 1], line[i])).ToList();
        Assert.InRange(steps.Sum(), 11_500f, 13_000f);
        Assert.All(steps.SkipLast(1), step => Assert.InRange(step, RoadLayout.SampleSpacing - 0.2f, RoadLayout.SampleSpacing + 0.01f));

        // Turning radius from the heading change over 10 samples: a coach must take every bend.
        for (var i = 10; i < line.Count - 10; i++)
        {
            var before = Vector2.Normalize(line[i] - line[i - 10]);
            var after = Vector2.Normalize(line[i + 10] - line[i]);
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1f, 1f));
            // Radius is arc length over angle: a turn of 0.1 rad across 10 spacings gives 100
            // spacings. The floor of 1e-6 keeps a straight from dividing by zero.
            var radius = 10f * RoadLayout.SampleSpacing / MathF.Max(turn, 1e-6f);
            Assert.True(radius > 45f, $"bend of radius {radius:F0} m at sample {i} ({line[i]})");
        }
    }
}
