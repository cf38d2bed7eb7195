/*
 * Checks that callbacks posted from a worker thread wait for the next frame and then run on the
 * main thread, in posting order, between Update and LateUpdate.
 */
namespace Lintas.Platform.Tests.Timing;

public sealed class MainThreadQueueTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void CallbacksPostedFromAnotherThreadRunInOrderOnTheMainThreadAtTheNextFrameAfterUpdate()
    {
        var calls = new List<string>();
        test.Load("Level", scene => Probe.On(scene, "A", calls));
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var worker = new Thread(() =>
        {
            for (var i = 1; i <= 3; i++)
            {
                // Copies the loop variable, which the three callbacks would otherwise share and
                // read as 4 after the loop.
                var n = i;
                test.Engine.MainThread.Post(() =>
                {
                    calls.Add($"posted {n}");
                    ranOn.Add(Environment.CurrentManagedThreadId);
                });
            }
        });
        worker.Start();
        // Joining first guarantees that the posts are queued before a frame runs.
        worker.Join();
        calls.Clear();
        Assert.Empty(ranOn);

        // The second frame shows that callbacks run only once.
        test.Frames(2);

        Assert.Equal(["A.Update", "posted 1", "posted 2", "posted 3", "A.LateUpdate", "A.Update", "A.LateUpdate"], calls);
        Assert.Equal([mainThread, mainThread, mainThread], ranOn);
    }
}
