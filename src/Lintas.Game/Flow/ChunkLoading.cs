using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Flow;

/// <summary>Loading and unloading of map chunks, shared by both chunk loaders: both act on the engine's scenes only.</summary>
public abstract class ChunkLoading : Behaviour
{
    /// <summary>Loads the chunk beside the running scenes unless it is loaded.</summary>
    public void Load(string sceneName)
    {
        if (!Engine.Scenes.IsLoaded(sceneName))
        {
            Engine.LoadScene(sceneName, LoadSceneMode.Additive);
        }
    }

    /// <summary>Unloads the chunk at once if it is loaded.</summary>
    public void Unload(string sceneName)
    {
        if (Engine.Scenes.IsLoaded(sceneName))
        {
            Engine.Scenes.UnloadSceneNow(sceneName);
        }
    }
}
