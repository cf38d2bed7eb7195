/*
 * Tests the immediate-mode GUI, whose drawing code runs again in each pass of a frame. A small
 * behaviour forwards OnGui to a delegate supplied by the test, which draws labels and buttons and
 * notes what they return. The tests then compare the commands left by the last repaint, or the
 * sequence of passes and button results. Pointer input goes through PressAt and ReleaseAt, which
 * each run a frame.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Rendering;
using Lintas.Platform.Tests.UI;
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.Gui;

public class ImmediateGuiTests
{
    [Fact]
    public void LabelsAreRecordedInTheRepaintPassWithTheirRectangleAndTheStyleAtTheCall()
    {
        using var test = new TestEngine();
        var style = new LabelStyle { Font = "Mono", FontSize = 32, TextColor = Color.Black };
        test.Load("GUI", scene =>
        {
            var panel = scene.CreateObject("Panel").AddComponent<GuiPanel>();
            panel.Draw = gui =>
            {
                gui.Label(new Rect(1080f, 50f, 75f, 75f), " 50.0\n\n", style);
                gui.Label(new Rect(0f, 0f, 10f, 10f), "7");
            };
        });
        // Changed after Load has drawn its frame. The recorded label must still say 32, so a
        // command may not look its style up later.
        style.FontSize = 40;

        Assert.Equal([
            new GuiCommand(GuiCommandKind.Label, new Rect(1080f, 50f, 75f, 75f), " 50.0\n\n", "Mono", 32, Color.Black,
                TextAlignment.UpperLeft, false),
            new GuiCommand(GuiCommandKind.Label, new Rect(0f, 0f, 10f, 10f), "7", null, TextGraphic.DefaultFontSize,
                Color.White, TextAlignment.UpperLeft, false),
        ], test.Engine.Gui.LastRepaint);
    }

    /// <summary>
    /// The button spans x 20 to 120 and y 0 to 60. Both (30, 30) and (60, 50) lie inside, so that
    /// row clicks; in the others either the release or the press at (300, 300) is outside.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f, 60f, 50f, true)]
    [InlineData(30f, 30f, 300f, 300f, false)]
    [InlineData(300f, 300f, 30f, 30f, false)]
    public void AButtonReportsAClickInTheReleasePassOnlyWhenPressedAndReleasedInside(float downX, float downY,
        float upX, float upY, bool clicks)
    {
        using var test = new TestEngine();
        var passes = new List<string>();
        test.Load("GUI", scene =>
        {
            scene.CreateObject("Panel").AddComponent<GuiPanel>().Draw = gui =>
            {
                gui.Label(new Rect(0f, 0f, 1f, 1f), "above");
                passes.Add($"{gui.CurrentPass}:{gui.Button(new Rect(20f, 0f, 100f, 60f), "Load Full")}");
            };
        });
        // Drops the passes of the frame run by Load.
        passes.Clear();

        // The GUI measures from the top-left, the pointer from the bottom-left.
        test.PressAt(downX, 720f - downY);
        test.Frame();
        test.ReleaseAt(upX, 720f - upY);

        // One row per frame: press, idle, release. The mouse passes sit between Layout and
        // Repaint, and the button returns true in MouseUp alone, so code guarded by it runs once
        // per click.
        Assert.Equal([
            "Layout:False", "MouseDown:False", "Repaint:False",
            "Layout:False", "Repaint:False",
            "Layout:False", $"MouseUp:{clicks}", "Repaint:False",
        ], passes);
    }

    [Fact]
    public void PassesRunAndButtonsClickWhileTimeStandsStill()
    {
        using var test = new TestEngine();
        var clicks = 0;
        test.Load("GUI", scene =>
        {
            scene.CreateObject("Panel").AddComponent<GuiPanel>().Draw = gui =>
            {
                if (gui.Button(new Rect(0f, 0f, 100f, 100f), "Resume"))
                {
                    clicks++;
                }
            };
        });
        test.Engine.Time.TimeScale = 0f;

        // 670 from the bottom is 50 from the top of the 720-high screen, inside the button.
        test.PressAt(50f, 670f);
        test.ReleaseAt(50f, 670f);

        // Exactly one click, although the delegate ran in several passes and the time scale was
        // zero.
        Assert.Equal(1, clicks);
        Assert.Equal(GuiCommandKind.Button, Assert.Single(test.Engine.Gui.LastRepaint).Kind);
    }

    private sealed class GuiPanel : Behaviour
    {
        public Action<ImmediateGui>? Draw { get; set; }

        /// <summary>
        /// Runs once per pass, and draws nothing while Draw is null.
        /// </summary>
        protected internal override void OnGui() => Draw?.Invoke(Engine.Gui);
    }
}
