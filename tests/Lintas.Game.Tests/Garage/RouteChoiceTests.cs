/*
 * Drives the garage's route tab through real button clicks and checks what a choice changes: the
 * saved "Berangkat" and "Tujuan" settings, the map's markers, label and lit road dots, and which
 * buttons are marked or can be pressed. A test builds its own GameHarness, loads the garage, opens
 * the tab with "TombolBusRoute" and reads the single RouteView under the menu's BusRoute. Saved
 * settings have to be written before the load, as the second test does. The last test follows a
 * choice out of the garage and checks where the bus then stands.
 */
using Lintas.Game.Flow;
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

/// <summary>
/// Tests in one xUnit collection run one after another, which matters here because the game keeps
/// static state such as SceneManagerTutorial.Instance.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class RouteChoiceTests
{
    [Fact]
    public void ThePlayerPicksAForwardRouteAndTheMapAndButtonsFollow()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);
        // Inactive children are included because the tab has not been opened yet; Single also
        // fails the test if there is more than one map.
        var view = game.Engine.FindObjectOfType<MenuUtama>()!.BusRoute.GetComponentsInChildren<RouteView>(includeInactive: true).Single();

        Pointer.Click(game, "TombolBusRoute");
        Assert.Equal(["Surabaya"], ShownMarkers(view));
        Assert.Equal("Bebas - Surabaya", view.Label.Value);
        Assert.True(IsMarked(game, "Bebas"));
        Assert.False(IsOffered(game, "DariSurabaya"));

        // With Solo as destination, a click on "DariSolo" must change nothing: the departure
        // setting still reads as the empty string, and only "DariSemarang" then sets it.
        Pointer.Click(game, "KeSolo");
        Pointer.Click(game, "DariSolo");
        Assert.Equal("", game.Engine.Settings.GetString("Berangkat"));
        Pointer.Click(game, "DariSemarang");
        Assert.Equal(("semarang", "solo"), (game.Engine.Settings.GetString("Berangkat"), game.Engine.Settings.GetString("Tujuan")));
        Assert.True(IsMarked(game, "DariSemarang"));
        Assert.False(IsMarked(game, "Bebas"));
        Assert.Equal(["Solo"], ShownMarkers(view));
        Assert.Equal("Semarang - Solo", view.Label.Value);
        // Both sides list samples in the order of view.Road, so the comparison covers which dots
        // carry the route colour and also that none outside the stretch does.
        Assert.Equal(LitSamples(view, "Semarang", "Solo"), view.Road.Where(dot => dot.Dot.Color == RouteView.RouteColour).Select(dot => dot.Sample));

        // Semarang cannot stay the departure for Bandung, so this one click must also move
        // "Berangkat" to jakarta. Afterwards only "Bebas" and "DariJakarta" can still be pressed.
        Pointer.Click(game, "KeBandung");
        Assert.Equal(("jakarta", "bandung"), (game.Engine.Settings.GetString("Berangkat"), game.Engine.Settings.GetString("Tujuan")));
        Assert.Equal("Jakarta - Bandung", view.Label.Value);
        Assert.Equal([true, true, false, false, false, false, false],
            ((string[])["Bebas", "DariJakarta", "DariBandung", "DariSemarang", "DariJogja", "DariSolo", "DariSurabaya"]).Select(name => IsOffered(game, name)));
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void TheSavedDestinationsMarkerShowsAsSoonAsTheTabOpens()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("Tujuan", "yogyakarta");
        game.Engine.Settings.SetString("Berangkat", "bandung");
        game.Load(Garasi.Name);
        var view = game.Engine.FindObjectOfType<MenuUtama>()!.BusRoute.GetComponentsInChildren<RouteView>(includeInactive: true).Single();

        Pointer.Click(game, "TombolBusRoute");

        Assert.Equal(["Yogyakarta"], ShownMarkers(view));
        Assert.Equal("Bandung - Yogyakarta", view.Label.Value);
        Assert.True(IsMarked(game, "KeYogyakarta"));
        Assert.True(IsMarked(game, "DariBandung"));
    }

    [Fact]
    public void TheChosenDepartureStartsTheTrip()
    {
        using var game = new GameHarness(BuildList.Create());
        try
        {
            game.Load(Garasi.Name);
            // The order matters: the route is chosen first, then the bus tab is opened, since
            // "PilihBiru" is clicked there before the trip starts.
            foreach (var button in (string[])["TombolBusRoute", "KeSurabaya", "DariJogja", "TombolBusCustom", "PilihBiru"])
            {
                Pointer.Click(game, button);
            }

            game.Frame();
            Pointer.Click(game, "Mulai");
            game.Frames(2);

            var bus = game.Engine.FindWithTag("Player")!.Transform.Position;
            // Compared exactly and without Y, so the resting height of the bus plays no part.
            Assert.Equal((7457f, 1187f), (bus.X, bus.Z));
            Assert.True(game.Engine.FindByName("Berangkat Yogyakarta")?.ActiveSelf, "the Yogyakarta departure object is shown");
        }
        finally
        {
            // The static outlives the harness, so it is cleared even when an assertion above has
            // thrown; otherwise a later test would find this trip's instance.
            SceneManagerTutorial.Instance = null;
        }
    }

    private static string[] ShownMarkers(RouteView view) => [.. view.Markers.Where(marker => marker.Value.ActiveSelf).Select(marker => marker.Key)];

    /// <summary>
    /// Both ends count. The cities must be given in ascending sample order: with samples 10 and 30,
    /// dots 10 to 30 are returned, while the reverse order would give an empty sequence.
    /// </summary>
    private static IEnumerable<int> LitSamples(RouteView view, string from, string to) =>
        view.Road.Select(dot => dot.Sample).Where(sample => sample >= view.Cities[from].Sample && sample <= view.Cities[to].Sample);

    /// <summary>
    /// A chosen button is recognised by its Image colour alone, so the test depends on
    /// GarageUi.ButtonChosen differing from the colour of an unchosen one.
    /// </summary>
    private static bool IsMarked(GameHarness game, string buttonName) =>
        game.Engine.FindByName(buttonName)!.GetComponent<Image>()!.Color == GarageUi.ButtonChosen;

    private static bool IsOffered(GameHarness game, string buttonName) =>
        game.Engine.FindByName(buttonName)!.GetComponent<Button>()!.Interactable;
}
