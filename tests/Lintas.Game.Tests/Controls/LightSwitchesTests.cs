/*
 * Builds the bus, its lamps, a canvas and the switch panel with the game's own builders, then
 * works them by pointer and keyboard to check that the wiring between button, lamp and sound
 * holds. A test taps a button found by its object name, which runs the frames of a press and a
 * release, and then compares the names of the lit objects. The remaining tests follow the hazard's
 * blinking, the high beam keys, the gear button and the panel's place on the screen. The lookups
 * rely on object names that are unique in the scene or panel.
 */
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Platform.Audio;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Controls;

/// <summary>The bus's lamps and the HUD's switches as the content builds them, worked through the pointer.</summary>
public sealed class LightSwitchesTests : IDisposable
{
    private readonly GameHarness game = new();
    private SceneObject bus = null!;
    private SceneObject canvas = null!;

    public LightSwitchesTests()
    {
        game.Scenes.Add("Lamps", scene =>
        {
            bus = BusPrefab.Build(scene, Vector3.Zero, 0f, drivable: false);
            BusLamps.Attach(scene, bus, new BusMaterials());
            canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            scene.Group(canvas, "Control");
            LightSwitches.Build(scene, canvas, bus);
        });
        game.Load("Lamps");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("LAMPU", "Lampu Utama")]
    [InlineData("STROBO", "Lampu Strobo")]
    [InlineData("SEIN KIRI", "Lampu Kiri Suara Sein")]
    [InlineData("SEIN KANAN", "Lampu Kanan Suara Sein")]
    [InlineData("HAZARD", "Lampu Kiri Lampu Kanan Suara Sein")]
    public void EachSwitchLightsItsLampsAndASecondPressPutsThemOut(string button, string lamps)
    {
        // The scene has to start dark, or the names found after the first click could be lamps
        // that were lit from the beginning.
        Assert.Equal("", LitLamps());
        Click(button);
        Assert.Equal(lamps, LitLamps());
        Click(button);
        Assert.Equal("", LitLamps());
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Theory]
    [InlineData("REM ON", "REM OFF", "Lampu Belakang")]
    [InlineData("MUNDUR ON", "MUNDUR OFF", "Lampu Mundur")]
    public void TheBrakeAndReversingLampsStayOnUntilTheirOffButton(string onButton, string offButton, string lamp)
    {
        Click(onButton);
        // The second click on the same button tells it from a toggle, which would leave the lamp
        // dark here.
        Click(onButton);
        Assert.Equal(lamp, LitLamps());
        Click(offButton);
        Assert.Equal("", LitLamps());
    }

    [Fact]
    public void TheHazardFlashesBothSidesTogetherWithTheTick()
    {
        Click("HAZARD");
        // The blinking is read from the Kedip objects, not from the Lampu names that LitLamps
        // reports.
        var left = Lamp("Kedip Kiri");
        var right = Lamp("Kedip Kanan");
        var sound = Lamp("Suara Sein").GetComponent<AudioSource>()!;
        var flashes = 0;
        // Counts changes from dark to lit over 128 frames. A flash already showing when the loop
        // starts is not counted, and the accepted range of 2 to 3 leaves room for where this
        // window cuts the blink cycle.
        for (var i = 0; i < 64 * 2; i++)
        {
            var was = left.ActiveInHierarchy;
            game.Frame();
            // Compared after every frame, so the two sides fail the test even if they drift apart
            // for a single frame.
            Assert.Equal(left.ActiveInHierarchy, right.ActiveInHierarchy);
            flashes += !was && left.ActiveInHierarchy ? 1 : 0;
        }

        Assert.InRange(flashes, 2, 3);
        Assert.True(sound.IsPlaying && sound.Loop);
    }

