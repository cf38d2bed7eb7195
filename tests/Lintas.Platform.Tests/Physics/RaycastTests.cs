/*
 * Casts rays through the engine's physics and checks the collider, distance, point or normal they
 * report. Each test loads its own scene, then casts without running frames in between, so queries
 * have to see a collider where it stands at that moment.
 */
using System.Numerics;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The bus spans y 1.5 to 2.5 and the trigger Mist 4.5 to 5.5. A reach of 5 from height 10
    /// therefore ends inside Mist and hits nothing, while a ray starting at 2 begins in the bus and
    /// goes on to the ground.
    /// </summary>
    public static TheoryData<string, float, bool, float, string?> Rays => new()
    {
        { "from above", 10f, false, 20f, "Bus" },
        { "ignoring the bus", 10f, true, 20f, "Ground" },
        { "too short", 10f, false, 5f, null },
        { "from inside the bus", 2f, false, 20f, "Ground" },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayMeetsTheNearestSolidColliderAndPassesThroughTriggers(string ray, float height, bool ignoreBus, float reach,
        string? expected)
    {
        Rigidbody bus = null!;
        test.Load("Level", scene =>
        {
            scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(50f, 1f, 50f));
            scene.Box("Mist", new Vector3(0f, 5f, 0f), new Vector3(4f, 1f, 4f), trigger: true);
            bus = scene.Box("Bus", new Vector3(0f, 2f, 0f), Vector3.One).Object.Body(kinematic: true);
        });

        var hit = test.Engine.Physics.Raycast(new Vector3(0f, height, 0f), -Vector3.UnitY, reach, out var found,
            ignoreBus ? bus : null);

        Assert.True(hit == (expected is not null), ray);
        Assert.Equal(expected, hit ? found.Collider.Object.Name : null);
        if (hit)
        {
            // The top face is at 2 + 0.5 for the bus and -0.5 + 0.5 for the ground, so from height
            // 10 the distances are 7.5 and 10.
            var top = expected == "Bus" ? 2.5f : 0f;
            Assert.Equal(height - top, found.Distance, 0.0001f);
            Assert.Equal(new Vector3(0f, top, 0f), found.Point);
            Assert.Equal(Vector3.UnitY, found.Normal);
        }
    }

    [Fact]
    public void ALongRayWalksTheGridAndAMovedStaticColliderIsFoundWhereItNowStands()
    {
        BoxCollider post = null!;
        test.Load("Level", scene =>
        {
            for (var i = 0; i < 200; i++)
            {
                // The trees stand at z = 40, clear of the rays along z = 0.
                scene.Box($"Tree{i}", new Vector3(i * 25f, 1f, 40f), Vector3.One);
            }

            post = scene.Box("Post", new Vector3(300f, 1f, 0f), new Vector3(1f, 2f, 1f));
        });

        var origin = new Vector3(0f, 1f, 0f);
        Assert.True(test.Engine.Physics.Raycast(origin, Vector3.UnitX, 1000f, out var hit));
        Assert.Equal(("Post", 299.5f), (hit.Collider.Object.Name, hit.Distance));

        post.Transform.Position = new Vector3(-600f, 1f, 0f);
        Assert.False(test.Engine.Physics.Raycast(origin, Vector3.UnitX, 1000f, out _));
        Assert.True(test.Engine.Physics.Raycast(origin, -Vector3.UnitX, 1000f, out hit));
        Assert.Equal(599.5f, hit.Distance, 0.001f);
    }

    [Fact]
    public void AStaticColliderTurnedAndScaledIsHitOnItsTurnedFace()
    {
        test.Load("Level", scene =>
        {
            var box = scene.Box("Crate", new Vector3(10f, 0f, 0f), Vector3.One);
            box.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            box.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        });

        Assert.True(test.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 20f, out var hit));
        // Scaling gives the cube a side of 2, and the 45 degree turn points an edge at the ray,
        // half a diagonal from the centre: 10 - 1.414 = 8.586, where an unturned cube would give
        // 9.
        Assert.Equal(10f - MathF.Sqrt(2f), hit.Distance, 0.001f);
    }
}
