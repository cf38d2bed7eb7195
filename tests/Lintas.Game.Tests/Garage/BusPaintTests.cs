/*
 * Checks which body, livery and colour box the bus shows, from the saved settings through to the
 * materials on its renderers. Most tests load real scenes from the build list, let them run and
 * then read the bus found by its Player tag; one builds a bus alone in an empty scene, and one
 * looks only at the generated pictures. The choice of livery travels between scenes as the NamaBis
 * setting, so a test that wants a given start writes it before loading. Tests that load game
 * scenes also clear the static SceneManagerTutorial.Instance when they end.
 */
using System.Numerics;
using System.Security.Cryptography;
using Lintas.Game.Flow;
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

[Collection(GameStatics.Name)]
public sealed class BusPaintTests
{
    private static readonly Color PlainOrange = Color.FromBytes(232, 112, 24);

    [Theory]
    [InlineData(Garasi.Name)]
    [InlineData(Scene2.Name)]
    [InlineData(Perjalanan.Name)]
    public void AFreshStoreShowsTheShdBodyInThePlainOrangeWithNoColourBox(string sceneName)
    {
        using var game = new GameHarness(BuildList.Create());
        try
        {
            game.Load(sceneName);
            game.Frame();

            var bus = game.Engine.FindWithTag("Player")!;
            Assert.Equal((true, false), (Child(bus, "SHD").ActiveSelf, Child(bus, "DD").ActiveSelf));
            Assert.Equal(["Polos"], ShownLiveries(bus));
            Assert.Equal((false, false), (Child(bus, "BoxBiru").ActiveSelf, Child(bus, "BoxMerah").ActiveSelf));
            // The plain finish is colour alone: shells and side panels must share the orange, and
            // none may carry a texture.
            Assert.All(Paintwork(bus), renderer => Assert.Equal((PlainOrange, null), (renderer.SharedMaterial.Color, renderer.SharedMaterial.Texture)));
            Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
        }
        finally
        {
            // The instance is static and outlives this engine, so it is cleared even after a
            // failed assertion, lest the next test meet an object of a disposed game.
            SceneManagerTutorial.Instance = null;
        }
    }