    [Fact]
    public void TheKeysSwitchTheHighBeamsMaterialAndSpotLights()
    {
        var keys = bus.GetComponent<lampu>()!;
        game.Tap(KeyCode.Alpha1);
        game.Frame();
        Assert.True(keys.headlights!.SharedMaterial.Emissive);
        Assert.Equal((10f, 10f), (keys.spotlightLEFT!.Intensity, keys.spotlightRIGHT!.Intensity));

        game.Tap(KeyCode.Alpha2);
        Assert.False(keys.headlights.SharedMaterial.Emissive);
        Assert.Equal((0f, 0f), (keys.spotlightLEFT.Intensity, keys.spotlightRIGHT.Intensity));
    }

    [Fact]
    public void TheGearButtonShowsReverseThenForward()
    {
        var gear = Button("GIGI").GetComponent<CarInput>()!;
        Assert.Equal(("Gear D", true, false), Shown(gear));
        Click("GIGI");
        Assert.Equal(("Gear R", false, true), Shown(gear));
        Click("GIGI");
        Assert.Equal(("Gear D", true, false), Shown(gear));
    }

    /// <summary>
    /// The HUD's other pieces, as (left, bottom, right, top) on the 1280 x 720 screen, in any control set: the steering
    /// chooser, speed, pause, left steering, pedals, log line, tilt hint and right wheel.
    /// </summary>
    [Theory]
    [InlineData(20f, 650f, 190f, 700f)]
    [InlineData(540f, 650f, 740f, 706f)]
    [InlineData(1190f, 630f, 1260f, 700f)]
    [InlineData(0f, 0f, 360f, 360f)]
    [InlineData(1000f, 40f, 1250f, 510f)]
    [InlineData(400f, 8f, 880f, 32f)]
    [InlineData(30f, 30f, 450f, 100f)]
    [InlineData(940f, 60f, 1220f, 340f)]
    public void TheSwitchesKeepClearOfTheRestOfTheHud(float left, float bottom, float right, float top)
    {
        foreach (var button in Panel().Transform.Children)
        {
            var rect = button.Object.GetComponent<RectTransform>()!.ScreenRect;
            // Two rectangles are clear of each other when one lies wholly to the left, right,
            // below or above the other. Touching edges pass: a button with XMax 540 is clear of
            // the speed box that starts at 540.
            Assert.True(rect.XMax <= left || rect.X >= right || rect.YMax <= bottom || rect.Y >= top,
                $"{button.Object.Name} overlaps ({left}, {bottom}, {right}, {top}).");
        }
    }

    /// <summary>
    /// Reads the gear's sprite name and the two objects' own active flags, so an inactive parent
    /// would not change the result.
    /// </summary>
    private static (string, bool, bool) Shown(CarInput gear) =>
        (gear.ReverseTarget!.Sprite!.Name, gear.Maju!.ActiveSelf, gear.Mundur!.ActiveSelf);

    private string LitLamps()
    {
        // The result follows the order of this array, not the order in which lamps came on, so
        // expected strings must use it too: the hazard gives "Lampu Kiri Lampu Kanan Suara Sein".
        // ActiveInHierarchy makes a lamp under an inactive parent count as dark.
        string[] names = ["Lampu Utama", "Lampu Kiri", "Lampu Kanan", "Lampu Belakang", "Lampu Mundur", "Lampu Strobo", "Suara Sein"];
        return string.Join(' ', names.Where(name => Lamp(name).ActiveInHierarchy));
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice anywhere in the scene. Dark lamps are
    /// looked up here as well, so the lookup depends on the scene's objects including inactive
    /// ones.
    /// </summary>
    private SceneObject Lamp(string name) =>
        bus.Scene.Objects.Single(sceneObject => sceneObject.Name == name);

    private SceneObject Panel() => canvas.GetComponentsInChildren<RectTransform>(includeInactive: true)
        .Single(rect => rect.Object.Name == "Saklar Lampu").Object;

    private SceneObject Button(string label) =>
        Panel().Transform.Children.Select(child => child.Object).Single(child => child.Name == label);

    /// <summary>
    /// Taps the middle of the button on the screen instead of calling its handler, so the click has
    /// to find its way through the pointer and the canvas.
    /// </summary>
    private void Click(string label) => game.TapAt(Button(label).GetComponent<RectTransform>()!.Center);
}
