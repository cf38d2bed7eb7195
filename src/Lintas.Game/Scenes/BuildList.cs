using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Garage;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes;

/// <summary>Every scene of the game by name, the first being the one the game opens with.</summary>
public static class BuildList
{
    public static SceneBuildList Create()
    {
        var scenes = new SceneBuildList()
            .Add(Garasi.Name, Garasi.Build)
            .Add(Scene2.Name, Scene2.Build)
            .Add(Perjalanan.Name, Perjalanan.Build);
        foreach (var chunk in RoadLayout.Chunks)
        {
            scenes.Add(chunk.Name, scene => MapChunk.Build(scene, chunk.Name));
        }

        scenes.Add(Latihan.Name, Latihan.Build).Add(PracticeYard.Name, PracticeYard.Build);

        return scenes;
    }
}
