/*
 * Drives whole trips without a screen and judges them once they are over. Routes supplies pairs of
 * departure and destination, and TripRun steps its driver and the engine together until the finish
 * is left or time runs out. The assertions then read what both gathered, arrival first, as the
 * other figures say little about a trip cut short.
 */
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Driving;

[Collection(GameStatics.Name)]
public sealed class TripTests
{
    /// <summary>The free ride to every destination, and every departure to every destination after it along the road.</summary>
    public static TheoryData<string, string> Routes
    {
        get
        {
            var routes = new TheoryData<string, string>();
            var cities = TripSite.All;
            foreach (var destination in TripSite.Destinations)
            {
                routes.Add("", destination.Tujuan!);
            }

            for (var from = 0; from < cities.Count; from++)
            {
                // Needs the cities in road order, as only later ones are paired: four cities would
                // give 3 + 2 + 1 routes, the last adding none.
                foreach (var destination in cities.Skip(from + 1))
                {
                    routes.Add(cities[from].Berangkat, destination.Tujuan!);
                }
            }

            return routes;
        }
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void TheBusArrivesWithEveryStopOnTheWayCompletedOnFuelItNeverRanOutOfAndAtMostThreeChunksStreamedIn(string berangkat, string tujuan)
    {
        using var trip = new TripRun(berangkat, tujuan);

        trip.Drive();

        var driver = trip.Driver;
        Assert.True(driver.Arrived, $"No arrival: {trip.Where}.");
        var stops = driver.Visits.Where(visit => !visit.Halt.IsFuelStation && !visit.Halt.IsFinish).ToList();
        // Equal compares in order, so a stop missed or visited out of turn fails here.
        Assert.Equal(driver.Planned.Where(halt => !halt.IsFuelStation && !halt.IsFinish), stops.Select(visit => visit.Halt));
        Assert.All(stops, visit => Assert.True(visit.Completed, $"{visit.Halt} was not completed."));
        // The door's count and the stops' own, taken over each halt: five at a boarding stop, none anywhere else.
        Assert.All(driver.Visits, visit => Assert.Equal(visit.Halt.Boarding, visit.Boarded));
        Assert.All(driver.Visits.Where(visit => visit.Halt.IsFuelStation), visit => Assert.True(visit.Completed, $"{visit.Halt} filled no tank."));
        Assert.InRange(trip.WorstOffLane, 0f, TripRun.LaneMargin);
        // LowestFuel starts at float.MaxValue, so the upper bound also fails a run that observed
        // no frame.
        Assert.InRange(trip.LowestFuel, float.Epsilon, 230f);
        Assert.InRange(trip.MostChunks, 1, 4);
        // The time is sampled once a frame, hence one frame beyond the second allowed.
        Assert.InRange(trip.LongestOverThree, 0f, 1f + TripRun.FrameSeconds);
        Assert.Null(trip.Ungrounded);
        Assert.DoesNotContain(trip.Messages, message => message.Type != LogType.Log);
    }
}
