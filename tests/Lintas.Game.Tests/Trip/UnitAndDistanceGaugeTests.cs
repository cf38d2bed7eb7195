/*
 * Tests the two gauges that depend on position, in tiny scenes with no road or driving. BBM2
 * counts down from 200 by the distance its carrier moves, and Jarak shows the distance between two
 * objects divided by 11.7. Each test moves an object directly, runs one frame so that the gauge
 * updates, and reads the text. The CultureScope keeps the separators fixed.
 */
using System.Numerics;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

public sealed class UnitAndDistanceGaugeTests
{
    /// <summary>
    /// 4987.5 metres is 399 steps of 12.5, costing 199.5 units and leaving ".5"; 5000 metres uses
    /// up all 200, and zero shows as the bare unit.
    /// </summary>
    [Theory]
    [InlineData(0f, "200 Unit")]
    [InlineData(12.5f, "199.5 Unit")]
    [InlineData(25f, "199 Unit")]
    [InlineData(4987.5f, ".5 Unit")]
    [InlineData(5000f, " Unit")]
    public void TheUnitGaugeShowsWhatIsLeftOf200UnitsAtHalfAUnitPer12AndAHalfMetres(float metres, string shown)
    {
        using var scope = new CultureScope("");
        using var game = new GameHarness();
        SceneObject carrier = null!;
        Text text = null!;
        game.Scenes.Add("Units", scene =>
        {
            carrier = scene.CreateObject("Bus");
            // The carrier starts well away from the origin, so a gauge that took its first
            // position as distance driven would not show 200 after loading.
            carrier.Transform.LocalPosition = new Vector3(300f, 9f, 40f);
            text = scene.CreateObject("Unit").AddComponent<Text>();
            carrier.AddComponent<BBM2>().JarakTempuh = text;
        });
        game.Load("Units");
        Assert.Equal("200 Unit", text.Value);

        carrier.Transform.LocalPosition += new Vector3(0f, 0f, metres);
        game.Frame();
        Assert.Equal(shown, text.Value);
    }

    /// <summary>
    /// 5.85 / 11.7 is 0.5, 11,700 / 11.7 is 1,000, and 14,443.65 / 11.7 is 1,234.5.
    /// </summary>
    [Theory]
    [InlineData(0f, " Km")]
    [InlineData(5.85f, ".5 Km")]
    [InlineData(11_700f, "1,000 Km")]
    [InlineData(14_443.65f, "1,234.5 Km")]
    public void TheDistanceGaugeShowsTheStraightLineBetweenItsEndsDividedBy11Point7(float metres, string shown)
    {
        using var scope = new CultureScope("");
        using var rig = new DistanceRig();
        // The normalised direction is (0.6, 0, -0.8), so adding up the axes instead of taking the
        // straight line would read 1.4 times too much.
        rig.Far.Transform.Position = rig.Near.Transform.Position + Vector3.Normalize(new Vector3(3f, 0f, -4f)) * metres;
        rig.Game.Frame();
        Assert.Equal(shown, rig.Text.Value);
    }

    /// <summary>
    /// The flags choose one of three losses: the near end destroyed, the far reference cleared, or,
    /// when both are false, the far end destroyed.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheDistanceGaugeLeavesItsTextWhileAnEndIsMissingOrDestroyed(bool destroyNear, bool forgetFar)
    {
        using var scope = new CultureScope("");
        using var rig = new DistanceRig();
        rig.Far.Transform.Position = rig.Near.Transform.Position + new Vector3(117f, 0f, 0f);
        rig.Game.Frame();
        // 117 / 11.7 gives 10, a known text that must survive the loss of an end.
        Assert.Equal("10 Km", rig.Text.Value);

        if (destroyNear)
        {
            rig.Game.Engine.DestroyImmediate(rig.Near);
        }
        else if (forgetFar)
        {
            rig.Gauge.go2 = null;
        }
        else
        {
            rig.Game.Engine.DestroyImmediate(rig.Far);
        }

        rig.Game.Frame();
        Assert.Equal("10 Km", rig.Text.Value);
    }

    /// <summary>
    /// Game is created by its initializer before the constructor body runs. The other properties
    /// are filled by the scene callback, so they can be used only once Load has run it.
    /// </summary>
    private sealed class DistanceRig : IDisposable
    {
        public DistanceRig()
        {
            Game.Scenes.Add("Distance", scene =>
            {
                Near = scene.CreateObject("Bus");
                Near.Transform.Position = new Vector3(2000f, 10f, 3000f);
                Far = scene.CreateObject("Km 0");
                Text = scene.CreateObject("Jarak").AddComponent<Text>();
                Gauge = Text.Object.AddComponent<Jarak>();
                (Gauge.go1, Gauge.go2, Gauge.nerd) = (Near, Far, Text);
            });
            Game.Load("Distance");
        }

        public GameHarness Game { get; } = new();

        public SceneObject Near { get; private set; } = null!;

        public SceneObject Far { get; private set; } = null!;

        public Text Text { get; private set; } = null!;

        public Jarak Gauge { get; private set; } = null!;

        public void Dispose() => Game.Dispose();
    }
}
