/*
 * Checks where each destination's finish line lies, using layout data alone. Points are flattened
 * to X and Z, so height plays no part in the distances.
 */
using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Scenes.Trip;

namespace Lintas.Game.Tests.Trip;

public sealed class TripSiteTests
{
    public static TheoryData<string> Destinations => new(TripSite.Destinations.Select(site => site.Name));

    [Theory]
    [MemberData(nameof(Destinations))]
    public void AFinishCrossesTheRoadJustPastItsCityInTheCitysChunkAndClearOfEveryStop(string city)
    {
        var site = TripSite.Named(city);
        var finish = new Vector2(site.Finish.X, site.Finish.Z);

        Assert.InRange(RoadLayout.DistanceFromCentre(finish), 0f, 0.5f);
        // This is a straight-line distance, which on a bend is shorter than the road, so the range
        // allows more below FinishAlong than above it.
        Assert.InRange(Vector2.Distance(finish, site.Position), TripSite.FinishAlong - 4f, TripSite.FinishAlong + 2f);
        Assert.Equal(RoadLayout.ChunkAt(site.Position.X)!.Name, RoadLayout.ChunkAt(finish.X)!.Name);
        // Half of both lengths added together is the least distance between centres at which the
        // two cannot overlap.
        Assert.All(StopSite.All, stop => Assert.True(
            Vector2.Distance(new Vector2(stop.BayCentre.X, stop.BayCentre.Z), finish) > (TripSite.FinishLength + StopSite.BayLength) / 2f,
            $"{stop.Name} stands in the finish of {city}."));
    }
}
