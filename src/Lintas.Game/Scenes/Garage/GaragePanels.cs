/*
 * Builds the garage's menu panels, each a child of the given menu filled with buttons from
 * GarageUi. A panel method adds the components that do the work, hooks their methods to the
 * buttons and returns the panel's root object. For most buttons it also gives the shared
 * ChoiceHighlight a condition, which is read again every frame, so the marking follows the saved
 * settings or the bus itself and not the last click. Positions are measured upwards from the
 * panel's bottom edge, and rows hang down from ContentTop.
 */
using Lintas.Game.Garage;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>The garage's five panels, stacked in the menu area on the left; the bus stays in view on the right.</summary>
public static class GaragePanels
{
    public const float Width = 448f;
    public const float Height = 588f;

    private const float ContentX = 24f;
    private const float ContentWidth = Width - 2f * ContentX;
    /// <summary>
    /// The top 112 units are left to the heading, so content hangs from 476 and is 400 wide.
    /// </summary>
    private const float ContentTop = Height - 112f;
    private const float Gap = 12f;

    public static SceneObject SteerMode(SceneObject menu, ChoiceHighlight highlight)
    {
        var panel = Panel(menu, "Steer Mode", "Setir", "Cara mengemudikan bus");
        var pilih = panel.AddComponent<PilihSetir>();
        var settings = panel.Engine.Settings;
        // Four rows of 84 with three gaps of 12 take 372, so the lowest button's bottom is at 104.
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
        // Both bodies must be direct children of the bus under these names before the panel is
        // built, because Child throws when it finds none.
        pilih.SHD = Child(bus, "SHD");
        pilih.DD = Child(bus, "DD");
        const float height = 96f;
        // The mark reads whether the body is active, not a setting, so it shows what really stands
        // there however it was switched.
        Choice(panel, highlight, 0, height, "PilihSHD", "SHD", "Super High Deck, satu lantai", pilih.PilihSHD,
            () => pilih.SHD.ActiveSelf);
        Choice(panel, highlight, 1, height, "PilihDD", "DD", "Double Decker, dua lantai", pilih.PilihDD,
            () => pilih.DD.ActiveSelf);
        return panel;
    }

