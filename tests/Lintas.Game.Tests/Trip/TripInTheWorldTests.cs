/*
 * Runs whole trips in the game's real scene list rather than in a small rig. Each test writes its
 * settings first and then loads Perjalanan, so the choice of departure is in place when the scene
 * starts. The theory lets the bus settle at each departure and compares its pose with the road's
 * own geometry. The other test drives to the Bandung finish with a ScriptedDriver, which has to be
 * called before each frame, and then closes the arrival panel by a tap.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Tests.Controls;
using Lintas.Game.Tests.Driving;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters for game
/// state held in statics.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TripInTheWorldTests
{
    /// <summary>
    /// Holds the marker names of all departures, so filtering it by what the scene contains reveals
    /// a wrong extra marker as well as a missing one.
    /// </summary>
    private static readonly string[] DepartureMarkers =
        ["FreeRide", .. TripSite.All.Select(site => $"Berangkat {site.Name}")];

    public static TheoryData<string, string> Departures
    {
        get
        {
            // The empty setting stands for the free ride; the sites add their own rows, so a new
            // TripSite is tested without a change here.
            var departures = new TheoryData<string, string> { { "", "FreeRide" } };
            foreach (var site in TripSite.All)
            {
                departures.Add(site.Berangkat, $"Berangkat {site.Name}");
            }

            return departures;
        }
    }

    [Theory]
    [MemberData(nameof(Departures))]
    public void ADepartureSettlesTheBusInItsLaneFacingAlongTheRoadOfALoadedChunkAndShowsOnlyItsMarker(string berangkat, string marker)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("Berangkat", berangkat);
        game.Load(Perjalanan.Name);
        var bus = game.Engine.FindWithTag("Player")!;
        var start = berangkat == "" ? Perjalanan.FreeRideStart().Position : TripSite.All.First(site => site.Berangkat == berangkat).Start;
        // At 1/64 s a frame this is two seconds, time for the bus to drop onto the road and come
        // to rest.
        game.Frames(128);

        var position = bus.Transform.Position;
        // Road geometry is flat: the vector's Y holds the world's Z, and height is checked
        // separately.
        var ground = new Vector2(position.X, position.Z);
        Assert.True(game.Engine.Scenes.IsLoaded(RoadLayout.ChunkAt(position.X)!.Name));
        Assert.InRange(Vector2.Distance(ground, new Vector2(start.X, start.Z)), 0f, 0.1f);
        Assert.InRange(position.Y, RoadLayout.SurfaceHeight - 0.05f, RoadLayout.SurfaceHeight + 0.05f);
        // In the eastbound slow lane, facing along the road.
        var sample = RoadLayout.NearestSample(ground);
        var direction = RoadLayout.DirectionAt(sample);
        // Turns the direction a quarter to the right: heading along +Z, (0, 1), gives (1, 0),
        // which is +X. The dot product below is then the signed distance from the centre line, so
        // a bus in the opposite lane would come out negative and fail.
        var right = new Vector2(direction.Y, -direction.X);
        Assert.InRange(Vector2.Dot(ground - RoadLayout.CentreLine[sample], right), Perjalanan.LaneOffset - 0.1f, Perjalanan.LaneOffset + 0.1f);
        // The bus's nose points along its local +Z. A dot product of at least 0.9995 allows it to
        // be about 1.8 degrees off the road's direction.
        var forward = Vector3.Transform(Vector3.UnitZ, bus.Transform.Rotation);
        Assert.InRange(Vector2.Dot(Vector2.Normalize(new Vector2(forward.X, forward.Z)), direction), 0.9995f, 1f);
        Assert.Equal([marker], DepartureMarkers.Where(name => game.Engine.FindByName(name) is not null));
        // The gauges take their first position after the placement, so only the drop onto the road counts as driven.
        Assert.InRange(bus.GetComponent<BBM>()!.Kucing, 229.9f, 230f);
        Assert.InRange(bus.GetComponent<BBM2>()!.Sapi, 199.9f, 200f);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void DrivingIntoTheBandungFinishShowsTheArrivalAndItsButtonClosesIt()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("Setir", "Tombol");
        game.Engine.Settings.SetString("Berangkat", "bandung");
        game.Engine.Settings.SetString("Tujuan", "bandung");
        game.Load(Perjalanan.Name);
        var bus = game.Engine.FindWithTag("Player")!;
        var finish = TripSite.Named("Bandung").Finish;
        // The panel is still switched off at this point, so it is picked by name from the scene's
        // own object list.
        var arrival = game.Engine.Scenes.Find(Perjalanan.Name)!.Objects.First(o => o.Name == "Selamat Bandung");
        var beacon = game.Engine.FindByName("Tujuan Bandung")!;
        var tahan = game.Engine.FindByName("Finish Prompts")!.Transform.Children.Select(child => child.Object).First(o => o.Name == "Tahan");
        Assert.NotNull(game.Engine.FindByName("Finish Bandung"));
        Assert.NotNull(game.Engine.FindByName("Dashboard Bandung"));
        Assert.False(arrival.ActiveSelf);

        var driver = new ScriptedDriver(game.Engine, bus) { Speed = 5f };
        // Gives up after 40 seconds, about 200 m at this speed. Stopping on the very frame the
        // panel appears keeps the bus where it first touched the trigger, which the distance check
        // below relies on.
        for (var frame = 0; frame < 64 * 40 && !arrival.ActiveSelf; frame++)
        {
            driver.Drive();
            game.Frame();
        }

        Assert.True(arrival.ActiveSelf);
        Assert.False(beacon.ActiveSelf);
        // The bus frame reaches the trigger with its nose, half a trigger before the line.
        Assert.InRange(Vector3.Distance(bus.Transform.Position, finish), TripSite.FinishLength / 2f, TripSite.FinishLength / 2f + 7f);

        driver.Speed = 0f;
        // The driver must keep being called with a target speed of 0, so that it can bring the bus
        // to a halt and the hold prompt can follow.
        for (var frame = 0; frame < 64 * 10 && !tahan.ActiveSelf; frame++)
        {
            driver.Drive();
            game.Frame();
        }

        Assert.True(tahan.ActiveSelf);
        // Taps the button's centre on the screen, so the press takes the player's route through
        // the UI instead of calling the handler.
        game.TapAt(arrival.Transform.Children.Select(child => child.Object).First(o => o.Name == "Tutup").GetComponent<RectTransform>()!.Center);
        Assert.False(arrival.ActiveSelf);
        // Closing the panel must leave the driving prompt alone.
        Assert.True(tahan.ActiveSelf);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
