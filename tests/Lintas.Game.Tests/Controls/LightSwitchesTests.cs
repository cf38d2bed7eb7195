/*
 * Builds a bus with lamps and a canvas with the switch panel in one scene, then works the switches
 * by tapping at their centres and the high beams by keys. State is read back from the scene:
 * LitLamps lists the active lamp objects, LitSwitches the images in the lit colour. Lamps and
 * buttons are looked up by object name, so renaming one in the content breaks these tests. Timing
 * is checked by stepping frames and comparing the state before and after each.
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
    /// <summary>
    /// Both are assigned by the scene's build callback, so they are null until the constructor has
    /// loaded the scene.
    /// </summary>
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
            var control = scene.Group(canvas, "Control");
            LightSwitches.Build(scene, canvas, control, bus);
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
        // The lamps must start dark, or the second press could not be seen to restore the starting
        // state.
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
        // A second press must leave the lamp on: unlike the other switches, this button does not
        // toggle.
        Click(onButton);
        Assert.Equal(lamp, LitLamps());
        Click(offButton);
        Assert.Equal("", LitLamps());
    }

    [Fact]
    public void TheHazardFlashesBothSidesTogetherWithTheTick()
    {
        Click("HAZARD");
        var left = Lamp("Kedip Kiri");
        var right = Lamp("Kedip Kanan");
        var sound = Lamp("Suara Sein").GetComponent<AudioSource>()!;
        var flashes = 0;
        for (var i = 0; i < 64 * 2; i++)
        {
            var was = left.ActiveInHierarchy;
            game.Frame();
            Assert.Equal(left.ActiveInHierarchy, right.ActiveInHierarchy);
            // Counts only changes from off to on. The flash that began with the click is already
            // lit here and is not counted.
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
        // Both spot lights are compared as one pair, so a key that reaches only one side fails.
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
    /// The indicators and the hazard exclude one another: the last one pressed wins, and pressing
    /// it again clears it. Headlamp and strobe are independent, so LAMPU, STROBO, LAMPU leaves
    /// STROBO lit.
    /// </summary>
    [Theory]
    [InlineData(new[] { "LAMPU" }, "LAMPU")]
    [InlineData(new[] { "STROBO" }, "STROBO")]
    [InlineData(new[] { "REM ON" }, "REM ON")]
    [InlineData(new[] { "REM ON", "REM OFF" }, "")]
    [InlineData(new[] { "MUNDUR ON" }, "MUNDUR ON")]
    [InlineData(new[] { "SEIN KIRI" }, "SEIN KIRI")]
    [InlineData(new[] { "SEIN KIRI", "SEIN KANAN" }, "SEIN KANAN")]
    [InlineData(new[] { "SEIN KIRI", "SEIN KIRI" }, "")]
    [InlineData(new[] { "HAZARD" }, "HAZARD")]
    [InlineData(new[] { "SEIN KIRI", "HAZARD" }, "HAZARD")]
    [InlineData(new[] { "HAZARD", "SEIN KANAN" }, "SEIN KANAN")]
    [InlineData(new[] { "LAMPU", "STROBO", "LAMPU" }, "STROBO")]
    public void EachSwitchLightsUpWhileItsLightIsOn(string[] presses, string lit)
    {
        Assert.Equal("", LitSwitches());
        foreach (var press in presses)
        {
            Click(press);
        }

        Assert.Equal(lit, LitSwitches());
    }

    [Fact]
    public void AnIndicatorLightsInTheFrameOfItsPressAndTicksInStepWithItsFlash()
    {
        // Well into the game, where a flasher running from the start would be anywhere in its flash.
        game.Frames(45);
        var flash = Lamp("Kedip Kiri");
        var sound = Lamp("Suara Sein").GetComponent<AudioSource>()!;
        var starts = sound.Starts;
        game.PressAt(Button("SEIN KIRI").GetComponent<RectTransform>()!.Center);
        game.ReleaseAt(Button("SEIN KIRI").GetComponent<RectTransform>()!.Center);
        Assert.True(flash.ActiveInHierarchy);
        Assert.True(sound.IsPlaying);
        // The press must start the clip exactly once, so that tick and flash begin together.
        Assert.Equal(starts + 1, sound.Starts);

        // The tick at the clip's start goes with each flash coming on, the tock half way with each going off.
        var half = BusLamps.IndicatorInterval;
        var changes = 0;
        for (var i = 0; i < 64 * 3; i++)
        {
            var was = flash.ActiveInHierarchy;
            // Read before the frame, so it may lag the moment of the change by up to one step,
            // which is the tolerance allowed below.
            var before = sound.PlaybackTime;
            game.Frame();
            if (flash.ActiveInHierarchy != was)
            {
                changes++;
                var expected = flash.ActiveInHierarchy ? 0f : half;
                // The clip loops over two intervals, so distance is measured around the loop. A
                // flash coming on with the clip 0.01 s before its end is 0.01 s away from 0, not
                // almost a whole clip.
                var distance = MathF.Abs(before - expected);
                Assert.True(MathF.Min(distance, 2f * half - distance) <= GameHarness.Step,
                    $"flash {(flash.ActiveInHierarchy ? "on" : "off")} with the clip at {before} s");
            }
        }

        Assert.InRange(changes, 7, 8);
    }

    /// <summary>
    /// Gives the gear sprite's name, then whether the forward object and the reverse object are
    /// switched on.
    /// </summary>
    private static (string, bool, bool) Shown(CarInput gear) =>
        (gear.ReverseTarget!.Sprite!.Name, gear.Maju!.ActiveSelf, gear.Mundur!.ActiveSelf);

    /// <summary>
    /// Names come out in the order of this array, not of lighting, so expected strings must follow
    /// it: the hazard gives left, right, then sound. ActiveInHierarchy also counts a lamp as dark
    /// when a parent is off.
    /// </summary>
    private string LitLamps()
    {
        string[] names = ["Lampu Utama", "Lampu Kiri", "Lampu Kanan", "Lampu Belakang", "Lampu Mundur", "Lampu Strobo", "Suara Sein"];
        return string.Join(' ', names.Where(name => Lamp(name).ActiveInHierarchy));
    }

    /// <summary>
    /// A switch counts as lit only when its colour equals SwitchIndicator.Lit exactly; several lit
    /// ones would be listed in the canvas's search order.
    /// </summary>
    private string LitSwitches() => string.Join(' ', canvas.GetComponentsInChildren<Image>(includeInactive: true)
        .Where(image => image.Color == SwitchIndicator.Lit).Select(image => image.Object.Name));

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a lamp can't silently be mistaken
    /// for another.
    /// </summary>
    private SceneObject Lamp(string name) =>
        bus.Scene.Objects.Single(sceneObject => sceneObject.Name == name);

    private SceneObject Panel() => canvas.GetComponentsInChildren<RectTransform>(includeInactive: true)
        .Single(rect => rect.Object.Name == "Saklar Lampu").Object;

    /// <summary>
    /// Inactive objects are searched too, so a hidden button is still found, though a tap on it
    /// need not do anything.
    /// </summary>
    private SceneObject Button(string label) => canvas.GetComponentsInChildren<RectTransform>(includeInactive: true)
        .Single(rect => rect.Object.Name == label).Object;

    /// <summary>
    /// Goes through the real pointer path and takes two frames, one for the press and one for the
    /// release.
    /// </summary>
    private void Click(string label) => game.TapAt(Button(label).GetComponent<RectTransform>()!.Center);
}
