/*
 * Drives the garage and lounge scenes through button clicks and checks what the player would see,
 * what is saved and which scene is loaded. Tests that need a running game load the scenes of
 * BuildList into a harness of their own, send presses through Pointer, and read back the panels,
 * the button colours or the settings. Tabs, Panels and the button counts per panel share one
 * order, so an index means the same panel in each of them.
 */
using System.Text.Json.Nodes;
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Game.Tests.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

// The garage and the lounge each place the ad manager, which claims the class-wide instance.
[Collection(GameStatics.Name)]
public sealed class GarageSceneTests
{
    private static readonly string[] Tabs = ["TombolSteer", "TombolBustype", "TombolBusLivery", "TombolBusRoute", "TombolBusCustom"];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the reset runs before each
    /// one, including each row of a theory.
    /// </summary>
    public GarageSceneTests() => AdStatics.Reset();

    [Fact]
    public void GameOpensInTheGarageAndTheLoungeComesNext()
    {
        Assert.Equal(["Garasi", "Scene2"], BuildList.Create().Names.Take(2));
    }

    [Fact]
    public void GarageOpensOnTheSteeringPanelAndTheBackKeyDoesNothingThere()
    {
        using var game = LoadGarage();

        Assert.Equal([true, false, false, false, false], Panels(game).Select(panel => panel.ActiveSelf));
        game.Tap(KeyCode.Escape);
        game.Frame();

        Assert.True(game.Engine.Scenes.IsLoaded(Garasi.Name));
        Assert.Empty(game.Messages);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ClickingATabShowsOnlyItsPanelAndMarksTheTab(int tab)
    {
        using var game = LoadGarage();

        // Another tab is clicked first, so that tab 0 cannot pass just because the garage opens on
        // it; for tab 4 the remainder gives 0.
        Pointer.Click(game, Tabs[(tab + 1) % Tabs.Length]);
        Pointer.Click(game, Tabs[tab]);

        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == tab), Panels(game).Select(panel => panel.ActiveSelf));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(i == tab, IsMarked(game, Tabs[i])));
    }

    [Fact]
    public void EveryButtonOfEveryPanelIsOnScreenAndTakesAPressAtItsCentre()
    {
        using var game = LoadGarage();
        var canvas = game.Engine.FindObjectOfType<Canvas>()!.Object;

        // In the order of Tabs. The livery panel counts the 12 buttons of the shown page and the 2
        // that turn pages; with the five tabs added below, it expects 5 + 14 = 19. Hidden pages
        // and panels stay out of the count because the search does not ask for inactive objects.
        int[] choicesPerPanel = [4, 2, 12 + 2, 12, 2];
        for (var tab = 0; tab < Tabs.Length; tab++)
        {
            Pointer.Click(game, Tabs[tab]);
            var buttons = canvas.GetComponentsInChildren<Button>();
            Assert.Equal(Tabs.Length + choicesPerPanel[tab], buttons.Count);
            Assert.All(buttons, button =>
            {
                var rect = button.RectTransform!;
                // The raycast has to return the button's own object, so a label or panel that
                // takes the press at its centre fails here.
                Assert.Same(button.Object, game.Engine.Ui.Raycast(rect.Center));
                var onScreen = rect.ScreenRect;
                Assert.True(onScreen is { X: >= 0f, Y: >= 0f, XMax: <= Screen.LogicalWidth, YMax: <= Screen.LogicalHeight },
                    $"{button.Object.Name} leaves the screen");
                Assert.NotEmpty(button.OnClick);
            });
        }
    }

    [Fact]
    public void ChoosingACityShowsItsMarkerAndHidesTheOneShownBefore()
    {
        using var game = LoadGarage();
        var trayek = game.Engine.FindObjectOfType<MenuUtama>()!.BusRoute.GetComponent<Trayek>()!;
        SceneObject[] markers = [trayek.Bandung, trayek.Semarang, trayek.Solo, trayek.Surabaya, trayek.Yogyakarta];
        Assert.All(markers, marker => Assert.Equal("Ke", marker.Tag));
        Assert.All(markers, marker => Assert.False(marker.ActiveSelf));

        Pointer.Click(game, "TombolBusRoute");
        Pointer.Click(game, "KeSolo");
        Assert.Equal([trayek.Solo], markers.Where(marker => marker.ActiveSelf));
        Assert.Equal("solo", game.Engine.Settings.GetString("Tujuan"));

        Pointer.Click(game, "KeBandung");
        Assert.Equal([trayek.Bandung], markers.Where(marker => marker.ActiveSelf));
        Assert.Equal("bandung", game.Engine.Settings.GetString("Tujuan"));
        Assert.True(IsMarked(game, "KeBandung"));
        Assert.False(IsMarked(game, "KeSolo"));
    }

    [Fact]
    public void ANewPlayerSeesTheChoicesTheTripWouldTakeMarked()
    {
        using var game = LoadGarage();

        // Nothing has been clicked yet, so the marks must come from the defaults and not from a
        // saved choice.
        Assert.True(IsMarked(game, "SetirKiri"));
        Assert.False(IsMarked(game, "SetirKanan"));
        Pointer.Click(game, "TombolBustype");
        Assert.True(IsMarked(game, "PilihSHD"));
        Pointer.Click(game, "TombolBusRoute");
        Assert.True(IsMarked(game, "KeSurabaya"));
    }

    [Fact]
    public void SteeringButtonsChangeNoObjectInTheGarage()
    {
        using var game = LoadGarage();
        var objects = game.Engine.Scenes.Find(Garasi.Name)!.Objects;
        // ToList takes a snapshot; a lazy query would read the states again after the clicks and
        // compare them with themselves.
        var before = objects.Select(o => o.ActiveSelf).ToList();

        // SetirKiri is marked from the start, so it comes last, where its mark has to be won back
        // from another button.
        foreach (var button in (string[])["SetirTombol", "SetirTilt", "SetirKanan", "SetirKiri"])
        {
            Pointer.Click(game, button);
            // Drops the five letters of "Setir", so SetirTilt must save "Tilt".
            Assert.Equal(button[5..], game.Engine.Settings.GetString("Setir"));
            Assert.True(IsMarked(game, button));
        }

        Assert.Equal(before, objects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void BusTypeButtonsSwapTheBodiesOnTheTurntable()
    {
        using var game = LoadGarage();
        var bus = game.Engine.FindWithTag("Player")!;
        var shd = bus.Transform.Children.Single(child => child.Object.Name == "SHD").Object;
        var dd = bus.Transform.Children.Single(child => child.Object.Name == "DD").Object;

        Pointer.Click(game, "TombolBustype");
        Pointer.Click(game, "PilihDD");
        Assert.Equal((false, true), (shd.ActiveSelf, dd.ActiveSelf));
        Assert.True(IsMarked(game, "PilihDD"));

        Pointer.Click(game, "PilihSHD");
        Assert.Equal((true, false), (shd.ActiveSelf, dd.ActiveSelf));
        Assert.Equal("SHD", game.Engine.Settings.GetString("TypeBus"));
    }

    [Fact]
    public void GarageReachedFromAPausedDriveRunsAgain()
    {
        using var game = new GameHarness(BuildList.Create());
        // Both values are set before the load, as a paused drive would leave them; loading the
        // garage has to undo them.
        game.Engine.Time.TimeScale = 0f;
        game.Engine.AudioPaused = true;

        game.Load(Garasi.Name);

        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.False(game.Engine.AudioPaused);
    }

    [Fact]
    public void ChoicesMadeInTheGarageSurviveARestart()
    {
        using var game = LoadGarage();
        foreach (var button in (string[])["SetirKanan", "TombolBustype", "PilihDD", "TombolBusRoute", "KeYogyakarta",
                     "TombolBusCustom", "PilihMerah"])
        {
            Pointer.Click(game, button);
        }

        // The second engine reads the same data folder while the first is not yet disposed, so the
        // choices must already be on disk and cannot wait for a shutdown.
        using var restarted = new Engine(game.DataFolder, BuildList.Create(), new TestInputSource());
        var settings = restarted.Settings;
        Assert.Equal(("Kanan", "DD", "yogyakarta", "Merah"),
            (settings.GetString("Setir"), settings.GetString("TypeBus"), settings.GetString("Tujuan"), settings.GetString("player")));

        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")))!;
        Assert.Equal("Kanan", (string?)file["strings"]!["Setir"]);
        Assert.Equal("DD", (string?)file["strings"]!["TypeBus"]);
        Assert.Equal("yogyakarta", (string?)file["strings"]!["Tujuan"]);
        Assert.Equal("Merah", (string?)file["strings"]!["player"]);
        // No livery was picked, yet the key must be in the file as the integer 0; the file keeps
        // integers and strings in separate sections.
        Assert.Equal(0, (int?)file["integers"]!["NamaBis"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoungeGoesBackToTheGarageByButtonOrBackKey(bool backKey)
    {
        using var game = LoadGarage();
        Pointer.Click(game, "TombolBusCustom");
        Pointer.Click(game, "PilihBiru");
        // A click ends with the frame that sees the release; this further frame gives the scene
        // change time to take effect.
        game.Frame();
        Assert.True(game.Engine.Scenes.IsLoaded(Scene2.Name));

        if (backKey)
        {
            game.Tap(KeyCode.Escape);
        }
        else
        {
            Pointer.Click(game, "Kembali");
        }

        game.Frame();
        Assert.True(game.Engine.Scenes.IsLoaded(Garasi.Name));
        Assert.False(game.Engine.Scenes.IsLoaded(Scene2.Name));
        Assert.Equal("Biru", game.Engine.Settings.GetString("player"));
        // A second tagged object would mean that a bus from a scene already left is still there.
        Assert.Single(game.Engine.FindAllWithTag("Player"));
    }

    private static GameHarness LoadGarage()
    {
        // The caller owns the harness and has to dispose it.
        var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);
        return game;
    }

    private static SceneObject[] Panels(GameHarness game)
    {
        var menu = game.Engine.FindObjectOfType<MenuUtama>()!;
        // Same order as Tabs; a panel added to one needs the same place in the other.
        return [menu.SteerMode, menu.BusType, menu.BusLivery, menu.BusRoute, menu.BusCustom];
    }

    /// <summary>
    /// The mark is nothing but the image colour, compared exactly. The button must be findable by
    /// name, or the null access throws.
    /// </summary>
    private static bool IsMarked(GameHarness game, string buttonName) =>
        game.Engine.FindByName(buttonName)!.GetComponent<Image>()!.Color == GarageUi.ButtonChosen;
}
