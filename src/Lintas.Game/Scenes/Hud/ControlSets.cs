using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Core;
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
    private static readonly float WheelDiameter = HudLayout.LeftSteering.Area.Width;

    /// <summary>Builds "Control" with the four sets in it, and returns it.</summary>
    public static SceneObject Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var control = scene.Group(canvas, "Control");
        var wheelTexture = ControlTextures.Wheel();

        var tombol = scene.Group(control, "Tombol", active: false);
        SteeringButtons(scene, tombol);
        Pedals(scene, tombol, onRight: true);

        var tilt = scene.Group(control, "Tilt", active: false);
        Pedals(scene, tilt, onRight: true);
        var steering = HudLayout.LeftSteering.Area;
        var hint = scene.Element(tilt, "Tilt Hint", steering.X, steering.Y, steering.Width, 110f);
        hint.Fill(HudWidgets.PadColour, blocksPointer: false);
        scene.Label(hint, "MIRINGKAN:\nstik kiri gamepad, atau\ntahan klik kanan, geser", HudLayout.SmallestFontSize);

        var kiri = scene.Group(control, "SetirKiri", active: false);
        var leftWheel = Wheel(scene, kiri, wheelTexture, HudLayout.Centre(HudLayout.LeftSteering.Area));
        Pedals(scene, kiri, onRight: true);

        var kanan = scene.Group(control, "SetirKanan", active: false);
        var rightWheel = Wheel(scene, kanan, wheelTexture, HudLayout.Centre(HudLayout.RightSteering.Area));
        Pedals(scene, kanan, onRight: false);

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

        SteeringChooser.Build(scene, tombol, tilt, kiri, kanan);
        return control;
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

    /// <summary>Left and right in the steering slot the wheel on the left would take.</summary>
    private static void SteeringButtons(Scene scene, SceneObject controlSet)
    {
        var slot = HudLayout.LeftSteering.Area;
        const float gap = 10f;
        var width = (slot.Width - gap) / 2f;
        foreach (var (name, x, value, pointsLeft) in (ReadOnlySpan<(string, float, float, bool)>)
                 [("Steer Left", slot.X, -1f, true), ("Steer Right", slot.X + width + gap, 1f, false)])
        {
            var pad = scene.TouchPad(controlSet, name, "", VirtualAxes.Horizontal, value, x, slot.Y, width, 150f);
            var arrow = scene.Element(pad, "Arrow", (width - 80f) / 2f, 35f, 80f, 80f);
            var image = arrow.AddComponent<Image>();
            image.Sprite = ControlTextures.Arrow(pointsLeft);
            image.RaycastTarget = false;
        }
    }

    /// <summary>Brake, gas and handbrake at the bottom edge on the side away from the steering, outside either wheel's slot.</summary>
    private static void Pedals(Scene scene, SceneObject controlSet, bool onRight)
    {
        var slot = (onRight ? HudLayout.RightPedals : HudLayout.LeftPedals).Area;
        // Laid out for the right-hand slot, the gas at the outer edge; mirrored for the left.
        float X(float fromSlotLeft, float width) => onRight ? slot.X + fromSlotLeft : slot.XMax - fromSlotLeft - width;
        scene.TouchPad(controlSet, "Brake Pedal", "REM", VirtualAxes.Vertical, -1f, X(0f, 100f), slot.Y, 100f, 130f);
        scene.TouchPad(controlSet, "Gas Pedal", "GAS", VirtualAxes.Vertical, 1f, X(110f, 110f), slot.Y, 110f, 180f);
        scene.TouchPad(controlSet, "Handbrake", "REM\nTANGAN", VirtualAxes.Jump, 1f, X(0f, 100f), slot.Y + 138f, 100f, 56f);
    }
}
