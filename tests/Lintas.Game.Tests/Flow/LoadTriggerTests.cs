/*
 * Checks the road triggers that load one chunk when the bus frame enters and unload another a
 * second of game time later. AuthorRoad builds a loader, a trigger at the origin and a kinematic
 * bus frame standing clear of it; Drive then moves the frame in or out and runs the physics. The
 * result is read from the list of loaded chunks and from the logged messages. Because the loader
 * brings in Peta1 when no departure city is set, most tests start with that chunk present.
 */
using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Scenes;
using static Lintas.Game.Tests.Flow.ChunkLoaderTests;

namespace Lintas.Game.Tests.Flow;

/// <summary>
/// Shares its collection with the other users of the loaders' static Instance, so that they run in
/// turn.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LoadTriggerTests
{
    private static readonly Vector3 Inside = new(0f, 0f, 0f);
    private static readonly Vector3 Outside = new(0f, 0f, 50f);

    [Theory]
    [InlineData("Bx_Frame", true)]
    [InlineData("bx_frame", false)]
    [InlineData("Bx_Frame ", false)]
    [InlineData("Bx_Frame2", false)]
    public void OnlyTheBusFrameByItsExactNameMovesARoadTrigger(string name, bool loads)
    {
        using var game = GameWithChunks();
        var frame = AuthorRoad(game, "Peta2", "", name);

        Drive(game, frame, Inside);

        Assert.Equal(loads ? ["Peta1", "Peta2"] : ["Peta1"], LoadedChunks(game));
    }

    /// <summary>
    /// The three moves take six frames, far less than the second before the unload, so the second
    /// entry falls while the first is still waiting. It must neither load Peta2 twice nor start
    /// another unload, and the last assertion catches any warning or error that would cause.
    /// </summary>
    [Fact]
    public void EnterLeaveEnterWithinASecondLoadsOnceAndUnloadsOnce()
    {
        using var game = GameWithChunks();
        var frame = AuthorRoad(game, "Peta2", "Peta1");

        Drive(game, frame, Inside);
        Drive(game, frame, Outside);
        Drive(game, frame, Inside);
        Assert.Equal(["Peta1", "Peta2"], LoadedChunks(game));

        game.Frames(70);

        Assert.Equal(["Peta2"], LoadedChunks(game));
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void PausedUnloadFinishesHalfASecondOfGameTimeAfterTheResume()
    {
        using var game = GameWithChunks();
        var frame = AuthorRoad(game, "Peta2", "Peta1");
        frame.Transform.Position = Inside;
        while (!game.Engine.Scenes.IsLoaded("Peta2"))
        {
            game.Frame();
        }

        // The entry was in the frame before Peta2 completed; half a second of game time after it, pause.
        game.Frames(31);
        // The wait counts game time, so the 640 frozen frames add nothing to it. Running frames
        // since the entry are 1 + 31 before the pause and 31 after it, which leaves Peta1 loaded;
        // the 64th completes the second and unloads it.
        game.Engine.Time.TimeScale = 0f;
        game.Frames(640);
        game.Engine.Time.TimeScale = 1f;
        game.Frames(31);
        Assert.Equal(["Peta1", "Peta2"], LoadedChunks(game));

        game.Frame();
        Assert.Equal(["Peta2"], LoadedChunks(game));
    }

    [Fact]
    public void TriggerNamingTheFirstChunkDoesNotLoadItAgain()
    {
        using var game = GameWithChunks();
        // The loader itself brings in Peta1 for this city, so the trigger asks for a chunk that is
        // already there.
        game.Engine.Settings.SetString("Berangkat", "jakarta");
        var frame = AuthorRoad(game, "Peta1", "");

        Drive(game, frame, Inside);

        Assert.Equal(["Peta1"], LoadedChunks(game));
        Assert.Equal(1, game.Engine.Scenes.Loaded.Count(scene => scene.Name == "Peta1"));
    }

    /// <summary>
    /// An empty name skips its step. With both names and no loader, the load step logs the one
    /// error and ends the sequence, so Peta1 stays when a loader arrives late. With only an unload
    /// name, the loader is first needed a second later: by then a late one has loaded Peta1 and
    /// removes it, giving no chunks and no error.
    /// </summary>
    [Theory]
    [InlineData("Peta2", "Peta1", false, "", 1)]
    [InlineData("", "Peta1", false, "", 1)]
    [InlineData("Peta2", "", false, "", 1)]
    [InlineData("", "", false, "", 0)]
    [InlineData("Peta2", "Peta1", true, "Peta1", 1)]
    [InlineData("", "Peta1", true, "", 0)]
    public void TriggerFiringBeforeAnyLoaderLogsAnErrorWhereItNeedsOneAndDoesNothing(string loadName, string unloadName,
        bool loaderWithinTheSecond, string loadedAfter, int errors)
    {
        using var game = GameWithChunks();
        SceneObject? frame = null;
        game.Scenes.Add("Road", scene =>
        {
            AuthorTrigger(scene, loadName, unloadName);
            frame = AuthorFrame(scene, "Bx_Frame");
        });
        game.Scenes.Add("Perjalanan", scene => scene.CreateObject("Chunks").AddComponent<SceneManagerTutorial>());
        game.Load("Road");

        Drive(game, frame!, Inside);
        if (loaderWithinTheSecond)
        {
            // A load step that met no loader started no unload; an unload step finds the loader that came since.
            game.Engine.LoadScene("Perjalanan", LoadSceneMode.Additive);
        }

        // Runs past the one-second wait, so an unload step that was started has had its turn.
        game.Frames(70);

        Assert.Equal(loadedAfter == "" ? [] : [loadedAfter], LoadedChunks(game));
        Assert.Equal(errors, game.Messages.Count(message => message.Type == LogType.Error));
    }

    /// <summary>
    /// The extra frame after loading lets the loader's first chunk finish, so a test begins with it
    /// already loaded. The builder runs during Load, which is why frame is set by the time it is
    /// returned.
    /// </summary>
    private static SceneObject AuthorRoad(GameHarness game, string loadName, string unloadName, string frameName = "Bx_Frame")
    {
        SceneObject? frame = null;
        game.Scenes.Add("Road", scene =>
        {
            scene.CreateObject("Chunks").AddComponent<SceneManagerTutorial>();
            AuthorTrigger(scene, loadName, unloadName);
            frame = AuthorFrame(scene, frameName);
        });
        game.Load("Road");
        game.Frame();
        return frame!;
    }

    private static void AuthorTrigger(Platform.Scenes.Scene scene, string loadName, string unloadName)
    {
        var trigger = scene.CreateObject("Road Trigger");
        trigger.TriggerVolume(new Vector3(20f, 6f, 3f));
        var loader = trigger.AddComponent<LoadTrigger>();
        loader.loadName = loadName;
        loader.unloadName = unloadName;
    }

    private static SceneObject AuthorFrame(Platform.Scenes.Scene scene, string name)
    {
        var frame = scene.CreateObject(name);
        frame.Transform.LocalPosition = Outside;
        // Kinematic, so the frame stays where a test puts it instead of falling or being pushed.
        frame.AddComponent<Rigidbody>().IsKinematic = true;
        frame.AddComponent<BoxCollider>().Size = new Vector3(2.5f, 3.8f, 12f);
        return frame;
    }

    /// <summary>Moves the frame and runs long enough for a physics step to see it.</summary>
    private static void Drive(GameHarness game, SceneObject frame, Vector3 position)
    {
        frame.Transform.Position = position;
        game.Frames(2);
    }
}