    /// <summary>
    /// The 66 livery buttons, a page of two columns at a time, each with its number and a swatch of its side; they
    /// dress <paramref name="bus"/>'s own livery objects. The plain livery has no button: once a livery is chosen the
    /// bus keeps one.
    /// </summary>
    public static SceneObject BusLivery(SceneObject menu, ChoiceHighlight highlight, SceneObject bus)
    {
        var panel = Panel(menu, "Bus Livery", "Livery", "Corak cat bus");
        var tampil = panel.AddComponent<TampilBody>();
        var onBus = bus.GetComponent<TampilBis>()!;
        for (var number = 0; number <= Livery.Count; number++)
        {
            // Livery.Object returns a reference, so this assignment fills the panel component's
            // slot with the bus's own object. The loop starts at 0 to take in the plain livery,
            // while the buttons below start at 1. The bus must already have its TampilBis.
            Livery.Object(tampil, number) = Livery.Object(onBus, number);
        }

        const float pagerHeight = 44f;
        var pages = panel.AddComponent<LiveryPages>();
        GarageUi.Button(panel, "LiveryPrevious", ContentX, 16f, 96f, pagerHeight, GarageUi.ButtonNormal, "<", pages.Previous,
            alignment: TextAlignment.MiddleCenter);
        GarageUi.Button(panel, "LiveryNext", ContentX + ContentWidth - 96f, 16f, 96f, pagerHeight, GarageUi.ButtonNormal, ">",
            pages.Next, alignment: TextAlignment.MiddleCenter);
        // The label fills the 208 units between the two 96-wide pager buttons and is handed to
        // LiveryPages, which owns it from here.
        pages.PageLabel = GarageUi.Label(panel, "", ContentX + 96f, 16f, ContentWidth - 192f, pagerHeight, GarageUi.CaptionSize,
            TextAlignment.MiddleCenter, GarageUi.TextDim);

        var settings = panel.Engine.Settings;
        var handlers = LiveryHandlers(tampil);
        const int columns = 2;
        // PerPage has to be a multiple of the column count. With an odd number the division drops
        // the remainder, and the last button would land in a row below the grid, over the pager.
        const int rows = LiveryPages.PerPage / columns;
        const float gridBottom = 16f + pagerHeight + Gap;
        const float rowGap = 8f;
        // The rows share what is left between the pager and the heading, 476 - 72 less the gaps,
        // so the last row ends exactly at gridBottom whatever PerPage is.
        const float height = (ContentTop - gridBottom - (rows - 1) * rowGap) / rows;
        const float width = (ContentWidth - (columns - 1) * Gap) / columns;
        const float numberWidth = 38f;
        const float swatchWidth = width - numberWidth - 8f;
        // Keeps the livery texture's proportions at a width of 148. Multiplying first keeps the
        // sum in floating point, where Height / Width on its own could be an integer division.
        const float swatchHeight = swatchWidth * LiveryTextures.Height / LiveryTextures.Width;
        for (var number = 1; number <= Livery.Count; number++)
        {
            // Liveries count from 1 but pages and places from 0: livery 1 is page 0, place 0, and
            // livery PerPage + 1 opens page 1. Place 0 comes first on every page, so the page's
            // area exists before a button is put in it.
            var (page, place) = Math.DivRem(number - 1, LiveryPages.PerPage);
            if (place == 0)
            {
                pages.Pages.Add(GarageUi.Area(panel, $"Livery Page {page + 1}", 0f, 0f, Width, Height));
            }

            // A fresh variable on each pass, for the highlight condition below to capture. The
            // loop's number is one shared variable, and a condition capturing it would see its
            // final value.
            var key = Livery.Key(number);
            var (row, column) = Math.DivRem(place, columns);
            var button = GarageUi.Area(pages.Pages[page], "Body" + key, ContentX + column * (width + Gap), Below(row, height, rowGap),
                width, height);
            var background = button.AddComponent<Image>();
            background.Color = GarageUi.ButtonNormal;
            // The handlers are a zero-based list, so livery 1 uses entry 0.
            button.AddComponent<Button>().OnClick.Add(handlers[number - 1]);
            // The number stands on the button's own colour, so it reads whatever the livery; the swatch shows the paint.
            GarageUi.Label(button, key[^2..], 4f, 0f, numberWidth, height, 22, TextAlignment.MiddleCenter);
            GarageUi.Box(button, "Swatch", numberWidth + 4f, (height - swatchHeight) / 2f, swatchWidth, swatchHeight, Color.White)
                .Sprite = LiveryTextures.Side(number);
            highlight.Choices.Add((background, () => settings.GetString("NamaBis") == key));
        }

        return panel;
    }

    /// <summary>
    /// Entry n - 1 must be the method for livery n, and there must be at least Livery.Count
    /// entries, or building the panel fails with an index out of range. A swapped pair would
    /// compile and dress the bus in the wrong livery.
    /// </summary>
    private static Action[] LiveryHandlers(TampilBody t) =>
    [
        t.BodyLivery01, t.BodyLivery02, t.BodyLivery03, t.BodyLivery04, t.BodyLivery05, t.BodyLivery06,
        t.BodyLivery07, t.BodyLivery08, t.BodyLivery09, t.BodyLivery10, t.BodyLivery11, t.BodyLivery12,
        t.BodyLivery13, t.BodyLivery14, t.BodyLivery15, t.BodyLivery16, t.BodyLivery17, t.BodyLivery18,
        t.BodyLivery19, t.BodyLivery20, t.BodyLivery21, t.BodyLivery22, t.BodyLivery23, t.BodyLivery24,
        t.BodyLivery25, t.BodyLivery26, t.BodyLivery27, t.BodyLivery28, t.BodyLivery29, t.BodyLivery30,
        t.BodyLivery31, t.BodyLivery32, t.BodyLivery33, t.BodyLivery34, t.BodyLivery35, t.BodyLivery36,
        t.BodyLivery37, t.BodyLivery38, t.BodyLivery39, t.BodyLivery40, t.BodyLivery41, t.BodyLivery42,
        t.BodyLivery43, t.BodyLivery44, t.BodyLivery45, t.BodyLivery46, t.BodyLivery47, t.BodyLivery48,
        t.BodyLivery49, t.BodyLivery50, t.BodyLivery51, t.BodyLivery52, t.BodyLivery53, t.BodyLivery54,
        t.BodyLivery55, t.BodyLivery56, t.BodyLivery57, t.BodyLivery58, t.BodyLivery59, t.BodyLivery60,
        t.BodyLivery61, t.BodyLivery62, t.BodyLivery63, t.BodyLivery64, t.BodyLivery65, t.BodyLivery66
    ];

