/*
 * Checks that an AxisTouchButton feeds its value into an axis while its pad is held, and stops
 * when the pad is released, hidden or destroyed. Build lays out a gas pad worth 1 and a brake pad
 * worth -1, both on the Vertical axis. The tests drive the pointer through TestEngine and read the
 * axis sum.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.Tests.UI;
using Lintas.Platform.UI;
using Lintas.Platform.VirtualInput;

namespace Lintas.Platform.Tests.VirtualInput;

public sealed class AxisTouchButtonTests : IDisposable
{
    private readonly TestEngine test = new();
    private SceneObject pads = null!;
    private SceneObject gas = null!;

    public AxisTouchButtonTests() => test.Load("Pedals", Build);

    public void Dispose() => test.Dispose();

    [Fact]
    public void APadFeedsItsAxisFromPressToRelease()
    {
        test.PressAt(150f, 150f);
        Assert.Equal(1f, Vertical);

        // This point lies outside both pads: a drag off the pad keeps feeding until the pointer is
        // released.
        test.MoveTo(600f, 600f);
        Assert.Equal(1f, Vertical);

        test.ReleaseAt(600f, 600f);
        Assert.Equal(0f, Vertical);
    }

    [Fact]
    public void TwoPadsOfOneAxisAddUpWithTheKeyboard()
    {
        test.Engine.Axes.Feed("Vertical").Value = 0.25f;
        test.PressAt(350f, 150f);

        // 0.25 from the feed written by hand plus -1 from the held brake pad.
        Assert.Equal(-0.75f, Vertical);
    }

    [Fact]
    public void HidingAHeldPadLetsGoAtOnceAndShowingItAgainFeedsNothing()
    {
        test.PressAt(150f, 150f);
        // The parent is hidden, not the pad itself, and no frame runs before the read, so the feed
        // has to end inside this call.
        pads.SetActive(false);
        Assert.Equal(0f, Vertical);

        pads.SetActive(true);
        test.Frame();
        Assert.Equal(0f, Vertical);
        Assert.Null(test.Engine.Ui.Pressed);
    }

    [Fact]
    public void APadDestroyedWhileHeldStopsFeeding()
    {
        test.PressAt(150f, 150f);
        test.Engine.Destroy(gas);
        test.Frame();

        Assert.Equal(0f, Vertical);
    }

    private float Vertical => test.Engine.Axes.GetAxis("Vertical");

    private void Build(Scene scene)
    {
        var canvas = scene.Canvas("Canvas");
        pads = scene.Element(canvas, "Pads", new(0f, 0f), new(1280f, 720f));
        gas = Pad(scene, "Gas", 100f, 1f);
        Pad(scene, "Brake", 300f, -1f);
    }

    private SceneObject Pad(Scene scene, string name, float x, float value)
    {
        var pad = scene.Element(pads, name, new(x, 100f), new(100f, 100f));
        pad.AddComponent<Image>();
        var button = pad.AddComponent<AxisTouchButton>();
        button.AxisName = "Vertical";
        button.AxisValue = value;
        return pad;
    }
}
