/*
 * Checks the stops as they are built into the real chunks: their wiring, their passengers and
 * their timing. The first test waits for the first chunk to stream in and times the five-second
 * wait. The second stands the bus in the bay of each site in turn and checks the outcome that
 * belongs to its kind. The third loads each chunk without the road scene and checks the waiting
 * passengers and their paths. Passengers finds the five people of a stop whichever component runs
 * it, and the door tests use it too.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Trip;

[Collection(GameStatics.Name)]
public sealed class BoardingInTheWorldTests
{
    [Fact]
    public void ABusStandingInTheBayOfTheFirstChunksStopHasItsPassengersWalkToTheDoorFiveSecondsLater()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        // The chunk is left to the game's own streaming here, so its objects can't be looked up
        // until it has loaded.
        while (!game.Engine.Scenes.IsLoaded("Peta1"))
        {
            game.Frame();
        }

        var site = StopSite.All.First(site => site.Chunk == "Peta1" && site.Kind == StopKind.BoardingWaits);
        var stop = game.Engine.FindByName(site.Name)!.GetComponent<Penumpang>()!;
        var passengers = Passengers(game, site);
        var panel = stop.TimerCountMen;
        var bus = game.Engine.FindWithTag("Player")!;
        bus.Transform.Position = site.BayCentre;
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);
        // The bus isn't kinematic in this test, so any speed it had is removed or it would roll
        // out of the bay.
        bus.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;

        // NaN means that the countdown panel hasn't been seen yet. If it never shows, the
        // difference below is NaN too and the range check fails.
        var firstRunning = float.NaN;
        while (!passengers[0].GetComponent<PathMover>()!.Enabled && game.Engine.Time.Time < 30f)
        {
            game.Frame();
            if (float.IsNaN(firstRunning) && panel.ActiveSelf)
            {
                firstRunning = game.Engine.Time.Time;
            }
        }

        // The clock is read at the end of a frame, so the wait may look up to one frame shorter
        // than five seconds but not longer.
        Assert.InRange(game.Engine.Time.Time - firstRunning, 5f - GameHarness.Step, 5f);
        var waiting = passengers.Select(passenger => passenger.Transform.Position).ToArray();
        // 64 frames are one second, so the distance below is the walking speed: 1.3 to 1.45 m/s.
        game.Frames(64);
        Assert.All(Enumerable.Range(0, 5), i =>
        {
            Assert.True(passengers[i].GetComponent<PathMover>()!.IsWalking);
            Assert.InRange(Vector3.Distance(waiting[i], passengers[i].Transform.Position), 1.3f, 1.45f);
            // Being in motion isn't enough; each passenger must also have come nearer to the door.
            Assert.True(DistanceToDoor(passengers[i].Transform.Position) < DistanceToDoor(waiting[i]));
        });
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);

        float DistanceToDoor(Vector3 position) => Vector3.Distance(position, site.Door);
    }

    public static TheoryData<string> Sites => new(StopSite.All.Select(site => site.Name));

    [Theory]
    [MemberData(nameof(Sites))]
    public void ABusStandingInTheMiddleOfEachBayCompletesItsZone(string name)
    {
        var site = StopSite.All.First(site => site.Name == name);
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        // The chunk is loaded directly beside the road scene, so the test works for a site
        // anywhere along the road without driving there.
        game.Engine.LoadScene(site.Chunk, Platform.Scenes.LoadSceneMode.Additive);
        game.Frames(2);
        var bus = game.Engine.FindWithTag("Player")!;
        bus.Transform.Position = site.BayCentre;
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);
        bus.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;

        // Six seconds, one more than the longest wait checked here, so the stop that waits has
        // sent its passengers off.
        game.Frames(64 * 6);

        var zone = game.Engine.FindByName(site.Name)!;
        // The four boarding kinds share the default branch, since for each of them the sign of
        // success is passengers who are walking or gone.
        switch (site.Kind)
        {
            case StopKind.Alighting:
                var turun = zone.GetComponent<PenumpangTurun>()!;
                Assert.True(turun.Muncul.ActiveSelf);
                Assert.False(turun.Sembunyi.ActiveSelf);
                break;
            case StopKind.ParkingBox:
                var box = zone.GetComponent<ParkingManager>()!;
                Assert.True(box.FinishMenu.ActiveSelf);
                Assert.Equal(new Platform.Rendering.Color(0f, 1f, 0f), box.ParkRenderer.SharedMaterial.Color);
                break;
            default:
                // Those who have reached the bus's door, or a stop that counts its own in its bay, have boarded.
                var passengers = Passengers(game, site);
                // Passengers returns an empty array when it finds no known stop component, and the
                // check after this would pass on an empty array, so the number is checked first.
                Assert.Equal(BoardingStop.PassengerCount, passengers.Length);
                Assert.All(passengers, passenger => Assert.True(!passenger.IsAlive() || passenger.GetComponent<PathMover>()!.Enabled));
                break;
        }

        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    public static TheoryData<string> Chunks => new(Lintas.Game.Scenes.Road.RoadLayout.Chunks.Select(chunk => chunk.Name));

    [Theory]
    [MemberData(nameof(Chunks))]
    public void EachBoardingStopHasFiveWaitingPassengersOutsideItsTriggerWhoseWalksEndInTheBay(string chunk)
    {
        using var game = new GameHarness(BuildList.Create());
        // An empty scene stands in for the road, so there is no bus to set off a stop and the
        // passengers are seen as they were placed.
        game.Scenes.Add("Empty", _ => { });
        game.Load("Empty");
        game.Engine.LoadScene(chunk, Platform.Scenes.LoadSceneMode.Additive);
        game.Frame();

        var boarding = StopSite.All.Where(site => site.Chunk == chunk && site.Kind is not (StopKind.Alighting or StopKind.ParkingBox)).ToList();
        Assert.NotEmpty(boarding);
        // The last passenger of a stop that counts by tag and by name carries no tag, or it would count twice.
        var tagged = game.Engine.FindAllWithTag("Orang");
        // A door-post stop adds four tagged passengers and each other boarding stop five, so one
        // of each gives nine. The search covers the whole game, so a stray tagged object fails as
        // well.
        Assert.Equal(boarding.Sum(site => site.Kind == StopKind.BoardingOnDoorPost ? 4 : 5), tagged.Count);
        foreach (var site in boarding)
        {
            var passengers = Passengers(game, site);
            // The order matters as much as the names: the last passenger must be in the fifth
            // place.
            Assert.Equal(["Orang", "Orang", "Orang", "Orang", "PenumpangTerakhir"], passengers.Select(p => p.Name));
            var bay = game.Engine.FindByName(site.Name)!.GetComponent<BoxCollider>()!;
            foreach (var passenger in passengers)
            {
                var mover = passenger.GetComponent<PathMover>()!;
                // A mover that was already enabled would send its passenger walking before a bus
                // arrived.
                Assert.False(mover.Enabled);
                // The bay runs from the kerb to the lane line, across the centre line's right-hand direction.
                var end = mover.Waypoints[^1] - site.Point(0f, 0f, 0f);
                var direction = new Vector3(site.Direction.X, 0f, site.Direction.Y);
                // The road's right-hand side on the ground: for the direction (1, 0) it is (0, 0,
                // -1). Projecting the end of the walk on it gives the distance from the centre
                // line, whichever way the road runs.
                var right = new Vector3(site.Direction.Y, 0f, -site.Direction.X);
                Assert.InRange(Vector3.Dot(end, right), StopSite.KerbOffset, StopSite.LaneLineOffset);
                Assert.InRange(Vector3.Dot(end, direction), -StopSite.BayLength / 2f, StopSite.BayLength / 2f);
                // In the bay's own space its sides line up with the axes, so a single X comparison
                // works for a turned bay. The extra 0.3 m keeps the passenger's body out of the
                // trigger, not just its middle.
                var local = bay.Transform.InverseTransformPoint(passenger.Transform.Position);
                Assert.True(MathF.Abs(local.X) > bay.Size.X / 2f + 0.3f, $"{passenger.Name} waits inside the trigger of {site.Name}");
            }
        }
    }

    /// <summary>
    /// Gives the five passengers in the order of their fields, with the last passenger at index 4,
    /// or an empty array for a stop without a boarding component. The stop object must be loaded. A
    /// passenger that has boarded keeps its place in the array, so callers test IsAlive before
    /// using its components.
    /// </summary>
    internal static SceneObject[] Passengers(GameHarness game, StopSite site)
    {
        var stop = game.Engine.FindByName(site.Name)!;
        return stop.GetComponent<Penumpang>() is { } waits
            ? [waits.Penumpang1!, waits.Penumpang2!, waits.Penumpang3!, waits.Penumpang4!, waits.Penumpang5!]
            : stop.GetComponent<PenumpangKu>() is { } goes
                ? [goes.Penumpang1!, goes.Penumpang2!, goes.Penumpang3!, goes.Penumpang4!, goes.Penumpang5!]
                : stop.GetComponent<Halte>() is { } frame
                    ? [frame.Penumpang1!, frame.Penumpang2!, frame.Penumpang3!, frame.Penumpang4!, frame.Penumpang5!]
                    : stop.GetComponent<Halte2>() is { } post
                        ? [post.Penumpang1!, post.Penumpang2!, post.Penumpang3!, post.Penumpang4!, post.Penumpang5!]
                        : [];
    }
}