    /// <summary>
    /// The departures and the destinations side by side, one row per city in road order, so a departure on offer
    /// always stands above its destination; the map below draws the saved route.
    /// </summary>
    public static SceneObject BusRoute(SceneObject menu, ChoiceHighlight highlight)
    {
        var panel = Panel(menu, "Bus Route", "Trayek", "Kota asal dan kota tujuan");
        var trayek = panel.AddComponent<Trayek>();
        panel.AddComponent<TrayekBus>();
        var pilih = panel.AddComponent<PilihBerangkat>();
        const float mapHeight = 112f;
        var markers = RouteMap.Build(panel, ContentX, 16f, ContentWidth, mapHeight);
        // These names must match the keys RouteMap gives its markers. Jakarta has none here, just
        // as it has no destination button below.
        trayek.Bandung = markers["Bandung"];
        trayek.Semarang = markers["Semarang"];
        trayek.Yogyakarta = markers["Yogyakarta"];
        trayek.Solo = markers["Solo"];
        trayek.Surabaya = markers["Surabaya"];

        const float columnGap = 12f;
        const float columnWidth = (ContentWidth - columnGap) / 2f;
        const float headHeight = 26f;
        const float rowGap = 6f;
        // Seven rows, one for Bebas and six for the cities, share the height between the column
        // heads and the map: (476 - 26 - 16 - 112 - 12 - 36) / 7, about 39.1 each. Another city
        // needs the 7 and the 6 gaps raised, or its row runs into the map.
        const float rowHeight = (ContentTop - headHeight - 16f - mapHeight - 12f - 6f * rowGap) / 7f;
        const float destinationX = ContentX + columnWidth + columnGap;
        GarageUi.Label(panel, "Dari", ContentX, ContentTop - headHeight, columnWidth, headHeight, GarageUi.CaptionSize, color: GarageUi.TextDim);
        GarageUi.Label(panel, "Ke", destinationX, ContentTop - headHeight, columnWidth, headHeight, GarageUi.CaptionSize, color: GarageUi.TextDim);
        var top = ContentTop - headHeight;

        var settings = panel.Engine.Settings;
        // Adds one button to either column. Without isOffered it can always be pressed, as the
        // destinations can; then is a second click action.
        void Row(int row, float x, string name, string label, Action handler, Func<bool> isChosen, Func<bool>? isOffered = null,
            Action? then = null)
        {
            var background = GarageUi.Button(panel, name, x, top - (row + 1) * rowHeight - row * rowGap, columnWidth, rowHeight,
                GarageUi.ButtonNormal, label, handler);
            highlight.Choices.Add((background, isChosen));
            if (then is not null)
            {
                // Added after GarageUi.Button has taken the main handler, so the order of the list
                // puts this one second. IkutiTujuan depends on that, since it works from the
                // destination just chosen.
                background.Object.GetComponent<Button>()!.OnClick.Add(then);
            }

            if (isOffered is not null)
            {
                // The button is in both lists of the highlight: Choices sets its colour first,
                // then the offer fades it when it is not available.
                highlight.Offer(background, isOffered);
            }
        }

        // Bebas takes row 0 of the departures, with nothing beside it, which is why the cities
        // start at row i + 1.
        Row(0, ContentX, "Bebas", "Bebas", pilih.Bebas, () => settings.GetString("Berangkat") == "");
        // Per city in road order: its departure button, and its destination button where a trip can end there.
        (string Name, Action Handler)[] departures =
        [
            ("DariJakarta", pilih.DariJakarta), ("DariBandung", pilih.DariBandung), ("DariSemarang", pilih.DariSemarang),
            ("DariJogja", pilih.DariJogja), ("DariSolo", pilih.DariSolo), ("DariSurabaya", pilih.DariSurabaya),
        ];
        (string Name, Action Handler)?[] destinations =
        [
            null, ("KeBandung", trayek.KeBandung), ("KeSemarang", trayek.KeSemarang), ("KeYogyakarta", trayek.KeYogyakarta),
            ("KeSolo", trayek.KeSolo), ("KeSurabaya", trayek.KeSurabaya),
        ];
        // TripSite.All, departures and destinations are matched by index alone, so all three must
        // keep the same order, and a seventh site would need an entry in both arrays.
        for (var i = 0; i < TripSite.All.Count; i++)
        {
            // Declared inside the loop, so the conditions of each row keep their own city after
            // the loop has moved on.
            var city = TripSite.All[i];
            Row(i + 1, ContentX, departures[i].Name, city.Name, departures[i].Handler,
                () => settings.GetString("Berangkat") == city.Berangkat, () => pilih.Ditawarkan(city.Berangkat));
            // A pattern with parentheses does not match null, so Jakarta's null entry is skipped
            // here, though a plain var would have matched it.
            if (destinations[i] is var (name, handler))
            {
                // After the destination is saved, the departure follows it, so the pair stays a trip forward.
                Row(i + 1, destinationX, name, city.Name, handler,
                    () => TripSite.OfTujuan(settings.GetString("Tujuan")) == city, then: pilih.IkutiTujuan);
            }
        }

        return panel;
    }

