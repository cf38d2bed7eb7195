/*
 * Checks calls scheduled by method name: single, repeating, cancelled, misnamed and on a destroyed
 * object. The constructor loads a scene with one Blinker, whose Ping writes the current game time
 * into the list shared with the test. Tests schedule Ping, step a counted number of frames and
 * compare that list with the times expected from Now. Steps of 1/64 s add up exactly in binary,
 * which is why the times can be compared without a tolerance.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Tests.Timing;

public sealed class InvokeTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<float> calledAt = [];
    private readonly Blinker blinker;

    public InvokeTests()
    {
        // A readonly field can't be assigned inside a lambda, so the component passes through this
        // local.
        Blinker created = null!;
        test.Load("Level", scene =>
        {
            created = scene.CreateObject("Blinker").AddComponent<Blinker>();
            created.CalledAt = calledAt;
        });
        blinker = created;
    }

    public void Dispose() => test.Dispose();

    private float Now => test.Engine.Time.Time;

    [Fact]
    public void InvokeCallsOnceAfterTheDelayInGameTime()
    {
        var start = Now;
        blinker.Invoke(nameof(Blinker.Ping), 0.5f);
        // Half a second is 32 running frames: 10 here and 21 after the pause make 31, so the call
        // is still due. The 50 paused frames must not count.
        test.Frames(10);
        test.Engine.Time.TimeScale = 0f;
        test.Frames(50);
        test.Engine.Time.TimeScale = 1f;
        test.Frames(21);
        Assert.Empty(calledAt);
        Assert.True(blinker.IsInvoking(nameof(Blinker.Ping)));

        test.Frame();
        // Another second of frames would expose a second call.
        test.Frames(64);

        Assert.Equal([start + 0.5f], calledAt);
        Assert.False(blinker.IsInvoking(nameof(Blinker.Ping)));
    }

    [Fact]
    public void InvokeRepeatingCallsAtTheDelayThenEveryIntervalUntilCancelled()
    {
        var start = Now;
        blinker.InvokeRepeating(nameof(Blinker.Ping), 0.25f, 0.5f);
        // 80 frames are 1.25 s, so the third call falls in the last of them. Without the cancel,
        // the next would come 32 frames later, within the 64 that follow.
        test.Frames(80);
        blinker.CancelInvoke(nameof(Blinker.Ping));
        test.Frames(64);

        Assert.Equal([start + 0.25f, start + 0.75f, start + 1.25f], calledAt);
        Assert.False(blinker.IsInvoking(nameof(Blinker.Ping)));
    }

    [Fact]
    public void SchedulingAnUnknownNameLogsAnErrorNamingItAndCancellingAnyNameIsSilent()
    {
        blinker.Invoke("Pong", 0.1f);
        blinker.InvokeRepeating("Pong", 0.1f, 0.1f);
        blinker.CancelInvoke("Pong");
        blinker.CancelInvoke(nameof(Blinker.Ping));
        test.Frames(20);

        // One error for each of the two scheduling calls; the two cancels add none, though one
        // names an unknown method and the other a call that was never scheduled.
        Assert.Equal(2, test.Messages.Count);
        Assert.All(test.Messages, message =>
        {
            Assert.Equal(LogType.Error, message.Type);
            Assert.Contains("Pong", message.Text);
        });
        Assert.Empty(calledAt);
    }

    [Fact]
    public void RepeatingCallKeepsGoingWhileItsObjectIsInactiveAndEndsWhenItIsDestroyed()
    {
        var start = Now;
        // Each Ping now flips its object's active state, so calls two and four must arrive while
        // the object is inactive. 64 frames are 1 s, giving four calls 0.25 s apart.
        blinker.SwitchesItself = true;
        blinker.InvokeRepeating(nameof(Blinker.Ping), 0.25f, 0.25f);
        test.Frames(64);
        var activeAfterEachCall = new List<bool>(blinker.ActiveAfterCall);
        test.Engine.Destroy(blinker.Object);
        test.Frames(64);

        Assert.Equal([start + 0.25f, start + 0.5f, start + 0.75f, start + 1f], calledAt);
        Assert.Equal([false, true, false, true], activeAfterEachCall);
        Assert.False(blinker.IsInvoking(nameof(Blinker.Ping)));
    }

    private sealed class Blinker : Behaviour
    {
        public List<float> CalledAt { get; set; } = [];

        public bool SwitchesItself { get; set; }

        public List<bool> ActiveAfterCall { get; } = [];

        /// <summary>
        /// Reached through its name as a string, so it has to stay a method the engine can find
        /// that way.
        /// </summary>
        public void Ping()
        {
            CalledAt.Add(Engine.Time.Time);
            if (SwitchesItself)
            {
                Object.SetActive(!Object.ActiveSelf);
                ActiveAfterCall.Add(Object.ActiveSelf);
            }
        }
    }
}
