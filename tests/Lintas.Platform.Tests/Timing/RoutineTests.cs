/*
 * Checks when routines resume, how they wait and what ends them. Each test starts iterator methods
 * on a component, steps frames and examines either a log of calls or a step counter. StartRoutine
 * runs the iterator up to its first yield at once, and later steps come one per frame after
 * Update, so expected counts include that immediate first step. The order of entries in the shared
 * log is itself what two of the tests assert.
 */
using System.Collections;
using Lintas.Platform.Core;
using Lintas.Platform.Timing;

namespace Lintas.Platform.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void YieldNullResumesInTheNextFrameAfterUpdate()
    {
        IEnumerator Count(Probe owner)
        {
            for (var i = 0; i < 3; i++)
            {
                calls.Add($"routine {owner.Engine.Time.FrameCount}");
                yield return null;
            }
        }

        // Starting from within Start puts the first step inside the load frame, between Start and
        // Update. The iterator yields three times, so the fourth frame resumes it only to let it
        // finish, without a log entry.
        test.Load("Level", scene => Probe.On(scene, "A", calls).Hook = (probe, call) =>
        {
            if (call == "Start")
            {
                probe.StartRoutine(Count(probe));
            }
        });
        test.Frames(3);

        Assert.Equal(
            ["A.Awake", "A.OnEnable", "A.Start", "routine 1", "A.Update", "A.LateUpdate",
             "A.Update", "routine 2", "A.LateUpdate",
             "A.Update", "routine 3", "A.LateUpdate",
             "A.Update", "A.LateUpdate"],
            calls);
    }

    [Fact]
    public void WaitSecondsCountsGameTimeAndStandsStillWhileTheGameIsPaused()
    {
        var resumedAtFrame = 0;
        IEnumerator Wait(Probe owner)
        {
            yield return new WaitSeconds(1f);
            resumedAtFrame = owner.Engine.Time.FrameCount;
        }

        Probe owner = null!;
        test.Load("Level", scene => owner = Probe.On(scene, "A", calls));
        owner.StartRoutine(Wait(owner));
        var startFrame = test.Engine.Time.FrameCount;

        test.Frames(32);
        test.Engine.Time.TimeScale = 0f;
        test.Frames(100);
        test.Engine.Time.TimeScale = 1f;
        // 32 + 31 running frames are 63/64 s, one short of the wait. The next frame completes it,
        // 32 + 100 + 31 + 1 = 164 frames after the start.
        test.Frames(31);
        Assert.Equal(0, resumedAtFrame);

        test.Frame();
        Assert.Equal(startFrame + 164, resumedAtFrame);
    }

    [Theory]
    [InlineData("deactivated", 0)]
    [InlineData("parent deactivated", 0)]
    [InlineData("deactivated by its own first step", 0)]
    [InlineData("destroyed immediately", 0)]
    [InlineData("destroyed", 1)]
    public void RoutineEndsWithItsObjectsDeactivationOrDestructionAndDoesNotComeBack(string ending, int stepsInTheLastFrame)
    {
        var steps = 0;
        IEnumerator Tick(Probe owner)
        {
            while (true)
            {
                steps++;
                // This case ends the routine while StartRoutine is still running its first step,
                // so it never gets past the yield and the switch below has nothing to do for it.
                if (ending == "deactivated by its own first step" && steps == 1)
                {
                    owner.Object.SetActive(false);
                }

                yield return null;
            }
        }

        Probe owner = null!;
        test.Load("Level", scene =>
        {
            var parent = scene.CreateObject("Parent");
            owner = Probe.On(scene, "A", calls, parent);
        });
        owner.StartRoutine(Tick(owner));
        test.Frames(2);
        // One immediate step plus two frames makes 3, or 1 when the routine switched its own
        // object off.
        var before = steps;

        switch (ending)
        {
            case "deactivated":
                owner.Object.SetActive(false);
                break;
            case "parent deactivated":
                owner.Object.Parent!.SetActive(false);
                break;
            case "destroyed":
                // Destroy takes effect late enough for one more step in the next frame, unlike
                // DestroyImmediate, which stops the routine at once.
                test.Engine.Destroy(owner.Object);
                break;
            case "destroyed immediately":
                test.Engine.DestroyImmediate(owner.Object);
                break;
        }

        test.Frames(2);
        // Switching everything back on must not revive the routine. This also runs for the
        // destroyed objects, so SetActive has to tolerate them.
        owner.Object.SetActive(true);
        owner.Object.Parent?.SetActive(true);
        test.Frames(2);

        Assert.Equal(ending == "deactivated by its own first step" ? 1 : 3, before);
        Assert.Equal(before + stepsInTheLastFrame, steps);
    }

    [Fact]
    public void RoutinesAndDelayedCallsResumeInTheOrderTheyWereStarted()
    {
        IEnumerator Named(string name)
        {
            while (true)
            {
                calls.Add(name);
                yield return null;
            }
        }

        Probe a = null!;
        Clock b = null!;
        test.Load("Level", scene =>
        {
            // A gets a list of its own so that its callbacks stay out of the order being checked.
            a = Probe.On(scene, "A", []);
            b = scene.CreateObject("B").AddComponent<Clock>();
            b.Calls = calls;
        });
        b.StartRoutine(Named("first"));
        a.StartRoutine(Named("second"));
        // No delay and an interval of one frame make this due in every frame, like a routine that
        // yields null. Starts alternate between the two components, so grouping by owner or by
        // kind would break the expected order.
        b.InvokeRepeating(nameof(Clock.Tick), 0f, TestEngine.Step);
        a.StartRoutine(Named("third"));
        // Drops the entries from the first steps that StartRoutine ran immediately.
        calls.Clear();

        test.Frames(2);

        Assert.Equal(["first", "second", "tick", "third", "first", "second", "tick", "third"], calls);
    }

    private sealed class Clock : Behaviour
    {
        public List<string> Calls { get; set; } = [];

        public void Tick() => Calls.Add("tick");
    }
}
