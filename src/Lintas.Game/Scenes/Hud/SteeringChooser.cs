/*
 * Builds two sibling groups under one chooser object, the small opening button and the mode panel,
 * of which only the first starts active. The opening button swaps them itself, while the four mode
 * buttons call methods of the SteerMode on the chooser, which gets both groups and the four
 * control sets. That component is returned so the caller can reach it.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The steering-mode chooser of the driving scene: a "KEMUDI" button (the default panel) opens a panel of four
/// modes, and each mode's button shows its control set through <see cref="SteerMode"/>.
/// </summary>
public static class SteeringChooser
{
    public static SteerMode Build(Scene scene, SceneObject canvas, SceneObject tombol, SceneObject tilt, SceneObject kiri,
        SceneObject kanan)
    {
        var chooser = scene.Group(canvas, "Steering Chooser");
        var menuDefault = scene.Group(chooser, "MenuDefault");
        var menuku = scene.Group(chooser, "Menuku", active: false);
        // The handler captures both groups, so they are created before the button.
        scene.Button(menuDefault, "Open Chooser", "KEMUDI", 20f, 650f, 170f, 50f, () =>
        {
            menuku.SetActive(true);
            menuDefault.SetActive(false);
        });

        // Sits on the chooser rather than on either group, so its object stays active when the
        // groups swap; the mode buttons below bind to it.
        var steerMode = chooser.AddComponent<SteerMode>();
        steerMode.ControlTombol = tombol;
        steerMode.ControlTilt = tilt;
        steerMode.SetirKiri = kiri;
        steerMode.SetirKanan = kanan;
        steerMode.Menuku = menuku;
        steerMode.MenuDefault = menuDefault;

        var panel = scene.Element(menuku, "Panel", 390f, 200f, 500f, 330f);
        panel.Fill(HudWidgets.PanelColour);
        var title = scene.Element(panel, "Title", 0f, 260f, 500f, 60f);
        scene.Label(title, "Pilih kemudi", 30);
        // Two columns of 210 with a gap of 20 and side margins of 30: 30 + 210 + 20 + 210 + 30 =
        // 500, the panel's width.
        scene.Button(panel, "Tombol", "Tombol", 30f, 140f, 210f, 90f, steerMode.TombolPressed);
        scene.Button(panel, "Tilt", "Tilt", 260f, 140f, 210f, 90f, steerMode.TiltPressed);
        scene.Button(panel, "Setir Kiri", "Setir Kiri", 30f, 30f, 210f, 90f, steerMode.SetirKiriPressed);
        scene.Button(panel, "Setir Kanan", "Setir Kanan", 260f, 30f, 210f, 90f, steerMode.SetirKananPressed);
        return steerMode;
    }
}
