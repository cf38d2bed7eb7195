/*
 * Checks that a physics step allocates no managed memory on its thread once contacts have settled.
 * One crowded scene is built and run for 20 frames as warm-up, then the step is called directly,
 * without the rest of the frame, between two readings of the thread's allocation counter.
 */
using System.Numerics;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Tests.Physics;

public sealed class PhysicsAllocationTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AStepAllocatesNothingOnceTheSceneHasSettled()
    {
        test.Load("Level", scene =>
        {
            scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(2000f, 1f, 200f));
            for (var i = 0; i < 300; i++)
            {
                scene.Box($"Volume{i}", new Vector3(i * 6f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: i % 2 == 0);
            }

            for (var i = 0; i < 20; i++)
            {
                // Walker i stands at x = 12i, the centre of trigger Volume 2i, so the measured
                // steps have lasting contacts to handle.
                scene.Box($"Walker{i}", new Vector3(i * 12f, 1f, 0f), Vector3.One).Object.Body(kinematic: true);
            }

            var bus = scene.CreateObject("Bus");
            bus.Transform.Position = new Vector3(30f, 1.5f, 10f);
            bus.Body().FreezeRotation = true;
            bus.AddComponent<BoxCollider>().Size = new Vector3(2.5f, 3f, 12f);
            scene.Box("Sensor", new Vector3(0f, 0f, -9f), new Vector3(2f, 2f, 2f), trigger: true, parent: bus);
        });

        test.PhysicsFrames(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            test.Engine.Physics.Step(PhysicsAuthoring.StepFrame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
