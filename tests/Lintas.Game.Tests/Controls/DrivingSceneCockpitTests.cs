/*
 * Loads the real driving scene from the game's build list and checks the cockpit parts as they are
 * wired there. The constructor runs one more frame after the load, so displays and lamps have
 * updated before a test reads them, and finds the bus by its "Player" tag.
 */
using System.Globalization;
using Lintas.Game.Controls;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Hud;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Rendering;
using Lintas.Platform.TimeOfDay;

namespace Lintas.Game.Tests.Controls;

/// <summary>The cockpit as the driving scene authors it: speed displays, nitro, sun clock and night lamp.</summary>
[Collection(GameStatics.Name)]
public sealed class DrivingSceneCockpitTests : IDisposable
{
    private readonly GameHarness game = new(BuildList.Create());
    private readonly SceneObject bus;

    public DrivingSceneCockpitTests()
    {
        game.Load(Perjalanan.Name);
        game.Frame();
        bus = game.Engine.FindWithTag("Player")!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothSpeedDisplaysShowTheBusStandingAndTheNitroWaitsOnN()
    {
        // The number is padded to five characters with one decimal, so zero becomes two spaces and
        // 0.0, followed by two line breaks. The current culture decides the decimal sign, as it
        // does in the display.
        var standing = string.Format(CultureInfo.CurrentCulture, "{0,5:0.0}\n\n", 0f);
        var panel = game.Engine.FindByName("Speed")!.GetComponent<VehicleKecepatan>()!;

        Assert.Equal(standing, panel.nerd!.Value);
        Assert.Contains(game.Engine.Gui.LastRepaint, drawn => drawn.Text == standing && drawn.Rect == new Rect(1080, 50, 75, 75));
        Assert.Equal(KeyCode.N, bus.GetComponent<VehicleNitro>()!.key);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void TheDayStartsBrightAndTheBusLampsGlowOnceNightFalls()
    {
        var clock = game.Engine.FindByName("Sun")!.GetComponent<SunClock>()!;
        var camera = game.Engine.FindByName("Main Camera")!.GetComponent<Camera>()!;
        var lamp = bus.Transform.Children.Select(child => child.Object).First(child => child.Name == "Lampu Malam");

        // The clock has already moved a little during the frames run so far, so the hour is
        // checked against a narrow range instead of one value.
        Assert.InRange(clock.Hour, Cockpit.StartHour, Cockpit.StartHour + 0.01f);
        Assert.Equal(Daylight.At(clock.Hour).Sky, camera.ClearColor);
        Assert.False(lamp.ActiveSelf);

        // Setting the clock by hand saves waiting for evening; the next frame carries the new hour
        // to the lamp and the sky.
        clock.Hour = 19f;
        game.Frame();

        Assert.True(lamp.ActiveSelf);
        Assert.True(camera.ClearColor.B < 0.5f, $"The sky at 19 h is {camera.ClearColor}.");
    }
}
