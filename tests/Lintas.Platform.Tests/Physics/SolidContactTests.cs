/*
 * Steps dynamic bodies against static boxes, triggers, kinematic bodies and each other, and checks
 * where they end up. The scene lambda fills locals with the bodies under test; a starting velocity
 * is set after loading, a fixed number of physics steps runs, and positions are compared with
 * values worked out from the box sizes.
 */
using System.Numerics;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Tests.Physics;

public sealed class SolidContactTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ADynamicBoxFallsAndComesToRestOnTheGround()
    {
        Rigidbody box = null!;
        test.Load("Level", scene =>
        {
            scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            box = scene.Box("Crate", new Vector3(0f, 5f, 0f), Vector3.One).Object.Body();
        });

        test.PhysicsFrames(150);

        // Half the crate's height above the ground's top face at y = 0.
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, box.Velocity.Length(), 0.25f);
        Assert.True(box.Grounded);
    }

    [Fact]
    public void AWallStopsABodyAndTriggersAndKinematicBodiesDoNot()
    {
        Rigidbody crate = null!;
        Rigidbody ghost = null!;
        test.Load("Level", scene =>
        {
            scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(100f, 1f, 100f));
            scene.Box("Wall", new Vector3(10f, 2f, 0f), new Vector3(1f, 4f, 20f));
            scene.Box("Mist", new Vector3(5f, 1f, 0f), new Vector3(2f, 2f, 20f), trigger: true);
            crate = scene.Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One).Object.Body();
            crate.FreezeRotation = true;
            ghost = scene.Box("Ghost", new Vector3(10f, 0.5f, 5f), Vector3.One).Object.Body(kinematic: true);
        });

        crate.Velocity = new Vector3(8f, 0f, 0f);
        test.PhysicsFrames(100);

        // The wall's near face is at 9.5 and the crate reaches 0.5 from its centre, so it stops at
        // 9, having crossed Mist at x 4 to 6.
        Assert.Equal(9f, crate.Transform.Position.X, 0.02f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.02f);
        Assert.Equal(0f, crate.Velocity.X, 0.01f);
        // The ghost overlaps the wall from the start, yet its position must be exactly unchanged.
        Assert.Equal(new Vector3(10f, 0.5f, 5f), ghost.Transform.Position);
    }

    [Fact]
    public void TwoDynamicBodiesShareThePushByMass()
    {
        Rigidbody light = null!;
        Rigidbody heavy = null!;
        test.Load("Level", scene =>
        {
            light = scene.Box("Light", Vector3.Zero, Vector3.One).Object.Body(gravity: false);
            heavy = scene.Box("Heavy", new Vector3(0.8f, 0f, 0f), Vector3.One).Object.Body(gravity: false);
            heavy.Mass = 3f;
        });

        test.PhysicsFrames(1);

        // The boxes overlap by 0.2, which is split 3 to 1 against mass within a single step: the
        // light one moves 0.15 and the heavy one 0.05.
        Assert.Equal(-0.15f, light.Transform.Position.X, 0.001f);
        Assert.Equal(0.85f, heavy.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void ABodySlidingAcrossTheSeamOfTwoGroundBoxesKeepsItsSpeed()
    {
        Rigidbody crate = null!;
        test.Load("Level", scene =>
        {
            // Laid from the far end, so the box ahead is met before the one the crate stands on.
            for (var i = 39; i >= 0; i--)
            {
                scene.Box($"Road{i}", new Vector3(i * 2f, -0.5f, 0f), new Vector3(2f, 1f, 10f));
            }

            crate = scene.Box("Crate", new Vector3(1f, 0.5f, 0f), new Vector3(1f, 1f, 1f)).Object.Body();
            crate.FreezeRotation = true;
        });

        crate.Velocity = new Vector3(1.003f, 0f, 0f);
        test.PhysicsFrames(60 * 50);

        // From x = 1 this needs 59 units, about 58.8 seconds at 1.003 per second, so a crate
        // caught at one of the seams, which come every 2 units, falls short.
        Assert.True(crate.Transform.Position.X > 60f, $"stuck at {crate.Transform.Position.X}");
    }
}
