/*
 * Checks that the Tujuan setting makes one city's object, its finish and its dashboard label
 * visible. The test writes the setting, builds a scene in which Tujuan holds the cities and
 * finishes and TujuanDashboard holds the labels, loads it and lists what is active in each group.
 * A missing or empty setting falls back to Surabaya, and an unknown one leaves the three groups
 * hidden without a warning or error.
 */
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Trip;

public sealed class DestinationTests
{
    /// <summary>A null destination leaves the key unwritten, as on a fresh installation.</summary>
    [Theory]
    [InlineData(null, "Surabaya")]
    [InlineData("", "Surabaya")]
    [InlineData("bandung", "Bandung")]
    [InlineData("semarang", "Semarang")]
    [InlineData("solo", "Solo")]
    [InlineData("yogyakarta", "Jogja")]
    [InlineData("surabaya", "Surabaya")]
    [InlineData("jogja", null)]
    [InlineData("jakarta", null)]
    [InlineData("Bandung", null)]
    public void TheDestinationKeyShowsTheCityItsFinishAndItsDashboardLabel(string? tujuan, string? city)
    {
        using var game = new GameHarness();
        SceneObject[] cities = [], finishes = [], labels = [];
        if (tujuan is not null)
        {
            game.Engine.Settings.SetString("Tujuan", tujuan);
        }

        game.Scenes.Add("Trip", scene =>
        {
            // Each group is built from the same names in the same order, so an index below means
            // the same city in the three arrays.
            SceneObject[] Hidden(string prefix) => new[] { "Bandung", "Solo", "Jogja", "Semarang", "Surabaya" }.Select(name =>
            {
                var hidden = scene.CreateObject(prefix + name);
                hidden.SetActive(false);
                return hidden;
            }).ToArray();
            (cities, finishes, labels) = (Hidden(""), Hidden("F"), Hidden("Label "));
            var destination = scene.CreateObject("Tujuan").AddComponent<Tujuan>();
            (destination.Bandung, destination.Solo, destination.Jogja, destination.Semarang, destination.Surabaya) =
                (cities[0], cities[1], cities[2], cities[3], cities[4]);
            (destination.FBandung, destination.FSolo, destination.FJogja, destination.FSemarang, destination.FSurabaya) =
                (finishes[0], finishes[1], finishes[2], finishes[3], finishes[4]);
            // The dashboard gets no reference to the other component, so its label has to follow
            // from the setting alone.
            var dashboard = scene.CreateObject("Dashboard").AddComponent<TujuanDashboard>();
            (dashboard.Bandung, dashboard.Solo, dashboard.Jogja, dashboard.Semarang, dashboard.Surabaya) =
                (labels[0], labels[1], labels[2], labels[3], labels[4]);
        });
        game.Load("Trip");

        string[] Shown(SceneObject[] objects) => objects.Where(o => o.ActiveSelf).Select(o => o.Name).ToArray();
        // Comparing whole lists also catches a second object shown by mistake. For yogyakarta they
        // are Jogja, FJogja and Label Jogja.
        Assert.Equal(city is null ? [] : [city], Shown(cities));
        Assert.Equal(city is null ? [] : ["F" + city], Shown(finishes));
        Assert.Equal(city is null ? [] : ["Label " + city], Shown(labels));
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
