using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The steering-mode chooser of the driving scene: a "KEMUDI" button (the default panel) opens a panel of four
/// modes, and each mode's button shows its control set through <see cref="SteerMode"/>; "TUTUP" closes the panel
/// without a choice. It has a canvas of its own over the HUD and under the pause menu.
/// </summary>
public static class SteeringChooser
{
    private const float ButtonWidth = 210f;
    private const float ButtonHeight = 80f;

    public static SteerMode Build(Scene scene, SceneObject tombol, SceneObject tilt, SceneObject kiri, SceneObject kanan)
    {
        var chooser = scene.CreateObject("Steering Chooser");
        chooser.AddComponent<RectTransform>();
        chooser.AddComponent<Canvas>().SortOrder = HudLayout.ChooserLayer;
        var menuDefault = scene.Group(chooser, "MenuDefault");
        var menuku = scene.Group(chooser, "Menuku", active: false);
        void Show(bool open)
        {
            menuku.SetActive(open);
            menuDefault.SetActive(!open);
        }

        var opener = HudLayout.ChooserButton.Area;
        scene.Button(menuDefault, "Open Chooser", "KEMUDI", opener.X, opener.Y, opener.Width, opener.Height, () => Show(true));

        var steerMode = chooser.AddComponent<SteerMode>();
        steerMode.ControlTombol = tombol;
        steerMode.ControlTilt = tilt;
        steerMode.SetirKiri = kiri;
        steerMode.SetirKanan = kanan;
        steerMode.Menuku = menuku;
        steerMode.MenuDefault = menuDefault;

        var area = HudLayout.ChooserPanel;
        var panel = scene.Element(menuku, "Panel", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour);
        var title = scene.Element(panel, "Title", 0f, area.Height - 70f, area.Width, 60f);
        scene.Label(title, "Pilih kemudi", 30);
        scene.Button(panel, "Close Chooser", "TUTUP", area.Width - 120f, area.Height - 60f, 110f, 50f, () => Show(false));
        var left = (area.Width - 2f * ButtonWidth - 20f) / 2f;
        var right = left + ButtonWidth + 20f;
        scene.Button(panel, "Tombol", "Tombol", left, 130f, ButtonWidth, ButtonHeight, steerMode.TombolPressed);
        scene.Button(panel, "Tilt", "Tilt", right, 130f, ButtonWidth, ButtonHeight, steerMode.TiltPressed);
        scene.Button(panel, "Setir Kiri", "Setir Kiri", left, 30f, ButtonWidth, ButtonHeight, steerMode.SetirKiriPressed);
        scene.Button(panel, "Setir Kanan", "Setir Kanan", right, 30f, ButtonWidth, ButtonHeight, steerMode.SetirKananPressed);
        return steerMode;
    }
}
