/*
 * Tests the spinning pickup component coinRotate on a single tilted object. Author builds the
 * scene, lets the test set the component's axes and speed, and loads it, which already runs one
 * frame. The tests then step further frames and compare the rotation with one composed from Euler
 * turns.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Trip;

public sealed class CoinRotateTests
{
    /// <summary>Tilted, so a turn about the world's axes would not pass for one about the pickup's own.</summary>
    private static readonly Vector3 Tilt = new(20f, 30f, 40f);

    /// <summary>
    /// No speed is set here, so the expected 90 degrees in half a second rest on the component's
    /// default of 180 degrees a second. The first row has no axis chosen and must not turn at all.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0f, 0f, 0f)]
    [InlineData(true, false, false, -90f, 0f, 0f)]
    [InlineData(false, true, false, 0f, -90f, 0f)]
    [InlineData(false, false, true, 0f, 0f, -90f)]
    public void APickupTurnsBackwardsAtItsSpeedAboutItsChosenOwnAxisAndItsColliderBecomesATrigger(
        bool x, bool y, bool z, float pitch, float yaw, float roll)
    {
        using var game = new GameHarness();
        var (coin, collider) = Author(game, spin => (spin.isRotateX, spin.isRotateY, spin.isRotateZ) = (x, y, z));
        // The load's frame turns it too: half a second is that frame and 31 more.
        game.Frames(31);

        // Author gives the object a solid collider, so the component itself must have made it a
        // trigger.
        Assert.True(collider.IsTrigger);
        // Multiplying on the right applies the turn about the object's own axes; on the left it
        // would be about the world's.
        var expected = EulerMath.FromEuler(Tilt) * EulerMath.FromEuler(new Vector3(pitch, yaw, roll));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.InRange(MathF.Abs(Quaternion.Dot(expected, coin.Transform.Rotation)), 0.99999f, 1.00001f);
    }

    [Fact]
    public void APickupWithSeveralAxesTurnsAboutXThenYThenZEachFromWhereThePreviousTurnLeftIt()
    {
        using var game = new GameHarness();
        // 30 degrees in each 1/64 s frame, so a different order of the turns shows.
        var (coin, _) = Author(game, spin => (spin.myRotationSpeed, spin.isRotateX, spin.isRotateY, spin.isRotateZ) = (1920f, true, true, true));

        // One frame at 1920 degrees a second is 1920 / 64 = 30 degrees per axis, and the load has
        // already run that frame.
        var expected = EulerMath.FromEuler(Tilt) * EulerMath.FromEuler(new Vector3(-30f, 0f, 0f))
            * EulerMath.FromEuler(new Vector3(0f, -30f, 0f)) * EulerMath.FromEuler(new Vector3(0f, 0f, -30f));
        Assert.InRange(MathF.Abs(Quaternion.Dot(expected, coin.Transform.Rotation)), 0.99999f, 1.00001f);
    }

    [Fact]
    public void APausedPickupStandsStill()
    {
        using var game = new GameHarness();
        var (coin, _) = Author(game, spin => spin.isRotateY = true);
        game.Engine.Time.TimeScale = 0f;
        game.Frame();
        // The reference is taken after a paused frame, so the turn made during loading is not
        // mistaken for movement. The 32 frames that follow would turn an unpaused pickup by 90
        // degrees.
        var paused = coin.Transform.Rotation;
        game.Frames(32);

        Assert.Equal(paused, coin.Transform.Rotation);
    }

    /// <summary>
    /// The axes callback runs while the scene is being built, so its settings are in place for the
    /// frame that the load runs. The coin comes back already turned by that one frame, which
    /// callers must include in their sums.
    /// </summary>
    private static (SceneObject Coin, Collider Collider) Author(GameHarness game, Action<coinRotate> axes)
    {
        SceneObject coin = null!;
        game.Scenes.Add("Pickup", scene =>
        {
            coin = scene.CreateObject("Pickup");
            coin.Transform.LocalEulerAngles = Tilt;
            coin.Solid();
            axes(coin.AddComponent<coinRotate>());
        });
        game.Load("Pickup");
        return (coin, coin.GetComponent<Collider>()!);
    }
}
