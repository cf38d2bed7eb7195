/*
 * Checks how anchors, pivot, size, rotation and scale become screen positions, and how a screen
 * point is tested against a turned rectangle. Each test builds a small canvas in an engine of its
 * own and compares the computed geometry with numbers worked out by hand. Coordinates are pixels
 * from the lower-left corner of a 1280 by 720 screen, with Y upward and positive angles turning
 * counterclockwise.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.UI;

public class RectTransformTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Row two: the anchor is the top right corner, so the pivot lies at (1270, 710) and a 100 by
    /// 50 rectangle starts at (1170, 660). In row three the anchors span the screen and the size is
    /// added to that span: 1280 - 20 = 1260. In row five the span is 640 wide and the pivot a
    /// quarter along it, 160 + 8 = 168, so the left edge is 168 - 160 = 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 1170f, 660f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, 10f, 10f, 1260f, 700f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 30f, 200f, 80f, 540f, 30f, 200f, 80f)]
    [InlineData(0f, 0f, 0.5f, 1f, 0.25f, 0.75f, 8f, 0f, 0f, 0f, 8f, 0f, 640f, 720f)]
    public void AnchorsPivotAndSizePlaceTheRectangleOnTheScreen(float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float rectX, float rectY, float rectW, float rectH)
    {
        using var test = new TestEngine();
        RectTransform rect = null!;
        test.Load("UI", scene =>
        {
            rect = scene.Canvas("Canvas").CreateChild("Element").AddComponent<RectTransform>();
            rect.AnchorMin = new(minX, minY);
            rect.AnchorMax = new(maxX, maxY);
            rect.Pivot = new(pivotX, pivotY);
            rect.AnchoredPosition = new(posX, posY);
            rect.SizeDelta = new(sizeX, sizeY);
        });

        AssertRect(new Rect(rectX, rectY, rectW, rectH), rect.ScreenRect);
        AssertPoint(new(rectX + rectW / 2f, rectY + rectH / 2f), rect.Center);
        // Position is where the pivot lies, which differs from Center unless the pivot is in the
        // middle.
        AssertPoint(new(rectX + pivotX * rectW, rectY + pivotY * rectH), rect.Position);
    }

    [Fact]
    public void ChildrenFollowTheTurnAndScaleOfTheirParentAboutItsPivot()
    {
        using var test = new TestEngine();
        RectTransform parent = null!;
        RectTransform child = null!;
        test.Load("UI", scene =>
        {
            var canvas = scene.Canvas("Canvas");
            var panel = scene.Element(canvas, "Panel", new(100f, 100f), new(200f, 100f));
            parent = panel.GetComponent<RectTransform>()!;
            // The anchored position belongs to the pivot, so moving the pivot to the middle
            // centres the panel on (100, 100) instead of starting it there.
            parent.Pivot = new(0.5f, 0.5f);
            parent.Rotation = 90f;
            parent.Scale = new(2f, 2f);
            // An object without a RectTransform in between must pass its parent's rectangle, turn
            // and scale through to the child.
            var plain = scene.CreateObject("Plain", panel);
            child = plain.CreateChild("Child").AddComponent<RectTransform>();
            child.AnchoredPosition = new(50f, 0f);
            child.SizeDelta = new(10f, 20f);
        });

        AssertPoint(new(100f, 100f), parent.Position);
        // The child's offset (50, 0) is doubled and turned by 90 degrees into (0, 100). Its 10 by
        // 20 size becomes 20 by 40, and lying on its side covers 40 by 20.
        AssertPoint(new(100f, 200f), child.Center);
        AssertRect(new Rect(80f, 190f, 40f, 20f), child.ScreenRect);
        Assert.Equal(new Vector2(2f, 2f), child.LossyScale);
        Assert.Equal(90f, child.WorldRotation);

        // Setting the world angle solves for the local one: -45 - 90 = -135.
        child.WorldRotation = -45f;
        Assert.Equal(-135f, child.Rotation, Tolerance);
        Assert.Equal(-45f, child.WorldRotation, Tolerance);
    }

    [Fact]
    public void ATurnedRectangleIsHitWhereItLiesNotWhereItWouldLieUpright()
    {
        using var test = new TestEngine();
        RectTransform bar = null!;
        test.Load("UI", scene =>
        {
            bar = scene.Canvas("Canvas").CreateChild("Bar").AddComponent<RectTransform>();
            bar.SizeDelta = new(200f, 20f);
            bar.WorldRotation = -30f;
        });

        var centre = new Vector2(640f, 360f);
        var alongBar = new Vector2(MathF.Cos(-MathF.PI / 6f), MathF.Sin(-MathF.PI / 6f)) * 90f;
        AssertPoint(centre, bar.Position);
        Assert.True(bar.ContainsScreenPoint(centre + alongBar));
        // The same 90 pixels straight to the right end 90 * sin 30° = 45 pixels off the bar's
        // axis, far beyond its half thickness of 10, though an upright bar would contain them.
        Assert.False(bar.ContainsScreenPoint(centre + new Vector2(90f, 0f)));
        Span<Vector2> corners = stackalloc Vector2[4];
        bar.GetScreenCorners(corners);
        // Corner 2 is the bar's own upper right: half its length along the axis plus half its
        // thickness across it.
        AssertPoint(centre + new Vector2(MathF.Cos(-MathF.PI / 6f), MathF.Sin(-MathF.PI / 6f)) * 100f +
                    new Vector2(MathF.Sin(MathF.PI / 6f), MathF.Cos(MathF.PI / 6f)) * 10f, corners[2]);
    }

    [Fact]
    public void ACanvasObjectCoversTheWholeScreenWhateverItsOwnFields()
    {
        using var test = new TestEngine();
        RectTransform root = null!;
        test.Load("UI", scene =>
        {
            var canvas = scene.Canvas("Canvas");
            root = canvas.AddComponent<RectTransform>();
            // A size and a turn that would show in the result if the canvas object did not ignore
            // them.
            root.SizeDelta = new(10f, 10f);
            root.Rotation = 45f;
        });

        AssertRect(new Rect(0f, 0f, 1280f, 720f), root.ScreenRect);
        Assert.Equal(0f, root.WorldRotation);
    }

    private static void AssertPoint(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        AssertPoint(new(expected.X, expected.Y), new(actual.X, actual.Y));
        AssertPoint(new(expected.Width, expected.Height), new(actual.Width, actual.Height));
    }
}
