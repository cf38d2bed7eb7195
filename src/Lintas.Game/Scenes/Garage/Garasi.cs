/*
 * Builds the garage scene in one pass: showroom and camera first, then a canvas holding the menu
 * with its tab panels, and the row of tab buttons. GaragePanels makes the panels, which are stored
 * on the MenuUtama component whose methods serve as the tabs' click handlers. A single
 * ChoiceHighlight is shared by the panels that offer choices and by the tab row. The panel fields
 * must be filled before BuildTabRow runs, because it copies them into its table.
 */
using Lintas.Game.Flow;
using Lintas.Game.Garage;
using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// The garage, the game's first scene: the bus turning on its platform on the right, the tab row along the top and the
/// chosen tab's panel on the left. It has no back key: the window's close button quits.
/// </summary>
public static class Garasi
{
    public const string Name = "Garasi";

    private const float Margin = 24f;
    private const float BarHeight = 84f;

    public static void Build(Scene scene)
    {
        // The back key can bring the player here from a paused drive; the garage must not stay frozen.
        scene.CreateObject("Unpause").AddComponent<PuaseNo>();
        AdSetup.PlaceManager(scene);
        var bus = Showroom.Build(scene);
        Showroom.MouseOrbitCamera(scene);

        var canvas = GarageUi.Canvas(scene);
        var highlight = canvas.AddComponent<ChoiceHighlight>();
        var menu = GarageUi.Area(canvas, "Menu", Margin, Margin, GaragePanels.Width, GaragePanels.Height);
        var menuUtama = menu.AddComponent<MenuUtama>();
        menu.AddComponent<PilihBis>();
        menuUtama.SteerMode = GaragePanels.SteerMode(menu, highlight);
        menuUtama.BusType = GaragePanels.BusType(menu, highlight, bus);
        menuUtama.BusLivery = GaragePanels.BusLivery(menu, highlight, bus);
        menuUtama.BusRoute = GaragePanels.BusRoute(menu, highlight);
        menuUtama.BusCustom = GaragePanels.BusCustom(menu);
        // The steering panel is not switched off here, so it is the tab the garage opens on. The
        // panels share the same menu area, and two active at once would overlap.
        menuUtama.BusType.SetActive(false);
        menuUtama.BusLivery.SetActive(false);
        menuUtama.BusRoute.SetActive(false);
        menuUtama.BusCustom.SetActive(false);

        BuildTabRow(canvas, menuUtama, highlight);
        // The x is worked back from the right edge: the box's 440 plus the margin. The label below
        // repeats 440 by 56 so that its text is centred over the whole box; change both together.
        var hint = GarageUi.Box(canvas, "Hint", Screen.LogicalWidth - Margin - 440f, Margin, 440f, 56f, GarageUi.PanelBack).Object;
        GarageUi.Label(hint, "Pilih warna di tab Custom untuk berangkat", 0f, 0f, 440f, 56f, 18, TextAlignment.MiddleCenter);
    }

    private static void BuildTabRow(SceneObject canvas, MenuUtama menuUtama, ChoiceHighlight highlight)
    {
        var bar = GarageUi.Box(canvas, "Tab Row", 0f, Screen.LogicalHeight - BarHeight, Screen.LogicalWidth, BarHeight,
            GarageUi.Bar).Object;
        GarageUi.Label(bar, "GARASI", Margin, 0f, 200f, BarHeight, 34);

        (string Name, string Label, Action Handler, SceneObject Panel)[] tabs =
        [
            ("TombolSteer", "Setir", menuUtama.TombolSteer, menuUtama.SteerMode),
            ("TombolBustype", "Tipe Bus", menuUtama.TombolBustype, menuUtama.BusType),
            ("TombolBusLivery", "Livery", menuUtama.TombolBusLivery, menuUtama.BusLivery),
            ("TombolBusRoute", "Trayek", menuUtama.TombolBusRoute, menuUtama.BusRoute),
            ("TombolBusCustom", "Custom", menuUtama.TombolBusCustom, menuUtama.BusCustom),
        ];
        const float left = 250f;
        const float gap = 10f;
        const float height = 60f;
        // What remains after the title's space, the right margin and the gaps is split evenly.
        // Five tabs have four gaps, so a logical width of 1280 would give (1280 - 24 - 250 - 40) /
        // 5 = 193.2 each.
        var width = (Screen.LogicalWidth - Margin - left - (tabs.Length - 1) * gap) / tabs.Length;
        for (var i = 0; i < tabs.Length; i++)
        {
            // These variables are declared inside the loop so that the lambda below captures this
            // tab's own panel; one shared variable would leave each highlight testing the last
            // tab.
            var (name, label, handler, panel) = tabs[i];
            var background = GarageUi.Button(bar, name, left + i * (width + gap), (BarHeight - height) / 2f, width, height,
                GarageUi.ButtonNormal, label, handler, alignment: TextAlignment.MiddleCenter);
            // The test is a delegate so that the panel's state is read when it is called, not
            // fixed while the scene is being built.
            highlight.Choices.Add((background, () => panel.ActiveSelf));
        }
    }
}