    /// <summary>
    /// Keys must match exactly: one differs in case, one has a leading space, and Polos, though the
    /// name of the livery a fresh store shows, is not accepted as a saved value.
    /// </summary>
    [Theory]
    [InlineData("Polos", Garasi.Name)]
    [InlineData("livery07", Scene2.Name)]
    [InlineData(" Livery07", Perjalanan.Name)]
    public void ASavedKeyThatNamesNoLiveryShowsBarePrimerFromTheStart(string namaBis, string sceneName)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("NamaBis", namaBis);
        try
        {
            game.Load(sceneName);
            game.Frame();

            var bus = game.Engine.FindWithTag("Player")!;
            Assert.Empty(ShownLiveries(bus));
            Assert.All(Shells(bus), shell => Assert.Equal("Bus primer", shell.SharedMaterial.Name));
            // With no livery on, the side panels are switched off rather than left with an old
            // picture.
            Assert.All(Sides(bus), side => Assert.False(side.Enabled));
        }
        finally
        {
            SceneManagerTutorial.Instance = null;
        }
    }

    [Fact]
    public void ALiveryChosenInTheGarageIsWornThereInTheLoungeAndOnTheRoad()
    {
        using var game = new GameHarness(BuildList.Create());
        try
        {
            game.Load(Garasi.Name);
            // Livery 20 is picked on the second page and then livery 7 back on the first, so the
            // later choice has to replace one made on a page no longer in view.
            foreach (var button in (string[])["TombolBusLivery", "LiveryNext", "BodyLivery20", "LiveryPrevious", "BodyLivery07"])
            {
                Pointer.Click(game, button);
            }

            Assert.Equal("Livery07", game.Engine.Settings.GetString("NamaBis"));
            Assert.Equal(GarageUi.ButtonChosen, game.Engine.FindByName("BodyLivery07")!.GetComponent<Image>()!.Color);
            // The page of livery 20 is hidden by now, so its button is reached through the menu
            // with inactive objects included.
            var onHiddenPage = game.Engine.FindObjectOfType<MenuUtama>()!.BusLivery.GetComponentsInChildren<Image>(includeInactive: true)
                .Single(image => image.Object.Name == "BodyLivery20");
            Assert.Equal(GarageUi.ButtonNormal, onHiddenPage.Color);
            AssertWears(game, "Livery07", 7, dd: false);
            Pointer.Click(game, "TombolBustype");
            Pointer.Click(game, "PilihDD");
            // Changing the body must carry the livery over to the other shell.
            AssertWears(game, "Livery07", 7, dd: true);

            Pointer.Click(game, "TombolBusCustom");
            Pointer.Click(game, "PilihMerah");
            game.Frame();
            AssertWears(game, "Livery07", 7, dd: true);
            var bus = game.Engine.FindWithTag("Player")!;
            Assert.Equal((false, true), (Child(bus, "BoxBiru").ActiveSelf, Child(bus, "BoxMerah").ActiveSelf));

            Pointer.Click(game, "Mulai");
            // Gives the engine frames in which to complete the load of the driving scene before it
            // is inspected.
            game.Frames(2);
            Assert.True(game.Engine.Scenes.IsLoaded(Perjalanan.Name));
            AssertWears(game, "Livery07", 7, dd: true);
        }
        finally
        {
            SceneManagerTutorial.Instance = null;
        }
    }

    [Fact]
    public void TheBusWearsTheLiveryShownLastAndBarePrimerWhenNoneIsOn()
    {
        using var game = new GameHarness();
        game.Engine.Settings.SetString("NamaBis", "Livery05");
        SceneObject? bus = null;
        // The bus stands alone here, with no garage menu in the scene, so what it wears can only
        // come from the saved key and from the livery objects switched below.
        game.Scenes.Add("Yard", scene => bus = BusPrefab.Build(scene, Vector3.Zero, 0f, drivable: false));
        game.Load("Yard");
        var liveries = Child(bus!, "Liveries");

        Assert.Equal(LiveryTextures.Side(5), SideTexture(bus!));
        // Livery05 stays active beneath this one, which is why hiding Livery09 brings 5 back and
        // only hiding both leaves primer.
        Child(liveries, "Livery09").SetActive(true);
        Assert.Equal(LiveryTextures.Side(9), SideTexture(bus!));
        Child(liveries, "Livery09").SetActive(false);
        Assert.Equal(LiveryTextures.Side(5), SideTexture(bus!));
        Child(liveries, "Livery05").SetActive(false);

        Assert.All(Shells(bus!), shell => Assert.Equal("Bus primer", shell.SharedMaterial.Name));
        Assert.All(Sides(bus!), side => Assert.False(side.Enabled));
    }

    [Fact]
    public void EveryLiveryHasAPictureOfItsOwnPaintedOnce()
    {
        var pictures = Enumerable.Range(1, 66).Select(LiveryTextures.Side).ToList();

        // Hashing the pixels compares pictures by content, so two separate textures with the same
        // image would count once and miss the 66.
        Assert.Equal(66, pictures.Select(picture => Convert.ToHexString(SHA256.HashData(picture.Pixels))).Distinct().Count());
        // Liveries may share a base colour only if their numbers differ in remainder by 6: 1 and 2
        // may, but 1 and 7 both give 0 and need different colours.
        Assert.Equal(66, Enumerable.Range(1, 66).Select(n => (LiveryTextures.BaseColour(n), (n - 1) % 6)).Distinct().Count());
        // Index 6 holds livery 7, as the range starts at 1; asking again must return the same
        // object, not a repaint.
        Assert.Same(pictures[6], LiveryTextures.Side(7));
    }

    private static void AssertWears(GameHarness game, string livery, int number, bool dd)
    {
        var bus = game.Engine.FindWithTag("Player")!;
        Assert.Equal((!dd, dd), (Child(bus, "SHD").ActiveSelf, Child(bus, "DD").ActiveSelf));
        Assert.Equal([livery], ShownLiveries(bus));
        Assert.Equal(LiveryTextures.Side(number), SideTexture(bus));
        Assert.All(Shells(bus), shell => Assert.Equal(LiveryTextures.BaseColour(number), shell.SharedMaterial.Color));
    }

    /// <summary>
    /// Single makes this an assertion too: it throws if the panels disagree on their texture.
    /// </summary>
    private static Texture? SideTexture(SceneObject bus) =>
        Sides(bus).Select(side => side.SharedMaterial.Texture).Distinct().Single();

    /// <summary>
    /// Reads each livery's own flag, in child order, so comparing with a one-element list also
    /// proves that no second livery is on.
    /// </summary>
    private static string[] ShownLiveries(SceneObject bus) =>
        [.. Child(bus, "Liveries").Transform.Children.Select(child => child.Object).Where(o => o.ActiveSelf).Select(o => o.Name)];

    private static IEnumerable<MeshRenderer> Paintwork(SceneObject bus) => Shells(bus).Concat(Sides(bus));

    private static IEnumerable<MeshRenderer> Shells(SceneObject bus) => Renderers(bus, "Shell");

    private static IEnumerable<MeshRenderer> Sides(SceneObject bus) => Renderers(bus, "Livery Panel");

    /// <summary>
    /// Inactive objects are included so that paint under a hidden body is checked as well, not just
    /// what is in view.
    /// </summary>
    private static IEnumerable<MeshRenderer> Renderers(SceneObject bus, string name) =>
        bus.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(renderer => renderer.Object.Name == name);

    /// <summary>
    /// Looks at direct children only, hidden ones too, and throws when the name is missing or
    /// occurs twice.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).Single(child => child.Name == name);
}
