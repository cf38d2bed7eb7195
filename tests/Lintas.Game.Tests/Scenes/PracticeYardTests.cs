/*
 * Tests the practice scene Latihan from start to exit: which scenes it loads, where the bus comes
 * to rest, parking in the first box, refuelling at the station, and leaving for the garage. A test
 * creates its own GameHarness, loads Latihan and advances the game by frames, then reads
 * components of the objects it finds by tag or name. Several tests end by requiring that nothing
 * but plain log messages was written.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Rendering;
using Lintas.Platform.Vehicles;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Scenes;

/// <summary>
/// Kept in one collection with the other tests that start the game, so they do not run at the same
/// time and share its statics.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class PracticeYardTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("jakarta")]
    [InlineData("surabaya")]
    public void TheYardLoadsOnlyItsOwnChunkWhateverTheDepartureAndTheBusSettlesAtTheStart(string? departure)
    {
        using var game = new GameHarness(BuildList.Create());
        // The null row leaves the setting unwritten, as on a first start; the other rows must have
        // no effect on the yard.
        if (departure is not null)
        {
            game.Engine.Settings.SetString("Berangkat", departure);
        }

        game.Load(Latihan.Name);
        // Long enough for the bus to drop onto its wheels, so that the height checked below is its
        // resting height.
        game.Frames(120);

        Assert.True(game.Engine.Scenes.IsLoaded(PracticeYard.Name));
        Assert.All(RoadLayout.Chunks, chunk => Assert.False(game.Engine.Scenes.IsLoaded(chunk.Name)));
        var position = game.Engine.FindWithTag("Player")!.Transform.Position;
        Assert.InRange(position.Y, RoadLayout.SurfaceHeight - 0.05f, RoadLayout.SurfaceHeight + 0.05f);
        // Height is left out because it is checked separately; on the ground the bus may have
        // crept less than half a metre.
        Assert.True(Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(PracticeYard.Start.X, PracticeYard.Start.Z)) < 0.5f);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void DrivingStraightIntoTheBoxAheadOfTheStartCompletesTheParking()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Latihan.Name);
        game.Frames(64);
        var bus = game.Engine.FindWithTag("Player")!;
        var vehicle = bus.GetComponent<VehicleController>()!;
        var pedals = game.Engine.Axes.Feed(VirtualAxes.Vertical);
        // The box straight ahead of the start, reached along X alone, so no steering is needed.
        var (name, centre, _) = PracticeYard.Boxes[0];
        var box = game.Engine.FindByName(name)!.GetComponent<ParkingManager>()!;

        // Pedals toward a speed that falls off with the distance left, as a driver easing into the box would.
        while (!box.FinishMenu.ActiveSelf && game.Engine.Time.Time < 60f)
        {
            var left = centre.X - bus.Transform.Position.X;
            // With 20 m left the wish is 8, capped at 6; with 5 m left it is 2. Past the centre
            // the distance turns negative, so the bus is asked to back up at no more than 2.
            var wanted = Math.Clamp(left * 0.4f, -2f, 6f);
            // Pedal in proportion to the speed error: standing still with 6 wanted gives 4.8, cut
            // to full throttle 1, while doing 3 with 2 wanted gives -0.8, which slows the bus.
            pedals.Value = Math.Clamp((wanted - vehicle.Speed) * 0.8f, -1f, 1f);
            game.Frame();
        }

        Assert.True(box.FinishMenu.ActiveSelf);
        Assert.Equal(new Color(0f, 1f, 0f), box.ParkRenderer.SharedMaterial.Color);
        Assert.False(box.Tanda.ActiveSelf);
        Assert.InRange(bus.Transform.Position.X, centre.X - 1f, centre.X + 1f);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void TheYardHoldsNoDestinationFinishOrTripHudButAFuelStationThatRefuelsTheBus()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Latihan.Name);
        game.Frames(2);

        var objects = game.Engine.Scenes.Loaded.SelectMany(scene => scene.Objects).ToList();
        Assert.DoesNotContain(objects, o => o.GetComponent<Tujuan>() is not null || o.GetComponent<TujuanDashboard>() is not null ||
            o.GetComponent<Finish>() is not null || o.GetComponent<Finish2>() is not null);
        Assert.DoesNotContain(objects, o => o.Name.StartsWith("Berangkat ", StringComparison.Ordinal) || o.Name == "FreeRide");
        // Only root objects are taken, and their order counts: the front trigger has to come
        // before the back one.
        Assert.Equal(["SPBU Latihan Front", "SPBU Latihan Back"],
            objects.Where(o => o.Tag is "Front" or "Back" && o.Transform.Parent is null).Select(o => o.Name));
        // Jakarta's "Km 0" means nothing here: the distance counts from the yard's start.
        Assert.Equal(" Km", objects.Single(o => o.GetComponent<Jarak>() is not null).GetComponent<Jarak>()!.nerd.Value);

        // A bus nearly dry drives into the station's bay and stands there: it is refuelled.
        var bus = game.Engine.FindWithTag("Player")!;
        var fuel = bus.GetComponent<BBM>()!;
        // Sets the fuel state directly, which spares the test a long drive to empty the tank.
        fuel.TimeLeft = -180f;
        // The bus is placed in the bay and turned to the station's heading, because refuelling
        // depends on where it stands.
        bus.Transform.Position = PracticeYard.FuelStation.Point(0f, Perjalanan.LaneOffset, 0.2f);
        bus.Transform.EulerAngles = new Vector3(0f, PracticeYard.FuelStation.Yaw, 0f);
        game.Frames(64);
        var before = fuel.Kucing;
        // Confirms the premise: the tank is low but not empty, so a later rise can only come from
        // refuelling.
        Assert.InRange(before, 1f, 60f);
        game.Frames(64 * 8);
        // Eight seconds of standing must add more than 3 litres; a mere rounding change would not
        // pass.
        Assert.True(fuel.Kucing > before + 3f, $"the tank holds {fuel.Kucing} L");
        Assert.True(fuel.StartMenu.ActiveSelf);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void TheBackKeyLeavesTheYardForTheGarage()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Latihan.Name);
        game.Frame();

        game.Tap(KeyCode.Escape);
        // The key press only asks for the change of scene; this further frame lets it happen.
        game.Frame();

        Assert.True(game.Engine.Scenes.IsLoaded("Garasi"));
        Assert.False(game.Engine.Scenes.IsLoaded(Latihan.Name));
        // The yard's chunk is a scene of its own, so it has to be unloaded along with Latihan.
        Assert.False(game.Engine.Scenes.IsLoaded(PracticeYard.Name));
    }
}
