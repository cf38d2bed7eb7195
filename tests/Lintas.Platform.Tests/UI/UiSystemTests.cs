/*
 * Checks how the UI system routes a single pointer to elements and which graphics it collects for
 * drawing. A test builds canvases in a scene, then presses, moves and releases the pointer one
 * frame at a time. Pointer recorders write entries such as "Front:down@200,200" into events, and
 * the test compares that list. Build is the shared layout for hit testing, dragging and drawing,
 * while the other tests set up small scenes of their own. xUnit creates a new instance for each
 * case, so events starts empty.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.UI;

public class UiSystemTests
{
    private readonly List<string> events = [];

    /// <summary>
    /// Canvas "High" (sort order 1, created first) over canvas "Low": Low holds Back, then Front over it, whose
    /// text child takes no hits; High holds Overlay, an inactive cover, a pass-through ghost, a shield image
    /// with no handler, and a round dial.
    /// </summary>
    private void Build(Scene scene)
    {
        var high = scene.Canvas("High", sortOrder: 1);
        var low = scene.Canvas("Low");
        // Corner and size give the covered span: Back covers 100 to 300 on both axes, Front 150 to
        // 250 and Overlay 250 to 350.
        scene.Target(low, "Back", new(100f, 100f), new(200f, 200f), events);
        var front = scene.Target(low, "Front", new(150f, 150f), new(100f, 100f), events);
        scene.Element(front, "Caption", Vector2.Zero, new(100f, 100f)).AddComponent<Text>().Value = "Go";
        scene.Target(high, "Overlay", new(250f, 250f), new(100f, 100f), events);
        // Spans 180 to 220 and so lies over the press at 200,200, which must still reach Front
        // because this element is inactive.
        scene.Target(high, "Cover", new(180f, 180f), new(40f, 40f), events).SetActive(false);
        var ghost = scene.Target(high, "Ghost", new(110f, 110f), new(20f, 20f), events);
        // Ghost lies over 120,120 on the higher canvas, but with raycasts let through the press
        // there reaches Back.
        ghost.AddComponent<OpacityGroup>().BlocksRaycasts = false;
        // Covers the same square as Under. The image alone stops the pointer, so a press at
        // 550,550 reaches nobody.
        scene.Element(high, "Shield", new(500f, 500f), new(100f, 100f)).AddComponent<Image>();
        scene.Target(low, "Under", new(500f, 500f), new(100f, 100f), events);
        // The ellipse has its centre at 850,150 and a radius of 50. A press at 850,195 is 45 away
        // and hits; one at 805,105 is about 64 away and misses, though it is inside the rectangle.
        scene.Target(high, "Dial", new(800f, 100f), new(100f, 100f), events).GetComponent<Image>()!.Shape =
            ImageShape.Ellipse;
    }

    [Theory]
    [InlineData(200f, 200f, "Front")]
    [InlineData(120f, 120f, "Back")]
    [InlineData(260f, 260f, "Overlay")]
    [InlineData(550f, 550f, null)]
    [InlineData(400f, 400f, null)]
    [InlineData(850f, 195f, "Dial")]
    [InlineData(805f, 105f, null)]
    public void PressGoesToTheTopmostShownTargetAndThatElementKeepsThePointer(float x, float y, string? expected)
    {
        using var test = new TestEngine();
        test.Load("UI", Build);

        test.PressAt(x, y);
        // Three pixels are too few to begin a drag, so this move records nothing. The next one
        // does begin it, at a point outside the pressed element, which still receives the event.
        test.MoveTo(x + 3f, y);
        test.MoveTo(900f, 700f);
        test.ReleaseAt(900f, 700f);

        Assert.Equal(expected is null ? [] : [
            $"{expected}:down@{x},{y}", $"{expected}:drag@900,700", $"{expected}:up@900,700",
            $"{expected}:enddrag@900,700",
        ], events);
        Assert.Null(test.Engine.Ui.Pressed);
    }

    /// <summary>
    /// The distance is measured in a straight line and the limit is inclusive: (-6, 8) is exactly
    /// 10 pixels and drags, while 9.9 does not.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 0f, false)]
    [InlineData(0f, -9.9f, false)]
    [InlineData(10f, 0f, true)]
    [InlineData(-6f, 8f, true)]
    public void DragBeginsOnceThePointerHasTravelledTenPixelsFromThePress(float dx, float dy, bool drags)
    {
        using var test = new TestEngine();
        test.Load("UI", Build);

        test.PressAt(200f, 200f);
        test.MoveTo(200f + dx, 200f + dy);
        // A frame without movement adds no drag event, so the count stays at the press plus one
        // drag.
        test.Frame();

        Assert.Equal(drags, test.Engine.Ui.IsDragging);
        Assert.Equal(drags ? 2 : 1, events.Count);
        // Back at the press point the distance is zero, yet a drag under way still reports the
        // move. Without a drag, nothing is added.
        test.MoveTo(200f, 200f);
        Assert.Equal(drags ? 3 : 1, events.Count);
        Assert.Equal(drags, events.Contains("Front:drag@200,200"));
    }

    [Fact]
    public void EndOfDragAndPointerUpReachTheHolderOffScreenAndThereIsNoClick()
    {
        using var test = new TestEngine();
        test.Load("UI", Build);

        test.PressAt(200f, 200f);
        test.MoveTo(230f, 200f);
        test.MoveTo(-40f, 800f);
        test.ReleaseAt(-60f, 900f);

        // The release also moves the pointer, so a last drag comes before the pointer up, and the
        // end of the drag comes after it. Comparing the whole list rules out any further event.
        Assert.Equal([
            "Front:down@200,200", "Front:drag@230,200", "Front:drag@-40,800", "Front:drag@-60,900",
            "Front:up@-60,900", "Front:enddrag@-60,900",
        ], events);
    }

    [Theory]
    [InlineData("self inactive", false)]
    [InlineData("parent inactive", true)]
    [InlineData("handler disabled", false)]
    [InlineData("canvas disabled", true)]
    [InlineData("destroyed", true)]
    public void AnElementHiddenWhilePressedGetsPointerUpAtOnce(string how, bool dragging)
    {
        using var test = new TestEngine();
        // Both are assigned by the scene builder, which has run by the time Load returns.
        SceneObject panel = null!;
        SceneObject button = null!;
        test.Load("UI", scene =>
        {
            var canvas = scene.Canvas("Canvas");
            panel = scene.Element(canvas, "Panel", Vector2.Zero, new(400f, 400f));
            button = scene.Target(panel, "Pedal", new(50f, 50f), new(100f, 100f), events);
        });
        test.PressAt(100f, 100f);
        if (dragging)
        {
            // Thirty pixels are enough to begin a drag, so the hidden element is owed an end of
            // drag as well as a pointer up.
            test.MoveTo(130f, 100f);
        }

        // The forced events carry the last pointer position, as no new one arrives with the
        // change.
        var pressedAt = dragging ? "130,100" : "100,100";
        events.Clear();
        switch (how)
        {
            case "self inactive":
                button.SetActive(false);
                break;
            case "parent inactive":
                panel.SetActive(false);
                break;
            case "handler disabled":
                button.GetComponent<PointerRecorder>()!.Enabled = false;
                break;
            case "canvas disabled":
                panel.Parent!.GetComponent<Canvas>()!.Enabled = false;
                break;
            default:
                test.Engine.DestroyImmediate(button);
                break;
        }

        // No frame is stepped after the change, so these events must have been delivered within
        // the call that hid the element.
        Assert.Equal(dragging ? [$"Pedal:up@{pressedAt}", $"Pedal:enddrag@{pressedAt}"] : [$"Pedal:up@{pressedAt}"],
            events);
        Assert.Null(test.Engine.Ui.Pressed);
        events.Clear();
        // The pointer leaves the pedal's square and is released inside it again; neither step may
        // reach an element that has already had its pointer up.
        test.MoveTo(160f, 100f);
        test.ReleaseAt(100f, 100f);
        Assert.Empty(events);
    }

    /// <summary>
    /// Each path is a press, any moves, then a release, and the button covers 50 to 150 on both
    /// axes. The first row travels about 14 pixels, beyond the drag distance, and still clicks; the
    /// second leaves the button and comes back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f, 100f, 110f, 110f }, 1)]
    [InlineData(new[] { 100f, 100f, 400f, 400f, 120f, 120f }, 1)]
    [InlineData(new[] { 100f, 100f, 400f, 400f }, 0)]
    [InlineData(new[] { 400f, 400f, 100f, 100f }, 0)]
    public void AButtonClicksOnlyWhenReleasedOverIt(float[] path, int clicks)
    {
        using var test = new TestEngine();
        var clicked = 0;
        test.Load("UI", scene =>
        {
            var button = scene.Element(scene.Canvas("Canvas"), "Button", new(50f, 50f), new(100f, 100f));
            button.AddComponent<Image>();
            button.AddComponent<Button>().OnClick.Add(() => clicked++);
        });

        test.PressAt(path[0], path[1]);
        // Stops short of the last pair, which is the release. A path of four numbers has no moves
        // in between.
        for (var i = 2; i < path.Length - 2; i += 2)
        {
            test.MoveTo(path[i], path[i + 1]);
        }

        test.ReleaseAt(path[^2], path[^1]);
        Assert.Equal(clicks, clicked);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AButtonThatIsNotInteractableCatchesThePointerButDoesNotClick(bool ownSwitchOff, bool groupSwitchOff)
    {
        using var test = new TestEngine();
        var clicked = 0;
        test.Load("UI", scene =>
        {
            var canvas = scene.Canvas("Canvas");
            // Lies exactly under the button and would record the press if the disabled button let
            // it through.
            scene.Target(canvas, "Below", new(50f, 50f), new(100f, 100f), events);
            var button = scene.Element(canvas, "Button", new(50f, 50f), new(100f, 100f));
            button.AddComponent<Image>();
            var control = button.AddComponent<Button>();
            control.OnClick.Add(() => clicked++);
            control.Interactable = !ownSwitchOff;
            canvas.AddComponent<OpacityGroup>().Interactable = !groupSwitchOff;
        });

        test.PressAt(100f, 100f);
        test.ReleaseAt(100f, 100f);

        Assert.Equal(0, clicked);
        Assert.Empty(events);
    }

    [Fact]
    public void ARelayPassesDownDragAndEndOfDragInOneReusedEventWithPositionAndDelta()
    {
        using var test = new TestEngine();
        // Position and delta are copied out as each event arrives, because the relay reuses one
        // event object and a later read would show just its latest values.
        var seen = new List<(PointerEventKind Kind, PointerEventData Data, Vector2 Position, Vector2 Delta)>();
        test.Load("UI", scene =>
        {
            var wheel = scene.Element(scene.Canvas("Canvas"), "Wheel", new(100f, 100f), new(200f, 200f));
            wheel.AddComponent<Image>();
            var relay = wheel.AddComponent<PointerEventRelay>();
            foreach (var kind in new[] { PointerEventKind.PointerDown, PointerEventKind.Drag, PointerEventKind.EndDrag })
            {
                relay.Add(kind, data => seen.Add((kind, data, data.Position, data.Delta)));
            }
        });

        // A press and release on the spot yields a pointer down but no end of drag, since no drag
        // began.
        test.PressAt(150f, 150f);
        test.ReleaseAt(150f, 150f);
        test.PressAt(200f, 200f);
        test.MoveTo(212f, 200f);
        test.MoveTo(212f, 195f);
        test.ReleaseAt(212f, 195f);

        // Delta is the movement since the previous frame: 200 to 212 gives 12, then 200 to 195
        // gives -5. The release does not move the pointer, so the end of drag has a zero delta.
        Assert.Equal([
            (PointerEventKind.PointerDown, new Vector2(150f, 150f), Vector2.Zero),
            (PointerEventKind.PointerDown, new Vector2(200f, 200f), Vector2.Zero),
            (PointerEventKind.Drag, new Vector2(212f, 200f), new Vector2(12f, 0f)),
            (PointerEventKind.Drag, new Vector2(212f, 195f), new Vector2(0f, -5f)),
            (PointerEventKind.EndDrag, new Vector2(212f, 195f), Vector2.Zero),
        ], seen.Select(e => (e.Kind, e.Position, e.Delta)));
        Assert.All(seen, e => Assert.Same(seen[0].Data, e.Data));
    }

    /// <summary>
    /// Sort order decides, not creation: High was created first but is drawn after Low. Low's
    /// graphics form the HUD layer and High's the overlay layer. Caption and Ghost are drawn
    /// although they take no hits, and the inactive Cover is left out.
    /// </summary>
    [Theory]
    [InlineData(CanvasLayer.All, new[] { "Back", "Front", "Caption", "Under", "Overlay", "Ghost", "Shield", "Dial" })]
    [InlineData(CanvasLayer.Hud, new[] { "Back", "Front", "Caption", "Under" })]
    [InlineData(CanvasLayer.Overlay, new[] { "Overlay", "Ghost", "Shield", "Dial" })]
    public void DrawnGraphicsComeBackToFrontAndSplitIntoTheHudAndTheOverlays(CanvasLayer layer, string[] expected)
    {
        using var test = new TestEngine();
        test.Load("UI", Build);

        var drawn = new List<Graphic>();
        test.Engine.Ui.CollectDrawn(drawn, layer);

        Assert.Equal(expected, drawn.Select(graphic => graphic.Object.Name));
    }
}
