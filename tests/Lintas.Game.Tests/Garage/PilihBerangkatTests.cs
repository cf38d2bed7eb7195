/*
 * Checks PilihBerangkat, which keeps the saved departure, "Berangkat", before the saved
 * destination, "Tujuan", on the route jakarta, bandung, semarang, jogja, solo, surabaya. Each test
 * attaches the component to a small scene, calls its methods directly and compares the cities
 * offered or the settings left behind. An empty departure means the free ride and stays allowed
 * whatever the destination.
 */
using Lintas.Game.Garage;

namespace Lintas.Game.Tests.Garage;

public sealed class PilihBerangkatTests
{
    private static readonly string[] Departures = ["", "jakarta", "bandung", "semarang", "jogja", "solo", "surabaya"];

    /// <summary>
    /// An empty destination behaves like surabaya, the end of the route. One city is "yogyakarta"
    /// as a destination but "jogja" as a departure, so "jogja" here, like the capitalised "Solo",
    /// matches no destination and leaves only the empty departure.
    /// </summary>
    [Theory]
    [InlineData("", "", "jakarta", "bandung", "semarang", "jogja", "solo")]
    [InlineData("surabaya", "", "jakarta", "bandung", "semarang", "jogja", "solo")]
    [InlineData("solo", "", "jakarta", "bandung", "semarang", "jogja")]
    [InlineData("yogyakarta", "", "jakarta", "bandung", "semarang")]
    [InlineData("semarang", "", "jakarta", "bandung")]
    [InlineData("bandung", "", "jakarta")]
    [InlineData("jogja", "")]
    [InlineData("Solo", "")]
    public void OnlyDeparturesBeforeTheDestinationAreOffered(string tujuan, params string[] offered)
    {
        using var game = new GameHarness();
        var pilih = Attach(game);
        game.Engine.Settings.SetString("Tujuan", tujuan);

        Assert.Equal(offered, Departures.Where(pilih.Ditawarkan));
    }

    [Theory]
    [InlineData("bandung", "DariJakarta", "jakarta")]
    [InlineData("bandung", "DariBandung", "")]
    [InlineData("solo", "DariJogja", "jogja")]
    [InlineData("solo", "DariSolo", "")]
    [InlineData("", "DariSolo", "solo")]
    [InlineData("", "DariSurabaya", "")]
    public void ADepartureButtonSavesItsCityOnlyWhereItIsOffered(string tujuan, string button, string saved)
    {
        using var game = new GameHarness();
        var pilih = Attach(game);
        game.Engine.Settings.SetString("Tujuan", tujuan);

        Press(pilih, button);

        Assert.Equal(saved, game.Engine.Settings.GetString("Berangkat"));
    }

    [Fact]
    public void BebasGoesBackToTheFreeRide()
    {
        using var game = new GameHarness();
        var pilih = Attach(game);
        // With no destination saved, bandung is accepted, so Bebas has a value to clear.
        pilih.DariBandung();

        pilih.Bebas();

        Assert.Equal("", game.Engine.Settings.GetString("Berangkat"));
    }

    /// <summary>
    /// A departure at or beyond the destination moves to the city just before it: solo with
    /// yogyakarta gives semarang. An earlier or empty one stays. Names unknown in their role,
    /// departure "yogyakarta" or destination "jogja", change nothing.
    /// </summary>
    [Theory]
    [InlineData("solo", "bandung", "jakarta")]
    [InlineData("solo", "yogyakarta", "semarang")]
    [InlineData("solo", "solo", "jogja")]
    [InlineData("surabaya", "semarang", "bandung")]
    [InlineData("jogja", "surabaya", "jogja")]
    [InlineData("jakarta", "bandung", "jakarta")]
    [InlineData("", "bandung", "")]
    [InlineData("yogyakarta", "bandung", "yogyakarta")]
    [InlineData("solo", "jogja", "solo")]
    public void ANewDestinationMovesALaterDepartureBackToTheLastOneBeforeIt(string berangkat, string tujuan, string expected)
    {
        using var game = new GameHarness();
        var pilih = Attach(game);
        game.Engine.Settings.SetString("Berangkat", berangkat);
        game.Engine.Settings.SetString("Tujuan", tujuan);

        pilih.IkutiTujuan();

        Assert.Equal(expected, game.Engine.Settings.GetString("Berangkat"));
        Assert.Equal(tujuan, game.Engine.Settings.GetString("Tujuan"));
        Assert.Empty(game.Messages);
    }

    private static void Press(PilihBerangkat pilih, string button)
    {
        // A name without an arm of its own presses DariSurabaya, so a new button needs its arm
        // here.
        Action press = button switch
        {
            "DariJakarta" => pilih.DariJakarta,
            "DariBandung" => pilih.DariBandung,
            "DariSemarang" => pilih.DariSemarang,
            "DariJogja" => pilih.DariJogja,
            "DariSolo" => pilih.DariSolo,
            _ => pilih.DariSurabaya,
        };
        press();
    }

    private static PilihBerangkat Attach(GameHarness game)
    {
        PilihBerangkat? pilih = null;
        // The builder runs during Load, so pilih is set only once Load returns.
        game.Scenes.Add("Garasi", scene => pilih = scene.CreateObject("Route").AddComponent<PilihBerangkat>());
        game.Load("Garasi");
        return pilih!;
    }
}
