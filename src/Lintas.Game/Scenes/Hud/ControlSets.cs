/*
 * Builds the touch controls of the driving scene: arrow pads, a tilt hint, and a steering wheel on
 * the left or the right, each in its own group with its own pedals. Pads are given a virtual axis
 * and a value, while the wheels are handed to the steering components on the bus. The finished
 * groups go to TampilSetir and to SteeringChooser, so they have to exist before either is set up.
 */
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The four on-screen control sets of the driving scene, all authored off under "Control" until
/// <see cref="TampilSetir"/> shows the saved one, and the steering-mode chooser.
/// </summary>
public static class ControlSets
{
    public const float WheelDiameter = 280f;
    public const float WheelInset = 60f;

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var control = scene.Group(canvas, "Control");
        var wheelTexture = ControlTextures.Wheel();

        var tombol = scene.Group(control, "Tombol", active: false);
        SteeringButtons(scene, tombol);
        Pedals(scene, tombol, onRight: true);

        var tilt = scene.Group(control, "Tilt", active: false);
        Pedals(scene, tilt, onRight: true);
        var hint = scene.Element(tilt, "Tilt Hint", 30f, 30f, 420f, 70f);
        hint.Fill(HudWidgets.PadColour, blocksPointer: false);
        scene.Label(hint, "Miringkan: stik kiri gamepad,\natau tahan klik kanan dan geser", 18);

        var kiri = scene.Group(control, "SetirKiri", active: false);
        // Wheel takes a centre, so half the diameter is added to the inset: 60 + 140 = 200 both
        // ways, which leaves the rim 60 from the left and bottom edges.
        var leftWheel = Wheel(scene, kiri, wheelTexture, new Vector2(WheelInset + WheelDiameter / 2f, WheelInset + WheelDiameter / 2f));
        Pedals(scene, kiri, onRight: true);

        var kanan = scene.Group(control, "SetirKanan", active: false);
        var rightWheel = Wheel(scene, kanan, wheelTexture,
            new Vector2(Screen.LogicalWidth - WheelInset - WheelDiameter / 2f, WheelInset + WheelDiameter / 2f));
        // This wheel fills the lower right corner, so its pedals are mirrored to the left.
        Pedals(scene, kanan, onRight: false);

        // The bus must already have its steering components at this point. A missing one is
        // skipped without an error, and its wheel is then connected to nothing.
        if (bus.GetComponent<VehicleSteerKiri>() is { } kiriInput)
        {
            kiriInput.steeringWheelController = leftWheel;
        }

        if (bus.GetComponent<VehicleSteerKanan>() is { } kananInput)
        {
            kananInput.steeringWheelController = rightWheel;
        }

        var show = control.AddComponent<TampilSetir>();
        show.Tombol = tombol;
        show.Tilt = tilt;
        show.SetirKanan = kanan;
        show.SetirKiri = kiri;

        SteeringChooser.Build(scene, canvas, tombol, tilt, kiri, kanan);
    }

    /// <summary>A wheel centred on <paramref name="centre"/>: the image that takes the pointer, its fade and its relay.</summary>
    private static Setir Wheel(Scene scene, SceneObject controlSet, Texture texture, Vector2 centre)
    {
        var wheel = scene.Element(controlSet, "Setir", centre.X, centre.Y, WheelDiameter, WheelDiameter);
        // Moving the pivot to the middle makes the position passed above the wheel's centre, and a
        // rotation turns it about its hub. The exclamation mark relies on Element having added the
        // RectTransform.
        wheel.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f);
        var image = wheel.AddComponent<Image>();
        image.Sprite = texture;
        image.Shape = ImageShape.Ellipse;
        wheel.AddComponent<OpacityGroup>();
        wheel.AddComponent<PointerEventRelay>();
        var setir = wheel.AddComponent<Setir>();
        setir.setir = image;
        return setir;
    }

    private static void SteeringButtons(Scene scene, SceneObject controlSet)
    {
        // Both pads drive the same axis with opposite values, -1 for left and 1 for right. Their
        // caption is empty because the arrow image takes its place.
        foreach (var (name, x, value, pointsLeft) in (ReadOnlySpan<(string, float, float, bool)>)
                 [("Steer Left", 40f, -1f, true), ("Steer Right", 210f, 1f, false)])
        {
            var pad = scene.TouchPad(controlSet, name, "", VirtualAxes.Horizontal, value, x, 50f, 150f, 150f);
            var arrow = scene.Element(pad, "Arrow", 35f, 35f, 80f, 80f);
            var image = arrow.AddComponent<Image>();
            image.Sprite = ControlTextures.Arrow(pointsLeft);
            // The arrow covers the middle of its pad, 35 + 80 + 35 = 150, and must not take the
            // presses meant for the pad.
            image.RaycastTarget = false;
        }
    }

    /// <summary>Brake, gas and handbrake, in the bottom corner away from the steering.</summary>
    private static void Pedals(Scene scene, SceneObject controlSet, bool onRight)
    {
        // Mirrors a pedal across the screen. The result is again a left edge, so the width is
        // subtracted too: at a logical width of 1280 the gas pedal moves from 1130 to 1280 - 1130
        // - 120 = 30.
        float X(float fromLeft, float width) => onRight ? fromLeft : Screen.LogicalWidth - fromLeft - width;
        scene.TouchPad(controlSet, "Brake Pedal", "REM", VirtualAxes.Vertical, -1f, X(1000f, 110f), 40f, 110f, 150f);
        scene.TouchPad(controlSet, "Gas Pedal", "GAS", VirtualAxes.Vertical, 1f, X(1130f, 120f), 40f, 120f, 200f);
        // Shares the brake's column and starts 20 above its top edge, which is at 40 + 150 = 190.
        scene.TouchPad(controlSet, "Handbrake", "REM\nTANGAN", VirtualAxes.Jump, 1f, X(1000f, 110f), 210f, 110f, 80f);
    }
}
