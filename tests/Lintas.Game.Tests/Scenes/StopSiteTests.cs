/*
 * Checks where the stops stand along the road, using the site tables alone and no running game.
 * The first three tests look at the whole set: the mix of kinds in each chunk, the distance
 * between stops that share a place on the screen, and the parking boxes near the free-ride start
 * and the destinations. The last test runs once for each stop and measures its bay against
 * everything else that needs room on the road. Distances are taken on the ground plane, through
 * Ground.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Scenes.Trip;

namespace Lintas.Game.Tests.Scenes;

public sealed class StopSiteTests
{
    public static TheoryData<string> Sites => new(StopSite.All.Select(site => site.Name));

    [Fact]
    public void EveryChunkOfTheChainMixesTheKindsOfStop()
    {
        foreach (var chunk in RoadLayout.Chunks)
        {
            // Parking boxes are left out before counting, so a chunk needs two different kinds
            // among its boarding and alighting stops.
            var kinds = StopSite.All.Where(site => site.Chunk == chunk.Name && site.Kind != StopKind.ParkingBox)
                .Select(site => site.Kind).Distinct().ToList();
            Assert.True(kinds.Count >= 2, $"{chunk.Name} holds {kinds.Count} kind(s) of stop");
        }

        var boarding = new[] { StopKind.BoardingWaits, StopKind.BoardingDoesNotWait, StopKind.BoardingOnFrame, StopKind.Alighting };
        Assert.All(boarding, kind => Assert.True(StopSite.All.Count(site => site.Kind == kind) >= 4));
        Assert.Equal(2, StopSite.All.Count(site => site.Kind == StopKind.BoardingOnDoorPost));
    }

    [Fact]
    public void StopsThatDrawTheirCountInOnePlaceStandInChunksNeverLoadedTogether()
    {
        // With the bus in chunk C, C-1, C and C+1 are loaded, and C-2 for the second its unload waits.
        var chain = RoadLayout.Chunks.Select(chunk => chunk.Name).ToList();
        // Each place is the chunk's index in road order, so a difference of two places is a
        // distance in chunks.
        var places = StopSite.All.Where(site => site.Kind == StopKind.BoardingOnDoorPost).Select(site => chain.IndexOf(site.Chunk)).ToList();
        // The loaded chunks run at most from C-2 to C+1, a span of three, so two stops four chunks
        // apart can't both be loaded.
        Assert.All(places, a => Assert.All(places.Where(b => b != a), b => Assert.True(Math.Abs(a - b) >= 4)));
    }

    [Fact]
    public void AParkingBoxLiesAheadOfTheFreeRideStartAndByEveryDestinationTerminal()
    {
        var boxes = StopSite.All.Where(site => site.Kind == StopKind.ParkingBox).ToList();
        var freeRide = Perjalanan.FreeRideStart().Position;
        // One box must lie 40 to 150 m further along X than the free-ride start and within half a
        // metre of it in Z, so the player meets it by driving straight on.
        Assert.Contains(boxes, box => box.BayCentre.X - freeRide.X is > 40f and < 150f &&
            MathF.Abs(box.BayCentre.Z - freeRide.Z) < 0.5f);
        foreach (var site in TripSite.Destinations)
        {
            Assert.Contains(boxes, box => Vector2.Distance(Ground(box.BayCentre), site.Position) < 300f);
        }
    }

    [Theory]
    [MemberData(nameof(Sites))]
    public void EachStopLiesOnAStraightInItsChunkClearOfStartsFinishesStationsTriggersAndOtherStops(string name)
    {
        var site = StopSite.All.First(site => site.Name == name);
        var bay = Ground(site.BayCentre);
        var chunk = RoadLayout.ChunkNamed(site.Chunk);
        Assert.True(chunk.Holds(bay.X), $"{name} lies outside {chunk.Name}");

        // Straight enough that a bus standing anywhere in the bay stays in its lane.
        var reach = (int)(StopSite.BayLength / RoadLayout.SampleSpacing);
        // The dot product of two unit headings is the cosine of the angle between them, so the
        // road may turn by less than 1.5 degrees from one bay length before the stop to one bay
        // length after it.
        var turn = Vector2.Dot(RoadLayout.DirectionAt(site.Sample - reach), RoadLayout.DirectionAt(site.Sample + reach));
        Assert.True(turn > MathF.Cos(1.5f * MathF.PI / 180f), $"{name} lies on a bend");

        // A bus standing at a start point is 12 m long; a bay is 15 m; a station reaches 12 m either way.
        var clear = StopSite.BayLength / 2f + 2f;
        Assert.All(TripSite.All, trip => Assert.True(Vector2.Distance(bay, trip.Position) > clear + 6f, $"{name} holds the start of {trip.Name}"));
        Assert.All(TripSite.Destinations, trip => Assert.True(Vector2.Distance(bay, Ground(trip.Finish)) > clear + TripSite.FinishLength / 2f,
            $"{name} stands in the finish of {trip.Name}"));
        Assert.True(Vector2.Distance(bay, Ground(Perjalanan.FreeRideStart().Position)) > clear + 6f, $"{name} holds the free-ride start");
        Assert.All(FuelStationSite.All, station => Assert.True(Vector2.Distance(bay, Ground(station.BayCentre)) > clear + FuelStationSite.Reach,
            $"{name} overlaps {station.Name}"));
        foreach (var x in (ReadOnlySpan<float>)[chunk.MinX + MapChunk.TriggerInset, chunk.MaxX - MapChunk.TriggerInset])
        {
            Assert.True(MathF.Abs(bay.X - x) > clear, $"{name} stands on a road trigger");
        }

        // Two bays with their margins take 19 m between centres, and 20 m of open road is asked
        // for on top, so stops stand more than 39 m apart.
        Assert.All(StopSite.All.Where(other => other != site), other =>
            Assert.True(Vector2.Distance(bay, Ground(other.BayCentre)) > 2f * clear + 20f, $"{name} crowds {other.Name}"));
    }

    /// <summary>
    /// Drops the height and puts world Z in Y, which matches the Vector2 points of RoadLayout and
    /// TripSite.
    /// </summary>
    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);
}
