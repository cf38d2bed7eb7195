/*
 * Checks the station layout as plain data, without running a game. Stations, road triggers and
 * stops are all reduced to a distance along the road, a sample index times the sample spacing, so
 * they can be compared with a site's Along. The tests cover the gaps between stations, the chunk
 * each one stands in, and its clearance from whatever else stands on the road.
 */
using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;

namespace Lintas.Game.Tests.Trip;

public sealed class FuelStationSiteTests
{
    /// <summary>
    /// Only names travel as test data; the theory looks the site up again by name, so a repeated
    /// name would test the first site twice.
    /// </summary>
    public static TheoryData<string> Sites => new(FuelStationSite.All.Select(site => site.Name));

    [Fact]
    public void NoStretchOfRoadBetweenStationsOrFromEitherEndToTheNearestIsLongerThan3500Metres()
    {
        // Every departure lies between two of these points, so it reaches a station within that stretch either way.
        var roadLength = (RoadLayout.CentreLine.Count - 1) * RoadLayout.SampleSpacing;
        // Both road ends join the sorted stations, so four stations give five stretches. Zip pairs
        // each point with the next and stops at the shorter list.
        var points = FuelStationSite.All.Select(site => site.Along).Order().Prepend(0f).Append(roadLength).ToList();
        var stretches = points.Zip(points.Skip(1), (from, to) => to - from);
        // Since the stations are sorted, the lower bound of 0 can only fail for one lying before
        // the start or past the end of the road.
        Assert.All(stretches, stretch => Assert.InRange(stretch, 0f, FuelStationSite.LongestStretch));
    }

    [Fact]
    public void TheStationsStandInBandungsChunkOnTheHillHighwayInSolosChunkAndOnTheEastHighway()
    {
        // The order counts as well: other tests take the first entry as Bandung's station.
        Assert.Equal(["Peta2", "Peta3", "Peta5", "Peta7"], FuelStationSite.All.Select(site => site.Chunk));
    }

    [Theory]
    [MemberData(nameof(Sites))]
    public void EachStationLiesInItsChunkClearOfTheRoadTriggersAndOfEveryStop(string name)
    {
        var site = FuelStationSite.All.First(site => site.Name == name);
        var chunk = RoadLayout.ChunkNamed(site.Chunk);
        foreach (var end in (ReadOnlySpan<float>)[-FuelStationSite.Reach, FuelStationSite.Reach])
        {
            Assert.True(chunk.Holds(site.Point(end, FuelStationSite.KerbOffset, 0f).X), $"{name} reaches out of {chunk.Name}");
        }

        foreach (var x in (ReadOnlySpan<float>)[chunk.MinX + MapChunk.TriggerInset, chunk.MaxX - MapChunk.TriggerInset])
        {
            // A trigger is placed by X, so it is turned into a road distance through the first
            // sample east of it.
            var trigger = RoadLayout.FirstSampleEastOf(x) * RoadLayout.SampleSpacing;
            Assert.True(MathF.Abs(site.Along - trigger) > FuelStationSite.Reach + 5f, $"{name} stands on a road trigger");
        }

        foreach (var stop in StopSite.All)
        {
            var along = stop.Sample * RoadLayout.SampleSpacing;
            // Two spans are apart when their centres are further apart than the sum of their half
            // lengths; the extra 2 demands a gap between them.
            Assert.True(MathF.Abs(site.Along - along) > FuelStationSite.Reach + StopSite.BayLength / 2f + 2f,
                $"{name} overlaps {stop.Name}");
        }
    }
}
