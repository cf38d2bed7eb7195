/*
 * Checks when the two blinker components switch their target object on and off. Load builds a
 * scene with a lamp, a flashing child and a blinker of the chosen kind, and Record then steps
 * frames and notes the game time of each change it sees. Frames last 1/64 second, so counts such
 * as 64 * 3 are seconds of game time. Load has already run the first frame when it returns, so a
 * switch made there has to be checked apart from Record.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Controls;

public sealed class BlinkerTests : IDisposable
{
    private readonly GameHarness game = new();
    private SceneObject parent = null!;
    private SceneObject flashing = null!;

    public void Dispose() => game.Dispose();

    /// <summary>The first run is in the frame the scene loads; the object is authored on.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void ItSwitchesAfterItsDelayThenEveryInterval(bool late, float delay)
    {
        Load(late, 0.5f);
        var start = game.Engine.Time.Time;
        // The object is authored on, so being off here means that the first switch happened during
        // Load, where Record cannot see it.
        var switchedInTheFirstFrame = !flashing.ActiveSelf;
        var switches = Record(64 * 3);

        // Without the delay the six times are start + 0.5 to start + 3. The late kind gives start
        // + 1 to start + 3.5, and the filter drops the last, which lies beyond the recorded three
        // seconds.
        var expected = Enumerable.Range(1, 6).Select(i => start + delay + (i - (late ? 1 : 0)) * 0.5f)
            .Where(t => t <= start + 3f);
        Assert.Equal(!late, switchedInTheFirstFrame);
        Assert.Equal(expected, switches);
    }

    [Theory]
    [InlineData(false, new[] { 0.5f, 1f })]
    [InlineData(true, new[] { 1f })]
    public void ThePauseFreezesItInGameTime(bool late, float[] beforeThePause)
    {
        Load(late, 0.5f);
        var start = game.Engine.Time.Time;
        // 80 frames are 1.25 seconds, so the pause begins halfway between the switches at 1 and
        // 1.5. The remaining quarter second must still be waited out afterwards, which puts the
        // next switch at 1.5 in game time.
        var before = Record(64 * 5 / 4);
        game.Engine.Time.TimeScale = 0f;
        var paused = Record(64 * 2);
        game.Engine.Time.TimeScale = 1f;
        var after = Record(32);

        Assert.Equal(beforeThePause.Select(t => start + t), before);
        Assert.Empty(paused);
        Assert.Equal([start + 1.5f], after);
    }

    [Fact]
    public void ItFlipsItsObjectsOwnSwitchAlsoUnderAnInactiveParent()
    {
        Load(false, 0.5f);
        // The blinker sits on an object of its own, so it keeps running. Load left the flashing
        // object off, and each 32 frames bring one switch: on, off, on.
        parent.SetActive(false);
        var states = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            game.Frames(32);
            states.Add(flashing.ActiveSelf);
        }

        Assert.Equal([true, false, true], states);
        Assert.False(flashing.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, -1f)]
    public void WithoutAPositiveIntervalItLeavesTheObjectAsAuthored(bool late, float interval)
    {
        Load(late, interval);
        // Two seconds reach well past the one-second delay of the late kind, so a late first
        // switch would be caught too.
        var switches = Record(64 * 2);

        Assert.Empty(switches);
        Assert.True(flashing.ActiveSelf);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    private void Load(bool late, float interval)
    {
        // The builder runs inside game.Load, so parent and flashing are null until then.
        game.Scenes.Add("Blink", scene =>
        {
            parent = scene.CreateObject("Lamp");
            flashing = scene.CreateObject("Flash", parent);
            var holder = scene.CreateObject("Blinker");
            if (late)
            {
                var blinker = holder.AddComponent<LampuStrobo1>();
                (blinker.flashing_Label, blinker.interval) = (flashing, interval);
            }
            else
            {
                var blinker = holder.AddComponent<LampuStrobo>();
                (blinker.flashing_Label, blinker.interval) = (flashing, interval);
            }
        });
        game.Load("Blink");
    }

    /// <summary>Steps the frames and returns the game times at which the object's switch changed.</summary>
    private List<float> Record(int frames)
    {
        var times = new List<float>();
        // Only the state at the end of a frame is compared, so two switches within one frame would
        // go unnoticed.
        var last = flashing.ActiveSelf;
        for (var i = 0; i < frames; i++)
        {
            game.Frame();
            if (flashing.ActiveSelf != last)
            {
                times.Add(game.Engine.Time.Time);
                last = flashing.ActiveSelf;
            }
        }

        return times;
    }
}