    /// <summary>The colour buttons, which also leave for the departure lounge.</summary>
    public static SceneObject BusCustom(SceneObject menu)
    {
        var panel = Panel(menu, "Bus Custom", "Custom", "Pilih warna, lalu berangkat");
        var pilih = panel.AddComponent<PilihWarna>();
        // The two buttons have their bottoms at 366 and 244. They are not given to a
        // ChoiceHighlight, so they keep the paint colours set here.
        const float height = 110f;
        GarageUi.Button(panel, "PilihBiru", ContentX, Below(0, height, Gap), ContentWidth, height,
            Color.FromBytes(36, 96, 196), "Biru", pilih.PilihBiru, "Bus biru, berangkat");
        GarageUi.Button(panel, "PilihMerah", ContentX, Below(1, height, Gap), ContentWidth, height,
            Color.FromBytes(196, 40, 44), "Merah", pilih.PilihMerah, "Bus merah, berangkat");
        return panel;
    }

    private static SceneObject Panel(SceneObject menu, string name, string heading, string caption)
    {
        // Each panel covers the same area at the menu's origin and none is hidden here, so which
        // one shows is up to the caller.
        var panel = GarageUi.Box(menu, name, 0f, 0f, Width, Height, GarageUi.PanelBack).Object;
        GarageUi.Heading(panel, Width, Height, heading, caption);
        return panel;
    }

    /// <summary>
    /// One full-width button in the panel's single column, with its condition registered in the
    /// same step so that no choice is left unmarked.
    /// </summary>
    private static void Choice(SceneObject panel, ChoiceHighlight highlight, int index, float height, string name,
        string label, string? caption, Action handler, Func<bool> isChosen, float gap = Gap)
    {
        var background = GarageUi.Button(panel, name, ContentX, Below(index, height, gap), ContentWidth, height,
            GarageUi.ButtonNormal, label, handler, caption);
        highlight.Choices.Add((background, isChosen));
    }

    /// <summary>The bottom of the button at <paramref name="index"/> in a column hanging from the content top.</summary>
    private static float Below(int index, float height, float gap) => ContentTop - (index + 1) * height - index * gap;

    /// <summary>
    /// Looks at direct children only and takes the first of that name; First throws if there is
    /// none, so a renamed body fails while the panel is built and not at a click.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).First(child => child.Name == name);
}
