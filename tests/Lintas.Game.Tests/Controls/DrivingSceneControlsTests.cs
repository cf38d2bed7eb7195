/*
 * Works the driving scene's steering controls from end to end, from the saved mode through pointer
 * gestures to the values that reach the bus. Load writes the mode, loads the scene from the game's
 * build list, runs a frame and looks up the bus. Tests then find widgets by name with Under, press
 * or drag them, and read the virtual axes, the wheel or the VehicleController.
 */
using System.Globalization;
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Game.Scenes;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Controls;

/// <summary>The control sets as the driving scene authors them, worked through the pointer as a player would.</summary>
[Collection(GameStatics.Name)]
public sealed class DrivingSceneControlsTests : IDisposable
{
    /// <summary>
    /// Also fixes the order of the names that ShownSets returns.
    /// </summary>
    private static readonly string[] SetNames = ["Tombol", "Tilt", "SetirKiri", "SetirKanan"];

    private readonly GameHarness game = new(BuildList.Create());
    private SceneObject bus = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "SetirKiri", "VehicleSteerKiri", false)]
    [InlineData("Kiri", "SetirKiri", "VehicleSteerKiri", false)]
    [InlineData("Kanan", "SetirKanan", "VehicleSteerKanan", false)]
    [InlineData("Tombol", "Tombol", "VehicleTombolInput", false)]
    [InlineData("Tilt", "Tilt", "VehicleTombolInput", true)]
    public void EachModeShowsItsSetAndDrivesThroughItsInput(string mode, string set, string input, bool tilt)
    {
        Load(mode);

        Assert.Equal([set], ShownSets());
        // Comparing the whole list proves that exactly one vehicle input is on. Tilt shares
        // VehicleTombolInput with the buttons and differs by the TiltInput checked next.
        Assert.Equal([input], bus.Components.OfType<Behaviour>().Where(IsVehicleInput).Where(b => b.Enabled)
            .Select(b => b.GetType().Name));
        Assert.Equal(tilt, bus.GetComponent<TiltInput>()!.Enabled);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Theory]
    [InlineData("tilt")]
    [InlineData("Bus")]
    public void AModeOutsideTheTableShowsNothingAndTheBusTakesNoInput(string mode)
    {
        Load(mode);
        // W stays held for all 120 frames, so a vehicle input left on by mistake would have time
        // to show in the throttle.
        game.Input.Press(KeyCode.W);
        game.Frames(120);

        Assert.Empty(ShownSets());
        Assert.DoesNotContain(bus.Components.OfType<Behaviour>().Where(IsVehicleInput), b => b.Enabled);
        Assert.Equal(0f, bus.GetComponent<VehicleController>()!.Throttle);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void DraggingTheLeftWheelClockwiseSteersTheBusRight()
    {
        Load("Kiri");
        var wheel = Under("SetirKiri", "Setir").GetComponent<RectTransform>()!;
        var centre = wheel.Position;
        // The pointer grabs the wheel straight above its centre and moves to the right of it, a
        // quarter turn clockwise. That reads as 0.18 of steering and turns the wheel to -90
        // degrees, since clockwise is negative.
        game.PressAt(centre + new Vector2(0f, 100f));
        game.MoveTo(centre + new Vector2(100f, 0f));
        // Gives the wheel's value time to pass through the vehicle input to the controller.
        game.Frames(4);

        Assert.Equal(0.18f, bus.GetComponent<VehicleController>()!.Steering);
        Assert.Equal(-90f, wheel.WorldRotation, 3);
    }

    [Fact]
    public void ThePedalsAndSteeringButtonsFeedTheAxesWhileHeld()
    {
        Load("Tombol");
        var gas = Under("Tombol", "Gas Pedal").GetComponent<RectTransform>()!.Center;
        var right = Under("Tombol", "Steer Right").GetComponent<RectTransform>()!.Center;

        game.PressAt(gas);
        Assert.Equal(1f, game.Engine.Axes.GetAxis(VirtualAxes.Vertical));
        game.ReleaseAt(gas);
        game.PressAt(right);
        // Vertical has fallen back to 0 on release while Horizontal is at 1, so the two buttons do
        // not disturb each other.
        Assert.Equal((0f, 1f), (game.Engine.Axes.GetAxis(VirtualAxes.Vertical), game.Engine.Axes.GetAxis(VirtualAxes.Horizontal)));
        game.ReleaseAt(right);
        Assert.Equal(0f, game.Engine.Axes.GetAxis(VirtualAxes.Horizontal));
    }

    [Fact]
    public void AWheelShownByTheChooserSetsItselfUpBeforeItsFirstFrame()
    {
        // In this mode the left wheel's object is off from the start, so its setup can only happen
        // once the chooser shows it.
        Load("Tombol");
        Click(Under("Steering Chooser", "Open Chooser"));
        Click(Under("Menuku", "Setir Kiri"));

        // The chooser adds the wheel without hiding the button set that the saved mode had put on
        // show.
        Assert.Equal(["Tombol", "SetirKiri"], ShownSets());
        Assert.False(Under("Steering Chooser", "Menuku").ActiveSelf);
        Assert.True(Under("Steering Chooser", "MenuDefault").ActiveSelf);
        var wheel = Under("SetirKiri", "Setir");
        Assert.Equal(0.5f, wheel.GetComponent<OpacityGroup>()!.Alpha);

        var centre = wheel.GetComponent<RectTransform>()!.Position;
        game.PressAt(centre + new Vector2(0f, 100f));
        game.MoveTo(centre + new Vector2(-100f, 0f));
        // Read from the wheel itself, because the saved mode is still Tombol. The drag to the left
        // mirrors the clockwise one, hence the negative sign.
        Assert.Equal(-0.18f, wheel.GetComponent<Setir>()!.GetInput());
        Assert.Equal("Tombol", game.Engine.Settings.GetString("Setir"));
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void TheSpeedIsShownInKilometresPerHour()
    {
        Load("Tombol");
        var display = Under("Speed", "Label").GetComponent<Text>()!;
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "{0,5:0.0}\n\n", 0f), display.Value);

        // Feeding the axis directly gives full throttle without holding the pedal, here for 64 *
        // 12 frames, which are twelve seconds.
        game.Engine.Axes.Feed(VirtualAxes.Vertical).Value = 1f;
        game.Frames(64 * 12);

        // The factor turns metres per second into kilometres per hour: 15 becomes 54. The display
        // drops the sign, but the range check below uses the signed speed, so driving backwards
        // would fail.
        var speed = bus.GetComponent<VehicleController>()!.Speed * 3.6f;
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "{0,5:0.0}\n\n", MathF.Abs(speed)), display.Value);
        Assert.InRange(speed, 40f, 60f);
    }

    /// <summary>
    /// TiltInput is left out on purpose: it works beside one of these inputs, and the tests check
    /// it separately.
    /// </summary>
    private static bool IsVehicleInput(Behaviour behaviour) =>
        behaviour is VehicleSteerKiri or VehicleSteerKanan or VehicleTombolInput;

    private void Load(string mode)
    {
        // The mode has to be saved before the load, because the scene's components read it as they
        // start.
        game.Engine.Settings.SetString("Setir", mode);
        game.Load(Perjalanan.Name);
        game.Frame();
        bus = game.Engine.FindWithTag("Player")!;
    }

    private void Click(SceneObject button)
    {
        var centre = button.GetComponent<RectTransform>()!.Center;
        game.TapAt(centre);
    }

    private List<string> ShownSets() => SetNames.Where(name => Under("Control", name).ActiveSelf).ToList();

    /// <summary>The object named <paramref name="name"/> under the scene's object <paramref name="parent"/>, active or not.</summary>
    private SceneObject Under(string parent, string name)
    {
        // Names repeat across the scene, such as a "Setir" within a wheel set, so the search is
        // limited to what hangs below the given parent. First throws if either name is missing.
        var scene = game.Engine.Scenes.Find(Perjalanan.Name)!;
        var root = scene.Objects.First(o => o.Name == parent);
        return scene.Objects.First(o => o.Name == name && IsUnder(o, root));
    }

    private static bool IsUnder(SceneObject sceneObject, SceneObject root)
    {
        // Starts at the parent, so an object does not count as lying under itself, and ends
        // without a match at the top of the tree.
        for (var current = sceneObject.Parent; current is not null; current = current.Parent)
        {
            if (current == root)
            {
                return true;
            }
        }

        return false;
    }
}
