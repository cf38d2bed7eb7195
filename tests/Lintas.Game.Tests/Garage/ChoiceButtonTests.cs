/*
 * Each test presses handlers of the garage's choice components directly, with no user interface,
 * and checks what reaches the settings and which objects are shown. Attach builds a one-object
 * "Garasi" scene around a component and loads it, so the component has had its first run before a
 * handler is called. SettingsFile then reads the saved JSON back from disk, which shows under
 * which type a value was stored, something a look through the settings object would not prove.
 */
using System.Text.Json.Nodes;
using Lintas.Game.Garage;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

public sealed class ChoiceButtonTests
{
    [Theory]
    [InlineData("Tombol")]
    [InlineData("Tilt")]
    [InlineData("Kiri")]
    [InlineData("Kanan")]
    public void SteeringButtonsWriteOnlySetir(string mode)
    {
        using var game = new GameHarness();
        var pilih = Attach<PilihSetir>(game);
        Action press = mode switch
        {
            "Tombol" => pilih.SetirTombol,
            "Tilt" => pilih.SetirTilt,
            "Kiri" => pilih.SetirKiri,
            _ => pilih.SetirKanan,
        };

        press();
        // The second press must leave the same result as the first, since the handler sets a
        // choice and does not toggle it.
        press();

        Assert.Equal(mode, game.Engine.Settings.GetString("Setir"));
        var file = SettingsFile(game);
        Assert.Equal(["Setir"], ((JsonObject)file["strings"]!).Select(entry => entry.Key));
        // The indexer gives null for an absent key, so this proves that no integer was written at
        // all.
        Assert.Null(file["integers"]);
    }

    [Fact]
    public void ShdAfterDdSavesShdAndSwapsTheBodiesBack()
    {
        using var game = new GameHarness();
        PilihJenisBus? pilih = null;
        game.Scenes.Add("Garasi", scene =>
        {
            pilih = scene.CreateObject("Bus Type").AddComponent<PilihJenisBus>();
            pilih.SHD = scene.CreateObject("SHD");
            pilih.DD = scene.CreateObject("DD");
            // DD starts hidden, so the first press has to change both bodies to pass.
            pilih.DD.SetActive(false);
        });
        game.Load("Garasi");

        pilih!.PilihDD();
        Assert.Equal("DD", game.Engine.Settings.GetString("TypeBus"));
        Assert.False(pilih.SHD.ActiveSelf);
        Assert.True(pilih.DD.ActiveSelf);

        pilih.PilihSHD();
        Assert.Equal("SHD", game.Engine.Settings.GetString("TypeBus"));
        Assert.True(pilih.SHD.ActiveSelf);
        Assert.False(pilih.DD.ActiveSelf);
    }

    [Theory]
    [InlineData("Biru")]
    [InlineData("Merah")]
    public void ColourIsSavedBeforeTheLoungeIsBuiltAndTheLoungeReplacesTheGarage(string colour)
    {
        using var game = new GameHarness();
        var pilih = Attach<PilihWarna>(game);
        var colourSeenByLounge = new List<string>();
        game.Scenes.Add("Scene2", scene => colourSeenByLounge.Add(scene.Engine.Settings.GetString("player")));

        Action press = colour == "Biru" ? pilih.PilihBiru : pilih.PilihMerah;
        press();
        // The frame lets the requested scene change finish before the loaded scenes are checked.
        game.Frame();

        Assert.Equal([colour], colourSeenByLounge);
        Assert.True(game.Engine.Scenes.IsLoaded("Scene2"));
        Assert.False(game.Engine.Scenes.IsLoaded("Garasi"));
    }

    /// <summary>
    /// Index and livery share the key "NamaBis" but are kept apart by type. With 4 and "Livery12"
    /// stored, the integer stays 4 and the string stays "Livery12"; with neither, the first run
    /// still writes 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(7, null, 7)]
    [InlineData(-3, null, -3)]
    [InlineData(null, "Livery12", 0)]
    [InlineData(4, "Livery12", 4)]
    public void BusIndexIsStoredAgainAtFirstRunAndALiveryKeySurvivesIt(int? storedIndex, string? storedLivery, int expected)
    {
        using var game = new GameHarness();
        if (storedIndex is { } index)
        {
            game.Engine.Settings.SetInt("NamaBis", index);
        }

        if (storedLivery is not null)
        {
            game.Engine.Settings.SetString("NamaBis", storedLivery);
        }

        Attach<PilihBis>(game);

        Assert.Equal(expected, (int)SettingsFile(game)["integers"]!["NamaBis"]!);
        Assert.Equal(storedLivery ?? "", game.Engine.Settings.GetString("NamaBis"));
    }

    [Fact]
    public void ChangeBisStoresTheIndexAButtonPasses()
    {
        using var game = new GameHarness();
        var pilih = Attach<PilihBis>(game);

        pilih.ChangeBis(12);

        Assert.Equal(12, game.Engine.Settings.GetInt("NamaBis"));
    }

    /// <summary>
    /// The component is created inside the scene callback, which runs during Load, so it is set by
    /// the time it is returned.
    /// </summary>
    private static T Attach<T>(GameHarness game) where T : Behaviour, new()
    {
        T? component = null;
        game.Scenes.Add("Garasi", scene => component = scene.CreateObject(typeof(T).Name).AddComponent<T>());
        game.Load("Garasi");
        return component!;
    }

    /// <summary>
    /// The game is still running when this reads the file, so a choice must be on disk without
    /// waiting for shutdown.
    /// </summary>
    private static JsonObject SettingsFile(GameHarness game) =>
        (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")))!;
}
