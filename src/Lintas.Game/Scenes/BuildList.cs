using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes;

/// <summary>Every scene of the game by name, the first being the one the game opens with.</summary>
public static class BuildList
{
    public static SceneBuildList Create() => new SceneBuildList()
        .Add(Garasi.Name, Garasi.Build)
        .Add(Scene2.Name, Scene2.Build)
        .Add(Perjalanan.Name, Perjalanan.Build)
        .Add("Peta1", scene => MapChunk.Build(scene, "Peta1"))
        .Add("Peta2", scene => MapChunk.Build(scene, "Peta2"));
}
