/*
 * Checks the camera component CamRot: how it takes its place on the line to the player, eases to
 * 11 units and circles. Tests with a player in place build their scene through Circle, which loads
 * it paused, so they can read the starting pose before setting TimeScale to 1 and running frames.
 * The harness steps 64 frames to a game second, so 9 * 64 frames stand for nine seconds. Moving
 * positions are compared through Near, because float error builds up over hundreds of frames.
 */
using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Garage;

public sealed class CamRotTests
{
    private static readonly Vector3 PlayerStart = new(3f, 0.3f, -2f);
    private static readonly Vector3 LineOfSight = Vector3.Normalize(new Vector3(-1f, 0.5f, -2f));

    /// <summary>
    /// The expected distance is the authored radius plus playerMovesAway, less half a unit per
    /// second, and never below 11. From 20, nine seconds give 20 - 4.5 = 15.5, and 18 seconds use
    /// up all 9 units. With the player 5 further off, 16 falls to 13.5 in five seconds. The start
    /// distance drops out, since loading puts the camera at the authored radius.
    /// </summary>
    [Theory]
    [InlineData(11f, 20f, 0f, 30f, 11f)]
    [InlineData(20f, 30f, 0f, 9f, 15.5f)]
    [InlineData(20f, 30f, 0f, 17.5f, 11.25f)]
    [InlineData(20f, 30f, 0f, 18f, 11f)]
    [InlineData(20f, 30f, 0f, 25f, 11f)]
    [InlineData(11f, 11f, 5f, 5f, 13.5f)]
    [InlineData(11f, 11f, 5f, 10f, 11f)]
    [InlineData(11f, 11f, 5f, 12f, 11f)]
    public void PlacesOnTheRayThenSettlesAtElevenAtHalfAUnitPerSecond(
        float authoredRadius, float startDistance, float playerMovesAway, float seconds, float expectedDistance)
    {
        using var game = new GameHarness();
        var (player, camRot) = Circle(game, authoredRadius, startDistance);
        var camera = camRot.Transform;
        Assert.Equal(PlayerStart + LineOfSight * authoredRadius, camera.Position, Near(1e-4f));
        // The authored radius only sets the starting place; once loaded, the field holds the
        // distance to settle at.
        Assert.Equal(11f, camRot.radius);

        player.Transform.Position -= LineOfSight * playerMovesAway;
        game.Engine.Time.TimeScale = 1f;
        game.Frames((int)(seconds * 64f));

        Assert.Equal(expectedDistance, Vector3.Distance(camera.Position, player.Transform.Position), 2);
        Assert.Equal(player.Transform.Position, camRot.center!.Position);
    }

    [Fact]
    public void CirclesAFullTurnIn36SecondsStillFacingThePlayer()
    {
        using var game = new GameHarness();
        var (player, camRot) = Circle(game, 11f, 11f);
        var camera = camRot.Transform;
        game.Engine.Time.TimeScale = 1f;
        var start = camera.Position - PlayerStart;

        // A full turn in 36 seconds is 10 degrees per second, so nine seconds make the quarter
        // turn compared below.
        game.Frames(9 * 64);

        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Assert.Equal(Vector3.Transform(start, quarterTurn), camera.Position - PlayerStart, Near(1e-3f));
        Assert.Equal(1f, Vector3.Dot(camera.Forward, Vector3.Normalize(PlayerStart - camera.Position)), 4);

        game.Frames(27 * 64);
        Assert.Equal(start, camera.Position - PlayerStart, Near(1e-3f));
        Assert.Same(player, camRot.cube);
    }

    [Fact]
    public void StandsStillWhileTheGameIsPaused()
    {
        using var game = new GameHarness();
        var (_, camRot) = Circle(game, 20f, 30f);
        var position = camRot.Transform.Position;
        var rotation = camRot.Transform.Rotation;

        game.Frames(200);

        Assert.Equal(position, camRot.Transform.Position);
        Assert.Equal(rotation, camRot.Transform.Rotation);
    }

    [Fact]
    public void ACameraOnTheCentreStaysThereTurningOnTheSpot()
    {
        using var game = new GameHarness();
        // At distance 0 there is no direction from the player to the camera, so no radius can be
        // applied: the position has to stay and only the yaw grows.
        var (_, camRot) = Circle(game, 11f, 0f);
        game.Engine.Time.TimeScale = 1f;

        game.Frames(9 * 64);

        Assert.Equal(PlayerStart, camRot.Transform.Position, Near(1e-4f));
        Assert.Equal(90f, camRot.Transform.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 1e-7f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void AnAxisWithoutADirectionLeavesTheCameraUnturnedStillEasingInWithOneWarning(float x, float y, float z)
    {
        using var game = new GameHarness();
        var (_, camRot) = Circle(game, 20f, 30f);
        camRot.axis = new Vector3(x, y, z);
        var rotation = camRot.Transform.Rotation;
        game.Engine.Time.TimeScale = 1f;

        // Easing from 20 to 11 takes 18 seconds, so 20 are enough to finish. Over these 1280
        // frames the warning may appear only once, not per frame.
        game.Frames(20 * 64);

        Assert.Equal(PlayerStart + LineOfSight * 11f, camRot.Transform.Position, Near(1e-3f));
        Assert.Equal(rotation, camRot.Transform.Rotation);
        Assert.Equal([LogType.Warning], game.Messages.Where(message => message.Type != LogType.Log).Select(message => message.Type));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAPlayerTheCameraHoldsItsView(bool playerGoneAfterStart)
    {
        using var game = new GameHarness();
        CamRot? camRot = null;
        game.Scenes.Add("Lounge", scene =>
        {
            if (playerGoneAfterStart)
            {
                scene.CreateObject("Bus").Tag = "Player";
            }

            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0f, 4f, -15f);
            camRot = camera.AddComponent<CamRot>();
        });
        game.Load("Lounge");
        if (playerGoneAfterStart)
        {
            game.Engine.Destroy(game.Engine.FindWithTag("Player"));
            game.Frame();
        }

        // The pose is read after the player is gone, so a move made before that does not count.
        var position = camRot!.Transform.Position;
        var rotation = camRot.Transform.Rotation;
        game.Frames(128);

        Assert.Equal(position, camRot.Transform.Position);
        Assert.Equal(rotation, camRot.Transform.Rotation);
        Assert.DoesNotContain(game.Messages, message => message.Type is LogType.Exception or LogType.Error);
    }

    /// <summary>A player and a camera facing it from <paramref name="startDistance"/> along the line of sight, loaded paused.</summary>
    private static (SceneObject Player, CamRot CamRot) Circle(GameHarness game, float authoredRadius, float startDistance)
    {
        SceneObject? player = null;
        CamRot? camRot = null;
        game.Scenes.Add("Lounge", scene =>
        {
            player = scene.CreateObject("Bus");
            player.Tag = "Player";
            player.Transform.LocalPosition = PlayerStart;
            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = PlayerStart + LineOfSight * startDistance;
            camera.Transform.LookAt(PlayerStart);
            camRot = camera.AddComponent<CamRot>();
            camRot.radius = authoredRadius;
        });
        // Paused before Load, so that no easing or turning gets mixed into the starting pose the
        // callers read.
        game.Engine.Time.TimeScale = 0f;
        game.Load("Lounge");
        return (player!, camRot!);
    }

    /// <summary>
    /// Equality within a tolerance is not transitive, so no finer hash could agree with it; the
    /// constant 0 keeps equal values on equal hashes.
    /// </summary>
    private static IEqualityComparer<Vector3> Near(float tolerance) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= tolerance, _ => 0);
}
