/*
 * Compares two ways of showing a bus's speed: VehicleKecepatan, which writes to a Text component,
 * and VehicleStop, which draws a label through the immediate GUI. The constructor puts both on one
 * frozen bus; Drive sets a body's velocity from a speed in km/h, and Show runs a frame under a
 * chosen culture and returns the two strings. The tests cover padding, the sign, the decimal
 * separator, the label's style, reuse of the formatted string and the choice of target.
 */
using System.Globalization;
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Tests.Controls;

/// <summary>
/// A frozen bus facing east (its body kinematic, so only the test sets its speed) carrying both speed displays,
/// neither with a target of its own, and a second frozen bus a display can be pointed at.
/// </summary>
public sealed class SpeedDisplayTests : IDisposable
{
    private readonly GameHarness game = new();
    private Rigidbody body = null!;
    private Rigidbody otherBody = null!;
    private VehicleKecepatan uiDisplay = null!;
    private VehicleStop label = null!;
    private Text nerd = null!;

    public SpeedDisplayTests()
    {
        game.Scenes.Add("Cockpit", scene =>
        {
            var bus = Frozen(scene, "Bus", out body);
            bus.AddComponent<VehicleController>();
            nerd = scene.CreateObject("Speed Text").AddComponent<Text>();
            uiDisplay = bus.AddComponent<VehicleKecepatan>();
            uiDisplay.nerd = nerd;
            label = bus.AddComponent<VehicleStop>();
            label.font = "Dashboard";
            Frozen(scene, "Other Bus", out otherBody).AddComponent<VehicleController>();
        });
        game.Load("Cockpit");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, "  0.0", "  0.0")]
    [InlineData(5f, "  5.0", "  5.0")]
    [InlineData(-5f, "  5.0", " 5.0")]
    [InlineData(12.5f, " 12.5", " 12.5")]
    [InlineData(-12.5f, " 12.5", "12.5")]
    [InlineData(50f, " 50.0", " 50.0")]
    [InlineData(-50f, " 50.0", "50.0")]
    [InlineData(123.4f, "123.4", "123.4")]
    [InlineData(-123.4f, "123.4", "123.4")]
    [InlineData(0.04f, "  0.0", "  0.0")]
    [InlineData(-0.04f, "  0.0", " 0.0")]
    public void BothDisplaysRightAlignTheSpeedAndTheLabelDropsTheMinusAfterwards(float kilometresPerHour, string shown,
        string labelled)
    {
        Drive(body, kilometresPerHour);

        // Both pad to five characters, but the label removes the minus after padding. At -5 it
        // pads "-5.0" to " -5.0" and ends with " 5.0", one shorter than the text's "  5.0". At
        // -123.4 the six characters need no padding, so both show "123.4".
        Assert.Equal((shown + "\n\n", labelled + "\n\n"), Show(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("id-ID", -50f, " 50,0", "50,0")]
    [InlineData("en-US", 12.5f, " 12.5", " 12.5")]
    public void TheDecimalSeparatorIsTheCurrentLocales(string culture, float kilometresPerHour, string shown, string labelled)
    {
        Drive(body, kilometresPerHour);

        Assert.Equal((shown + "\n\n", labelled + "\n\n"), Show(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void TheLabelIsDrawnNearTheTopRightInItsOwnStyleInEveryPass()
    {
        Drive(body, 50f);
        Show(CultureInfo.InvariantCulture);

        // Single also checks that the label was drawn once in the repaint.
        var drawn = Assert.Single(game.Engine.Gui.LastRepaint);
        Assert.Equal(new Rect(game.Engine.Screen.Width - 200, 50, 75, 75), drawn.Rect);
        Assert.Equal((" 50.0\n\n", "Dashboard", 32, Color.White), (drawn.Text, drawn.Font, drawn.FontSize, drawn.TextColor));
    }

    [Fact]
    public void TheLabelStyleTakesTheFontWhenTheComponentIsEnabled()
    {
        label.font = "Other";
        game.Frame();
        // The new font was set while the component was enabled, so the style still holds the old
        // one until the component is switched off and on below.
        Assert.Equal("Dashboard", Assert.Single(game.Engine.Gui.LastRepaint).Font);

        label.Enabled = false;
        label.Enabled = true;
        game.Frame();
        Assert.Equal("Other", Assert.Single(game.Engine.Gui.LastRepaint).Font);
    }

    [Fact]
    public void AnUnchangedSpeedIsNotFormattedAgainYetIsWrittenEveryFrame()
    {
        Drive(body, 50f);
        Show(CultureInfo.InvariantCulture);
        var text = nerd.Value;
        var telemetry = game.Engine.Gui.LastRepaint[0].Text;

        // Overwriting the text shows that the display writes every frame, and the Same checks
        // below show that what it writes is the earlier string instance; a newly formatted string
        // would be equal but not the same object.
        nerd.Value = "tampered";
        Show(CultureInfo.InvariantCulture);
        Assert.Same(text, nerd.Value);
        Assert.Same(telemetry, game.Engine.Gui.LastRepaint[0].Text);

        Drive(body, 50.5f);
        Assert.Equal((" 50.5\n\n", " 50.5\n\n"), Show(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void ATargetSetInTheSceneIsKeptAtEveryEnabling()
    {
        uiDisplay.target = otherBody.GetComponent<VehicleController>();
        uiDisplay.Enabled = false;
        uiDisplay.Enabled = true;
        // The two buses get different speeds, so the reading tells which one is followed: enabling
        // must leave a target that is already set and not replace it with the bus's own.
        Drive(body, 20f);
        Drive(otherBody, 80f);

        Assert.Equal(" 80.0\n\n", Show(CultureInfo.InvariantCulture).Shown);
    }

    private static SceneObject Frozen(Lintas.Platform.Scenes.Scene scene, string name, out Rigidbody frozen)
    {
        var bus = scene.CreateObject(name);
        // The quarter turn takes the nose off the world's Z axis, so a display that read the
        // velocity along Z, and not along the bus, would show about zero.
        bus.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        frozen = bus.AddComponent<Rigidbody>();
        frozen.IsKinematic = true;
        frozen.UseGravity = false;
        return bus;
    }

    /// <summary>
    /// Divides by 3.6 to get metres per second, so 50 km/h becomes about 13.9. A negative speed
    /// moves the body backwards along its nose.
    /// </summary>
    private static void Drive(Rigidbody driven, float kilometresPerHour) =>
        driven.Velocity = driven.Transform.Forward * (kilometresPerHour / 3.6f);

    /// <summary>Runs a frame under <paramref name="culture"/> and reads both displays.</summary>
    private (string Shown, string Labelled) Show(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            game.Frame();
        }
        finally
        {
            // Restored even when the frame throws, so the culture does not leak into later tests
            // on this thread.
            CultureInfo.CurrentCulture = before;
        }

        // Index 0 is the label, the one thing drawn in this scene, and a repaint without it would
        // throw here.
        return (nerd.Value, game.Engine.Gui.LastRepaint[0].Text);
    }
}
