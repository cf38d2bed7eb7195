/*
 * Tests the choice of a destination city: each handler of Trayek hides the markers tagged "Ke",
 * shows its own and saves the city in lower case under "Tujuan". Load builds a route panel with
 * five markers, all shown at first, so that hiding is visible in the result. Most of the rules
 * tested follow from hiding by tag and not by field: a marker without the tag stays, and so does
 * one under a hidden parent.
 */
using Lintas.Game.Garage;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

public sealed class TrayekTests
{
    private static readonly string[] Cities = ["Bandung", "Semarang", "Solo", "Surabaya", "Yogyakarta"];

    [Theory]
    [InlineData("Bandung", "bandung")]
    [InlineData("Semarang", "semarang")]
    [InlineData("Solo", "solo")]
    [InlineData("Surabaya", "surabaya")]
    [InlineData("Yogyakarta", "yogyakarta")]
    public void CityHidesEveryShownMarkerShowsItsOwnAndSavesTheCity(string city, string tujuan)
    {
        using var game = new GameHarness();
        var (trayek, markers) = Load(game, untagged: null);

        Press(trayek, city);

        Assert.Equal(tujuan, game.Engine.Settings.GetString("Tujuan"));
        // All five start shown, so this proves both that the other four were hidden and that the
        // city's own marker was shown again after them.
        Assert.All(Cities, name => Assert.Equal(name == city, markers[name].ActiveSelf));
    }

    [Fact]
    public void ChoosingAgainMovesTheMarkerToTheNewCity()
    {
        using var game = new GameHarness();
        var (trayek, markers) = Load(game, untagged: null);

        // The first choice leaves only Solo visible, so the second has to find and hide just that
        // one marker.
        trayek.KeSolo();
        trayek.KeBandung();

        Assert.Equal("bandung", game.Engine.Settings.GetString("Tujuan"));
        Assert.Equal(["Bandung"], Cities.Where(name => markers[name].ActiveSelf));
    }

    [Fact]
    public void UntaggedCityStaysShownWhenAnotherIsChosen()
    {
        using var game = new GameHarness();
        // Bandung's field is still set, but without the tag the hiding step does not find it, so
        // it stays on beside Solo.
        var (trayek, markers) = Load(game, untagged: "Bandung");

        trayek.KeBandung();
        trayek.KeSolo();

        Assert.True(markers["Bandung"].ActiveSelf);
        Assert.True(markers["Solo"].ActiveSelf);
        Assert.False(markers["Surabaya"].ActiveSelf);
    }

    [Fact]
    public void SembunyiLeavesTaggedObjectsUnderAHiddenParentAsTheyAre()
    {
        using var game = new GameHarness();
        SceneObject? tucked = null;
        var (trayek, markers) = Load(game, untagged: null, scene =>
        {
            var hiddenPanel = scene.CreateObject("Hidden Panel");
            // The child is active itself and invisible only through its parent. The search by tag
            // passes over it, so its own flag must still be true and it would appear again with
            // the parent.
            tucked = hiddenPanel.CreateChild("Tucked");
            tucked.Tag = "Ke";
            hiddenPanel.SetActive(false);
        });

        trayek.Sembunyi();

        Assert.True(tucked!.ActiveSelf);
        Assert.All(Cities, name => Assert.False(markers[name].ActiveSelf));
    }

    [Fact]
    public void SembunyiWithNothingTaggedChangesNothing()
    {
        using var game = new GameHarness();
        Trayek? trayek = null;
        SceneObject? city = null;
        game.Scenes.Add("Garasi", scene =>
        {
            // The city fields stay unset on purpose here, as Sembunyi needs only the tag and must
            // cope with finding nothing.
            trayek = scene.CreateObject("Route").AddComponent<Trayek>();
            city = scene.CreateObject("Solo");
        });
        game.Load("Garasi");

        trayek!.Sembunyi();

        Assert.True(city!.ActiveSelf);
        // Hiding alone chooses no city, so nothing may be saved.
        Assert.Equal("", game.Engine.Settings.GetString("Tujuan"));
        Assert.Empty(game.Messages);
    }

    /// <summary>A route panel whose five city markers are all shown and, but for <paramref name="untagged"/>, tagged "Ke".</summary>
    private static (Trayek Trayek, Dictionary<string, SceneObject> Markers) Load(GameHarness game, string? untagged,
        Action<Platform.Scenes.Scene>? more = null)
    {
        Trayek? trayek = null;
        var markers = new Dictionary<string, SceneObject>();
        game.Scenes.Add("Garasi", scene =>
        {
            trayek = scene.CreateObject("Route").AddComponent<Trayek>();
            foreach (var name in Cities)
            {
                markers[name] = scene.CreateObject(name);
                // The one city named by the caller gets a tag that the hiding step does not look
                // for; null matches no name, so all five are then tagged "Ke".
                markers[name].Tag = name == untagged ? "Untagged" : "Ke";
            }

            trayek.Bandung = markers["Bandung"];
            trayek.Semarang = markers["Semarang"];
            trayek.Solo = markers["Solo"];
            trayek.Surabaya = markers["Surabaya"];
            trayek.Yogyakarta = markers["Yogyakarta"];
            // Extra objects join the same scene before it finishes loading, so they are in place
            // when the test calls a handler.
            more?.Invoke(scene);
        });
        game.Load("Garasi");
        return (trayek!, markers);
    }

    /// <summary>
    /// Any name not listed falls through to Yogyakarta, so a new city needs a case of its own.
    /// </summary>
    private static void Press(Trayek trayek, string city)
    {
        Action press = city switch
        {
            "Bandung" => trayek.KeBandung,
            "Semarang" => trayek.KeSemarang,
            "Solo" => trayek.KeSolo,
            "Surabaya" => trayek.KeSurabaya,
            _ => trayek.KeYogyakarta,
        };
        press();
    }
}
