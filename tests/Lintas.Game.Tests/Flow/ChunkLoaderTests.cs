/*
 * Checks which map chunk the two loader components load first, and that a loader reached through
 * its static Instance works after its scene is gone. Tests register empty chunk scenes with
 * GameWithChunks, load a scene holding a loader, run a frame so the chunk finishes loading, and
 * read the result with LoadedChunks. LoadTriggerTests uses the same two helpers.
 */
using Lintas.Game.Flow;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Flow;

/// <summary>
/// The loaders are held in static fields, so tests that touch them must not run side by side;
/// classes in one xUnit collection run one after another.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ChunkLoaderTests
{
    private static readonly string[] Chunks = ["Peta1", "Peta2", "Peta4", "Peta5", "Peta6", "Peta10"];

    /// <summary>
    /// City names match by exact case. A missing or empty setting falls back to Peta1, but an
    /// unknown name such as "yogyakarta" loads no chunk at all.
    /// </summary>
    [Theory]
    [InlineData(null, "Peta1")]
    [InlineData("", "Peta1")]
    [InlineData("jakarta", "Peta1")]
    [InlineData("bandung", "Peta2")]
    [InlineData("semarang", "Peta4")]
    [InlineData("solo", "Peta5")]
    [InlineData("jogja", "Peta4")]
    [InlineData("surabaya", "Peta6")]
    [InlineData("Jakarta", null)]
    [InlineData("yogyakarta", null)]
    public void FirstChunkFollowsTheDepartureCity(string? departure, string? expectedChunk)
    {
        using var game = GameWithChunks();
        if (departure is not null)
        {
            game.Engine.Settings.SetString("Berangkat", departure);
        }

        game.Scenes.Add("Perjalanan", scene => scene.CreateObject("Chunks").AddComponent<SceneManagerTutorial>());
        game.Load("Perjalanan");
        game.Frame();

        Assert.Equal(expectedChunk is null ? [] : [expectedChunk], LoadedChunks(game));
        Assert.Same(game.Engine, SceneManagerTutorial.Instance!.Engine);
    }

    [Fact]
    public void PracticeLoaderLoadsTheYardWhateverTheSettings()
    {
        using var game = GameWithChunks();
        game.Engine.Settings.SetString("Berangkat", "surabaya");
        game.Scenes.Add("Latihan", scene => scene.CreateObject("Chunks").AddComponent<SceneManagerku>());

        game.Load("Latihan");
        game.Frame();

        Assert.Equal(["Peta10"], LoadedChunks(game));
        Assert.NotNull(SceneManagerku.Instance);
    }

    [Fact]
    public void InstanceOutlivesItsSceneAndStillLoadsAndUnloads()
    {
        using var game = GameWithChunks();
        game.Scenes.Add("Perjalanan", scene => scene.CreateObject("Chunks").AddComponent<SceneManagerTutorial>());
        game.Scenes.Add("Garasi", _ => { });
        game.Load("Perjalanan");
        game.Load("Garasi");

        SceneManagerTutorial.Instance!.Load("Peta2");
        // The second call comes while the first load is still pending, and must not add a second
        // Peta2.
        SceneManagerTutorial.Instance.Load("Peta2");
        game.Frame();
        Assert.Equal(["Peta2"], LoadedChunks(game));

        SceneManagerTutorial.Instance.Unload("Peta2");
        SceneManagerTutorial.Instance.Unload("Peta2");
        Assert.Empty(LoadedChunks(game));
    }

    internal static GameHarness GameWithChunks()
    {
        // An Instance left by an earlier test would belong to another engine, and would hide the
        // case where no loader exists yet.
        SceneManagerTutorial.Instance = null;
        SceneManagerku.Instance = null;
        var game = new GameHarness();
        foreach (var chunk in Chunks)
        {
            game.Scenes.Add(chunk, _ => { });
        }

        return game;
    }

    internal static List<string> LoadedChunks(GameHarness game) =>
        game.Engine.Scenes.Loaded.Select(scene => scene.Name).Where(name => name.StartsWith("Peta", StringComparison.Ordinal)).ToList();
}
