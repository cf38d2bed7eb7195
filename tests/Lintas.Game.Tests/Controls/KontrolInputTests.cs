/*
 * Checks which of the bus's vehicle inputs KontrolInput switches on for a saved steering mode.
 * LoadBus builds a bus with a body and a controller, lets the test add the inputs, and returns
 * after the first frame, when the choice has been made. The setting must therefore be written
 * before LoadBus is called. EnabledInputs then turns the components' switches into short names to
 * compare.
 */
using Lintas.Game.Controls;
using Lintas.Game.Scenes.Bus;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Vehicles;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Controls;

public sealed class KontrolInputTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tilt is the one mode that needs two components, the button input and the tilt reader. Names
    /// must match exactly: a different case or a trailing space switches nothing on, and no
    /// exception is logged.
    /// </summary>
    [Theory]
    [InlineData("", "Kiri", false)]
    [InlineData("Kiri", "Kiri", false)]
    [InlineData("Kanan", "Kanan", false)]
    [InlineData("Tombol", "Tombol", false)]
    [InlineData("Tilt", "Tombol", true)]
    [InlineData("tilt", null, false)]
    [InlineData("kiri", null, false)]
    [InlineData("TOMBOL", null, false)]
    [InlineData("Kiri ", null, false)]
    [InlineData("Setir", null, false)]
    public void TheSavedModeSwitchesOnItsVehicleInputAndForTiltTheTiltReader(string mode, string? enabled, bool tilt)
    {
        game.Engine.Settings.SetString("Setir", mode);
        var bus = LoadBus(bus => BusInputs.Attach(bus.Scene, bus));

        Assert.Equal(enabled is null ? [] : [enabled], EnabledInputs(bus));
        Assert.Equal(tilt, bus.GetComponent<TiltInput>()!.Enabled);
        Assert.DoesNotContain(game.Messages, message => message.Type == LogType.Exception);
    }

    [Fact]
    public void AMissingKeyReadsAsTheLeftWheel()
    {
        // No setting is written here, so the key does not exist when the bus starts.
        var bus = LoadBus(bus => BusInputs.Attach(bus.Scene, bus));

        Assert.Equal(["Kiri"], EnabledInputs(bus));
    }

    [Fact]
    public void WithMovementAfterKontrolInputTheTiltReaderEndsSwitchedOff()
    {
        game.Engine.Settings.SetString("Setir", "Tilt");
        var bus = LoadBus(bus =>
        {
            AddInputs(bus);
            bus.AddComponent<TiltInput>();
            // Both look on their own object, then up the parents.
            var controls = bus.Scene.CreateObject("Controls", bus);
            // The order of these two lines is what the test is about: KontrolInput switches the
            // tilt reader on, and Movement, added after it, switches it off again. The button
            // input stays on.
            controls.AddComponent<KontrolInput>();
            controls.AddComponent<Movement>();
        });

        Assert.Equal(["Tombol"], EnabledInputs(bus));
        Assert.False(bus.GetComponent<TiltInput>()!.Enabled);
    }

    [Fact]
    public void AMissingInputIsReportedAndTheRestSwitchedOn()
    {
        game.Engine.Settings.SetString("Setir", "Tilt");
        var bus = LoadBus(bus =>
        {
            // Starts switched off, so finding it on proves that KontrolInput reached it although
            // the button input is missing. That gap must give a single error and no other message.
            bus.AddComponent<TiltInput>().Enabled = false;
            bus.AddComponent<KontrolInput>();
        });

        Assert.True(bus.GetComponent<TiltInput>()!.Enabled);
        Assert.Equal([LogType.Error], game.Messages.Select(message => message.Type));
    }

    [Fact]
    public void TheSwitchedOnInputDrivesTheBus()
    {
        game.Engine.Settings.SetString("Setir", "Tombol");
        var bus = LoadBus(bus => BusInputs.Attach(bus.Scene, bus));
        game.Engine.Axes.Feed(VirtualAxes.Vertical).Value = 0.5f;
        game.Engine.Axes.Feed(VirtualAxes.Horizontal).Value = -0.25f;
        // A few frames let the axis values pass through the input to the controller, unchanged:
        // 0.5 as throttle and -0.25 as steering.
        game.Frames(3);

        var vehicle = bus.GetComponent<VehicleController>()!;
        Assert.Equal((0.5f, -0.25f), (vehicle.Throttle, vehicle.Steering));
    }

    private static void AddInputs(SceneObject bus)
    {
        // All three start off, so an input found on later was switched on by the component under
        // test.
        bus.AddComponent<VehicleSteerKiri>().Enabled = false;
        bus.AddComponent<VehicleSteerKanan>().Enabled = false;
        bus.AddComponent<VehicleTombolInput>().Enabled = false;
    }

    private static List<string> EnabledInputs(SceneObject bus)
    {
        var enabled = new List<string>();
        // The pattern is also false for null, so a bus without this component simply leaves its
        // name out.
        if (bus.GetComponent<VehicleSteerKiri>() is { Enabled: true })
        {
            enabled.Add("Kiri");
        }

        if (bus.GetComponent<VehicleSteerKanan>() is { Enabled: true })
        {
            enabled.Add("Kanan");
        }

        if (bus.GetComponent<VehicleTombolInput>() is { Enabled: true })
        {
            enabled.Add("Tombol");
        }

        return enabled;
    }

    /// <summary>A frozen bus with the components <paramref name="author"/> gives it, after its first frame.</summary>
    private SceneObject LoadBus(Action<SceneObject> author)
    {
        // Assigned by the builder, which runs only inside game.Load, so it is set by the time it
        // is returned.
        SceneObject bus = null!;
        game.Scenes.Add("Bus", scene =>
        {
            bus = scene.CreateObject("Bus");
            // A kinematic body is not moved by forces, so the bus stays put without any ground in
            // the scene.
            bus.AddComponent<Rigidbody>().IsKinematic = true;
            bus.AddComponent<VehicleController>();
            // Runs last so that the body and the controller are already there for the components
            // added here.
            author(bus);
        });
        game.Load("Bus");
        return bus;
    }
}
