/*
 * Checks the geometry of the road's centre line directly, with no engine or harness. The line is a
 * list of plan points whose X runs east and whose Y holds world Z. The tests measure its distance
 * from the cities, its crossings of the chunk boundaries, and its length, sampling and bends.
 */
using System.Numerics;
using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Tests.Scenes;

public sealed class RoadLayoutTests
{
    [Theory]
    [InlineData(1574f, 3414f)]
    [InlineData(3115f, 2372f)]
    [InlineData(7541f, 2376f)]
    [InlineData(7457f, 1187f)]
    [InlineData(8180f, 1508f)]
    [InlineData(11120f, 2123f)]
    public void RoadPassesThroughEveryCity(float x, float z) =>
        Assert.True(RoadLayout.DistanceFromCentre(new Vector2(x, z)) < 3f);

    [Fact]
    public void RoadCrossesEachChunkSeamOnceSoEachChunkHoldsOneStretch()
    {
        var line = RoadLayout.CentreLine;
        foreach (var chunk in RoadLayout.Chunks.Skip(1))
        {
            // A crossing is a pair of neighbouring samples with just one of them west of the
            // boundary. X values 90, 110, 95, 120 around 100 give three, so a road that doubles
            // back over a seam fails.
            var crossings = Enumerable.Range(1, line.Count - 1)
                .Count(i => (line[i - 1].X < chunk.MinX) != (line[i].X < chunk.MinX));
            Assert.Equal(1, crossings);
        }
    }

    [Fact]
    public void RoadIsAbout11KilometresEvenlySampledAndGentlyCurved()
    {
        var line = RoadLayout.CentreLine;
        var steps = Enumerable.Range(1, line.Count - 1).Select(i => Vector2.Distance(line[i - 1], line[i])).ToList();
        Assert.InRange(steps.Sum(), 10_500f, 12_500f);
        // The last step is exempt because the length left over at the end may be shorter than a
        // full spacing.
        Assert.All(steps.SkipLast(1), step => Assert.InRange(step, RoadLayout.SampleSpacing - 0.2f, RoadLayout.SampleSpacing + 0.01f));

        // Turning radius from the heading change over 10 samples: a coach must take every bend.
        for (var i = 10; i < line.Count - 10; i++)
        {
            var before = Vector2.Normalize(line[i] - line[i - 10]);
            var after = Vector2.Normalize(line[i + 10] - line[i]);
            // Rounding can push the dot product just past 1, where Acos would return NaN.
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1f, 1f));
            // Radius is arc length over angle, and the two chords' midpoints lie 10 samples apart.
            // A turn of 0.2 rad gives 50 spacings; the floor on the angle turns a straight stretch
            // into a huge radius instead of a division by zero.
            var radius = 10f * RoadLayout.SampleSpacing / MathF.Max(turn, 1e-6f);
            Assert.True(radius > 45f, $"bend of radius {radius:F0} m at sample {i} ({line[i]})");
        }
    }
}
