/*
 * Loads the real trip scene from the build list and checks that the three driving gauges lie
 * within the 1280 by 720 screen and cover no other visible panel. The helpers find the panel
 * around a text, walk the canvases and leave out whatever belongs to a gauge, and the screen
 * rectangles are then compared in pairs.
 */
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class FuelHudTests
{
    [Fact]
    public void TheGaugePanelsLieOnScreenClearOfEveryOtherPanelShownWhileDriving()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(2);
        var bus = game.Engine.FindWithTag("Player")!;
        var gauges = new[]
        {
            bus.GetComponent<BBM>()!.Counterku,
            game.Engine.FindObjectOfType<Jarak>()!.Object,
            OnCanvas(bus.GetComponent<BBM2>()!.JarakTempuh.Object),
        };
        // A gauge's own images would overlap it, so anything within a gauge is left out.
        var others = game.Engine.Ui.Canvases
            .SelectMany(canvas => Descendants(canvas.Object))
            .Where(o => o.ActiveInHierarchy && o.GetComponent<Image>() is not null && !gauges.Any(g => IsWithin(o, g)))
            .ToList();

        foreach (var gauge in gauges)
        {
            var rect = gauge.GetComponent<RectTransform>()!.ScreenRect;
            Assert.True(rect is { X: >= 0f, Y: >= 0f, XMax: <= 1280f, YMax: <= 720f }, $"{gauge.Name} reaches off the screen");
            Assert.All(others, other => Assert.False(Overlap(rect, other.GetComponent<RectTransform>()!.ScreenRect),
                $"{gauge.Name} covers {other.Name}"));
        }
    }

    /// <summary>
    /// The comparisons are strict, so panels that only share an edge do not overlap: one ending at
    /// x = 100 clears one starting there.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>The panel a text sits in: its ancestor placed on the canvas itself.</summary>
    private static SceneObject OnCanvas(SceneObject sceneObject)
    {
        // The object must lie somewhere below a canvas, or the climb runs out of parents.
        while (sceneObject.Parent!.GetComponent<Canvas>() is null)
        {
            sceneObject = sceneObject.Parent;
        }

        return sceneObject;
    }

    private static bool IsWithin(SceneObject sceneObject, SceneObject ancestor)
    {
        // The walk starts at the object itself, so a gauge counts as within itself.
        for (var o = sceneObject; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Transform.Children.SelectMany(child => Descendants(child.Object).Prepend(child.Object));
}
