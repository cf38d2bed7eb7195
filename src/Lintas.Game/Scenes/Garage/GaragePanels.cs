using Lintas.Game.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>The garage's five panels, stacked in the menu area on the left; the bus stays in view on the right.</summary>
public static class GaragePanels
{
    public const float Width = 480f;
    public const float Height = 588f;

    private const float ContentX = 24f;
    private const float ContentWidth = Width - 2f * ContentX;
    private const float ContentTop = Height - 112f;
    private const float Gap = 12f;

    public static SceneObject SteerMode(SceneObject menu, ChoiceHighlight highlight)
    {
        var panel = Panel(menu, "Steer Mode", "Setir", "Cara mengemudikan bus");
        var pilih = panel.AddComponent<PilihSetir>();
        var settings = panel.Engine.Settings;
        const float height = 84f;
        Choice(panel, highlight, 0, height, "SetirTombol", "Tombol", "Tombol kiri dan kanan di layar", pilih.SetirTombol,
            () => settings.GetString("Setir") == "Tombol");
        Choice(panel, highlight, 1, height, "SetirTilt", "Tilt", "Stik gamepad, atau mouse kanan ditahan", pilih.SetirTilt,
            () => settings.GetString("Setir") == "Tilt");
        Choice(panel, highlight, 2, height, "SetirKiri", "Setir Kiri", "Roda setir di kiri layar", pilih.SetirKiri,
            () => settings.GetString("Setir") is "Kiri" or "");
        Choice(panel, highlight, 3, height, "SetirKanan", "Setir Kanan", "Roda setir di kanan layar", pilih.SetirKanan,
            () => settings.GetString("Setir") == "Kanan");
        return panel;
    }

    /// <summary>The bus-type buttons swap the bodies of <paramref name="bus"/>; the body standing there is the one marked.</summary>
    public static SceneObject BusType(SceneObject menu, ChoiceHighlight highlight, SceneObject bus)
    {
        var panel = Panel(menu, "Bus Type", "Tipe Bus", "Bentuk bodi bus");
        var pilih = panel.AddComponent<PilihJenisBus>();
        pilih.SHD = Child(bus, "SHD");
        pilih.DD = Child(bus, "DD");
        const float height = 96f;
        Choice(panel, highlight, 0, height, "PilihSHD", "SHD", "Super High Deck, satu lantai", pilih.PilihSHD,
            () => pilih.SHD.ActiveSelf);
        Choice(panel, highlight, 1, height, "PilihDD", "DD", "Double Decker, dua lantai", pilih.PilihDD,
            () => pilih.DD.ActiveSelf);
        return panel;
    }

    public static SceneObject BusLivery(SceneObject menu) => Panel(menu, "Bus Livery", "Livery", "Corak cat bus");

    /// <summary>The five destinations in road order, and the map whose markers they show.</summary>
    public static SceneObject BusRoute(SceneObject menu, ChoiceHighlight highlight)
    {
        var panel = Panel(menu, "Bus Route", "Trayek", "Dari Jakarta ke kota tujuan");
        var trayek = panel.AddComponent<Trayek>();
        panel.AddComponent<TrayekBus>();
        var markers = RouteMap.Build(panel, ContentX, 16f, ContentWidth, 128f);
        trayek.Bandung = markers["Bandung"];
        trayek.Semarang = markers["Semarang"];
        trayek.Yogyakarta = markers["Yogyakarta"];
        trayek.Solo = markers["Solo"];
        trayek.Surabaya = markers["Surabaya"];

        var settings = panel.Engine.Settings;
        (string City, Action Handler, Func<bool> IsChosen)[] cities =
        [
            ("Bandung", trayek.KeBandung, () => settings.GetString("Tujuan") == "bandung"),
            ("Semarang", trayek.KeSemarang, () => settings.GetString("Tujuan") == "semarang"),
            ("Yogyakarta", trayek.KeYogyakarta, () => settings.GetString("Tujuan") == "yogyakarta"),
            ("Solo", trayek.KeSolo, () => settings.GetString("Tujuan") == "solo"),
            // The trip takes an unchosen destination as Surabaya, so that is what the panel marks.
            ("Surabaya", trayek.KeSurabaya, () => settings.GetString("Tujuan") is "surabaya" or ""),
        ];
        for (var i = 0; i < cities.Length; i++)
        {
            var (city, handler, isChosen) = cities[i];
            Choice(panel, highlight, i, 56f, "Ke" + city, city, null, handler, isChosen, gap: 10f);
        }

        return panel;
    }

    /// <summary>The colour buttons, which also leave for the departure lounge.</summary>
    public static SceneObject BusCustom(SceneObject menu)
    {
        var panel = Panel(menu, "Bus Custom", "Custom", "Pilih warna, lalu berangkat");
        var pilih = panel.AddComponent<PilihWarna>();
        const float height = 110f;
        GarageUi.Button(panel, "PilihBiru", ContentX, Below(0, height, Gap), ContentWidth, height,
            Color.FromBytes(36, 96, 196), "Biru", pilih.PilihBiru, "Bus biru, berangkat");
        GarageUi.Button(panel, "PilihMerah", ContentX, Below(1, height, Gap), ContentWidth, height,
            Color.FromBytes(196, 40, 44), "Merah", pilih.PilihMerah, "Bus merah, berangkat");
        return panel;
    }

    private static SceneObject Panel(SceneObject menu, string name, string heading, string caption)
    {
        var panel = GarageUi.Box(menu, name, 0f, 0f, Width, Height, GarageUi.PanelBack).Object;
        GarageUi.Heading(panel, Width, Height, heading, caption);
        return panel;
    }

    private static void Choice(SceneObject panel, ChoiceHighlight highlight, int index, float height, string name,
        string label, string? caption, Action handler, Func<bool> isChosen, float gap = Gap)
    {
        var background = GarageUi.Button(panel, name, ContentX, Below(index, height, gap), ContentWidth, height,
            GarageUi.ButtonNormal, label, handler, caption);
        highlight.Choices.Add((background, isChosen));
    }

    /// <summary>The bottom of the button at <paramref name="index"/> in a column hanging from the content top.</summary>
    private static float Below(int index, float height, float gap) => ContentTop - (index + 1) * height - index * gap;

    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).First(child => child.Name == name);
}
