/*
 * Checks the HudLayout table by itself and then against the built driving scene. The first tests
 * compare the table's rectangles with the screen and with one another; the later ones load the
 * scene and demand that its graphics, immediate-mode labels and fuel counter lie in areas of the
 * table. Rectangles have their origin at the bottom left with y up, so labels that are measured
 * from the top are converted first. Hud gathers graphics by the name of a root object, Within
 * compares with a small tolerance, and Path names the culprit in a failure message.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Scenes;

/// <summary>The driving HUD's one layout table, and the driving scene as its builders lay it out from it.</summary>
[Collection(GameStatics.Name)]
public sealed class HudLayoutTests
{
    /// <summary>
    /// Slack for float rounding in the computed screen rectangles, so a piece that exactly fills
    /// its area still counts as inside.
    /// </summary>
    private const float Tolerance = 0.01f;

    private static readonly Rect Screen = new(0f, 0f, HudLayout.ScreenWidth, HudLayout.ScreenHeight);

    [Fact]
    public void NoTwoAreasThatCanBeOnScreenTogetherOverlap()
    {
        var regions = HudLayout.All;
        for (var i = 0; i < regions.Count; i++)
        {
            Assert.True(Within(regions[i].Area, Screen), $"{regions[i].Name} is off the screen.");
            // Starting at i + 1 visits each pair once and never compares a region with itself:
            // three regions give 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < regions.Count; j++)
            {
                // Sharing space is allowed as long as the two regions cannot show at the same
                // time, so both conditions must hold for a failure.
                Assert.False(regions[i].ShowsWith(regions[j]) && HudLayout.Overlap(regions[i].Area, regions[j].Area),
                    $"{regions[i].Name} overlaps {regions[j].Name}.");
            }
        }
    }

    [Fact]
    public void TheOverlaysLieOnTheScreenAndAreDrawnAboveTheHud()
    {
        Assert.True(Within(HudLayout.ChooserPanel, Screen));
        Assert.True(Within(HudLayout.PauseMenu, Screen));
        // A higher layer is drawn later, so the pause menu covers the chooser and the chooser
        // covers the HUD.
        Assert.True(HudLayout.HudLayer < HudLayout.ChooserLayer && HudLayout.ChooserLayer < HudLayout.MenuLayer);
        // The immediate-mode labels are drawn under the overlays, and none of them hides under one.
        foreach (var label in new[] { HudLayout.SpeedLabel, HudLayout.StopCount })
        {
            Assert.False(HudLayout.Overlap(label.Area, HudLayout.ChooserPanel) || HudLayout.Overlap(label.Area, HudLayout.PauseMenu));
        }
    }

    [Fact]
    public void EveryPieceOfTheBuiltHudLiesInAnAreaOfTheTable()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(2);
        // "Stop Canvas" graphics are expected below, so the road chunk has to be loaded before
        // they are gathered.
        Assert.True(game.Engine.Scenes.IsLoaded("Peta1"));

        var hud = Hud(game, "Canvas").Concat(Hud(game, "MenuDefault")).Concat(Hud(game, "Stop Canvas")).ToList();
        // Checked apart from the joined list: a missing root adds nothing to it and would go
        // unnoticed among the other graphics.
        Assert.NotEmpty(Hud(game, "Stop Canvas"));
        foreach (var graphic in hud)
        {
            var rect = graphic.RectTransform!.ScreenRect;
            // One single region must hold the whole rectangle. A piece that straddles two
            // neighbouring areas finds no home and fails.
            var home = HudLayout.All.Where(region => Within(rect, region.Area)).Select(region => region.Name).FirstOrDefault();
            Assert.True(home is not null, $"{Path(graphic.Object)} at {rect} lies in no area of the layout.");
        }

        // The chooser is an overlay, so its pieces are measured against its panel and not against
        // the regions of the HUD.
        foreach (var graphic in Hud(game, "Menuku"))
        {
            Assert.True(Within(graphic.RectTransform!.ScreenRect, HudLayout.ChooserPanel), $"{Path(graphic.Object)} leaves the chooser.");
        }
    }

    [Fact]
    public void TheImmediateModeLabelsLieInTheirAreas()
    {
        using var game = new GameHarness(BuildList.Create());
        // Bandung's chunk holds a stop that boards by the door post and draws its own count.
        game.Engine.Settings.SetString("Berangkat", "bandung");
        game.Load(Perjalanan.Name);
        game.Frames(2);

        var labels = game.Engine.Gui.LastRepaint;
        // Guards the loop below against passing on an empty or half-drawn list; the message lists
        // what was drawn instead.
        Assert.True(labels.Count >= 2, string.Join(", ", labels.Select(label => $"{label.Text.Trim()} at {label.Rect}")));
        foreach (var label in labels)
        {
            // On the screen, y up: the rectangles reach past the right edge, where nothing is drawn.
            var right = MathF.Min(label.Rect.XMax, HudLayout.ScreenWidth);
            // Turns a rectangle measured from the top into one measured from the bottom. On a
            // screen 600 high, a label from 10 to 30 below the top gets y = 600 - 30 = 570 and
            // keeps its height of 20.
            var onScreen = new Rect(label.Rect.X, HudLayout.ScreenHeight - label.Rect.YMax, right - label.Rect.X, label.Rect.Height);
            Assert.True(HudLayout.All.Any(region => Within(onScreen, region.Area)), $"The label \"{label.Text}\" at {onScreen} lies in no area.");
        }
    }

    [Fact]
    public void TheFuelCounterHangsInItsAreaWhereverTheFuelGaugePutsIt()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        var counter = game.Engine.FindByName("Counterku")!.GetComponent<RectTransform>()!;
        // Position and scale are set by hand in this test, so it checks where the anchors and size
        // put the counter and not when the gauge moves it.
        Assert.Equal(HudLayout.FuelGauge.Area, Rounded(counter.ScreenRect));

        // What the gauge does while refuelling, and back when the tank is full.
        counter.AnchoredPosition = new Vector2(game.Engine.Screen.Width / 2, game.Engine.Screen.Height / 2);
        counter.Scale = new Vector2(1.5f);
        Assert.Equal(HudLayout.RefuellingCounter.Area, Rounded(counter.ScreenRect));
        // Must repeat the values for normal driving, so that the counter comes back to exactly the
        // area it started in.
        counter.AnchoredPosition = new Vector2(50f, game.Engine.Screen.Height - 25);
        counter.Scale = Vector2.One;
        Assert.Equal(HudLayout.FuelGauge.Area, Rounded(counter.ScreenRect));
        // Ties the object found by name to the one the bus's BBM moves; otherwise the checks above
        // might concern a different counter.
        Assert.Same(counter.Object, game.Engine.FindWithTag("Player")!.GetComponent<BBM>()!.Counterku);
    }

    [Fact]
    public void EveryTextIsLargeEnoughToReadInAnEightHundredPixelWindow()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        var texts = new[] { "Canvas", "Steering Chooser", "Menu Canvas", "Stop Canvas" }
            .SelectMany(root => Hud(game, root)).OfType<TextGraphic>().ToList();
        Assert.NotEmpty(texts);
        // Assert.All also passes on an empty list, hence the check before it. Hidden texts are
        // included, as Hud gathers inactive children.
        Assert.All(texts, text => Assert.True(text.FontSize >= HudLayout.SmallestFontSize, $"{Path(text.Object)}: {text.FontSize}"));
    }

    /// <summary>
    /// Searches the loaded scenes for objects of this name and joins the graphics below them. An
    /// unknown name gives an empty list and no error.
    /// </summary>
    private static List<Graphic> Hud(GameHarness game, string root) =>
        game.Engine.Scenes.Loaded.SelectMany(scene => scene.Objects).Where(o => o.Name == root)
            .SelectMany(o => o.GetComponentsInChildren<Graphic>(includeInactive: true)).ToList();

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance &&
        inner.XMax <= outer.XMax + Tolerance && inner.YMax <= outer.YMax + Tolerance;

    /// <summary>
    /// Two decimals remove float noise, so rectangles can be compared for equality with the table.
    /// </summary>
    private static Rect Rounded(Rect rect) =>
        new(MathF.Round(rect.X, 2), MathF.Round(rect.Y, 2), MathF.Round(rect.Width, 2), MathF.Round(rect.Height, 2));

    /// <summary>
    /// Climbs to the root by recursion, so an object C in B in A reads "A/B/C".
    /// </summary>
    private static string Path(SceneObject sceneObject) =>
        sceneObject.Parent is { } parent ? $"{Path(parent)}/{sceneObject.Name}" : sceneObject.Name;
}
