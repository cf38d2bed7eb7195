/*
 * Plays the driving HUD through taps at the centres of named objects and checks which object
 * receives a press, what stays usable when controls are hidden, and how the HUD is built round a
 * bus that lacks its parts. Load saves the steering mode and then starts the driving scene; Named,
 * Centre and Tap then find an object by name across the loaded scenes and press it on the screen.
 * Because a tap goes to a screen point and not to a button, something drawn on top can take it.
 * One test builds a small scene of its own instead.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Tests.Controls;
using Lintas.Game.Trip;
using Lintas.Platform.Audio;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Scenes;

/// <summary>Which piece of the driving HUD takes a press, and what stays usable when the fuel gauge hides the controls.</summary>
[Collection(GameStatics.Name)]
public sealed class HudLayerTests : IDisposable
{
    private readonly GameHarness game = new(BuildList.Create());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePauseMenuIsDrawnOverTheArrivalMessageAndThePromptsAndTakesTheirPresses()
    {
        Load("Kiri");
        var arrival = Named("Selamat Bandung");
        arrival.SetActive(true);
        // Taken from the chunk scene rather than through Named, since this prompt belongs to the
        // road and not to the HUD's own scene.
        var prompt = game.Engine.Scenes.Find("Peta1")!.Objects.First(o => o.Name == "TimerCountMen");
        prompt.SetActive(true);
        Tap("Pause");
        var menu = Named("PauseMenu");
        Assert.True(menu.ActiveInHierarchy);

        var drawn = new List<Graphic>();
        game.Engine.Ui.CollectDrawn(drawn);
        // The later in the drawn list, the higher on the screen. The last index of the two lower
        // pieces is compared with the menu's first graphic. A menu that is not drawn gives -1 and
        // fails too, because lastUnderMenu must be at least 0.
        var lastUnderMenu = drawn.FindLastIndex(graphic => graphic.Object == prompt || graphic.Object == arrival);
        Assert.True(lastUnderMenu >= 0 && lastUnderMenu < drawn.FindIndex(graphic => graphic.Object == menu));

        // While paused, the arrival's close button and the light switches lie under the shade and take nothing.
        Tap("Tutup");
        Assert.True(arrival.ActiveSelf);
        Tap("HAZARD");
        Assert.False(Named("Lampu Kiri").ActiveSelf);

        // Asks what lies at the button's centre before pressing it, so a covered button is told
        // apart from one that does nothing.
        Assert.Equal(Named("To Garage"), game.Engine.Ui.Raycast(Centre("To Garage")));
        Tap("To Garage");
        // The scene change takes effect in a later frame than the press.
        game.Frame();
        Assert.True(game.Engine.Scenes.IsLoaded("Garasi"));
    }

    [Fact]
    public void WithTheTankDryTheHazardGoesOnAndARunningIndicatorGoesOff()
    {
        Load("Kiri");
        Tap("SEIN KANAN");
        var sound = Named("Suara Sein").GetComponent<AudioSource>()!;
        Assert.True(sound.IsPlaying);

        // A travelled distance this large empties the tank; the next frame makes the gauge react
        // by hiding "Control" and showing "TandaHabis".
        game.Engine.FindWithTag("Player")!.GetComponent<BBM>()!.distanceTravelled = 10_000f;
        game.Frame();
        Assert.False(Named("Control").ActiveSelf);
        Assert.True(Named("TandaHabis").ActiveSelf);

        // The indicator was switched on before the tank ran dry, so this second press must still
        // reach its switch and turn it off.
        Tap("SEIN KANAN");
        Assert.False(sound.IsPlaying);
        Tap("HAZARD");
        Assert.True(Named("Lampu Kiri").ActiveSelf && Named("Lampu Kanan").ActiveSelf && sound.IsPlaying);
        Assert.Equal(SwitchIndicator.Lit, Named("HAZARD").GetComponent<Image>()!.Color);
        // Using a light switch must not bring the hidden driving controls back.
        Assert.False(Named("Control").ActiveSelf);
    }

    [Theory]
    [InlineData("Kiri", "Setir Kanan")]
    [InlineData("Kiri", "Tombol")]
    [InlineData("Kiri", "Tilt")]
    [InlineData("Kanan", "Setir Kiri")]
    [InlineData("Kanan", "Tombol")]
    [InlineData("Kanan", "Tilt")]
    public void ASetTheChooserAddsLeavesTheWorkingWheelFreeToTake(string saved, string shown)
    {
        Load(saved);
        // The wheel itself is the first child of its set, and it is the object that the raycasts
        // below must return.
        var wheel = Named(saved == "Kiri" ? "SetirKiri" : "SetirKanan").Transform.Children[0].Object;
        Tap("Open Chooser");
        // Looked up inside the chooser because "Tombol" and "Tilt" are names of control sets as
        // well; Tap by name could hit the set instead of the choice.
        var choice = Named("Menuku").GetComponentsInChildren<Button>(includeInactive: true).Single(button => button.Object.Name == shown);
        game.TapAt(choice.Object.GetComponent<RectTransform>()!.Center);
        // The chooser writes the wheel names with a space and the sets without one, while the
        // other two names are the same in both.
        Assert.True(Named(shown switch { "Setir Kanan" => "SetirKanan", "Setir Kiri" => "SetirKiri", _ => shown }).ActiveSelf);

        var rect = wheel.GetComponent<RectTransform>()!;
        // Just inside the rim, at 95 % of half the width, where an overlapping control would first
        // cover the wheel.
        var radius = rect.ScreenRect.Width / 2f * 0.95f;
        for (var step = 0; step < 16; step++)
        {
            // Sixteen points, 22.5 degrees apart, go once round the rim.
            var angle = MathF.Tau * step / 16f;
            var point = rect.Center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Assert.Equal(wheel, game.Engine.Ui.Raycast(point));
        }
    }

    [Fact]
    public void TheChooserClosesWithoutAChoice()
    {
        Load("Kiri");
        Tap("Open Chooser");
        Assert.True(Named("Menuku").ActiveSelf);
        Tap("Close Chooser");

        Assert.False(Named("Menuku").ActiveSelf);
        Assert.True(Named("MenuDefault").ActiveSelf);
        // Only the set for the saved mode "Kiri" is showing, so opening and closing the chooser
        // switched nothing.
        Assert.Equal([false, false, true, false], new[] { "Tombol", "Tilt", "SetirKiri", "SetirKanan" }.Select(set => Named(set).ActiveSelf));
        Assert.Equal("Kiri", game.Engine.Settings.GetString("Setir"));
    }

    [Fact]
    public void TheCameraHintNamesTheKeyAndTheView()
    {
        Load("Kiri");
        var hint = Named("Camera Hint").GetComponentsInChildren<Text>()[0];
        Assert.Equal("[C] KAMERA: BELAKANG", hint.Value);
        game.Tap(Platform.Input.KeyCode.C);
        Assert.Equal("[C] KAMERA: KELILING", hint.Value);
    }

    [Fact]
    public void ABusWithoutItsPartsLeavesEachMissingPieceOutWithOneLineAndTheRestWorks()
    {
        // "Bus" is an empty object here, so each builder has to cope with the absence of the
        // component, child or scene object it looks for.
        game.Scenes.Add("Bare", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            var bus = scene.CreateObject("Bus");
            var control = scene.Group(canvas, "Control");
            LightSwitches.Build(scene, canvas, control, bus);
            FuelHud.Build(scene, canvas, control, bus, onTheRoad: true);
            BoardingHud.Build(scene, canvas, bus);
            Cockpit.Build(scene, canvas, bus);
            DrivingMenus.Build(scene, canvas, control);
        });
        game.Load("Bare");
        // Runs on for a while so that a piece which complains per frame, and not once while being
        // built, adds lines and fails the comparison.
        game.Frames(30);

        var lines = game.Messages.Where(message => message.Type != LogType.Log).Select(message => message.Text).ToList();
        // The comparison covers wording and order, so calling the builders above in another order
        // or changing a message means changing this list.
        Assert.Equal(
        [
            "HUD: the light switches left out: \"Bus\" has no SaklarLampu.",
            "HUD: the fuel gauges left out: \"Bus\" has no BBM.",
            "HUD: the passenger count left out: \"Bus\" has no \"Pintu\".",
            "HUD: the camera hint left out: the scene has no \"Main Camera\".",
            "HUD: the sun clock left out: the scene has no \"Sun\".",
        ], lines);

        // The pieces that do not depend on the bus's parts must still take presses; the pause has
        // to stop time and hide "Control".
        Tap("GIGI");
        Tap("Pause");
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        Assert.False(Named("Control").ActiveSelf);
        // Still the same five lines, so the two presses raised no further message.
        Assert.Equal(5, game.Messages.Count(message => message.Type != LogType.Log));
    }

    /// <summary>
    /// The mode is saved before the scene loads, because the HUD is built from that setting. The
    /// frame afterwards lets the objects start.
    /// </summary>
    private void Load(string mode)
    {
        game.Engine.Settings.SetString("Setir", mode);
        game.Load(Perjalanan.Name);
        game.Frame();
    }

    /// <summary>
    /// Finds inactive objects as well, which the checks on hidden menus rely on. With several of
    /// the same name the first in scene order wins, and a missing name throws.
    /// </summary>
    private SceneObject Named(string name) =>
        game.Engine.Scenes.Loaded.SelectMany(scene => scene.Objects).First(o => o.Name == name);

    private Vector2 Centre(string name) => Named(name).GetComponent<RectTransform>()!.Center;

    private void Tap(string name) => game.TapAt(Centre(name));
}
